/*
 * Gathers spots and templates in OnCreate, takes the match data and stocks its pool in onIntoGame,
 * then lets onInitRoomEnd bring characters and fruit level with that data before the sights start.
 * Events change the field from then on, while OnFrame moves the squirrel, the big fruit and the
 * logs. UpdateGrass_SC opens the hunters' time by setting isHunter, which keeps the sights running
 * each frame, and OnHuningOver closes it and tells the data, so that the next cycle can begin.
 */
namespace Rumpus.Rules;

/// <summary>The scene side of a hide-and-seek match: it turns the match data's events into things on the field, and drives them.</summary>
public sealed partial class HideAndSeekRoom : MyRoom
{
    /// <summary>
    /// Also the name of the camera's child that the effect hangs from, so the two must stay the
    /// same.
    /// </summary>
    public const string LeavesEffect = "Eff_BlowingLeaves";
    public const string StormEffect = "Eff_WindlinesStorm";

    private const string Music = "CcBgm";

    /// <summary>The room of the hide-and-seek match being played, if one is.</summary>
    public static HideAndSeekRoom? Current => Runtime.Current.Find<RoomManager>()?.Room as HideAndSeekRoom;

    /// <summary>Seconds between two of the squirrel's frame items.</summary>
    public float Timer1 { get; } = 1f / 30;

    public float Timer2 { get; } = 1f / 30;

    public SceneObject? WarningObject { get; init; }

    public ObjectPool? grassPool { get; init; }

    public ObjectPool? WarningPool { get; init; }

    public ObjectPool? ClipPool { get; init; }

    public SceneObject? rollingWood { get; init; }

    public required HideAndSeekCameraControl cameraControl { get; init; }

    public required LockOn lockOn { get; init; }

    /// <summary>Holds the logs, the big fruit, the squirrel and its little fruit.</summary>
    public required ObjectPool Pool { get; init; }

    /// <summary>
    /// Null until onIntoGame sets it; onInitRoomEnd, onAddPlayer and OnHuningOver read it without a
    /// check, so they must come later.
    /// </summary>
    public HideAndSeekRoomGameData hideAndSeekRoomGameData { get; set; } = null!;

    /// <summary>The leaves that blow across the view.</summary>
    public ParticleEffect? par1 { get; private set; }

    /// <summary>The storm across the view.</summary>
    public ParticleEffect? par2 { get; private set; }

    public required SceneObject[] hurricanePosTransform { get; init; }

    public required SceneObject[] hurricanePosEndTransform { get; init; }

    /// <summary>Where the audience's haystacks may land.</summary>
    public SceneObject[] liveGrassTransform { get; private set; } = [];

    /// <summary>From the tufts' appearance to the end of their hunt.</summary>
    public bool isHunter { get; private set; }

    public bool isHunterComing { get; set; }

    private static RoomManager Rooms => RoomManager.Instance;

    /// <summary>One of <see cref="HideAndSeekStage"/>.</summary>
    public int OnGameStage()
    {
        // By the clock: 29 is still Opening, 30 and 90 are both Squirrel, 91 is BigFruit, and 180
        // or more is Over.
        var stage = HideAndSeekStage.At(Rooms.GameData!.GameTime);
        Log.Info($"游戏阶段{stage}");
        return stage;
    }

    public override void onIntoGame()
    {
        Log.Info("草丛：游戏房间进入游戏加载开始");
        base.onIntoGame();
        hideAndSeekRoomGameData = (HideAndSeekRoomGameData)Rooms.GameData!;
        SetTheScene();
        Pool.InitPool(RollingWood.TemplateKey, LogsPerLaunch);
        Pool.InitPool(BigFruit.TemplateKey, 3);
        Pool.InitPool(SquirrelNPC.TemplateKey, 1);
        Pool.InitPool(SquirrelNPC.LittleFruitKey, 30);
        Log.Info("草丛：游戏房间进入游戏加载完成");
    }

