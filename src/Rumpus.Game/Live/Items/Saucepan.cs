namespace Rumpus.Rules;

/// <summary>The helmet: it drops on a player of a bomb match, and takes one blast for whoever picks it up.</summary>
public sealed class Saucepan() : GiftItem(PoolId.Helmet, PoolId.HelmetPointer)
{
    public const string TemplateKey = "Pingdiguo";
    public const string EntranceOverState = "Stop";

    private const float ShowSeconds = 1;
    private const float PauseSeconds = 0.1f;
    private const float StraightenSeconds = 1.5f;
    private const float DropSeconds = 2;
    private const float UnclaimedSeconds = 8;
    private const float RaisedHeight = 5;
    private const float HopSeconds = 0.5f;
    private const float WornSeconds = 15;
    private const float FallenSeconds = 5;

    /// <summary>The model, which spins while the helmet waits.</summary>
    public required SceneObject chuizi_Transform { get; init; }

    public required Animator animator { get; init; }

    public required Animator born_Animator { get; init; }

    /// <summary>Shown while it waits to be picked up.</summary>
    public required ParticleEffect particleSystem_1 { get; init; }

    /// <summary>Shown while it is worn.</summary>
    public required ParticleEffect particleSystem_2 { get; init; }

    /// <summary>The burst with which it comes off.</summary>
    public required ParticleEffect KnockOffEffect { get; init; }

    /// <summary>The part that tumbles when the helmet comes off. Its body is kinematic, and its collider off, until then.</summary>
    public required SceneObject m_gameObject { get; init; }

    public bool IsFalling => m_gameObject.Layer == Layers.FallingHelmet;

    /// <param name="vector3">Where its target stands.</param>
    public void Init(int id, Vector3 vector3)
    {
        born_Animator.Play(EntranceState);
        Landing(vector3);
        (this.id, isOnTrigger) = (id, false);
        animator.Play(StillState);
        this.After(UnclaimedSeconds, ResetHammer);
        InitLivePropsTips();
    }

    public void Landing(Vector3 vector3)
    {
        born_Animator.Play(EntranceOverState);
        this.After(ShowSeconds, () => Object.SetParent(RoomManager.Instance.Room?.Object));
        this.After(ShowSeconds + PauseSeconds, () =>
        {
            Object.TweenScale(1, StraightenSeconds).WithEase(Ease.Linear);
            Object.TweenRotation(Quaternion.Identity, StraightenSeconds).WithEase(Ease.Linear);
            Object.TweenPosition(vector3 + Vector3.Up, DropSeconds).WithEase(Ease.Linear).OnComplete(() =>
            {
                particleSystem_1.Play();
                animator.Play(SpinState);
            });
        });
    }

    public void OnTouch(Collider other)
    {
        if (isOnTrigger || PlayerOf(other) is not { } toucher)
        {
            return;
        }

        HoldStill();
        Object.TweenLocalPosition(Axis.Y, RaisedHeight, HopSeconds).WithEase(Ease.Linear);
        if (toucher.IsMine)
        {
            AskFor(BarrageGiftData.Helmet, toucher);
        }
    }

    /// <summary>The server has given it to a player.</summary>
    public void PickUp(string name)
    {
        var wearer = BombControl.Of(name)!;
        this.CancelCalls();

        // Else, on a client that has not seen the touch yet, the landing tweens would carry the worn helmet off the head.
        HoldStill();

        // Else, on every client that did not ask, the wearer's own touch would lift the worn helmet 5 above his head.
        isOnTrigger = true;
        particleSystem_2.Play();
        Object.SetParent(wearer.CharacterObj.Saucepan_Transform);
        Object.TweenLocalPosition(Vector3.Zero, HopSeconds).WithEase(Ease.InQuint).OnComplete(Object.ResetLocal);
        if (wearer.Shield)
        {
            ResetTime(wearer);
        }
        else
        {
            Show(wearer);
        }
    }

    public void Show(BombControl bombControl)
    {
        bombControl.Shield = true;
        bombControl.CharacterObj.SaucepanID = id;
        Duration(bombControl);
    }

    /// <summary>Takes the place of the helmet that the player wears already.</summary>
    public void ResetTime(BombControl bombControl)
    {
        bombControl.UseShield();
        Show(bombControl);
    }

    /// <summary>Knocks the helmet off. The caller lowers the shield.</summary>
    public void PlayDuration(BombControl bombControl)
    {
        // The wear timer outlives a knock-off from outside: firing in the fall, it would lower a later helmet's shield and knock this one off twice.
        if (IsFalling)
        {
            return;
        }

        this.CancelCalls();
        particleSystem_2.Stop();
        KnockOffEffect.Play();
        SetLoose(true);
        Object.SetParent(bombControl.CharacterObj.Object);
        RigidbodyDuration();
    }

    public void ResetHammer()
    {
        isOnTrigger = false;
        particleSystem_1.Stop();
        particleSystem_2.Stop();
        SetLoose(false);
        m_gameObject.ResetLocal();
        chuizi_Transform.ResetLocal();
        Unlist();
        Park();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unlist();
    }

    private void Duration(BombControl bombControl) => this.After(WornSeconds, () =>
    {
        bombControl.Shield = false;
        PlayDuration(bombControl);
    });

    private void RigidbodyDuration() => this.After(FallenSeconds, ResetHammer);

    private void HoldStill()
    {
        Object.KillTweens();
        particleSystem_1.Stop();
        animator.Play(StillState);
        chuizi_Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Stands for adding the rigid body, and for removing it, after which the next one starts at rest.</summary>
    private void SetLoose(bool isLoose)
    {
        var body = m_gameObject.Require<RigidBody>();
        m_gameObject.Layer = isLoose ? Layers.FallingHelmet : Layers.RestingHelmet;
        m_gameObject.Require<Collider>().Enabled = isLoose;
        body.IsKinematic = !isLoose;
        if (!isLoose)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>A late answer from the server must not find a helmet that is pooled, or in use for another gift.</summary>
    private void Unlist()
    {
        if (InteractivePropsManager.Current?.SaucepanDic is { } helmets && helmets.GetValueOrDefault(id) == this)
        {
            helmets.Remove(id);
        }
    }
}
