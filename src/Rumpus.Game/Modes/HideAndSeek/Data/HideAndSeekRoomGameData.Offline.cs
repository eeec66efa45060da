namespace Rumpus.Rules;

// The offline match: with no server, the data plays its part once a second and records what it decides.
public partial class HideAndSeekRoomGameData
{
    private const int LastHuntSecond = 160;
    private const int SecondsAfterMatch = 20;
    private const int FruitSeconds = 15;
    private const float ReportSeconds = 2;
    private const int TuftSpots = 10;

    /// <summary>Seconds until the next batch of fruit.</summary>
    public int FruitReTime { get; private set; }

    /// <summary>The next fruit's id.</summary>
    public int FruitId { get; private set; }

    public List<AiFruit> FruitTimes { get; } = [];

    /// <summary>Seconds until the next hunt.</summary>
    public int HuntingTime { get; private set; }

    private static bool IsReplay => Game.Instance.isPlayback;

    private static bool IsOn => RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.PlayerGame;

    private bool IsLongOver => RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive && GameTime >= SecondsAfterMatch;

    public override void InitAiGame()
    {
        base.InitAiGame();
        FruitReTime = Rng.Range(3, 8);
        var rooms = RoomManager.Instance;
        rooms.Object.GetOrAdd<DuroVirorAzuz>();
        rooms.isInitRoomEnd = true;
        ((HideAndSeekRoom)rooms.Room!).hideAndSeekRoomGameData = this;
        rooms.RoomState = RoomManager.RoomStateEnum.PlayerGame;
        isAiGame = true;

        // Left in, the built-in state's fruit would be placed with the first batch and, having no lifetime here, never expire.
        AllFruitDataDictionary.Clear();
        if (!IsReplay)
        {
            UpdateFruit(first: true);
            UpdateGrass();
        }

        HuntingTime = HuntCycle.Seconds;
    }

    public override void onUpdateAi()
    {
        CountSecond();
        if (IsOn)
        {
            UpdateFruit(first: false);
            RunMatchClock();
            UpdateWeapon();
        }
        else if (IsLongOver)
        {
            Save_AiString();
        }
    }

    public override void onUpdateAiPlayerBack()
    {
        CountSecond();
        if (IsOn)
        {
            RunMatchClock();

            // Expiry is not recorded: without it a replayed weapon would outlive the one it copies.
            ExpireWeapons();
        }
        else if (IsLongOver)
        {
            Runtime.Current.Quit();
        }
    }

    /// <summary>Calls a hunt. Its victims are those whom this client reports as exposed.</summary>
    public void Hunting()
    {
        HuntingTime = HuntCycle.Seconds;
        delPlayerList.Clear();
        GameManager.Queue(BaseHEventType.onStatrHunting);
        var match = RoomManager.Instance.Match;
        if (!IsReplay)
        {
            match.After(ReportSeconds / 2, () => Record(BaseHEventType.onHunting, string.Join(',', delPlayerList)));
        }

        match.After(ReportSeconds, () => NameVictims(delPlayerList.ConvertAll(id => new HuntingPlayerData(id, immune: false))));
    }

    /// <summary>The last victim has been shot and the tufts are gone, so the next cycle can begin.</summary>
    public void OnHuntOver()
    {
        // Not n seconds after the news: the last victim, shot at n + 0.2 s, would die again once revived, and the new tufts would be swept away with the old at n + 1.2 s.
        if (isAiGame && !IsReplay)
        {
            updateLierenResurrection();
            UpdateFruit(first: true);
            UpdateGrass();
        }
    }

    /// <summary>Counts a second toward the next batch; after a <paramref name="first"/> one the wait is long.</summary>
    public void UpdateFruit(bool first)
    {
        if (--FruitReTime > 0)
        {
            return;
        }

        FruitReTime = first ? Rng.Range(20, 25) : Rng.Range(3, 8);
        FruitDataDictionary.Clear();
        for (var left = Rng.Range(6, 8); left > 0; left--)
        {
            var fruit = new FruitData(FruitId++, FruitData.Red, Rng.Range(1, 5), new Vector3(InField(), 0, InField()));
            GrowFruit(fruit);
            Record(BaseHEventType.UpdateFruit_SC, $"{fruit.id}_{fruit.tpye}_{fruit.size}_{fruit.vec.X}_{fruit.vec.Z}");
        }

        GameManager.Queue(BaseHEventType.UpdateFruit_SC, "");

        static int InField() => Rng.Range(ArenaSlots.FruitField.First, ArenaSlots.FruitField.Last + 1);
    }

    public void Update_AiFruit()
    {
        foreach (var fruit in FruitTimes.Where(fruit => fruit.isExist && --fruit.time <= 0))
        {
            fruit.isExist = false;
            GameManager.Queue(BaseHEventType.Pickup_Fruit, new ServerMsg.Pickup_Fruit("", fruit.id));
        }
    }

    /// <summary>Lays out tufts. The first has room for all robots but one, and the rest are decoys.</summary>
    public void UpdateGrass()
    {
        // Not the registry: it is still empty at the first layout, which would then be one tuft with room for nobody.
        var robots = PlayerDataDictionary.Count;
        var spots = Enumerable.Range(0, TuftSpots).ToList();
        GrassDataDictionary.Clear();
        for (var left = Rng.Range(1, robots); left > 0; left--)
        {
            var tuft = new GrassData(Rng.Pick(spots), GrassDataDictionary.Count == 0 ? robots - 1 : 0, []);
            spots.Remove(tuft.id);
            GrassDataDictionary[tuft.id] = tuft;
            Record(BaseHEventType.UpdateGrass_SC, $"{tuft.id}_{tuft.type}");
        }

        GameManager.Queue(BaseHEventType.UpdateGrass_SC);
    }

    private void CountSecond()
    {
        Log.Info($"{++GameTime}");
        Update_AiFruit();
    }

    private void RunMatchClock()
    {
        var second = GameTime;
        if (second >= MatchSeconds)
        {
            RoomManager.Instance.RoomState = RoomManager.RoomStateEnum.Receive;
            GameTime = 0;
        }

        if (--HuntingTime <= 0 && second <= LastHuntSecond)
        {
            Hunting();
        }
    }

    private void GrowFruit(FruitData fruit)
    {
        StoreFruit(fruit);
        FruitTimes.Add(new AiFruit(fruit.id, FruitSeconds));
    }
}
