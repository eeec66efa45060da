using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>Every rider's ball record. Each client changes its own copy; the server keeps the owners' for whoever rejoins.</summary>
public class SnowBallData : GameData
{
    /// <summary>By player id.</summary>
    public OrderedDictionary<string, SnowBall> SnowBallDictionary { get; } = [];

    /// <summary>The data of the snowball match being played, if one is.</summary>
    public static SnowBallData? Current => RoomManager.Instance.GameData as SnowBallData;

    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        // Read whole before anything is applied: the clock and the robot list lie outside this object, and a failed state must not change them.
        var (gameTime, startGameTime, balls) = (dataJs.Int("GameTime"), dataJs.Long("StartGameTime"), dataJs.Object("SnowBallList"));
        _ = ReadBalls(balls);
        FullState.CheckPlayers(dataJs);
        FullState.CheckWeapons(dataJs);
        RoomManager.Instance.GameTime = gameTime;
        StartGameTime = 0;
        StartGameTime = startGameTime;
        InitSnowBall(balls);
        ReadSnowPlayers(dataJs);
        InitGameSceneProps(dataJs);
        base.InitGameData(dataJs, isAi);
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    public override void StartGame(JsonObject dataJs)
    {
        var startGameTime = dataJs.Long("StartGameTime");
        BecomeCurrent();
        StartGameTime = startGameTime;
        InitSnowBall(dataJs.Object("SnowBallList"));
        ReadSnowPlayers(dataJs);
    }

    public override void ClearData()
    {
        base.ClearData();
        SnowBallDictionary.Clear();
        foreach (var record in PlayerDataDictionary.Values)
        {
            (record.Resurrection, record.Time, record.State) = (0, 0, CharacterState.Idle);
        }
    }

    public void InitSnowBall(JsonObject list)
    {
        SnowBallDictionary.Clear();
        foreach (var record in ReadBalls(list))
        {
            SnowBallDictionary[record.playerId] = record;
        }
    }

    /// <summary>Sends a player's record to the server.</summary>
    public void UpdateSnowBall(string playerId)
    {
        var ball = SnowBallDictionary[playerId];
        Send(ServerCmd.Update_SnowBall, FormattableString.Invariant(
            $"{ball.playerId}_{ball.grade}_{ball.time}_{ball.speed}_{ball.diameter}_{ball.num}_{ball.type}_{ball.snowBallBulletID}"));
    }

    /// <summary>Announces where a snowman walks next.</summary>
    public void UploadLookLookAt(float x, float y, float z, int id) =>
        Send(ServerCmd.UpdateLookLookAt, FormattableString.Invariant($"{x}_{y}_{z}_{id}"));

    public void UpdateLookLookAt(JsonObject data) => GameManager.Queue(
        BaseHEventType.UpdateLookLookAt,
        new ServerMsg.SnowmanLookLookAt(new Vector3(data.Float("x"), data.Float("y"), data.Float("z")), data.Int("id")));

    public void OnFaultyHairdryers(JsonObject data) => FaultyHairdryers_Rotate(data);

    /// <summary>The robots' object is read whenever the message's text names it anywhere.</summary>
    private void ReadSnowPlayers(JsonObject dataJs) => InitPlayerData(
        dataJs.Object("PlayerDataList"), this, dataJs.ToJsonString().Contains("PlayerAiDataList") ? dataJs.Object("PlayerAiDataList") : null);

    private static List<SnowBall> ReadBalls(JsonObject list) => list.Entries().ConvertAll(entry => new SnowBall(
        entry.Value.Text("playerId"),
        entry.Value.Int("grade"),
        entry.Value.Float("time"),
        entry.Value.Float("speed"),
        entry.Value.Float("diameter"),
        entry.Value.Int("num"),
        entry.Value.Int("type"),
        entry.Value.Int("snowBallBulletID")));

    /// <summary>One rider's ball.</summary>
    public sealed class SnowBall(
        string playerId, int grade, float time, float speed, float diameter, int num, int type, int snowBallBulletID)
    {
        private const float FreshSpeed = 0.2f;

        public string playerId { get; } = playerId;

        /// <summary>See <see cref="BallGrade"/>.</summary>
        public int grade { get; set; } = grade;

        /// <summary>Seconds of moving gathered toward mounting, or toward the next grade.</summary>
        public float time { get; set; } = time;

        /// <summary>The rider's speed factor.</summary>
        public float speed { get; set; } = speed;

        /// <summary>Also how high the rider stands.</summary>
        public float diameter { get; set; } = diameter;

        /// <summary>Hits that the ball can still take.</summary>
        public int num { get; set; } = num;

        /// <summary>See <see cref="BallType"/>.</summary>
        public int type { get; set; } = type;

        /// <summary>The id of the next ball that the rider throws; only its owner counts it up.</summary>
        public int snowBallBulletID { get; set; } = snowBallBulletID;

        public bool IsMounted => grade > BallGrade.OnFoot;

        public void StartAfresh() =>
            (grade, time, speed, diameter, num, type) = (BallGrade.OnFoot, 0, FreshSpeed, BallGrade.SmallestDiameter, 1, BallType.Ridden);
    }
}