    public override void AddEventListener()
    {
        this.Listen<string>(BaseHEventType.UpdateFruit_SC, LoadFruit);
        this.Listen<ServerMsg.Pickup_Fruit>(BaseHEventType.Pickup_Fruit, Pickup_Fruit);
        this.Listen(BaseHEventType.UpdateGrass_SC, UpdateGrass_SC);
        this.Listen(BaseHEventType.onStatrHunting, onStatrHunting);
        this.Listen(BaseHEventType.warning_SC, warning_SC);
        this.Listen<List<int>>(BaseHEventType.Clip_SC, Clip_SC);
        this.Listen<int>(BaseHEventType.StepClip_SC, StepClip_SC);
        this.Listen(BaseHEventType.Update_Fraction, Update_Fraction);
        this.Listen<string>(BaseHEventType.PlayRollingWood, OnPlayRollingWood);
        this.Listen<HideAndSeekRoomGameData.BigFruitData>(BaseHEventType.BigFruit, OnBigFruit);
        base.AddEventListener();
        // Set last, once this room's handlers and the base's are in place.
        isInit = true;
    }

    public override void RemoveEventListener()
    {
        base.RemoveEventListener();
        isInit = false;
    }

    public override void onInitRoomEnd()
    {
        Log.Info("草丛：游戏房间正式游戏前加载开始");
        cameraControl.onBeginCamera();
        var records = Rooms.GameData!.PlayerDataDictionary;
        // A character with no record yields null here, fails the pattern and is left as it is.
        foreach (var character in CharacterManager.Instance.characterDictionary.Values
            .Where(one => records.GetValueOrDefault(one.Id) is { State: CharacterState.Death }))
        {
            character.Death();
        }

        // The full state's events came before this room listened.
        if (!Rooms.isStartGame && Rooms.RoomState == RoomManager.RoomStateEnum.PlayerGame)
        {
            LoadFruit("");
            OnBigFruit(hideAndSeekRoomGameData.BigFruitDictionary);
        }

        base.onInitRoomEnd();
        Log.Info("草丛：游戏房间正式游戏前加载完成");
        // Until this has run the sights have no data or room, and OnLockOn returns at once.
        lockOn.OnInit();
    }

    public override void onAddPlayer(PlayerInfo player)
    {
        // Replaces a record already held under this id. OnLockOn looks up every character's record
        // by index, so a character without one would throw there.
        hideAndSeekRoomGameData.HideAndSeekPlayerDataDictionary[player.id] = new HideAndSeekRoomGameData.HideAndSeekPlayerData(isGrass: false, capacity: 1);
        // Does nothing while the model is still loading; OnLockOn tries again each frame of the
        // hunters' time.
        lockOn.OnNewPlayer(player.id);
    }

    public override void onReceive(BaseHEvent evt)
    {
        base.onReceive(evt);
        squirrel = null;
        // Walks a copy, so that a fruit may leave the dictionary while it is being reset.
        FruitDictionary.Values.ToList().ForEach(static fruit => fruit.Reset());
        bigFruits.Values.ToList().ForEach(static fruit => fruit.OnReset());
        bigFruits.Clear();
        CharacterManager.Instance.Local!.Control!.CancelAll();
    }

    public override void onLeaveRoom()
    {
        base.onLeaveRoom();
        cameraControl.onRemoveCamera();
    }

    public override void DeathCamera() => cameraControl.onDeathCamera();

    public override void WarCamera(string playerId) => cameraControl.onWarCamera(playerId);

    /// <summary>
    /// Called from EndHunt once the last victim's turn is over. The visiting camera gives up the
    /// view first, and only then do its steps lose the victims' cameras.
    /// </summary>
    public override void ResurgenceCamera()
    {
        cameraControl.onResurgence();
        cameraControl.onClearHunting();
    }

    /// <summary>
    /// Does not call the base, so the event has no effect through this room.
    /// </summary>
    public override void onDecisiveVictory(BaseHEvent evt)
    {
    }

