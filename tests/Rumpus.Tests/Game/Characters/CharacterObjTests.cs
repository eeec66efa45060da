/*
 * Checks a single character model on a bare Stage, without a match or a server. The constructor
 * puts the managers in the scene and registers one template under Key, which the pooled models are
 * later asked for by. One test follows the drop-in until the ragdoll replaces the animated body,
 * the other follows a line-up model through picking, return to the pool and reuse.
 */
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Tests;

public sealed class CharacterObjTests : IDisposable
{
    private const string Key = "Character_7";

    private readonly Stage _stage = Stage.WithContent();

    public CharacterObjTests()
    {
        Scene.Add(StartScene.Managers());
        CharacterManager.Instance.CharacterObjDictionary[Key] = Assets.Require<Template>(Key);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ItDropsInFacingTheCameraAndTheRagdollTakesOverOnTheSameSpot()
    {
        Scene.Create("arena").AddFloorCollider(Vector3.Zero, new Vector2(40));
        var model = Assets.Require<Template>(Key).Instantiate().Require<CharacterObj>();
        model.PlayerController.Release();
        model.Object.Position = new Vector3(3, 1, 4);
        model.root.Position = model.Object.Position;

        model.DropIn();
        _stage.Run(0.5f);
        Assert.Equal((true, true, false), (model.isStartGame, model.Elephant_Aim!.Active, model.Elephant_Ragdoll.Active));
        Assert.InRange(model.root1.Position.Y, 1, 10);

        _stage.Run(0.7f);
        // This is 1.2 seconds into the drop. The next run ends at 4.6 seconds, when the swap must
        // be over.
        Assert.Equal("Bounce", model.PlayerController.animatorPlayer.State);

        _stage.Run(3.4f);
        Assert.Equal((false, false, true), (model.isStartGame, model.Elephant_Aim.Active, model.Elephant_Ragdoll.Active));
        // The animated model stays where it landed, 0.2 over the ground.
        Assert.All([(model.root1, 0.2f), (model.Elephant_Ragdoll, 0f)], shown =>
        {
            Near.Equal(new Vector3(3, shown.Item2, 4), shown.Item1.Position, 0.03f);
            Near.Equal(Vector3.Back, shown.Item1.Forward, 0.02f);
        });
    }

    [Fact]
    public void ALineUpModelStaysOnItsSlotWithNoFloorCanBePickedAndIsUsedAgain()
    {
        var pool = CharacterObjectPool.Instance;
        var slot = Scene.Create("slot");
        slot.Position = new Vector3(5, 2, 0);
        var model = slot.AddChild(pool.Find(Key)).Require<CharacterObj>();
        model.onChangeBody();
        _stage.Run(1);

        // No floor exists in this test, so a model left to gravity would have sunk away from its
        // slot within the second.
        Near.Equal(slot.Position, model.Chicken_Ragdoll_Transform.Position);
        Assert.True(Physics.Raycast(new Vector3(5, 3, -9), Vector3.Forward, 1000, LayerMask.Of(Layers.Character_Animator), out var hit));
        Assert.Equal(model.Object, hit.Collider.Object.Parent!.Parent);

        pool.Recovery(model.Object);
        Assert.Same(model.Object, pool.Find(Key));

        pool.Recovery(model.Object);
        // The slot was the model's parent, and a model still hanging there would be destroyed
        // along with it, leaving the pool a dead object to hand out.
        slot.Destroy();
        _stage.Step();
        Assert.False(pool.Find(Key).IsDestroyed);
    }
}
