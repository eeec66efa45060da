/*
 * Keeps the view of the room's players in step with the room list and the character broadcasts.
 * InitRoom builds the record in data from nothing, while UpdateStatus, UpdatetPropAndSkill and the
 * join and leave handlers compare against that record and touch only the differences. PlayerJoin
 * and PlayerLeave are the shared steps that change the record, the headcount or the line-up for
 * one player. When data is null the handlers redraw nothing, so BeginWaiting must create it before
 * it calls InitRoom.
 */
namespace Rumpus.Rules;

// Who is in the room. The view holds what was last shown of each player, so that a broadcast redraws only what has changed.
public sealed partial class Panel_PatchRoom
{
    // Whichever comes second, the panel or the match data, rebuilds the view.
    private int isDataInit;

    public required Label RoomNumText { get; init; }

    public required Image FullNumImg { get; init; }

    /// <summary>Null before the panel is shown, and once the match is loading or the room has been left.</summary>
    public RoomData? data { get; private set; }

    private static List<PlayerInfo> Players => Ravex.Instance.CurRoomInfo?.playerList ?? [];

    private static CharacterList? LineUp => RoomManager.Instance.CharacterList;

    /// <summary>
    /// Rules.RoomData is the table row of a game mode. The qualifier is needed because the panel's
    /// nested RoomData hides that name here.
    /// </summary>
    private static Rules.RoomData? Mode => DataManager.Instance.RoomDataDictionary.GetValueOrDefault(Ravex.Instance.RoomType);

    private static int MaxPlayers => (int)(Mode?.MaxPlayers ?? Protocol.MaxPlayers);

    /// <summary>
    /// With the panel first, InitRoom has left the flag at 1, so this call rebuilds the view. With
    /// the match data first, this call only sets the flag to 1, and BeginWaiting runs InitRoom
    /// itself later.
    /// </summary>
    public void GameDataInitRoom()
    {
        if (isDataInit == 1)
        {
            isDataInit = 0;
            InitRoom();
        }
        else
        {
            isDataInit = 1;
        }
    }

    public void UpdateStatus()
    {
        Log.Info("刷新状态");
        if (data is null)
        {
            return;
        }

        // Players who are shown but no longer listed leave first. The list of them is complete
        // before PlayerLeave starts to remove entries from the same dictionary.
        data.RoomPlayerDataDic.Keys.Except(Players.Select(player => player.id)).ToList().ForEach(PlayerLeave);
        foreach (var player in Players)
        {
            var status = Characters.PlayerStatusDictionary.GetValueOrDefault(player.id);
            if (!data.RoomPlayerDataDic.TryGetValue(player.id, out var shown))
            {
                // A listed player without an entry joins here, which also picks up those InitRoom
                // skipped because their status had not arrived.
                PlayerJoin(player.id);
            }
            else if (shown.Status != status)
            {
                shown.Status = status;
                LineUp?.InitStatus(player);
            }

            if (player.id == Ravex.OwnId)
            {
                // The own buttons are set on each pass, even without a change, because
                // BeginWaiting resets them to not ready. A missing status counts as 0, so not
                // ready.
                ShowOwnStatus(isReady: status != 0);
            }
        }

        // This comes last because PlayerLeave writes a headcount without the robots, which this
        // one replaces.
        ShowHeadcountWithRobots();
    }

    public void UpdatetPropAndSkill()
    {
        if (data is null || LocalPlayer.Loadout is not { } own)
        {
            return;
        }

        ShowLoadout(own);
        foreach (var player in Players)
        {
            var animal = AnimalOf(player.id);
            // Players who have no entry yet are passed over; PlayerJoin reads their animal when it
            // adds them.
            if (data.RoomPlayerDataDic.TryGetValue(player.id, out var shown) && shown.AnimalType != animal)
            {
                shown.AnimalType = animal;
                LineUp?.PlayerChangeAnimalType(player, animal);
                if (player.id == Ravex.OwnId)
                {
                    selectAnimal(animal);
                }
            }
        }

        data.UseSkillIndex = own.UseSkillIndex;
    }

    public void OnPlayerJoinRoom(BaseHEvent evt, string playerId)
    {
        // The local player is left out, as the own entry comes from InitRoom or UpdateStatus.
        if (data is not null && playerId != Ravex.OwnId)
        {
            ShowHeadcount(Players.Count);
            PlayerJoin(playerId);
        }
    }

    public void OnPlayerLeaveRoom(BaseHEvent evt, string playerId)
    {
        if (playerId != Ravex.OwnId)
        {
            PlayerLeave(playerId);
        }
    }

