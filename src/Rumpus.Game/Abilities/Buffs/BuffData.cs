/*
 * Fills the table that BuffSystem.AddBuff looks ids up in. The row's class name picks the kind
 * through BuffKinds.Create, and Buff.MyUpdate reads the row's interval and take count unless the
 * kind has set a Pace from its text. The names here are plain strings, so each must match a class
 * name that BuffKinds lists, or AddBuff returns null for that id.
 */
namespace Rumpus.Rules;

/// <summary>A row of the buff table: <c>num</c> takes, <c>Time</c> seconds apart, of the kind named by <c>className</c>.</summary>
public sealed record BuffData(int id, string className, string name, float Time, BuffType BuffType, int num, string buff_eff)
{
    public static void InitData(Dictionary<int, BuffData> table)
    {
        // With interval 0 and one take, the buff acts as soon as it starts and ends after a wait
        // of zero seconds.
        Add(BuffId.Tap, "TapBuff", 0, 1, "轻击退");
        Add(BuffId.Hit, "HitBuff", 0, 1, "重击退");
        Add(BuffId.ReboundHit, "ReboundHitBuff", 0, 1, "重击退且回弹");
        Add(BuffId.Damp, "DampBuff", 2, 1, "单人减速");
        Add(BuffId.BananaPeel, "BananaPeelBuff", 2, 1, "单人减速");
        Add(BuffId.Reverse, "ReverseBuff", 2, 1, "操作反向");
        Add(BuffId.Freezing, "FreezingBuff", 2, 1, "冰冻");
        // The kind is a ValueBuff, so its text must give interval and count; the 2 and 1 here are
        // not used for its pace.
        Add(BuffId.SpeedUp, "SpeedUpBuff", 2, 1, "单人加速");
        Add(BuffId.Giddy, "GiddyBuff", 2, 1, "晕眩");
        Add(BuffId.Rooted, "NoMoveBuff", 2, 1, "定身");
        Add(BuffId.Del, "DelBuff", 0, 1, "死亡");
        Add(BuffId.PlayDeadMarker, "Buff", 3, 1, "装死");
        Add(BuffId.Touch, "TouchBuff", 0, 1, "轻击增加眩晕值");
        Add(BuffId.HeavyHit, "VertigoZBuff", 0, 1, "重撞击增加眩晕值");
        Add(BuffId.Rebound, "ReboundBuff", 0, 1, "反弹");
        Add(BuffId.MaxVertigo, "MaxVertigoBuff", 5, 1, "改变最大眩晕值");
        Add(BuffId.ImmuneVertigo, "ImmuneVertigoBuff", 5, 1, "免疫眩晕");
        Add(BuffId.ImmuneVertigoValue, "ImmuneVertigoValueBuff", 5, 1, "免疫眩晕值的增加");
        Add(BuffId.VertigoRate, "VertigoValueMPowerBuff", 8, 1, "改变眩晕值的增长率");
        // Takes fall at 0, 0.1 and so on up to about 4.9 seconds; the buff ends one interval
        // later, at about 5.
        Add(BuffId.VertigoValueUp, "SkillVertigoValueUpBuff", 0.1f, 50, "持续增加眩晕值");
        Add(BuffId.Clear, "ClearBuff", 0, 1, "取消某个buff");
        Add(BuffId.VertigoValueDown, "SkillVertigoValueDownBuff", 0.1f, 50, "持续减少眩晕值");
        Add(BuffId.DeathMimicry, "DeathMimicryBuff", 3, 1, "装死");
        Add(BuffId.Vertigo, "VertigoBuff", 0, 1, "单纯增加眩晕值");
        Add(BuffId.AddBomb, "Add_bombBuff", 0, 1, "刷炸弹");
        Add(BuffId.PlayEffect, "ParticleSystemPlayBuff", 0, 1, "添加特效");
        Add(BuffId.StopEffect, "ParticleSystemStopBuff", 0, 1, "取消特效");
        Add(BuffId.VertigoDown, "VertigoDownBuff", 0, 1, "单纯减少眩晕值");
        Add(BuffId.Electricity, "ElectricityBuff", 0, 1, "电击麻痹");
        Add(BuffId.Frozen, "FrozenBuff", 0, 1, "冰冻");
        Add(BuffId.Immune, "ImmuneBuff", 1.5f, 1, "免疫");
        Add(BuffId.SnowBallReset, "SnowBallResetBuff", 0, 1, "雪球消失");
        Add(BuffId.SnowBallBulletReset, "SnowBallBulletResetBuff", 0, 1, "雪球子弹消失");
        Add(BuffId.SnowBallHit, "SnowBallHitBuff", 0, 1, "雪球撞击");
        Add(BuffId.Death, "DeathBuff", 0, 1, "只使用帧服务器的死亡同步");
        Add(BuffId.TimedRoot, "NewNoMoveBuff", 0, 1, "带参数的停止");

        // Stores by key, so a repeated id replaces the earlier row instead of throwing.
        void Add(int id, string className, float time, int takes, string name) =>
            table[id] = new BuffData(id, className, name, time, BuffType.oneself, takes, "");
    }
}
