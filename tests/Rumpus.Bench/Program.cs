using System.CommandLine;
using Rumpus.Bench;

var bench = new RootCommand("Measures the game and takes its screenshots. The last line printed is one JSON object.");
bench.Add(MatchVerb.Create());
bench.Add(ShotsCommand.Create());
bench.Add(LoadVerb.Create());
bench.Add(SpoilVerb.Create());
bench.Add(SoundsVerb.Create());
bench.Add(BrawlVerb.Create());
bench.Add(WebAbuseVerb.Create());
return await bench.Parse(args).InvokeAsync();
