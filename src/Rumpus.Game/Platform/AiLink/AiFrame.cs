using System.Buffers.Binary;
using GameAiServer;
using ProtoBuf;

namespace Rumpus.Rules;

/// <summary>
/// The AI server's frame: total length, request type, sequence number, a reserved zero, then the outer and the inner body,
/// each behind its length. All are 32-bit; the three lengths are big-endian and the rest little-endian.
/// </summary>
public static class AiFrame
{
    public const int MinLength = HeaderLength + 2 * PrefixLength;
    /// <summary>The reader's buffer: a reply is expected whole within one read of this size.</summary>
    public const int MaxLength = 3 * 1024 * 1024;

    private const int PrefixLength = sizeof(int);
    private const int TypeOffset = 4;
    private const int SequenceOffset = 8;
    private const int HeaderLength = 16;

    public static byte[] Build(GameAIRequestV2 outer, AIServerRequest inner, int sequence, int requestType)
    {
        byte[] outerBytes = AiMessages.Serialize(outer);
        byte[] innerBytes = AiMessages.Serialize(inner);
        var frame = new byte[MinLength + outerBytes.Length + innerBytes.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(TypeOffset), requestType);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(SequenceOffset), sequence);
        Span<byte> rest = frame.AsSpan(HeaderLength);
        PutBody(ref rest, outerBytes);
        PutBody(ref rest, innerBytes);
        return frame;
    }

    /// <summary>Decodes the reply in the first <paramref name="count"/> bytes.</summary>
    /// <exception cref="InvalidDataException">A body does not fit the frame.</exception>
    /// <exception cref="Google.Protobuf.InvalidProtocolBufferException">A body fits but is not its message.</exception>
    public static (GameAIResponseV2 Outer, AIServerResponse Inner) ResolutionProtocol(byte[] bytes, int count)
    {
        ReadOnlySpan<byte> rest = bytes.AsSpan(0, count)[Math.Min(HeaderLength, count)..];
        ReadOnlySpan<byte> outer = TakeBody(ref rest);
        ReadOnlySpan<byte> inner = TakeBody(ref rest);
        return (AiMessages.Deserialize<GameAIResponseV2>(outer), AiMessages.Deserialize<AIServerResponse>(inner));
    }

    private static void PutBody(ref Span<byte> rest, byte[] body)
    {
        BinaryPrimitives.WriteInt32BigEndian(rest, body.Length);
        body.CopyTo(rest[PrefixLength..]);
        rest = rest[(PrefixLength + body.Length)..];
    }

    private static ReadOnlySpan<byte> TakeBody(scoped ref ReadOnlySpan<byte> rest)
    {
        if (!BinaryPrimitives.TryReadInt32BigEndian(rest, out int length) || length < 0 || length > rest.Length - PrefixLength)
        {
            throw new InvalidDataException("A body does not fit its frame.");
        }

        ReadOnlySpan<byte> body = rest.Slice(PrefixLength, length);
        rest = rest[(PrefixLength + length)..];
        return body;
    }
}
