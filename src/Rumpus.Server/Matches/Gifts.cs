namespace Rumpus.Server;

/// <summary>
/// The audience's gifts. They are counted on the match clock, so that clients see the count full before the firing, and a flood of
/// gifts fires once a second and no faster.
/// </summary>
internal sealed class Gifts(Match match, GiftTable table)
{
    private const int MaxWaiting = 1000;

    private readonly Queue<string> waiting = [];
    private readonly HashSet<int> unclaimed = [];
    private int count;
    private int lastId;

    public GiftTable Table => table;

    /// <summary>False if too many gifts are waiting already.</summary>
    public bool AddGift(string key, string nick)
    {
        if (waiting.Count >= MaxWaiting)
        {
            return false;
        }

        if (key == table.Key)
        {
            waiting.Enqueue(nick);
        }

        return true;
    }

    /// <summary>Counts the waiting gifts, up to the next firing, and reports the counts with the newly counted viewers.</summary>
    public JsonObject Count()
    {
        var nicks = new List<JsonNode?>();
        for (; count < table.PerFiring && waiting.TryDequeue(out var nick); count++)
        {
            nicks.Add(nick);
        }

        return new JsonObject
        {
            [table.Key] = new JsonObject { ["chatNum"] = count, ["nickList"] = Command.ArrayText(nicks) },
            [table.UnfiredKey] = new JsonObject { ["chatNum"] = 0, ["nickList"] = "[]" },
        };
    }

    public void FireIfFull()
    {
        if (count < table.PerFiring)
        {
            return;
        }

        count = 0;
        unclaimed.Add(++lastId);
        var (index, x, z) = table.Place(lastId);
        match.Room.Broadcast(
            Cmd.BarrageGift, new JsonObject { ["id"] = lastId, ["PosIndex"] = index, ["key"] = table.Key, ["x"] = x, ["z"] = z });
    }

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        if (command == Cmd.RequestPickup_BarrageGift && match.Owned(sender, fields[0]) is { } taker
            && fields[2] == table.Key && fields.Int(1) is { } id && unclaimed.Remove(id))
        {
            match.Room.Broadcast(command, new JsonObject { ["playerClientId"] = taker.Id, ["BarrageGift_id"] = id, ["key"] = table.Key });
        }
    }
}
