namespace Rumpus.Server;

internal sealed partial class Match
{
    /// <summary>Counts a death. Whoever calls this also sees to the revival.</summary>
    public static void Kill(Character character)
    {
        character.IsDead = true;
        character.Deaths++;
    }

    /// <summary>Counts a death and plans the revival, after a wait that depends on the deaths so far, this one included.</summary>
    public void Kill(Character character, Func<int, double> wait)
    {
        Kill(character);
        Timeline.After(wait(character.Deaths), () => Revive([character]));
    }

    /// <summary>An owner reports that a trap or a blast has caught its character.</summary>
    public void OnTrapped(Seat sender, Fields fields, Func<int, double> wait)
    {
        if (Owned(sender, fields[0]) is { IsDead: false } victim && fields.Int(1) is >= 0 and var spot && spot <= ArenaSlots.TrapSpots.Last)
        {
            Kill(victim, wait);
            Room.Broadcast(Cmd.StepClip_CSSC, $"{spot}");
        }
    }

    /// <summary>Brings characters back at random spawn points; one that nobody is running waits until somebody is.</summary>
    public void Revive(IEnumerable<Character> dead)
    {
        var revived = new List<Character>();
        foreach (var character in dead)
        {
            character.IsDead = character.IsOwedRevival = !character.IsActive;
            if (!character.IsDead)
            {
                revived.Add(character);
                _rules.OnRevived(character);
            }
        }

        if (revived.Count > 0)
        {
            var points = new Queue<int>(Random.Draw(ArenaSlots.SpawnPoints, revived.Count));
            Room.Broadcast(Cmd.Resurrection, Command.Table(revived, c => c.Id, _ => new JsonObject { ["Index"] = points.Dequeue() }));
        }
    }
}
