using System.Numerics;

namespace Rumpus.Server;

/// <summary>Hide-and-seek: four hunts, with fruit, traps and logs between them. The server keeps every score.</summary>
internal sealed class HideAndSeekRules : IModeRules
{
    private const int SquirrelAfterHunt = 2;

    // A squirrel never moves again after a hunt, so the next one shoots it.
    private const int SquirrelShotInHunt = 3;
    private const int TrapsAtOnce = 3;
    private const int LogsAtOnce = 3;

    // A haystack becomes a tuft, and its id must not be one of the tuft spots.
    private const int FirstHaystackId = 100;
    private const int HaystackRadius = 12;

    private readonly Match _match;
    private readonly Hunts _hunts;
    private readonly Fruit _fruit;
    private readonly BigFruit _bigFruit;
    private Vector3? _haystackAnchor;

    public HideAndSeekRules(Match match)
    {
        _match = match;
        _hunts = new Hunts(_match, AfterHunt);
        _fruit = new Fruit(_match, _hunts);
        _bigFruit = new BigFruit(_match, _hunts);
        Gifts = new GiftTable("落叶", PerFiring: 10, "飓风", PlaceHaystack);
    }

    public GiftTable Gifts { get; }

    public void Describe(JsonObject state)
    {
        state["HuntingDateTime"] = _hunts.LastHuntAt;
        state["GrassList"] = _hunts.DescribeTufts();
        state["FruitList"] = _fruit.Describe();
        state["BigFruit"] = _bigFruit.Describe();
    }

    public void OnSecond(int second)
    {
        switch (second)
        {
            case 20 or 50 or 80 or 110:
                _hunts.GrowTufts();
                break;
            case 30 or 60 or 90 or 120:
                _hunts.Begin(isSquirrelListed: _hunts.Count + 1 == SquirrelShotInHunt);
                break;
            case 10 or 45 or 140 or 155 or 170:
                _match.Room.Broadcast(Cmd.Clip_SC, Command.ArrayText(_match.Random.Draw(ArenaSlots.TrapSpots, TrapsAtOnce)));
                break;

            // A launch abandons the logs that are still rolling, so they are at least 12 s apart.
            case 135 or 150 or 165:
                _match.Room.Broadcast(Cmd.OnPlayRollingWood, Command.ArrayText(_match.Random.Draw(ArenaSlots.LogStarts, LogsAtOnce)));
                break;
        }

        _fruit.OnSecond(second);
        _bigFruit.OnSecond();
    }

    public void OnRevived(Character character) => _fruit.OnRevived(character);

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            case Cmd.uploadHunting:
                _hunts.OnReport(sender, fields);
                break;
            case Cmd.StepClip_CSSC:
                _match.OnTrapped(sender, fields, deaths => Math.Max(3, (2 * deaths) - 1));
                break;
            case Cmd.NoticeAnchorServerPos_CS when fields[0] == sender.Id:
                _haystackAnchor = fields.Vector(2) ?? _haystackAnchor;
                break;
            default:
                _fruit.Handle(sender, command, fields);
                _bigFruit.Handle(sender, command, fields);
                break;
        }
    }

    private void AfterHunt()
    {
        // Robots stay where they are until they hear of new fruit.
        _fruit.GrowBatch();
        if (_hunts.Count == SquirrelAfterHunt)
        {
            _bigFruit.ReleaseSquirrel();
        }
        else if (_hunts.Count == SquirrelShotInHunt)
        {
            _bigFruit.ReplaceSquirrelWithFruit();
        }
    }

    private GiftTable.Placement PlaceHaystack(int id)
    {
        var (sin, cos) = MathF.SinCos(_match.Random.NextSingle() * MathF.Tau);
        var at = _haystackAnchor ?? (ArenaSlots.FruitParent + (new Vector3(cos, 0, sin) * _match.Random.Next(HaystackRadius)));
        return new(FirstHaystackId + id, at.X, at.Z);
    }
}
