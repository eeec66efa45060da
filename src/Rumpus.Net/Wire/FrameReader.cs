using System.Text.Json;

namespace Rumpus.Net;

/// <summary>Reads the server's frame messages (see <see cref="FrameWriter"/>), making one string an item.</summary>
public sealed class FrameReader
{
    private readonly List<FrameItem> items = [];
    private readonly List<string> senders = [];

    /// <summary>Null if the message is malformed.</summary>
    public FrameBroadcast? Read(ReadOnlySpan<byte> message)
    {
        items.Clear();
        var json = new Utf8JsonReader(message);
        try
        {
            json.Read();
            while (json.Read() && json.TokenType == JsonTokenType.String)
            {
                var sender = Sender(ref json);
                json.Read();
                items.Add(new FrameItem(sender, json.GetString() ?? ""));
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }

        return new FrameBroadcast([.. items]);
    }

    private string Sender(ref Utf8JsonReader json)
    {
        foreach (var known in senders)
        {
            if (json.ValueTextEquals(known))
            {
                return known;
            }
        }

        if (senders.Count > Protocol.MaxPlayers)
        {
            senders.RemoveAt(0);
        }

        senders.Add(json.GetString()!);
        return senders[^1];
    }
}
