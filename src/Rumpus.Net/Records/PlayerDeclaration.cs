namespace Rumpus.Net;

/// <summary>What a player says about itself when it creates, joins or matches into a room.</summary>
public sealed record PlayerDeclaration(string Name, ulong CustomPlayerStatus, string CustomProfile)
{
    public List<MatchAttribute>? MatchAttributes { get; init; }
}
