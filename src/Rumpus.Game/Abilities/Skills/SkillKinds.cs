/*
 * Turns a skill kind into a new skill object bound to one character. The kind alone picks the
 * class, and the control, row and player id go unchanged to its constructor. Nothing is cached, so
 * two calls with the same arguments give two skills, each with its own State and SkillTime.
 */
namespace Rumpus.Rules;

/// <summary>Makes skills by kind. A new kind is one line here.</summary>
public static class SkillKinds
{
    /// <summary>
    /// The row's className is not read here, so the caller must pass the kind that fits the row. A
    /// kind without a line gives null rather than an exception. Creating a skill can already change
    /// the scene: the constructor of an AuraSkill, such as ElephantSkillStrong, hides its lasting
    /// object.
    /// </summary>
    public static Skill? Create(SkillName kind, CharacterControl control, SkillDatas row, string playerId) => kind switch
    {
        SkillName.GatherSkill => new GatherSkill(control, row, playerId),
        SkillName.AnotherGrassSkillTouch => new AnotherGrassSkillTouch(control, row, playerId),
        SkillName.Defense => new Defense(control, row, playerId),
        SkillName.AnotherGrassSkillThump => new AnotherGrassSkillThump(control, row, playerId),
        SkillName.ElephantSkillStrong => new ElephantSkillStrong(control, row, playerId),
        SkillName.TortoiseSkillShell => new TortoiseSkillShell(control, row, playerId),
        SkillName.FlamingoSkillAngry => new FlamingoSkillAngry(control, row, playerId),
        SkillName.OstrichSkillVigilant => new OstrichSkillVigilant(control, row, playerId),
        SkillName.PandaSkillNotionalTreasure => new PandaSkillNotionalTreasure(control, row, playerId),
        SkillName.AlpacaSkillProvoke => new AlpacaSkillProvoke(control, row, playerId),
        SkillName.KoalaSkillDull => new KoalaSkillDull(control, row, playerId),
        SkillName.DeerSkillGrazing => new DeerSkillGrazing(control, row, playerId),

        SkillName.BombWeapon => new BombWeapon(control, row, playerId),
        SkillName.SnowSkill => new SnowSkill(control, row, playerId),
        SkillName.SnowSpeedUp => new SnowSpeedUp(control, row, playerId),
        SkillName.SnowBallSet => new SnowBallSet(control, row, playerId),
        SkillName.UpdateSnowBall => new UpdateSnowBall(control, row, playerId),
        SkillName.WeaponProp => new WeaponProp(control, row, playerId),

        _ => null,
    };
}
