/*
 * Holds fixed rows of skill figures and fills a caller's table with them, by room type and then by
 * skill id. InitData covers hide-and-seek, bomb and tutorial, and adds no set for the snowball
 * mode. Set keys each row by its own id.
 */
namespace Rumpus.Rules;

/// <summary>A row of the legacy skill table. Characters take their skills from <see cref="SkillDatas"/> instead.</summary>
public sealed record SkillData(
    int id, string imageName, string skillName, string skillTips, float CdTime, float Force, float Speed, float Area, float Duration)
{
    public int Id => id;

    public string ImageName => imageName;

    public string SkillName => skillName;

    public string SkillTips => skillTips;

    /// <summary>
    /// Assigns by key, so a second call replaces these three sets and leaves other entries alone.
    /// </summary>
    public static void InitData(Dictionary<string, Dictionary<int, SkillData>> table)
    {
        table[RoomTypes.HideAndSeek] = Set(
            new(SkillId.LightStrike, "icon_Attack", "破防", "向前轻击，推开面前的对手。", 1, 10, 6, 3, 0.5f),
            new(SkillId.Aimed, "icon_Attack", "重击", "蓄力冲撞，把对手撞飞。", 3, 30, 16, 8, 0.5f),
            new(SkillId.Guard, "icon_Attack", "防御", "摆好架势，弹开冲过来的对手。", 5, 0, 0, 0, 1));
        table[RoomTypes.Bomb] = BombSet();
        // A second call builds a separate dictionary, so a change to the tutorial's set leaves the
        // bomb mode's as it was.
        table[RoomTypes.Tutorial] = BombSet();
    }

    private static Dictionary<int, SkillData> BombSet() => Set(
        new(SkillId.LightStrike, "icon_Boom", "冲锋传递", "向前冲锋，把炸弹传给撞到的对手。", 1, 10, 6, 3, 0.5f),
        new(SkillId.Aimed, "icon_Attack", "弹开", "弹开身边的对手。", 3, 30, 16, 3, 0.5f),
        new(SkillId.HeavyStrike, "icon_Attack", "弹开", "弹开身边的对手。", 3, 30, 16, 3, 0.5f),
        new(SkillId.Guard, "icon_propZS", "装死", "倒地装死，持续3秒。", 10, 0, 0, 0, 3));

    /// <summary>
    /// ToDictionary throws on a repeated key, so an id may occur once per set, though different
    /// sets may reuse it.
    /// </summary>
    private static Dictionary<int, SkillData> Set(params SkillData[] rows) => rows.ToDictionary(row => row.id);
}
