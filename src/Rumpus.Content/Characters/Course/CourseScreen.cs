/*
 * Builds the course's overlay on one canvas and wires its buttons to a Navigation component, which
 * is also given the menu and the help card. The fader is handed out because the end zone, built
 * afterwards, needs it.
 */
namespace Rumpus.Content;

/// <summary>The course's hint, its menu and the curtain that falls at the end.</summary>
internal static class CourseScreen
{
    private const float ButtonWidth = 220;
    private const float ButtonHeight = 88;
    /// <summary>
    /// The steps follow the course's own order, so a changed puzzle needs a changed line here.
    /// </summary>
    private const string About = "一、把三个方块推到同色的踏板上，木门就会打开。\n二、把皮球滚过拱门。\n三、伸手按下绿色按钮，让吊车搭桥。\n四、坐木筏渡海，走到小旗下面。";

    public static SceneObject Build(out Image fader)
    {
        var screen = new SceneObject("CourseScreen");
        screen.Add<Canvas>();
        var navigation = screen.Add(new Navigation());
        screen.AddPill(980, 72).At(Anchor.Bottom, 0, 70).AddTitle("WASD 移动　　按住鼠标左键、右键：伸手抓取", 38);

        var menu = navigation.menu = screen.AddColumn(14).At(Anchor.TopRight, -150, -190);
        menu.AddButton("玩法", Theme.Blue, navigation.showAbout, ButtonWidth, ButtonHeight);
        menu.AddButton("重来", Theme.Orange, navigation.LoadDemoGame, ButtonWidth, ButtonHeight);
        menu.AddButton("退出", Theme.Red, navigation.ExitGame, ButtonWidth, ButtonHeight);

        var about = navigation.about = screen.AddCard(1000, 420, "玩法").Hidden();
        about.AddParagraph(About, 880, 260, 36).At(0, -30);
        about.AddCloseButton(navigation.showMenu);

        // Added last, so that it lies over the hint, the menu and the card; it starts fully
        // transparent.
        fader = screen.AddImage(null, 0, 0, Theme.Ink.WithAlpha(0)).Stretched();
        return screen;
    }
}
