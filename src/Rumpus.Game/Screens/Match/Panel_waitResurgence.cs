namespace Rumpus.Rules;

/// <summary>Counts down to the local player's revival, and lets the player watch the others meanwhile.</summary>
public sealed class Panel_waitResurgence : PanelBase
{
    public const string OutState = "waitResFail";

    private const int SecondsPerDeath = 2;
    private const int MostDeathsOfWatched = 2;

    private Scheduled? _counting;
    private bool _isWatching;

    /// <summary>The view of a player who will be revived.</summary>
    public required SceneObject WaitResurrection { get; init; }

    /// <summary>The view of a player who is out of the match.</summary>
    public required SceneObject GameOver { get; init; }

    public required Label CountdownText { get; init; }

    public required Animator m_Animator { get; init; }

    /// <summary>Goes round once a second.</summary>
    public required SceneObject img_eff_Transform { get; init; }

    /// <summary>The name of the player who is being watched.</summary>
    public required Label text_name { get; init; }

    public int Countdown { get; private set; }

    /// <summary>The players who can be watched.</summary>
    public List<Character> playerName { get; } = [];

    /// <summary>The index in <see cref="playerName"/> of the one who is being watched.</summary>
    public int id_num { get; private set; }

    public override void Init()
    {
        playerName.Clear();
        playerName.AddRange(CharacterManager.Instance.characterDictionary.Values);
    }

    public override void Show(params object[] args)
    {
        // The first showing takes a frame to load, in which the match data may have gone, and with it the death count.
        if (RoomManager.Instance.GameData is not { } match || !match.PlayerDataDictionary.TryGetValue(Ravex.OwnId, out var record))
        {
            return;
        }

        base.Show(args);
        Log.Info("打开死亡倒计时");
        Init();
        NormalMode(record);
    }

    public override void Hide()
    {
        base.Hide();

        // Only the hunt brings a hide-and-seek camera back, so a revived player would go on watching someone else.
        if (_isWatching)
        {
            _isWatching = false;
            RoomManager.Instance.Room?.ResurgenceCamera();
        }
    }

    public void NormalMode(GameData.PlayerData playerData)
    {
        Countdown = playerData.Resurrection * SecondsPerDeath + 1;
        Log.Info($"死亡次数：{playerData.Resurrection}");
        Log.Info($"死亡倒计时：{Countdown}");
        (WaitResurrection.Active, GameOver.Active) = (true, false);

        // A second death wait opened during the first would count down twice a second.
        _counting?.Cancel();
        _counting = this.Every(1, 1, Time_count);
        Time_count();
    }

    /// <summary>Shows that the player is out for good.</summary>
    public void DecisiveMode()
    {
        m_Animator.Play(OutState, 0);
        (WaitResurrection.Active, GameOver.Active) = (false, true);
        RoomManager.Instance.Room?.DeathCamera();
        But_WatchTheBattle();
    }

    public void Time_count()
    {
        if (Countdown <= 0)
        {
            Hide();
            _counting?.Cancel();
            return;
        }

        CountdownText.Text = $"{--Countdown}";
        img_eff_Transform.KillTweens();
        Tweens.Value(img_eff_Transform, 0, -360, 1, degrees => img_eff_Transform.LocalEuler = new Vector3(0, 0, degrees))
            .WithEase(Ease.Linear);
    }

    /// <summary>Turns the camera to the next player who has not died too often.</summary>
    public void But_WatchTheBattle()
    {
        for (var step = 1; step <= playerName.Count; step++)
        {
            var index = (id_num + step) % playerName.Count;
            if (playerName[index].PlayerData.Resurrection <= MostDeathsOfWatched)
            {
                id_num = index;
                Watch(playerName[index]);
                return;
            }
        }
    }

    private void Watch(Character player)
    {
        _isWatching = true;
        text_name.Text = player.PlayerInfo.name;

        // The second call only aims the war view; it is the first that puts it on the screen.
        RoomManager.Instance.Room?.DeathCamera();
        RoomManager.Instance.Room?.WarCamera(player.Id);
    }
}
