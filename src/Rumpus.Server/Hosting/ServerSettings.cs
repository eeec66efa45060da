using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;

namespace Rumpus.Server;

/// <summary>A class rather than a record, so that printing it cannot show the key.</summary>
public sealed class ServerSettings
{
    public const string FileName = "server.json";

    private const int MostRooms = 5000;
    private const int MostConnections = 100_000;

    private static readonly string[] Names = ["Urls", "DataDir", "GameId", "SecretKey", "OperatorKey", "IdentityAppCode", "MaxRooms",
        "MaxConnections", "MaxPendingLogins", "MaxPendingLoginsPerAddress", "WebCallsPerSecond", "CertificatePath", "CertificatePassword"];

    public required string SecretKey { get; init; }

    /// <summary>Where the key is kept; null if a setting gave it.</summary>
    public string? KeyPath { get; init; }

    /// <summary>Fires the audience's gifts. Unless it is given, nobody knows it and no gift is taken.</summary>
    public string OperatorKey { get; init; } = RandomNumberGenerator.GetHexString(KeyFile.Digits, lowercase: true);

    /// <summary>Where the operator's key is kept; null if a setting gave it or there is none.</summary>
    public string? OperatorKeyPath { get; init; }

    /// <summary>The addresses to listen on, separated by ";".</summary>
    public string Urls { get; set; } = "http://127.0.0.1:7810";

    public string GameId { get; init; } = Protocol.DefaultGameId;

    public string IdentityAppCode
    {
        get => field ?? KeyProof.IdentityAppCode(SecretKey);
        init;
    }

    public int MaxRooms { get; init; } = 1000;

    public int MaxConnections { get; init; } = 10_000;

    /// <summary>Sockets that have not logged in yet, in all and from one address.</summary>
    public int MaxPendingLogins { get; init; } = 1000;

    public int MaxPendingLoginsPerAddress { get; init; } = 20;

    /// <summary>Web calls from one address; a second's worth may come at once.</summary>
    public int WebCallsPerSecond { get; init; } = 100;

    /// <summary>A PKCS #12 file (.pfx) that https addresses are served with.</summary>
    public string? CertificatePath { get; init; }

    public string? CertificatePassword { get; init; }

    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Rumpus");

    /// <summary>Reads server.json in the data folder, then the RUMPUS_ variables, then the arguments. Makes a missing key.</summary>
    /// <exception cref="ServerStartException">A setting is bad, or the key cannot be read or made.</exception>
    public static ServerSettings Load(string[] args)
    {
        try
        {
            var arguments = ReadArguments(args);
            IConfigurationBuilder Overrides(IConfigurationBuilder below) =>
                below.AddEnvironmentVariables("RUMPUS_").AddInMemoryCollection(arguments);

            var dataDir = Path.GetFullPath(Overrides(new ConfigurationBuilder()).Build()["DataDir"] ?? DefaultDataDir);
            var settings = Overrides(new ConfigurationBuilder().AddJsonFile(Path.Combine(dataDir, FileName), optional: true)).Build();
            return From(settings, dataDir);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new ServerStartException(error.Message, error);
        }
    }

    private static ServerSettings From(IConfiguration settings, string dataDir)
    {
        var defaults = new ServerSettings { SecretKey = "" };
        var (given, keyPath) = (settings["SecretKey"], Path.Combine(dataDir, KeyFile.Name));
        var (givenOperator, operatorPath) = (settings["OperatorKey"], Path.Combine(dataDir, KeyFile.OperatorName));
        return new ServerSettings
        {
            MaxRooms = Number(settings, "MaxRooms", MostRooms) ?? defaults.MaxRooms,
            MaxConnections = Number(settings, "MaxConnections", MostConnections) ?? defaults.MaxConnections,
            MaxPendingLogins = Number(settings, "MaxPendingLogins", MostConnections) ?? defaults.MaxPendingLogins,
            MaxPendingLoginsPerAddress = Number(settings, "MaxPendingLoginsPerAddress", MostConnections) ?? defaults.MaxPendingLoginsPerAddress,
            WebCallsPerSecond = Number(settings, "WebCallsPerSecond", MostConnections) ?? defaults.WebCallsPerSecond,
            CertificatePath = settings["CertificatePath"] is { Length: > 0 } certificate ? Path.GetFullPath(certificate) : null,
            CertificatePassword = settings["CertificatePassword"],
            Urls = settings["Urls"] ?? defaults.Urls,
            GameId = settings["GameId"] ?? defaults.GameId,
            IdentityAppCode = settings["IdentityAppCode"]!,
            SecretKey = given is null ? KeyFile.ReadOrCreate(keyPath) : KeyFile.Checked(given, "The setting SecretKey"),
            KeyPath = given is null ? keyPath : null,
            OperatorKey = givenOperator is null ? KeyFile.ReadOrCreate(operatorPath) : KeyFile.Checked(givenOperator, "The setting OperatorKey"),
            OperatorKeyPath = givenOperator is null ? operatorPath : null,
        };
    }

    private static int? Number(IConfiguration settings, string name, int most) => settings[name] switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 1 && number <= most => number,
        var text => throw new ServerStartException($"The setting {name} must be a whole number from 1 to {most}, not \"{text}\"."),
    };

    // "--max-rooms 5" and "--MaxRooms=5" both set MaxRooms.
    private static Dictionary<string, string?> ReadArguments(string[] args)
    {
        var values = new Dictionary<string, string?>();
        for (var i = 0; i < args.Length; i++)
        {
            var parts = args[i].Split('=', 2);
            var name = Array.Find(Names, known => known.Equals(parts[0].Replace("-", ""), StringComparison.OrdinalIgnoreCase))
                ?? throw new ServerStartException($"Unknown option {parts[0]}. Try --help.");
            values[name] = parts.Length == 2 ? parts[1]
                : ++i < args.Length ? args[i]
                : throw new ServerStartException($"The option {parts[0]} needs a value.");
        }

        return values;
    }
}
