/*
 * Plays a greeting on the match display, then shrinks the figure onto a spawn point's place on
 * screen and pools it. Init starts a chain of callbacks: the greeting's end calls MovePos, the
 * move's end plays the vanishing state, and its end calls ResetThis. The sparkles run beside this
 * on their own timer.
 */
namespace Rumpus.Rules;

/// <summary>The snowman's greeting on the match display. It ends by shrinking into the spot where he will step out.</summary>
public sealed class SnowManAnim : Component
{
    public const string GreetState = "idle";
    public const string VanishState = "disapp";

    private const float SideStep = 350;
    private const float SparkleDelay = 0.5f;
    private const float MoveSeconds = 0.4f;

    private static readonly Vector3 Near = new(0.7f, 0.7f, 1);
    private static readonly Vector3 Far = new(0.3f, 0.3f, 1);

    public required SceneObject m_RectTransform { get; init; }

    public required Animator m_SkeletalAnimation { get; init; }

    /// <summary>Sparkles while it is active.</summary>
    public required SceneObject m_ParticleSystem { get; init; }

    public void Init(int posIndex)
    {
        m_RectTransform.LocalScale = Near;
        SetPos(Rng.Range(0, 3));
        PlayAnim(GreetState, posIndex);
        PlaySystem(SparkleDelay);
    }

    /// <param name="id">0 the middle, 1 left of it, 2 right of it.</param>
    public void SetPos(int id) => m_RectTransform.LocalPosition = Vector3.Right * SideStep * (id == 1 ? -1 : id == 2 ? 1 : 0);

    public void PlayAnim(string animName, int posIndex) => m_SkeletalAnimation.Play(animName, 0, () => MovePos(posIndex));

    public void PlaySystem(float time) => this.After(time, () => m_ParticleSystem.Active = true);

    public void MovePos(int posIndex)
    {
        // posIndex must name an existing spawn point: the lookup can give null, and reading its
        // position below would then throw.
        var spawn = InteractivePropsManager.RandomBombTransform(posIndex)!;
        m_RectTransform.TweenScale(Far, MoveSeconds).WithEase(Ease.Linear);
        m_RectTransform.TweenPosition(new Vector3(LivePropsTips.ScreenPointOf(spawn.Position, Camera.Main!), 0), MoveSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => m_SkeletalAnimation.Play(VanishState, 0, ResetThis));
    }

    public void ResetThis()
    {
        // Switched off before pooling, so that the next greeting stays without sparkles until its
        // own 0.5 s delay is over.
        m_ParticleSystem.Active = false;
        DuroVirorAzuz.Instance.Recovery(PoolId.SnowManAnim, Object);
    }
}
