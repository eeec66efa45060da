namespace Rumpus.Net;

/// <summary>The room types, as the texts that key the game's tables and travel to the room service.</summary>
public static class RoomTypes
{
    public const string HideAndSeek = "0";
    public const string Bomb = "1";
    public const string Tutorial = "2";
    public const string Snowball = "3";

    /// <summary>Another name of the tutorial: the mode number that a host launches it with, less one.</summary>
    public const string TutorialAlias = "999";
}
