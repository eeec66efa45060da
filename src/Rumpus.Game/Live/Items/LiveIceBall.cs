namespace Rumpus.Rules;

/// <summary>Grows over the floe and flies at a player. It bowls animals over until it lands; then it can be ridden.</summary>
public sealed class LiveIceBall() : GiftItem(PoolId.LiveIceBall, PoolId.IceBallPointer)
{
    private const float ScalePerGift = 0.6f;
    private const float FullScale = 6;
    private const float LandedScale = 2;
    private const float FlightHeight = 10;
    private const float RiderSpeed = 0.8f;
    private const int Hits = 3;

    public required Animator animator { get; init; }

    /// <summary>Shown while it lies ready.</summary>
    public required ParticleEffect particleSystem_1 { get; init; }

    /// <summary>Its landing.</summary>
    public required ParticleEffect particleSystem_3 { get; init; }

    /// <summary>Shown while it grows.</summary>
    public required ParticleEffect particleSystem_4 { get; init; }

    /// <summary>It has not landed yet.</summary>
    public bool isAttack { get; private set; } = true;

    public void Enlarge(int size)
    {
        particleSystem_4.Play();
        Object.TweenScale(ScalePerGift * size, 1).WithEase(Ease.InElastic).OnComplete(particleSystem_4.Stop);
    }

    /// <summary>Swells, flies to a place in an arc, and settles there as the gift with this id.</summary>
    public void FlyTo(Vector3 target, int id) => Object.TweenScale(FullScale, 0.3f).WithEase(Ease.OutBack).OnComplete(() =>
    {
        var start = Object.Position;
        Tweens.Value(Object, 0, 1, 1, t => Object.Position = Vector3.Parabola(start, target, FlightHeight, t))
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                particleSystem_3.Play();
                Object.TweenScale(LandedScale, 2).WithEase(Ease.OutBack);
                Init(id, isAttack: false);
            });
    });

    public void Init(int id, bool isAttack)
    {
        (this.id, this.isAttack) = (id, isAttack);
        animator.Play(SpinState);
        particleSystem_1.Play();
    }

    /// <summary>The server has given it to a player, whose ball turns to ice.</summary>
    public void PickUp(string name)
    {
        animator.Play(StillState);
        particleSystem_1.Stop();
        var (room, records) = (SnowBallRoom.Current!, SnowBallData.Current!.SnowBallDictionary);
        room.SnowBallDictionary.GetValueOrDefault(name)?.Shatter(update: false);
        records[name] = new(name, BallGrade.Red, 0, RiderSpeed, BallGrade.LargestDiameter, Hits, BallType.Ice, records[name].snowBallBulletID);
        room.LoadIceBall(name);

        ResetThis();
    }

    public void ResetThis()
    {
        (isOnTrigger, isAttack) = (false, true);
        Park();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnTrigger || PlayerOf(other) is not { } toucher)
        {
            return;
        }

        if (isAttack)
        {
            toucher.OnHit(toucher.Body.ragdollPlayer.Rotation);
            toucher.SendAddBuffFrame(BuffId.SnowBallReset, toucher, "");
        }
        else if (toucher.IsMine)
        {
            animator.Play(StillState);
            particleSystem_1.Stop();
            // Only out of sight: in its pool it could be handed out again before the answer puts it away.
            AskFor(BarrageGiftData.IceBall, toucher);
            Object.Active = false;
        }
    }
}
