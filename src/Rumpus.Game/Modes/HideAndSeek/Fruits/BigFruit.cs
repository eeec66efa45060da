namespace Rumpus.Rules;

/// <summary>
/// A prize that scores for as long as it is carried, and goes to whomever its carrier touches. The server says who has it.
/// </summary>
public sealed class BigFruit : Component
{
    public const string TemplateKey = "BigFruit";
    public const string Appearing = "GuoZiApp";
    public const string Carried = "GuoZiH";

    /// <summary>The one that the squirrel runs off with.</summary>
    public const int SquirrelsId = 1;

    private const float Height = 1.97f;
    private const float BesideSquirrel = 3;
    private const int Points = 2;
    private const float FlightSeconds = 0.3f;
    private const float LandingSeconds = 0.2f;

    public enum BigFruitState
    {
        Available = 0,

        /// <summary>In flight.</summary>
        Unable = 1,
    }

    public required Param param { get; init; }

    public int id { get; private set; }

    /// <summary>Seconds until it can change hands again.</summary>
    public float currentCdTime { get; private set; }

    /// <summary>Seconds until its carrier next scores.</summary>
    public float currentUseTime { get; private set; }

    public BigFruitState currentState { get; private set; }

    /// <summary>The carrier.</summary>
    public HideAndSeekControl? myPlayer { get; private set; }

    public HideAndSeekRoom hideAndSeekRoom { get; private set; } = null!;

    public HideAndSeekRoomGameData gameData => hideAndSeekRoom.hideAndSeekRoomGameData;

    public float CdTime => param.cdTime;

    public Animator Anima => param.anima;

    private Collider Touch => Object.Require<SphereCollider>();

    /// <summary>Puts a free fruit on the field: at a spawn point or, for the later two, beside the squirrel.</summary>
    public void InitBigFruit(HideAndSeekRoom room, int id, Vector3 pos)
    {
        (hideAndSeekRoom, this.id) = (room, id);
        if (id != SquirrelsId && room.squirrel is { } squirrel)
        {
            pos = squirrel.Object.Position + Vector3.Right * (id == SquirrelsId + 1 ? BesideSquirrel : -BesideSquirrel);
        }

        Object.SetParent(room.Object);
        Object.ResetLocal();
        Object.Position = pos with { Y = Height };
        (currentCdTime, currentUseTime, currentState) = (0, param.useTime, BigFruitState.Available);
        Touch.Enabled = true;
        Object.Active = id != SquirrelsId || room.OnGameStage() != HideAndSeekStage.BigFruit;
        Anima.Play(Appearing, 0);
    }

    public void OnTransmit(HideAndSeekControl control)
    {
        Touch.Enabled = false;
        LeaveCarrier();
        myPlayer = control;
        control.OnGetBigFruit(this);
        OnTween(control.CharacterObj.BigFruitPos, () => Anima.Play(Carried));
    }

    public void OnTween(SceneObject target, Action callback)
    {
        currentState = BigFruitState.Unable;
        Object.SetParent(target);
        MyFlightPath(Object.Position, target.Position, () =>
        {
            Arrive();
            callback();
        });
    }

    public void MyFlightPath(Vector3 start, Vector3 end, Action callback) =>
        FruitFlight.Start(Object, start, end, FlightSeconds).OnComplete(() =>
            Object.TweenLocalPosition(Vector3.Zero, LandingSeconds).WithEase(Ease.InQuint).OnComplete(() =>
            {
                Object.ResetLocal();
                callback();
            }));

    public void OnSquirrelGet(SceneObject squirrel, Action<BigFruit> callback)
    {
        Log.Info("松鼠抢走果子");
        Touch.Enabled = false;
        Object.KillTweens();
        currentState = BigFruitState.Unable;
        Object.SetParent(squirrel);
        (Object.LocalRotation, Object.LocalScale) = (Quaternion.Identity, Vector3.One);
        Object.TweenLocalPosition(Vector3.Zero, FlightSeconds).OnComplete(() =>
        {
            Arrive();
            LeaveCarrier();
            Anima.Play(Carried);
            callback(this);
        });
    }

    public void OnBigFruitUpdate(float time)
    {
        if (myPlayer is { IsMine: true } && (currentUseTime -= time) <= 0)
        {
            currentUseTime = param.useTime;
            gameData.UpdatePlayerScore(myPlayer.PlayerId, Points);
        }

        currentCdTime -= time;
    }

    /// <summary>Whether it can change hands now.</summary>
    public bool isTransmit() => currentCdTime <= 0 && currentState == BigFruitState.Available;

    public void OnReset()
    {
        LeaveCarrier();

        // A flight still running would land the fruit, by then reused from the pool, on its new parent's origin as a carried one.
        Object.KillTweens();

        // Left in the room's table, a fruit reset with the squirrel is handed out again as another id and then updated, and scores, twice a frame.
        if (hideAndSeekRoom.bigFruits.GetValueOrDefault(id) == this)
        {
            hideAndSeekRoom.bigFruits.Remove(id);
        }

        hideAndSeekRoom.Pool.OnIntoPool(TemplateKey, Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTransmit() && HideAndSeekControl.Of(other) is { IsMine: true, bigFruit: null } taker)
        {
            gameData.UpdateBigFruit(id, taker.PlayerId);
        }
    }

    private void Arrive()
    {
        (currentCdTime, currentUseTime, currentState) = (CdTime, param.useTime, BigFruitState.Available);
        param.particle.Play();
    }

    private void LeaveCarrier()
    {
        myPlayer?.OnLostBigFruit();
        myPlayer = null;
    }

    /// <param name="cdTime">Seconds after a hand-over in which it cannot be passed on.</param>
    /// <param name="particle">Played after each hand-over.</param>
    /// <param name="useTime">Seconds between two scores.</param>
    public sealed record Param(float cdTime, Animator anima, ParticleEffect particle, float useTime = 1);
}
