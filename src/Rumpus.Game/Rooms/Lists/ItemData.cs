namespace Rumpus.Rules;

/// <summary>One row of a room list.</summary>
/// <param name="mId">Its place in the list.</param>
public sealed record ItemData(int mId, RoomInfo roomInfo)
{
    public string mRoomID => roomInfo.id;

    public string mRoomName => roomInfo.name;

    public string mRoomPeople => $"{roomInfo.playerList.Count}";

    /// <summary>Nothing sets it.</summary>
    public string? mRoomIcon { get; init; }
}
