/*
 * Builds the gift counter cards and fills in the fields their widgets work with. Card makes the
 * parts common to them. WithBar adds a progress bar for the three cards registered as templates,
 * and AddSecond places a hidden card straight under a given parent for the hammer and the
 * hurricane. Card has to run before either goes on, because it sets the text that the bar is
 * placed behind.
 */
namespace Rumpus.Content;

/// <summary>The gift counters: a card under the leave button, with the gift's picture over its left end.</summary>
internal static class GiftWidgets
{
    private const float Width = 310;
    private const float Height = 104;
    /// <summary>
    /// This comes to -141. The badge is 116 wide, so it reaches from -199 to -83 and hangs 44 over
    /// the card's left edge at -155.
    /// </summary>
    private const float PictureX = -Width / 2 + 14;
    private const float TextX = 42;
    private const float TextWidth = 180;

    /// <summary>From the first gift's widget to the second's, which is beside the leave button.</summary>
    private static readonly Vector2 ToSecondWidget = new(-110, 124);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(HaystackUI.TemplateKey, () =>
        {
            // The widget is made first because its own LoadEffe is the effect to pass on. A new
            // one is made for each build, so no two cards share state.
            var widget = new HaystackUI();
            return WithBar(widget, IconNames.Leaf, BarrageGiftData.Leaves, Theme.Green, widget.LoadEffe);
        });
        catalog.AddTemplate(SaucepanUI.TemplateKey, () =>
        {
            var widget = new SaucepanUI();
            return WithBar(widget, IconNames.Helmet, BarrageGiftData.Helmet, Theme.Orange, widget.LoadEffe);
        });
        catalog.AddTemplate(
            SnowmanUI.TemplateKey, () => WithBar(new SnowmanUI(), IconNames.Snowman, BarrageGiftData.Snowman, Theme.Purple));
    }

    public static HammerUI AddHammerWidget(this SceneObject gifts) =>
        AddSecond(gifts, new HammerUI(), IconNames.Hammer, BarrageGiftData.Hammer);

    public static HurricaneUI AddHurricaneWidget(this SceneObject gifts) =>
        AddSecond(gifts, new HurricaneUI(), IconNames.Hurricane, BarrageGiftData.Hurricane);

    private static T AddSecond<T>(SceneObject gifts, T widget, string icon, string gift)
        where T : GiftProps
    {
        gifts.AddChild(Card(widget, icon, gift, Theme.Blue, null).Hidden()).At(ToSecondWidget.X, ToSecondWidget.Y);
        return widget;
    }

    private static SceneObject WithBar(BarrageProps widget, string icon, string gift, Color color, Action? effect = null)
    {
        var root = Card(widget, icon, gift, color, effect);
        widget.Img_jindu = root.AddBar(TextWidth + 14, 44, color);
        widget.Img_jindu.FillAmount = 0;
        // The bar is added after the text and would cover it. Taking over the text's sibling index
        // puts the bar behind the text. The fill's parent is moved, so that the frame goes along
        // with it.
        widget.Img_jindu.Object.Parent!.At(TextX, -15).SiblingIndex = widget.base_Text.Object.SiblingIndex;
        return root;
    }

    /// <param name="effect">Called whenever a viewer's gift arrives.</param>
    private static SceneObject Card(PlayPopsBase widget, string icon, string gift, Color color, Action? effect)
    {
        var root = UiKit.Item(Width, Height).PopsIn();
        root.AddTile(Width, Height, Theme.Cream);
        root.AddText($"观众送{gift}", 27, width: TextWidth).At(TextX, 26);
        widget.base_Text = root.AddTitle("", 34, width: TextWidth).WithMarkup().At(TextX, -14);
        widget.base_Text.MarkupSizeScale = 1.8f;

        var badge = root.AddGroup("Badge", 0, 0).At(PictureX, 3);
        badge.AddBadge(Assets.Get<Sprite>(icon), color, 116);
        // Both groups share the badge's position, so what is put in them starts from the gift's
        // picture.
        widget.eff_Born_Transform = root.AddGroup("Effects", 0, 0).At(PictureX, 3);
        widget.Animator_Transform = root.AddGroup("Firing", 0, 0).At(PictureX, 3);

        widget.m_transform = root.AddGroup("Names", 0, 0).At(TextX, -Height);
        // Seven slots, 36 apart, from -216 for the first up to 0 for the last, so the end of the
        // list is nearest the card.
        widget.rectTransformsList.AddRange(
            Enumerable.Range(0, 7).Select(i => widget.m_transform.AddGroup($"{i}", 0, 0).At(0, (i - 6) * 36)));

        // Without an effect the action clip has no events and only the badge moves.
        widget.animator = root.Add<Animator>()
            .Add(AnimationClip.Rest(PlayPopsBase.ActionOverState))
            .Add(new AnimationClip(PlayPopsBase.ActionState, 0.3f, (pose, t) => Gulp(pose, badge, t))
            {
                Events = effect is null ? [] : [(0, effect)],
            });
        return root.With(widget);
    }

    /// <summary>
    /// The badge swells, dips and comes back to size 1 and angle 0 at t = 1, so nothing jumps when
    /// the clip ends. At t = 0.25 it is 1.18 large and turned 9 * 0.75 = 6.75 degrees.
    /// </summary>
    private static void Gulp(Pose pose, SceneObject badge, float t)
    {
        pose.Scale(badge, Curve.Sample(t, [(0, 1), (0.25f, 1.18f), (0.65f, 0.96f), (1, 1)]));
        pose.Turn(badge, 0, 0, 9 * (1 - t) * MathF.Sin(t * MathF.Tau));
    }
}
