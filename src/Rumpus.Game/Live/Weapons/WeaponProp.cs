// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class WeaponProp(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId);
