/*
 * Mirrors the room's player list in two dictionaries keyed by player id, one for loadouts and one
 * for ready status. The local player's setters change an entry here and then send it through
 * Wrapper. Profile and status events rebuild the matching dictionary from the room's list and
 * refresh the panel, while a join or leave touches one player's entries. A join during a running
 * match also leads to a character, and onLeaveRoom empties everything.
 */
namespace Rumpus.Rules;

// Who is in the room, with what loadout, and whether they are ready.
public sealed partial class CharacterManager
{
    private const int TutorialRobotAnimal = 5;

    public Dictionary<string, PropAndSkill> PropAndSkillDictionary { get; } = [];

    /// <summary>Non-zero means ready.</summary>
    public Dictionary<string, ulong> PlayerStatusDictionary { get; } = [];

    /// <summary>
    /// Empty when offline or without a room, so callers can loop over it unchecked.
    /// </summary>
    private static List<PlayerInfo> RoomPlayers => Wrapper?.CurRoomInfo?.playerList ?? [];

    private static Panel_PatchRoom? RoomPanel => RoomManager.Instance.Panel_PatchRoom;

    public void onInitRoom()
    {
        Game.AddDebug("onInitRoom:");
        Game.AddDebug("InitRoom333");
        InitPropAndSkillDictionary();
        InitPlayerStatusDictionary();
    }

    /// <summary>
    /// The slot at PropOrder must already exist in PropList, since nothing is added here.
    /// </summary>
    public void SetProp(int PropOrder, int PropId, int num) => ChangeLoadout(RoomPanel is not null, loadout =>
    {
        loadout.PropList[PropOrder].PropIndex = PropId;
        loadout.PropList[PropOrder].num = num;
    });

    public void SetAnimalType(int AnimalType) => ChangeLoadout(RoomPanel is not null, loadout => loadout.AnimalType = AnimalType);

    public void SetSkill(int SkillIndex) => ChangeLoadout(showsSpinner: true, loadout => loadout.UseSkillIndex = SkillIndex);

    public void SetStatus(ulong Status)
    {
        if (Wrapper is not null && PropAndSkillDictionary.ContainsKey(Ravex.OwnId))
        {
            Panel_PatchRoom.StartLoanding();
            PlayerStatusDictionary[Ravex.OwnId] = Status;
            Wrapper.ChangeCustomPlayerStatus(Status);
        }
    }

    /// <summary>The player's connection as it is now. One who is no longer in the room is offline.</summary>
    internal static NetworkState NetworkStateOf(string id)
    {
        foreach (var player in RoomPlayers)
        {
            if (player.id == id)
            {
                return player.commonNetworkState;
            }
        }

        return NetworkState.CommonOffline;
    }

    /// <summary>
    /// Changes the local player's loadout in place, then sends the whole of it as text for the
    /// current room type. Without a Wrapper or an own entry, nothing is changed or sent.
    /// </summary>
    private void ChangeLoadout(bool showsSpinner, Action<PropAndSkill> change)
    {
        if (Wrapper is null || !PropAndSkillDictionary.TryGetValue(Ravex.OwnId, out var loadout))
        {
            return;
        }

        change(loadout);
        if (showsSpinner)
        {
            Panel_PatchRoom.StartLoanding();
        }

        Wrapper.ChangeRoomPlayerProfile(loadout.GetString(Wrapper.RoomType));
    }

    /// <summary>
    /// Builds new PropAndSkill objects from the room's profiles, so a loadout held from before the
    /// call is no longer the one in the dictionary.
    /// </summary>
    private void InitPropAndSkillDictionary()
    {
        PropAndSkillDictionary.Clear();
        Game.AddDebug($"InitPropAndSkillDictionary:{RoomPlayers.Count}");
        foreach (var player in RoomPlayers)
        {
            var loadout = PropAndSkillDictionary[player.id] = new PropAndSkill(player.customProfile);
            // Set after the profile is read, so in the tutorial it overrides whatever animal a
            // robot's profile names.
            if (Game.isGuidance && player.isRobot)
            {
                loadout.AnimalType = TutorialRobotAnimal;
            }
        }
    }

    private void InitPlayerStatusDictionary()
    {
        PlayerStatusDictionary.Clear();
        RoomPlayers.ForEach(player => PlayerStatusDictionary[player.id] = player.customPlayerStatus);
    }

    private void OnChangeRoomPlayerProfile()
    {
        InitPropAndSkillDictionary();
        RoomPanel?.UpdatetPropAndSkill();
    }

    private void OnChangeCustomPlayerStatus()
    {
        InitPlayerStatusDictionary();
        RoomPanel?.UpdateStatus();
    }

    private void OnPlayerJoinRoom(BaseHEvent evt)
    {
        var id = ((RoomBroadcast)evt.Sender!).PlayerId;
        Log.Info($"新玩家加入{id}");
        // The place in the room's list becomes the character's number, counted as in
        // InitCharacter: the third player listed gets 2. An id not listed gives -1 and is ignored.
        var number = RoomPlayers.FindIndex(listed => listed.id == id);
        if (number < 0)
        {
            return;
        }

        var player = RoomPlayers[number];
        PlayerStatusDictionary[id] = player.customPlayerStatus;
        PropAndSkillDictionary[id] = new PropAndSkill(player.customProfile);
        RoomPanel?.OnPlayerJoinRoom(evt, id);

        // While this client still loads the match there is no room: a character made now would be set up without one, and again by InitCharacter.
        if (RoomManager.Instance.RoomState != RoomManager.RoomStateEnum.CreateRoom && characterDictionary.Count > 0)
        {
            JoinRunningMatch(player, number);
        }
    }

    /// <summary>
    /// A returning player keeps the existing character and only gets the new PlayerInfo; a newcomer
    /// gets match data and then a character.
    /// </summary>
    private void JoinRunningMatch(PlayerInfo player, int number)
    {
        if (Find(player.id) is { } returning)
        {
            returning.PlayerInfo = player;
        }
        else
        {
            // The player was found in RoomPlayers, which is empty without a Wrapper, hence the
            // null-forgiving operator.
            if (Ravex.GetGameData(Wrapper!.RoomType) is { } data)
            {
                data.PlayerDataDictionary[player.id] = new GameData.PlayerData();
                // TryAdd keeps a score already stored under this id, whereas the line above
                // replaces the player data.
                data.PlayerScoreDataDictionary.TryAdd(player.id, 0);
            }

            CreateCharacter(player, number);
        }

        RoomManager.Instance.OnAddPlayer(player);
    }

    private void OnPlayerLeaveRoom(BaseHEvent evt)
    {
        var id = ((RoomBroadcast)evt.Sender!).PlayerId;
        // False for an id without a loadout, so a repeated leave event does not reach the panel.
        // The character stays in characterDictionary, where JoinRunningMatch finds it if the
        // player returns.
        if (PropAndSkillDictionary.Remove(id))
        {
            PlayerStatusDictionary.Remove(id);
            RoomPanel?.OnPlayerLeaveRoom(evt, id);
        }
    }

    private void onLeaveRoom(BaseHEvent evt)
    {
        PropAndSkillDictionary.Clear();
        PlayerStatusDictionary.Clear();
        ClearCharacter();
        RoomPanel?.onLeaveRoom(evt);
    }
}
