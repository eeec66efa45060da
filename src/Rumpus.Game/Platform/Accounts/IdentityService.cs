using System.Net.Http.Headers;

namespace Rumpus.Rules;

/// <summary>The web service that says whether a name and an identity number belong together.</summary>
public static class IdentityService
{
    private const int MostReplyBytes = 64 * 1024;

    /// <summary>Returns the reply, whatever its status. It fails when none comes in time, or when the way there is not private.</summary>
    public static async Task<(int Status, string Method, string Headers, string Text)> Ask(HttpClient http, ServiceSettings settings, string name, string number)
    {
        // The application code rides in a header, so a plain http address would send it in clear.
        if (!Uri.TryCreate(settings.IdentityAddress, UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback))
        {
            throw new InvalidOperationException("The identity service needs an https address, unless it runs on this machine.");
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, uri);
        request.Headers.Authorization = new AuthenticationHeaderValue("APPCODE", settings.IdentityCode);
        // Written as typed, an "&" or "=" in the name would add fields of its own to the form.
        request.Content = new FormUrlEncodedContent([new("idcard", number), new("name", name)]);
        request.Content.Headers.ContentType!.CharSet = "UTF-8";
        using var limit = new CancellationTokenSource(http.Timeout);
        using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
        await reply.Content.LoadIntoBufferAsync(MostReplyBytes, limit.Token).ConfigureAwait(false);
        var text = await reply.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
        return ((int)reply.StatusCode, request.Method.Method, $"{reply.Headers}{reply.Content.Headers}".TrimEnd(), text);
    }
}
