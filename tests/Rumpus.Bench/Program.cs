using System.CommandLine;

var bench = new RootCommand("Measures the game and takes its screenshots. The last line printed is one JSON object.");
return await bench.Parse(args).InvokeAsync();
