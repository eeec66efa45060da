namespace Rumpus.Rules;

/// <summary>Owns every character of a match, runs the movement tick and keeps the room's loadouts. It lives for the whole run.</summary>
public sealed partial class CharacterManager : Component
{
    public static CharacterManager Instance => Runtime.Current.Require<CharacterManager>();

    /// <summary>The display names that the game server has reported, by player id.</summary>
    public Dictionary<string, string> characterSdkDictionary { get; } = [];

    /// <summary>By player id, in the order they were made. A player who leaves keeps a character.</summary>
    public OrderedDictionary<string, Character> characterDictionary { get; } = [];

    /// <summary>The animal templates loaded so far, by name.</summary>
    public Dictionary<string, Template> CharacterObjDictionary { get; } = [];

    public List<SettlementData> SettlementList { get; } = [];

    /// <summary>The local player's character, if there is one.</summary>
    public Character? Local => Find(Ravex.OwnId);

    /// <summary>None in the offline match.</summary>
    private static Ravex? Wrapper => Ravex.Current;

    private static Game Game => Game.Instance;

    public Character? Find(ReadOnlySpan<char> id)
    {
        foreach (var (key, character) in characterDictionary)
        {
            if (id.SequenceEqual(key))
            {
                return character;
            }
        }

        return null;
    }

    /// <summary>Whether this client drives the character: it is the local player, or a robot hosted here.</summary>
    public bool isMine(string id) => Find(id) is { IsMine: true };

    public bool isAi(string id) => Find(id) is { IsAi: true };

    public void InitCharacter()
    {
        ClearCharacter();
        foreach (var (number, player) in RoomPlayers.Index())
        {
            CreateCharacter(player, number);
        }
    }

    public void InitCharacter_Ai()
    {
        for (var number = 0; number < Protocol.MaxPlayers; number++)
        {
            var id = RobotIds.Of(number);
            CreateCharacter(new PlayerInfo { id = id, name = id, isRobot = true }, number);
        }
    }

    public void ClearCharacter()
    {
        foreach (var character in characterDictionary.Values)
        {
            character.Destroy();
            character.Object.Destroy();
        }

        characterDictionary.Clear();
    }

    protected override void OnCreate() => Runtime.Current.Set(this);

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.onLeaveRoom, onLeaveRoom);
        WhileEnabled.Listen(BaseHEventType.OnPlayerJoinRoom, OnPlayerJoinRoom);
        WhileEnabled.Listen(BaseHEventType.OnPlayerLeaveRoom, OnPlayerLeaveRoom);
        WhileEnabled.Listen<FrameBroadcast>(BaseHEventType.OnRecvFrame, OnRecvFrame);
        WhileEnabled.Listen(BaseHEventType.OnChangeRoomPlayerProfile, OnChangeRoomPlayerProfile);
        WhileEnabled.Listen(BaseHEventType.OnChangeCustomPlayerStatus, OnChangeCustomPlayerStatus);
        WhileEnabled.Listen(BaseHEventType.onInitRoomEnd, StartReports);
        WhileEnabled.Listen(BaseHEventType.SettlementGame, StopReports);
    }

    protected override void OnDisable() => UpLoadScore();

    private void CreateCharacter(PlayerInfo player, int number)
    {
        var character = Object.AddChild(player.name).Add<Character>();
        characterDictionary[player.id] = character;
        character.Init(player, this, number);
    }
}
