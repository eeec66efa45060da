namespace Rumpus.Tests;

/// <summary>
/// Tests that hold a real server to its deadlines in seconds run alone, after the others: a busy test run can starve the thread
/// pool that both the server's timers and the tests' own waits need, and a deadline missed for that reason says nothing.
/// </summary>
[CollectionDefinition(nameof(Deadlines), DisableParallelization = true)]
public sealed class Deadlines;
