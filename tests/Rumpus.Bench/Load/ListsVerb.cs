/*
 * Measures the memory and processor time of a server process while many logged-in sockets ask for
 * room lists over and over. Create builds the command and passes its option values to RunAsync,
 * which works in a fixed order: make rooms, log in the askers, take a baseline, flood, then follow
 * memory. During the flood a sampler and one task for each asker run side by side and share the
 * peak, the counters and the list of askers. The result is one line of JSON on the console.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text.Json;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>Floods a server process with room lists, as many key holders asking all at once, and follows its memory after.</summary>
internal static class ListsVerb
{
    private const int PageSize = 1000;

    public static Command Create()
    {
        var rooms = new Option<int>("--rooms") { Description = "Listed rooms, each with one player.", DefaultValueFactory = _ => 400 };
        var askers = new Option<int>("--askers") { Description = "Key holders asking for lists.", DefaultValueFactory = _ => 150 };
        var rate = new Option<int>("--rate") { Description = "Lists a second each asker asks for.", DefaultValueFactory = _ => 10 };
        var seconds = new Option<int>("--seconds") { Description = "How long the flood lasts.", DefaultValueFactory = _ => 30 };
        var after = new Option<int>("--after") { Description = "How long memory is followed after it.", DefaultValueFactory = _ => 60 };
        var verb = new Command("lists", "Floods a server process with room lists and reports its memory during and after.")
        {
            rooms,
            askers,
            rate,
            seconds,
            after,
        };
        verb.SetAction(given => RunAsync(given.GetValue(rooms), given.GetValue(askers), given.GetValue(rate), given.GetValue(seconds), given.GetValue(after)));
        return verb;
    }

    private static async Task<int> RunAsync(int rooms, int askers, int rate, int seconds, int after)
    {
        using var server = new ServerProcess();
        var hosts = new List<ListSocket>();
        for (var n = 0; n < rooms; n++)
        {
            var host = await ListSocket.LogInAsync(server, $"host{n}");
            // Types go round in threes: rooms 0, 1, 2 and 3 get "0", "1", "2" and "0".
            await host.SendAsync(new Packet(Op.CreateRoom)
            {
                Type = (n % 3).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Size = 8,
                Text = $"大家一起来玩吧 room {n}",
                Player = new PlayerDeclaration($"host{n}", 0, "some profile of the host"),
            });
            // Hosts are kept until after the report, so their sockets are not disposed while
            // memory is being measured.
            hosts.Add(host);
        }

        var flooders = new List<ListSocket>();
        for (var n = 0; n < askers; n++)
        {
            // A hostile asker: it reads its lists but never confirms them.
            flooders.Add(await ListSocket.LogInAsync(server, $"asker{n}", confirms: false));
        }

        await Task.Delay(TimeSpan.FromSeconds(2));
        // The baseline comes after all logins and the pause, which keeps the cost of setting up
        // out of the figures compared later.
        var before = server.Megabytes;
        var busyBefore = server.ProcessorTime;
        var clock = Stopwatch.StartNew();
        var peak = before;
        long answered = 0;
        var cuts = 0;
        using (var sampling = new CancellationTokenSource())
        {
            var sampler = Task.Run(async () =>
            {
                while (!sampling.IsCancellationRequested)
                {
                    // Samples are 200 ms apart and can miss a short spike, so the report also
                    // takes the process's own peak into account.
                    peak = Math.Max(peak, server.Megabytes);
                    await Task.Delay(200);
                }
            });
            // The 1.0 avoids integer division, which would give 0 for any rate above 1. A rate of
            // 10 gives 100 ms; a rate of 0 gives infinity, which FromSeconds refuses with an
            // exception.
            var interval = TimeSpan.FromSeconds(1.0 / rate);
            await Task.WhenAll(flooders.Select(async (flooder, n) =>
            {
                // A random first wait of up to one interval spreads the askers out, so they do not
                // all ask at the same moment.
                await Task.Delay(Random.Shared.Next((int)interval.TotalMilliseconds + 1));
                var ask = new Packet(Op.ListRooms) { Page = 1, Size = PageSize };
                while (clock.Elapsed.TotalSeconds < seconds)
                {
                    try
                    {
                        await flooder.SendAsync(ask);
                    }
                    catch (Exception error) when (error is WebSocketException or ObjectDisposedException or InvalidOperationException)
                    {
                        // The server gave up on an asker that confirms nothing: it logs in again, as a hostile one would.
                        Interlocked.Add(ref answered, Interlocked.Read(ref flooder.Replies));
                        Interlocked.Increment(ref cuts);
                        await flooder.DisposeAsync();
                        // Both the local and the list slot are replaced: the loop goes on with the
                        // local, while the final sum and the disposal go through the list. The old
                        // socket's replies had to be added before this, as the list no longer
                        // leads to it.
                        flooders[n] = flooder = await ListSocket.LogInAsync(server, $"asker{n}", confirms: false);
                    }

                    await Task.Delay(interval);
                }
            }));
            await sampling.CancelAsync();
            // Once the sampler has ended, peak no longer changes and the token source can be
            // disposed.
            await sampler;
        }

        // Processor time over elapsed time gives the average number of busy cores: 45 s of work in
        // 30 s is 1.5.
        var cores = (server.ProcessorTime - busyBefore) / clock.Elapsed;
        answered += flooders.Sum(flooder => Interlocked.Read(ref flooder.Replies));
        foreach (var flooder in flooders)
        {
            await flooder.DisposeAsync();
        }

        var followed = new List<long>();
        // Samples come every 10 s, with the count rounded up: 60 gives six, 25 gives three, and 0
        // gives none.
        for (var waited = 0; waited < after; waited += 10)
        {
            await Task.Delay(TimeSpan.FromSeconds(10));
            followed.Add(server.Megabytes);
        }

        // The asked figure is worked out from the options, not counted: the defaults give 150 * 10
        // * 30 = 45,000. Waits for sends and new logins can keep the real number below it.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            rooms,
            askers,
            listsAsked = askers * rate * seconds,
            listsAnswered = answered,
            askersCut = cuts,
            serverCores = Math.Round(cores, 2),
            beforeMb = before,
            peakMb = Math.Max(peak, server.PeakMegabytes),
            afterMb = followed,
        }));
        foreach (var host in hosts)
        {
            await host.DisposeAsync();
        }

        return 0;
    }
}
