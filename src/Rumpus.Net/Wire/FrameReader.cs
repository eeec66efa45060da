/*
 * Walks a flat array of sender and item in turns, keeping the sender ids across calls so that a
 * repeated one costs no new string.
 */
using System.Text.Json;

namespace Rumpus.Net;

/// <summary>Reads the server's frame messages (see <see cref="FrameWriter"/>), making one string an item.</summary>
public sealed class FrameReader
{
    private readonly List<FrameItem> _items = [];
    private readonly List<string> _senders = [];

    /// <summary>Null if the message is malformed.</summary>
    public FrameBroadcast? Read(ReadOnlySpan<byte> message)
    {
        _items.Clear();
        var json = new Utf8JsonReader(message);
        try
        {
            json.Read();
            while (json.Read() && json.TokenType == JsonTokenType.String)
            {
                var sender = Sender(ref json);
                json.Read();
                // For ["p1"] the closing bracket stands where the item belongs, so GetString
                // throws and the result is null.
                _items.Add(new FrameItem(sender, json.GetString() ?? ""));
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }

        // Copied, because the next Read clears the list.
        return new FrameBroadcast([.. _items]);
    }

    private string Sender(ref Utf8JsonReader json)
    {
        foreach (var known in _senders)
        {
            if (json.ValueTextEquals(known))
            {
                return known;
            }
        }

        // With MaxPlayers at 8, a tenth id pushes out the oldest, so at most nine are held.
        if (_senders.Count > Protocol.MaxPlayers)
        {
            _senders.RemoveAt(0);
        }

        _senders.Add(json.GetString()!);
        return _senders[^1];
    }
}
