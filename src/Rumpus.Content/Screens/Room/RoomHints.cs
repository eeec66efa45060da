/*
 * Builds the hint bubbles hidden and lets one animator clip decide which of them shows, from start
 * times kept in Panel_PatchRoom.HintSeconds. That list needs a start for each bubble, in the same
 * order.
 */
namespace Rumpus.Content;

/// <summary>The tutorial's tour of the pre-match room: one bubble for each spoken hint.</summary>
internal static class RoomHints
{
    private const float Seconds = 8;

    public static SceneObject Build()
    {
        var root = UiKit.Panel();
        SceneObject[] hints =
        [
            AddHint(root, "先在左边选一只喜欢的小动物！").At(Anchor.Left, 500, 130),
            AddHint(root, "这是你的道具和绝招，按住可以看说明。").At(Anchor.Bottom, 0, 250),
            AddHint(root, "选好了就点“准备”，马上出发！").At(Anchor.BottomRight, -280, 230),
        ];
        root.Add<Animator>().Add(Panel_PatchRoom.HintsState, Seconds, (_, t) =>
        {
            var starts = Panel_PatchRoom.HintSeconds;
            for (var i = 0; i < hints.Length; i++)
            {
                // A hint lasts until the next one starts, and the last until the clip ends. With
                // starts of 0, 3 and 6, t = 0.5 is second 4, so only the middle one shows.
                hints[i].Active = t * Seconds >= starts[i] && (i == hints.Length - 1 || t * Seconds < starts[i + 1]);
            }
        });
        return root;
    }

    private static SceneObject AddHint(SceneObject root, string text) =>
        root.AddBubble(text, 500, 38).Object.Parent!.Hidden().With(new IdleMotion { Period = 1, Bob = new Vector2(0, 8) });
}
