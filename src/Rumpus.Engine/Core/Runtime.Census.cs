namespace Rumpus.Engine;

/// <summary>How much a runtime holds at one moment: what a long run must not pile up.</summary>
/// <param name="Objects">Scene objects, with all their descendants.</param>
/// <param name="Waiting">Delayed calls and timed sequences that have yet to finish.</param>
public readonly record struct Census(int Objects, int Waiting, int Tweens, int Bodies);

public sealed partial class Runtime
{
    public Census TakeCensus() =>
        new(Scene.Roots.Sum(static root => root.SelfAndDescendants().Count), Scheduler.Count, Tweens.Count, Physics.BodyCount);
}
