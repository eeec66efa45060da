/*
 * Sends a join request for the typed id and waits for the answer as an event. Success hides the
 * form; a refusal shows the reason and returns the focus to the field.
 */
namespace Rumpus.Rules;

/// <summary>The form that joins a room by its id. After a refusal it stays, so that the id can be corrected.</summary>
public sealed class Panel_BtnJoinRoom : PanelBase
{
    public const string NoRoomId = "房间ID不能为空";

    public required TextField roomID { get; init; }

    private static GameManager Manager => GameManager.Instance;

    public void onClick_btn_start()
    {
        if (roomID.Text.Length == 0)
        {
            Manager.ShowToast(NoRoomId);
            roomID.Focus();
            return;
        }

        // The field gives only an id, so the room type sent along is that of the mode selected in
        // the lobby.
        Ravex.Instance.joinRoom(roomID.Text, Manager.CurSelected_GameMode);
        Manager.Open_Panel_Loading_Rotate();
    }

    public void onClick_btn_close()
    {
        Hide();
        Manager.Open_Panel_StartMode();
    }

    protected override void OnEnable()
    {
        roomID.Focus();
        WhileEnabled.Listen(BaseHEventType.onCall_back_joinRoom_Succeed, Hide);
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_joinRoom_Fail, OnRefused);
    }

    private void OnRefused(ResponseEvent reply)
    {
        // Opened with the request, the rotating panel has to go before the id can be corrected.
        Manager.Panel_Loading_Rotate?.Hide();
        Manager.ShowToast(Panel_tip.ReasonOf(reply));
        roomID.Focus();
    }
}
