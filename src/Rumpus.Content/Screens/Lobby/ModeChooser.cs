/*
 * Builds the dialog in which a mode is picked: two pages in a horizontal scroller, with buttons
 * below and arrows at the sides. Two components share the work: Panel_StartMode answers the ways
 * into a room, the close button and the overlay, and Panel_StartMode_AutoBerth, on the scroller's
 * object, answers the arrows and the help button. Both hold the same overlay, so it is built
 * before either of them. The buttons reach both through variables that are filled in at the end of
 * Build.
 */
namespace Rumpus.Content;

/// <summary>The chooser: a poster for each mode, over the three ways into a room.</summary>
internal static class ModeChooser
{
    private const float PageWidth = 1280;
    private const float PageHeight = 590;

    public static SceneObject Build()
    {
        Panel_StartMode panel = null!;
        Panel_StartMode_AutoBerth pages = null!;
        var root = UiKit.Panel();
        var card = root.AddDialog(1400, 900, "选择玩法").At(0, -20);
        // The content is 2 * 1280 = 2560 units wide, one view for each page. A third page would
        // need the factor raised as well as another AddPage call.
        var scroller = card.AddScroller(PageWidth, PageHeight, isHorizontal: true).At(0, 85);
        (scroller.Coasts, scroller.Content.Size) = (false, new Vector2(2 * PageWidth, PageHeight));
        AddPage(scroller, 0, Theme.Orange, "丢炸弹", IconNames.Bomb, Animal.Flamingo, Animal.Alpaca, "炸弹落到头上？在它爆炸之前，撞给别人！");
        AddPage(scroller, 1, Theme.Green, "躲草丛", IconNames.Bush, Animal.Panda, Animal.Deer, "抢水果得分，猎人来之前钻进草丛！");

        AddWay(card, "创建房间", IconNames.Plus, Theme.Green, () => panel.onClick_btn_creatRoom()).At(Anchor.Bottom, -455, 125);
        AddWay(card, "加入房间", IconNames.Search, Theme.Blue, () => panel.onClick_btn_join()).At(Anchor.Bottom, -75, 125);
        var start = card.AddButton("快速匹配", Theme.Orange, () => panel.onClick_btn_start(), 480, 136, IconNames.Play).WithKey(Key.Enter);
        // Shares its place and its Enter key with the quick match button. It starts hidden below,
        // so the two do not show together at first.
        var more = card.AddButton("怎么玩？", Theme.Purple, () => pages.onClick_btn_More(), 480, 136, IconNames.Question).WithKey(Key.Enter);
        var last = card.AddRoundButton(IconNames.Back, Theme.Blue, () => pages.onClick_btn_last(), 130).WithKey(Key.Left);
        var next = card.AddRoundButton(IconNames.Next, Theme.Blue, () => pages.onClick_btn_next(), 130).WithKey(Key.Right);
        card.AddCloseButton(() => panel.onClick_btn_Close());

        var overlay = AddMore(root, () => panel.OnClick_BBG(), () => panel.OnClick_BBGClose());
        // The starting visibility matches the first page: quick match and the next arrow are
        // shown, help and the back arrow hidden.
        pages = scroller.Object.Add(new Panel_StartMode_AutoBerth
        {
            btn_start = start.Object.At(Anchor.Bottom, 390, 125).With(new IdleMotion { Pulse = 0.02f }),
            btn_more = more.Object.At(Anchor.Bottom, 390, 125).Hidden(),
            btn_last = last.Object.At(Anchor.Left, 0, 85).Hidden(),
            btn_next = next.Object.At(Anchor.Right, 0, 85).With(new IdleMotion { Bob = new Vector2(8, 0) }),
            BBG = overlay,
        });
        return root.With(panel = new Panel_StartMode { BBG = overlay });
    }

    /// <summary>
    /// Pages are placed by their centres, measured from the content's left edge: page 0 at 0.5 *
    /// 1280 = 640 and page 1 at 1920. A tile is 20 units narrower than a page, which leaves a gap
    /// between neighbours.
    /// </summary>
    private static void AddPage(
        Scroller scroller, int number, Color color, string title, string icon, Animal left, Animal right, string rule)
    {
        var page = scroller.Content.Object.AddTile(PageWidth - 20, PageHeight - 20, color.Lighten(0.12f))
            .At(Anchor.Left, (number + 0.5f) * PageWidth, 0);
        var picture = page.AddGroup("Picture").Stretched(10);
        // The rays are 1500 units across and the tile only 1260, so without the mask they would
        // spill over the neighbouring page.
        picture.Widget.MasksChildren = true;
        picture.AddRays(1500, Color.White.WithAlpha(0.55f));
        picture.AddIcon(icon, 270).At(0, -25).With(new IdleMotion { Period = 1.4f, Pulse = 0.04f });
        // The side, -1 or 1, mirrors place, tilt and rocking, and gives the two animals different
        // phases so that they do not bob in step.
        foreach (var (animal, side) in new[] { (left, -1), (right, 1) })
        {
            // The portrait is looked up by the enum's number, so the order of FullLength has to
            // follow Animal.
            picture.AddImage(AnimalPortraits.FullLength[(int)animal], 410, 410).At(side * 380, 20).Tilted(side * -5)
                .With(new IdleMotion { Period = 1.4f, Phase = side * 0.25f, Bob = new Vector2(0, 10), RockDegrees = 2 });
        }

        picture.AddTitle(title, 116).At(0, 190);
        picture.AddPill(860, 64).At(0, -225).AddText(rule, 34, Color.White, 800);
    }

    /// <summary>
    /// Adds a button with a second, livelier icon for PointerEnter, which gets both the plain image
    /// and the highlight. It relies on the button having a child named "Icon".
    /// </summary>
    private static SceneObject AddWay(SceneObject card, string text, string icon, Color color, Action go)
    {
        var button = card.AddButton(text, color, go, 350, 110, icon).Object;
        var plain = button.Find("Icon")!.Require<Image>();
        // Takes the plain icon's position, so that the glow and the larger icon lie exactly over
        // it wherever the button puts it.
        var highlight = button.AddGroup("sel", 0, 0).At(plain.Widget.AnchoredPosition.X, plain.Widget.AnchoredPosition.Y);
        highlight.AddImage(Skins.Glow, 130, 130).Named("img");
        highlight.AddIcon(icon, 76).Named("icon").With(new IdleMotion { Period = 0.6f, RockDegrees = 12 });
        return button.With(new PointerEnter { sel = highlight, txt_image = plain });
    }

    private static SceneObject AddMore(SceneObject root, Action accept, Action close)
    {
        var card = root.AddDialog(960, 580, "躲草丛", Theme.Green);
        card.AddIcon(IconNames.Bush, 160).At(0, 130);
        card.AddText("躲草丛要创建房间或加入房间来玩", 44).At(0, 5);
        card.AddText("人不够也没关系：准备好以后，机器人会来陪你", 32, Theme.FaintText).At(0, -60);
        card.AddButton("知道了", Theme.Green, accept).At(Anchor.Bottom, 0, 110).WithKey(Key.Enter);
        card.AddCloseButton(close);
        // The parent is the whole dialog, dimmer included, so showing or hiding it acts on
        // everything at once.
        return card.Parent!.Named("BBG").Hidden();
    }
}
