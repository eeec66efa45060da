namespace Rumpus.Rules;

/// <summary>An entry of a board of honour.</summary>
/// <param name="Player">The player's picture.</param>
/// <param name="Title">The picture of the player's title.</param>
public sealed record PlayerRank(string Rank = "", string Name = "", string Num = "", Sprite? Player = null, Sprite? Title = null);
