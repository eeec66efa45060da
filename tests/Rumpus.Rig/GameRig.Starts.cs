namespace Rumpus.Rig;

// The usual ways to get players somewhere.
public sealed partial class GameRig
{
    public const int DefaultRoom = 555;

    private const float MatchStartLimit = 45;

    private static readonly string[] Accounts = ["ann", "bo", "cy", "di", "ed", "flo", "gus", "hal"];

    /// <summary>Starts a lobby build, logs in, and steps until its lobby shows.</summary>
    public RigClient InLobby(ClientSetup setup) => Start(setup).LogIn();

    /// <summary>Starts a client as the command line's <c>play</c> does. It does nothing until the rig steps.</summary>
    public RigClient Play(string roomType, ClientSetup setup, int robots = Protocol.MaxPlayers - 1, int room = DefaultRoom) =>
        Launch(Vemq.ToJson(UserLoginRet.ForPlay(roomType, setup.Account, setup.Account, room, robots)), setup);

    /// <summary>Starts a client as a host would, with the text of a launch record.</summary>
    public RigClient Launch(string record, ClientSetup setup) =>
        Start(setup with { Build = Game.GameType.zoduvuridiz_odo, LaunchRecord = record });

    /// <summary>Launches people ("ann", "bo", …) into one room, and steps until each one's character is in the arena.</summary>
    /// <param name="robots">Unless told, they fill the room.</param>
    /// <param name="isDrawn">Whether the first client can be drawn.</param>
    public RigClient[] StartMatch(string roomType, int people = 1, int? robots = null, bool isDrawn = false) =>
        StartMatch(roomType, People(people, isDrawn), robots);

    /// <summary>Starts a match in the <see cref="Sparring"/> yard, and steps until the animals have dropped in and can be driven.</summary>
    public RigClient[] StartSparring(int people = 2, int robots = 0, bool isDrawn = false)
    {
        var setups = Array.ConvertAll(People(people, isDrawn), setup => setup with { Catalog = Sparring.Catalog });
        var players = StartMatch(RoomTypes.Bomb, setups, robots);
        Until("everybody has dropped in", () => Array.TrueForAll(players, player => !player.Me.CharacterObj!.isStartGame));
        return players;
    }

    public RigClient[] StartMatch(string roomType, ClientSetup[] people, int? robots = null)
    {
        var players = Array.ConvertAll(people, setup => Play(roomType, setup, robots ?? Protocol.MaxPlayers - people.Length));
        Until("everybody is in the room", () => Array.TrueForAll(players, player => player.Room is not null));
        BeginMatch(players);
        return players;
    }

    /// <summary>Makes players who sit in a room ready, and steps until each one's character is in the arena.</summary>
    public void BeginMatch(params RigClient[] players)
    {
        Array.ForEach(players, static player => player.Do(static () => Ravex.Instance.ChangeCustomPlayerStatus(1)));
        Until("everybody is in the match", () => Array.TrueForAll(players, player => player.IsInMatch), MatchStartLimit);
    }

    /// <summary>Ends a client as a crash would, and starts it again the same way. A lobby build is left at its login screen.</summary>
    public RigClient Restart(RigClient client)
    {
        client.Kill();
        return Start(client.Setup);
    }

    private static ClientSetup[] People(int count, bool isFirstDrawn) =>
        [.. Accounts[..count].Select((account, i) => new ClientSetup(account) { IsDrawn = isFirstDrawn && i == 0 })];
}
