/*
 * Checks the three ways objects are reused: a pool that hands them out by id, a room's pool that
 * is filled in advance, and the particle effects that return to their pool after playing. All of
 * them copy one template, Spark, whose effect lasts 1 s. The stage must be stepped or run for
 * deferred deliveries and timed returns to happen.
 */
namespace Rumpus.Tests;

public sealed class PoolTests : IDisposable
{
    private const string Spark = "spark";

    private readonly Stage _stage;
    private readonly SceneObject _holder;

    public PoolTests()
    {
        var catalog = new AssetCatalog();
        catalog.AddTemplate(Spark, () => new SceneObject().Add(new ParticleEffect { Duration = 1 }).Object);
        _stage = new Stage(new RuntimeOptions { Catalog = catalog });
        _holder = Scene.Create("holder");
        _holder.Position = new Vector3(1, 2, 3);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ThePoolNeverHandsOutAnObjectTwiceOrADeadOne()
    {
        var pool = Scene.Create("pool").Add<DuroVirorAzuz>();
        var doomed = Scene.Create("doomed");
        List<SceneObject> taken = [];
        pool.Find(1, Spark, doomed, taken.Add);
        pool.Find(1, Spark, Scene.Create("other"), taken.Add);
        // The first requests are not answered at once; the objects arrive with the next step.
        Assert.Empty(taken);
        _stage.Step();

        pool.Recovery(1, taken[0]);
        pool.Recovery(1, taken[1]);
        // Returning taken[1] twice must not let it be handed out twice. Of the next two requests,
        // one gets taken[1] and the other a new object, as taken[0] is lost with doomed: three
        // distinct objects in all.
        pool.Recovery(1, taken[1]);
        doomed.Destroy();
        _stage.Step();
        pool.Find(1, Spark, _holder, taken.Add);
        pool.Find(1, Spark, _holder, taken.Add);
        Assert.Same(taken[1], taken[2]);
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken[2..], item => Assert.Equal((true, _holder, _holder.Position), (item.IsActiveInScene, item.Parent, item.Position)));

        // The id alone picks the template: another name under it is handed the same kind of object, at once.
        pool.Find(1, "another template", _holder, taken.Add);
        Assert.NotNull(Assert.Single(taken[4..]).Get<ParticleEffect>());
    }

    [Fact]
    public void ARoomsPoolIsFilledOnlyWhenEmpty()
    {
        var pool = _holder.Add<ObjectPool>();
        for (var round = 0; round < 2; round++)
        {
            pool.InitPool(Spark, 3);
            _stage.Step();
            // The second InitPool finds the pool filled and adds nothing, so the count stays 3 and
            // does not become 6.
            Assert.Equal(3, pool.objPoolDic.CountOf(Spark));
        }
    }

    [Fact]
    public void EffectsAreReusedAndKeepNothingOfTheirLastUse()
    {
        var effects = Scene.Create("room").Add(new ParticleSystemControl { particleSystemLists = [Assets.Require<Template>(Spark)] });
        effects.onInit();
        effects.OnPlay(Spark, _holder, Vector3.One, Quaternion.Identity, new Vector3(5));
        var copy = _holder.Children[0];
        // 1.1 s outlasts the effect's 1 s, so the copy is back in the pool and the next play must
        // take that same object, without its old parent or its scale of 5.
        _stage.Run(1.1f);

        effects.OnPlay(Spark, Vector3.UnitX, time: 3);
        // The given time of 3 overrides the template's 1 s, so the effect is still active after 2
        // s.
        _stage.Run(2);
        Assert.Equal((true, null, Vector3.UnitX, Vector3.One), (copy.Active, copy.Parent, copy.Position, copy.LocalScale));

        copy.Destroy();
        _stage.Run(2);
        // The pooled copy was destroyed, so a new one is needed. Played continuously, it outlasts
        // its 1 s until OnStop returns it.
        effects.OnPlayContinue(Spark, _holder);
        _stage.Run(2);
        Assert.True(_holder.Children[0].Active);
        effects.OnStop(Spark, _holder);
        Assert.Equal(1, effects.particleSystemPoolDictionary.CountOf(Spark));

        effects.OnPlay("unknown", _holder);
        Assert.Equal("未能得到特效obj：unknown", Assert.Single(_stage.TakeErrors()).Message);
    }
}
