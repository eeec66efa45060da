using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// Every player of a host's room starts alone. The web service picks the one who creates the service room, and sends the others to it.
public partial class Game
{
    private const string CreateTheRoom = "200";
    private const string AskAgain = "300";
    private const string JoinThisRoom = "302";
    private const float WebRetrySeconds = 1;

    // Escaped: the open id comes from the launch, and a "&" in it would forge another query key.
    private string RoomQuery => $"open_id={Uri.EscapeDataString(Ravex.OwnId)}&room_id={RoomId}";

    public void RequestRoomCreation()
    {
        Log.Info("RequestRoomCreation");
        GetRequestRoom($"{Protocol.CreateRoomPath}?{RoomQuery}", Ravex.LaunchProof($"{RoomId}"));
    }

    /// <summary>Reports the service room that this client has just created.</summary>
    public void RequestUpdateRoom(string quastel_room_id) => GetRequestRoom(
        // Escaped like the open id: the room id is the room service's word, not ours.
        $"{Protocol.UpdateRoomPath}?{RoomQuery}&quastel_room_id={Uri.EscapeDataString(quastel_room_id)}",
        Ravex.LaunchProof($"{RoomId}", quastel_room_id));

    public void onCreateRoom_callback(string quastel_room_id) => RequestUpdateRoom(quastel_room_id);

    /// <param name="proof">Sent beside the query, which stays as it is.</param>
    // Signed: with the query alone, anyone who knows an open id could ask for that player's room and be sent into it.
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
        AddDebug("连接错误");
        this.After(WebRetrySeconds, RequestRoomCreation);
    }

    private void OnWebReply(string text)
    {
        Log.Info("GetRequestRoomCreation：" + text);
        string code;
        JsonObject reply;
        try
        {
            reply = JsonFields.ParseObject(text);
            code = reply.Text("code");
        }
        catch (MalformedMessageException error)
        {
            EndRequests(error);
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
            string roomToJoin;
            try
            {
                roomToJoin = reply.Object("data").Text("quastel_room_id");
            }
            catch (MalformedMessageException error)
            {
                EndRequests(error);
                return;
            }

            isjoinRoom = 1;
            Ravex.Instance.joinRoom(roomToJoin, Type);
        }
    }

    private static void EndRequests(MalformedMessageException error) =>
        Log.Error($"The web service's reply cannot be used, and no room is made or joined: {error.Message}");

    private void SettleOldSeat(bool keep)
    {
        // Left set after a rebind, a later create reply "302" would rebind the stale room record instead of joining the room it names.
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
}
