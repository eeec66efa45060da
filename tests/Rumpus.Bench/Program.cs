using System.CommandLine;
using Rumpus.Bench;

// A share of the load verb's rooms, in a process of its own: not a verb for people.
if (args is [LoadShare.Verb, ..])
{
    return await LoadShare.RunAsync(args);
}

// An attack of the abuse verb, in a process of its own so that its work does not starve the honest players measured.
if (args is [AttackProcess.Verb, ..])
{
    return await AttackProcess.RunAsync(args);
}

// The abuse verb's honest probe, in a process of its own.
if (args is [HonestProbe.Verb, ..])
{
    return await HonestProbe.RunAsync(args);
}

var bench = new RootCommand("Measures the game and takes its screenshots. The last line printed is one JSON object.");
bench.Add(MatchVerb.Create());
bench.Add(ShotsCommand.Create());
bench.Add(LoadVerb.Create());
bench.Add(ListsVerb.Create());
bench.Add(SpoilVerb.Create());
bench.Add(SoundsVerb.Create());
bench.Add(BrawlVerb.Create());
bench.Add(AbuseVerb.Create());
bench.Add(WebAbuseVerb.Create());
return await bench.Parse(args).InvokeAsync();
