/*
 * Runs a real client in a GameRig match and checks what CharacterManager and the room do around
 * it: the announcement of a complete room, the repeated position reports, the choice of camera and
 * the gold look of a leader. Game calls go through ann.Do or her event queue, and the rig must
 * then run some frames before the effect is asserted. The rig is made anew for each test case and
 * disposed of after it.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class CharacterManagerTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void WithModelsAtHandTheRoomIsAnnouncedOnceAndOnlyWhenItIsComplete()
    {
        var ann = _rig.Play(RoomTypes.Bomb, Sparring.Setup("ann"));
        var seen = new List<(int Models, bool HasDisplay)>();
        // The listener notes the state at the moment of the event, so an announcement made too
        // early would show fewer than 8 models and a repeated one would add a second entry.
        ann.Do(() => HEventDispatcher.GetInstance().AddEventListener(BaseHEventType.onInitRoomEnd, _ => seen.Add(
            (CharacterManager.Instance.characterDictionary.Values.Count(one => one.Control is not null), ann.Rooms.Panel_play!.IsShown))));
        ann.Until("she is in the room", () => ann.Room is not null);
        _rig.BeginMatch(ann);

        // The buttons do not wait for the drop-in: a press before it is over strikes.
        var start = ann.Me.Control!.Position;
        _rig.Run(3.5f);
        ann.Press(Key.J);
        _rig.Run(0.5f);

        Assert.Equal([(8, true)], seen);
        Assert.InRange(Vector3.Distance(start, ann.Me.Control.Position), 2, 4);
    }

    [Theory]
    [InlineData(BaseHEventType.SettlementGame, 0)]
    [InlineData(BaseHEventType.onLeaveRoom, 2)]
    public void PositionReportsNeverDoubleAndEndWithTheSettlementAlone(BaseHEventType end, int reportsAfter)
    {
        var ann = _rig.StartSparring(people: 1, robots: 1)[0];
        var data = new CountingData();
        ann.Rooms.GameData = data;
        // The match is already running, so this is a further announcement; if it started a second
        // series of reports, more than 3 would be counted after 7 seconds.
        ann.Do(() => GameManager.Queue(BaseHEventType.onInitRoomEnd));
        _rig.Run(7);
        Assert.Equal(3, data.Sent);

        // A report needs a character, so she keeps hers although leaving clears the table.
        var me = ann.Me;
        ann.Do(() => GameManager.Queue(end));
        _rig.Step();
        ann.Do(() => CharacterManager.Instance.characterDictionary.TryAdd(ann.Id, me));
        _rig.Run(7);
        Assert.Equal(3 + reportsAfter, data.Sent);
    }

    [Fact]
    public void TheViewGoesFromTheOpeningToThePlayerToTheWarCameraAndBack()
    {
        var ann = _rig.StartSparring(people: 1, robots: 1)[0];
        var cameras = ann.Rooms.Room!.Object.GetInChildren<CameraControl>()!;
        var view = ann.Runtime.Graphics.Camera!;
        Assert.Same(cameras.playerFollowCamera, Live());
        var feet = ann.Me.Control!.Position;
        // Viewport (0.5, 0.5) is the middle of the picture. Z holds depth, which does not matter
        // here and is zeroed.
        Near.Equal(new Vector3(0.5f, 0.5f, 0), view.WorldToViewport(feet + Vector3.Up) with { Z = 0 }, 0.05f);

        ann.Do(cameras.onDeathCamera);
        Assert.Same(cameras.warCamera, Live());
        ann.Do(cameras.OnGetMouseButtonDown);
        // A drag this long drives the camera into its limits, so the expected place does not
        // depend on how fast it pans.
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Move, new Vector2(90_000, 90_000)));
        _rig.Step();
        ann.Do(cameras.OnGetMouseButton);
        Near.Equal(new Vector3(-Sparring.HalfWidth, 18, cameras.warCameraParam.minScreenZ), cameras.warCamera.Object.Position);

        ann.Do(cameras.onResurgence);
        Assert.Same(cameras.playerFollowCamera, Live());

        VirtualCamera? Live()
        {
            // The director needs a frame to act on a camera change before its choice is read.
            _rig.Step();
            return view.Object.Require<CameraDirector>().Live;
        }
    }

    [Fact]
    public void ALeaderIsGildedAndCrownedAndGetsHerCoatBack()
    {
        var ann = _rig.StartSparring(people: 1, robots: 1)[0];
        var model = ann.Me.CharacterObj!;
        ann.Do(() => CharacterManager.Instance.SetGoldMat(0, ann.Id));
        ann.Do(() => CharacterManager.Instance.onSetCrown(0, ann.Id));
        _rig.Run(1.1f);
        Assert.Equal(1, model.SkinnedMeshRenderer.Material?.Metallic);
        Assert.True(model.crown_gold!.IsAtOrBelow(model.crown));

        ann.Do(() => CharacterManager.Instance.SetGoldMat(1, ann.Id));
        _rig.Run(1.1f);
        Assert.Null(model.SkinnedMeshRenderer.Material);
    }

    private sealed class CountingData : GameData
    {
        public int Sent { get; private set; }

        /// <summary>
        /// Counts without calling the base method, so the base's sending is skipped.
        /// </summary>
        public override void SendToGameSvr(ResponseEvent reply) => Sent++;
    }
}
