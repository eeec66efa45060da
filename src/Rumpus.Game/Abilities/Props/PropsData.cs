/*
 * Builds the prop rows and finds them by id. InitData fills one table for the general props and
 * one for each of two room types, and Find searches the general table before that of the current
 * room. Ids are not written in the rows: Block numbers them by position, so the order of each list
 * must agree with the constants in PropId.
 */
namespace Rumpus.Rules;

/// <summary>
/// A row of the prop table. Ids after the general props belong to a mode, so one id names different props in different modes.
/// </summary>
public sealed record PropsData(int id, string propsImageName, string propsName, string propsTips, float propsCd, float duration)
{
    /// <summary>The table key of the props that every mode has; the other keys are room types.</summary>
    public const string GeneralKey = "10";

    public int Id => id;

    public string PropsImageName => propsImageName;

    public string PropsName => propsName;

    public string PropsTips => propsTips;

    public float PropsCd => propsCd;

    public float Duration => duration;

    public static void InitData(Dictionary<string, Dictionary<int, PropsData>> table)
    {
        // Find reads this key with the plain indexer, so the table must be filled before the first
        // lookup.
        table[GeneralKey] = GeneralProps();
        table[RoomTypes.HideAndSeek] = HideInTheGrass();
        table[RoomTypes.Bomb] = DropABomb();
    }

    /// <summary>The row that an id names in the current room's mode, or null.</summary>
    public static PropsData? Find(int id)
    {
        var table = DataManager.Instance.AllPropsDataDictionary;
        // The general table can go first because mode ids start after its last one. Id 9 is not in
        // it, so it gives the bomb in hide-and-seek and the transfer in bomb mode; a room type
        // without a table gives null.
        return table[GeneralKey].GetValueOrDefault(id) ?? table.GetValueOrDefault(Ravex.Instance.RoomType)?.GetValueOrDefault(id);
    }

    public static int GetGeneralPropsCount() => GeneralProps().Count;

    public static int GetHidePropCount() => HideInTheGrass().Count;

    public static int GetBombPropCount() => DropABomb().Count;

    /// <summary>
    /// A row added here moves the first id of both mode blocks, and so every mode id in PropId. The
    /// end of this list is not a free place.
    /// </summary>
    public static Dictionary<int, PropsData> GeneralProps() => Block(0,
    [
        ("icon_propMT", "马蹄铁", "移动速度+30%，持续2秒", 10, 2),
        ("icon_propMFB", "魔法棒", "体型随机变大或变小20%", 10, 2),
        ("icon_propMH", "盲盒", "随机开出所有道具", 10, 0),
        ("icon_propSNB", "湿泥巴", "使被击中的目标移动速度-20%，持续2秒", 10, 2),
        ("icon_propSDT", "手电筒", "使目标的操作反向，持续2秒", 10, 1),
        ("icon_propXJ", "香蕉皮", "移动速度-30%，持续2秒", 10, 1),
        ("icon_propCFJ", "吹风机", "冰冻，持续2秒", 10, 1),
        ("icon_propZS", "装死卡", "使自己处于假死状态，躲避猎人的攻击，持续3秒", 10, 3),
    ]);

    /// <summary>
    /// Eight general rows make the first id here 8, so these three are 8, 9 and 10.
    /// </summary>
    public static Dictionary<int, PropsData> HideInTheGrass() => Block(GetGeneralPropsCount(),
    [
        ("icon_propSG", "蒿草", "短暂增加1处容量为1的草丛，持续3秒", 10, 3),
        ("icon_propZD", "炸弹", "炸飞目标草丛中地所有动物", 10, 0),
        ("icon_propLD", "镰刀", "随机割掉一处草丛，使其容量减少0.5", 10, 0),
    ]);

    /// <summary>
    /// Starts at 8 as well and ends at 13, which PropId.Bomb.Charge must match.
    /// </summary>
    public static Dictionary<int, PropsData> DropABomb() => Block(GetGeneralPropsCount(),
    [
        ("icon_propCitie", "磁铁", "将目标拉至自己身前3米处", 10, 0),
        ("icon_propZhuanhuan", "转移装置", "将自己身上的炸弹随机转移给其他玩家", 10, 0),
        ("icon_propJian", "遥控器·缓速", "延长场上所有炸弹的爆炸时间3秒，决胜阶段无效", 10, 0),
        ("icon_propJia", "遥控器·加速", "场上所有炸弹的爆炸时间缩短3秒，决胜阶段无效", 10, 0),
        ("icon_propCV", "C+V复制器", "随机在一名符合携带炸弹条件的玩家身上生成一颗炸弹", 10, 0),
        ("icon_propCV", "冲锋", "快速向前冲击一段距离，但方向控制难度大幅提升", 5, 3),
    ]);

    /// <summary>
    /// Gives each row firstId plus its position: with firstId 8, the third row gets id 10.
    /// Reordering rows therefore changes what an id means in profiles and prop items.
    /// </summary>
    private static Dictionary<int, PropsData> Block(
        int firstId, (string Icon, string Name, string Tips, float Cd, float Duration)[] rows) =>
        rows.Select((row, i) => new PropsData(firstId + i, row.Icon, row.Name, row.Tips, row.Cd, row.Duration)).ToDictionary(row => row.id);
}
