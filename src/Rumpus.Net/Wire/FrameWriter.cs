using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rumpus.Net;

/// <summary>
/// Builds frame messages in one reused buffer. They are flat JSON arrays: from a client its items, then a sequence number if it
/// wants a reply; from the server the sender's id and the item, in turns.
/// </summary>
public sealed class FrameWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _json;

    public FrameWriter() =>
        _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public int Length => _buffer.WrittenCount + _json.BytesPending;

    public bool IsEmpty => Length == 0;

    public static bool IsFrame(ReadOnlySpan<byte> message) => message is [(byte)'[', ..];

    public void Add(string text) => Open().WriteStringValue(text);

    public void Add(ReadOnlySpan<char> text) => Open().WriteStringValue(text);

    public void Add(int seq) => Open().WriteNumberValue(seq);

    /// <summary>The finished message, valid until <see cref="Clear"/>.</summary>
    public ReadOnlySpan<byte> Finish()
    {
        _json.WriteEndArray();
        _json.Flush();
        return _buffer.WrittenSpan;
    }

    public void Clear()
    {
        _json.Reset();
        _buffer.ResetWrittenCount();
    }

    private Utf8JsonWriter Open()
    {
        if (IsEmpty)
        {
            _json.WriteStartArray();
        }

        return _json;
    }
}
