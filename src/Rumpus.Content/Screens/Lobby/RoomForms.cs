/*
 * Builds three dialogs: two that create a room and one that joins a room by its ID. AddForm makes
 * the frame that they share, with title, portrait and one line of text, and AddCreateForm adds
 * what the two creating dialogs have in common. Each public method then adds its panel component
 * last, with the fields it reads, and the buttons reach it through a captured variable.
 */
namespace Rumpus.Content;

/// <summary>The forms that create a room and join one.</summary>
internal static class RoomForms
{
    public static SceneObject Create()
    {
        Panel_BtnCreatRoom panel = null!;
        var root = UiKit.Panel();
        var name = AddCreateForm(root, () => panel.onClick_CreateNewRoom(), () => panel.onClick_btn_close());
        return root.With(panel = new Panel_BtnCreatRoom { roomName = name });
    }

    public static SceneObject Popup()
    {
        Panel_ModePopup panel = null!;
        var root = UiKit.Panel();
        // The extra 100 units make room for the password. The button hangs from the bottom edge,
        // 245 below the centre here, so the password at 150 below clears it; at the usual 620 it
        // would be only 45 away.
        var name = AddCreateForm(root, () => panel.Btn_CreateNewRoom(), () => panel.Btn_Close(), height: 720);
        // AddCreateForm returns only the name field, so the card is reached as that field's
        // parent.
        var password = name.Object.Parent!.AddField("房间密码（可以不填）", 640, 16).At(0, -150);
        return root.With(panel = new Panel_ModePopup { roomName = name, roomPassword = password });
    }

    public static SceneObject Join()
    {
        Panel_BtnJoinRoom panel = null!;
        var root = UiKit.Panel();
        // Low enough that the toast of a refused number leaves the title readable.
        var card = AddForm(root, "加入房间", Theme.Blue, "animalSel09", "房间ID在朋友屏幕的左上角").At(0, -80);
        var id = card.AddField("输入房间ID", 640).At(0, -55);
        card.AddButton("加入", Theme.Orange, () => panel.onClick_btn_start(), 380).At(Anchor.Bottom, 0, 115).WithKey(Key.Enter);
        card.AddCloseButton(() => panel.onClick_btn_close());
        return root.With(panel = new Panel_BtnJoinRoom { roomID = id });
    }

    /// <summary>
    /// The actions come in as delegates because the caller's panel does not exist yet: it needs the
    /// field that this method returns.
    /// </summary>
    private static TextField AddCreateForm(SceneObject root, Action create, Action close, float height = 620)
    {
        var card = AddForm(root, "创建房间", Theme.Green, "animalSel08", "最多8人，空位由机器人补上", height);
        var name = card.AddField("给房间起个名字（可以不填）", 640, 16).At(0, -55);
        card.AddButton("创建", Theme.Orange, create, 380).At(Anchor.Bottom, 0, 115).WithKey(Key.Enter);
        card.AddCloseButton(close);
        return name;
    }

    private static SceneObject AddForm(SceneObject root, string title, Color color, string portrait, string line, float height = 620)
    {
        var card = root.AddDialog(860, height, title, color);
        card.AddIcon(portrait, 160).At(0, 155).With(new IdleMotion { Period = 2.4f, RockDegrees = 6 });
        card.AddText(line, 36).At(0, 38);
        return card;
    }
}
