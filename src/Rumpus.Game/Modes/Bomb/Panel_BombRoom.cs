/*
 * Hands the panel's leave request on to GameManager.
 */
namespace Rumpus.Rules;

public sealed class Panel_BombRoom : PanelBase
{
    public void onBtn_LeaveRoom() => GameManager.Instance.onLeaveRoom(RoomTypes.HideAndSeek);
}
