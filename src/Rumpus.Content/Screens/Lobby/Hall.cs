/*
 * Lays out the hall's two cards and binds their controls to a Panel_Main, which does the work
 * behind each button. The cards are built first, and the panel is created at the end with the
 * fields, columns and templates it fills. Mode tiles and room rows are not built here but handed
 * over as templates.
 */
namespace Rumpus.Content;

/// <summary>The older hall: modes and a new room on the left, the list of rooms on the right.</summary>
internal static class Hall
{
    public static SceneObject Build()
    {
        // The button handlers capture this variable before it has a value and read it when
        // clicked, so they must remain lambdas: a direct reference to a panel method would be
        // bound while it is still null.
        Panel_Main panel = null!;
        var root = UiKit.Panel();
        root.AddBackdrop(Theme.Blue);

        var modes = root.AddCard(740, 960, "玩法").At(-565, -20);
        modes.AddButton("开始匹配", Theme.Orange, () => panel.Btn_Match(), 620, 100, IconNames.Play).At(0, -165);
        var name = modes.AddField("给新房间起个名字", 620, 16).At(0, -280);
        modes.AddButton("创建躲草丛", Theme.Green, () => panel.Btn_CreateRoom(RoomTypes.HideAndSeek), 300, 90).At(-160, -385);
        modes.AddButton("创建丢炸弹", Theme.Green, () => panel.Btn_CreateRoom(RoomTypes.Bomb), 300, 90).At(160, -385);

        var rooms = root.AddCard(1110, 960, "房间", Theme.Green).At(380, -20);
        (string Name, string Type)[] filters = [("全部", ""), ("躲草丛", RoomTypes.HideAndSeek), ("丢炸弹", RoomTypes.Bomb)];
        foreach (var (i, filter) in filters.Index())
        {
            // Buttons 200 wide at steps of 212 stand at -400, -188 and 24, with 12 between them.
            // The first filter passes an empty type for all rooms.
            rooms.AddButton(filter.Name, Theme.Blue, () => panel.Btn_Filter(filter.Type), 200, 80).At(i * 212 - 400, 365);
        }

        rooms.AddRoundButton(IconNames.Back, Theme.Blue, () => panel.Btn_TurnPage(-1), 80).At(260, 365);
        rooms.AddRoundButton(IconNames.Next, Theme.Blue, () => panel.Btn_TurnPage(1), 80).At(460, 365);
        var id = rooms.AddField("输入房间ID", 720).At(-140, -385);
        rooms.AddButton("查找", Theme.Blue, () => panel.Btn_FindRoom(), 260, 96, IconNames.Search).At(370, -385);
        return root.With(panel = new Panel_Main
        {
            ModeTiles = modes.AddColumn(12).At(0, 150),
            ModeTile = new Template("GameItem", BuildModeTile),
            RoomRows = rooms.AddWell(1000, 636).At(0, -6).AddColumn(10, Anchor.Top).At(Anchor.Top, 0, -18),
            RoomRow = RoomBrowser.RoomRow,
            PageText = rooms.AddText("1/1", 38, width: 110).At(360, 365),
            roomName = name,
            roomID = id,
        });
    }

    /// <summary>
    /// Makes one tile for the "GameItem" template. Its texts start empty, and the GameType
    /// component holds them to be filled, along with a toggle whose mark is the selection frame.
    /// </summary>
    private static SceneObject BuildModeTile()
    {
        var item = UiKit.Item(630, 114);
        item.AddTile(630, 114);
        item.AddIcon(IconNames.PawPrint, 56).Named("icon").At(Anchor.Left, 46, 2).Color = Theme.Orange;
        var tips = item.AddParagraph("", 370, 92, 24).At(115, 2);
        tips.Alignment = Anchor.Left;
        return item.With(new GameType
        {
            gameTypeName = item.AddText("", 38, width: 150).Aligned(Anchor.Left).At(Anchor.Left, 84, 2),
            gameTypeTips = tips,
            gameTypeToggle = item.Add(new Toggle { Mark = item.AddSelection().Object }),
        });
    }
}
