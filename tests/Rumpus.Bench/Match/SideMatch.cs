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
    public static Playing Start(Uri server, string secretKey, IPAddress from, string roomType)
    {
        var begun = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var outcome = new TaskCompletionSource<Outcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                outcome.SetResult(Play(server, secretKey, from, roomType, begun));
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
            finally
            {
                begun.TrySetResult();
            }
        })
        { IsBackground = true, Name = "side match" };
        thread.Start();
        return new Playing(begun.Task, outcome.Task);
    }

    private static Outcome Play(Uri server, string secretKey, IPAddress from, string roomType, TaskCompletionSource begun)
    {
        using var live = new LiveServer(server, secretKey, from);

        // Every error is counted, and the match goes on, so that one error does not hide whether it could still finish.
        using var rig = new GameRig(live) { StopsAtErrors = false };
        var (finished, failure, start) = (false, (string?)null, (TimeSpan?)null);
        try
        {
            var match = new ScriptedMatch(rig, rig.StartMatch(roomType, People));
            start = live.Age;
            begun.SetResult();
            match.PlayToPodium();
            finished = true;
            rig.Run(PodiumSeconds);
        }
        catch (RigException stopped)
        {
            failure = stopped.Message;
        }

        // A connection opened once the match runs is one that a flood of handles can make it wait for.
        var later = start is { } began ? live.Opened.Where(opening => opening.At > began).ToList() : [];
        Console.Error.WriteLine($"Once the match had begun, its clients opened {later.Count} connections{(later.Count > 0 ? ":" : ".")}");
        later.ForEach(opening => Console.Error.WriteLine($"{(opening.At - start!.Value).TotalSeconds:0.0} s in: {opening.Request}"));

        var errors = rig.ErrorsLogged.ToList();
        var warnings = rig.Clients.SelectMany(client => client.Lines).Where(line => line.Severity == LogSeverity.Warning).ToList();
        Console.Error.WriteLine($"The match's clients logged {warnings.Count} warnings{(warnings.Count > 0 ? ", such as:" : ".")}");
        warnings.Select(line => line.Message).Distinct().Take(WarningsShown).ToList().ForEach(Console.Error.WriteLine);
        return new Outcome(finished, errors.Count, [.. errors.Take(ErrorsShown)], failure, rig.Seconds, later.Count);
    }

    /// <param name="Begun">Done once every player is in the running match, or the match has given up before that.</param>
    public sealed record Playing(Task Begun, Task<Outcome> Over);

    /// <param name="Finished">Whether every player reached the podium.</param>
    /// <param name="Failure">Why the rig stopped waiting, if it did.</param>
    /// <param name="LaterConnections">Connections that the clients opened once the match had begun.</param>
    public sealed record Outcome(bool Finished, int Errors, string[] FirstErrors, string? Failure, float Seconds, int LaterConnections);
}
