/*
 * Builds four overlay panels: a wait spinner, a toast, a lost-connection card and a matchmaking
 * card. Every builder starts from an empty panel, adds its pictures and texts, and finishes by
 * attaching the component that runs the panel.
 */
namespace Rumpus.Content;

/// <summary>The small panels that come over any screen.</summary>
internal static class NoticePanels
{
    public static SceneObject Spinner()
    {
        var root = UiKit.Panel();

        // Most waits are over in a few frames: the pointer is held off at once, but nothing flickers.
        root.Widget.BlocksPointer = true;
        // The icon is a child of the tile, so it stays out of sight until the tile pops in. At 300
        // degrees a second, a turn takes 1.2 seconds.
        root.AddTile(220, 220, Theme.Cream).PopsIn(delay: 0.25f)
            .AddIcon(IconNames.Spinner, 150).With(new IdleMotion { DegreesPerSecond = 300 });
        return root.With(new Panel_Loading_Rotate());
    }

    public static SceneObject Toast()
    {
        const float Width = 1100;
        var root = UiKit.Panel();
        var pill = root.AddPill(Width, 112, Theme.Cream).At(Anchor.Top, 0, -190)
            .With(new PopIn { FromOffset = new Vector2(0, 50) });
        // Being 12 smaller both ways, the dark pill leaves a cream rim 6 wide.
        pill.AddPill(Width - 12, 100, Theme.Ink);
        pill.AddIcon(IconNames.Info, 66).At(Anchor.Left, 58, 0);
        // The text is 880 wide and centred, which leaves 110 at each end; the icon ends 91 from
        // the left.
        return root.With(new Panel_tip { Txt_tip = pill.AddText("", 42, Color.White, Width - 220) });
    }

    public static SceneObject NetworkLost()
    {
        var root = UiKit.Panel();
        root.AddDimmer();
        var card = root.AddCard(860, 540, "网络已断开", Theme.Red);
        card.AddIcon(IconNames.Warning, 150).At(0, 95).With(new IdleMotion { Pulse = 0.05f });
        card.AddText("正在尝试恢复连接，请检查网络", 40).At(0, -30);
        // The instance is looked up when the button is pressed, not when the panel is built.
        card.AddButton("重新连接", Theme.Green, () => GameManager.Instance.onDisconnectionReconnection()).At(Anchor.Bottom, 180, 110);
        card.AddButton("退出游戏", Theme.Red, () => Runtime.Current.Quit()).At(Anchor.Bottom, -180, 110);
        return root.With(new Panel_tip1());
    }

    public static SceneObject Matching()
    {
        const int Animals = 5;
        var root = UiKit.Panel();
        root.AddDimmer();
        var card = root.AddCard(900, 420, "匹配中");
        for (var i = 0; i < Animals; i++)
        {
            // Integer division gives offsets of -310, -155, 0, 155 and 310; the row is centred
            // because the count is odd. Phases a fifth apart send a wave along it.
            card.AddIcon($"animal{2 * i:00}", 140).At((i - Animals / 2) * 155, 25)
                .With(new IdleMotion { Period = 1, Phase = -i / (float)Animals, Bob = new Vector2(0, 18) });
        }

        card.AddText("正在寻找一起玩的小动物……", 40).At(0, -120);
        return root.With(new Panel_Loading_PiPei());
    }
}
