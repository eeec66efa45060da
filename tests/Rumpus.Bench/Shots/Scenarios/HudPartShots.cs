/*
 * Takes a hide-and-seek match through its warning and its hunt, then opens panels by hand, and
 * last lays out the hints on a bare canvas. Run waits on the display's own state before the hunt
 * pictures, and its local Show opens, prepares, saves and hides a panel. Match pictures go through
 * HudShots.SaveBoth for both window shapes; the hints need no match and are saved once.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>The match screens beyond a bomb match: the hunt, every hint, and the panels that no match opens.</summary>
internal sealed class HudPartShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        var player = rig.StartMatch(RoomTypes.HideAndSeek, isDrawn: true)[0];
        var display = player.Rooms.Panel_play!;

        player.Until("the hunter is announced", () => display.Red_Panel.Active, limit: 40);
        player.Do(() =>
        {
            // The warning is switched on by hand, so the picture need not catch the moment when
            // the match would show it.
            display.shijian_Hunterarrival.Active = true;
            display.Countdown();
        });
        rig.Run(0.6f);
        HudShots.SaveBoth(studio, rig, player, "hud-hunt-warning");

        player.Do(() => display.shijian_Hunterarrival.Active = false);
        player.Until("a victim is reported", () => display.topRightList[0].IsRunning, limit: 20);
        rig.Run(1.2f);
        HudShots.SaveBoth(studio, rig, player, "hud-hunt");

        player.Until("the hunt is over", () => !display.Red_Panel.Active, limit: 20);
        var manager = player.Manager;
        Show("hud-out", manager.Open_Panel_waitResurgence, () => manager.Panel_waitResurgence!, panel => panel.DecisiveMode());
        Show("rank-boards", manager.Open_Panel_Rank, () => manager.Panel_Rank!, _ => { });
        ShowEveryHint(studio);

        // The panel comes through a function because the manager's property is read only after
        // open has run and two steps have passed. Hiding it at the end keeps it out of the next
        // picture.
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
        // ToList copies the children first, since adding a hint to the canvas takes it from the
        // parent being read.
        var hints = keys.SelectMany(key => Assets.Require<Template>(key).Build().Children.ToList());
        foreach (var (index, hint) in hints.Index())
        {
            // Hints fill a column of eleven and then start another. Index 13 is column 1, row 2,
            // so x = 940 - 470 = 470 and y = -80 - 180 = -260.
            canvas.AddChild(hint).At(Anchor.Top, index / HintsInColumn * 940 - 470, -80 - index % HintsInColumn * 90).Active = true;
        }

        set.Run(0.5f);
        studio.Save("hud-hints", set);
    }
}
