/*
 * Adds two hidden markers to a display, plus a follower that picks between them each time it
 * presents. The follower takes the target from the current room, gives it to the badge, and then
 * tests the target against the badge's own screen rectangle. A room of another type, or no target,
 * hides both.
 */
namespace Rumpus.Content;

/// <summary>Shows where the open task lies: an arrow that bobs over it or, while it is out of view, a badge at the screen's edge.</summary>
internal static class TargetPointer
{
    private const float ArrowHeight = 3.6f;

    public static void AddTargetPointer(this SceneObject display)
    {
        var arrow = display.AddGroup("TargetArrow", 0, 0).Hidden();
        arrow.AddIcon(IconNames.Down, 92).At(0, 40).With(new IdleMotion { Period = 0.7f, Bob = new Vector2(0, 14) }).Color = Theme.Yellow;
        var badge = display.AddChild(EdgePointers.Build(Assets.Get<Sprite>(IconNames.Star), Theme.Orange)).Hidden();
        display.Add(new Follower(arrow, badge.Require<LivePropsTips>()));
    }

    private sealed class Follower(SceneObject arrow, LivePropsTips badge) : Component
    {
        protected override void OnPresent()
        {
            var target = (RoomManager.Instance.Room as TutorialRoom)?.Target;
            badge.Object.Active = arrow.Active = target is not null;
            if (target is not null && Camera.Main is { } camera)
            {
                badge.Init(target);
                var foot = camera.WorldToScreen(target.Position);
                // The Z test is needed because a point behind the camera can still project into
                // the rectangle.
                arrow.Active = foot.Z > 0 && badge.screenRect.Contains(foot.AsVector2());
                // Visibility goes by the target's own position, but the arrow is placed by a point
                // at ArrowHeight above the floor plane.
                arrow.Position = camera.WorldToScreen(target.Position with { Y = ArrowHeight }) with { Z = 0 };
            }
        }
    }
}
