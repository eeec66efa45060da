namespace Rumpus.Server;

/// <summary>An HTTP status and a JSON body.</summary>
public sealed record WebReply(int Status, string Json)
{
    internal static WebReply Ok(JsonObject body) => new(200, Command.Text(body));

    internal static WebReply Error(int status, string reason) => new(status, Command.Text(new JsonObject { ["error"] = reason }));
}
