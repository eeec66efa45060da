// PLACEHOLDER
namespace Rumpus.Rules;

public sealed record SettlementData(float Score, int HaloNum, string Name);
