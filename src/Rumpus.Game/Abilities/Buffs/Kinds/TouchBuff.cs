namespace Rumpus.Rules;

/// <summary>The hit of a light strike: a tap, which both sides' modes hear of.</summary>
public sealed class TouchBuff : TapBuff
{
    public override void OnTake()
    {
        base.OnTake();
        CharacterControl.onBeStrike(ExertCharacterControl);
        ExertCharacterControl.onStrike(SkillName.AnotherGrassSkillTouch, CharacterControl);
    }
}
