using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rumpus.Net;

/// <summary>Every message but frame items: one JSON object, with only the members that its kind uses.</summary>
/// <remarks>
/// Decoding fills a packet made with the parameterless constructor, which costs the packet alone; one with arguments would
/// cost a buffer for them as well, for every ping.
/// </remarks>
public sealed partial record Packet
{
    private static readonly Json Codec = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter<Op>() },
    });

    public Packet()
    {
    }

    public Packet(Op op) => Op = op;

    /// <summary>Written first, as the head of a cached list page and of every game message.</summary>
    public Op Op { get; set; }

    /// <summary>Pairs a reply with its request.</summary>
    public int Seq { get; set; }

    public int Code { get; set; }

    /// <summary>How many counted packets the client has had.</summary>
    public int Received { get; set; }

    /// <summary>The room that a request names, or the player that a broadcast is about.</summary>
    public string? Id { get; set; }

    /// <summary>A challenge, resume token, room name, match code, profile, failure message or game-server envelope.</summary>
    public string? Text { get; set; }

    public string? Type { get; set; }

    /// <summary>A new room's custom properties.</summary>
    public string? Properties { get; set; }

    /// <summary>Seats in a room, rooms on a page, or rooms in the whole list.</summary>
    public int Size { get; set; }

    public int Page { get; set; }

    public bool Descending { get; set; }

    public bool Private { get; set; }

    public ulong Status { get; set; }

    public Login? Login { get; set; }

    public PlayerDeclaration? Player { get; set; }

    public ServerMsg.MyMgs? Command { get; set; }

    public RoomInfo? Room { get; set; }

    public List<RoomInfo>? Rooms { get; set; }

    /// <summary>Null for anything that is not a packet.</summary>
    public static Packet? Decode(ReadOnlySpan<byte> message)
    {
        try
        {
            return JsonSerializer.Deserialize(message, Codec.Packet);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(this, Codec.Packet);

    /// <summary>
    /// Reads a ping as its sender writes it, with no packet made: every client sends one a second. Anything else, a ping
    /// written another way included, is false, and left to <see cref="Decode"/>.
    /// </summary>
    public static bool TryReadPing(ReadOnlySpan<byte> message, out int received)
    {
        received = 0;
        var json = new Utf8JsonReader(message);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            var isPing = false;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                if (json.ValueTextEquals("op"u8) && json.Read() && json.TokenType == JsonTokenType.String && json.ValueTextEquals("Ping"u8))
                {
                    isPing = true;
                }
                else if (!(json.ValueTextEquals("received"u8) && json.Read() && json.TryGetInt32(out received)))
                {
                    return false;
                }
            }

            return isPing && json.TokenType == JsonTokenType.EndObject && !json.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Malformed, or a member that is not a number where one belongs.
            return false;
        }
    }

    internal ResponseEvent ToResponse() => new(Code, Text ?? "") { RoomInfo = Room, RoomList = Rooms ?? [], Total = Size };

    [JsonSerializable(typeof(Packet))]
    private sealed partial class Json : JsonSerializerContext;
}
