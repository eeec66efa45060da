namespace Rumpus.Rules;

public sealed partial class Ravex
{
    /// <summary>Enters the oldest open room of a type, or a new one.</summary>
    public void MatchRoom(RoomData row) => Room.MatchRoom(
        row.RoomType,
        (int)row.MaxPlayers,
        Declare(row.RoomType),
        reply => EnterAndReport(reply, BaseHEventType.OnMatchRoom_Succeed, BaseHEventType.onMatchRoom_Fail));

    /// <summary>Has the game start matching players, after its usual delay.</summary>
    public void onTempMatchPlayers()
    {
        var game = Game.Instance;
        Debug($"onMatchPlayers:roomdid:{game.RoomId}");
        Debug("Type:" + game.Type);
        Debug($"MatchNum:{game.MatchNum}");
        if (game.isGuidance)
        {
            Debug("新手指引开启:");
        }

        ResolveTutorial(game.isGuidance);
        GameManager.Queue(BaseHEventType.onMatchPlayers);
    }

    /// <summary>Asks to be put with the players who want the same room type and, except in the package build, the same host room.</summary>
    public void matchPlayers(int TomId, string roomType)
    {
        var game = Game.Instance;
        if (MatchCodeOf(game) is not { } matchCode)
        {
            return;
        }

        List<MatchAttribute> attributes = [];
        if (!game.IsPackageBuild)
        {
            attributes.Add(new MatchAttribute(MatchAttribute.TomId, TomId));
            Log.Info("PlayerInfoPara:" + string.Join(", ", attributes));
        }

        attributes.Add(new MatchAttribute(MatchAttribute.RoomType, JsonFields.ParseInt(roomType)));
        Room.MatchPlayers(Declare(roomType) with { MatchAttributes = attributes }, matchCode, OnMatchingAsked);
    }

    /// <summary>For a service whose matching can be called off; ours answers at once, so nothing subscribes it.</summary>
    public static void onCancelMatch() => Log.Info("组队匹配已取消");

    /// <summary>Gives the tutorial its true room type and its one player, when it is asked for or goes by its other name.</summary>
    internal void ResolveTutorial(bool isAskedFor = false)
    {
        var game = Game.Instance;
        if (isAskedFor || game.Type == RoomTypes.TutorialAlias || RoomType == RoomTypes.TutorialAlias)
        {
            RoomType = game.Type = RoomTypes.Tutorial;
            game.MatchNum = 1;
        }
    }

    private static string? MatchCodeOf(Game game)
    {
        var codes = game.ServerId is not (ConfigData.Live or ConfigData.GameTest) ? game.MatchCodes
            : game.isAi ? game.MatchFormalAICodes
            : game.MatchFormalCodes;
        return game.isGuidance ? GameClient.Options.Services.TutorialMatchCode : codes.ElementAtOrDefault(game.MatchNum - 1);
    }

    private static void OnMatchingAsked(ResponseEvent reply)
    {
        if (reply.Code == ReplyCode.Ok)
        {
            Log.Info($"开始匹配 ============================== {Panel_Loading.nextFill}");
            Debug("匹配已经成功开启:");
        }
        else
        {
            Log.Info($"开始匹配错误 ============================== {reply.Code}");

            // Reported, or the matching panel would stay up over the lobby with no way out.
            GameManager.Queue(BaseHEventType.onMatchRoom_Fail, reply);
        }
    }

    private void onMatch(ResponseEvent result)
    {
        Debug($"onMatch:{result.Code}");
        if (result is { Code: ReplyCode.Ok, RoomInfo: { } room })
        {
            Log.Info($"匹配成功 ============================== {Panel_Loading.nextFill}");
            Debug("匹配成功:");
            MyInitRoom(room);
            Log.Info("匹配成功");
            return;
        }

        Log.Info("匹配失败没有任何房间");
        Debug("匹配失败没有任何房间:");
        if (Game.Instance.gameType != Game.GameType.initGame)
        {
            onTempMatchPlayers();
        }
        else
        {
            // Reported, or the matching panel would stay up over the lobby with no way out.
            GameManager.Queue(BaseHEventType.onMatchRoom_Fail, result);
        }
    }
}
