/*
 * Breaks a thrown ball by id: TryRead parses and keeps the id, and OnTake, which must come after
 * it, looks the ball up among the exerter's.
 */
using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Breaks the exerter's thrown ball whose id is the text.</summary>
public sealed class SnowBallBulletResetBuff : Buff
{
    private int _ballId;

    public override bool TryRead(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _ballId);

    public override void OnTake()
    {
        // A ball that has broken is gone from the dictionary, so a second break for its id ends in
        // the log line.
        if ((ExertCharacterControl as SnowBallControl)?.SnowBallBulletDictionary.GetValueOrDefault(_ballId) is { } thrown)
        {
            thrown.ResetSnowBall(update: true);
        }
        else
        {
            Log.Info($"{ExertCharacterControl.CharacterObj.Object.Name}找不到雪球子弹{_ballId}");
        }
    }
}
