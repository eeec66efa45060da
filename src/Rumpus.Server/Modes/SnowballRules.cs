namespace Rumpus.Server;

/// <summary>Snowball rolling. Owners keep the scores and the balls; the server stores them, revives, and turns the hair dryer.</summary>
internal sealed class SnowballRules(Match match) : IModeRules
{
    private const double RevivalSeconds = 3;
    private const double DryerTurnSeconds = 1;
    private const double ScoreQuietSeconds = 0.25;

    private readonly Dictionary<Character, Ball> _balls = [];
    private double _dryerFreeAt;
    private int _scoreReports;

    public GiftTable Gifts { get; } = new("雪人", PerFiring: 1, "冰球", _ => new(match.Random.Pick(ArenaSlots.SpawnPoints)));

    public bool HasDecisivePhase => true;

    public void Describe(JsonObject state) => state["SnowBallList"] = Command.Table(match.Characters, rider => rider.Id, rider =>
    {
        var ball = _balls.GetValueOrDefault(rider, Ball.Fresh);
        return new JsonObject
        {
            ["playerId"] = rider.Id,
            ["grade"] = ball.Grade,
            ["time"] = ball.Time,
            ["speed"] = ball.Speed,
            ["diameter"] = ball.Diameter,
            ["num"] = ball.Hits,
            ["type"] = ball.Type,
            ["snowBallBulletID"] = ball.NextBulletId,
        };
    });

    // The decisive phase multiplies speeds and settlement divides them again, so every client must hear of it exactly once.
    public void OnAdmitted(Seat seat)
    {
        if (match.Room.State == RoomState.Decisive)
        {
            seat.Send(match.Room.Compose(Cmd.DecisiveVictory_SC));
        }
    }

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            case Cmd.upLoadScore when match.ReadScore(sender, fields) is var (scorer, total) && scorer.Score != total:
                scorer.Score = total;
                SendScoresOnceQuiet();
                break;
            case Cmd.Update_SnowBall when match.Owned(sender, fields[0]) is { } rider && Ball.Read(fields) is { } ball:
                _balls[rider] = ball;
                break;

            // Every client reports every fall; only the owner's word counts.
            case Cmd.FallWater when match.Owned(sender, fields[0]) is { IsDead: false } fallen:
                match.Kill(fallen, _ => RevivalSeconds);
                break;
            case Cmd.FaultyHairdryersRotate when match.Room.Now >= _dryerFreeAt:
                _dryerFreeAt = match.Room.Now + DryerTurnSeconds;
                match.Room.Broadcast(command, new JsonObject { ["RotationY"] = match.Random.Next(360) });
                break;
            case Cmd.UpdateLookLookAt when fields.Vector(0) is { } target && fields.Int(3) is { } snowman:
                match.Room.Broadcast(command, new JsonObject { ["id"] = snowman, ["x"] = target.X, ["y"] = target.Y, ["z"] = target.Z });
                break;
        }
    }

    // Every client counts a strike or a fall itself, from a frame item. A table that overtook the item would make it count twice.
    private void SendScoresOnceQuiet()
    {
        var report = ++_scoreReports;
        match.Timeline.After(ScoreQuietSeconds, () =>
        {
            if (report == _scoreReports)
            {
                match.SendScoresOfOthers();
            }
        });
    }

    private sealed record Ball(int Grade, float Time, float Speed, float Diameter, int Hits, int Type, int NextBulletId)
    {
        public static readonly Ball Fresh = new(Grade: 0, Time: 0, Speed: 0.2f, Diameter: 3, Hits: 1, Type: 0, NextBulletId: 0);

        public static Ball? Read(Fields f) =>
            (f.Int(1), f.Float(2), f.Float(3), f.Float(4), f.Int(5), f.Int(6), f.Int(7))
            is ({ } grade, { } time, { } speed, { } diameter, { } hits, { } type, { } bullet)
                ? new Ball(grade, time, speed, diameter, hits, type, bullet)
                : null;
    }
}
