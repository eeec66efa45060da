/*
 * Plays three matches in one client without restarting it and compares what is left over after
 * each. Each round creates a room, plays to the podium, waits for the lobby, and then records a
 * census of the runtime with the number of event listeners.
 */
namespace Rumpus.Tests;

public sealed class MatchesInARowTests : IDisposable
{
    private readonly GameRig _rig = new(seed: 3);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ThreeMatchesInThePackageBuildLeaveNothingBehind()
    {
        var ann = _rig.InLobby(new("ann") { Build = Game.GameType.Apk });
        var after = new List<(Census Census, int Listeners)>();
        // The same mode each time, so that a difference between the counts cannot come from
        // different maps or rules.
        foreach (var mode in new[] { RoomTypes.Bomb, RoomTypes.Bomb, RoomTypes.Bomb })
        {
            ann.Do(() => Ravex.Instance.CreateNewRoom("den", mode));
            ann.UntilEvent(BaseHEventType.onInitRoom);
            _rig.BeginMatch(ann);
            new ScriptedMatch(_rig, [ann]).PlayToPodium();
            ann.Until("the lobby shows", () => ann.Manager.Panel_Start!.IsShown && ann.Room is null, 30);
            // The count is taken two seconds after the lobby shows, which gives objects and calls
            // that are still winding down time to go.
            _rig.Run(2);
            after.Add(ann.Get(() => (Runtime.Current.TakeCensus(), HEventDispatcher.GetInstance().Count)));
        }

        // The first match may leave warm pools and cached panels; the third must add nothing to the second's.
        var (second, third) = (after[1], after[2]);
        // Falling counts are fine; only growth fails. If the second match leaves 900 objects, 900
        // or 880 pass after the third and 901 does not.
        Assert.True(third.Census.Objects <= second.Census.Objects, $"{second} then {third}");
        Assert.True(third.Census.Waiting <= second.Census.Waiting, $"{second} then {third}");
        Assert.True(third.Census.Tweens <= second.Census.Tweens, $"{second} then {third}");
        Assert.True(third.Census.Bodies <= second.Census.Bodies, $"{second} then {third}");
        Assert.True(third.Listeners <= second.Listeners, $"{second} then {third}");
    }
}
