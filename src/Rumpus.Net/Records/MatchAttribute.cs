namespace Rumpus.Net;

/// <summary>Players are matched with those whose attributes equal their own.</summary>
public sealed record MatchAttribute(string name, int value)
{
    public const string RoomType = "RoomType";
    public const string TomId = "TomId";
}
