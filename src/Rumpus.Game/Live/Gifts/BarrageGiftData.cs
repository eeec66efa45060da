namespace Rumpus.Rules;

/// <summary>A row of the gift table.</summary>
/// <param name="id">Its place in its room type's list.</param>
/// <param name="name">The key that the game server knows it by.</param>
/// <param name="numMax">How many make one firing.</param>
public sealed record BarrageGiftData(int id, string name, int numMax)
{
    public const string Leaves = "落叶";
    public const string Hurricane = "飓风";
    public const string Helmet = "头盔";
    public const string Hammer = "锤子";
    public const string IceBall = "冰球";
    public const string Snowman = "雪人";

    public static void InitData(Dictionary<string, List<BarrageGiftData>> table)
    {
        table[RoomTypes.HideAndSeek] = [new(0, Leaves, 10), new(1, Hurricane, 10)];
        table[RoomTypes.Bomb] = [new(0, Helmet, 10), new(1, Hammer, 10)];
        table[RoomTypes.Snowball] = [new(0, IceBall, 10), new(1, Snowman, 1)];
    }
}
