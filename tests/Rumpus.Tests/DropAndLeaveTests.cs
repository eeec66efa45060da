/*
 * Plays a three-client match on a seeded rig, strikes the second client at a chosen moment, and
 * has the remaining clients play to the podium. Cases supplies the mode, the moment and the fault.
 * The test passes when the finishers' scores agree and each of them has then quit or left the
 * room.
 */
namespace Rumpus.Tests;

/// <summary>Whenever a player crashes and comes back, or goes for good, the others play on to the podium.</summary>
public sealed class DropAndLeaveTests : IDisposable
{
    private readonly GameRig _rig = new(seed: 11);

    public enum Moment
    {
        InTheRoom,
        WhileLoading,
        MidMatch,
        OnThePodium,
    }

    public enum Fault
    {
        /// <summary>The player's program crashes and is started again.</summary>
        Rejoins,

        /// <summary>The player's program crashes for good. In a match the server hands each person robots to drive, so he is a host too.</summary>
        Leaves,
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Bomb gets every pairing of moment and fault, 4 x 2 = 8 cases, and the two other modes are
    /// struck in mid-match alone, which adds 4.
    /// </summary>
    public static TheoryData<string, Moment, Fault> Cases()
    {
        var cases = new TheoryData<string, Moment, Fault>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            foreach (var fault in Enum.GetValues<Fault>())
            {
                cases.Add(RoomTypes.Bomb, moment, fault);
            }
        }

        foreach (var mode in new[] { RoomTypes.HideAndSeek, RoomTypes.Snowball })
        {
            cases.Add(mode, Moment.MidMatch, Fault.Rejoins);
            cases.Add(mode, Moment.MidMatch, Fault.Leaves);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheOthersAlwaysFinish(string mode, Moment moment, Fault fault)
    {
        var players = Array.ConvertAll(["ann", "bo", "cy"], account => _rig.Play(mode, new ClientSetup(account), robots: 5));
        _rig.Until("everybody is in the room", () => Array.TrueForAll(players, player => player.Room is not null));
        var victim = players[1];
        var others = players.Where(player => player != victim).ToList();
        // Stays null when the player leaves for good. A restart yields another client object, so
        // the victim variable must not be used for the returned player.
        RigClient? back = null;
        void Strike()
        {
            if (fault == Fault.Rejoins)
            {
                back = _rig.Restart(victim);
            }
            else
            {
                victim.Kill();
            }
        }

        switch (moment)
        {
            case Moment.InTheRoom:
                Strike();
                // The match is begun by the others alone, yet a restarted player still counts
                // among the finishers below.
                _rig.BeginMatch([.. others]);
                break;
            case Moment.WhileLoading:
                Array.ForEach(players, static player => player.Do(static () => Ravex.Instance.ChangeCustomPlayerStatus(1)));
                // Waiting for the others to reach the fly-off, but not yet the match, is what
                // places the strike inside loading.
                _rig.Until("the fly-off has begun", () => others.TrueForAll(player => player.Rooms.isRoom), 30);
                Strike();
                _rig.Until("the others are in the match", () => others.TrueForAll(player => player.IsInMatch), 30);
                break;
            case Moment.MidMatch:
                _rig.BeginMatch(players);
                _rig.Run(60);
                Strike();
                break;
            case Moment.OnThePodium:
                _rig.BeginMatch(players);
                // A first script takes all three to the podium, so the one further down starts
                // from a match already played out.
                new ScriptedMatch(_rig, players).PlayToPodium();
                Strike();
                break;
        }

        // A player who returns during the podium is not required to finish, while one who returns
        // earlier must reach the podium with the same scores as the others.
        var finishers = back is null || moment == Moment.OnThePodium ? others : [.. others, back];
        var match = new ScriptedMatch(_rig, [.. finishers]);
        match.PlayToPodium();
        Assert.True(match.ScoresAgree, string.Join("\n", finishers.Select(player => $"{player.Account} ({player.Id}): {string.Join(' ', ScriptedMatch.ScoresOf(player))}")));
        _rig.Until("the match is over for everybody", () => finishers.TrueForAll(player => player.HasQuit || player.Room is null), 30);
    }
}
