namespace Rumpus.Rules;

/// <summary>Bounces a dasher off the guard of the exerter.</summary>
public sealed class ReboundBuff : HeadingBuff
{
    public override void OnTake()
    {
        Log.Info("ReboundBuff");
        CharacterControl.Body.synPlayerRotation(Heading with { Y = -Heading.Y });
        CharacterControl.onReboundHit();
        CharacterControl.onBeStrike(ExertCharacterControl);
        ExertCharacterControl.onStrike(SkillName.Defense, CharacterControl);
    }
}
