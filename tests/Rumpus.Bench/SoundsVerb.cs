using System.CommandLine;
using System.Text.Json;
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>Writes every clip of the game to a 16-bit mono WAV file, to be heard or measured with other tools.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go." };
        var verb = new Command("sounds", "Synthesises every clip and writes it as NAME.wav.") { folder };
        verb.SetAction(given => Run(given.GetRequiredValue(folder)));
        return verb;
    }

    private static int Run(DirectoryInfo folder)
    {
        folder.Create();
        var names = GameContent.Catalog.KeysOf<AudioClip>().Order(StringComparer.Ordinal).ToList();
        var seconds = 0.0;
        foreach (var key in names)
        {
            var clip = GameContent.Catalog.Find<AudioClip>(key)!;
            using var file = File.Create(Path.Combine(folder.FullName, clip.Name + ".wav"));
            Write(file, clip.Samples);
            seconds += clip.Length;
        }

        Console.WriteLine(JsonSerializer.Serialize(new { clips = names.Count, seconds = Math.Round(seconds, 1) }));
        return 0;
    }

    private static void Write(Stream stream, short[] samples)
    {
        const int BytesPerSample = 2;
        using var writer = new BinaryWriter(stream);
        var dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // mono
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerSample);
        writer.Write((short)BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
