/*
 * Holds the display texts, cooldown and bar lock of each animal's special skill. InitData builds a
 * table for each of four room types through Set, which takes the eight rows from Rows and appends
 * two borrowed ones. Of then looks up the current room type and the animal, and gives an empty
 * dictionary where either is missing. An animal's type is its position in the combined list, so
 * the order of the rows matters.
 */
namespace Rumpus.Rules;

/// <summary>How the special-skill button and the skill bag show and pace an animal's special skill.</summary>
public sealed class AnimalSkillsData(int id, string imageName, string skillName, string skillTips, float cdTime, float duration)
{
    private const float HideAndSeekCooldown = 30;
    private const float BombCooldown = 15;
    private const float BarLockSeconds = 0.5f;
    /// <summary>
    /// Positions in the array that Rows returns, used to pick the two rows that Set lends.
    /// </summary>
    private const int Koala = 6;
    private const int Deer = 7;

    public int id = id;
    public string imageName = imageName;
    public string skillName = skillName;
    public string skillTips = skillTips;
    public float cdTime = cdTime;

    /// <summary>Seconds for which a use locks the skill bar.</summary>
    public float duration = duration;

    public AnimalSkillsData()
        : this(0, "", "", "", 0, 0)
    {
    }

    /// <summary>
    /// The properties read and write the public fields, so a change through either is seen through
    /// both.
    /// </summary>
    public int Id { get => id; set => id = value; }

    public string ImageName { get => imageName; set => imageName = value; }

    public string SkillName { get => skillName; set => skillName = value; }

    public string SkillTips { get => skillTips; set => skillTips = value; }

    public float CdTime { get => cdTime; set => cdTime = value; }

    public float Duration { get => duration; set => duration = value; }

    /// <summary>An animal's skills in the current room's mode, by id.</summary>
    public static Dictionary<int, AnimalSkillsData> Of(int animalType) =>
        DataManager.Instance.AllAnimalSkillsDataDictionary.GetValueOrDefault(Ravex.Instance.RoomType)?.GetValueOrDefault(animalType) ?? [];

    /// <summary>Fills the table by room type, then animal type, then row index.</summary>
    public static void InitData(Dictionary<string, Dictionary<int, Dictionary<int, AnimalSkillsData>>> table)
    {
        // The flag chooses both the cooldown and the wording of two tips. The tutorial shares the
        // hide-and-seek set, and the snowball room shares the bomb set.
        table[RoomTypes.HideAndSeek] = Set(isHideAndSeek: true);
        table[RoomTypes.Bomb] = Set(isHideAndSeek: false);
        table[RoomTypes.Tutorial] = Set(isHideAndSeek: true);
        table[RoomTypes.Snowball] = Set(isHideAndSeek: false);
    }

    private static Dictionary<int, Dictionary<int, AnimalSkillsData>> Set(bool isHideAndSeek)
    {
        // The tiger and the pigeon borrow the hide-and-seek rows in every mode, cooldown included.
        var lent = Rows(isHideAndSeek: true);
        // Eight own rows take positions 0 to 7, so the lent ones become animal types 8 and 9. In
        // bomb mode type 6 cools down for 15 seconds, but type 8, with the same skill, for 30. A
        // new animal's row put into Rows would push both lent rows one type further.
        AnimalSkillsData[] rows = [.. Rows(isHideAndSeek), lent[Koala], lent[Deer]];
        // Each animal gets a dictionary with its single row under key 0. That key is the row
        // index; the row's own id is SkillId.Special for every animal.
        return rows.Index().ToDictionary(row => row.Index, row => new Dictionary<int, AnimalSkillsData> { [0] = row.Item });
    }

    private static AnimalSkillsData[] Rows(bool isHideAndSeek)
    {
        return
        [
            Row("skill0", "强壮体魄", "眩晕值上限提升至145，持续5秒。"),
            Row("skill1", "超速", "全身缩入壳中，且开始高速旋转，移动速度提升100%，持续3秒，结束后会发生爆炸，炸飞自身周围3米范围内的所有其他玩家。"),
            Row("skill2", "爆裂性格", "将周围半径3米内的敌人全部撞飞3米，并使命中的目标眩晕值增加35点。"),
            Row("skill3", "警惕", "用傲娇的态度对待一切，即便身处险境也泰然自若，受到的眩晕值降低40%，持续8秒。"),
            Row("skill4", "国宝", isHideAndSeek
                ? "使用后，免疫眩晕状态，持续5秒"
                : "使用后，免疫眩晕状态，持续5秒。"),
            Row("skill5", "挑衅", "1秒内连续对正面半径3米，120°弧度范围内施放3次破防。"),
            Row("skill6", "考拉时间", "让世界进入考拉时间，所有动物的移动速度降低90%，持续3秒。"),
            Row("skill7", "窝边草", isHideAndSeek
                ? "5秒内降低自身75点眩晕值（15点/秒），眩晕值最低降低为0，吃掉一堆草丛，若在草丛中，则会使该草丛永久性的减少0.5个单位。"
                : "5秒内降低自身75点眩晕值，最低降低为0，（若在草丛中，则会使该草丛永久性的减少0.5个单位）。"),
        ];

        // Reads the flag of the enclosing call, which is how the lent rows keep the 30-second
        // cooldown in a set built for another mode.
        AnimalSkillsData Row(string icon, string name, string tips) =>
            new(SkillId.Special, icon, name, tips, isHideAndSeek ? HideAndSeekCooldown : BombCooldown, BarLockSeconds);
    }
}
