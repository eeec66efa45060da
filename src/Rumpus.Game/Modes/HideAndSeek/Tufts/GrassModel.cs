namespace Rumpus.Rules;

/// <summary>What is seen of a tuft, with the trigger that tells it who comes and goes.</summary>
public sealed class GrassModel : Component
{
    private const float GrowSeconds = 0.5f;
    private const float BlowAwaySeconds = 3;
    private static readonly Vector3 Flattened = new(1, 0, 1);

    public Grass? Grass { get; set; }

    /// <summary>The burst with which it appears.</summary>
    public required ParticleEffect boom_effect_0 { get; init; }

    /// <summary>Shown while it is blown away.</summary>
    public required SceneObject boom_effect_1 { get; init; }

    public void ZoomOutEnlarge() => Resize(Flattened, Vector3.One, GrowSeconds).WithEase(Ease.OutBack);

    public void ZoomOut() => Resize(Vector3.One, Flattened, BlowAwaySeconds).WithEase(Ease.Linear).OnComplete(() => Grass?.ResetHaystack());

    protected override void OnTriggerEnter(Collider other) => Grass?.Enter(other.Object.Name);

    protected override void OnTriggerExit(Collider other) => Grass?.Exit(other.Object.Name);

    private Tween Resize(Vector3 from, Vector3 to, float seconds)
    {
        Object.LocalScale = from;
        return Object.TweenScale(to, seconds);
    }
}
