namespace Rumpus.Rules;

/// <summary>Where the game's services are, as configuration gives it. Whatever is left out follows <see cref="Server"/>.</summary>
public sealed class ServiceSettings
{
    /// <summary>The server's base address, such as "http://127.0.0.1:7810".</summary>
    public string Server { get; set; } = "";

    public string GameId { get; set; } = Protocol.DefaultGameId;

    public string SecretKey { get; set; } = "";

    /// <summary>The label of the environment to log in to.</summary>
    public string ServerId { get; set; } = ConfigData.Default;

    /// <summary>The environments that differ from the server above, by label.</summary>
    public Dictionary<string, EnvironmentSettings> Environments { get; } = [];

    public string? WebServiceUrl { get; set; }

    public string? IdentityUrl { get; set; }

    public string? IdentityAppCode { get; set; }

    /// <summary>Entry N - 1 of each list of match codes is for a match of N people.</summary>
    public string[]? MatchCodes { get; set; }

    public string[]? MatchFormalCodes { get; set; }

    public string[]? MatchFormalAICodes { get; set; }

    public string RoomMatchCode { get; set; } = ServiceMatchCodes.WithRobots[^1];

    public string TutorialMatchCode { get; set; } = ServiceMatchCodes.Tutorial;

    public string SeatMatchCode { get; set; } = ServiceMatchCodes.Seat;

    /// <summary>The account of a launch record that names none.</summary>
    public string PresetAccount { get; set; } = "nczcjfpw";

    /// <summary>The room number of a launch record that names none.</summary>
    public int PresetRoom { get; set; } = 555;

    public string WebServiceAddress => (WebServiceUrl ?? ServerWebAddress).TrimEnd('/');

    public string IdentityAddress => IdentityUrl ?? ServerWebAddress + Protocol.IdentityPath;

    public string IdentityCode => IdentityAppCode ?? KeyProof.IdentityAppCode(EnvironmentOf(ServerId).SecretKey);

    // The socket's address has settled host and TLS already; the web endpoints lie beside it.
    private string ServerWebAddress => Protocol.SocketAddress(EnvironmentOf(ServerId).Url) is { } socket
        ? "http" + socket.AbsoluteUri["ws".Length..^Protocol.SocketPath.Length]
        : "";

    public ConfigData EnvironmentOf(string label)
    {
        var own = Environments.GetValueOrDefault(label);
        return new ConfigData(own?.GameId ?? GameId, own?.SecretKey ?? SecretKey, own?.Url ?? Server);
    }

    public sealed class EnvironmentSettings
    {
        public string? GameId { get; set; }

        public string? SecretKey { get; set; }

        public string? Url { get; set; }
    }
}
