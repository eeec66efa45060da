/*
 * Feeds mangled data to whole running games by three routes: live traffic through Spoiler, the
 * launch record, and a recording on disk. Much of the judging is left to the rig, which throws as
 * soon as a game logs an error, so many steps here only let time pass. Manglers and matches are
 * seeded, which keeps the spoiling repeatable.
 */
using System.Text.Json.Nodes;
using Rumpus.Content;

namespace Rumpus.Tests;

/// <summary>Spoiled input, from a peer, the server, a host or a file, is dropped with a warning at worst: nobody logs an error, and play goes on.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>Frames between two rounds of spoiled messages.</summary>
    private const int Every = 12;

    private readonly GameRig _rig = new(seed: 5);
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rumpus");

    public void Dispose()
    {
        _rig.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Snowball)]
    public void SpoiledItemsCommandsProfilesAndMessagesStopNoMatch(string mode)
    {
        var count = Spoiler.PlayMatch(_rig, mode, Every, seed: 5);
        // Guards against a match that passes because little was sent. A round counts four
        // messages, or five with a profile, so 1000 takes about 250 rounds, or 3000 frames.
        Assert.True(count > 1000, $"Only {count} spoiled messages were sent.");
    }

    [Fact]
    public void ASpoiledLaunchRecordEndsInARoomOrInTheOrdinaryStart()
    {
        var record = Vemq.ToJson(UserLoginRet.ForPlay(RoomTypes.Bomb, "ann", "Ann", GameRig.DefaultRoom, robots: 3));
        var mangler = new Mangler(seed: 5);
        for (var i = 0; i < 24; i++)
        {
            var client = _rig.Launch(mangler.Next(record), new ClientSetup($"host{i}"));
            // Any of three outcomes will do: it quit, it reached a room, or it shows the login
            // panel. The five seconds after that give a late error time to surface.
            _rig.Until("the game has gone somewhere", () => client.HasQuit || client.Room is not null || client.Manager.PanelLogging is not null, 15);
            _rig.Run(5);
            client.Kill();
        }
    }

    [Fact]
    public void ASpoiledRecordingIsReplayedOrRefusedWithAReason()
    {
        var recorder = StartOffline(isReplay: false);
        // The recording is read only after the recorder has quit.
        _rig.Until("the match is recorded", () => recorder.HasQuit, 220);
        var recording = JsonNode.Parse(File.ReadAllText(RecordingPath))!.AsObject();
        var mangler = new Mangler(seed: 5);
        string[] tables = [.. recording.Select(static table => table.Key)];

        for (var i = 0; i < 9; i++)
        {
            // A fresh clone each time keeps the damage to one table per replay; the index wraps
            // round, so tables take turns.
            var spoiled = recording.DeepClone().AsObject();
            var table = tables[i % tables.Length];
            spoiled[table] = mangler.Next((string)spoiled[table]!);
            File.WriteAllText(RecordingPath, spoiled.ToJsonString());

            var viewer = StartOffline(isReplay: true);
            _rig.Run(40);
            // Still running after 40 seconds is a pass. A viewer that quit must have exit code 1
            // and a message that says "damaged".
            Assert.True(!viewer.HasQuit || (viewer.Runtime.ExitCode == 1 && viewer.Runtime.ExitMessage!.Contains("damaged")), viewer.Runtime.ExitMessage);
            viewer.Kill();
        }
    }

    private string RecordingPath => Path.Combine(_folder.FullName, Recording.FileName);

    private RigClient StartOffline(bool isReplay) => _rig.Start(new("viewer")
    {
        DataFolder = _folder.FullName,
        Adjust = options => options with { StartScene = HideAndSeekContent.OfflineScene, IsReplay = isReplay },
    });
}
