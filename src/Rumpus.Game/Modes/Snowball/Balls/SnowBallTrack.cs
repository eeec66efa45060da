namespace Rumpus.Rules;

/// <summary>The groove behind a thrown ball or the snowman.</summary>
public sealed class SnowBallTrack : Component
{
    public const string TemplateKey = "track";

    private const float Height = -5;
    private const float LingerSeconds = 15;

    public required ParticleEffect m_ParticleSystem;

    /// <summary>What it follows.</summary>
    public SceneObject? Obj;
    public bool isFollow;

    public void Init(float diameter, SceneObject obj)
    {
        Object.Active = false;
        Object.Position = obj.Position with { Y = Height };
        (Obj, m_ParticleSystem.StartSize, isFollow) = (obj, 2 * diameter, true);
        Object.Active = true;
    }

    /// <summary>Stops following, and goes back to the pool when the groove has faded.</summary>
    public void ResetSnowBallTrack()
    {
        isFollow = false;
        this.After(LingerSeconds, () =>
        {
            Obj = null;
            DuroVirorAzuz.Instance.Recovery(PoolId.Track, Object);
        });
    }

    protected override void OnFrame()
    {
        if (isFollow && Obj is not null)
        {
            Object.Position = Obj.Position with { Y = Height };
        }
    }
}
