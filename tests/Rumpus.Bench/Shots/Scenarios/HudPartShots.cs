using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>What a bomb match does not show of the match screens: the hunt, every hint, and the panels that nothing in a match opens.</summary>
internal sealed class HudPartShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        var player = rig.StartMatch(RoomTypes.HideAndSeek, isDrawn: true)[0];
        var display = player.Rooms.Panel_play!;
        rig.Run(5);

        player.Do(() =>
        {
            display.Red_Panel_Open(true);
            display.shijian_Hunterarrival.Active = true;
            display.Countdown();
            display.SetTips(RobotIds.Of(0));
            Hints.Show(4);
        });
        rig.Run(1);
        player.Do(() => display.SetTips(RobotIds.Of(1)));
        rig.Run(0.3f);
        HudShots.SaveBoth(studio, rig, player, "hud-hunt");

        player.Do(() => display.Red_Panel_Open(false));
        Show("hud-out", player.Manager.Open_Panel_waitResurgence, () => player.Manager.Panel_waitResurgence!, panel => panel.DecisiveMode());
        Show("rank-boards", player.Manager.Open_Panel_Rank, () => player.Manager.Panel_Rank!, _ => { });
        ShowEveryHint(studio);

        void Show<T>(string name, Action open, Func<T> panel, Action<T> prepare)
            where T : PanelBase
        {
            player.Do(open);
            rig.Step(2);
            player.Do(() => prepare(panel()));
            rig.Run(1);
            HudShots.SaveBoth(studio, rig, player, name);
            player.Do(() => panel().Hide());
        }
    }

    private static void ShowEveryHint(Studio studio)
    {
        const int HintsInColumn = 11;
        var set = studio.NewSet().WithFloor();
        var canvas = set.Root.AddChild(new SceneObject().With(new Canvas()));
        string[] keys = [Panel_play.HideAndSeekHintsKey, Panel_play.BombHintsKey, Panel_play.SnowballHintsKey];
        var hints = keys.SelectMany(key => Assets.Require<Template>(key).Build().Children.ToList());
        foreach (var (index, hint) in hints.Index())
        {
            canvas.AddChild(hint).At(Anchor.Top, index / HintsInColumn * 940 - 470, -80 - index % HintsInColumn * 90).Active = true;
        }

        set.Run(0.5f);
        studio.Save("hud-hints", set);
    }
}
