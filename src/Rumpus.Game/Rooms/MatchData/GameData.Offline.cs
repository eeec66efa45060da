using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// What any offline match needs: its clock, revivals, weapons, and the recording.
public partial class GameData
{
    private const int OfflineWeaponKind = 1;
    private const int OfflineWeaponShots = 15;

    /// <summary>Those whom the current hunt takes.</summary>
    public List<string> delPlayerList { get; } = [];

    /// <summary>Seconds until the next weapons drop.</summary>
    public int WeaponTime { get; set; }

    /// <summary>The next weapon's id.</summary>
    public int WeaponNum { get; set; }

    /// <summary>Loads the recording, if this is a replay. One that cannot be read ends the program.</summary>
    public virtual void InitAiGame()
    {
        if (Game.Instance.isPlayback && Recording.TryLoad())
        {
            Game.Instance.isStartPlayback = true;
            CharacterManager.Instance.frame = -1;
        }
    }

    public static void Save_json(string Path, string value)
    {
        if (!File.Exists(Path))
        {
            File.Create(Path).Dispose();
        }

        File.WriteAllText(Path, value);
    }

    /// <summary>The whole text of a file, which also goes to the log.</summary>
    public static string Read_json(string Path)
    {
        var text = File.ReadAllText(Path);
        Log.Info(text);
        return text;
    }

    /// <summary>Saves the recording, and ends the program.</summary>
    public virtual void Save_AiString() => Recording.SaveAndQuit();

    /// <summary>Each second of a match that is being recorded.</summary>
    public virtual void onUpdateAi() => GameTime++;

    /// <summary>Each second of a replay.</summary>
    public virtual void onUpdateAiPlayerBack() { }

    /// <summary>Each tick of a replay.</summary>
    public virtual void onUpdatePlayerBack()
    {
        var characters = CharacterManager.Instance;
        if (!characters.EventAiDataDictionary.TryGetValue(characters.frame, out var events))
        {
            return;
        }

        try
        {
            onUpdatePlayerBackStart();
            events.ForEach(UseEvent);
            onUpdatePlayerBackEnd();
        }
        catch (MalformedMessageException problem)
        {
            Recording.QuitAsDamaged(problem);
        }
    }

    public virtual void onUpdatePlayerBackStart() { }

    /// <exception cref="MalformedMessageException">The event's text cannot be read.</exception>
    public virtual void UseEvent(CharacterManager.EventAiData recorded) { }

    public virtual void onUpdatePlayerBackEnd() { }

    /// <summary>Revives those whom the hunt took, each at a random spawn point.</summary>
    public virtual void updateLierenResurrection()
    {
        var revivals = delPlayerList.ConvertAll(id => new ServerMsg.ResurrectionMgs(RandomSpawnPoint(), id));

        // Recorded: drawn afresh, a replay would revive the robots at other spawn points than the match it replays.
        revivals.ForEach(revival => Record(BaseHEventType.onResurrection, $"{revival.playerId}_{revival.Index}"));
        Revive(revivals);
    }

    /// <summary>A second's worth of weapons: two more when they are due, and the end of those held too long.</summary>
    public virtual void UpdateWeapon()
    {
        if (--WeaponTime <= 0)
        {
            WeaponTime = Rng.Range(15, 24);
            InitWeapon();
            InitWeapon();
        }

        ExpireWeapons();
    }

    public virtual void InitWeapon()
    {
        var (id, point) = (WeaponNum++, RandomSpawnPoint());
        DropWeapon(id, point, OfflineWeaponKind);
        Record(BaseHEventType.GameSceneProps, $"{id}_{point}_{OfflineWeaponKind}");
    }

    protected static void DropWeapon(int id, int point, int kind) =>
        GameManager.Queue(BaseHEventType.GameSceneProps, new ServerMsg.GameSceneProps(id, point, kind, OfflineWeaponShots));

    protected static void Record(BaseHEventType type, string text)
    {
        var characters = CharacterManager.Instance;
        characters.ThisTick(characters.EventAiDataDictionary).Add(new CharacterManager.EventAiData(type, text));
    }

    protected void ExpireWeapons()
    {
        foreach (var weapon in Weapons.Values.Where(weapon => weapon.isExist && --weapon.time < 0))
        {
            weapon.isExist = false;
            GameSceneProps_Destroy(new JsonObject { ["WeaponId"] = weapon.id });
        }
    }

    private static int RandomSpawnPoint() => Rng.Range(ArenaSlots.SpawnPoints.First, ArenaSlots.SpawnPoints.Last + 1);
}
