/*
 * Plays a whole match in each mode under German number formatting. Misread numbers would show as
 * characters standing in different places on different clients, or as score tables that disagree,
 * so the test measures both.
 */
using System.Globalization;

namespace Rumpus.Tests;

/// <summary>Numbers travel and are read with a point wherever the players live.</summary>
public sealed class DecimalCommaTests
{
    [Theory]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Snowball)]
    public void AWholeMatchPlaysTheSameUnderADecimalComma(string mode)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("de-DE");
        // Fails at once if the comma isn't in force, as the rest would then prove nothing.
        Assert.Equal("1,5", 1.5.ToString(CultureInfo.CurrentCulture));
        try
        {
            using var rig = new GameRig(seed: 7);
            var match = new ScriptedMatch(rig, rig.StartMatch(mode, people: 2), seed: 7);
            var (ann, bo) = (match.Players[0], match.Players[1]);
            var gaps = new List<float>();
            match.PlayUntil("the match is half over", () =>
            {
                // Compares where Ann is on her own client with where Bo's client shows her.
                gaps.Add(Vector3.Distance(ann.Me.Object.Position, bo.CharacterOf(ann.Id).Object.Position));
                return rig.Seconds > 90;
            });
            gaps.Sort();
            // Nine tenths of the gaps must be within 1.5, which leaves room for brief lags.
            Assert.InRange(gaps[gaps.Count * 9 / 10], 0, 1.5f);
            match.PlayToPodium();
            Assert.True(match.ScoresAgree);
            Assert.Contains(ScriptedMatch.ScoresOf(match.Players[0]).Values, score => score > 0);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
    }
}
