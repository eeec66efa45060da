namespace Rumpus.Server;

internal sealed partial class Match
{
    public void BroadcastScores() => Room.Broadcast(Cmd.Update_Fraction, ScoreTable(_characters));

    /// <summary>For modes whose owners keep the score: a stale echo of their own characters' totals would take points away.</summary>
    public void SendScoresOfOthers()
    {
        foreach (var seat in Room.Seats.Where(seat => seat.Player is not null))
        {
            if (_characters.FindAll(character => character.OwnerId != seat.Id) is { Count: > 0 } others)
            {
                seat.Send(Room.Compose(Cmd.Update_Fraction, ScoreTable(others)));
            }
        }
    }

    /// <summary>The character and the total of an owner's score report, or null if it is not valid.</summary>
    public (Character Character, float Total)? ReadScore(Seat sender, Fields fields) =>
        Owned(sender, fields[0]) is { } character && fields.Float(1) is { } total ? (character, total) : null;

    private static JsonObject ScoreTable(IEnumerable<Character> listed) =>
        new() { ["PlayerDataList"] = Command.Table(listed, c => c.Id, c => new JsonObject { ["Score"] = c.Score }) };

    private JsonObject Results() => Command.Table(_characters, c => c.Id, c => new JsonObject { ["Score"] = c.Score, ["HaloNum"] = 0 });
}
