/*
 * Drops guns into the arena at random intervals and follows each one until it is gone. OnSecond
 * drops them, and Handle lets clients pick them up, shoot and give them up. Timers and commands
 * alike end a gun through RemoveIf, which announces the removal only if the gun was still in the
 * list, so clients hear of it once.
 */
namespace Rumpus.Server;

/// <summary>The guns that drop into the arena.</summary>
internal sealed class Weapons(Match match)
{
    private const int FirstDropAt = 8;
    private const int PerDrop = 2;
    private const int Shots = 15;
    private const double UnclaimedSeconds = 20;

    // The plunger gun reports no shots, so only time takes it away.
    private const double HeldSeconds = 15;

    private static readonly SlotRange DropInterval = new(15, 23);
    private static readonly SlotRange Kinds = new(0, 2);

    private readonly List<Weapon> _weapons = [];
    private int _nextDrop = FirstDropAt;
    private int _lastId;

    public void OnSecond(int second)
    {
        if (second < _nextDrop)
        {
            return;
        }

        // Counted from the second of this drop: after the one at 8, a pick of 15 puts the next at
        // 23.
        _nextDrop = second + match.Random.Pick(DropInterval);
        foreach (var point in match.Random.Draw(ArenaSlots.SpawnPoints, PerDrop))
        {
            var weapon = new Weapon(++_lastId, match.Random.Pick(Kinds), point);
            _weapons.Add(weapon);
            match.Room.Broadcast(
                Cmd.GameSceneProps,
                new JsonObject { ["WeaponId"] = weapon.Id, ["index"] = weapon.Kind, ["posId"] = point, ["Time"] = Shots });
            // The holder is looked at when the timer runs, not now. A gun picked up in the
            // meantime outlives this timer and is left to the one that Grant sets.
            match.Timeline.After(UnclaimedSeconds, () => RemoveIf(weapon, weapon.Holder is null));
        }
    }

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            // Only a free gun matches, so of two clients reaching for the same one the first to be
            // handled gets it.
            case Cmd.PickUpGameSceneProps when match.Owned(sender, fields[0]) is { } taker && Find(fields.Int(1)) is { Holder: null } free:
                Grant(free, taker);
                break;
            // Only the holder's owner can use up shots; a free gun has no holder to match. The
            // count falls before the test, so the fifteenth shot brings it to 0 and removes the
            // gun.
            case Cmd.Shot when Find(fields.Int(0)) is { } fired && fired.Holder?.OwnerId == sender.Id:
                RemoveIf(fired, --fired.ShotsLeft <= 0);
                break;
            case Cmd.GameSceneProps_Destroy when Find(fields.Int(0)) is { } dropped:
                RemoveIf(dropped, dropped.Holder?.OwnerId == sender.Id);
                break;
        }
    }

    public JsonObject Describe() => Command.Table(_weapons, weapon => weapon.Id, weapon => new JsonObject
    {
        ["Type"] = weapon.Kind,
        ["posId"] = weapon.SpawnPoint,
        ["playerID"] = weapon.Holder?.Id ?? "",
        ["Time"] = weapon.ShotsLeft,
    });

    /// <summary>
    /// A field that held no number arrives as null, which equals no id and so finds nothing.
    /// </summary>
    private Weapon? Find(int? id) => _weapons.Find(weapon => weapon.Id == id);

    private void Grant(Weapon weapon, Character taker)
    {
        weapon.Holder = taker;
        match.Room.Broadcast(Cmd.PickUpGameSceneProps, new JsonObject { ["WeaponId"] = weapon.Id, ["playerId"] = taker.Id });
        // Runs from the pick-up, whatever shots are left. If the gun has gone before then,
        // RemoveIf finds nothing to remove and sends nothing.
        match.Timeline.After(HeldSeconds, () => RemoveIf(weapon, true));
    }

    private void RemoveIf(Weapon weapon, bool condition)
    {
        if (condition && _weapons.Remove(weapon))
        {
            match.Room.Broadcast(Cmd.GameSceneProps_Destroy, new JsonObject { ["WeaponId"] = weapon.Id });
        }
    }

    private sealed record Weapon(int Id, int Kind, int SpawnPoint)
    {
        public Character? Holder { get; set; }

        public int ShotsLeft { get; set; } = Shots;
    }
}
