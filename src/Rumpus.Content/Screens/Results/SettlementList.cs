/*
 * Builds two cards of results in the same corner, a full one and one for the winners, of which one
 * shows at a time. AddList makes a card and returns its column of rows, and the card is reached
 * again as the column's parent. Build gives both to a Panel_Settlement, whose ChangeList is called
 * by the fold button on either card. Rows are made up front with empty texts, and their labels are
 * handed to a SettlePlayerItem.
 */
namespace Rumpus.Content;

/// <summary>The results on a card at the right edge, which folds up to the three winners.</summary>
internal static class SettlementList
{
    private const float Width = 520;
    private const float RowWidth = Width - 56;
    private const float RowHeight = 58;
    private const float RowGap = 4;
    private const float Head = 70;
    private const float Foot = 46;
    /// <summary>
    /// Must not exceed the length of RowColors, which is indexed for every place below it.
    /// </summary>
    private const int Winners = 3;

    private static readonly Color[] RowColors = [Color.Hex(0xFFE07A), Color.Hex(0xDCE9F2), Color.Hex(0xF2C79E)];

    public static SceneObject Build(bool canClose)
    {
        var root = UiKit.Panel();
        var (full, winners) = (AddList(root, "本局排名", Protocol.MaxPlayers), AddList(root, "前三名", Winners));
        var panel = root.Add(new Panel_Settlement
        {
            PlayerContent = full,
            PlayerListObj = full.Parent!,
            PlayerShortContent = winners,
            ShortObj = winners.Parent!.Hidden(),
        });
        foreach (var (card, arrow) in new[] { (panel.PlayerListObj, IconNames.Up), (panel.ShortObj, IconNames.Down) })
        {
            card.AddRoundButton(arrow, Theme.Blue, panel.ChangeList, 68).Named("Fold").At(Anchor.Bottom, 0, 6);
            if (canClose)
            {
                card.AddCloseButton(panel.Btn_Close).At(Anchor.TopRight, -40, -22);
            }
        }

        return root;
    }

    /// <summary>Returns what holds the rows; its parent is the card.</summary>
    private static SceneObject AddList(SceneObject root, string title, int rows)
    {
        // Three winners need 70 + 3 * 62 + 46 = 302. The gap is counted once per row, the last
        // included.
        var height = Head + rows * (RowHeight + RowGap) + Foot;
        // Subtracting half the size pins the card's edges, 24 from the right and 165 from the top,
        // whatever its height. Both cards thus share a top edge when they are swapped.
        var card = root.AddCard(Width, height, title).At(Anchor.TopRight, -Width / 2 - 24, -height / 2 - 165);
        var column = card.AddColumn(RowGap, Anchor.Top).At(Anchor.Top, 0, -Head);
        for (var place = 0; place < rows; place++)
        {
            AddRow(column, place);
        }

        return column;
    }

    private static void AddRow(SceneObject column, int place)
    {
        var row = column.AddPlate(RowWidth, RowHeight, place < Winners ? RowColors[place] : Theme.Tan.WithAlpha(0.6f))
            .With(new PopIn { Delay = 0.15f + 0.06f * place, FromScale = 1, FromOffset = new Vector2(60, 0) });
        var medal = ResultScreens.MedalOf(place);
        if (medal is not null)
        {
            row.AddIcon(medal, 58).At(Anchor.Left, 34, 0);
        }

        var order = row.AddText("", 36, width: 50).At(Anchor.Left, 34, 1);
        // The number shares its spot with the medal, so it is switched off where there is one, yet
        // it still exists for the item to hold.
        order.Object.Active = medal is null;
        row.Add(new SettlePlayerItem
        {
            Order = order,
            HeadImage = row.AddIcon(IconNames.Person, 62).At(Anchor.Left, 98, 0),
            PlayerName = row.AddText("", 32, width: 210).Aligned(Anchor.Left).At(Anchor.Left, 140, 1),
            GradeText = row.AddTitle("", 36, Theme.Yellow, 90).Aligned(Anchor.Right).At(Anchor.Right, -18, 1),

            // The podium ranks by the live scores, which carry no count of stuns; a column of noughts would only puzzle.
            HaloNumText = row.AddText("", 24, width: 40).Hidden(),
        });
    }
}
