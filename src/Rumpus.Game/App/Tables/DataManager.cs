/*
 * Constructing an instance fills the tables: each empty dictionary is passed to a static init
 * method, which adds the rows. Order matters in one place, as the video table is sized from the
 * animal skills table and has to follow it. Only then is the game manager flagged and its room set
 * up. Instance reads through the game manager, so it cannot return this object before the
 * constructor has finished.
 */
namespace Rumpus.Rules;

/// <summary>The game's static tables, built afresh at each login. A table keyed by a text is keyed by room type.</summary>
public sealed class DataManager
{
    public DataManager()
    {
        RoomData.InitData(RoomDataDictionary);
        CharacterData.InitData(CharacterDataDictionary);
        SkillData.InitData(AllSkillDataDictionary);
        SkillDatas.InitData(NewSkillDataDictionary);
        PropsData.InitData(AllPropsDataDictionary);
        AnimalSkillsData.InitData(AllAnimalSkillsDataDictionary);
        BulletData.InitData(BulletDataDictionary);
        BuffData.InitData(BuffDataDictionary);
        ConfigData.InitData(ConfigDataDictionary);
        BarrageGiftData.InitData(BarrageGiftDataDictionary);
        // The count is the number of animal types that have skills in hide-and-seek, since the
        // inner table is keyed by animal type. Without a row for that mode the lookup throws, and
        // the login's tables stay unfinished.
        AnimalVedioData.InitAnimalVedioData(AllAnimalSkillsDataDictionary[RoomTypes.HideAndSeek].Count, AnimalVedioDataDic);

        GameManager.Instance.isDataManager = true;
        GameManager.Instance.InitRoom();
    }

    /// <summary>
    /// Not cached here, so callers get whichever instance the game manager holds at that moment.
    /// </summary>
    public static DataManager Instance => GameManager.Instance.DataManager;

    public Dictionary<string, RoomData> RoomDataDictionary { get; } = [];

    /// <summary>By animal type.</summary>
    public Dictionary<int, CharacterData> CharacterDataDictionary { get; } = [];

    public Dictionary<string, Dictionary<int, SkillData>> AllSkillDataDictionary { get; } = [];

    public Dictionary<string, Dictionary<int, SkillDatas>> NewSkillDataDictionary { get; } = [];

    /// <summary>By room type, animal type and skill id.</summary>
    public Dictionary<string, Dictionary<int, Dictionary<int, AnimalSkillsData>>> AllAnimalSkillsDataDictionary { get; } = [];

    public Dictionary<string, Dictionary<int, PropsData>> AllPropsDataDictionary { get; } = [];

    public Dictionary<int, BulletData> BulletDataDictionary { get; } = [];

    public Dictionary<int, BuffData> BuffDataDictionary { get; } = [];

    /// <summary>By environment label.</summary>
    public Dictionary<string, ConfigData> ConfigDataDictionary { get; } = [];

    public Dictionary<string, List<BarrageGiftData>> BarrageGiftDataDictionary { get; } = [];

    /// <summary>By animal type and line number.</summary>
    public Dictionary<int, Dictionary<int, AnimalVedioData.AnimalVedio>> AnimalVedioDataDic { get; } = [];
}
