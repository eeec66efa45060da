/*
 * Shows one room's id, name and head count in a row, and asks to join that room on a click.
 */
namespace Rumpus.Rules;

/// <summary>One room in a list of rooms.</summary>
public sealed class RoomListItem : Component
{
    private ItemData? _room;

    public required Label RoomId { get; init; }

    public required Label RoomName { get; init; }

    public required Label RoomPeople { get; init; }

    public void SetItemData(ItemData room)
    {
        // Rows are recycled, so this changes along with the labels; Btn_JoinRoom joins the room
        // set last.
        _room = room;
        (RoomId.Text, RoomName.Text, RoomPeople.Text) = (room.mRoomID, room.mRoomName, room.mRoomPeople);
    }

    public void Btn_JoinRoom()
    {
        if (_room is not null)
        {
            // Comes before the request, so that a refusal finds the browser waiting and reopens
            // it.
            GameManager.Instance.Panel_RoomGoOn?.AwaitRoom();
            Ravex.Instance.joinRoom(_room.mRoomID, _room.roomInfo.type);
            GameManager.Instance.Open_Panel_Loading_Rotate();
        }
    }

    public void Btn_CopyRoomId() => Log.Info("已复制房间id =================== " + _room?.mRoomID);
}
