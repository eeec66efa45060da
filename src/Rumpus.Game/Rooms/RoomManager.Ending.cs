namespace Rumpus.Rules;

// The podium, and the two ways out of a match: the reset after its settlement, and leaving early.
public sealed partial class RoomManager
{
    private const float ResetDelay = 3;
    private const float LobbyDelay = 1;

    // The package build's reset shows the lobby at its own time, not when the service confirms the leave.
    private bool _isLobbyDue;

    /// <summary>Clears the match away and leaves the room. The package build goes back to its lobby; the others quit.</summary>
    public void RestGame()
    {
        Log.Info("RsetGame");
        ClearMatch();
        Panel_PatchRoom?.Show();
        Room?.onLeaveRoom();
        if (Game.Instance.IsPackageBuild)
        {
            DropMatchObjects();
            _isLobbyDue = true;
            this.After(LobbyDelay, ShowPanel_Start);
        }
        else
        {
            ShowLineUp();
            Runtime.Current.Quit();
        }
    }

    public void ShowPanel_Start()
    {
        Log.Info("ShowPanel_Start");
        _isLobbyDue = false;

        GameManager.Instance.Panel_Start?.Show();
    }

    private void Receive()
    {
        RoomState = RoomStateEnum.Receive;
        ChangGameEnd();
    }

    private void ChangGameEnd()
    {
        Log.Info("进入结算场地");
        if (GameEnd is not null)
        {
            onChangGameEnd(GameEnd);
            return;
        }

        Assets.Load<Template>(PodiumKey, Match, template =>
            onChangGameEnd(GameEnd = template.Instantiate(Game.Instance.Object).Require<GameEnd>()));
    }

    private void onChangGameEnd(GameEnd podium)
    {
        GameManager.Instance.Panel_waitResurgence?.Hide();
        Panel_play!.Hide();
        podium.Init();
    }

    private void SettlementGame()
    {
        this.CancelCalls();
        Match.CancelCalls();
        Match.After(ResetDelay, RestGame);
    }

    private void onLeaveRoom()
    {
        // Kept, a match left part-way would shut the way into every later match: its entry gate opens once until a reset.
        if (HasMatch)
        {
            AbandonMatch();

            // A host launch has no lobby, and its web service gives one who left the match nothing to do: it would stay on an empty screen.
            if (Game.Instance.IsHostLaunch)
            {
                Runtime.Current.Quit();
            }
        }

        CurRoomEntity = null;
        if (!Game.Instance.IsHostLaunch)
        {
            // Left a room or a match, the player would stay on the loading panel, where no button leads on; the lobby will not show over the room panel.
            Panel_PatchRoom?.Hide();
            CharacterList?.Hide();
            if (!_isLobbyDue)
            {
                ShowPanel_Start();
            }
        }
    }

    /// <summary>Clears a match away without a word to the service: the seat is gone already, or is being taken again.</summary>
    private void AbandonMatch()
    {
        ClearMatch();
        Room?.Abandon();
        GameManager.Instance.Panel_waitResurgence?.Hide();
        GameManager.Instance.Panel_Guidance?.Hide();
        DropMatchObjects();
    }

    private void ClearMatch()
    {
        _match?.End();
        _match = null;
        StopAllSequences();
        RoomState = RoomStateEnum.CreateRoom;
        GameTime = 0;

        isRoom = isStartGame = false;

        // Kept for the run, the next match's early weapon, fruit and gift events would reach a scene that is not listening yet, and be lost.
        isInitRoomEnd = false;
        MsgObject.Clear();
        GameData?.ClearData();
        GameEnd?.SettleDisplayOver();

        var characters = CharacterManager.Instance;
        foreach (var id in characters.characterDictionary.Keys)
        {
            characters.PlayerStatusDictionary[id] = 0;
        }

        Log.Info(" CharacterManager._Instance.PlayerStatusDictionary重置完毕");
        characters.ClearCharacter();
    }

    private void DropMatchObjects()
    {
        Room?.Object.Destroy();
        MyRoomDictionary.Clear();
        CurRoomEntity = null;
        UIManager.Instance.Unload(PanelKeys.Play);
        Panel_play = null;
        GameData = null;
    }
}
