/*
 * Keeps the list of fruit lying in the arena and tells the room of each change. Fruit enters in
 * batches, either grown by the clock or after a hunt, or dropped by a character at the cost of its
 * score. Both ways end in Announce, which stores the batch, broadcasts it and schedules its
 * expiry. Pickup and expiry both leave through Remove, so a piece disappears once, whichever comes
 * first.
 */
namespace Rumpus.Server;

/// <summary>The small fruit of hide-and-seek: it grows, is dropped by the struck and the dead, and scores its size.</summary>
internal sealed class Fruit(Match match, Hunts hunts)
{
    private const int FirstBatch = 20;
    private const double LifeSeconds = 15;
    private const int LargeSize = 5;
    private const double LargeShare = 0.15;
    private const int UnitsPerMetre = 25;
    private const int ScorePerDroppedFruit = 20;
    private const int MaxDroppedOnDeath = 10;
    private const int DiedFlag = 0;
    private const int StruckFlag = 1;

    private static readonly SlotRange BatchSize = new(6, 7);
    private static readonly SlotRange BatchInterval = new(3, 7);
    private static readonly SlotRange Scatter = new(-6, 5);

    private readonly List<Piece> _pieces = [];
    private readonly HashSet<Character> _paidForDeath = [];
    private int _nextBatchAt;
    private int _lastId;

    public JsonObject Describe() => Describe(_pieces);

    public void OnSecond(int second)
    {
        // A batch that falls due during the quiet is only postponed: the time stays in the past,
        // so the first second after it grows one.
        if (second >= _nextBatchAt && !hunts.IsQuiet)
        {
            GrowBatch();
        }
    }

    public void GrowBatch()
    {
        var random = match.Random;
        var count = match.Clock == 0 ? FirstBatch : random.Pick(BatchSize);
        // Also restarts the interval when a hunt's end calls this directly, so the regular batch
        // follows 3 to 7 seconds later.
        _nextBatchAt = match.Clock + random.Pick(BatchInterval);
        Announce(dropper: null, Enumerable.Range(0, count).Select(_ => new Piece(
            ++_lastId,
            Size: random.NextDouble() < LargeShare ? LargeSize : 1,
            X: UnitsPerMetre * random.Pick(ArenaSlots.FruitField),
            Z: UnitsPerMetre * random.Pick(ArenaSlots.FruitField))));
    }

    /// <summary>
    /// Lets the character pay again for its next death.
    /// </summary>
    public void OnRevived(Character character) => _paidForDeath.Remove(character);

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        if (command == Cmd.RequestPickup_Fruit && match.Owned(sender, fields[0]) is { IsDead: false } picker)
        {
            PickUp(picker, fields.Int(1));
        }
        else if (command == Cmd.UpdateFruit_SC && !hunts.IsQuiet && match.Owned(sender, fields[0]) is { } dropper
            && (fields.Float(1), fields.Float(2)) is ({ } x, { } z))
        {
            Drop(dropper, x, z, fields.Int(3));
        }
    }

    private static JsonObject Describe(IEnumerable<Piece> listed) => Command.Table(
        listed, piece => piece.Id, piece => new JsonObject { ["type"] = 0, ["size"] = piece.Size, ["posx"] = piece.X, ["posy"] = piece.Z });

    private void PickUp(Character picker, int? id)
    {
        // The first request to arrive wins; a later one, or a malformed id read as null, finds no
        // piece and scores nothing.
        if (_pieces.Find(piece => piece.Id == id) is { } picked)
        {
            Remove(picked, picker.Id);
            picker.Score += picked.Size;
            match.BroadcastScores();
        }
    }

    // A trapped animal's client sends this before it reports the death itself, so the dropper may still count as alive.
    private void Drop(Character dropper, float x, float z, int? flag)
    {
        var score = (int)dropper.Score;
        // Add succeeds once per life, so a repeated death report costs nothing. A strike takes a
        // twentieth but at least 1: a score of 45 loses 2, a score of 5 loses 1.
        var lost = flag switch
        {
            DiedFlag when _paidForDeath.Add(dropper) => score / 2,
            StruckFlag when score > 0 => Math.Max(1, score / ScorePerDroppedFruit),
            _ => 0,
        };
        if (lost == 0)
        {
            return;
        }

        var count = flag == DiedFlag ? Math.Min(lost, MaxDroppedOnDeath) : lost;
        dropper.Score -= lost;
        // Rounding down with a rising n makes the sizes add up to lost. A death at score 45 loses
        // 22 over 10 pieces: eight of size 2 and two of size 3.
        Announce(dropper, Enumerable.Range(0, count).Select(n => new Piece(
            ++_lastId, Size: (lost + n) / count, X: Near(x, ArenaSlots.FruitParent.X), Z: Near(z, ArenaSlots.FruitParent.Z))));
        match.BroadcastScores();
    }

    // Clients report a world position, but fruit lie relative to their parent.
    private int Near(float world, float parent) => (int)Math.Clamp(
        world + (UnitsPerMetre * (match.Random.Pick(Scatter) - parent)),
        UnitsPerMetre * ArenaSlots.FruitField.First,
        UnitsPerMetre * ArenaSlots.FruitField.Last);

    private void Announce(Character? dropper, IEnumerable<Piece> made)
    {
        // Made into a list once, as enumerating the query again would draw new ids and positions.
        var batch = made.ToList();
        var data = Describe(batch);
        if (dropper is not null)
        {
            data.Insert(0, "playerid", dropper.Id);
        }

        _pieces.AddRange(batch);
        match.Room.Broadcast(Cmd.UpdateFruit_SC, data);
        // Pieces already eaten are no longer in the list, so Remove skips them without a
        // broadcast.
        match.Timeline.After(LifeSeconds, () => batch.ForEach(piece => Remove(piece, takerId: "")));
    }

    private void Remove(Piece piece, string takerId)
    {
        if (_pieces.Remove(piece))
        {
            match.Room.Broadcast(Cmd.RequestPickup_Fruit, new JsonObject { ["characterId"] = takerId, ["FruitId"] = piece.Id });
        }
    }

    /// <summary>Its position is in 1/25 m.</summary>
    private sealed record Piece(int Id, int Size, int X, int Z);
}
