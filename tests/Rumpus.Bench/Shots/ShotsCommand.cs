/*
 * Builds the shots command, whose action finds the scenarios by reflection, runs the chosen ones
 * one after another in a single window and prints a JSON report. Create only describes the
 * arguments; Run does the work and returns the exit code. One Studio gathers pictures, errors and
 * label figures over all the chosen scenarios, so the report is made after the last of them.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Rumpus.Desktop;

namespace Rumpus.Bench;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Runs only the scenarios whose names start with this.", HelpName = "NAME" };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 720),
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // Exactly two whole numbers above zero pass, split at a lower-case x: 1280x720
                // gives (1280, 720), while 1280X720, 0x720 and 1x2x3 are refused.
                if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                    && width > 0 && height > 0)
                {
                    return (width, height);
                }

                result.AddError("A size is written like 1280x720.");
                return default;
            },
        };
        var command = new Command("shots", "Plays through every screen and mode in a real window and saves PNGs.") { folder, only, size };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, (int Width, int Height) size)
    {
        // A concrete IScenario in this assembly is found without being registered, but it needs a
        // parameterless constructor for CreateInstance. Ordinal order keeps the sequence the same
        // whatever the culture.
        var all = typeof(ShotsCommand).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IScenario)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        // Case is ignored, so "snow" picks SnowballShots; without --only all are chosen.
        var chosen = all.FindAll(type => type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No scenario starts with \"{only}\". There are: {string.Join(", ", all.Select(type => type.Name))}.");
            return 1;
        }

        try
        {
            folder.Create();
            using var window = GameWindow.Open(size.Width, size.Height, paced: false);
            var studio = new Studio(window, folder.FullName);
            chosen.ForEach(type => studio.Run((IScenario)Activator.CreateInstance(type)!));
            var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
            // DefaultIfEmpty keeps Max from throwing when no picture had labels. The tuples of
            // LabelAstray are turned into objects with properties because the serializer skips
            // fields by default.
            var report = new
            {
                shots = studio.Shots,
                drawMs = studio.DrawMs,
                peakMb,
                errors = studio.Errors,
                labelCoverMax = studio.LabelCover.Values.DefaultIfEmpty(0).Max(),
                ownCoverMax = studio.OwnCover.Values.DefaultIfEmpty(0).Max(),
                labelCover = studio.LabelCover,
                labelAstrayBombMax = studio.LabelAstray.Values.Select(astray => astray.Bomb).DefaultIfEmpty(0).Max(),
                labelAstrayOtherMax = studio.LabelAstray.Values.Select(astray => astray.Other).DefaultIfEmpty(0).Max(),
                labelAstray = studio.LabelAstray.ToDictionary(entry => entry.Key, entry => new { bomb = entry.Value.Bomb, other = entry.Value.Other }),
                rowsBlank = studio.RowsBlank.Count > 0,
                rowsBlankIn = studio.RowsBlank,
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
            // The studio catches and counts a scenario that throws, so its failure shows up here;
            // the label and row figures do not change the exit code.
            return studio.Errors == 0 ? 0 : 1;
        }
        catch (NoDisplayException)
        {
            Console.Error.WriteLine("Screenshots need a display; xvfb-run -a gives a virtual one.");
            return 1;
        }
    }
}
