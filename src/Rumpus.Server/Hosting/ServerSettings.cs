using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Rumpus.Server;

/// <summary>
/// The server's settings, each declared once here: the help, the names that the file, the variables and the options take,
/// and the bounds of each come from these properties. A class rather than a record, so that printing it cannot show the key.
/// </summary>
/// <remarks>
/// A share is what one address may hold of a total. An address is an IPv4 address or an IPv6 /64, which one household or
/// one rented machine has whole. When a total is full, a newcomer from an address that holds less takes the place of the
/// oldest holding of the address that holds most.
/// </remarks>
public sealed class ServerSettings
{
    public const string FileName = "server.json";

    private const int MostRooms = 5000;
    private const int MostConnections = 100_000;
    private const string Whole = "The setting {0} must be a whole number from {1} to {2}.";

    [Setting("where to listen, separated by \";\"", Value = "URL[;URL]")]
    public string Urls { get; set; } = "http://127.0.0.1:7810";

    [Setting("holds the keys and " + FileName, Value = "DIR")]
    public string? DataDir { get; init; }

    [Setting("the game's id", Value = "ID")]
    public string GameId { get; init; } = Protocol.DefaultGameId;

    [Setting("the key that players hold (made and kept in " + KeyFile.Name + " unless given)", IsSecret = true)]
    public required string SecretKey { get; set; }

    /// <summary>Fires the audience's gifts. Unless it is given, nobody knows it and no gift is taken.</summary>
    [Setting("the gift endpoint's key (made and kept in " + KeyFile.OperatorName + " unless given)", IsSecret = true)]
    public string OperatorKey { get; set; } = RandomNumberGenerator.GetHexString(KeyFile.Digits, lowercase: true);

    [Setting("the identity check's code (made from the key unless given)", IsSecret = true)]
    public string IdentityAppCode
    {
        get => field ?? KeyProof.IdentityAppCode(SecretKey);
        init;
    }

    [Setting("rooms in all")]
    [Range(1, MostRooms, ErrorMessage = Whole)]
    public int MaxRooms { get; init; } = 1000;

    [Setting("rooms made by one address")]
    [Range(1, MostRooms, ErrorMessage = Whole)]
    public int MaxRoomsPerAddress { get; init; } = 50;

