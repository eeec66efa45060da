/*
 * Builds a complete screen around a Panel_RoomMain: a card with one seat per possible player and a
 * progress bar, then buttons to drop each prop or the skill, and below them cancel and ready. As
 * in RoomPanel, the lambdas read the panel variable only on a click, after the last statement has
 * set it.
 */
namespace Rumpus.Content;

/// <summary>The older room screen: a row of seats over the ready buttons.</summary>
internal static class SeatsPanel
{
    public static SceneObject Build()
    {
        Panel_RoomMain panel = null!;
        var root = UiKit.Panel();
        root.AddBackdrop(Theme.Purple);
        root.AddRoundButton(IconNames.Exit, Theme.Red, () => panel.Btn_onLeaveRoom(), 116).At(Anchor.TopLeft, 88, -82);

        var card = root.AddCard(1800, 520, "房间").At(0, 150);
        var seats = card.AddRow(14).At(0, 30);
        var progress = card.AddBar(1200, 48, Theme.Green);
        // The returned object lies inside the bar, so its parent is moved to take the whole bar
        // along.
        progress.Object.Parent!.At(Anchor.Bottom, 0, 85);

        var loadout = root.AddRow(24).At(0, -210);
        for (var slot = 0; slot < PropAndSkill.SlotCount; slot++)
        {
            // A for loop has one variable for all its rounds; without this copy, each button would
            // pass the final value, SlotCount, to ClearProp.
            var order = slot;
            loadout.AddButton($"卸下道具{order + 1}", Theme.Blue, () => panel.ClearProp(order), 280, 90);
        }

        loadout.AddButton("卸下绝招", Theme.Blue, () => panel.ClearSkill(), 280, 90);
        root.AddButton("取消准备", Theme.Red, () => panel.Btn_CanclePrepare(), 380, 130).At(-220, -380);
        root.AddButton("准备", Theme.Orange, () => panel.Btn_BePrepared(), 380, 130, IconNames.Tick).At(220, -380);
        // The player's own seat is the yellow one at index MaxPlayers / 2, rounded down: with five
        // seats that is index 2, the middle.
        return root.With(panel = new Panel_RoomMain
        {
            Seats = [.. Enumerable.Range(0, Protocol.MaxPlayers).Select(place => AddSeat(seats, isOwn: place == Protocol.MaxPlayers / 2))],
            Progress = progress,
        });
    }

    private static RoomSeatItem AddSeat(SceneObject seats, bool isOwn)
    {
        var seat = seats.AddTile(196, 270, isOwn ? Theme.Yellow : Color.White);
        // The portrait is added later at this same spot and is larger, 170 against 100.
        seat.AddIcon(IconNames.Question, 100).At(0, 35);
        return seat.Add(new RoomSeatItem
        {
            Portrait = seat.AddIcon("animal00", 170).At(0, 35),
            NameText = seat.AddText("", 34, width: 170).At(0, -88),
            ReadyImage = seat.AddIcon(IconNames.Tick, 84).At(Anchor.TopRight, -26, -22).PopsIn(),
        });
    }
}
