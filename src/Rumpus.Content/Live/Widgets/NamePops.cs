/*
 * Builds what pops up around the gift counters as viewers send gifts. Register covers the name
 * bubbles, the listed names and the flying icons, while the bubble stack and the combo counter are
 * added directly to a gifts object. Timing lives in animator clips, whose events call back into
 * the components, so each component has to exist before its clip is made. An icon that leaves also
 * makes the widget above it play its own animation.
 */
namespace Rumpus.Content;

/// <summary>What each viewer's gift shows under the widget: a bubble with the name, a flying icon, and the combo count.</summary>
internal static class NamePops
{
    private const float BubbleWidth = 270;
    private const float BubbleHeight = 44;
    private const float BubbleSeconds = 2.6f;
    private const float ComboSeconds = 2.4f;
    private const float IconSize = 52;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(BarrageUI.TemplateKey, Bubble);
        catalog.AddTemplate(nameof(PlayerNameItem), ListedName);
        catalog.AddTemplate(luoyeicon.TemplateKey, () => Icon(new luoyeicon(), IconNames.Leaf));
        catalog.AddTemplate(toukuiicon.TemplateKey, () => Icon(new toukuiicon(), IconNames.Helmet));
        catalog.AddTemplate(SnowmanIcon.TemplateKey, () => Icon(new SnowmanIcon(), IconNames.Snowman));
        catalog.AddTemplate(icon_xueqiu.TemplateKey, () => Icon(new icon_xueqiu(), IconNames.IceBall));
    }

    /// <summary>
    /// A row is 44 + 6 = 50 high, which leaves a gap of 6 between bubbles. With that height a
    /// bubble is opaque down to -150, half faded at -175 and gone at -200.
    /// </summary>
    public static SceneObject AddBubbleStack(this SceneObject gifts) =>
        gifts.AddGroup("DanmuPoint", 0, 0).At(20, -88).With(new BubbleStack { RowHeight = BubbleHeight + 6 });

    public static BarrageTimes AddComboCounter(this SceneObject gifts)
    {
        var root = gifts.AddGroup("Combo", 0, 0).At(-215, -104).Tilted(8);
        var label = root.AddTitle("", 58, Theme.Yellow, width: 130);
        var counter = root.Add(new BarrageTimes { m_Text = label, m_Animator = root.Add<Animator>() });
        // The hidden state only sets the opacity to 0. The object stays active, so its animator
        // can still go on to the count.
        counter.m_Animator
            .Add(BarrageTimes.HiddenState, 1, (_, _) => label.Widget.Opacity = 0)
            .Add(new AnimationClip(BarrageTimes.CountState, ComboSeconds, Beat) { Events = [(1, counter.StopAnimator)] });
        return counter;

        // The number lands large and settles within the first tenth, 0.24 of 2.4 seconds. The
        // reversed bounds make the opacity fall: full until 0.88, half at 0.94, none at 1.
        void Beat(Pose pose, float t)
        {
            pose.Scale(label.Object, Curve.Sample(t, [(0, 1.45f), (0.06f, 0.94f), (0.1f, 1)]));
            label.Widget.Opacity = float.InverseLerp(1, 0.88f, t);
        }
    }

    private static SceneObject Bubble()
    {
        var root = UiKit.Item(0, 0);
        var pill = root.AddPill(BubbleWidth, BubbleHeight);
        pill.LocalScale = BarrageUI.Mirrored;
        var bubble = root.Add(new BarrageUI
        {
            text_Name = pill.AddText("", 26, Color.White, BubbleWidth - 80).At(20, 1),
            luoye = Slot(IconNames.Leaf),
            toukui = Slot(IconNames.Helmet),
            snowman = Slot(IconNames.Snowman),
        });
        bubble.text_Name.Typeface = Typeface.Plain;
        // A name has 270 - 80 = 190 to fit in, and a longer one gets smaller type.
        bubble.text_Name.ShrinksToFit = true;
        root.Add<Animator>().Add(new AnimationClip("Pass", BubbleSeconds, Pass) { Events = [(1, bubble.ResetBarrageUI)] });
        return root;

        // The three icons share one place and start hidden, so only one should be shown at a time
        // or they would cover each other.
        SceneObject Slot(string icon) => pill.AddIcon(icon, IconSize).At(Anchor.Left, 24, 2).Hidden().Object;

        // This moves and fades the pill, not the root. BubbleStack sets the position and opacity
        // of its direct children each frame, and the two would overwrite each other on the same
        // object.
        void Pass(Pose pose, float t)
        {
            pose.Move(pill, Vector3.Left * 200 * (1 - Ease.OutBack.At(float.InverseLerp(0, 0.1f, t))));
            pill.Widget.Opacity = Curve.Sample(t, [(0, 0), (0.04f, 1), (0.88f, 1), (1, 0)]);
        }
    }

    private static SceneObject Icon(FlyingIcon icon, string name)
    {
        var root = UiKit.Item(0, 0);
        var picture = root.AddIcon(name, IconSize);
        icon.animator = root.Add<Animator>()
            .Add(AnimationClip.Rest(icon.RestState))
            .Add(icon.StartState, 1.4f, Fly)
            .Add(new AnimationClip(icon.LeaveState, FlyingIcon.LeaveSeconds, Sink) { Events = [(0, NudgeWidget)] });
        return root.With(icon);

        // It swings out to the left, clear of the names.
        void Fly(Pose pose, float t)
        {
            pose.Scale(picture.Object, Curve.Sample(t, [(0, 1), (0.15f, 1.3f), (0.3f, 1)]));
            pose.Move(picture.Object, Vector3.Left * Curve.Sample(t, [(0.2f, 0), (0.7f, 30), (1, 0)]));
            // Two full swings, which begin and end at angle 0.
            pose.Turn(picture.Object, 0, 0, 14 * MathF.Sin(t * 2 * MathF.Tau));
        }

        // The picture fades out by t = 0.5, though it goes on growing to twice its size, unseen.
        void Sink(Pose pose, float t)
        {
            pose.Scale(picture.Object, 1 + t);
            picture.Alpha = float.InverseLerp(0.5f, 0, t);
        }

        // The widget is looked up when the event fires, since the template has no parent yet while
        // it is built. Without a widget above it nothing happens.
        void NudgeWidget() => root.GetInParents<PlayPopsBase>()?.PlayAnimator();
    }

    /// <summary>
    /// The text is set large and the root scaled to 0.3, so 56 shows as about 17 and the width of
    /// 520 as 156. The label's own colour starts fully transparent.
    /// </summary>
    private static SceneObject ListedName()
    {
        var root = UiKit.Item(0, 0);
        root.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var label = root.AddTitle("", 56, Color.White.WithAlpha(0), width: 520).WithMarkup();
        return root.With(new PlayerNameItem { text = label });
    }
}
