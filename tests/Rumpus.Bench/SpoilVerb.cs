using System.CommandLine;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>Plays whole matches in which one player spoils what it sends and another is sent spoiled messages, and says how it went.</summary>
internal static class SpoilVerb
{
    /// <summary>Failed matches after which the run stops: past that, they are likely one fault.</summary>
    private const int GiveUpAfter = 5;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "Spoiled messages to send in all, over as many matches as that takes.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "The first match's seed; each further match takes the next.", DefaultValueFactory = _ => 1 };
        var verb = new Command("spoil", "Plays bomb, hide-and-seek and snowball matches in turn under a stream of spoiled messages.") { count, seed };
        verb.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return verb;
    }

    private static int Run(int wanted, int seed)
    {
        var (sent, matches, errors) = (0, 0, new List<string>());
        for (; sent < wanted && errors.Count < GiveUpAfter; matches++)
        {
            var mode = MatchVerb.Modes.Values.ElementAt(matches % MatchVerb.Modes.Count);
            using var rig = new GameRig(seed + matches);
            try
            {
                sent += Spoiler.PlayMatch(rig, mode, every: 1, seed + matches);
            }
            catch (RigException failure)
            {
                Console.Error.WriteLine($"Mode {mode}, seed {seed + matches}: {failure.Message}");
                errors.Add($"{mode}/{seed + matches}");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new { sent, matches, errors }));
        return errors.Count == 0 ? 0 : 1;
    }
}
