namespace Rumpus.Server;

/// <summary>What a seat's client is able to take in.</summary>
internal enum SeatStage
{
    /// <summary>In the waiting room.</summary>
    Waiting,

    /// <summary>Restarted, and has not yet asked for its room: it gets nothing.</summary>
    Away,

    /// <summary>Has the room but not the match: it gets room broadcasts, and the full state will stand for the commands.</summary>
    Returning,

    /// <summary>Has the match data and is loading the arena, where commands would be lost: everything is held for it.</summary>
    Loading,

    Playing,
}
