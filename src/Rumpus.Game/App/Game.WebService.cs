using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// Every player of a host's room starts alone. The web service picks the one who creates the service room, and sends the others to it.
public partial class Game
{
    private const string CreateTheRoom = "200";
    private const string AskAgain = "300";
    private const string JoinThisRoom = "302";
    private const float WebRetrySeconds = 1;

    private string RoomQuery => $"open_id={Uri.EscapeDataString(Ravex.OwnId)}&room_id={RoomId}";

    public void RequestRoomCreation()
    {
        Log.Info("RequestRoomCreation");
        GetRequestRoom($"{Protocol.CreateRoomPath}?{RoomQuery}", Ravex.LaunchProof($"{RoomId}"));
    }

    /// <summary>Reports the service room that this client has just created.</summary>
    public void RequestUpdateRoom(string quastel_room_id) => GetRequestRoom(
        $"{Protocol.UpdateRoomPath}?{RoomQuery}&quastel_room_id={Uri.EscapeDataString(quastel_room_id)}",
        Ravex.LaunchProof($"{RoomId}", quastel_room_id));

    public void onCreateRoom_callback(string quastel_room_id) => RequestUpdateRoom(quastel_room_id);

    /// <param name="proof">Shows the web service who asks; sent beside the query, which stays as it is.</param>
    private void GetRequestRoom(string request, string? proof)
    {
        Log.Info("GetRequestRoom");
        var url = GameClient.Options.Services.WebServiceAddress + request;
        this.WhenDone(FetchAsync(url, proof), OnWebReply, OnWebFailure);
    }

    // An error status has a body to read like any other reply.
    private static async Task<string> FetchAsync(string url, string? proof)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (proof is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", proof);
        }

        using var reply = await GameClient.Http.SendAsync(request).ConfigureAwait(false);
        return await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    // Whichever request it was, the sequence starts again with a create request.
    private void OnWebFailure(Exception error)
    {
        Log.Warn($"The web service could not be reached: {error.Message}");
        AddDebug("连接错误");
        this.After(WebRetrySeconds, RequestRoomCreation);
    }

    private void OnWebReply(string text)
    {
        Log.Info("GetRequestRoomCreation：" + text);
        string code, roomToJoin;
        JsonObject? reply = null;
        try
        {
            reply = JsonFields.ParseObject(text);
            code = reply.Text("code");
            roomToJoin = code == JoinThisRoom && !isMyRoom ? reply.Object("data").Text("quastel_room_id") : "";
        }
        catch (MalformedMessageException error)
        {
            EndRequests(error.Message, reply?["error"] is JsonValue reason ? reason.ToText() : "网络服务答复有误");
            return;
        }

        Log.Info("code：" + code);
        AddDebug("GetRequestRoomCreation:" + code);
        if (isMyRoom)
        {
            SettleOldSeat(keep: code == JoinThisRoom);
        }
        else if (code == CreateTheRoom)
        {
            Ravex.Instance.CreateNewRoom($"{RoomId}", Type);
        }
        else if (code == AskAgain)
        {
            this.After(WebRetrySeconds, RequestRoomCreation);
        }
        else if (code == JoinThisRoom)
        {
            isjoinRoom = 1;
            Ravex.Instance.joinRoom(roomToJoin, Type);
        }
    }

    // A host-launched player would otherwise wait on the loading screen with nothing to say why.
    private static void EndRequests(string error, string reason)
    {
        Log.Error($"The web service's reply cannot be used, and no room is made or joined: {error}");
        GameManager.Instance.ShowToast("无法进入房间：" + reason);
    }

    // Settled either way: a later request must not lead back into this room.
    private void SettleOldSeat(bool keep)
    {
        isMyRoom = false;
        if (keep)
        {
            Ravex.Instance.MyInitRoom(RoomInfo!);
        }
        else
        {
            Ravex.Instance.LeaveRoom();
        }
    }

    // A host launch has no lobby screen that would say why it got no further.
    private void OnJoinFailed(ResponseEvent reply)
    {
        if (IsHostLaunch)
        {
            GameManager.Instance.ShowToast(Panel_tip.ReasonOf(reply));
        }
    }
}
