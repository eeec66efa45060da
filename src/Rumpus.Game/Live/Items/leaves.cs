/*
 * Flies one pooled piece of a shower from a random spot to a given point, then pools it again.
 * Init sets its kind, place and size and starts its entrance; Landing waits 0.8 s and runs three
 * tweens of 1 s side by side. The position tween's end returns the piece, about 1.8 s after Init.
 */
namespace Rumpus.Rules;

/// <summary>One leaf, or snowflake, of a shower: it shows up near the camera, waits, and flies to where the gift will stand.</summary>
public sealed class leaves : Component
{
    public const int Leaf = 0;
    public const int Snowflake = 1;

    private const float ScatterRadius = 10;
    private const float LargestScale = 3;
    private const float WaitSeconds = 0.8f;
    private const float FlightSeconds = 1;

    /// <summary><see cref="Leaf"/> or <see cref="Snowflake"/>.</summary>
    public int id { get; private set; }

    public required Animator m_Animator { get; init; }

    public static int PoolOf(int id) => id == Leaf ? PoolId.Leaves : PoolId.Snowflake;

    public static string TemplateOf(int id) => id == Leaf ? nameof(leaves) : nameof(Snowflake);

    public static Vector3 RandomPointOnCircle(float radius) => Rng.OnUnitSphere() * radius;

    public void Init(Vector3 vector3, int id)
    {
        this.id = id;
        Object.LocalPosition = Rng.OnUnitSphere() * ScatterRadius;
        Object.LocalScale = new Vector3(Rng.Range(1, LargestScale));
        // The turn depends on where the piece is, so its position has to be set first.
        Object.LookAt(Camera.Main!.Object.Position);
        m_Animator.Play(GiftItem.EntranceState, 0);
        Landing(vector3);
    }

    public void Landing(Vector3 vector3) => this.After(WaitSeconds, () =>
    {
        Object.TweenScale(1, FlightSeconds).WithEase(Ease.Linear);
        Object.TweenRotation(Quaternion.Identity, FlightSeconds).WithEase(Ease.Linear);
        Object.TweenPosition(vector3, FlightSeconds).WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Only ids 0 and 1 go back to a pool; with another id the piece would stay where
                // it landed.
                if (id is Leaf or Snowflake)
                {
                    DuroVirorAzuz.Instance.Recovery(PoolOf(id), Object);
                }
            });
    });
}
