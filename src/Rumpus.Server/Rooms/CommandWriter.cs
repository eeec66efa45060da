using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rumpus.Server;

/// <summary>
/// Writes a command straight into buffers that are kept for the next one, so that a command sent every second to every seat
/// costs its bytes and no tree or text on the way. It encodes exactly as the packet's serializer and the JSON tree do.
/// </summary>
/// <remarks>Each thread keeps one. A command written while another is under way gets a writer of its own.</remarks>
internal sealed class CommandWriter
{
    /// <summary>The escaping of the game's JSON, which leaves Chinese names readable.</summary>
    public static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    // A writer that has held something as big as a full state goes, rather than keep its buffers.
    private const int MaxKeptBytes = 64 * 1024;

    // A game message is {"op":"GameMessage","text":T}: this is all before T, which is the command's JSON as a string.
    private static readonly byte[] Head = new Packet(Op.GameMessage) { Text = "" }.Encode()[..^"\"\"}".Length];

    [ThreadStatic]
    private static CommandWriter? t_spare;

    private readonly ArrayBufferWriter<byte> _text = new();
    private readonly ArrayBufferWriter<byte> _string = new();
    private readonly Utf8JsonWriter _textJson;
    private readonly Utf8JsonWriter _stringJson;

    private CommandWriter()
    {
        var options = new JsonWriterOptions { Encoder = Encoder };
        _textJson = new Utf8JsonWriter(_text, options);
        _stringJson = new Utf8JsonWriter(_string, options);
    }

    public Cmd Number { get; private set; }

    /// <summary>Takes the command's data: one value, then <see cref="Finish"/>.</summary>
    public Utf8JsonWriter Data => _textJson;

    public static CommandWriter Start(Cmd number)
    {
        var writer = t_spare ?? new CommandWriter();
        t_spare = null;
        writer.Number = number;
        writer._text.ResetWrittenCount();
        writer._textJson.Reset(writer._text);
        var json = writer._textJson;
        json.WriteStartObject();
        json.WriteStartObject("MyMgs");
        json.WriteNumber("cmd", (int)number);
        json.WritePropertyName("data");
        return writer;
    }

    /// <summary>The packet, in a new array of its own, since it is kept until the client confirms it.</summary>
    public Command Finish()
    {
        _textJson.WriteEndObject();
        _textJson.WriteEndObject();
        _textJson.Flush();
        _string.ResetWrittenCount();
        _stringJson.Reset(_string);
        _stringJson.WriteStringValue(_text.WrittenSpan);
        _stringJson.Flush();

        var message = new byte[Head.Length + _string.WrittenCount + 1];
        Head.CopyTo(message, 0);
        _string.WrittenSpan.CopyTo(message.AsSpan(Head.Length));
        message[^1] = (byte)'}';
        if (_text.Capacity <= MaxKeptBytes && _string.Capacity <= MaxKeptBytes)
        {
            t_spare = this;
        }

        return new Command(Number, message);
    }
}
