namespace Rumpus.Rules;

// A physics bomb: it drops from its spawn point, is thrown, comes to lie, and blasts whoever is near.
public sealed partial class Bomb
{
    public const float BlastRadius = 3;

    // Seconds from the placing.
    private const float ThrownAt = 1.2f;
    private const float StillAt = 3;
    private const float BlastAt = 5;

    /// <summary>The ring that shows how far the blast will reach, once the bomb lies still.</summary>
    public required SceneObject DangerZone { get; init; }

    public RigidBody? m_Rigidbody { get; private set; }

    public Vector3 velocity { get; private set; }

    public Vector3 angularVelocity { get; private set; }

    public void PlayDetect(Vector3 velocity, Vector3 angularVelocity)
    {
        Animator.Enabled = m_Animator.Enabled = false;
        (this.velocity, this.angularVelocity) = (velocity, angularVelocity);

        // With a real bounce on top of its throw, it would still be in the air when it stops being a body.
        m_Rigidbody = m_Bomb.Add(new RigidBody { Bounciness = 0.05f, AngularDrag = 0 });
        m_Bomb.Require<SphereCollider>().Enabled = true;
        line_Transform.TweenLocalPosition(Axis.Y, BurntFuseHeight, BlastAt);
        this.After(ThrownAt, RigidbodySports);
        this.After(StillAt, TransformDetect);
    }

    public void RigidbodySports()
    {
        HideEffect();
        m_Rigidbody?.AngularVelocity = angularVelocity;
        m_Rigidbody?.AddForce(velocity, ForceMode.Impulse);
    }

    public void TransformDetect()
    {
        this.CancelCalls();
        m_Rigidbody?.Destroy();
        m_Rigidbody = null;
        DangerZone.Position = m_Bomb.Position.Flat;
        DangerZone.Active = true;
        this.After(BlastAt - StillAt, OrdinaryBomb);
    }

    public void OrdinaryBomb()
    {
        DangerZone.Active = false;
        boom_effect.Object.Position = m_Bomb.Position;
        SelectTarget();
        Animator.Play("zhadanH");
        Blast();
    }

    /// <summary>A physics bomb lands a little differently on each client, so only a character's owner may say that it died.</summary>
    public void SelectTarget()
    {
        if (RoomManager.Instance is not { RoomState: not RoomManager.RoomStateEnum.Receive, GameData: { } data })
        {
            return;
        }

        foreach (var touched in Physics.OverlapSphere(m_Bomb.Position, BlastRadius, LayerMask.Of(Layers.CharacterCollider)))
        {
            if (touched.Object.Tag != Tags.CharacterCollider
                || BombControl.Of(touched.Object.Name) is not { Character.State: not CharacterState.Death } victim
                || victim.Character.IsImmune()
                || victim.UseShield())
            {
                continue;
            }

            // Not killed here: each client lands the bomb a little differently, and one that killed by its own landing would part from the rest.
            data.StepClip_CS(0, victim.PlayerId);
            if (victim.IsLocal)
            {
                GameManager.Instance.Open_Panel_waitResurgence();
            }
        }
    }
}
