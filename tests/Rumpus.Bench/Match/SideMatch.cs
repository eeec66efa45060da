using System.Net;

namespace Rumpus.Bench;

/// <summary>
/// A whole match of scripted players and robots, played by the game's own clients against a server process over real
/// sockets and in real time, on a thread of its own, while something else is done to that server.
/// </summary>
internal static class SideMatch
{
    private const int People = 4;
    private const float PodiumSeconds = 10;
    private const int ErrorsShown = 3;
    private const int WarningsShown = 10;

    /// <param name="from">The loopback address that the players' sockets are opened from.</param>
    public static Task<Outcome> PlayAsync(Uri server, string secretKey, IPAddress from, string roomType)
    {
        var outcome = new TaskCompletionSource<Outcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                outcome.SetResult(Play(server, secretKey, from, roomType));
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        })
        { IsBackground = true, Name = "side match" };
        thread.Start();
        return outcome.Task;
    }

    private static Outcome Play(Uri server, string secretKey, IPAddress from, string roomType)
    {
        using var live = new LiveServer(server, secretKey, from);

        // Every error is counted, and the match goes on, so that one error does not hide whether it could still finish.
        using var rig = new GameRig(live) { StopsAtErrors = false };
        var (finished, failure) = (false, (string?)null);
        try
        {
            new ScriptedMatch(rig, rig.StartMatch(roomType, People)).PlayToPodium();
            finished = true;
            rig.Run(PodiumSeconds);
        }
        catch (RigException stopped)
        {
            failure = stopped.Message;
        }

        var errors = rig.ErrorsLogged.ToList();
        var warnings = rig.Clients.SelectMany(client => client.Lines).Where(line => line.Severity == LogSeverity.Warning).ToList();
        Console.Error.WriteLine($"The match's clients logged {warnings.Count} warnings{(warnings.Count > 0 ? ", such as:" : ".")}");
        warnings.Select(line => line.Message).Distinct().Take(WarningsShown).ToList().ForEach(Console.Error.WriteLine);
        return new Outcome(finished, errors.Count, [.. errors.Take(ErrorsShown)], failure, rig.Seconds);
    }

    /// <param name="Finished">Whether every player reached the podium.</param>
    /// <param name="Failure">Why the rig stopped waiting, if it did.</param>
    public sealed record Outcome(bool Finished, int Errors, string[] FirstErrors, string? Failure, float Seconds);
}
