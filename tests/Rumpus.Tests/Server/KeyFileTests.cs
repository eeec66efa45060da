/*
 * Checks that the key file is created once, readable by its owner alone, and that no draft is left
 * beside it whether creation succeeds or fails. Each test works in a temporary folder of its own.
 */
using System.Security.AccessControl;
using System.Security.Principal;
using Rumpus.Server;

namespace Rumpus.Tests;

public sealed class KeyFileTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rumpus").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public async Task ServersStartingAtOnceAgreeOnOneKeyThatOnlyItsOwnerCanRead()
    {
        var path = Path.Combine(_dataDir, "keys", KeyFile.OperatorName);
        // The `keys` folder does not exist yet, so the sixteen tasks race to create the folder as
        // well as the file.
        var keys = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(() => KeyFile.ReadOrCreate(path))));

        Assert.Single(keys.Distinct());
        Assert.Equal(keys[0], KeyFile.ReadOrCreate(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!));
        if (OperatingSystem.IsWindows())
        {
            var security = new FileInfo(path).GetAccessControl();
            Assert.True(security.AreAccessRulesProtected);
            // Inherited rules are asked for too, so access granted by a parent folder would make
            // this more than one rule.
            var rule = Assert.Single(security.GetAccessRules(true, true, typeof(SecurityIdentifier)).Cast<FileSystemAccessRule>());
            Assert.Equal((WindowsIdentity.GetCurrent().User, AccessControlType.Allow), (rule.IdentityReference, rule.AccessControlType));
        }
        else
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void AKeyThatCannotBeMovedIntoPlaceLeavesNoDraftBehind()
    {
        // A folder where the key belongs: File.Exists says no, so the server makes a key, and the move fails.
        var path = Path.Combine(_dataDir, KeyFile.Name);
        Directory.CreateDirectory(path);

        var error = Record.Exception(() => KeyFile.ReadOrCreate(path));

        // Which of the two is thrown depends on the platform; what counts is that the failure
        // reaches the caller.
        Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
        Assert.Equal([path], Directory.GetFileSystemEntries(_dataDir));
    }
}
