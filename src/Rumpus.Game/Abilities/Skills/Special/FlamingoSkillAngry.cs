namespace Rumpus.Rules;

/// <summary>A shock wave that shoves everyone near the flamingo.</summary>
public sealed class FlamingoSkillAngry(CharacterControl control, SkillDatas row, string playerId) : AnimalSkill(control, row, playerId)
{
    protected override bool SoundsAlwaysInReplay => true;

    protected override void Act() => OthersInReach().ForEach(Shove);
}
