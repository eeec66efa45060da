namespace Rumpus.Rules;

/// <summary>The skill kinds, each named like its class. <see cref="SkillKinds"/> makes them.</summary>
public enum SkillName
{
    GatherSkill,
    AnotherGrassSkillTouch,
    Defense,
    AnotherGrassSkillThump,
    ElephantSkillStrong,
    TortoiseSkillShell,
    FlamingoSkillAngry,
    OstrichSkillVigilant,
    PandaSkillNotionalTreasure,
    AlpacaSkillProvoke,
    KoalaSkillDull,
    DeerSkillGrazing,
    WeaponProp,
    BombWeapon,
    SnowSkill,
    SnowSpeedUp,
    SnowBallSet,
    UpdateSnowBall,
}
