/*
 * Builds the command tree and gives every verb the same frame to run in. Create makes one instance
 * whose option objects are both added to the root and read back from the parse result, so the two
 * must stay the same objects. Each action passes a callback to Host, which makes a GameHost from
 * the shared options, runs the callback and returns its exit code. Verbs that need a server call
 * RunClient, the others Run.
 */
using System.CommandLine;
using Microsoft.Extensions.Configuration;
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Desktop;

/// <summary>The program's verbs, and the options that all of them share.</summary>
public sealed partial class CommandLine
{
    /// <summary>
    /// Recursive lets the option stand after a verb as well as before it. When absent its value is
    /// null, which leaves the configured server in force.
    /// </summary>
    private readonly Option<string> _server = new("--server")
    {
        Description = "The server to play on. Without it, one runs inside the program.",
        HelpName = "URL",
        Recursive = true,
    };

    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Where settings, the log and recordings are kept.",
        HelpName = "DIR",
        Recursive = true,
    };

    private readonly Option<bool> _headless = new("--headless") { Description = "No window and no sound.", Recursive = true };

    public static RootCommand Create() => new CommandLine().Root();

    private RootCommand Root()
    {
        var root = new RootCommand("Rumpus, a party game for up to eight animals.")
        {
            _server, _dataFolder, _headless, _build, Launch(), Play(), Offline(), Seat(), Dev(),
        };
        // Runs when no verb is given, and is the only action that looks at --build.
        root.SetAction(parsed => Host(parsed, host => host.RunClient(new ClientOptions { BuildKind = BuildKind(parsed) })));
        return root;
    }

    private Command Seat()
    {
        var account = new Argument<string>("ACCOUNT");
        // May be left out, and then reads as 0, so "seat bot1" passes on the arguments seat, bot1
        // and 0.
        var room = new Argument<int>("ROOM") { Description = "The room number to match by.", Arity = ArgumentArity.ZeroOrOne };
        var verb = new Command("seat", "Holds a seat in hide-and-seek rooms, with no window.") { account, room };
        verb.SetAction(parsed => Host(parsed, host =>
        {
            // Overrides what Host has just set from --headless. It must come before RunClient,
            // because the host decides on window and speakers as it starts to run.
            host.IsHeadless = true;
            string[] arguments = [verb.Name, parsed.GetRequiredValue(account), $"{parsed.GetValue(room)}"];
            return host.RunClient(new ClientOptions { StartScene = ServiceScenes.Seat, Arguments = arguments });
        }));
        return verb;
    }

    /// <summary>
    /// The first two scenes get a server through RunClient; the showcase and the AI link do without
    /// one.
    /// </summary>
    private Command Dev() => new("dev", "Opens a development scene.")
    {
        Verb("harness", "Tries the room service with a test account.", host =>
            host.RunClient(new ClientOptions { StartScene = ServiceScenes.Harness })),
        Verb("course", "The ragdoll obstacle course.", host => host.RunClient(new ClientOptions { StartScene = CourseScene.Name })),
        Verb("showcase", "A ragdoll, an effect, two cameras and a panel, for trying the engine by hand.", host => host.Run(_ => ShowcaseScene.Build())),
        Verb("ai-link", "Talks to an AI server and logs what it says.", host => host.Run(runtime =>
        {
            // Fills the options object that the runtime holds, and does so before the scene loads
            // so that the scene finds the values in place.
            host.Configuration.GetSection("AiLink").Bind(runtime.Get<AiLinkOptions>());
            runtime.Scene.Load(AiLinkScene.Name);
        })),
    };

    private Command Verb(string name, string description, Func<GameHost, int> run)
    {
        var verb = new Command(name, description);
        verb.SetAction(parsed => Host(parsed, run));
        return verb;
    }

    /// <summary>
    /// Runs a verb with a host made from the shared options. Whatever keeps it from starting becomes one line and exit code 1.
    /// </summary>
    private int Host(ParseResult parsed, Func<GameHost, int> run)
    {
        try
        {
            // Made inside the try because the constructor itself throws StartException for a bad
            // folder or configuration file. The host is disposed, and its log closed, before the
            // message is written. Other exceptions are not caught here.
            using var host = new GameHost(parsed.GetValue(_dataFolder), parsed.GetValue(_server));
            host.IsHeadless = parsed.GetValue(_headless);
            return run(host);
        }
        catch (StartException problem)
        {
            parsed.InvocationConfiguration.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
