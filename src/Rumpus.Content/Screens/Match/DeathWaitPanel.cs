/*
 * Builds the screen shown to a player who is knocked out: a low card with a countdown dial, a
 * hidden "out" view in the same place, and a pill that names the player being watched.
 * Panel_waitResurgence receives both views, the texts, the sweep and the animator, and drives them
 * from there. The pill looks after itself: ShownWithText shows it only while its name label has
 * text.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>The death wait. It sits low and lets clicks through, so that the match can still be watched, and left.</summary>
internal static class DeathWaitPanel
{
    /// <summary>
    /// Painted once and kept for every build. The dot's centre is at 50 - 44 = 6, which puts it on
    /// the ring, straight above the middle.
    /// </summary>
    private static readonly Sprite Sweep = Painter.Icon(p => p
        .Fill(Circle(50, 50, 44).Edge(11), Theme.Ink)
        .Fill(Arc(50, 50, 44, -150, 0, 6.5f), Theme.Yellow)
        .Fill(Circle(50, 6, 4.4f), Color.White));

    public static SceneObject Build()
    {
        var root = UiKit.Panel();
        // AddEdgeGlow returns its glow hidden, and here it should show for as long as the panel
        // does.
        root.AddEdgeGlow("Gloom", Theme.Ink, period: 3).Active = true;
        var card = root.AddCard(700, 230).At(Anchor.Bottom, -40, 320);

        var waiting = card.AddGroup("WaitResurrection");
        var dial = waiting.AddImage(Skins.RoundButton(Theme.Purple), 190, 190).At(Anchor.Left, 125, 4).Object;
        var sweep = dial.AddImage(Sweep, 204, 204).At(0, 2).Object;
        var seconds = dial.AddTitle("", 104, width: 130).At(0, 5);
        waiting.AddText("复活倒计时", 54).At(105, 52);
        waiting.AddIcon(IconNames.Ghost, 120).At(Anchor.TopRight, -30, -4).Tilted(-12).With(new IdleMotion { Bob = new Vector2(0, 9) });

        var over = card.AddGroup("GameOver").Hidden();
        var ghost = over.AddIcon(IconNames.Ghost, 170).At(Anchor.Left, 125, 4).Object;
        over.AddText("你出局了", 54, Theme.Red).At(105, 52);
        // The resting clip leaves the pose alone. The other shrinks the ghost from 2.2 to its own
        // size in 0.6 seconds, and OutBack takes it slightly below 1 before it settles.
        var animator = root.Add(new Animator()).Add(AnimationClip.Rest("waitRes")).Add(Panel_waitResurgence.OutState, 0.6f, (pose, share) =>
            pose.Scale(ghost, float.Lerp(2.2f, 1, Ease.OutBack.At(share))));

        var watched = card.AddPill(420, 60).Named("Watched").At(Anchor.Top, 0, 44);
        watched.AddText("正在观战", 30, Theme.Yellow).At(Anchor.Left, 88, 1);
        var name = watched.AddText("", 36, Color.White, 230).At(Anchor.Right, -135, 1);
        watched.Add(new ShownWithText(name));

        // Added before the watch button, which can therefore take the panel's method directly
        // instead of through a lambda.
        var panel = root.Add(new Panel_waitResurgence
        {
            WaitResurrection = waiting,
            GameOver = over,
            CountdownText = seconds,
            img_eff_Transform = sweep,
            m_Animator = animator,
            text_name = name,
        });
        card.AddButton("观战", Theme.Blue, panel.But_WatchTheBattle, 300, 88, IconNames.Search).At(105, -38).WithKey(Key.Enter);
        return root;
    }

    /// <summary>
    /// Uses opacity instead of switching off the object that it sits on, so that it is still there
    /// to notice the next name.
    /// </summary>
    private sealed class ShownWithText(Label label) : WidgetComponent
    {
        protected override void OnPresent() => Widget.Opacity = label.Text.Length > 0 ? 1 : 0;
    }
}
