namespace Rumpus.Server;

internal sealed partial class Match
{
    public void BroadcastScores() => Room.Broadcast(Room.Compose(ScoreTable(exceptOwner: null)));

    /// <summary>For modes whose owners keep the score: a stale echo of their own characters' totals would take points away.</summary>
    public void SendScoresOfOthers()
    {
        // Every second, to every seat: no list or closure on the way.
        var seats = Room.Seats;
        for (var i = 0; i < seats.Count; i++)
        {
            if (seats[i] is { Player: not null } seat && HasOthersThan(seat.Id))
            {
                seat.Send(Room.Compose(ScoreTable(exceptOwner: seat.Id)));
            }
        }
    }

    /// <summary>The character and the total of an owner's score report, or null if it is not valid.</summary>
    public (Character Character, float Total)? ReadScore(Seat sender, Fields fields) =>
        Owned(sender, fields[0]) is { } character && fields.Float(1) is { } total ? (character, total) : null;

    private bool HasOthersThan(string ownerId)
    {
        foreach (var character in _characters)
        {
            if (character.OwnerId != ownerId)
            {
                return true;
            }
        }

        return false;
    }

    private CommandWriter ScoreTable(string? exceptOwner)
    {
        var writer = CommandWriter.Start(Cmd.Update_Fraction);
        var json = writer.Data;
        json.WriteStartObject();
        json.WriteStartObject("PlayerDataList");
        foreach (var character in _characters)
        {
            if (character.OwnerId != exceptOwner)
            {
                json.WriteStartObject(character.Id);
                json.WriteNumber("Score", character.Score);
                json.WriteEndObject();
            }
        }

        json.WriteEndObject();
        json.WriteEndObject();
        return writer;
    }

    private JsonObject Results() => Command.Table(_characters, c => c.Id, c => new JsonObject { ["Score"] = c.Score, ["HaloNum"] = 0 });
}
