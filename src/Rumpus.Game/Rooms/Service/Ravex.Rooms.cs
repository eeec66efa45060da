using static Rumpus.Rules.GameManager.BaseHEventType;

namespace Rumpus.Rules;

// Finding, entering and leaving rooms.
public sealed partial class Ravex
{
    private const int AllRooms = 1000;

    public void CreateNewRoom(string roomName, string roomType) =>
        CreateRoom(null, new CreateRoomRequest(roomName, roomType, IsPrivate: false, Protocol.MaxPlayers, "", Declare(roomType)));

    /// <param name="playerInfo">Not read: the request declares the player.</param>
    public void CreateRoom(PlayerDeclaration? playerInfo, CreateRoomRequest request) => Room.CreateRoom(request, OnRoomCreated);

    public void joinRoom(string roomId, string roomType)
    {
        Room.Bind(roomId);
        Room.JoinRoom(Declare(roomType), reply =>
        {
            Log.Info($"Call_back_joinRoom:{reply.Code}");
            EnterAndReport(reply, onCall_back_joinRoom_Succeed, onCall_back_joinRoom_Fail);
        });
    }

    public void getRoomByRoomId(string roomId) => Service.GetRoomByRoomId(roomId, reply =>
    {
        if (reply.Code != ReplyCode.Ok)
        {
            GameManager.Queue(onCall_back_getRoomByRoomId_Fail, reply);
        }
        else if (reply.RoomInfo is { } room)
        {
            Log.Info("查询房间成功 ================== 房间ID = " + room.id);
            GameManager.Queue(onCall_back_getRoomByRoomId, room);
        }
    });

    /// <summary>Pages count from 1; the room type "" means all.</summary>
    public void GetRoomList(int page, int pageSize, string roomType, bool descending) =>
        Service.GetRoomList(page, pageSize, roomType, descending, reply =>
        {
            if (reply.Code != ReplyCode.Ok)
            {
                GameManager.Queue(onCall_back_GetRoomList_Fail, reply);
                return;
            }

            GameManager.Queue(onCall_back_GetRoomList, reply);
            RoomNum = reply.Total;
            Log.Info($"本次请求房间数量 ========= {RoomNum}");
        });

    public void getRoomTotality() => GetRoomList(1, AllRooms, "", descending: true);

    /// <param name="row">Not read.</param>
    public void LeaveRoom(RoomData? row = null) => Room.LeaveRoom(reply =>
    {
        // A stalled client finds its finished room closed already: taken as a failure, it would never hear that it left, and stay on its screens.
        var isGone = reply.Code is ReplyCode.NotInRoom or ReplyCode.NoSuchRoom && CurRoomInfo is not null;
        if (reply.Code != ReplyCode.Ok && !isGone)
        {
            return;
        }

        SetRoom(null);
        Log.Info("退出房间成功");
        if (Game.Instance.IsHostLaunch)
        {
            GameManager.Queue(RequestRoomCreation);
        }

        GameManager.Queue(onLeaveRoom);
    });

    public void ChangeRoomPlayerProfile(string profile) => Room.ChangeProfile(profile, reply => OnChanged(reply, "修改房间自定义属性成功"));

    /// <summary>Non-zero means ready.</summary>
    public void ChangeCustomPlayerStatus(ulong status) => Room.ChangeStatus(status, reply => OnChanged(reply, "修改自定义状态成功"));

    /// <summary>The one step that every way into a room ends with.</summary>
    public void MyInitRoom(RoomInfo room)
    {
        var game = Game.Instance;
        Room.Bind(room);
        SetRoom(room);
        Log.Info("玩家已在房间内：" + room.id);
        RoomType = room.type;
        Log.Info("玩家RoomType：" + RoomType);
        if (game.gameType != Game.GameType.initGame && !ReadMatchAttributes(room, game))
        {
            Log.Info("在不同的房间离开");
            LeaveRoom();
            return;
        }

        // A player who joins a room of another mode than the one he chose would otherwise get the chosen mode's control in it.
        game.Type = RoomType;
        Introduce(game);
        GameManager.Queue(onInitRoom, CurRoomInfo);
    }

    private static void OnChanged(ResponseEvent reply, string success)
    {
        if (reply.Code == ReplyCode.Ok)
        {
            Log.Info(success);
        }

        GameManager.Queue(onCancleLoading);
    }

    private PlayerDeclaration Declare(string roomType) => new(_openId, 0, StartingProfile(roomType));

    private void EnterAndReport(ResponseEvent reply, BaseHEventType success, BaseHEventType failure)
    {
        if (reply is { Code: ReplyCode.Ok, RoomInfo: { } room })
        {
            MyInitRoom(room);
            GameManager.Queue(success, reply);
        }
        else
        {
            GameManager.Queue(failure, reply);
        }
    }

    private void OnRoomCreated(ResponseEvent reply)
    {
        if (reply is not { Code: ReplyCode.Ok, RoomInfo: { } room })
        {
            Log.Info(reply.Code == ReplyCode.AlreadyInRoom ? "玩家已在房间内" : $"调用失败 ============= {reply.Code}");

            // Reported, or the waiting panels of the lobby would stay up over it with no way out.
            GameManager.Queue(onMatchRoom_Fail, reply);
            return;
        }

        Log.Info($"创建成功 {reply}");
        if (Game.Instance.IsHostLaunch)
        {
            GameManager.Queue(onCreateRoom_callback, room.id);
        }
        else if (Game.Instance.IsPackageBuild)
        {
            onTempMatchPlayers();
        }

        MyInitRoom(room);
        Log.Info("房间ID：" + room.id);
    }

    /// <summary>Takes the room type from the first player's attributes. False when they show the room to be another host's.</summary>
    private bool ReadMatchAttributes(RoomInfo room, Game game)
    {
        if (game.IsHostLaunch)
        {
            Log.Info($"玩家已在房间内111111111：{room}");
        }

        foreach (var attribute in room.playerList.FirstOrDefault()?.matchAttributes ?? [])
        {
            if (attribute.name == MatchAttribute.RoomType)
            {
                RoomType = $"{attribute.value}";
                if (game.IsPackageBuild)
                {
                    Log.Info("现在的游戏模式" + RoomType);
                }
            }
            else if (attribute.name == MatchAttribute.TomId && game.IsHostLaunch)
            {
                Log.Info($"重连RoomId{attribute.value}");
                if (attribute.value != game.RoomId)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Tells the game server about the launch's robots and about this player.</summary>
    private void Introduce(Game game)
    {
        if (game.aiInfos.Count > 0)
        {
            Send(ServerCmd.AddAi_CS, string.Join('_', game.aiInfos.Select(robot => robot.GetString())));
        }

        var manager = GameManager.Instance;
        var record = Vemq.Inst.userLoginRet;
        var member = record.FindMember(manager.openId);
        var name = member?.nick ?? (manager.nameId.Length > 0 ? manager.nameId : manager.openId);
        if (member is not null)
        {
            manager.role = member.role ?? "";
        }

        Debug($"{manager.openId}上传的玩家名字：{name}");
        string[] fields =
        [
            OwnId, manager.openId, $"{game.RoomId}", game.roundId,
            $"{record.IndexOfMember(manager.openId)}", name, $"{game.isjoinRoom}", "(7)",
        ];
        // Cleaned: a nick with a "~" in it would shift every field after it on the server.
        Send(ServerCmd.upLoadGameOpenid, string.Join('~', fields.Select(field => FreeText.Without(field, "~"))));
    }
}
