namespace Rumpus.Rules;

/// <summary>The hit of a dash: the dasher stops and the target flies.</summary>
public sealed class VertigoZBuff : HeadingBuff
{
    public override void OnTake()
    {
        Log.Info("VertigoZBuff");
        if (CharacterControl.isReboundHit || ExertCharacterControl.isReboundHit)
        {
            Log.Info("isVertigoZBuff");
            return;
        }

        CharacterControl.onBeStrike(ExertCharacterControl);
        ExertCharacterControl.onStrike(SkillName.AnotherGrassSkillThump, CharacterControl);
        ExertCharacterControl.Body.ragdollPlayer.KillTweens();
        CharacterControl.OnHit(Heading);
    }
}
