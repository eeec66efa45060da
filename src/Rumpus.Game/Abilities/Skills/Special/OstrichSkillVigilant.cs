namespace Rumpus.Rules;

/// <summary>Lowers the rate at which the ostrich is stunned.</summary>
public sealed class OstrichSkillVigilant(CharacterControl control, SkillDatas row, string playerId) : StanceSkill(control, row, playerId)
{
    protected override void Act() => BuffSelf(BuffId.VertigoRate, skillDatas.Duration, 1, skillDatas.usefor);
}
