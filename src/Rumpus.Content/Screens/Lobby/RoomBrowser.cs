/*
 * Builds the room browser and the other views of rooms: a grid, a quick match tile and the rows
 * that fill the lists. Build and Grid each put a RecyclingList on a scroller and give the panel
 * templates, which pair a name with a method that builds one row. Rows are built with blank texts,
 * and each carries a component of its own that holds or finds its widgets. A list's RowHeight
 * includes the gap between rows, so it is larger than the row that is built.
 */
namespace Rumpus.Content;

/// <summary>The room browser, and the rows and tiles of room lists.</summary>
internal static class RoomBrowser
{
    private const float RowWidth = 960;
    private const float RowHeight = 92;
    private const float TileWidth = 470;
    private const float TileHeight = 130;

    /// <summary>
    /// Kept on the class so that the same row can be used outside the browser as well as in Build.
    /// </summary>
    public static Template RoomRow { get; } = new("ItemPrefab1", BuildRoomRow);

    public static SceneObject Build()
    {
        // Filled in by the return statement; the buttons' lambdas read it only on a click. The
        // members in that initialiser, the data source among them, are evaluated before the panel
        // itself is added.
        Panel_RoomGoOn panel = null!;
        var root = UiKit.Panel();
        var card = root.AddDialog(1140, 900, "房间列表", Theme.Blue).At(0, -20);
        var scroller = card.AddWell(1030, 600).At(0, 60).AddScroller(1010, 580);
        var id = card.AddField("输入房间ID", 420).At(Anchor.Bottom, -305, 115);
        card.AddButton("查找", Theme.Blue, () => panel.Btn_FindRoom(), 240, 100, IconNames.Search)
            .At(Anchor.Bottom, 45, 115).WithKey(Key.Enter);
        card.AddButton("创建房间", Theme.Orange, () => panel.btn_Open_Panel_ModePopup(), 320, 100, IconNames.Plus).At(Anchor.Bottom, 355, 115);
        card.AddCloseButton(() => panel.Btn_Close());
        return root.With(panel = new Panel_RoomGoOn
        {
            // Added before the panel, so that it has taken in a list by the time the panel hears of it.
            Rooms = root.Add<DataSourceMgr>(),
            List = scroller.Object.Add(new RecyclingList { Scroller = scroller, RowHeight = RowHeight + 10 }),
            TipRow = new Template("ItemPrefab0", BuildTipRow),
            RoomRow = RoomRow,
            roomID = id,
        });
    }

    /// <summary>
    /// A row takes 130 + 14 = 144 units, so the view of 620 shows a little over four.
    /// </summary>
    public static SceneObject Grid()
    {
        var root = UiKit.Panel();
        var scroller = root.AddDialog(1140, 800, "房间列表", Theme.Blue).AddWell(1030, 640).At(0, -15).AddScroller(1010, 620);
        return root.With(new RoomListGridView
        {
            List = scroller.Object.Add(new RecyclingList { Scroller = scroller, RowHeight = TileHeight + 14 }),
            Row = new Template(nameof(RoomListHang), BuildGridRow),
        });
    }

    /// <summary>
    /// The button is made without a click action, and GameRoomItem is handed no reference to it;
    /// the name "item" is what tells it apart.
    /// </summary>
    public static SceneObject MatchTile()
    {
        var tile = UiKit.Item(TileWidth, TileHeight);
        tile.AddButton("快速匹配", Theme.Orange, null, TileWidth, TileHeight, IconNames.Play).Named("item");
        return tile.With(new GameRoomItem());
    }

    private static SceneObject BuildTipRow()
    {
        var row = UiKit.Item(RowWidth, RowHeight);
        row.AddText("", 34, Theme.FaintText, RowWidth);
        return row;
    }

    private static SceneObject BuildRoomRow()
    {
        // A new variable for each call, so that every row's buttons reach that row's own item.
        RoomListItem item = null!;
        var row = UiKit.Item(RowWidth, RowHeight);
        var tile = row.AddTile(RowWidth, RowHeight).AsButton(() => item.Btn_JoinRoom()).Object;
        // A button inside the tile's button: the pill copies the room's ID, while the tile around
        // it joins the room.
        var id = tile.AddPill(150, 54, Theme.Blue).At(Anchor.Left, 100, 2).AsButton(() => item.Btn_CopyRoomId()).Object;
        tile.AddIcon(IconNames.Players, 60).At(Anchor.Right, -130, 2);
        return row.With(item = new RoomListItem
        {
            RoomId = id.AddText("", 32, Color.White, 130),
            RoomName = tile.AddText("", 38, width: 560).Aligned(Anchor.Left).At(Anchor.Left, 200, 2),
            RoomPeople = tile.AddText("", 42, width: 60).At(Anchor.Right, -60, 2),
        });
    }

    /// <summary>
    /// Makes one row of the grid with ItemsPerRow tiles side by side, and gives their RoomItem
    /// components to RoomListHang in column order.
    /// </summary>
    private static SceneObject BuildGridRow()
    {
        var row = UiKit.Item(RowWidth, TileHeight);
        return row.With(new RoomListHang { Items = [.. Enumerable.Range(0, RoomListGridView.ItemsPerRow).Select(AddTile)] });

        RoomItem AddTile(int column)
        {
            // Column 0 lies at -0.5 * 486 = -243 and column 1 at 243. The offset of 0.5 centres
            // exactly two tiles, 956 units in a row of 960, so another ItemsPerRow needs another
            // offset and width.
            var tile = row.AddTile(TileWidth, TileHeight).At((column - 0.5f) * (TileWidth + 16), 0);
            tile.AddIcon(IconNames.Home, 90).Named("icon").At(Anchor.Left, 70, 2);
            tile.AddText("", 36, width: 310).Named("title").Aligned(Anchor.Left).At(Anchor.Left, 135, 22);
            tile.AddText("等待玩家加入", 26, Theme.FaintText, 310).Named("scr").Aligned(Anchor.Left).At(Anchor.Left, 135, -24);
            // RoomItem is given no references, so the names "icon", "title" and "scr" must stay in
            // step with what it looks for.
            return tile.Add<RoomItem>();
        }
    }
}
