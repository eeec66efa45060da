/*
 * Keeps an offline match's moves, attacks and events on disk between runs. SaveAndQuit turns the
 * CharacterManager tables into JSON texts, writes them as one object and ends the program; TryLoad
 * parses the object, then each text, and puts the results back in CharacterManager. Both report
 * failure through Runtime.Quit with code 1 instead of throwing the file errors they expect.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The offline match's file: the three tables of <see cref="CharacterManager"/>, each as a JSON text inside one object.</summary>
public static class Recording
{
    public const string FileName = "recording.json";

    /// <summary>
    /// The keys in the file come from the field names, so renaming a field makes existing
    /// recordings unreadable.
    /// </summary>
    private const string Moves = nameof(CharacterManager.frameDictionary);
    private const string Attacks = nameof(CharacterManager.frameSkillDictionary);
    private const string Events = nameof(CharacterManager.EventAiDataDictionary);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    /// <summary>
    /// Refuses null in non-nullable members and missing constructor parameters, but not null inside
    /// collections, which Table checks itself.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>
    /// The missing folder is an IOException so that the handlers in SaveAndQuit and TryLoad catch
    /// it.
    /// </summary>
    private static string FilePath =>
        Path.Combine(Runtime.Current.DataFolder ?? throw new IOException("there is no data folder"), FileName);

    public static void SaveAndQuit()
    {
        var characters = CharacterManager.Instance;
        var file = new JsonObject
        {
            [Moves] = JsonSerializer.Serialize(characters.frameDictionary),
            [Attacks] = JsonSerializer.Serialize(characters.frameSkillDictionary),
            [Events] = JsonSerializer.Serialize(characters.EventAiDataDictionary),
        };
        try
        {
            GameData.Save_json(FilePath, file.ToJsonString(Indented));
            Runtime.Current.Quit();
        }
        // Thrown on, the failed save would stop the quit after it, and the finished match would try to save every second for ever.
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Runtime.Current.Quit(1, $"The recording cannot be saved: {problem.Message}");
        }
    }

    /// <summary>Replaces the three tables with the file's, or else ends the program with the reason.</summary>
    public static bool TryLoad()
    {
        try
        {
            // All three tables are built before any is assigned, so a damaged last one leaves
            // CharacterManager unchanged.
            var (file, characters) = (JsonFields.ParseObject(GameData.Read_json(FilePath)), CharacterManager.Instance);
            (characters.frameDictionary, characters.frameSkillDictionary, characters.EventAiDataDictionary) = (
                Table<Dictionary<string, string>>(file, Moves, tick => tick.Values),
                Table<Dictionary<string, CharacterManager.frameSkillData>>(file, Attacks, tick => tick.Values),
                Table<List<CharacterManager.EventAiData>>(file, Events, tick => tick));
            return true;
        }
        catch (FileNotFoundException)
        {
            // FileNotFoundException is an IOException, so its handler has to stand before the
            // general one.
            Runtime.Current.Quit(1, $"There is no recording in {FilePath}. Play an offline match to its end first.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Runtime.Current.Quit(1, $"The recording cannot be read: {problem.Message}");
        }
        catch (Exception problem) when (problem is MalformedMessageException or JsonException)
        {
            QuitAsDamaged(problem);
        }

        return false;
    }

    internal static void QuitAsDamaged(Exception problem) =>
        Runtime.Current.Quit(1, $"The recording {FilePath} is damaged: {problem.Message}");

    /// <summary>
    /// The null test on a tick must precede entriesOf, which would fail on it. An empty table
    /// passes; the text "null", a null tick such as {"3": null}, or a null entry within a tick
    /// throws.
    /// </summary>
    private static Dictionary<int, TTick> Table<TTick>(JsonObject file, string name, Func<TTick, IEnumerable<object?>> entriesOf) =>
        JsonSerializer.Deserialize<Dictionary<int, TTick>>(file.Text(name), Strict) is { } table
        && table.Values.All(tick => tick is not null && !entriesOf(tick).Contains(null))
            ? table
            : throw new MalformedMessageException($"\"{name}\" has gaps");
}
