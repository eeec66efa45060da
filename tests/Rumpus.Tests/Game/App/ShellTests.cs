/*
 * Drives whole clients on a GameRig through what is shared outside the matches: stored audio
 * settings, the hidden debug log, toasts and the loading screen. Code that touches a client's
 * managers mostly goes through Do or Get, and the rig's Step or Run moves time on. The timing
 * checks count steps or seconds exactly, so an additional step in a test can change its result.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

/// <summary>What a player meets before any room: the shared panels, the sound switches and the debug corner.</summary>
public sealed class ShellTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheAudioSwitchesSurviveARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The settings live in this folder, so the restarted client reads what the earlier one
            // stored. It is deleted even when an assertion fails.
            var ann = _rig.InLobby(new("ann") { DataFolder = folder.FullName });
            Assert.Contains(AudioManager.LobbyMusic, ann.Sounds);
            Assert.True(ann.Get(() => AudioManager.Instance.PlayAnimalSound("Tiger1")) > 0);
            ann.Do(() =>
            {
                AudioManager.Instance.SetMusic(false);
                AudioManager.Instance.SetSound(false);
            });
            Assert.False(ann.Manager.m_Game.MusicPlayer.IsPlaying);

            var again = _rig.Restart(ann).LogIn();
            // PlayAnimalSound returns 0 when sound is off and a positive number when it plays.
            // Shake was not touched and must still be on.
            Assert.Equal(0, again.Get(() => AudioManager.Instance.PlayAnimalSound("Tiger1")));
            Assert.True(again.Get(() => AudioManager.Instance.isOpenShake));
            Assert.Empty(again.Sounds);

            // The lobby's switches show what was stored, and turn it back on.
            var switches = again.Runtime.Scene.FindAll<AudioSwitches>().Single();
            Assert.Equal((false, false), (switches.Music.IsOn, switches.Sound.IsOn));
            again.Click(AudioSwitchesWidget.MusicCaption);
            again.Click(AudioSwitchesWidget.SoundCaption);
            Assert.True(again.Manager.m_Game.MusicPlayer.IsPlaying);
            Assert.True(again.Get(() => AudioManager.Instance.PlayAnimalSound("Tiger1")) > 0);
            // A third start proves that the clicks on the switches were stored too, and not just
            // applied to the running client.
            Assert.True(_rig.Restart(again).LogIn().Get(() => AudioManager.Instance.isOpenMusic && AudioManager.Instance.isOpenSound));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void SixPressesInARowInTheCornerShowTheDebugLog()
    {
        var ann = _rig.Start("ann");
        _rig.Step();
        ann.Do(() => GameManager.Queue(BaseHEventType.AddDebug, 1234.5));
        // Five presses at (100, 100) count, but the one at X 100.5 lies outside the corner and
        // breaks the row. The five after it start again from zero, so the press at the origin is
        // the sixth.
        Press(5, new Vector2(100, 100));
        Press(1, new Vector2(100.5f, 100));
        Press(5, new Vector2(100, 100));
        Assert.False(ann.Shows("_1234.5"));
        Press(1, Vector2.Zero);
        Assert.True(ann.Shows("_1234.5"));

        void Press(int times, Vector2 point) => Enumerable.Repeat(point, times).ToList().ForEach(ann.ClickAt);
    }

    [Fact]
    public void AToastShownAgainKeepsItsFirstTimeAndTheNextGetsItsOwn()
    {
        var ann = _rig.InLobby("ann");
        ann.Do(() => ann.Manager.ShowToast("first"));
        _rig.Run(1.5f);
        ann.Do(() => ann.Manager.ShowToast("second"));
        // A toast lasts about 2 s. The second came 1.5 s into the first one's time and inherits
        // the 0.5 s left; the third comes after the hiding and gets the full 2 s.
        Assert.InRange(ann.Until("the toast hides", () => !ann.Shows("second")), 0.45f, 0.55f);
        ann.Do(() => ann.Manager.ShowToast("third"));
        Assert.InRange(ann.Until("the toast hides", () => !ann.Shows("third")), 1.95f, 2.05f);
    }

    [Fact]
    public void TheLoadingScreenChoosesWhichDisplayIsVisibleOnlyWhenShown()
    {
        var ann = _rig.Start("ann");
        _rig.Step(2);
        var screen = ann.Manager.Panel_Loading!;
        ann.Manager.m_Game.Type = RoomTypes.HideAndSeek;
        ann.Do(() => screen.Show());
        // The Bomb display's bar runs backwards, from 1 when empty of progress to 0 when done, so
        // it is set to its starting value here.
        screen.Displays[1].fill.FillAmount = 1;
        ann.Do(() => Panel_Loading.nextFill = 0.95f);

        // A type that becomes known while the screen is up moves that display's bar, but shows it only at the next showing.
        ann.Manager.m_Game.Type = RoomTypes.Bomb;
        _rig.Step(10);
        // The type is Bomb by now, yet the display chosen at the last showing is still the visible
        // one.
        Assert.Equal([screen.Displays[0]], screen.Displays.Where(display => display.model.Active));
        Assert.InRange(screen.Displays[1].fill.FillAmount, 0.8f, 0.9f);
        ann.Do(() => screen.Show());
        Assert.Equal([screen.Displays[1]], screen.Displays.Where(display => display.model.Active));
        // Showing the screen again also puts the bar back to its start, from wherever the ten
        // steps had brought it.
        Assert.Equal(1, screen.Displays[1].fill.FillAmount);
    }

    [Theory]
    [InlineData(RoomTypes.HideAndSeek, 0)]
    [InlineData(RoomTypes.Bomb, 1)]
    [InlineData(RoomTypes.Snowball, 3)]
    public void TheLoadingBarChasesItsTargetAndJumpsAtTheEnd(string roomType, int number)
    {
        var ann = _rig.Start("ann");
        _rig.Step(2);
        var screen = ann.Manager.Panel_Loading!;
        ann.Manager.m_Game.Type = roomType;
        ann.Do(() => screen.Show());
        var display = screen.Displays[number];
        ann.Do(() => Panel_Loading.nextFill = 0.95f);
        // After 53 steps the bar is only halfway although the target is 0.95, so it moves at a
        // limited pace. Half is the same for the Bomb bar, which comes down from 1.
        _rig.Step(53);
        Assert.Equal([display], screen.Displays.Where(each => each.model.Active));
        Assert.Equal(0.5f, display.fill.FillAmount, 0.002f);

        // A target above 1 ends the chase: a single step takes the bar from about 0.5 to its end.
        ann.Do(() => Panel_Loading.nextFill = 1.1f);
        _rig.Step();
        Assert.Equal(("100%", roomType == RoomTypes.Bomb ? 0 : 1), (display.Progress.Text, display.fill.FillAmount));
    }
}
