/*
 * Runs the server until SIGINT or SIGTERM completes the stop task, then disposes the host; exits
 * with 1 if it cannot start.
 */
using System.Runtime.InteropServices;
using Rumpus.Server;

// Asked for anywhere, as "--urls X --help" would otherwise take it for a setting.
if (args.Any(arg => arg is "--help" or "-h"))
{
    Console.WriteLine(ServerSettings.Help());
    return 0;
}

SocketThreads.Configure();
// Continuations run asynchronously so that shutdown does not run inside the signal handler.
var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    await using var host = await ServerHost.StartAsync(ServerSettings.Load(args), Console.Error.WriteLine, Console.Error.WriteLine);
    Console.WriteLine($"Rumpus server listening on {string.Join(' ', host.Urls)}");
    Console.WriteLine($"Game id {host.GameId}; the key is kept in {host.Settings.KeyPath ?? "the setting SecretKey"}");
    Console.WriteLine($"The operator's key, for gifts, is kept in {host.Settings.OperatorKeyPath ?? "the setting OperatorKey"}");
    await stop.Task;
    return 0;
}
catch (ServerStartException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Without Cancel the runtime would end the process before the host is disposed. A second
    // signal is harmless, as TrySetResult just returns false.
    signal.Cancel = true;
    stop.TrySetResult();
}
