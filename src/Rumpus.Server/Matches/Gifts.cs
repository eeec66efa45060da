using System.Text.Json;

namespace Rumpus.Server;

/// <summary>
/// The audience's gifts. They are counted on the match clock, so that clients see the count full before the firing, and a flood of
/// gifts fires once a second and no faster.
/// </summary>
internal sealed class Gifts(Match match, GiftTable table)
{
    private const int MaxWaiting = 1000;

    private readonly Queue<string> _waiting = [];
    private readonly HashSet<int> _unclaimed = [];
    private int _count;
    private int _lastId;

    public GiftTable Table => table;

    /// <summary>False if too many gifts are waiting already.</summary>
    public bool AddGift(string key, string nick)
    {
        if (_waiting.Count >= MaxWaiting)
        {
            return false;
        }

        if (key == table.Key)
        {
            _waiting.Enqueue(nick);
        }

        return true;
    }

    /// <summary>Counts the waiting gifts, up to the next firing, and reports the counts with the newly counted viewers.</summary>
    public void WriteCount(Utf8JsonWriter json)
    {
        List<JsonNode?>? nicks = null;
        for (; _count < table.PerFiring && _waiting.TryDequeue(out var nick); _count++)
        {
            (nicks ??= []).Add(nick);
        }

        json.WriteStartObject();
        WriteCount(json, table.Key, _count, nicks is null ? "[]" : Command.ArrayText(nicks));
        WriteCount(json, table.UnfiredKey, 0, "[]");
        json.WriteEndObject();
    }

    private static void WriteCount(Utf8JsonWriter json, string key, int count, string nickList)
    {
        json.WriteStartObject(key);
        json.WriteNumber("chatNum", count);
        json.WriteString("nickList", nickList);
        json.WriteEndObject();
    }

    public void FireIfFull()
    {
        if (_count < table.PerFiring)
        {
            return;
        }

        _count = 0;
        _unclaimed.Add(++_lastId);
        var (index, x, z) = table.Place(_lastId);
        match.Room.Broadcast(
            Cmd.BarrageGift, new JsonObject { ["id"] = _lastId, ["PosIndex"] = index, ["key"] = table.Key, ["x"] = x, ["z"] = z });
    }

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        if (command == Cmd.RequestPickup_BarrageGift && match.Owned(sender, fields[0]) is { } taker
            && fields[2] == table.Key && fields.Int(1) is { } id && _unclaimed.Remove(id))
        {
            match.Room.Broadcast(command, new JsonObject { ["playerClientId"] = taker.Id, ["BarrageGift_id"] = id, ["key"] = table.Key });
        }
    }
}
