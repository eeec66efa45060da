namespace Rumpus.Rules;

// A match is entered once three things are there, in whatever order: its display, its room component and its data.
public sealed partial class RoomManager
{
    private Lifetime? _match;

    /// <summary>Owns the loads and timers of the match being entered or played; the reset ends it.</summary>
    public IOwner Match => _match ??= new Lifetime(this);

    private bool HasMatch => _match is not null;

    /// <summary>Sets up the offline match: eight robots, and no scene to load.</summary>
    public void InitRoom_AI()
    {
        var roomType = Game.Instance.Type;
        CurRoomEntity = EntityOf(roomType);
        RoomState = RoomStateEnum.CreateRoom;
        if (roomType == RoomTypes.HideAndSeek)
        {
            isStartGame = true;
            SetUpOfflineData(new HideAndSeekRoomGameData());
        }

        Assets.Load<Template>(DataManager.Instance.RoomDataDictionary[roomType].RoomPre, Match, onLoaded_game_Ai);
    }

    /// <summary>Loads a scene and does nothing more.</summary>
    public static IEnumerable<Wait> LoadAnother(int index) => Game.LoadMain(index);

    /// <summary>Loads a scene, then enters the current room in it.</summary>
    public void onChangeScene(int id) => StartSequence(LoadLeaver(id));

    /// <summary>Enters the current room a second from now, in whatever scene is loaded.</summary>
    public void HideLoading() => Match.After(1, invokeLoading);

    private static void SetUpOfflineData(GameData data)
    {
        var robots = Enumerable.Range(0, Protocol.MaxPlayers).Select(RobotIds.Of).ToList();
        foreach (var (seat, id) in robots.Index())
        {
            var start = new Vector3(GameData.PlayerData.SpawnPointMark, 0, seat);
            data.PlayerDataDictionary[id] = new GameData.PlayerData { ServerPos = start };
            data.PlayerScoreDataDictionary[id] = 0;
            CharacterManager.Instance.PropAndSkillDictionary[id] = new PropAndSkill(0);
        }

        data.InitGameData(OfflineMatchState.HideAndSeek(), isAi: true);
        robots.ForEach(id => data.PlayerScoreDataDictionary[id] = 0);
    }

    private RoomEntity EntityOf(string roomType)
    {
        if (!MyRoomDictionary.TryGetValue(roomType, out var entity))
        {
            MyRoomDictionary[roomType] = entity = new RoomEntity();
        }

        return entity;
    }

    private void OnInitGameData(GameData data)
    {
        GameData = data;
        data.RoomType = Game.Instance.Type;
        isRequestGameData = true;
        onLoadGame(data.RoomType);
        Log.Info("自定义数据刷新回应0");
        if (Panel_PatchRoom is not null)
        {
            Log.Info("自定义数据刷新服务器回应1");
            Panel_PatchRoom.GameDataInitRoom();
        }

        if (CharacterList is not null)
        {
            Log.Info("自定义数据刷新服务器回应2");
            CharacterList.updateCurPlayerAnimalData();
        }
    }

    private void onStartGame()
    {
        var entity = EntityOf(Ravex.Instance.RoomType);
        isStartGame = true;
        isRequestGameData = true;

        // Else only a full state sets it: a match begun by the start command would have none, and a snowball hit would flash red.
        GameData?.RoomType = Ravex.Instance.RoomType;
        LoadGame(entity);
    }

    private void LoadGame(RoomEntity entity)
    {
        Panel_PatchRoom!.LoadGame();
        var row = DataManager.Instance.RoomDataDictionary[Ravex.Instance.RoomType];
        if (Panel_play is null)
        {
            Assets.Load<Template>(PanelKeys.Play, Match, template =>
            {
                Panel_play = (Panel_play)UIManager.Instance.Ab_OpenPanel(template.Name, template);
                Panel_play.Hide();
                onLoadGame(Ravex.Instance.RoomType);
            });
        }
        else
        {
            onLoadGame(Ravex.Instance.RoomType);
        }

        if (entity.Room is null)
        {
            Assets.Load<Template>(row.RoomPre, Match, onLoaded_game);
        }
        else
        {
            onLoadGame(Ravex.Instance.RoomType);
        }
    }

    private void onLoaded_game(Template template) => onLoadGame(FileRoom(template).RoomType);

    private void onLoaded_game_Ai(Template template)
    {
        FileRoom(template);
        Room?.onIntoGame_Ai();
    }

    private MyRoom FileRoom(Template template)
    {
        var room = template.Instantiate(Game.Instance.Object).Require<MyRoom>();
        room.onInitRoom();
        EntityOf(room.RoomType).Room = room;
        return room;
    }

    private void onLoadGame(string roomType)
    {
        if (EntityOf(roomType) is { Room: { } room } entity && Panel_play is not null && isRequestGameData && !isRoom)
        {
            isRoom = true;
            onChangRoom(entity, room);
        }
    }

    private void onChangRoom(RoomEntity entity, MyRoom room)
    {
        Room?.onLeaveRoom();
        CurRoomEntity = entity;
        if (SceneIndex.Of(room.RoomType) is { } scene)
        {
            onChangeScene(scene);
        }
    }

    private IEnumerable<Wait> LoadLeaver(int scene)
    {
        var loading = Scene.Load(scene);
        yield return Wait.Until(() => loading.IsDone);

        // Also for a late joiner who stood in an earlier room's line-up: kept, its animals would stand in the arena.
        CharacterList?.Hide();
        invokeLoading();
    }

    private void invokeLoading() => Room?.onIntoGame();

    private void onInitRoomEnd()
    {
        if (RoomState == RoomStateEnum.Receive)
        {
            ChangGameEnd();
            GameManager.Instance.Open_Panel_playEnd();
        }

        isInitRoomEnd = true;
        Room?.onInitRoomEnd();
    }
}
