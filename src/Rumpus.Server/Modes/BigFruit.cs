/*
 * Keeps the list of big fruits and who holds each. ReleaseSquirrel announces item 1 and
 * ReplaceSquirrelWithFruit items 2 and 3, each call throwing away the items before it. Handle then
 * scores hits on the squirrel and time spent carrying, and moves fruit between characters, while
 * OnSecond rehouses what leavers held. Both ways of handing over check HasFreeHands first, so a
 * character holds one fruit at most.
 */
namespace Rumpus.Server;

/// <summary>
/// The big fruit of hide-and-seek, which scores for whoever carries it. Clients give the first one to a squirrel, as they do with
/// any that is announced before the third hunt.
/// </summary>
internal sealed class BigFruit(Match match, Hunts hunts)
{
    private const int SquirrelsFruit = 1;
    private const int SquirrelHitPoints = 3;
    private const int CarryPoints = 2;
    private const double CarryInterval = 0.8;
    private const int NewFruitMessage = 1;
    private const int HandOverMessage = 2;

    private readonly List<Item> _items = [];

    /// <summary>
    /// A shot squirrel's item stays in the list until the next announcement, so the list alone does
    /// not tell whether it lives.
    /// </summary>
    private bool IsSquirrelAlive => !hunts.HasShotSquirrel && _items.Exists(item => item.Id == SquirrelsFruit);

    public JsonObject Describe() => Command.Table(
        _items.Where(item => item.Id != SquirrelsFruit || IsSquirrelAlive),
        item => item.Id,
        item => new JsonObject { ["ID"] = item.Id, ["index"] = item.SpawnPoint, ["PlayerID"] = item.Holder?.Id ?? "" });

    public void ReleaseSquirrel() => Announce([SquirrelsFruit]);

    public void ReplaceSquirrelWithFruit() => Announce([SquirrelsFruit + 1, SquirrelsFruit + 2]);

    /// <summary>A leaver's fruit goes to somebody who is still playing.</summary>
    public void OnSecond()
    {
        foreach (var item in _items)
        {
            // The pattern needs a holder whose owner has left; a free fruit has no holder and is
            // passed over. If no heir is found, the fruit stays put and is tried again at the next
            // call.
            if (item.Holder is { Owner: null } && !hunts.IsQuiet && match.Random.Pick(match.Living.Where(HasFreeHands)) is { } heir)
            {
                HandOver(item, heir);
            }
        }
    }

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            case Cmd.OnNpc when IsSquirrelAlive && match.Owned(sender, fields[0]) is { } striker:
                match.Room.Broadcast(Cmd.OnNpc);
                Award(striker, SquirrelHitPoints);
                break;
            // Here the command is a client's word that its character is carrying; the points are
            // the server's own.
            case Cmd.Update_Fraction when match.Owned(sender, fields[0]) is { IsDead: false } carrier:
                OnCarried(carrier);
                break;
            case Cmd.OnBigFruit when !hunts.IsQuiet && match.Find(fields[1]) is { IsDead: false } taker && HasFreeHands(taker):
                OnTaken(sender, fields.Int(0), taker);
                break;
        }
    }

    private bool HasFreeHands(Character character) => !_items.Exists(item => item.Holder == character);

    private void OnCarried(Character carrier)
    {
        // However often the client reports, points come at most every 0.8 seconds: after an award
        // at 10.0, a report at 10.5 earns nothing and one at 10.8 earns 2. NextPointsAt starts at
        // 0 and belongs to the fruit, so handing it over does not restart the wait.
        if (_items.Find(item => item.Holder == carrier) is { } carried && match.Room.Now >= carried.NextPointsAt)
        {
            carried.NextPointsAt = match.Room.Now + CarryInterval;
            Award(carrier, CarryPoints);
        }
    }

    // A free fruit is claimed by the taker's client; a carried one is given up by the carrier's.
    private void OnTaken(Seat sender, int? id, Character taker)
    {
        // The squirrel's item cannot be taken this way. For a carried fruit the sender must own
        // the present holder, and the taker may be anybody's character.
        if (id != SquirrelsFruit && _items.Find(item => item.Id == id) is { } taken && (taken.Holder ?? taker).OwnerId == sender.Id)
        {
            HandOver(taken, taker);
        }
    }

    private void Award(Character character, int points)
    {
        character.Score += points;
        match.BroadcastScores();
    }

    private void Announce(int[] ids)
    {
        // The new items start with no holder and no wait for points, whatever the old ones had.
        _items.Clear();
        _items.AddRange(ids.Zip(match.Random.Draw(ArenaSlots.SpawnPoints, ids.Length), (id, point) => new Item(id, point)));
        var table = Command.Table(_items, item => item.Id, item => new JsonObject { ["ID"] = item.Id, ["index"] = item.SpawnPoint });
        Send(NewFruitMessage, table);
    }

    private void HandOver(Item item, Character taker)
    {
        item.Holder = taker;
        Send(HandOverMessage, new JsonObject { ["ID"] = item.Id, ["PlayerID"] = taker.Id });
    }

    private void Send(int type, JsonObject data) =>
        match.Room.Broadcast(Cmd.OnBigFruit, new JsonObject { ["type"] = type, ["data"] = data });

    private sealed record Item(int Id, int SpawnPoint)
    {
        public Character? Holder { get; set; }

        public double NextPointsAt { get; set; }
    }
}
