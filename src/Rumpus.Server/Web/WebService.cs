/*
 * Answers web calls for the room server: each call is routed by method and path, checked for proof
 * of who sent it, and turned into a status with a JSON body. Launch calls go on to Launches, which
 * shares its claims with the server's sweep; gift calls enter the room through RoomServer.InRoom.
 * A call's form and proof are checked before any room is looked up, so a refused call changes
 * nothing. The service keeps no state of its own between calls beyond those claims.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Web;

namespace Rumpus.Server;

/// <summary>The HTTP endpoints: rooms for host launches, the identity check and the audience's gifts.</summary>
public sealed partial class WebService
{
    public const int MaxBodyBytes = 4096;

    /// <summary>Launch claims held at once for one address, unless set: enough for the hosts behind a shared one.</summary>
    public const int MaxClaimsPerAddress = 16;

    private readonly RoomServer _server;

    /// <summary>
    /// Launches reads the server's Settings as it is built, so the server must have set them before
    /// it makes this service.
    /// </summary>
    internal WebService(RoomServer server)
    {
        _server = server;
        Launches = new Launches(_server);
    }

    /// <summary>
    /// RoomServer sweeps out its old claims while holding the server's gate.
    /// </summary>
    internal Launches Launches { get; }

    /// <summary>
    /// Paths must match exactly: "/rooms/7/gifts" splits into four parts with "7" as the room,
    /// while a trailing slash makes a fifth part and gets 404, as does a wrong method.
    /// </summary>
    public WebReply Handle(WebCall call) => (call.Method, call.Path) switch
    {
        ("GET", Protocol.CreateRoomPath or Protocol.UpdateRoomPath) => Launch(call),
        ("POST", Protocol.IdentityPath) => CheckIdentity(call),
        ("POST", var path) when path.Split('/') is ["", "rooms", var room, "gifts"] => AddGift(room, call),
        _ => WebReply.Error(404, "There is no such endpoint."),
    };

    [GeneratedRegex(@"\A[0-9]{17}[0-9Xx]\z")]
    private static partial Regex IdentityNumber();

    /// <summary>
    /// Null when the body is not a JSON object of strings, or its key is missing or null; a missing
    /// nick becomes empty.
    /// </summary>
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

        var isCreate = call.Path == Protocol.CreateRoomPath;
        // Only an update reports a room id, and the proof must cover it, so a proof made for one
        // room cannot report another.
        var serviceRoomId = isCreate ? "" : query["quastel_room_id"] ?? "";
        if (Unproven(call.Authorization, caller, number, serviceRoomId) is { } reason)
        {
            return WebReply.Error(401, reason);
        }

        return WebReply.Ok(isCreate
            ? Launches.Create(caller, number, call.RemoteAddress)
            : Launches.Update(caller, number, serviceRoomId));
    }

    // The query alone would let anybody act as any player, whose ids every room list shows.
    private string? Unproven(string? authorization, string caller, string number, string serviceRoomId)
    {
        // NumberStyles.None admits digits only, so the seconds are never negative and the
        // subtraction below cannot overflow. The third part is skipped here because the header is
        // compared whole at the end.
        if (authorization?.Split(' ') is not [KeyProof.LaunchScheme, var at, _]
            || !long.TryParse(at, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
        {
            return $"Prove who asks: \"Authorization: {KeyProof.LaunchScheme} SECONDS PROOF\", made with the server's key.";
        }

        if (Math.Abs(_server.EpochMs / 1000 - seconds) > KeyProof.LaunchProofSeconds)
        {
            return $"The proof is more than {KeyProof.LaunchProofSeconds} s from the server's time: check the clock.";
        }

        var expected = KeyProof.Launch(_server.Settings.SecretKey, caller, number, serviceRoomId, seconds);
        return KeyProof.Matches(expected, authorization) ? null : "The proof does not fit this player and these rooms.";
    }

    // A stand-in that looks only at the form of the number. It verifies nobody, and keeps nothing.
    private WebReply CheckIdentity(WebCall call)
    {
        var form = HttpUtility.ParseQueryString(call.Body);
        // The app code is checked first; all three results go out with status 200, so the caller
        // must read the result itself.
        var result = !KeyProof.Matches("APPCODE " + _server.Settings.IdentityAppCode, call.Authorization) ? "3"
            : IdentityNumber().IsMatch(form["idcard"] ?? "") && !string.IsNullOrWhiteSpace(form["name"]) ? "1"
            : "2";
        return WebReply.Ok(new JsonObject { ["data"] = new JsonObject { ["result"] = result } });
    }

    private WebReply AddGift(string roomId, WebCall call)
    {
        // The players hold the server's key; gifts come from the audience, through the operator.
        if (!KeyProof.Matches("Bearer " + _server.Settings.OperatorKey, call.Authorization))
        {
            return WebReply.Error(401, $"Send the operator's key ({KeyFile.OperatorName}) as \"Authorization: Bearer KEY\".");
        }

        // A room's own id wins over a launch number that reads the same.
        if ((_server.Rooms.Find(roomId) ?? _server.Rooms.FindLaunched(roomId)) is not { } room)
        {
            return WebReply.Error(404, "There is no such room.");
        }

        // The match is read and changed under its room's gate.
        var reply = WebReply.Error(404, "There is no such room.");
        // The room may have settled since it was found, so that is asked again inside. If the
        // action throws, InRoom ends the room and the 404 set above stands.
        _server.InRoom(room, () => reply = room.IsSettled ? reply : AddGift(room, call.Body));
        return reply;
    }

    private static WebReply AddGift(Room room, string body)
    {
        if (room.Match is not { IsOver: false, Gifts: { } gifts })
        {
            return WebReply.Error(409, "The room has no match that takes gifts just now.");
        }

        // A body that ReadGift could not read is null, which fails the pattern and gets the same
        // 400 as an unknown key.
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
