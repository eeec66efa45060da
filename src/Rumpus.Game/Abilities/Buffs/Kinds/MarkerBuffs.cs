namespace Rumpus.Rules;

// Kinds that change nothing by themselves: they are only there, to be asked for by id, while they last.
public sealed class ImmuneBuff : Buff;

public sealed class FreezingBuff : Buff;

public sealed class DeathMimicryBuff : Buff;

public sealed class ParticleSystemPlayBuff : Buff;

public sealed class ParticleSystemStopBuff : Buff;

public sealed class SkillVertigoValueUpBuff : Buff;

public sealed class SkillVertigoValueDownBuff : Buff;

public sealed class TouchVertigoBuff : Buff;

public sealed class ImmuneVertigoBuff : ParametricBuff;

public sealed class MaxVertigoBuff : ValueBuff;

public sealed class VertigoValueMPowerBuff : ValueBuff;

public sealed class VertigoBuff : ValueBuff;

/// <summary>Its first number is the whole time, not the interval.</summary>
public sealed class VertigoDownBuff : ValueBuff
{
    protected override float Interval(float firstNumber, int takes) => firstNumber / takes;
}

public sealed class ImmuneVertigoValueBuff : Buff
{
    public override void OnTake() => Log.Info("免疫眩晕值增加");

    public override void onDelete() => Log.Info("免疫眩晕值增加结束");
}

public sealed class RefreshBuff : Component;
