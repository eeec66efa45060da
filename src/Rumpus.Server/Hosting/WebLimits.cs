using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Rumpus.Server;

/// <summary>How many web calls an address may make, and how an answer is written.</summary>
internal static class WebLimits
{
    private static readonly WebReply TooMany = WebReply.Error(429, "Too many calls from this address. Wait a moment.");

    /// <summary>A second's worth of calls at once, and then so many a second; sockets are limited elsewhere.</summary>
    public static void Configure(RateLimiterOptions limits, int callsPerSecond)
    {
        limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, (bool, IPAddress)>(context =>
            context.Request.Path == Protocol.SocketPath
                ? RateLimitPartition.GetNoLimiter((true, IPAddress.None))
                : RateLimitPartition.GetTokenBucketLimiter((false, context.Connection.RemoteIpAddress ?? IPAddress.None), _ => new()
                {
                    TokenLimit = callsPerSecond,
                    TokensPerPeriod = callsPerSecond,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                }));
        limits.OnRejected = (rejected, _) => new(WriteAsync(rejected.HttpContext.Response, TooMany));
    }

    public static Task WriteAsync(HttpResponse response, WebReply reply)
    {
        response.StatusCode = reply.Status;
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(reply.Json);
    }
}
