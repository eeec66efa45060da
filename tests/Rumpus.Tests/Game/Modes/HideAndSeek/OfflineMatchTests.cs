/*
 * Runs the offline hide-and-seek scene, once to make a recording and again to replay it, and
 * checks that the replay shows the same match or ends with a reason. Start points each client at
 * the temporary folder of the test, which is how a replay finds the file that an earlier run or
 * the test itself left there. Watch plays a whole match and returns its hunts, tufts and robot
 * positions for comparison. The recording run has to finish before the replay starts.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class OfflineMatchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rumpus");

    private string RecordingPath => Path.Combine(_folder.FullName, Recording.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AReplayShowsTheRecordedMovementsAndHunts()
    {
        // The seeds differ on purpose, so matching results must come from the recording and not
        // from equal random numbers.
        var recorded = Watch(isReplay: false, seed: 1);
        var saved = File.ReadAllText(RecordingPath);
        var replayed = Watch(isReplay: true, seed: 2);

        Assert.Equal(5, recorded.Hunts.Count);
        // A hunt without victims is noted as an empty string, so this makes sure that at least one
        // hunt hit somebody.
        Assert.Contains(recorded.Hunts, victims => victims != "");
        Assert.Equal(recorded.Hunts, replayed.Hunts);
        Assert.Equal(recorded.Tufts, replayed.Tufts);
        // Samples are paired by index, which relies on both runs listing the robots in the same
        // order. Of 200 sorted gaps the one at index 190 must be within 1, so a few larger ones
        // are tolerated.
        var gaps = recorded.Track.Zip(replayed.Track, Vector3.Distance).Order().ToList();
        Assert.InRange(gaps[gaps.Count * 95 / 100], 0, 1);
        // A replay must leave the recording as it found it.
        Assert.Equal(saved, File.ReadAllText(RecordingPath));
    }

    /// <summary>
    /// A null text stands for no file at all. The others are cut off in mid-JSON, hold a null
    /// frame, hold an empty skill entry, or carry an event string that cannot be used.
    /// </summary>
    [Theory]
    [InlineData(null, "There is no recording")]
    [InlineData("{\"frameDictionary\": \"{\\\"1\\\":", "is damaged")]
    [InlineData("""{"frameDictionary":"{\"1\":null}","frameSkillDictionary":"{}","EventAiDataDictionary":"{}"}""", "is damaged")]
    [InlineData("""{"frameDictionary":"{}","frameSkillDictionary":"{\"1\":{\"Ai0\":{}}}","EventAiDataDictionary":"{}"}""", "is damaged")]
    [InlineData(
        """{"frameDictionary":"{}","frameSkillDictionary":"{}","EventAiDataDictionary":"{\"3\":[{\"baseHEventType\":50,\"str\":\"1_x\"}]}"}""",
        "is damaged")]
    public void AMissingOrDamagedRecordingEndsTheReplayWithAReason(string? text, string reason)
    {
        if (text is not null)
        {
            File.WriteAllText(RecordingPath, text);
        }

        using var rig = new GameRig();
        var client = Start(rig, isReplay: true);
        rig.Until("the replay ends", () => client.HasQuit, 1);

        Assert.Equal(1, client.Runtime.ExitCode);
        Assert.Contains(reason, client.Runtime.ExitMessage);
    }

    private RigClient Start(GameRig rig, bool isReplay) => rig.Start(new("viewer")
    {
        DataFolder = _folder.FullName,
        Adjust = options => options with { StartScene = HideAndSeekContent.OfflineScene, IsReplay = isReplay },
    });

    /// <summary>Runs a match to its end, noting each second where the robots are.</summary>
    private (List<string> Hunts, List<string> Tufts, List<Vector3> Track) Watch(bool isReplay, int seed)
    {
        using var rig = new GameRig(seed);
        var client = Start(rig, isReplay);
        var (tufts, track) = (new List<string>(), new List<Vector3>());
        for (var second = 1; second <= 180; second++)
        {
            rig.Run(1);
            var robots = client.Runtime.Require<CharacterManager>().characterDictionary.Values;
            track.AddRange(robots.Select(robot => robot.Control!.Position));
            // Samples once per hunt cycle, 20 seconds into it.
            if (second % HuntCycle.Seconds == 20)
            {
                // By now the last hunt's victims are back, and its successor's tufts stand.
                Assert.DoesNotContain(robots, robot => robot.State == CharacterState.Death);
                var standing = ((HideAndSeekRoom)client.Rooms.Room!).tmepGrassList;
                tufts.Add(string.Join(' ', standing.Select(tuft => $"{tuft.id}:{tuft.grassType}")));
                // Tufts are noted as id:type, so the colon makes this match a type and never an
                // id.
                Assert.Contains(":7", tufts[^1]);
            }
        }

        rig.Until("the match ends", () => client.HasQuit, 21);
        Assert.Equal(0, client.Runtime.ExitCode);
        var hunts = client.Senders<List<HideAndSeekRoomGameData.HuntingPlayerData>>(BaseHEventType.onHunting);
        // Each hunt becomes one comma-separated string, which keeps both the order of the victims
        // and the borders between hunts.
        return (hunts.ConvertAll(victims => string.Join(',', victims.Select(victim => victim.playerId))), tufts, track);
    }
}
