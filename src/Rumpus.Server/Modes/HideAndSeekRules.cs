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

    private readonly Match match;
    private readonly Hunts hunts;
    private readonly Fruit fruit;
    private readonly BigFruit bigFruit;
    private Vector3? haystackAnchor;

    public HideAndSeekRules(Match match)
    {
        this.match = match;
        hunts = new Hunts(match, AfterHunt);
        fruit = new Fruit(match, hunts);
        bigFruit = new BigFruit(match, hunts);
        Gifts = new GiftTable("落叶", PerFiring: 10, "飓风", PlaceHaystack);
    }

    public GiftTable Gifts { get; }

    public void Describe(JsonObject state)
    {
        state["HuntingDateTime"] = hunts.LastHuntAt;
        state["GrassList"] = hunts.DescribeTufts();
        state["FruitList"] = fruit.Describe();
        state["BigFruit"] = bigFruit.Describe();
    }

    public void OnSecond(int second)
    {
        switch (second)
        {
            case 20 or 50 or 80 or 110:
                hunts.GrowTufts();
                break;
            case 30 or 60 or 90 or 120:
                hunts.Begin(isSquirrelListed: hunts.Count + 1 == SquirrelShotInHunt);
                break;
            case 10 or 45 or 140 or 155 or 170:
                match.Room.Broadcast(Cmd.Clip_SC, Command.ArrayText(match.Random.Draw(ArenaSlots.TrapSpots, TrapsAtOnce)));
                break;

            // A launch abandons the logs that are still rolling, so they are at least 12 s apart.
            case 135 or 150 or 165:
                match.Room.Broadcast(Cmd.OnPlayRollingWood, Command.ArrayText(match.Random.Draw(ArenaSlots.LogStarts, LogsAtOnce)));
                break;
        }

        fruit.OnSecond(second);
        bigFruit.OnSecond();
    }

    public void OnRevived(Character character) => fruit.OnRevived(character);

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            case Cmd.uploadHunting:
                hunts.OnReport(sender, fields);
                break;
            case Cmd.StepClip_CSSC:
                match.OnTrapped(sender, fields, deaths => Math.Max(3, (2 * deaths) - 1));
                break;
            case Cmd.NoticeAnchorServerPos_CS when fields[0] == sender.Id:
                haystackAnchor = fields.Vector(2) ?? haystackAnchor;
                break;
            default:
                fruit.Handle(sender, command, fields);
                bigFruit.Handle(sender, command, fields);
                break;
        }
    }

    private void AfterHunt()
    {
        // Robots stay where they are until they hear of new fruit.
        fruit.GrowBatch();
        if (hunts.Count == SquirrelAfterHunt)
        {
            bigFruit.ReleaseSquirrel();
        }
        else if (hunts.Count == SquirrelShotInHunt)
        {
            bigFruit.ReplaceSquirrelWithFruit();
        }
    }

    private GiftTable.Placement PlaceHaystack(int id)
    {
        var (sin, cos) = MathF.SinCos(match.Random.NextSingle() * MathF.Tau);
        var at = haystackAnchor ?? (ArenaSlots.FruitParent + (new Vector3(cos, 0, sin) * match.Random.Next(HaystackRadius)));
        return new(FirstHaystackId + id, at.X, at.Z);
    }
}
