namespace Rumpus.Rules;

/// <summary>The form that creates a room of the selected mode. Every room is public.</summary>
public sealed class Panel_BtnCreatRoom : PanelBase
{
    public required TextField roomName { get; init; }

    /// <summary>Not read: every room is public, whatever it shows.</summary>
    public Toggle? isPrivateRoom { get; init; }

    /// <summary>Asks for a room, named after the player unless <paramref name="name"/> has a text.</summary>
    public static void Create(string name, string roomType, string customProperties = "") =>
        Ravex.Instance.CreateNewRoom(name.Length > 0 ? name : $"[{GameManager.Instance.openId}]的房间", roomType, customProperties);

    public void onClick_CreateNewRoom()
    {
        var manager = GameManager.Instance;
        Create(roomName.Text, manager.CurSelected_GameMode);
        // The form and the lobby are hidden below; on a refusal the player would be left with no panel and no way on.
        manager.Panel_StartMode?.AwaitRoom("创建房间失败：");
        Hide();
        manager.Panel_Start?.Hide();
    }

    public void onClick_btn_close()
    {
        Hide();
        GameManager.Instance.Open_Panel_StartMode();
    }

    protected override void OnEnable() => roomName.Focus();
}
