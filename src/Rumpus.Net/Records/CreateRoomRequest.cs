namespace Rumpus.Net;

/// <summary>A private room is left out of lists and matching. The server caps the size and keeps the custom properties as given.</summary>
public sealed record CreateRoomRequest(
    string RoomName, string RoomType, bool IsPrivate, int MaxPlayers, string CustomProperties, PlayerDeclaration Player);
