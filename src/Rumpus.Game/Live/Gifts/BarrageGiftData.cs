// PLACEHOLDER
namespace Rumpus.Rules;

public sealed record BarrageGiftData(string name)
{
    public static void InitData(Dictionary<string, List<BarrageGiftData>> table) { }
}