    [Setting("connections in all, of which all but MaxPendingLogins may be logged in")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxConnections { get; init; } = 10_000;

    [Setting("logged-in connections from one address")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxConnectionsPerAddress { get; init; } = 100;

    [Setting("accounts held, connected or awaited back, in all")]
    [Range(1, 2 * MostConnections, ErrorMessage = Whole)]
    public int MaxPlayers { get; init; } = 20_000;

    [Setting("accounts held for one address")]
    [Range(1, 2 * MostConnections, ErrorMessage = Whole)]
    public int MaxPlayersPerAddress { get; init; } = 200;

    /// <summary>Sockets that have not logged in yet, in all and from one address.</summary>
    [Setting("sockets not logged in yet")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxPendingLogins { get; init; } = 1000;

    [Setting("of them from one address")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxPendingLoginsPerAddress { get; init; } = 20;

    /// <summary>TLS handshakes begun within the last second or still under way, in all and from one address.</summary>
    [Setting("TLS handshakes begun in a second, or under way")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxHandshakes { get; init; } = 200;

    [Setting("of them from one address")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int MaxHandshakesPerAddress { get; init; } = 8;

    [Setting("host-launch claims in all")]
    [Range(1, MostRooms, ErrorMessage = Whole)]
    public int MaxLaunchClaims { get; init; } = 1000;

    [Setting("of them from one address")]
    [Range(1, MostRooms, ErrorMessage = Whole)]
    public int MaxLaunchClaimsPerAddress { get; init; } = WebService.MaxClaimsPerAddress;

    /// <summary>Web calls from one address; a second's worth may come at once.</summary>
    [Setting("from one address")]
    [Range(1, MostConnections, ErrorMessage = Whole)]
    public int WebCallsPerSecond { get; init; } = 100;

    /// <summary>A PKCS #12 file (.pfx) that https addresses are served with.</summary>
    [Setting("a .pfx file, for https:// addresses", Value = "FILE")]
    public string? CertificatePath { get; set; }

    [Setting("its password", IsSecret = true)]
    public string? CertificatePassword { get; init; }

    /// <summary>Connections logged in at once: a place is kept for each of those that may be logging in.</summary>
    internal int MostLoggedIn => MaxConnections > MaxPendingLogins ? MaxConnections - MaxPendingLogins : MaxConnections;

    /// <summary>Where the key is kept; null if a setting gave it.</summary>
    public string? KeyPath { get; internal set; }

    /// <summary>Where the operator's key is kept; null if a setting gave it or there is none.</summary>
    public string? OperatorKeyPath { get; internal set; }

    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Rumpus");

    private static PropertyInfo[] Settings { get; } =
        [.. typeof(ServerSettings).GetProperties().Where(property => property.GetCustomAttribute<SettingAttribute>() is not null)];

    /// <summary>The command line's help, made from the settings themselves.</summary>
    public static string Help()
    {
        var defaults = new ServerSettings { SecretKey = "" };
        var text = new StringBuilder("Runs a Rumpus server for others to join.\n\n");
        foreach (var property in Settings)
        {
            var setting = property.GetCustomAttribute<SettingAttribute>()!;
            var value = setting.Value ?? (property.PropertyType == typeof(int) ? "N" : "TEXT");
            var shown = setting.IsSecret ? null : property.Name == nameof(DataDir) ? DefaultDataDir : property.GetValue(defaults);
            var option = $"  {Option(property.Name)} {value}";
            text.Append(option.PadRight(38)).Append(option.Length >= 38 ? "\n" + new string(' ', 38) : "").Append(setting.Help)
                .Append(shown is null ? "" : string.Create(CultureInfo.InvariantCulture, $" ({shown})")).Append('\n');
        }

        return text.Append($"\nEach can also be set in {FileName} in the data folder (\"MaxRooms\") or by a variable (RUMPUS_MaxRooms).")
            .Append("\nAn address is an IPv4 address or an IPv6 /64.").ToString();
    }

    /// <summary>Reads server.json in the data folder, then the RUMPUS_ variables, then the arguments. Makes a missing key.</summary>
    /// <exception cref="ServerStartException">A setting is bad, or the key cannot be read or made.</exception>
    public static ServerSettings Load(string[] args)
    {
        try
        {
            var arguments = ReadArguments(args);
            IConfigurationBuilder Overrides(IConfigurationBuilder below) =>
                below.AddEnvironmentVariables("RUMPUS_").AddInMemoryCollection(arguments);

            var dataDir = Path.GetFullPath(Overrides(new ConfigurationBuilder()).Build()[nameof(DataDir)] ?? DefaultDataDir);
            var settings = Overrides(new ConfigurationBuilder().AddJsonFile(Path.Combine(dataDir, FileName), optional: true)).Build();
            return From(settings, dataDir);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new ServerStartException(error.Message, error);
        }
    }

    /// <summary>"--max-rooms" for MaxRooms.</summary>
    private static string Option(string name) =>
        "--" + string.Concat(name.Select((c, i) => char.IsUpper(c) && i > 0 ? $"-{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"));

    private static ServerSettings From(IConfiguration settings, string dataDir)
    {
        var bound = new ServerSettings { SecretKey = "" };
        try
        {
            settings.Bind(bound);
        }
        catch (InvalidOperationException)
        {
            // The binder names the setting, but in a line of its own making.
            var bad = Settings.First(property => property.PropertyType == typeof(int)
                && settings[property.Name] is { } text && !int.TryParse(text, CultureInfo.InvariantCulture, out _));
            var range = bad.GetCustomAttribute<RangeAttribute>()!;
            throw new ServerStartException(
                $"{string.Format(CultureInfo.InvariantCulture, Whole, bad.Name, range.Minimum, range.Maximum)[..^1]}, not \"{settings[bad.Name]}\".");
        }

        var wrong = new List<ValidationResult>();
        if (!Validator.TryValidateObject(bound, new ValidationContext(bound), wrong, validateAllProperties: true))
        {
            throw new ServerStartException(string.Join(" ", wrong.Select(result => result.ErrorMessage)));
        }

        var (given, keyPath) = (settings[nameof(SecretKey)], Path.Combine(dataDir, KeyFile.Name));
        var (givenOperator, operatorPath) = (settings[nameof(OperatorKey)], Path.Combine(dataDir, KeyFile.OperatorName));
        bound.CertificatePath = bound.CertificatePath is { Length: > 0 } certificate ? Path.GetFullPath(certificate) : null;
        bound.SecretKey = given is null ? KeyFile.ReadOrCreate(keyPath) : KeyFile.Checked(given, "The setting SecretKey");
        bound.KeyPath = given is null ? keyPath : null;
        bound.OperatorKey = givenOperator is null ? KeyFile.ReadOrCreate(operatorPath) : KeyFile.Checked(givenOperator, "The setting OperatorKey");
        bound.OperatorKeyPath = givenOperator is null ? operatorPath : null;
        return bound;
    }

    // "--max-rooms 5" and "--MaxRooms=5" both set MaxRooms.
    private static Dictionary<string, string?> ReadArguments(string[] args)
    {
        var values = new Dictionary<string, string?>();
        for (var i = 0; i < args.Length; i++)
        {
            var parts = args[i].Split('=', 2);
            var name = Array.Find(Settings, known => known.Name.Equals(parts[0].Replace("-", ""), StringComparison.OrdinalIgnoreCase))?.Name
                ?? throw new ServerStartException($"Unknown option {parts[0]}. Try --help.");
            values[name] = parts.Length == 2 ? parts[1]
                : ++i < args.Length ? args[i]
                : throw new ServerStartException($"The option {parts[0]} needs a value.");
        }

        return values;
    }

    /// <summary>Marks a property as a setting, with what the help says of it.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    private sealed class SettingAttribute(string help) : Attribute
    {
        public string Help => help;

        /// <summary>What the help shows in place of the value; N for a number.</summary>
        public string? Value { get; init; }

        /// <summary>Its default is not shown.</summary>
        public bool IsSecret { get; init; }
    }
}
