namespace Rumpus.Server;

/// <summary>Travels as the room's custom properties. There is no 1: a client that finds it loads nothing.</summary>
internal enum RoomState
{
    Waiting = 0,
    Playing = 2,
    Podium = 3,
    Decisive = 4,
}
