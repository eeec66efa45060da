namespace Rumpus.Server;

/// <summary>The hunt cycle of hide-and-seek: tufts grow, clients report who is exposed, victims are shot and come back.</summary>
internal sealed class Hunts(Match match, Action afterHunt)
{
    private const string Squirrel = "NPC松鼠";
    private const double ReportSeconds = 2;
    private const double SettlingSeconds = 1;

    // Clients shoot one victim a second, and take this much longer to give the controls back.
    private const double SequenceOverhead = 1.2;

    private readonly Dictionary<int, int> _tufts = [];
    private readonly Dictionary<string, string[]> _reports = [];
    private double _calledAt;
    private bool _isCollecting;

    /// <summary>Hunts begun so far.</summary>
    public int Count { get; private set; }

    /// <summary>From the tufts until the victims are named. News of any fruit would call every robot out of hiding.</summary>
    public bool IsQuiet => _tufts.Count > 0;

    public bool HasShotSquirrel { get; private set; }

    public long LastHuntAt { get; private set; }

    public JsonObject DescribeTufts() =>
        Command.Table(_tufts, tuft => tuft.Key, tuft => new JsonObject { ["type"] = tuft.Value, ["playerList"] = new JsonArray() });

    /// <summary>There is room for all but one.</summary>
    public void GrowTufts()
    {
        var places = Math.Max(1, match.Characters.Count(character => character.IsActive) - 1);
        var spots = match.Random.Draw(ArenaSlots.TuftSpots, match.Random.Next(1, places + 1));
        for (var place = 0; place < places; place++)
        {
            var spot = spots[place < spots.Length ? place : match.Random.Next(spots.Length)];
            _tufts[spot] = _tufts.GetValueOrDefault(spot) + 1;
        }

        match.Room.Broadcast(Cmd.UpdateGrass_SC, DescribeTufts());
    }

    public void Begin(bool isSquirrelListed)
    {
        Count++;
        _calledAt = match.Room.Now;
        _isCollecting = true;
        _reports.Clear();
        match.Room.Broadcast(Cmd.onHunting);
        match.Timeline.After(ReportSeconds, () => NameVictims(isSquirrelListed));
    }

    public void OnReport(Seat sender, Fields fields)
    {
        // A client that has only just loaded has yet to count who is in its tufts, and would report everybody.
        if (_isCollecting && sender.IsPlaying && sender.PlayingSince < _calledAt - SettlingSeconds && fields[1] is { } exposed)
        {
            _reports.TryAdd(sender.Id, exposed.Split(','));
        }
    }

    private bool IsExposed(Character character) =>
        (_reports.GetValueOrDefault(character.OwnerId) ?? _reports.Values.FirstOrDefault() ?? []).Contains(character.Id);

    private void NameVictims(bool isSquirrelListed)
    {
        var victims = match.Living.Where(IsExposed).ToList();
        victims.ForEach(Match.Kill);
        var listed = victims.ConvertAll(victim => victim.Id);
        if (isSquirrelListed)
        {
            listed.Add(Squirrel);
            HasShotSquirrel = true;
        }

        _isCollecting = false;
        _tufts.Clear();
        LastHuntAt = match.Room.Server.EpochMs;
        match.Room.Broadcast(Cmd.Hunting, new JsonObject
        {
            ["HuntingDateTime"] = LastHuntAt,
            ["HuntingDataList"] = new JsonArray([.. listed.Select(id => new JsonObject { ["playerId"] = id, ["immune"] = false })]),
        });
        match.Timeline.After(listed.Count + SequenceOverhead, () =>
        {
            match.Revive(victims);
            afterHunt();
        });
    }
}
