/*
 * Makes one hidden group per call and an animator with two states: an idle one that shows none,
 * and the countdown, which picks the group from the elapsed time and then falls back to idle.
 * Sounds come from clip events at the same whole seconds.
 */
namespace Rumpus.Content;

/// <summary>"3, 2, 1, go" over the line-up, ending as the animals fly off.</summary>
internal static class StartCountdown
{
    private const float Seconds = 4.6f;
    private static readonly string[] Calls = ["3", "2", "1", "出发！"];

    public static Animator Build(SceneObject parent)
    {
        var root = parent.AddGroup("CutDown");
        var calls = Array.ConvertAll(Calls, call =>
        {
            var group = root.AddGroup("Call", 0, 0).At(Anchor.Top, 0, -135).Hidden().With(new PopIn { FromScale = 2.2f });
            group.AddRays(460, Theme.Yellow);
            group.AddTitle(call, call.Length == 1 ? 220 : 150, call.Length == 1 ? Color.White : Theme.Yellow);
            return group;
        });
        // The call is the number of whole seconds gone, capped at the last index. At t = 0.5, 2.3
        // seconds have passed and index 2, "1", shows; at t = 0.9 it is 4.14, and the cap keeps
        // index 3 up.
        return root.Add<Animator>()
            .Add(Panel_PatchRoom.NoCountdownState, 1, (_, _) => Show(-1))
            .Add(new AnimationClip(Panel_PatchRoom.CountdownState, Seconds, (_, t) => Show(Math.Min((int)(t * Seconds), Calls.Length - 1)))
            {
                // Event times are shares of the clip, so second 1 becomes 1 / 4.6, about 0.217.
                Next = Panel_PatchRoom.NoCountdownState,
                Events = [.. Enumerable.Range(0, Calls.Length).Select(second => (second / Seconds, (Action)(() => Announce(second))))],
            });

        // No index equals -1, so Show(-1) hides them all.
        void Show(int call)
        {
            for (var i = 0; i < calls.Length; i++)
            {
                calls[i].Active = i == call;
            }
        }
    }

    private static void Announce(int call) =>
        AudioManager.Instance.PlaySound(call < Calls.Length - 1 ? SoundNames.CountdownTick : SoundNames.Go);
}
