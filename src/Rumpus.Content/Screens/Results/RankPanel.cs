/*
 * Builds a card with three boards side by side, each with a title, a list and a row for the
 * player. AddBoard makes a board and stores its parts in a RankTitle; Row makes the list's first
 * row, the player's row and, through the template, further blank ones. The close button comes last
 * because it calls the finished panel.
 */
namespace Rumpus.Content;

/// <summary>The three boards of honour. Until a board is given entries, it says that its first place is still to be had.</summary>
internal static class RankPanel
{
    private const float BoardWidth = 480;
    private const float RowWidth = BoardWidth - 40;

    public static SceneObject Build()
    {
        var root = UiKit.Panel();
        root.AddDimmer();
        var card = root.AddCard(1620, 880, "排行榜");
        var panel = root.Add(new Panel_Rank
        {
            rankScourge = AddBoard(card, -1, "捣蛋榜", IconNames.Attack, Theme.Red),
            rankVictory = AddBoard(card, 0, "胜利榜", IconNames.Trophy, Theme.Yellow),
            rankDeath = AddBoard(card, 1, "倒霉榜", IconNames.Ghost, Theme.Purple),
        });
        card.AddCloseButton(panel.Btn_Close);
        return root;
    }

    private static RankTitle AddBoard(SceneObject card, int column, string title, string icon, Color color)
    {
        // Columns -1, 0 and 1 put the boards at -506, 0 and 506, which leaves gaps of 26.
        var board = card.AddGroup(title, BoardWidth, 740).At(column * (BoardWidth + 26), -22);
        board.AddIcon(icon, 92).At(Anchor.Top, -100, -46);
        board.AddTitle(title, 54, color).At(Anchor.Top, 40, -46);
        var well = board.AddWell(BoardWidth, 530).At(Anchor.Top, 0, -365);
        well.AddImage(Assets.Get<Sprite>(IconNames.PawPrint), 220, 220, Theme.Text.WithAlpha(0.1f)).Tilted(column * 14);
        var rows = well.AddList(BoardWidth, 520, spacing: 8).Content.Object;
        return board.Add(new RankTitle
        {
            rankTitle = rows,
            RowTemplate = new Template("Row", () => Row("", "", Color.White)),
            rankItem = rows.AddChild(Row("1", "虚位以待", Color.White)).Require<RankItem>(),
            rankMine = board.AddChild(Row("我", "暂未上榜", Color.Hex(0xFFE07A))).At(Anchor.Bottom, 0, 52).Require<RankItem>(),
        });
    }

    private static SceneObject Row(string rank, string name, Color color)
    {
        var row = UiKit.Item(RowWidth, 80);
        row.AddTile(RowWidth, 80, color);
        return row.With(new RankItem
        {
            text_Rank = row.AddText(rank, 36, width: 50).At(Anchor.Left, 38, 3),
            image_Player = row.AddIcon(IconNames.Person, 62).At(Anchor.Left, 98, 2),
            text_Name = row.AddText(name, 31, width: 170).Aligned(Anchor.Left).At(Anchor.Left, 138, 3),
            image_Title = row.AddIcon(IconNames.Star, 42).At(Anchor.Right, -106, 3),
            text_Num = row.AddText("0", 34, width: 64).Aligned(Anchor.Right).At(Anchor.Right, -18, 3),
        });
    }
}
