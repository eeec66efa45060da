/*
 * Prepares the service settings and a server for the client, then runs the game against them.
 * RunClient first calls ProvideServer, which either keeps the configured address or starts a
 * server in this process and writes its address, game id and key into Services. Services is read
 * once and then shared, so those changes reach the client through the same object. Problems with
 * the settings or the server's start surface as StartException.
 */
using Microsoft.Extensions.Configuration;
using Rumpus.Rules;
using Rumpus.Server;

namespace Rumpus.Desktop;

public sealed partial class GameHost
{
    /// <exception cref="StartException">A setting cannot be used.</exception>
    public ServiceSettings Services => field ??= ReadServices();

    /// <summary>Runs the game on the configured server or, without one, on a server inside this program.</summary>
    /// <returns>The exit code.</returns>
    public int RunClient(ClientOptions options)
    {
        // Must precede Run, since it completes the settings that the client receives. It stands
        // outside the try because there is nothing to stop if it throws.
        var local = ProvideServer();
        try
        {
            // A missing value, or one that is not true or false, counts as off and is no error.
            var hasKeys = bool.TryParse(Configuration["DevelopmentKeys"], out var isOn) && isOn;
            return Run(runtime => GameClient.Start(runtime, options with { Services = Services, HasDevelopmentKeys = hasKeys }));
        }
        finally
        {
            // Null when the configured server is used. The wait blocks on purpose, so the server
            // has stopped before this method returns, even if the game threw.
            local?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private ServiceSettings ReadServices()
    {
        ServiceSettings services;
        try
        {
            services = Configuration.Get<ServiceSettings>() ?? new ServiceSettings();
        }
        catch (InvalidOperationException problem)
        {
            throw new StartException($"A setting is not valid: {problem.Message}");
        }

        // Checks the chosen environment together with all configured ones, so a misspelt name is
        // reported even if it is not in use. Only the first unknown name is shown.
        if (services.Environments.Keys.Append(services.ServerId).Except(ConfigData.Labels).FirstOrDefault() is { } unknown)
        {
            throw new StartException($"\"{unknown}\" is none of the environments {string.Join(", ", ConfigData.Labels)}.");
        }

        var url = services.EnvironmentOf(services.ServerId).Url;
        // An empty address is valid here: it is what makes ProvideServer start a server of its
        // own.
        return url.Length == 0 || Protocol.SocketAddress(url) is not null
            ? services
            : throw new StartException($"\"{url}\" is not a server address such as http://127.0.0.1:7810.");
    }

    // The window needs the main thread, so nothing here may await.
    private ServerHost? ProvideServer()
    {
        try
        {
            var environment = Services.EnvironmentOf(Services.ServerId);
            if (environment.Url.Length > 0)
            {
                // A key that is set for the environment wins; only without one is the data folder
                // searched.
                Services.SecretKey = environment.SecretKey.Length > 0 ? Services.SecretKey : KeyInDataFolder();
                return null;
            }

            // Blocks until the server is up, because its address, id and key are known only then.
            var local = ServerHost.StartLocalAsync(DataFolder, OnServerError, OnServerNote).GetAwaiter().GetResult();
            (Services.Server, Services.GameId, Services.SecretKey) = (local.Url, local.GameId, local.SecretKey);
            LogFile.Write(new LogEntry(0, LogSeverity.Info, $"The server inside this program listens on {local.Url}.", null));
            return local;
        }
        catch (Exception problem) when (problem is ServerStartException or IOException or UnauthorizedAccessException)
        {
            throw new StartException(problem.Message);
        }
    }

    // A server that shares the data folder has left its key there.
    private string KeyInDataFolder()
    {
        var path = Path.Combine(DataFolder, KeyFile.Name);
        // Tested first so that ReadOrCreate has a file to read: a freshly created key would not be
        // the one the server holds.
        if (File.Exists(path))
        {
            return KeyFile.ReadOrCreate(path);
        }

        // Only a warning, and the start goes on with an empty key.
        Console.Error.WriteLine($"There is no key for the server: set RUMPUS_SecretKey, or copy its key file to {path}.");
        return "";
    }

    /// <summary>
    /// Goes to the log rather than ending the game. LogFile.Write takes a lock, so the server may
    /// call this from its own threads.
    /// </summary>
    private void OnServerError(Exception error) => LogFile.Write(new LogEntry(0, LogSeverity.Error, "The server failed.", error));

    private void OnServerNote(string note) => LogFile.Write(new LogEntry(0, LogSeverity.Warning, $"The server: {note}", null));
}
