namespace Rumpus.Rules;

/// <summary>Runs a bomb match on this client: its bombs, their countdowns, the laser and the score for staying alive.</summary>
public sealed partial class BombRoom : MyRoom
{
    public const int PointsWithBomb = 4;
    public const int PointsWithoutBomb = 5;

    public BombRoomCameraControl cameraControl { get; set; } = null!;

    /// <summary>The room of the bomb match being played, if one is.</summary>
    public static BombRoom? Current => RoomManager.Instance.Room as BombRoom;

    private static BombRoomData? Data => RoomManager.Instance.GameData as BombRoomData;

    public override void onIntoGame()
    {
        base.onIntoGame();
        foreach (var record in Data?.bombDictionary.Values.ToList() ?? [])
        {
            StartSequence(!record.IsLive || RoomManager.Instance.isStartGame ? WhetherLoadBomb(record) : DisconnectedWhetherLoadBomb(record));
        }

        AudioManager.Instance.PlayMusic("SmBgm");
        BombSceneManager._Instance?.Init();
    }

    public override void AddEventListener()
    {
        this.Listen<BombRoomData.bomb>(BaseHEventType.Add_bomb, Add_bomb);
        this.Listen<string>(BaseHEventType.Add_bomb1, Add_bomb1);
        this.Listen<List<BombRoomData.RigBomb>>(BaseHEventType.Update_RigBomb, Update_RigBomb);
        this.Listen<ServerMsg.BombExplode>(BaseHEventType.BombExplode, BombExplode);
        this.Listen(BaseHEventType.onResurrection, onResurgence);
        base.AddEventListener();
    }

    public override void onInitRoomEnd()
    {
        cameraControl.onBeginCamera();
        foreach (var character in CharacterManager.Instance.characterDictionary.Values.Where(one => one.State == CharacterState.Death))
        {
            character.Death();
            if (character.IsLocal)
            {
                GameManager.Instance.Open_Panel_waitResurgence();
            }
        }

        base.onInitRoomEnd();
        this.Every(0, 1, FractionGrandTotal);
    }

    public override void onDecisiveVictory(BaseHEvent evt)
    {
        RoomManager.Instance.Panel_play?.PlayAnimator();
        Hints.EnterDecisive(BombHint.Plain);
    }

    public override void onLeaveRoom()
    {
        BombSceneManager._Instance?.onLeaveRoom();
        base.onLeaveRoom();
        cameraControl.onRemoveCamera();
    }

    public override void DeathCamera() => cameraControl.onDeathCamera();

    public override void WarCamera(string playerId) => cameraControl.onWarCamera(playerId);

    /// <summary>Whoever holds a bomb runs faster.</summary>
    public static void UpdateCharacterAccelerate()
    {
        foreach (var character in CharacterManager.Instance.characterDictionary.Values)
        {
            (character.Control as BombControl)?.CharacterAccelerate();
        }
    }

    public static void TransferTime(BombRoomData.bomb record, long now)
    {
        if (record.IsLive)
        {
            record.Time2 = Fuse.Lengthened(record.Time2, 1000, now, limit: Bomb.FullFuse);
        }
    }

    public static void FlamingoTime(BombRoomData.bomb record, long now)
    {
        if (record.IsLive)
        {
            record.Time2 = Fuse.Shortened(record.Time2, 3000, now);
        }
    }

    protected override void OnFrame()
    {
        if (Data is not { } data)
        {
            return;
        }

        var now = Clock.EpochMilliseconds;
        foreach (var bomb in bombDictionary.Values)
        {
            bomb.MyUpdate(now);
        }

        if (RoomManager.Instance.IsPlaying)
        {
            UpdateBombTime(data);
        }
    }

    private void UpdateBombTime(BombRoomData data)
    {
        foreach (var (id, character) in CharacterManager.Instance.characterDictionary)
        {
            if (character.CharacterObj?.m_boomTimer is not { } countdown)
            {
                continue;
            }

            if (!data.IsPlayerBomb(id))
            {
                countdown.BombRoot.Active = false;
                countdown.BombRoot.KillTweens();
                continue;
            }

            // Not a pooled one: it keeps its entry and its last holder's id, and its spent fuse would show "寄" over his next bomb.
            foreach (var bomb in bombDictionary.Values.Where(bomb => bomb.PlayerId == id && bomb.bomb is { IsLive: true }))
            {
                countdown.BombRoot.Active = true;
                countdown.UpadateUI(bomb.gameTime + 1, bomb.grandMaster, bomb.currentTime);
            }
        }
    }

    // Every client counts for everybody, so that the pops show; each uploads only the scores of the characters it drives.
    private static void FractionGrandTotal()
    {
        if (!RoomManager.Instance.IsPlaying || Data is not { } data)
        {
            return;
        }

        // A second that ticks here after the clock's last one would add to the server's final table, and this podium would disagree with the others.
        if (data.GameTime >= GameData.MatchSeconds)
        {
            return;
        }

        var characters = CharacterManager.Instance;
        foreach (var (id, _) in data.PlayerDataDictionary.Where(player => player.Value.State != CharacterState.Death))
        {
            var points = data.IsPlayerBomb(id) ? PointsWithBomb : PointsWithoutBomb;
            data.PlayerScoreDataDictionary[id] = data.PlayerScoreDataDictionary.GetValueOrDefault(id) + points;

            // A player whose model is still loading, as on a rejoin, has nowhere to show his pop, and the call would throw.
            characters.Find(id)?.CharacterObj?.SetTips(points);
        }

        data.upLoadScore(GameData.UploadNow);
        foreach (var robot in characters.characterDictionary.Values.Where(one => one is { IsHostedHere: true, CharacterObj: not null }))
        {
            data.upAiLoadScore(GameData.UploadNow, robot.Id);
        }
    }

    private static void Add_bomb1(string playerId)
    {
        BombControl.Of(playerId)?.AddRangeBomb();
        UpdateCharacterAccelerate();
    }

    private void Add_bomb(BombRoomData.bomb record)
    {
        StartSequence(WhetherLoadBomb(record));
        UpdateCharacterAccelerate();
    }

    private void Update_RigBomb(List<BombRoomData.RigBomb> bombs) => StartSequence(WhetherLoadRigBomb(bombs));

    private void onResurgence() => cameraControl.onResurgence();
}
