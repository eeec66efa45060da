using System.Runtime.InteropServices;
using Rumpus.Server;

if (args is ["--help" or "-h"])
{
    Console.WriteLine($"""
        Runs a Rumpus server for others to join.

          --urls URL[;URL]          where to listen (http://127.0.0.1:7810)
          --data-dir DIR            holds {KeyFile.Name} and {ServerSettings.FileName} ({ServerSettings.DefaultDataDir})
          --game-id ID              ({Protocol.DefaultGameId})
          --max-rooms N             (1000)
          --max-connections N       (10000)
          --max-pending-logins N    sockets not logged in yet (1000)
          --max-pending-logins-per-address N
                                    of them from one address (20)
          --web-calls-per-second N  from one address (100)
          --certificate-path FILE   a .pfx file, for https:// addresses
          --certificate-password P  its password

        Each can also be set in {ServerSettings.FileName} ("MaxRooms") or by a variable (RUMPUS_MaxRooms), and so can SecretKey,
        OperatorKey (the gift endpoint's, kept in {KeyFile.OperatorName}) and IdentityAppCode.
        """);
    return 0;
}

SocketThreads.Configure();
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
    signal.Cancel = true;
    stop.TrySetResult();
}
