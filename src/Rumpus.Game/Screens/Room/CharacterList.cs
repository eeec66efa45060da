namespace Rumpus.Rules;

/// <summary>The line-up behind the pre-match room: it decides who stands on which slot. The local player has slot 0.</summary>
public sealed class CharacterList : Component
{
    private const string ChangeSound = "qingji";

    // Whichever comes second, the line-up or the match data, places the players again.
    private int isDataInit;

    public required List<CharacterItem> CharacterItemList { get; init; }

    /// <summary>By player or robot id.</summary>
    public Dictionary<string, CharacterItem> CharacterItemDic { get; } = [];

    /// <summary>Slot numbers, by player or robot id.</summary>
    public Dictionary<string, int> UsedItemDic { get; } = [];

    private static Panel_PatchRoom? Panel => RoomManager.Instance.Panel_PatchRoom;

    private IEnumerable<CharacterItem> FreeSlots => CharacterItemList.Where(slot => !UsedItemDic.ContainsValue(slot.index));

    /// <summary>The animal with which a player is first shown: the loadout counts only once the match data is there.</summary>
    public static int FirstAnimalOf(string playerId) => RoomManager.Instance.isRequestGameData
        ? CharacterManager.Instance.PropAndSkillDictionary.GetValueOrDefault(playerId)?.AnimalType ?? 0
        : 0;

    public void Show()
    {
        Log.Info("CharacterListShow");
        Game.Instance.AddDebug("CharacterListShow");
        Object.Active = true;
        SetPlayerPos();
        if (Game.Instance.IsPackageBuild)
        {
            ToggleMatching(GameManager.Instance);
        }

        if (RoomManager.Instance.isAiInit)
        {
            RoomManager.Instance.isAiInit = false;
            SetAiPos();
        }

        Panel?.SetAnimal(FirstAnimalOf(Ravex.OwnId), PlayerSet: false);
    }

    public void Hide()
    {
        Game.Instance.AddDebug("CharacterListHide");
        Object.Active = false;
    }

    public void updateCurPlayerAnimalData()
    {
        if (isDataInit == 1)
        {
            isDataInit = 0;
            SetPlayerPos();
        }
        else
        {
            isDataInit = 1;
        }
    }

    /// <summary>Stands the launch's robots on the free slots; one that has a slot keeps it.</summary>
    public void SetAiPos()
    {
        var robots = Game.Instance.aiInfos;
        foreach (var robot in robots)
        {
            var id = RobotIds.Of(robot.id);

            // Placed again on the next free slot, a robot that stands already would show twice.
            if ((CharacterItemDic.GetValueOrDefault(id) ?? FreeSlots.FirstOrDefault()) is { } slot)
            {
                Occupy(slot, id);
                slot.LoadAiObj(robot, slot.Object.Children[0]);
            }
        }

        if (robots.Count > 0)
        {
            Panel?.ShowHeadcountWithRobots();
        }
    }

    public void PlayerJion(PlayerInfo Player, int AnimalType)
    {
        if (FreeSlots.FirstOrDefault() is { } slot)
        {
            Place(Player, AnimalType, slot);
        }
    }

    public void PlayerLeave(string PlayerId)
    {
        Log.Info("玩家离开回收");
        if (CharacterItemDic.Remove(PlayerId, out var slot))
        {
            UsedItemDic.Remove(PlayerId);
            slot.Object.Active = false;
        }
    }

    public void PlayerChangeAnimalType(PlayerInfo Player, int AnimalType)
    {
        if (CharacterItemDic.TryGetValue(Player.id, out var slot))
        {
            slot.LoadCharacterObj(AnimalType, slot.Object.Children[0], Player);
            AudioManager.Instance.PlaySound(ChangeSound);
        }
    }

    public void InitStatus(PlayerInfo player)
    {
        if (CharacterItemDic.GetValueOrDefault(player.id) is not { obj: not null } slot)
        {
            Log.Info("新加入的玩家未刷新");
            return;
        }

        if (slot.IsReady)
        {
            Log.Info("InitStatusTrue" + player.id);
        }

        slot.SetPrepareNameUi(player.name);
    }

    public void SetPrepareNameUi(string playerId)
    {
        Log.Info("ListSetNameUi" + playerId);
        CharacterItemDic.GetValueOrDefault(playerId)?.SetPrepareNameUi();
    }

    protected override void OnCreate()
    {
        foreach (var (index, slot) in CharacterItemList.Index())
        {
            slot.index = index;
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen<string>(BaseHEventType.SetPrepareNameUi, SetPrepareNameUi);

        // The server draws the robots' animals only after they have first been placed.
        WhileEnabled.Listen(BaseHEventType.InitAi, SetAiPos);
    }

    private void SetPlayerPos()
    {
        CharacterItemDic.Clear();
        UsedItemDic.Clear();
        var next = 1;
        foreach (var player in Ravex.Instance.CurRoomInfo?.playerList ?? [])
        {
            if (CharacterItemList.ElementAtOrDefault(player.id == Ravex.OwnId ? 0 : next++) is { } slot)
            {
                Place(player, FirstAnimalOf(player.id), slot);
            }
        }

        foreach (var slot in FreeSlots)
        {
            slot.Object.Active = false;
        }

        isDataInit = 1;
    }

    private static void ToggleMatching(GameManager manager)
    {
        if (manager.Panel_Loading_PiPei is { } matching)
        {
            matching.Hide();
        }
        else
        {
            manager.Panel_Loading_PiPei = (Panel_Loading_PiPei)UIManager.Instance.OpenPanel(PanelNameConstant.Panel_Loading_PiPei);

            // Shown here, after a room created or joined, it would cover the room with no button of its own to take it away.
            manager.Panel_Loading_PiPei.Hide();
        }
    }

    private void Place(PlayerInfo player, int animal, CharacterItem slot)
    {
        Occupy(slot, player.id);
        slot.LoadCharacterObj(animal, slot.Object.Children[0], player);
        InitStatus(player);
    }

    private void Occupy(CharacterItem slot, string id) =>
        (CharacterItemDic[id], UsedItemDic[id], slot.Object.Active) = (slot, slot.index, true);
}
