namespace Rumpus.Rules;

/// <summary>The base of each mode's room: it enters and leaves the match, and has hooks for the mode's cameras and events.</summary>
public class MyRoom : Component
{
    private const float LeaderboardPollSeconds = 0.2f;

    private bool _isAbandoned;

    public ParticleSystemControl ParticleSystemControl { get; set; } = null!;

    /// <summary>The spawn points. When the template sets none, they are the children of its "ResurrectionPos".</summary>
    public SceneObject[] ResurrectionTransform { get; set; } = [];

    /// <summary>The room type that the template serves; the room controller files the room under it.</summary>
    public string RoomType { get; set; } = RoomTypes.HideAndSeek;

    /// <summary>For a mode to mark that its listeners are on.</summary>
    public bool isInit { get; set; }

    /// <summary>Called once, when the template has been instantiated.</summary>
    public virtual void onInitRoom()
    {
        if (ResurrectionTransform.Length == 0)
        {
            ResurrectionTransform = [.. Object.Find("ResurrectionPos")!.Children];
        }
    }

    /// <summary>Called when the mode's scene has loaded.</summary>
    public virtual void onIntoGame()
    {
        Open();
        RoomManager.Instance.Panel_PatchRoom?.Hide();
        CharacterManager.Instance.InitCharacter();
        Ravex.Instance.startFrameSync();
        if (Ravex.Instance.RoomType == RoomTypes.Tutorial)
        {
            GameManager.Instance.Open_Panel_Guidance();
        }
        else
        {
            RoomManager.Instance.Panel_play?.Show();
        }
    }

    /// <summary>Enters the offline match.</summary>
    public virtual void onIntoGame_Ai()
    {
        // Not only AddEventListener and Active: with the effect registry unindexed, every effect of the offline match fails to play.
        Open();
        RoomManager.Instance.GameData?.InitAiGame();
        CharacterManager.Instance.InitCharacter_Ai();
    }

    /// <summary>A mode adds its own with <c>this.Listen</c>; <see cref="RemoveEventListener"/> ends them all.</summary>
    public virtual void AddEventListener()
    {
        this.Listen(BaseHEventType.onDecisiveVictory, onDecisiveVictory);
        this.Listen(BaseHEventType.Receive, onReceive);
    }

    public virtual void RemoveEventListener() => this.StopListening();

    /// <summary>The local character is ready: releases the events that waited for it, then fills the leaderboard.</summary>
    public virtual void onInitRoomEnd()
    {
        while (RoomManager.Instance.MsgObject.TryDequeue(out var held))
        {
            HEventDispatcher.GetInstance().DispatchEvent(held);
        }

        StartSequence(LoadEnd());
    }

    public virtual void onAddPlayer(PlayerInfo player)
    {
    }

    public virtual void onDecisiveVictory(BaseHEvent evt)
    {
    }

    public virtual void onReceive(BaseHEvent evt) => Runtime.Current.Find<GameScenePropsManager>()?.OnDeleteAllGameSceneProps();

    /// <summary>Leaves the match and the service's room.</summary>
    public virtual void onLeaveRoom()
    {
        RemoveEventListener();
        RoomManager.Instance.Panel_play?.Hide();
        Object.Active = false;
        if (Game.Instance.IsPackageBuild)
        {
            GameManager.Instance.Panel_StartMode?.isBBG = true;
            GameManager.Instance.playNum++;
        }

        // Current, not Instance: the offline match has no wrapper, and its leave would throw here.
        // An abandoned match's room is left already, or has just been entered again after a reconnection, which a leave would undo.
        var ravex = _isAbandoned ? null : Ravex.Current;
        ravex?.StopFrameSync();
        Runtime.Current.Find<GameScenePropsManager>()?.onLeaveRoom();
        ravex?.LeaveRoom();
    }

    /// <summary>A spawn point.</summary>
    public virtual SceneObject GetResurrectionPos(int index) => ResurrectionTransform[index];

    public virtual void DeathCamera()
    {
    }

    public virtual void WarCamera(string playerId)
    {
    }

    public virtual void ResurgenceCamera()
    {
    }

    /// <summary>A hunt has ended.</summary>
    public virtual void OnHuningOver()
    {
    }

    /// <summary>A frame item for the squirrel.</summary>
    public virtual void OnNpcRecvfarme(string data)
    {
    }

    /// <summary>Leaves the match without a word to the service.</summary>
    internal void Abandon()
    {
        _isAbandoned = true;
        onLeaveRoom();
        Object.Destroy();
    }

    protected void Open()
    {
        AddEventListener();
        Object.Active = true;
        ParticleSystemControl.onInit();
    }

    /// <summary>Ranks the leaderboard once it has a row for every player of the room, polling until it has.</summary>
    private IEnumerable<Wait> LoadEnd()
    {
        var ravex = Ravex.Instance;
        var board = RoomManager.Instance.Panel_play!.m_PanelPlayLeaderboard;
        board.Init();
        var expected = ravex.CurRoomInfo?.playerList.Count ?? 0;
        var count = 0;
        foreach (var item in board.panelPlayLeaderboardItemDic.Values)
        {
            Log.Info($"加载完成名字{item.m_Text.Text}{++count}需要加载的人数{expected}");
        }

        if (count < expected)
        {
            yield return Wait.Seconds(LeaderboardPollSeconds);
            StartSequence(LoadEnd());
            yield break;
        }

        Log.Info($"加载完成一共加载了{count}");
        var data = Ravex.GetGameData(ravex.RoomType);
        board.isUpdate = true;
        board.UpdateScoreRanking(data?.PlayerScoreDataDictionary);
    }
}
