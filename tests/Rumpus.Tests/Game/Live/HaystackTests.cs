/*
 * Checks the haystack that a gift raises in a hide-and-seek room: whether it protects the player
 * inside, whether it is reused cleanly, and where its screen pointer sits when it is out of view.
 * Both tests get their haystack from Raise, which fires a gift and waits for it to settle.
 */
namespace Rumpus.Tests;

public sealed class HaystackTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHaystackHidesOneAnimalFromTheHunterUnlessAHurricaneTakesIt(bool isBlownAway)
    {
        var player = _rig.StartMatch(RoomTypes.HideAndSeek, robots: 0)[0];
        _rig.Run(4);
        var haystack = Raise(player);
        Assert.Equal(0, haystack.Object.Position.Y);
        _rig.Place(player.Id, haystack.Object.Position, Vector3.Forward);
        player.Until("he is inside", () => haystack.IsCharacterInGrass(player.Id));
        if (isBlownAway)
        {
            player.Do(static () => InteractivePropsManager.Instance.HurricaneAnimator());
        }

        // He is the only player, so the list of victims is empty if the haystack hid him and holds
        // just him if the hurricane took it.
        var victims = (List<HideAndSeekRoomGameData.HuntingPlayerData>)player.UntilEvent(BaseHEventType.onHunting, 30).Sender!;
        Assert.Equal(isBlownAway ? 1 : 0, victims.Count);

        player.Until("the field is cleared", () => !haystack.IsRunning);
        Assert.DoesNotContain(player.Runtime.Scene.FindAll<Hurricane>(), wind => wind.IsRunning);
        // The next gift gets the same object back, so whatever the hurricane or the clearing did
        // to its scale must have been undone.
        Assert.Same(haystack, Raise(player));
        Assert.Equal(Vector3.One, haystack.GrassModel!.Object.LocalScale);
    }

    [Theory]
    [InlineData(60, 0, 1, 0)]
    [InlineData(-60, 0, -1, 0)]
    [InlineData(0, 60, 0, 1)]
    [InlineData(0, -14, 0, -1)]
    [InlineData(0, -200, 0, -1)]
    public void APointerWaitsAtTheEdgeTowardItsItemEvenOneBehindTheCamera(float x, float z, float right, float up)
    {
        var player = _rig.StartMatch(RoomTypes.HideAndSeek, robots: 0)[0];
        _rig.Run(4);
        var haystack = Raise(player);
        var (pointer, screen) = (haystack.livePropsTips!, new Rect(Vector2.Zero, player.Runtime.Graphics.ScreenSize));
        // With the haystack in view, its pointer is parked outside the screen.
        Assert.False(screen.Contains(pointer.Object.Widget.ScreenCentre));

        player.Do(() => haystack.Object.Position = player.Me.Control!.Position + new Vector3(x, 0, z));
        _rig.Step(2);

        var (way, body) = (new Vector2(right, up), pointer.Object.Widget.ScreenRect);
        // Turns the direction into a point on a rectangle: (1, 0) becomes (1, 0.5), the middle of
        // the right edge. The pointer's edge must then meet the screen's edge to within half a
        // pixel.
        var side = (way + Vector2.One) / 2;
        Assert.Equal(0, Vector2.Dot(body.At(side) - screen.At(side), way), 0.5f);
        // The arrow points along its own left, hence the minus. A product above 0.95 allows about
        // 18 degrees of error.
        Assert.True(Vector2.Dot(-pointer.direction_RectTransform.Right.AsVector2(), way) > 0.95f);
    }

    private Grass Raise(RigClient player)
    {
        var gift = new Audience(_rig, player).Fire();
        _rig.Run(4);
        // The haystack carries the gift's posIndex as its id, and there must be exactly one.
        return Assert.Single(((HideAndSeekRoom)player.Rooms.Room!).tmepGrassList, tuft => tuft.id == gift.posIndex);
    }
}
