namespace Rumpus.Rules;

/// <summary>Applies a host's launch record and logs in with it. It must start after <see cref="Game"/>.</summary>
public sealed class VemqManager : Component
{
    /// <summary>A host may address these two; the game takes nothing from them.</summary>
    public void getLoginRecordWin(string text)
    {
    }

    public void FromAndroidapk(string text)
    {
    }

    protected override void OnCreate()
    {
        Scene.KeepAcrossScenes(Object);
        Log.Info("初始化...");
        Vemq.Inst.Init();
    }

    protected override void OnStart()
    {
        try
        {
            Vemq.Inst.InitUserInfo();
        }
        catch (MalformedMessageException error)
        {
            Log.Warn($"The launch record is not valid: {error.Message}.");
            OpenLobbyInstead();
            return;
        }

        if (Vemq.Inst.isPatse)
        {
            Launch(Vemq.Inst.userLoginRet, Game.Instance);
            return;
        }

        Log.Info("解析失败，扩展信息为 null");
        OpenLobbyInstead();
    }

    private static void OpenLobbyInstead()
    {
        if (Game.Instance.IsHostLaunch)
        {
            // With no room to go to, the player needs the lobby.
            Game.Instance.gameType = Game.GameType.initGame;
        }
    }

    private static void Launch(UserLoginRet record, Game game)
    {
        var members = record.member ?? [];
        var robots = Array.FindAll(members, static entry => entry.bot == Member.RobotMark);
        game.RoomId = record.RoomNumber;
        game.Type = record.RoomType;
        game.isGuidance = record.IsTutorial;
        game.roundId = record.roundid ?? "";
        game.MatchNum = members.Length > 0 ? members.Length - robots.Length : Protocol.MaxPlayers;
        game.aiInfos.AddRange(robots.Select((robot, seat) => new Game.AiInfo(seat, robot.nick ?? "", 0)));

        GameManager.Instance.Open_Panel_Loading_Rotate();
        GameManager.Instance.onLogging(record.openid!, "");
    }
}
