/*
 * Builds the object tree of the match display and hands its parts to a Panel_play component. Build
 * first makes the parts that need naming or placing, then fills the component with them, and last
 * adds what needs the finished component: the clock's alarm and the leave button. AddGauge returns
 * a number's label, so code that must move or hide a whole gauge goes through the label's parent.
 * AddLeaveButton also serves the podium's display.
 */
namespace Rumpus.Content;

/// <summary>The match display. Everything keeps to the edges, and leaves the middle to the animals.</summary>
internal static class PlayPanel
{
    /// <summary>
    /// The shared height of the top row, measured down from the top edge: three gauges and the
    /// leave button line up on it.
    /// </summary>
    private const float ClockY = -66;

    public static SceneObject Build()
    {
        var root = UiKit.Panel();
        var blue = root.AddEdgeGlow("Blue_Panel", Color.Hex(0x3F7BFF), period: 1.6f);
        var red = root.AddEdgeGlow("Red_Panel", Color.Hex(0xFF2A1F), period: 0.9f);
        var black = root.AddImage(null, 0, 0, Theme.Smoke).Named("Black_Panel").Stretched().Hidden().Object;
        var stick = root.AddMoveStick();
        var skills = root.AddSkillBar();
        var ranking = root.AddLeaderboard();

        var time = AddGauge(root, "shijian_Boom", IconNames.Clock, Theme.Cream, 250, 96);
        // The 250-wide clock covers -125 to 125. The hunts gauge at 260 and the arrival group at
        // -250 are 200 and 180 wide, so a gap of 35 is left on both sides.
        var clock = time.Object.Parent!.At(Anchor.Top, 0, ClockY);
        var hunts = AddGauge(root, "Hunts", IconNames.Sight, Theme.Cream, 200, 74);
        hunts.Object.Parent!.At(Anchor.Top, 260, ClockY);
        var arrival = root.AddGroup("shijian_Hunterarrival", 0, 0).At(Anchor.Top, -250, ClockY).Hidden();
        // Calm and warning are the same size and share one spot in the group, so one must be
        // hidden while the other shows; the warning starts hidden.
        var calm = AddGauge(arrival, "Hunterarrival", IconNames.Hourglass, Theme.Cream, 180, 74);
        var warning = AddGauge(arrival, "Hunterarrival_Warn", IconNames.Warning, Theme.Red, 180, 74);

        var gifts = root.AddGroup("LiveUI", 0, 0).At(Anchor.TopRight, -180, -190);

        var panel = root.Add(new Panel_play
        {
            variableJoystick = stick,
            BottomSkill_Panel = skills,
            m_PanelPlayLeaderboard = ranking,
            Black_Panel = black,
            Blue_Panel = blue,
            Red_Panel = red,
            shijian_Boom = clock,
            shijian_BoomTotalGameTime = time,
            txt_lierenTime = hunts,
            shijian_Hunterarrival = arrival,
            Hunterarrival = calm.Object.Parent!,
            HunterarrivalTime = calm,
            Hunterarrival_Warn = warning.Object.Parent!.Hidden(),
            HunterarrivalTime_Warn = warning,
            LiveUI_Transform = gifts,
            DanmuPoint = gifts.AddBubbleStack(),
            barrageTimes = gifts.AddComboCounter(),
            hurricaneUI = gifts.AddHurricaneWidget(),
            hammerUI = gifts.AddHammerWidget(),
            topRightList = root.AddKnockOutReports(),
            m_SnowManAnimP = root.AddGroup("SnowManAnimP", 0, 0).At(0, 100),
            marqueeTips = root.AddMarquee(),
            DecisiveVictoryTime_RectTransform = root.AddDecisiveBanner(),
        });
        // The alarm and the leave button take the panel itself or a method of it, so they must
        // come after it.
        clock.Add(new ClockAlarm(panel));
        root.AddLeaveButton(panel.onBtn_LeaveRoom);
        return root;
    }

    /// <summary>The way out of a match, in the top-right corner. It has no key, which could be hit by accident.</summary>
    public static Button AddLeaveButton(this SceneObject panel, Action leave) =>
        panel.AddRoundButton(IconNames.Exit, Theme.Red, leave, 92).Named("Leave").At(Anchor.TopRight, -68, ClockY);

    /// <summary>A number on a tile, with a picture over the tile's left end. The tile is the label's parent.</summary>
    private static Label AddGauge(SceneObject parent, string name, string icon, Color color, float width, float height)
    {
        var tile = parent.AddTile(width, height, color).Named(name).With(new LabelShield());
        tile.AddIcon(icon, height * 1.08f).At(Anchor.Left, height * 0.28f, 3).Tilted(8);
        // The label is one tile height narrower than the tile and moved right by about a third of
        // that height, which keeps digits clear of the picture.
        return tile.AddTitle("", height * 0.7f, width: width - height).At(height * 0.34f, 3);
    }
}
