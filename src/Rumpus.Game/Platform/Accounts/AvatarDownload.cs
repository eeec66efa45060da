namespace Rumpus.Rules;

/// <summary>
/// Fetches the picture that a user record names. The address comes from outside, so its scheme and the reply are bounded.
/// </summary>
public static class AvatarDownload
{
    public const int MostBytes = 1 << 20;

    private const int LongestSide = 2048;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    public static async Task<Texture> Fetch(HttpClient http, string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new InvalidDataException("It has no web address.");
        }

        using var limit = new CancellationTokenSource(TimeLimit);
        using var reply = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
        await reply.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(MostBytes, limit.Token).ConfigureAwait(false);
        return PictureFile.Decode(await reply.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false), LongestSide);
    }
}
