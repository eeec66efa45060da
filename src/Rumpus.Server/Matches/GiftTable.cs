namespace Rumpus.Server;

/// <summary>A mode's two gifts. Clients expect a count for both, but only one is ever fired.</summary>
/// <param name="PerFiring">How many viewers must send the gift before it is fired.</param>
/// <param name="Place">Chooses where the firing with a given id lands.</param>
internal sealed record GiftTable(string Key, int PerFiring, string UnfiredKey, Func<int, GiftTable.Placement> Place)
{
    /// <param name="PosIndex">A tuft id, a place in the player list or a spawn point, by mode.</param>
    public readonly record struct Placement(int PosIndex, float X = 0, float Z = 0);
}
