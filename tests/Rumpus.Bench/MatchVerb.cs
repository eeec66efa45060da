using System.CommandLine;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>Plays one whole match in the rig, as fast as it goes, and says how it went.</summary>
internal static class MatchVerb
{
    private const float PodiumSeconds = 10;

    /// <summary>The modes by the names that the command line gives them.</summary>
    internal static readonly Dictionary<string, string> Modes = new()
    {
        ["hide"] = RoomTypes.HideAndSeek,
        ["bomb"] = RoomTypes.Bomb,
        ["snowball"] = RoomTypes.Snowball,
    };

    public static Command Create()
    {
        var mode = new Argument<string>("mode").AcceptOnlyFromAmong([.. Modes.Keys]);
        var clients = new Option<int>("--clients") { Description = "Scripted players; robots fill the room.", DefaultValueFactory = _ => 1 };
        clients.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", "7", "8");
        var seed = new Option<int>("--seed") { Description = "The same seed replays the same match.", DefaultValueFactory = _ => 1 };
        var lag = new Option<uint>("--lag") { Description = "Round trip to the server, in milliseconds." };
        var jitter = new Option<uint>("--jitter") { Description = "Milliseconds by which a round trip may be longer, at random." };
        var verb = new Command("match", "Plays one whole match of scripted players and robots.") { mode, clients, seed, lag, jitter };
        verb.SetAction(given => Run(
            Modes[given.GetRequiredValue(mode)], given.GetValue(clients), given.GetValue(seed), given.GetValue(lag), given.GetValue(jitter)));
        return verb;
    }

    private static int Run(string roomType, int clients, int seed, uint lagMs, uint jitterMs)
    {
        using var rig = new GameRig(seed) { Lag = TimeSpan.FromMilliseconds(lagMs / 2.0), Jitter = TimeSpan.FromMilliseconds(jitterMs / 2.0) };
        var (cost, drift) = (new FrameMeter(), new DriftMeter());
        var (finished, errors, scoresAgree) = (false, 0, false);
        SortedDictionary<string, float> scores = [];
        try
        {
            var match = new ScriptedMatch(rig, rig.StartMatch(roomType, clients), seed);
            match.PlayToPodium(() =>
            {
                cost.EndFrame();
                drift.Sample(match.Players);
                cost.BeginFrame();
            });
            rig.Run(PodiumSeconds);
            (finished, scoresAgree, scores) = (true, match.ScoresAgree, ScriptedMatch.ScoresOf(match.Players[0]));
        }
        catch (RigException failure)
        {
            // The rig stops at the first error.
            Console.Error.WriteLine(failure.Message);
            errors++;
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            finished,
            errors,
            scoresAgree,
            scores,
            speedup = Math.Round(cost.Speedup, 1),
            frameP99Ms = Math.Round(cost.P99Milliseconds, 2),
            allocKbPerFrame = Math.Round(cost.KilobytesPerFrame, 2),
            driftP95 = Math.Round(drift.P95, 2),
            commands = rig.Server.CommandsSent,
        }));
        return finished && scoresAgree ? 0 : 1;
    }
}
