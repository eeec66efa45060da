using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <param name="Result">A failure carries "stack" and "msg".</param>
public sealed record SocialReply(int RequestId, SocialState State, int Platform, JsonObject Result);
