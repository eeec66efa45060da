/*
 * Defines the verbs that lead into a match: launch, play and offline. Launch reads a record from a
 * file or standard input, while play makes one from its options; both end in RunLaunch, so a match
 * started by hand takes the same path as one started by a host. Offline skips the record and opens
 * a scene of its own. Each action runs inside Host, which turns a StartException into a message
 * and an exit code.
 */
using System.CommandLine;
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Desktop;

// The ways into the game itself. The command line stands in for a host that launches it.
public sealed partial class CommandLine
{
    private const string PackageBuild = "package";
    private const string DefaultNick = "玩家";
    /// <summary>
    /// One place is kept for the person who plays.
    /// </summary>
    private const int MaxRobots = Protocol.MaxPlayers - 1;

    private static readonly Dictionary<string, string> Modes = new()
    {
        ["hide"] = RoomTypes.HideAndSeek,
        ["bomb"] = RoomTypes.Bomb,
        ["snowball"] = RoomTypes.Snowball,
        ["tutorial"] = RoomTypes.Tutorial,
    };

    private readonly Option<string> _build = new Option<string>("--build")
    {
        Description = "The package build asks for consent, a social login and an identity, and returns to its lobby after a match.",
    }.AcceptOnlyFromAmong("standalone", PackageBuild);

    /// <summary>
    /// The record is parsed here only to report a bad one early; the result is dropped and the text
    /// itself goes on to the client. A malformed record therefore does not stop the start, whereas
    /// settings that cannot be used still throw StartException.
    /// </summary>
    private static int RunLaunch(GameHost host, string record)
    {
        try
        {
            UserLoginRet.Read(record, host.Services);
        }
        catch (MalformedMessageException problem)
        {
            Console.Error.WriteLine($"The launch record is not valid: {problem.Message}. Starting with the login screen.");
        }

        return host.RunClient(new ClientOptions { BuildKind = Game.GameType.zoduvuridiz_odo, LaunchRecord = record });
    }

    private static string ReadRecord(string path)
    {
        try
        {
            return path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // ArgumentException is among those caught because an empty path raises it.
            throw new StartException($"The launch record cannot be read: {problem.Message}");
        }
    }

    /// <summary>
    /// Leaving the option out and giving "standalone" come to the same. Launch and play do not ask
    /// this method, since RunLaunch sets its own kind.
    /// </summary>
    private Game.GameType BuildKind(ParseResult parsed) =>
        parsed.GetValue(_build) == PackageBuild ? Game.GameType.Apk : Game.GameType.initGame;

    private Command Launch()
    {
        var file = new Argument<string>("FILE") { Description = "The launch record, as JSON; - is standard input." };
        var verb = new Command("launch", "Goes straight into the room that a host's launch record names.") { file };
        // The record is read inside the callback, not before it, so that Host catches the
        // StartException of an unreadable file.
        verb.SetAction(parsed => Host(parsed, host => RunLaunch(host, ReadRecord(parsed.GetRequiredValue(file)))));
        return verb;
    }

    private Command Offline()
    {
        var replay = new Option<bool>("--replay") { Description = "Shows the last recorded match instead." };
        var verb = new Command("offline", "Lets eight robots play hide-and-seek without a server, and records the match.") { replay };
        // Calls Run rather than RunClient, which would first provide a server.
        verb.SetAction(parsed => Host(parsed, host => host.Run(runtime =>
            GameClient.Start(runtime,
                new ClientOptions { StartScene = HideAndSeekContent.OfflineScene, IsReplay = parsed.GetValue(replay) }))));
        return verb;
    }

    private Command Play()
    {
        var mode = new Argument<string>("MODE").AcceptOnlyFromAmong([.. Modes.Keys]);
        var robots = new Option<int>("--robots") { Description = "How many robots play.", DefaultValueFactory = _ => MaxRobots };
        // Nullable, so that leaving it out differs from giving 0: only then does the configured
        // PresetRoom apply.
        var room = new Option<int?>("--room") { Description = "People who give the same number and server play together.", HelpName = "N" };
        var account = new Option<string>("--account")
        {
            Description = $"Your name; each person needs a different one. Without it you are {DefaultNick}.",
            HelpName = "ID",
        };
        var verb = new Command("play", "Goes straight into a match.") { mode, robots, room, account };
        verb.SetAction(parsed => Host(parsed, host =>
        {
            // The arguments are evaluated before RunLaunch, so a robot count such as -1 ends the
            // verb before a server or window is opened. 0 is allowed and means no robots.
            var record = UserLoginRet.ForPlay(
                Modes[parsed.GetRequiredValue(mode)],
                // The room shows a player by his account once he is in, so the one made for him must read as a name.
                parsed.GetValue(account) ?? DefaultNick,
                parsed.GetValue(account) ?? DefaultNick,
                parsed.GetValue(room) ?? host.Services.PresetRoom,
                parsed.GetValue(robots) is var count and >= 0 and <= MaxRobots
                    ? count
                    : throw new StartException($"--robots must be from 0 to {MaxRobots}."));
            return RunLaunch(host, Vemq.ToJson(record));
        }));
        return verb;
    }
}
