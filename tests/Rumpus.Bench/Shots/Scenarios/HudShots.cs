/*
 * Drives one seeded match from its opening to the podium, and forces the states that would be hard
 * to wait for, such as the notices and the waiting panel. The stages run in match order, and each
 * picture relies on what the one before left on screen. SaveBoth is shared with the hunt's
 * pictures and takes each one in two shapes.
 */
namespace Rumpus.Bench;

/// <summary>A bomb match's display in each of its states, and the podium that follows, at 16:9 and 4:3.</summary>
internal sealed class HudShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 5));
        var match = new ScriptedMatch(rig, rig.StartMatch(RoomTypes.Bomb, isDrawn: true));
        var player = match.Players[0];
        var display = player.Rooms.Panel_play!;

        rig.Run(4.5f);
        Save("hud-start");

        // Both must hold at once: the clock is under 135 seconds and the player is not dead, so
        // the death pictured later starts from a live player.
        match.PlayUntil("the scores differ", () => display.SecondsLeft < 135 && player.Me.State != CharacterState.Death);
        player.Steer(Vector3.Zero);
        player.Do(() =>
        {
            display.SetTips(RobotIds.Of(2));
            display.marqueeTips.MessageReceiving(4);
            Hints.Show(BombHint.Bomb);
        });
        rig.Run(1.2f);
        Save("hud-notices");

        // The marquee has to finish first, or its message would still run across the next picture.
        player.Until("the marquee has passed", () => display.marqueeTips.isEndMove);
        player.Do(() => player.Rooms.GameData!.StepClip_CS(0, player.Id));
        player.Do(player.Manager.Open_Panel_waitResurgence);
        rig.Run(0.6f);
        Save("hud-death-wait");
        player.Click("观战");
        rig.Run(1.2f);
        Save("hud-watching");

        match.PlayUntil("the decisive phase", () => display.Blue_Panel.Active);
        rig.Run(1);
        Save("hud-decisive");

        match.PlayToPodium();
        player.Steer(Vector3.Zero);
        rig.Run(1);
        Save("podium-winners");
        // The pattern is false both while the panel is null and while it is hidden, so the wait
        // covers its creation too.
        player.Until("the results show", () => player.Manager.Panel_playEnd is { IsShown: true });
        rig.Run(1);
        Save("podium-results");
        studio.Measure("podium", player.Runtime);
        player.Click("Fold");
        rig.Run(3);
        Save("podium-short-list");

        // The results panel is hidden before the settlement opens, so that the list is pictured
        // alone.
        player.Do(() => player.Manager.Panel_playEnd!.Hide());
        player.Do(player.Manager.Open_Panel_Settlement);
        rig.Run(1);
        Save("podium-list-alone");

        void Save(string name) => SaveBoth(studio, rig, player, name);
    }

    /// <summary>The client is given a frame to lay itself out for each shape of window.</summary>
    public static void SaveBoth(Studio studio, GameRig rig, RigClient client, string name)
    {
        var wide = studio.Size;
        // The narrow width comes from the height: 1280 by 720 becomes 720 * 4 / 3 = 960 by 720.
        // The wide size goes last, which leaves the studio and the client at the size they started
        // with.
        foreach (var (size, suffix) in new[] { (wide with { X = wide.Y * 4 / 3 }, "-4x3"), (wide, "") })
        {
            studio.Size = client.Runtime.Graphics.ScreenSize = size;
            rig.Step();
            studio.Save(name + suffix, client.Runtime);
        }
    }
}
