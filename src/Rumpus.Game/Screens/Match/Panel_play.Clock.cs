namespace Rumpus.Rules;

// What follows the match's clock: the time left, the hunts, the decisive phase and the truce at the end.
public sealed partial class Panel_play
{
    public const int Hunts = 4;

    /// <summary>Far enough from the middle to be off any screen.</summary>
    public const float OffScreenX = 2000;

    private const int TruceFrom = 179;
    private const int HuntPeriod = 30;
    private const int HunterWarningSeconds = 10;
    private const float BannerSlideSeconds = 0.5f;
    private const float BannerSeconds = 2;

    /// <summary>The match clock.</summary>
    public required SceneObject shijian_Boom { get; init; }

    public required Label shijian_BoomTotalGameTime { get; init; }

    /// <summary>The hunt counter.</summary>
    public required Label txt_lierenTime { get; init; }

    /// <summary>A timer to the next hunt, which no mode shows. See <see cref="Countdown"/>.</summary>
    public required SceneObject shijian_Hunterarrival { get; init; }

    public required SceneObject Hunterarrival { get; init; }

    public required Label HunterarrivalTime { get; init; }

    public required SceneObject Hunterarrival_Warn { get; init; }

    public required Label HunterarrivalTime_Warn { get; init; }

    /// <summary>Marks the decisive phase.</summary>
    public required SceneObject Blue_Panel { get; init; }

    /// <summary>The banner that announces the decisive phase.</summary>
    public required SceneObject DecisiveVictoryTime_RectTransform { get; init; }

    /// <summary>The banner waits off screen, ready to slide in; armed on the first frame outside the decisive phase.</summary>
    public bool iSDecisiveVictory { get; private set; }

    /// <summary>The hunter's timer has yet to give its warning.</summary>
    public bool isPlay { get; private set; } = true;

    /// <summary>What the clock shows.</summary>
    public int? SecondsLeft { get; private set; }

    public void PlayDecisiveVictory()
    {
        if (iSDecisiveVictory)
        {
            iSDecisiveVictory = false;
            DecisiveVictoryTime_RectTransform.TweenLocalPosition(Axis.X, 0, BannerSlideSeconds);
            this.After(BannerSeconds, MoveBeside);
        }
    }

    /// <summary>Refreshes the timer to the next hunt.</summary>
    public void Countdown()
    {
        var time = RoomManager.Instance.GameData?.GameTime ?? 0;
        var left = HuntPeriod - time % HuntPeriod;
        HunterarrivalTime.Text = HunterarrivalTime_Warn.Text = $"{left}";
        if (left > HunterWarningSeconds)
        {
            (isPlay, Hunterarrival.Active, Hunterarrival_Warn.Active) = (true, true, false);
        }
        else if (isPlay)
        {
            ComeCountdown(time);
        }
    }

    /// <summary>Turns the timer into a warning.</summary>
    public void ComeCountdown(int time)
    {
        (isPlay, Hunterarrival.Active, Hunterarrival_Warn.Active) = (false, false, true);
        Red_Panel.Active |= time < Hunts * HuntPeriod;
        AudioManager.Instance.PlaySound("weixian");
    }

    private void SetUpClock()
    {
        shijian_Boom.Active = true;
        shijian_Hunterarrival.Active = false;
    }

    private void onHunting() => txt_lierenTime.Text = $"{(RoomManager.Instance.GameData?.GameTime ?? 0) / HuntPeriod}/{Hunts}";

    private void FollowClock(int time)
    {
        var left = GameData.MatchSeconds - time;
        if (left != SecondsLeft)
        {
            SecondsLeft = left;
            shijian_BoomTotalGameTime.Text = $"{left}";

            // The server sends no scores to a client whose characters are all its own, so its ranking would never move.
            Update_Fraction();
        }

        Blue_Panel.Active = RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.DecisiveVictory;
        if (Blue_Panel.Active)
        {
            PlayDecisiveVictory();
        }
        else if (!iSDecisiveVictory)
        {
            var banner = DecisiveVictoryTime_RectTransform;
            banner.LocalPosition = new Vector3(OffScreenX, banner.LocalPosition.Y, 0);
            iSDecisiveVictory = true;
        }

        if (time >= TruceFrom)
        {
            KeepTruce();
        }
    }

    private void MoveBeside() => DecisiveVictoryTime_RectTransform.TweenLocalPosition(Axis.X, -OffScreenX, BannerSlideSeconds);

    /// <summary>Nobody is to be in mid-flight when the podium takes over. A fresh immunity every frame, till the end.</summary>
    private void KeepTruce()
    {
        BottomSkill_Panel.skill_A.button.Enabled = false;
        foreach (var character in CharacterManager.Instance.characterDictionary.Values)
        {
            if (character.Control is { } control)
            {
                control.AddBuff(BuffId.Immune, control, "");
            }
        }
    }
}
