namespace Rumpus.Rules;

/// <summary>One skill of a character: its kind, times, reach, effects and sounds. An empty sound name is silence.</summary>
public sealed class SkillDatas(int id, string skillName, string skillTips, string imageName, SkillName className, float Duration)
{
    public int id = id;
    public string skillName = skillName;
    public string skillTips = skillTips;
    public string imageName = imageName;
    public SkillName className = className;
    public float CdTime;

    /// <summary>Seconds of the timed state, and of the bar lock after a use by an ordinary button.</summary>
    public float Duration = Duration;

    /// <summary>Reach in metres; a factor for the ostrich and the deer.</summary>
    public float usefor;

    /// <summary>Seconds from the release of the light strike to its hit.</summary>
    public float skillReleaseDelayed;
    public string ObjName = "";
    public ParticleEffect? eff_down;
    public string audio_down = "";

    /// <summary>A charge shorter than this gives the light strike.</summary>
    public float gatherTimeOne;
    public ParticleEffect? eff_TimeOne;
    public string audio_TimeOne = "";

    /// <summary>A charge longer than this fires the heavy strike by itself.</summary>
    public float gatherTimeUp;
    public ParticleEffect? eff_up;

    /// <summary>Shown while the skill lasts.</summary>
    public SceneObject? obj_ff_up;
    public string audio_up = "";

    /// <summary>The record of the weapon button.</summary>
    public SkillDatas(int id, string imageName, float shootSpeed)
        : this(id, "", "", imageName, SkillName.WeaponProp, shootSpeed)
    {
    }

    // The weapon button's first record names no sprite: asked for "", the atlas would log an error on every bind.
    public Sprite? ImageName => imageName == "" ? null : Assets.Get<Sprite>(imageName);

    /// <summary>
    /// Fills the table of the skills that belong to a mode, by room type and then id. An animal's own are on its template.
    /// </summary>
    public static void InitData(Dictionary<string, Dictionary<int, SkillDatas>> table)
    {
        table[RoomTypes.HideAndSeek] = Set(Row(0, "icon_Attack", SkillName.AnotherGrassSkillTouch, 0));
        table[RoomTypes.Bomb] = Set(Row(SkillId.BombWeapon, "icon_Boom", SkillName.BombWeapon, 1));
        table[RoomTypes.Snowball] = Set(
            Row(SkillId.SnowPush, "icon_DuiXue", SkillName.SnowSpeedUp, 0),
            Row(SkillId.SnowThrow, "icon_TuiXue", SkillName.SnowSkill, 1),
            Row(SkillId.SmallSnowball, "icon_TuiXue", SkillName.SnowBallSet, 0.2f),
            Row(SkillId.SnowGrowth, "icon_TuiXue", SkillName.UpdateSnowBall, 0));

        static SkillDatas Row(int id, string icon, SkillName kind, float duration) => new(id, "", "", icon, kind, duration);

        static Dictionary<int, SkillDatas> Set(params SkillDatas[] rows) => rows.ToDictionary(row => row.id);
    }
}
