using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Principal;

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

    // Written aside and put into place, so that two servers starting at once agree on one whole key.
    private static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var writer = new StreamWriter(OpenOwnersOnly(draft)))
            {
                writer.WriteLine(RandomNumberGenerator.GetHexString(Digits, lowercase: true));
            }

            try
            {
                PutInPlace(draft, path);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another server made the key first, and its key stands.
            }
        }
        finally
        {
            // Whether or not it was put in place, the draft's name goes: a draft left behind is a key that no server uses.
            File.Delete(draft);
        }
    }

    // Refuses a key already in place. File.Move on Unix looks and then renames over it, so two servers starting at once
    // could each keep a key of its own; a hard link is refused by the file system itself.
    private static void PutInPlace(string draft, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Move(draft, path);
        }
        else if (link(draft, path) != 0)
        {
            throw new IOException($"Cannot put the new key in {path}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string linked);

    // A moved file keeps its permissions. On Windows a new file takes the folder's, which may let other users read it.
    private static FileStream OpenOwnersOnly(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            return new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }

        return new FileInfo(path).Create(FileMode.CreateNew, FileSystemRights.Write, FileShare.None, 4096, FileOptions.None, OwnersOnly());
    }

    [SupportedOSPlatform("windows")]
    private static FileSecurity OwnersOnly()
    {
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(WindowsIdentity.GetCurrent().User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return security;
    }
}
