using System.Globalization;
using System.Text.Json;

namespace Rumpus.Server;

/// <summary>Gathers a room's frame items and sends them on in batches. The hot path: it allocates nothing, an item or a batch.</summary>
internal sealed class FrameRelay(Room room)
{
    private const double BatchInterval = 1.0 / 30;
    private const int LongestEscape = 6;
    private const int RobotSkillFields = 4;
    private const int RobotMoveFields = 7;

    private readonly FrameWriter _batch = new();
    private readonly char[] _text = new char[Protocol.MaxTextLength * LongestEscape];
    private double _nextBatch = room.Now;

    /// <summary>The number at the end of a client's frame message, or 0 if it wants no reply.</summary>
    public static int SequenceNumber(ReadOnlySpan<byte> message) =>
        message is [.. var body, (byte)']']
        && int.TryParse(body[(body.LastIndexOf((byte)',') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var seq) ? seq : 0;

    /// <summary>When the waiting items go out; null while there are none.</summary>
    public double? NextBatch => _batch.IsEmpty ? null : _nextBatch;

    /// <summary>The number of items in the message, or null if it is malformed.</summary>
    public int? Accept(Seat sender, ReadOnlySpan<byte> message)
    {
        var json = new Utf8JsonReader(message);
        for (var count = 0; ; count++)
        {
            int length;
            try
            {
                if ((count == 0 && !json.Read()) || !json.Read() || json.TokenType != JsonTokenType.String)
                {
                    return count;
                }

                length = json.CopyString(_text);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
            {
                return null;
            }

            Relay(sender, _text.AsSpan(0, length));
        }
    }

    public void Tick(double now)
    {
        if (KeepBeat(now))
        {
            Flush();
        }
    }

    // Each room keeps its own beat through a stall, or all rooms would send in the same instant ever after.
    private bool KeepBeat(double now)
    {
        if (now + Timeline.Tolerance < _nextBatch)
        {
            return false;
        }

        _nextBatch += BatchInterval * (1 + Math.Floor((now + Timeline.Tolerance - _nextBatch) / BatchInterval));
        return true;
    }

    public void Flush()
    {
        if (_batch.IsEmpty)
        {
            return;
        }

        var recipients = 0;
        for (var i = 0; i < room.Seats.Count; i++)
        {
            if (room.Seats[i] is { WantsFrames: true, Player: not null })
            {
                recipients++;
            }
        }

        if (recipients > 0)
        {
            var frame = FrameBatch.Rent(_batch.Finish(), recipients);
            for (var i = 0; i < room.Seats.Count; i++)
            {
                if (room.Seats[i] is { WantsFrames: true, Player: { } player })
                {
                    player.SendFrame(frame);
                }
            }
        }

        _batch.Clear();
    }

    private void Relay(Seat sender, ReadOnlySpan<char> item)
    {
        var namesCharacter = item.Count('_') + 1 is RobotSkillFields or RobotMoveFields;
        if (item.Length > Protocol.MaxTextLength || (namesCharacter && !Owns(sender, item[(item.LastIndexOf('_') + 1)..])))
        {
            return;
        }

        // An idle room is not stepped: its beat moves on now, to where the steps it missed would have left it.
        if (_batch.IsEmpty)
        {
            KeepBeat(room.Server.LastTick);
        }

        _batch.Add(sender.Id);
        _batch.Add(item);
        room.Match?.Observe(item);
    }

    private bool Owns(Seat sender, ReadOnlySpan<char> id) => id.SequenceEqual(sender.Id) || room.Match?.Owned(sender, id) is not null;
}
