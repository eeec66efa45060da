using System.Security.Cryptography;
using System.Text;

namespace Rumpus.Net;

/// <summary>Texts that only a holder of the server's secret key can make, and that do not give the key away.</summary>
public static class KeyProof
{
    public static string Login(string key, string challenge, string openId) => Sign(key, $"login\n{challenge}\n{openId}");

    public const string LaunchScheme = "Launch";

    /// <summary>How far a launch proof's time may be from the server's clock, either way.</summary>
    public const int LaunchProofSeconds = 60;

    /// <summary>
    /// The "Authorization" of a launch request: it names the time and signs the player, the host's room number and the service room
    /// ("" for none), so that it cannot be moved to another player or room, nor kept for later.
    /// </summary>
    public static string Launch(string key, string openId, string roomNumber, string serviceRoomId, long unixSeconds) =>
        $"{LaunchScheme} {unixSeconds} {Sign(key, $"launch\n{openId}\n{roomNumber}\n{serviceRoomId}\n{unixSeconds}")}";

    /// <summary>The identity endpoint's "APPCODE", unless the server is configured with another.</summary>
    public static string IdentityAppCode(string key) => Sign(key, "identity")[..32];

    /// <summary>The same at every login with nothing stored, and free of the separators used in items and commands.</summary>
    public static string PlayerId(string key, string openId) => "p" + Sign(key, $"player\n{openId}")[..10];

    /// <summary>Compares secrets without showing, by the time taken, where they differ.</summary>
    public static bool Matches(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));

    private static string Sign(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
}
