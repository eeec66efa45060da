namespace Rumpus.Rules;

/// <summary>
/// One player or robot in a match. It decides states and when to react; the model's <see cref="CharacterControl"/> shows the reactions.
/// Its own scene object stands at the position last received for it, while the body is where the animal really is.
/// </summary>
public sealed partial class Character : Component
{
    public const string DebugBoxKey = "DeBugBox";

    private const float PlacedHeight = 1;
    private const float SnowPrintSeconds = 15;

    private string _ownId = "";

    public CharacterManager CharacterManager { get; private set; } = null!;

    public PlayerInfo PlayerInfo { get; set; } = null!;

    public CharacterData CharacterData { get; private set; } = null!;

    /// <summary>The animal; none until it has loaded. Without it the character is inert.</summary>
    public CharacterObj? CharacterObj { get; private set; }

    /// <summary>The player's place in the room's list.</summary>
    public int NumId { get; private set; }

    public GameData.PlayerData PlayerData { get; set; } = null!;

    public string Id => PlayerInfo.id;

    public CharacterControl? Control => CharacterObj?.CharacterControl;

    public PlayerController? Body => CharacterObj?.PlayerController;

    public bool IsLocal => Id == _ownId;

    /// <summary>A robot that some client of the room runs.</summary>
    public bool IsAi => PlayerData.Ai != "";

    /// <summary>Offline, the own id and every robot's host are both empty, so all of them are hosted here.</summary>
    public bool IsHostedHere => PlayerData.Ai == _ownId;

    /// <summary>Driven by this client: the local player, or a robot hosted here.</summary>
    public bool IsMine => IsLocal || IsHostedHere;

    private static Game Game => Game.Instance;

    private static MyRoom? Room => RoomManager.Instance.Room;

    private static bool IsSnowballRoom => Ravex.Current?.RoomType == RoomTypes.Snowball;

    public void Init(PlayerInfo player, CharacterManager manager, int id)
    {
        (PlayerInfo, CharacterManager, NumId) = (player, manager, id);
        _ownId = Ravex.OwnId;

        // Someone who joins a running match for the first time is in no record yet, and every read of the state would throw.
        var data = RoomManager.Instance.GameData;
        PlayerData = data?.PlayerDataDictionary.GetValueOrDefault(Id) ?? new GameData.PlayerData();
        data?.PlayerDataDictionary.TryAdd(Id, PlayerData);
        data?.PlayerScoreDataDictionary.TryAdd(Id, 0);

        AddCharacter(manager.PropAndSkillDictionary.GetValueOrDefault(Id)?.AnimalType ?? 0);
    }

    public void AddCharacter(int animalType)
    {
        var animals = DataManager.Instance.CharacterDataDictionary;
        CharacterData = animals[animalType];
        if (CharacterObj is not null)
        {
            CharacterObjectPool.Instance.Recovery(CharacterObj.Object);
            CharacterObj.Object.Active = false;
            CharacterObj = null;
        }

        if (CharacterManager.CharacterObjDictionary.TryGetValue(CharacterData.PreName, out var template))
        {
            onLoaded_game(template);
        }
        else
        {
            Assets.Load<Template>(CharacterData.PreName, this, onLoaded_game);
        }
    }

    public void InitCharacterObj(SceneObject instance, CharacterObj model)
    {
        instance.SetParent(CharacterManager.Object);
        CharacterObj = model;
        model.Enabled = true;
        instance.Active = true;
        if (!ShowName())
        {
            this.Listen(BaseHEventType.SetPrepareNameUi, SetPlayerGamingName);
        }

        model.Init(this);
        SetMove(PlayerData.ServerPos);
        InitData();
        model.updateRagdoll();
        if (IsLocal)
        {
            // Made from a cached template, this character is ready before the later players exist: held events such as 53 would find no character.
            this.After(0, static () => HEventDispatcher.GetInstance().DispatchEvent(new BaseHEvent(BaseHEventType.onInitRoomEnd)));
        }
    }

    /// <summary>A player who rejoins dead stays dead.</summary>
    public void InitData()
    {
        if (RoomManager.Instance.GameData is not null && CharacterObj is not null && State == CharacterState.Death)
        {
            Death();
        }
    }

    /// <summary>Puts the character on the ground at a position, or at the respawn point that the position names.</summary>
    public void SetMove(Vector3 pos, float groundHeight = 0)
    {
        if (pos.X == GameData.PlayerData.SpawnPointMark)
        {
            var index = (int)MathF.Floor(pos.Y);
            Log.Info($"设置开场位置index:{index}");
            MoveToRespawnPoint(index);
            return;
        }

        pos.Y = groundHeight + PlacedHeight;
        Log.Info($"复活位置{VectorText.Of(pos)}");
        Object.Position = pos;
        if (CharacterObj is null)
        {
            return;
        }

        // A flight or a lunge that went on would drag the body back to where it began.
        CharacterObj.PlayerController.ragdollPlayer.KillTweens();
        CharacterObj.Object.Position = pos;
        CharacterObj.PlayerController.ragdollPlayer.Position = pos;
        if (IsSnowballRoom)
        {
            Room?.ParticleSystemControl.OnPlay("Snow_Clip", CharacterObj.Chicken_Ragdoll_Transform.Position, SnowPrintSeconds);
        }
    }

    /// <summary>The name over the character's head; null while it is not known.</summary>
    public string? GetPlayerName(PlayerInfo player)
    {
        if (player.isRobot)
        {
            return RobotName(player);
        }

        if (!CharacterManager.characterSdkDictionary.TryGetValue(player.id, out var name))
        {
            return null;
        }

        player.name = name;
        Game.AddDebug($"{player.id}玩家的名字：{name}");
        return name;
    }

    public void Clear()
    {
        CharacterObj?.Object.Destroy();
        CharacterObj = null;
    }

    /// <summary>Ends the buffs and removes the model. The registry then destroys this character's own object.</summary>
    public new void Destroy()
    {
        this.StopListening();
        this.CancelCalls();
        Control?.Clear();
        Clear();
    }

    public void onrLeaveRoom() => Object.Destroy();

    /// <summary>Shows the position last received, to compare with where the body is.</summary>
    public void DeBugBox() => Assets.Get<Template>(DebugBoxKey)?.Instantiate(Object);

    private static string? RobotName(PlayerInfo robot)
    {
        if (Game.IsPackageBuild)
        {
            return robot.name;
        }

        if (Vemq.Inst.userLoginRet.member is null)
        {
            return null;
        }

        return Game.Type == RoomTypes.Tutorial ? "" : RobotIds.SeatOf(robot.id)?.name;
    }

    private void onLoaded_game(Template template)
    {
        var instance = template.Instantiate(CharacterManager.Object);
        var model = instance.Require<CharacterObj>();
        CharacterManager.CharacterObjDictionary[model.PreName] = template;
        InitCharacterObj(instance, model);
    }

    private void MoveToRespawnPoint(int index)
    {
        if (Room is { } room)
        {
            SetMove(room.GetResurrectionPos(index).Position);
        }
    }

    private bool ShowName()
    {
        var name = GetPlayerName(PlayerInfo);
        CharacterObj?.playerPrepareUi.GamingInit(name, IsLocal);
        return name is not null;
    }

    private void SetPlayerGamingName(BaseHEvent evt)
    {
        if (evt.Sender as string == Id)
        {
            this.StopListening();
            ShowName();
        }
    }
}
