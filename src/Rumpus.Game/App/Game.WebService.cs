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
        GetRequestRoom($"{Protocol.CreateRoomPath}?{RoomQuery}", RequestRoomCreation);
    }

    /// <summary>Reports the service room that this client has just created.</summary>
    public void RequestUpdateRoom(string quastel_room_id) => GetRequestRoom(
        $"{Protocol.UpdateRoomPath}?{RoomQuery}&quastel_room_id={Uri.EscapeDataString(quastel_room_id)}",
        () => RequestUpdateRoom(quastel_room_id));

    public void onCreateRoom_callback(string quastel_room_id) => RequestUpdateRoom(quastel_room_id);

    private void GetRequestRoom(string request, Action retry)
    {
        Log.Info("GetRequestRoom");
        var url = GameClient.Options.Services.WebServiceAddress + request;
        this.WhenDone(GameClient.Http.GetStringAsync(url), text => OnWebReply(text, retry), error => OnWebFailure(error, retry));
    }

    private void OnWebFailure(Exception error, Action retry)
    {
        Log.Warn($"The web service gave no usable answer: {error.Message}");
        AddDebug("连接错误");
        this.After(WebRetrySeconds, retry);
    }

    private void OnWebReply(string text, Action retry)
    {
        Log.Info("GetRequestRoomCreation：" + text);
        string code, roomToJoin;
        try
        {
            var reply = JsonFields.ParseObject(text);
            code = reply.Text("code");
            roomToJoin = code == JoinThisRoom && !isMyRoom ? reply.Object("data").Text("quastel_room_id") : "";
        }
        catch (MalformedMessageException error)
        {
            OnWebFailure(error, retry);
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
