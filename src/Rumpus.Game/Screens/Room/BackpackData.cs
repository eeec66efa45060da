namespace Rumpus.Rules;

/// <summary>A prop in the backpack, and how many of it there are.</summary>
public sealed record BackpackData(int id = 0, int num = 0);
