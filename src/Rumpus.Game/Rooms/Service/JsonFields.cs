/*
 * Turns message text into JSON nodes and typed values, with one kind of exception for content that
 * does not fit. ParseObject and ParseArray read a whole text; the extension methods then pick
 * members by name. Most of these go through Needed, which refuses a missing member, and ToText,
 * which lets 5 and "5" read alike, before the value is parsed independently of the machine's
 * culture.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>
/// Reads messages. A number may come as a number or as a text. Whatever is missing or unreadable throws
/// <see cref="MalformedMessageException"/>, on which the router drops the message; so read everything first, and store it afterwards.
/// </summary>
public static class JsonFields
{
    /// <summary>
    /// A name that occurs twice in one object fails the parse, so no reader has to choose between
    /// two values.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonObject ParseObject(string text) => Parse(text).ToObject();

    public static JsonArray ParseArray(string text) => Parse(text) as JsonArray ?? throw Bad(text, "an array");

    /// <summary>
    /// Takes a sign and surrounding spaces, so " -5 " gives -5. "1.5", "1e3" and 2147483648, one
    /// above the largest int, throw.
    /// </summary>
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(text, "a whole number");

    /// <summary>
    /// Takes exponents, so "1e3" gives 1000. The finite check refuses "NaN", and "1e39", which
    /// overflows to infinity.
    /// </summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Bad(text, "a number");

    public static string Text(this JsonObject json, string name) => json.Needed(name).ToText();

    public static int Int(this JsonObject json, string name) => ParseInt(json.Text(name));

    public static long Long(this JsonObject json, string name) =>
        long.TryParse(json.Text(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Bad(name, "a whole number");

    public static float Float(this JsonObject json, string name) => ParseFloat(json.Text(name));

    /// <summary>
    /// Letter case does not matter, so true and "True" both pass; 1 or "1" throws.
    /// </summary>
    public static bool Bool(this JsonObject json, string name) =>
        bool.TryParse(json.Text(name), out var value) ? value : throw Bad(name, "true or false");

    public static JsonObject Object(this JsonObject json, string name) => json.Needed(name) as JsonObject ?? throw Bad(name, "an object");

    /// <summary>
    /// Null stands only for a member that is missing or null; one that is present but no object
    /// still throws.
    /// </summary>
    public static JsonObject? OptionalObject(this JsonObject json, string name) => json.Has(name) ? json.Object(name) : null;

    /// <summary>An array, or the text of one.</summary>
    public static JsonArray Array(this JsonObject json, string name) => json.Needed(name) as JsonArray ?? ParseArray(json.Text(name));

    /// <summary>
    /// A member set to JSON null counts as missing, as it does in Needed.
    /// </summary>
    public static bool Has(this JsonObject json, string name) => json[name] is not null;

    /// <summary>The members of a table whose values are all objects.</summary>
    public static List<(string Key, JsonObject Value)> Entries(this JsonObject json) =>
        [.. json.Select(member => (member.Key, member.Value as JsonObject ?? throw Bad(member.Key, "an object")))];

    /// <summary>
    /// Builds the whole list at once, so one bad item throws here and not later, while the caller
    /// is storing.
    /// </summary>
    public static List<JsonObject> Objects(this JsonArray array) => [.. array.Select(ToObject)];

    public static List<string> Texts(this JsonArray array) => [.. array.Select(ToText)];

    public static List<int> Ints(this JsonArray array) => [.. array.Select(item => ParseInt(item.ToText()))];

    /// <summary>A text as it stands, or any other value as JSON.</summary>
    public static string ToText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node?.ToJsonString() ?? throw Bad("null", "a value");

    /// <summary>
    /// Also refuses null, which is what Parse returns for the text "null".
    /// </summary>
    private static JsonObject ToObject(this JsonNode? node) => node as JsonObject ?? throw Bad($"{node}", "an object");

    private static JsonNode Needed(this JsonObject json, string name) =>
        json[name] ?? throw new MalformedMessageException($"\"{name}\" is missing");

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (JsonException error)
        {
            // Translated because callers such as Ravex.MessageParsing catch only this type; a
            // JsonException would pass them by.
            throw new MalformedMessageException(error.Message);
        }
    }

    private static MalformedMessageException Bad(string what, string expected) => new($"\"{what}\" is not {expected}");
}
