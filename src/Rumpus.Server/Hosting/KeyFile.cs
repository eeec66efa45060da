using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>A secret key of the server, made at first start and kept in a file that only its owner can read.</summary>
public static class KeyFile
{
    public const string Name = "server.key";

    /// <summary>The operator's key, for the audience's gifts; players never hold it.</summary>
    public const string OperatorName = "operator.key";

    internal const int Digits = 40;

    public static string ReadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            Create(path);
        }

        return Checked(File.ReadAllText(path).Trim(), $"The key in {path}");
    }

    internal static string Checked(string key, string source) => key.Length == Digits && key.All(char.IsAsciiHexDigit)
        ? key
        : throw new ServerStartException($"{source} must be {Digits} hexadecimal digits.");

    // Written aside and moved into place, so that two servers starting at once agree on one whole key.
    private static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Path.GetRandomFileName()}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var writer = new StreamWriter(draft, options))
        {
            writer.WriteLine(RandomNumberGenerator.GetHexString(Digits, lowercase: true));
        }

        try
        {
            File.Move(draft, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }
    }
}
