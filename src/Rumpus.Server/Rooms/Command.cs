using System.Text.Json;

namespace Rumpus.Server;

/// <summary>A game-server command on its way out, encoded once for all who get it.</summary>
internal sealed class Command(Cmd number, byte[] message)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = CommandWriter.Encoder };

    public Cmd Number => number;

    public byte[] Message => message;

    /// <summary>Only makes sense at the moment it is sent, so it is not kept for a client that is still loading.</summary>
    public bool IsMomentary => number is Cmd.UpdateGrass_SC or Cmd.Hunting or Cmd.Resurrection or Cmd.Clip_SC
        or Cmd.Update_RigBomb_SC or Cmd.onHunting or Cmd.OnPlayRollingWood;

    /// <summary>For the rarer commands, whose data is easier built as a tree. Null data is an empty object.</summary>
    public static Command Of(Cmd number, JsonNode? data)
    {
        var writer = CommandWriter.Start(number);
        if (data is null)
        {
            writer.Data.WriteStartObject();
            writer.Data.WriteEndObject();
        }
        else
        {
            data.WriteTo(writer.Data, Readable);
        }

        return writer.Finish();
    }

    public static string Text(JsonNode json) => json.ToJsonString(Readable);

    /// <summary>Several commands carry an array as the text of its JSON.</summary>
    public static string ArrayText(IEnumerable<JsonNode?> items) => Text(new JsonArray([.. items]));

    public static string ArrayText(IEnumerable<int> numbers) => ArrayText(numbers.Select(number => (JsonNode)number));

    /// <summary>An object with a member for each item.</summary>
    public static JsonObject Table<T>(IEnumerable<T> items, Func<T, object> key, Func<T, JsonNode> value) =>
        new(items.Select(item => KeyValuePair.Create(key(item).ToString()!, (JsonNode?)value(item))));
}
