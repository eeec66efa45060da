namespace Rumpus.Rules;

/// <summary>The room browser's own form for a new room.</summary>
public sealed class Panel_ModePopup : PanelBase
{
    public required TextField roomName { get; init; }

    /// <summary>Sent as the room's custom properties.</summary>
    public required TextField roomPassword { get; init; }

    /// <summary>Not read, like the form's own.</summary>
    public Toggle? roomAttribute_public { get; init; }

    public Toggle? roomAttribute_private { get; init; }

    public void Btn_CreateNewRoom()
    {
        Panel_BtnCreatRoom.Create(roomName.Text, GameManager.Instance.CurSelected_GameMode, roomPassword.Text);
        Hide();
        GameManager.Instance.Panel_RoomGoOn?.AwaitRoom();
    }

    public void Btn_Close() => Hide();

    protected override void OnEnable()
    {
        Object.MoveToFront();
        roomName.Focus();
    }
}