    public void ShowHeadcountWithRobots() => ShowHeadcount(Players.Count + Game.Instance.aiInfos.Count);

    private static int AnimalOf(string playerId) => Characters.PropAndSkillDictionary.GetValueOrDefault(playerId)?.AnimalType ?? 0;

    private void InitRoom()
    {
        if (data is null)
        {
            return;
        }

        Game.Instance.AddDebug("InitRoomPanel_PatchRoom");
        isDataInit = 0;
        data.RoomPlayerDataDic.Clear();
        // The number is shown here even when the room is full; a later headcount may swap it for
        // the full image.
        ShowHeadcount(Players.Count, mayShowFull: false);
        if (!RoomManager.Instance.isRequestGameData)
        {
            Log.Info("数据刷新0000");
            Game.Instance.AddDebug("数据没到位isRequestGameData == false");
        }

        foreach (var player in Players)
        {
            // A player without a status gets no entry, so the next UpdateStatus treats them as a
            // newcomer.
            if (!Characters.PlayerStatusDictionary.TryGetValue(player.id, out var status))
            {
                Game.Instance.AddDebug("数据刷新continue");
                continue;
            }

            var animal = CharacterList.FirstAnimalOf(player.id);
            data.RoomPlayerDataDic[player.id] = new RoomData.RoomPlayerData { Status = status, AnimalType = animal };
            if (player.id == Ravex.OwnId)
            {
                // The record keeps the raw animal type, while the picker gets it narrowed to a
                // cell that exists.
                selectAnimal(FindAnimalItemID(animal));
                if (LocalPlayer.Loadout is not { } own)
                {
                    // Leaving here keeps isDataInit at 0 and the players after this one without
                    // entries; UpdateStatus adds those.
                    return;
                }

                data.CurPlayerPropList.AddRange(own.PropList.Select((prop, order) => new RoomData.Prop(prop.PropIndex, prop.num, order)));
                // The skill index stays 0 until isRequestGameData is set; UpdatetPropAndSkill
                // later overwrites it with the loadout's value.
                data.UseSkillIndex = RoomManager.Instance.isRequestGameData ? own.UseSkillIndex : 0;
                BePrepaered.Active = false;
            }
        }

        isDataInit = 1;
    }

    private void PlayerJoin(string playerId)
    {
        // Callers must have checked data for null. A player who is already shown, or who is not in
        // the room list, is ignored, so a join event and UpdateStatus can both report the same
        // player.
        if (data!.RoomPlayerDataDic.ContainsKey(playerId) || Players.Find(player => player.id == playerId) is not { } newcomer)
        {
            return;
        }

        // A newcomer whose profile broadcast is still queued behind the room list has no loadout yet, and reading its animal would throw.
        var animal = (Characters.PropAndSkillDictionary.GetValueOrDefault(playerId) ?? new(newcomer.customProfile)).AnimalType;
        data.RoomPlayerDataDic[playerId] = new RoomData.RoomPlayerData { Status = newcomer.customPlayerStatus, AnimalType = animal };
        LineUp?.PlayerJion(newcomer, animal);
    }

    private void PlayerLeave(string PlayerId)
    {
        // The result of Remove is the guard: a second report of the same departure, or one for a
        // player never shown, changes neither the headcount nor the line-up.
        if (data is not null && data.RoomPlayerDataDic.Remove(PlayerId))
        {
            ShowHeadcount(Players.Count);
            LineUp?.PlayerLeave(PlayerId);
        }
    }

    private void ShowHeadcount(int count, bool mayShowFull = true)
    {
        // The full image and the number exclude each other. With a maximum of 6, a count of 5
        // shows "5/6" and a count of 6 shows the image.
        FullNumImg.Object.Active = mayShowFull && count >= MaxPlayers;
        RoomNumText.Object.Active = !FullNumImg.Object.Active;
        RoomNumText.Text = $"{count}/{MaxPlayers}";
    }

    public sealed class RoomData
    {
        public int RoomType { get; init; }

        public List<Prop> CurPlayerPropList { get; set; } = [];

        public int UseSkillIndex { get; set; }

        public Dictionary<string, RoomPlayerData> RoomPlayerDataDic { get; } = [];

        /// <summary>
        /// Order is the index of the prop slot that holds the prop.
        /// </summary>
        public sealed record Prop(int PropIndex, int num, int Order);

        public sealed class RoomPlayerData
        {
            /// <summary>Non-zero means ready.</summary>
            public ulong Status { get; set; }

            public int AnimalType { get; set; }
        }
    }
}
