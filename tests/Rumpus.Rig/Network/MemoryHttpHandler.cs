/*
 * Each request becomes a WebCall that the server's WebService handles on the caller's own thread,
 * and the reply's status and JSON become the response. SendAsync goes through Send, so both share
 * one reachability check, made afresh per request.
 */
using System.Net;
using System.Text;
using Rumpus.Server;

namespace Rumpus.Rig;

/// <summary>Answers HTTP requests from the server's own endpoints, with a task that is already complete.</summary>
internal sealed class MemoryHttpHandler(WebService web, Func<bool> isReachable) : HttpMessageHandler
{
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Comes before the call to the server, so a refused request changes nothing there.
        if (!isReachable())
        {
            throw new HttpRequestException(HttpRequestError.ConnectionError, "The link is cut.");
        }

        // A request without content, such as a plain GET, reads as an empty string, not null.
        using var body = new StreamReader(request.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
        var reply = web.Handle(new WebCall(
            request.Method.Method,
            request.RequestUri!.AbsolutePath,
            request.RequestUri.Query,
            request.Headers.NonValidated.TryGetValues("Authorization", out var authorization) ? authorization.ToString() : null,
            body.ReadToEnd()));
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            RequestMessage = request,
            Content = new StringContent(reply.Json, Encoding.UTF8, "application/json"),
        };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return Task.FromResult(Send(request, cancellationToken));
        }
        catch (HttpRequestException error)
        {
            // The failure surfaces when the task is awaited; other exception types leave SendAsync
            // directly, before any task exists.
            return Task.FromException<HttpResponseMessage>(error);
        }
    }
}
