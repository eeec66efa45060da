namespace Rumpus.Rules;

/// <summary>The way into the game for every host, and the rules' way out to what the host gave.</summary>
public static class GameClient
{
    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(10);

    public static ClientOptions Options => Runtime.Current.Get<ClientOptions>();

    /// <summary>Hand its tasks to the frame loop with <c>WhenDone</c>.</summary>
    public static HttpClient Http => Runtime.Current.Get(static () =>
        new HttpClient(Options.Http ?? new SocketsHttpHandler(), disposeHandler: Options.Http is null) { Timeout = WebTimeout });

    /// <summary>Starts the game in a new runtime; its first scene appears with the first step.</summary>
    public static void Start(Runtime runtime, ClientOptions options)
    {
        using var scope = runtime.Enter();
        runtime.Set(options);
        if (options.StartScene is { } name)
        {
            Scene.Load(name);
        }
        else
        {
            Scene.Load(SceneIndex.Start);
        }
    }
}
