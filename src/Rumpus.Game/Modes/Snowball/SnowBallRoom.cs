namespace Rumpus.Rules;

/// <summary>Runs a snowball match on this client: it hands out the balls, holds the mode's tuning and starts the hair dryer.</summary>
public sealed class SnowBallRoom : MyRoom
{
    private const float ModelPollSeconds = 0.1f;

    /// <summary>Metres that a ball gains in a second of rolling.</summary>
    public required float secondDiameter { get; set; }

    /// <summary>Seconds of moving on foot before mounting.</summary>
    public required float heapSnowBallTime { get; set; }

    /// <summary>Seconds of rolling from one grade to the next.</summary>
    public required float treadSnowBallTime { get; set; }

    /// <summary>The rider's speed factor, for grades 0 to 4.</summary>
    public required List<float> PlayerSpeedList { get; init; }

    /// <summary>How far a blow throws, for the striker's grades 0 to 5.</summary>
    public required List<float> PlayerPowerList { get; init; }

    public required float showdownSecondDiameter { get; init; }

    /// <summary>Multiplies every speed in the decisive phase.</summary>
    public required float showdownSpeed { get; init; }

    /// <summary>Turns a second of a ball one metre across.</summary>
    public required float animatorSpeed { get; init; }

    /// <summary>The parent of thrown balls, their trails and the snowman.</summary>
    public required SceneObject SnowBallBulletManager { get; init; }

    /// <summary>Where the audience's ice ball waits.</summary>
    public required SceneObject IcePos { get; init; }

    public required SnowBallCameraControl cameraControl { get; init; }

    public required FaultyHairdryers faultyHairdryers { get; init; }

    /// <summary>The blizzard of the decisive phase.</summary>
    public required ParticleEffect snow_eff { get; init; }

    /// <summary>Each player's ridden ball. One on foot has a hidden ball, by which he can be run over.</summary>
    public Dictionary<string, SnowBall> SnowBallDictionary { get; } = [];

    /// <summary>The room of the snowball match being played, if one is.</summary>
    public static SnowBallRoom? Current => RoomManager.Instance.Room as SnowBallRoom;

    public override void onIntoGame()
    {
        base.onIntoGame();
        AudioManager.Instance.PlayMusic("SmBgm");
        StartSequence(LoadEnd());
    }

    public override void onInitRoomEnd()
    {
        base.onInitRoomEnd();
        cameraControl.onBeginCamera();
        faultyHairdryers.OnInit();
        snow_eff.Stop();
    }

    public override void onDecisiveVictory(BaseHEvent evt)
    {
        snow_eff.Play();
        Hints.EnterDecisive(SnowHint.Decisive);
        Accelerate();
    }

    public override void onReceive(BaseHEvent evt)
    {
        base.onReceive(evt);
        faultyHairdryers.OnReceive();
        SlowDown();

        // Built from each client's own count, podiums would differ wherever a last strike or fall reached some clients only after the settlement.
        foreach (var result in evt.Sender as List<SettlementData> ?? [])
        {
            SnowBallData.Current?.PlayerScoreDataDictionary[result.Name] = result.Score;
        }
    }

    /// <summary>The podium's camera is about to move: every rider is put on foot with a fresh ball.</summary>
    public void ResetForPodium()
    {
        foreach (var ball in SnowBallDictionary.Values.ToList())
        {
            ball.ResetSnowBall(update: true);
        }
    }

    public override void DeathCamera() => cameraControl.onDeathCamera();

    public override void ResurgenceCamera() => cameraControl.onResurgence();

    /// <summary>Gives every player the ball of his record.</summary>
    public void LoadSnowBall()
    {
        foreach (var record in SnowBallData.Current?.SnowBallDictionary.Values.ToList() ?? [])
        {
            if (record.type == BallType.Ridden)
            {
                LoadSnowBall(record.playerId);
            }
            else if (record.type == BallType.Ice)
            {
                LoadIceBall(record.playerId);
            }
        }
    }

    public void LoadSnowBall(string playerId) => Load(playerId, PoolId.SnowBall, SnowBall.TemplateKey, (rider, ball, record) =>
    {
        rider.Body.characterSpeedMag = PlayerSpeedList[BallGrade.OnFoot];
        ball.ExteriorByGrade();
        if (!RoomManager.Instance.isStartGame && record.IsMounted)
        {
            rider.Stage1(ball, record, update: false);
        }
    });

    public void LoadIceBall(string playerId) => Load(playerId, PoolId.IceBall, IceBall.TemplateKey, (rider, ball, record) =>
    {
        rider.Body.characterSpeedMag = PlayerSpeedList[BallGrade.Gold];
        rider.Stage1(ball, record, update: false);
    });

    public void Accelerate()
    {
        (secondDiameter, heapSnowBallTime, treadSnowBallTime) = (showdownSecondDiameter, 1, 0.55f);
        ScaleSpeeds(speed => speed * showdownSpeed);
    }

    public void SlowDown()
    {
        (secondDiameter, heapSnowBallTime, treadSnowBallTime) = (1, 3, 1.5f);
        ScaleSpeeds(speed => speed / showdownSpeed);
    }

    /// <summary>Hands out the balls once every character has its model.</summary>
    private IEnumerable<Wait> LoadEnd()
    {
        while (CharacterManager.Instance.characterDictionary.Values.Any(character => character.CharacterObj is null))
        {
            yield return Wait.Seconds(ModelPollSeconds);
        }

        LoadSnowBall();
    }

    private void Load(string playerId, int pool, string template, Action<SnowBallControl, SnowBall, SnowBallData.SnowBall> onArrival)
    {
        if (SnowBallControl.Of(playerId) is not { Record: { } record } rider)
        {
            return;
        }

        DuroVirorAzuz.Instance.Find(pool, template, rider.CharacterObj.Chicken_Ragdoll_Transform, item =>
        {
            // The hidden ball of a rider on foot does not break, and would be left behind.
            SnowBallDictionary.GetValueOrDefault(playerId)?.PutAway();
            item.Name = playerId;
            item.ResetLocal();
            var ball = SnowBallDictionary[playerId] = item.Require<SnowBall>();
            ball.Init(playerId, record.grade, record.diameter, record.type, record.num);
            ball.m_MeshRenderer.Enabled = false;
            onArrival(rider, ball, record);
        });
    }

    private void ScaleSpeeds(Func<float, float> scale)
    {
        for (var grade = 0; grade < PlayerSpeedList.Count; grade++)
        {
            PlayerSpeedList[grade] = scale(PlayerSpeedList[grade]);
        }

        foreach (var body in CharacterManager.Instance.characterDictionary.Values.Select(character => character.Body).OfType<PlayerController>())
        {
            body.characterSpeedMag = scale(body.characterSpeedMag);
        }
    }
}
