/*
 * Builds three kinds of notice for the match display and returns them for it to drive: a fixed set
 * of knock-out bubbles, one ribbon for each gift tip, and the decisive phase's banner. The bubbles
 * and ribbons are made in advance and start hidden, while the banner waits beyond the screen's
 * edge. Nothing here decides when a notice appears.
 */
namespace Rumpus.Content;

/// <summary>What passes over the match display: knock-out reports, gift announcements and the decisive phase's banner.</summary>
internal static class MatchNotices
{
    /// <summary>
    /// The number of bubbles made in advance, and so the most reports that can be on screen
    /// together.
    /// </summary>
    private const int ReportSlots = 3;

    /// <summary>By tip index.</summary>
    private static readonly (string Icon, string Text, Color Color)[] GiftTips =
    [
        (IconNames.Gift, "观众送来了礼物！", Theme.Purple),
        (IconNames.Haystack, "观众送来了草堆！", Theme.Green),
        (IconNames.Hurricane, "观众召来了飓风！", Theme.Blue),
        (IconNames.Hammer, "观众丢下了大锤！", Theme.Red),
        (IconNames.Helmet, "观众送来了头盔！", Theme.Orange),
        (IconNames.IceBall, "观众送来了冰球！", Theme.Blue),
        (IconNames.Snowman, "观众请来了雪人！", Theme.Purple),
    ];

    public static List<topRight> AddKnockOutReports(this SceneObject panel)
    {
        const float Width = 620;
        // An empty group marks where the bubbles start. Their centre lies 620 / 2 + 20 = 330 units
        // in from the right, which leaves a margin of 20.
        var start = panel.AddGroup("Reports", 0, 0).At(Anchor.BottomRight, -Width / 2 - 20, 440);
        return [.. Enumerable.Range(0, ReportSlots).Select(_ =>
        {
            // No position is given, so all the bubbles start on the same spot.
            var bubble = start.AddTile(Width, 76, Theme.Cream).Named("Report").PopsIn().Hidden();
            return bubble.Add(new topRight
            {
                Portrait = bubble.AddImage(null, 96, 96).At(Anchor.Left, 30, 4).Tilted(14),
                TipsText = bubble.AddText("", 31, width: Width - 120).At(36, 3),
            });
        })];
    }

    public static MarqueeTips AddMarquee(this SceneObject panel)
    {
        var lane = panel.AddGroup("Marquee", 0, 0).At(Anchor.Top, 0, -250);
        // The ribbons keep the order of GiftTips, so a tip index picks the matching one;
        // reordering the table changes which banner a gift brings up.
        return lane.Add(new MarqueeTips { rectTransforms = [.. GiftTips.Select(tip => AddTip(lane, tip.Icon, tip.Text, tip.Color))] });
    }

    public static SceneObject AddDecisiveBanner(this SceneObject panel)
    {
        // Waits off screen, where the display slides it in from and out to.
        var banner = panel.AddGroup("DecisiveVictoryTime", 0, 0).At(Anchor.Top, Panel_play.OffScreenX, -320).With(new TipsAminotar());
        // Only the ribbon's picture is enlarged, to 560 * 1.7 = 952 units. The title and the
        // flames are children of the banner and keep their size.
        banner.AddImage(Skins.Ribbon(Theme.Red), 560, Skins.RibbonHeight).Object.LocalScale = new Vector3(1.7f);
        banner.AddTitle("决胜时刻", 116, Theme.Yellow).At(0, 22).With(new IdleMotion { Period = 0.5f, Pulse = 0.03f });
        // Mirrors the flames: place, tilt and rocking all change sign with the side.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            banner.AddIcon(IconNames.Flame, 140).At(side * 325, 45).Tilted(side * -12)
                .With(new IdleMotion { Period = 0.3f, Pulse = 0.07f, RockDegrees = side * 5 });
        }

        return banner;
    }

    private static SceneObject AddTip(SceneObject lane, string icon, string text, Color color)
    {
        // AddRibbon returns the label, so the ribbon itself is the parent. The text sits 40 units
        // right of the middle to leave room for the icon on the left.
        var ribbon = lane.AddRibbon(text, 760, color).At(40, 13).Object.Parent!;
        ribbon.AddIcon(icon, 132).At(-255, 20).With(new IdleMotion { Period = 0.8f, RockDegrees = 8 });

        // A generous audience keeps a banner up all the time, so it is small enough to play on under.
        ribbon.LocalScale = new Vector3(0.68f);
        // The scale above applies to the icon as well, as a child of the ribbon: 760 units become
        // about 517, and the icon's 132 about 90.
        return ribbon.Hidden();
    }
}
