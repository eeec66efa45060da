using System.CommandLine;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>
/// Lets eight robots fight in the walled yard with no server for as long as asked, and measures what a long fight can go wrong in:
/// how far anyone got from the middle, how long anyone was held or stood in one place, and how far a limb got from its body and from its joint.
/// </summary>
internal static class BrawlVerb
{
    /// <summary>An animal that has not moved two metres in this long counts as stuck.</summary>
    private const float StuckSeconds = 15;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long they fight.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The same seed replays the same fight.", DefaultValueFactory = _ => 1 };
        var verb = new Command("brawl", "Eight robots fight in a walled yard; prints the farthest, longest and worst of it.") { minutes, seed };
        verb.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return verb;
    }

    private static int Run(float minutes, int seed)
    {
        var errors = new List<string>();
        using var runtime = new Runtime(new RuntimeOptions
        {
            Catalog = Sparring.Catalog,
            Seed = seed,
            LogSink = entry =>
            {
                if (entry.Severity == LogSeverity.Error)
                {
                    errors.Add(entry.Message);
                }
            },
        });
        using var scope = runtime.Enter();
        Sparring.StartOffline(runtime);
        for (var frame = 0; frame < FrameClock.FramesPerSecond; frame++)
        {
            runtime.Step();
        }

        var animals = CharacterManager.Instance.characterDictionary.Values.ToList();
        var tallies = animals.Select(animal => new Tally(animal)).ToList();
        var frames = (int)(minutes * 60 * FrameClock.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            runtime.Step();
            tallies.ForEach(tally => tally.Sample());
        }

        var decisions = CharacterManager.Instance.frameSkillDictionary.Values.Sum(tick => tick.Count);
        var seconds = (float Frames) => MathF.Round(Frames / FrameClock.FramesPerSecond, 2);
        var report = new
        {
            minutes,
            seed,
            robots = animals.Count,
            yardHalfWidth = Sparring.HalfWidth,
            farthestFromMiddle = MathF.Round(tallies.Max(tally => tally.Farthest), 2),
            lowest = MathF.Round(tallies.Min(tally => tally.Lowest), 2),
            highest = MathF.Round(tallies.Max(tally => tally.Highest), 2),
            longestHeldSeconds = seconds(tallies.Max(tally => tally.LongestHeld)),
            longestInOnePlaceSeconds = seconds(tallies.Max(tally => tally.LongestStay)),
            farthestLimbMetres = MathF.Round(tallies.Max(tally => tally.WorstReach), 2),
            widestJointGapMetres = MathF.Round(tallies.Max(tally => tally.WidestGap), 3),
            blows = tallies.Sum(tally => tally.Blows),
            attackDecisions = decisions,
            errors = errors.Count,
            firstError = errors.FirstOrDefault(),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        var isSound = report.farthestFromMiddle < Sparring.HalfWidth && report.lowest > -0.5f && report.highest < 4
            && report.longestInOnePlaceSeconds < StuckSeconds && report.farthestLimbMetres < 1.5f && report.widestJointGapMetres < 0.6f && errors.Count == 0;
        return isSound ? 0 : 1;
    }

    private sealed class Tally(Character animal)
    {
        private int _held;
        private (Vector3 Place, int Frames) _stay;

        public float Farthest { get; private set; }

        public float Lowest { get; private set; } = float.MaxValue;

        public float Highest { get; private set; } = float.MinValue;

        public int LongestHeld { get; private set; }

        public int LongestStay { get; private set; }

        public float WorstReach { get; private set; }

        public float WidestGap { get; private set; }

        public int Blows { get; private set; }

        public void Sample()
        {
            var (body, place) = (animal.Body!, animal.Control!.Position);
            var isHeld = body.isTrg || body.ragdollMode || body.physicsBody.IsKinematic;
            Blows += body.isTrg && _held == 0 ? 1 : 0;
            _held = isHeld ? _held + 1 : 0;
            _stay = Vector3.Distance(place, _stay.Place) > 2 ? (place, 0) : (_stay.Place, _stay.Frames + 1);
            Farthest = Math.Max(Farthest, Math.Max(Math.Abs(place.X), Math.Abs(place.Z)));
            (Lowest, Highest) = (Math.Min(Lowest, place.Y), Math.Max(Highest, place.Y));
            (LongestHeld, LongestStay) = (Math.Max(LongestHeld, _held), Math.Max(LongestStay, _stay.Frames));
            WorstReach = Math.Max(WorstReach, body.ragdollParts.Max(limb => Vector3.Distance(limb.Object.Position, body.ragdollPlayer.Position)));
            WidestGap = Math.Max(WidestGap, body.ragdollParts.Max(limb => limb.Gap));
        }
    }
}
