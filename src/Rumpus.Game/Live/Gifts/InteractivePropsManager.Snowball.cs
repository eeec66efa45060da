namespace Rumpus.Rules;

// The gifts of a snowball match: the snowman, and the ice ball, which the server does not fire.
public sealed partial class InteractivePropsManager
{
    private const float SnowmanGreetingSeconds = 2.4f;
    private const float PowerSeconds = 10;
    private const string PowerEffect = "Circle";

    /// <summary>The snowmen that nobody has picked up yet, by gift id.</summary>
    public Dictionary<int, Snowman> SnowmanDic { get; } = [];

    /// <summary>The ice balls that have been fired and not yet given to anybody, by gift id.</summary>
    public Dictionary<int, LiveIceBall> LiveIceBallDic { get; } = [];

    /// <summary>The ice ball that grows while its gifts are counted.</summary>
    public LiveIceBall? roomLiveIceBall { get; private set; }

    private static SnowBallRoom? Floe => Room as SnowBallRoom;

    public static void UpdateSnowmanUI(int Num, string audienceName) => CountWidget?.MessageReception(Num, audienceName);

    /// <param name="posIndex">The spawn point that it steps out at.</param>
    public void SnowmanAnimator(int posIndex, int id) => Fire(GiftTip.Snowman, CountWidget, () =>
    {
        DuroVirorAzuz.Instance.Find(
            PoolId.SnowManAnim, nameof(SnowManAnim), Display!.m_SnowManAnimP, item => item.Require<SnowManAnim>().Init(posIndex));
        Later(SnowmanGreetingSeconds, () => JudgeSnowman(posIndex, id));
    });

    public void JudgeSnowman(int posIndex, int id)
    {
        if (RandomBombTransform(posIndex) is { } point)
        {
            LoadSnowman(point, id);
        }

        Announce(GiftTip.Snowman, CountWidget);
    }

    public void LoadSnowman(SceneObject transform, int id) =>
        InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.SNOWMAN, transform, item =>
        {
            var snowman = item.Require<Snowman>();
            snowman.Init(id);
            SnowmanDic[id] = snowman;
        });

    /// <summary>For a while, every ball that the player makes has the top grade at once.</summary>
    public void OpenLv5(ServerMsg.Pickup_BarrageGift pickup)
    {
        if (CharacterManager.Instance.Find(pickup.playerId)?.Control is not SnowBallControl rider)
        {
            return;
        }

        rider.isLv5 = true;
        rider.CharacterObj.characterEffControl.OnPlayEff(PowerEffect);
        rider.After(PowerSeconds, () =>
        {
            rider.isLv5 = false;
            rider.CharacterObj.characterEffControl.OnStopEff(PowerEffect);
        });
    }

    public void UpdateIceBallUI(int Num, string audienceName)
    {
        if (CountWidget is not { } widget)
        {
            return;
        }

        if (widget.targetNum == 0 && roomLiveIceBall is null)
        {
            MakeIceBall(ball =>
            {
                // Another count may have asked for one while the template was loading.
                roomLiveIceBall?.ResetThis();
                roomLiveIceBall = ball;
            });
        }
        else if (widget.targetNum is >= 1 and <= 9)
        {
            roomLiveIceBall?.Enlarge(Num);
        }

        widget.MessageReception(Num, audienceName);
    }

    /// <param name="posIndex">The place in the room's list of the player that it flies at.</param>
    public void IceBallAnimator(int posIndex, int id)
    {
        if (roomLiveIceBall is { } waiting)
        {
            roomLiveIceBall = null;
            Launch(waiting);
        }
        else
        {
            MakeIceBall(Launch);
        }

        void Launch(LiveIceBall ball)
        {
            LiveIceBallDic[id] = ball;
            Fire(GiftTip.IceBall, CountWidget, () =>
            {
                Shower(leaves.Snowflake, ball.Object.Position);
                Later(ShowerSeconds, () => JudgeIceBall(posIndex, id));
            });
        }
    }

    public void JudgeIceBall(int posIndex, int id)
    {
        if ((RandomPlayerTransform(posIndex) ?? RandomBombTransform(posIndex)) is { } target)
        {
            LiveIceBallDic.GetValueOrDefault(id)?.FlyTo(target.Position + Vector3.Up, id);
        }

        Announce(GiftTip.IceBall, CountWidget);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Q) && GameClient.Options.HasDevelopmentKeys && Floe is not null)
        {
            SnowmanAnimator(1, 1);
        }
    }

    private static void MakeIceBall(Action<LiveIceBall> onMade)
    {
        if (Floe is not { } room)
        {
            return;
        }

        InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.ICEBALL, room.IcePos, item =>
        {
            var ball = item.Require<LiveIceBall>();
            item.LocalScale = Vector3.One;
            ball.InitLivePropsTips();
            onMade(ball);
        });
    }
}
