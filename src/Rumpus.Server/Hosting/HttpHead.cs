using System.Text;

namespace Rumpus.Server;

/// <summary>The request line and headers of an HTTP/1.1 request, as far as the server reads them.</summary>
internal sealed class HttpHead
{
    public const int MaxBytes = 8 * 1024;
    private const int MaxHeaders = 64;

    private static readonly byte[] End = "\r\n\r\n"u8.ToArray();

    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);

    private HttpHead(string method, string path, string query)
    {
        (Method, Path, Query) = (method, path, query);
    }

    public string Method { get; }

    public string Path { get; }

    /// <summary>With its "?", still percent-encoded; "" when there is none.</summary>
    public string Query { get; }

    /// <summary>The length of the head with its blank line, once the buffer holds all of it; else -1.</summary>
    public static int LengthIn(ReadOnlySpan<byte> buffer) => buffer.IndexOf(End) is >= 0 and var at ? at + End.Length : -1;

    /// <summary>The head, or null if it is not one that this server takes.</summary>
    public static HttpHead? Parse(ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            if (b is < (byte)' ' and not ((byte)'\r' or (byte)'\n' or (byte)'\t') or 0x7F)
            {
                return null;
            }
        }

        var lines = Encoding.Latin1.GetString(bytes).Split("\r\n");
        if (lines[0].Split(' ') is not [var method, ['/', ..] target, "HTTP/1.1" or "HTTP/1.0"] || lines.Length - 3 > MaxHeaders)
        {
            return null;
        }

        var mark = target.IndexOf('?');
        var head = new HttpHead(method, mark < 0 ? target : target[..mark], mark < 0 ? "" : target[mark..]);
        foreach (var line in lines.Skip(1).TakeWhile(line => line.Length > 0))
        {
            // A folded line or a name with spaces is how requests are smuggled past a proxy.
            var colon = line.IndexOf(':');
            if (colon <= 0 || line.AsSpan(0, colon).ContainsAny(' ', '\t') || !head._headers.TryAdd(line[..colon], line[(colon + 1)..].Trim()))
            {
                return null;
            }
        }

        return head;
    }

    public string? this[string name] => _headers.GetValueOrDefault(name);

    public bool Has(string name, string token) =>
        this[name]?.Split(',').Any(part => part.Trim().Equals(token, StringComparison.OrdinalIgnoreCase)) == true;
}
