using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Rumpus.Server;

/// <summary>
/// Where a client comes from, as far as sharing goes: an IPv4 address, or an IPv6 /64, which one household or one rented
/// machine has whole and can pick any address of.
/// </summary>
public readonly record struct Source(ulong Prefix, bool IsV6)
{
    /// <summary>What the rig's and the tests' own peers come from.</summary>
    public static Source Local { get; } = From(IPAddress.Loopback);

    public static Source From(IPAddress? address)
    {
        if (address is null)
        {
            return Local;
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out var written);
        return address.AddressFamily == AddressFamily.InterNetworkV6 && written == 16
            ? new(BinaryPrimitives.ReadUInt64BigEndian(bytes), IsV6: true)
            : new(BinaryPrimitives.ReadUInt32BigEndian(bytes), IsV6: false);
    }

    public static Source From(string? address) => From(address is not null && IPAddress.TryParse(address, out var parsed) ? parsed : null);
}
