/*
 * Maps the class name in a buff row to a new instance of that kind. BuffSystem.AddBuff calls it
 * after finding the row, then lets the new buff read its text, and only then adds it to the
 * target's object and starts it. A buff refused at either step has therefore touched nothing on
 * the target.
 */
namespace Rumpus.Rules;

/// <summary>Makes buffs by the class name of their row. A new kind is one line here.</summary>
public static class BuffKinds
{
    /// <summary>
    /// Each call makes a new object, because a buff keeps its own take count, pace and ended flag
    /// and is attached to one target. The match is exact and case-sensitive, and an unknown name
    /// gives null, which AddBuff passes on as a refusal. Renaming a class changes its nameof here
    /// but not the string in BuffData.InitData, so both must change together.
    /// </summary>
    public static Buff? Create(string className) => className switch
    {
        nameof(TapBuff) => new TapBuff(),
        nameof(HitBuff) => new HitBuff(),
        nameof(ReboundHitBuff) => new ReboundHitBuff(),
        nameof(DampBuff) => new DampBuff(),
        nameof(BananaPeelBuff) => new BananaPeelBuff(),
        nameof(ReverseBuff) => new ReverseBuff(),
        nameof(FreezingBuff) => new FreezingBuff(),
        nameof(SpeedUpBuff) => new SpeedUpBuff(),
        nameof(GiddyBuff) => new GiddyBuff(),
        nameof(NoMoveBuff) => new NoMoveBuff(),
        nameof(DelBuff) => new DelBuff(),
        nameof(Buff) => new Buff(),
        nameof(TouchBuff) => new TouchBuff(),
        nameof(VertigoZBuff) => new VertigoZBuff(),
        nameof(ReboundBuff) => new ReboundBuff(),
        nameof(MaxVertigoBuff) => new MaxVertigoBuff(),
        nameof(ImmuneVertigoBuff) => new ImmuneVertigoBuff(),
        nameof(ImmuneVertigoValueBuff) => new ImmuneVertigoValueBuff(),
        nameof(VertigoValueMPowerBuff) => new VertigoValueMPowerBuff(),
        nameof(SkillVertigoValueUpBuff) => new SkillVertigoValueUpBuff(),
        nameof(ClearBuff) => new ClearBuff(),
        nameof(SkillVertigoValueDownBuff) => new SkillVertigoValueDownBuff(),
        nameof(DeathMimicryBuff) => new DeathMimicryBuff(),
        nameof(VertigoBuff) => new VertigoBuff(),
        nameof(Add_bombBuff) => new Add_bombBuff(),
        nameof(ParticleSystemPlayBuff) => new ParticleSystemPlayBuff(),
        nameof(ParticleSystemStopBuff) => new ParticleSystemStopBuff(),
        nameof(VertigoDownBuff) => new VertigoDownBuff(),
        nameof(ElectricityBuff) => new ElectricityBuff(),
        nameof(FrozenBuff) => new FrozenBuff(),
        nameof(ImmuneBuff) => new ImmuneBuff(),
        nameof(SnowBallResetBuff) => new SnowBallResetBuff(),
        nameof(SnowBallBulletResetBuff) => new SnowBallBulletResetBuff(),
        nameof(SnowBallHitBuff) => new SnowBallHitBuff(),
        nameof(DeathBuff) => new DeathBuff(),
        nameof(NewNoMoveBuff) => new NewNoMoveBuff(),

        _ => null,
    };
}
