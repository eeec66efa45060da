/*
 * Runs a timed sequence at scene start that fills the loading bar after two seconds and hides the
 * screen one second later. Without a loading panel nothing is started, and the green guidance is
 * skipped as well.
 */
namespace Rumpus.Rules;

/// <summary>Takes the loading screen down. Every scene that can be loaded behind it carries one.</summary>
public sealed class load : Component
{
    private const float SecondsUntilFull = 2;
    private const float SecondsAtFull = 1;

    protected override void OnStart()
    {
        if (GameManager.Instance.Panel_Loading is { } screen)
        {
            StartSequence(Finish(screen));
        }
    }

    private static IEnumerable<Wait> Finish(Panel_Loading screen)
    {
        Log.Info("2秒后设置nextFill值为最大");
        yield return Wait.Seconds(SecondsUntilFull);
        // A target of 1.1 makes Panel_Loading jump instead of creep: a bar is set to 1, a fuse to
        // 0, and both read 100%.
        Panel_Loading.nextFill = Panel_Loading.FinishedFill;

        Log.Info("1秒后关闭Panel_Loading界面");
        yield return Wait.Seconds(SecondsAtFull);
        screen.Hide();

        if (RoomManager.Instance.Panel_PatchRoom is { IsShown: true } room)
        {
            Log.Info("新手引导Patch1111");
            room.GreenGuidance();
        }
    }
}
