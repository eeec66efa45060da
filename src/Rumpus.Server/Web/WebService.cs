using System.Text.Json;
using System.Text.RegularExpressions;
using System.Web;

namespace Rumpus.Server;

/// <summary>The HTTP endpoints: rooms for host launches, the identity check and the audience's gifts.</summary>
public sealed partial class WebService
{
    public const int MaxBodyBytes = 4096;

    private readonly RoomServer _server;

    internal WebService(RoomServer server)
    {
        _server = server;
        Launches = new Launches(_server);
    }

    internal Launches Launches { get; }

    public WebReply Handle(WebCall call) => (call.Method, call.Path) switch
    {
        ("GET", Protocol.CreateRoomPath or Protocol.UpdateRoomPath) => Launch(call),
        ("POST", Protocol.IdentityPath) => CheckIdentity(call),
        ("POST", var path) when path.Split('/') is ["", "rooms", var room, "gifts"] => AddGift(room, call),
        _ => WebReply.Error(404, "There is no such endpoint."),
    };

    [GeneratedRegex(@"\A[0-9]{17}[0-9Xx]\z")]
    private static partial Regex IdentityNumber();

    private static (string Key, string Nick)? ReadGift(string body)
    {
        try
        {
            var gift = JsonSerializer.Deserialize<Dictionary<string, string?>>(body);
            return gift?.GetValueOrDefault("key") is { } key ? (key, gift.GetValueOrDefault("nick") ?? "") : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private WebReply Launch(WebCall call)
    {
        var query = HttpUtility.ParseQueryString(call.Query);
        if (query["open_id"] is not { Length: > 0 and <= Seat.MaxNameLength } caller
            || query["room_id"] is not { Length: > 0 and <= Seat.MaxNameLength } number)
        {
            return WebReply.Error(400, "The query needs open_id and room_id.");
        }

        return WebReply.Ok(call.Path == Protocol.CreateRoomPath
            ? Launches.Create(caller, number)
            : Launches.Update(caller, number, query["quastel_room_id"]));
    }

    // A stand-in that looks only at the form of the number. It verifies nobody, and keeps nothing.
    private WebReply CheckIdentity(WebCall call)
    {
        var form = HttpUtility.ParseQueryString(call.Body);
        var result = !KeyProof.Matches("APPCODE " + _server.Settings.IdentityAppCode, call.Authorization) ? "3"
            : IdentityNumber().IsMatch(form["idcard"] ?? "") && !string.IsNullOrWhiteSpace(form["name"]) ? "1"
            : "2";
        return WebReply.Ok(new JsonObject { ["data"] = new JsonObject { ["result"] = result } });
    }

    private WebReply AddGift(string roomId, WebCall call)
    {
        if (!KeyProof.Matches("Bearer " + _server.Settings.SecretKey, call.Authorization))
        {
            return WebReply.Error(401, "Send the server's key as \"Authorization: Bearer KEY\".");
        }

        if ((_server.Rooms.Find(roomId) ?? _server.Rooms.FindLaunched(roomId)) is not { } room)
        {
            return WebReply.Error(404, "There is no such room.");
        }

        // The match is read and changed under its room's gate.
        var reply = WebReply.Error(404, "There is no such room.");
        _server.InRoom(room, () => reply = room.IsSettled ? reply : AddGift(room, call.Body));
        return reply;
    }

    private static WebReply AddGift(Room room, string body)
    {
        if (room.Match is not { IsOver: false, Gifts: { } gifts })
        {
            return WebReply.Error(409, "The room has no match that takes gifts just now.");
        }

        if (ReadGift(body) is not var (key, nick) || (key != gifts.Table.Key && key != gifts.Table.UnfiredKey))
        {
            return WebReply.Error(400, $$"""This room takes {"key":"{{gifts.Table.Key}}","nick":"NAME"}.""");
        }

        if (nick.Length > Seat.MaxNameLength)
        {
            return WebReply.Error(400, $"A nick has at most {Seat.MaxNameLength} characters.");
        }

        return gifts.AddGift(key, nick)
            ? WebReply.Ok(new JsonObject { ["accepted"] = true })
            : WebReply.Error(429, "Too many gifts are waiting.");
    }
}
