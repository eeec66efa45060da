using System.Text;

namespace Rumpus.Server;

/// <summary>
/// Pages of the room list, each encoded once and handed to every asker until a listed room changes. A reply differs from the
/// cached page only by its request's number, which is spliced in after the reply's kind.
/// </summary>
internal sealed class RoomLists(RoomServer server)
{
    // Many lists are asked with the same few keys; this bounds the odd ones.
    private const int MaxPages = 256;

    // The reply's kind, which the encoder writes first: the object without its closing brace.
    private static readonly int HeadLength = new Packet(Op.Reply).Encode().Length - 1;

    private readonly Lock _gate = new();
    private readonly Dictionary<(string Type, int Page, int Size, bool Descending), byte[]> _pages = [];
    private int _version = -1;

    /// <summary>The reply to a list request, one page of <paramref name="size"/> rooms, without the request's number.</summary>
    /// <remarks>The same array goes to every asker until a listed room changes: it must not be changed.</remarks>
    public byte[] Page(string? type, int page, int size, bool descending)
    {
        var key = (type ?? "", page, size, descending);
        byte[]? encoded;
        lock (_gate)
        {
            var version = server.ListingVersion;
            if (version != _version || _pages.Count >= MaxPages)
            {
                _pages.Clear();
                _version = version;
            }

            if (!_pages.TryGetValue(key, out encoded))
            {
                _pages[key] = encoded = Encode(key.Item1, page, size, descending);
            }
        }

        return encoded;
    }

    /// <summary>The page as the reply to the request numbered <paramref name="seq"/>.</summary>
    public static byte[] WithSeq(byte[] encoded, int seq)
    {
        if (seq == 0)
        {
            return encoded;
        }

        var number = Encoding.UTF8.GetBytes($",\"seq\":{seq}");
        var reply = new byte[encoded.Length + number.Length];
        encoded.AsSpan(0, HeadLength).CopyTo(reply);
        number.CopyTo(reply.AsSpan(HeadLength));
        encoded.AsSpan(HeadLength).CopyTo(reply.AsSpan(HeadLength + number.Length));
        return reply;
    }

    private byte[] Encode(string type, int page, int size, bool descending)
    {
        var rooms = new List<RoomInfo>();
        foreach (var room in server.Rooms.All)
        {
            if (room.View?.Listing is { } listing && (type == "" || room.Type == type))
            {
                rooms.Add(listing);
            }
        }

        if (descending)
        {
            rooms.Reverse();
        }

        var shown = rooms.Skip((Math.Min(page, rooms.Count + 1) - 1) * size).Take(size);
        return new Packet(Op.Reply) { Rooms = [.. shown], Size = rooms.Count }.Encode();
    }
}