    public override void OnHuningOver()
    {
        base.OnHuningOver();
        // The tufts have just been swept away. A record left true would keep that player's sight
        // hidden in the next hunt, though he stands in the open.
        foreach (var record in hideAndSeekRoomGameData.HideAndSeekPlayerDataDictionary.Values)
        {
            record.isGrass = false;
        }

        // Cleared together with the sights: left true, OnLockOn would raise them again on the next
        // frame.
        isHunter = false;
        lockOn.HunterTimeOver();
        // The offline match has no local player, whose body would be looked up at every hunt's end.
        CharacterManager.Instance.Local?.Body?.ragdollMode = false;

        // Offline, the next cycle waits for this: begun n seconds after the news, the last victim would die again once revived.
        hideAndSeekRoomGameData.OnHuntOver();
    }

    public override void OnNpcRecvfarme(string data)
    {
        Log.Info("NPC帧同步数据" + data);
        // The data is the lead client's target as text, or the resting mark; it is dropped while
        // there is no squirrel.
        squirrel?.FrameSquirrelMove(data, Timer1);
    }

    protected override void OnCreate()
    {
        grassLoadTransform = Spots(GrassList_Transform);
        WarningPosTransform = Spots(Object.Find("WarningPos"));
        liveGrassTransform = Spots(Object.Find("LiveGrassList"));
        // Asked for early; if it has not arrived when tufts are due, WhetherLoadGrass asks again
        // every half second.
        LoadGrassTemplate();
        Assets.Load<Template>(Clip.WarningKey, this, template => warningTemplate = template);

        // The root itself is spot 0. Inactive spots are left out and the later ones move down:
        // with the third object off, index 2 is the fourth. Since tufts are placed by index,
        // switching a spot off shifts the tufts after it. A missing root gives no spots.
        static SceneObject[] Spots(SceneObject? root) => [.. root?.SelfAndDescendants().Where(static spot => spot.IsActiveInScene) ?? []];
    }

    protected override void OnFrame()
    {
        if (isHunter)
        {
            // Shows the exposed and, once a second, quickens the pulse: with gunSightSpeed 10 and
            // the clock at 25, five seconds after the warning, the speed is 0.9 + 5 = 5.9.
            lockOn.OnLockOn();
        }

        squirrel?.SquirrelUpdate(Clock.Delta);
        foreach (var fruit in bigFruits.Values)
        {
            fruit.OnBigFruitUpdate(Clock.Delta);
        }

        // Count is read afresh at each step and empty places are skipped, so the list may change
        // length while a log updates.
        for (var i = 0; i < rollingWoods.Count; i++)
        {
            rollingWoods[i]?.OnWoodUpdate(Clock.Delta);
        }
    }

    private static void Update_Fraction()
    {
        if (Rooms is { RoomState: RoomManager.RoomStateEnum.PlayerGame, GameData: { } data })
        {
            foreach (var (id, score) in data.PlayerScoreDataDictionary)
            {
                // A remote player's model loads after his record, and a score can come first.
                CharacterManager.Instance.Find(id)?.CharacterObj?.playerPrepareUi.onFruitScore(score);
            }
        }
    }

    private void SetTheScene()
    {
        AudioManager.Instance.PlayMusic(Music);
        (par1, par2) = (HangOnCamera(LeavesEffect), HangOnCamera(StormEffect));

        ParticleEffect? HangOnCamera(string name)
        {
            var effect = ParticleSystemControl.GetParticleSystem(name);
            effect?.Object.SetParent(Camera.Main?.Object.Find(name));
            // Comes after SetParent, so that the offsets cleared are those from the new parent.
            effect?.Object.ResetLocal();
            effect?.Object.Active = true;
            return effect;
        }
    }

    private static void warning_SC()
    {
    }

    private static void StepClip_SC(int step)
    {
    }

    private void UpdateGrass_SC()
    {
        Hints.Hold(HideAndSeekHint.Tufts);
        // May still be waiting for the template when the next lines run, so the sights can start
        // before any tuft stands.
        StartSequence(WhetherLoadGrass());
        isHunter = true;
        lockOn.OnHunterTime();
    }

    /// <summary>
    /// Leaves isHunter true: sights still follow who is exposed during the shooting, until
    /// OnHuningOver.
    /// </summary>
    private void onStatrHunting()
    {
        ((HideAndSeekRoomGameData)Rooms.GameData!).onHunting();
        lockOn.OnHunting();
        squirrel?.OnSquirrelHunting();
        Log.Info("猎人寻找目标");
    }
}
