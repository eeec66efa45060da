namespace Rumpus.Rules;

/// <summary>Marks the panda as immune to stuns.</summary>
public sealed class PandaSkillNotionalTreasure(CharacterControl control, SkillDatas row, string playerId)
    : StanceSkill(control, row, playerId)
{
    protected override void Act() => BuffSelf(BuffId.ImmuneVertigo, skillDatas.Duration, 1);
}
