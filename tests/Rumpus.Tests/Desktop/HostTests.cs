/*
 * Tests the desktop host's parts without a window: frame pacing against a fake clock, log files, a
 * headless run and command-line errors. The tests that touch the disk share a temporary folder,
 * which Dispose deletes.
 */
using System.CommandLine;
using Microsoft.Extensions.Time.Testing;
using Rumpus.Desktop;

namespace Rumpus.Tests;

public sealed class HostTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(144, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(25, 1, 3)]
    public void LogicRunsAtSixtyFramesASecondOnAnyScreen(int screenRate, int fewest, int most)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        var frames = new List<int>();
        for (var i = 0; i < screenRate * 10; i++)
        {
            // The two-millisecond jitter cancels out over each pair, so ten seconds still give 600
            // logic frames, one either way. At 25 screen frames a second that means two or three
            // at a time.
            time.Advance(TimeSpan.FromSeconds(1.0 / screenRate + (i % 2 == 0 ? -0.002 : 0.002)));
            frames.Add(pacer.TakeDueFrames());
        }

        Assert.InRange(frames.Sum(), 599, 601);
        Assert.All(frames, count => Assert.InRange(count, fewest, most));

        time.Advance(TimeSpan.FromMinutes(1));
        // A minute's stall makes 3600 frames due, but one call returns only the cap and the next
        // returns 0: the backlog is dropped, not caught up.
        Assert.Equal([FramePacer.MostFramesAtOnce, 0], [pacer.TakeDueFrames(), pacer.TakeDueFrames()]);
    }

    [Fact]
    public void TheLogStaysBoundedKeepsItsNewestLinesAndIsNotSharedBetweenCopies()
    {
        using (var log = new LogFile(_folder, mostBytes: 500))
        using (var other = new LogFile(_folder, mostBytes: 500))
        {
            // Both logs are open on one folder at the same time, so they must choose different
            // files.
            Assert.NotEqual(log.Path, other.Path);
            for (var i = 0; i < 200; i++)
            {
                log.Write(new LogEntry(i, LogSeverity.Info, $"第{i}行", null));
            }
        }

        // The 200 lines come to at least 1090 characters, so staying within 1000 bytes for the
        // whole folder means older lines were discarded.
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 400, 1000);
        Assert.EndsWith("第199行\n", File.ReadAllText(Path.Combine(_folder, "rumpus.log")));
    }

    [Fact]
    public void AHeadlessHostStepsUntilTheGameQuitsAndReturnsItsCode()
    {
        using var host = new GameHost(_folder) { IsHeadless = true };

        // The game quits itself after 0.05 seconds; 7 is neither success nor the usual failure
        // code, so it must have come from Quit.
        Assert.Equal(7, host.Run(runtime => Scene.Create("Quitter").After(0.05f, () => runtime.Quit(7))));
    }

    [Theory]
    [InlineData("--nonsense", "Usage:")]
    [InlineData("--headless", GameHost.ConfigurationFile)]
    public void ABadArgumentOrConfigurationFileIsExplained(string argument, string expected)
    {
        // The broken file is there in both cases. The unknown option is answered with the usage
        // text, while --headless gets as far as the configuration and must name that file.
        File.WriteAllText(Path.Combine(_folder, GameHost.ConfigurationFile), "{ broken");
        var said = new StringWriter();

        var code = CommandLine.Create().Parse([argument, "--data-dir", _folder])
            .Invoke(new InvocationConfiguration { Output = said, Error = said });

        Assert.Equal(1, code);
        Assert.Contains(expected, said.ToString());
    }
}
