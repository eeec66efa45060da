/*
 * Hangs two world canvases under an animal's UI_name, one for the line-up and one for the match,
 * and a ready badge on the ragdoll's transform. Build returns the PlayerPrepareUi that holds their
 * parts. The name plate, the badge, the match canvas and the score all start hidden, so nothing
 * shows until other code turns them on. While the match canvas is in use, AboveTheBomb shifts its
 * contents from frame to frame.
 */
namespace Rumpus.Content;

/// <summary>The name over an animal: small and close in the line-up, large enough for the far camera in a match.</summary>
internal static class NameTag
{
    public static PlayerPrepareUi Build(CharacterObj model, Animal animal)
    {
        var tag = model.UI_name.AddChild(nameof(PlayerPrepareUi));
        var lineUp = tag.AddWorldCanvas("LineUp", Vector3.Down * 0.4f, 0.0075f).TurnedByTag();
        var plate = lineUp.AddPill(120, 52, Theme.Ink.WithAlpha(0.85f)).Hidden();
        var name = plate.AddText("", 36, Color.White, 200).WithMarkup();
        plate.Add(new FitToLabel { Label = name, Padding = new Vector2(22, 0), MinLength = 90 });
        var ready = model.Chicken_Ragdoll_Transform.AddWorldCanvas("Ready", new Vector3(0, -0.2f, 0.9f), 0.0075f).Hidden();
        // The green pill is 8 smaller than the dark one both ways, which leaves a dark rim 4 wide
        // around it.
        var badge = ready.AddPill(172, 52, Theme.Ink).PopsIn().AddPill(164, 44, Theme.Green);
        badge.AddIcon(IconNames.Tick, 56).At(Anchor.Left, 24, 5);
        badge.AddTitle("已准备", 30).At(20, 1);

        var match = tag.AddWorldCanvas("NameUi", Vector3.Zero).TurnedByTag().Hidden();
        // Score and name both hang from this one group, so a single offset moves them together.
        var lifted = match.AddGroup("Lifted", 0, 0).With(new AboveTheBomb(model));
        var score = lifted.AddGroup("Score", 0, 0).At(0, 72).Hidden();
        var fruit = score.AddIcon(IconNames.RedFruit, 66).Named("image_lizi").At(-40, 2);
        var points = score.AddTitle("0", 58, Theme.Yellow).Aligned(Anchor.Left).At(0, 0);
        return tag.Add(new PlayerPrepareUi
        {
            AnimalType = (int)animal,
            PreNameText = name,
            PreparedObj = ready,
            NameUi = match,
            NameText = lifted.AddTitle("", 52, width: 380).WithMarkup(),
            Score = score,
            image_lizi = fruit,
            ScoreText = points,
            fruitAnimator = Jumping(fruit.Object, PlayerPrepareUi.FruitJumpState, 0.5f, 50),
            fruitAnimator_two = Jumping(points.Object, PlayerPrepareUi.ScoreJumpState, 0.25f, 12),
            fruit_Eff = tag.AddEffect(ItemEffects.Impact(Palette.Gold, "fruit_Eff")),
        });
    }

    /// <summary>The tag's own turner keeps it square to the camera, in place of the canvas's.</summary>
    private static SceneObject TurnedByTag(this SceneObject canvas)
    {
        canvas.Get<Canvas>()!.FacesCamera = false;
        return canvas.With(new PlayerNamePos());
    }

    private static Animator Jumping(SceneObject widget, string state, float seconds, float height) => widget.Add<Animator>()
        .Add(AnimationClip.Rest("Rest"))
        .Add(state, seconds, next: "Rest", sample: (pose, t) =>
        {
            // A parabola that is 0 at both ends and 1 halfway, so the clip meets Rest without a
            // jerk. With height 50, t = 0.25 gives 0.75: up 37.5 and scaled by 1.3; the top is 50
            // and 1.4.
            var arc = 4 * t * (1 - t);
            pose.Move(widget, Vector3.Up * height * arc);
            pose.Scale(widget, 1 + 0.4f * arc);
        });

    /// <summary>Makes room for a bomb and its fuse, or for the sign that bars a pass, which share the name's place.</summary>
    private sealed class AboveTheBomb(CharacterObj model) : Flourish
    {
        private const float Lift = 85;
        private const float SharePerFrame = 0.25f;

        protected override void OnPresent()
        {
            // One active thing is enough, be it the bomb or a child of BombUIPos, and the lift
            // stays the same however many there are.
            var isCrowded = model.m_boomTimer.BombRoot.Active;
            for (var i = 0; i < model.BombUIPos.Children.Count; i++)
            {
                isCrowded |= model.BombUIPos.Children[i].Active;
            }

            // Covers a quarter of the remaining way at each call, so the name eases in: from 0
            // towards 85 it goes to 21.25, then about 37.2. The same line brings it back down once
            // the place is free.
            Offset = Vector2.Lerp(Offset, new Vector2(0, isCrowded ? Lift : 0), SharePerFrame);
        }
    }
}
