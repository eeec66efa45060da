namespace Rumpus.Rules;

/// <summary>The display over the arena: clock, ranking, notices, hints, and the stick and buttons that the player steers with.</summary>
public sealed partial class Panel_play : PanelBase
{
    public const string HideAndSeekHintsKey = UIManager.ResourceFolder + "Guidance_HideAndSeek";
    public const string BombHintsKey = UIManager.ResourceFolder + "Guidance_Bomb";
    public const string SnowballHintsKey = UIManager.ResourceFolder + "Guidance_SnowBall";

    public required VariableJoystick variableJoystick { get; init; }

    public required BottomSkill BottomSkill_Panel { get; init; }

    public required PanelPlayLeaderboard m_PanelPlayLeaderboard { get; init; }

    public required MarqueeTips marqueeTips { get; init; }

    /// <summary>The slots for knock-out reports, used in turn.</summary>
    public required List<topRight> topRightList { get; init; }

    public required SceneObject Black_Panel { get; init; }

    /// <summary>Warns of the hunter.</summary>
    public required SceneObject Red_Panel { get; init; }

    /// <summary>Holds the mode's gift widget.</summary>
    public required SceneObject LiveUI_Transform { get; init; }

    /// <summary>Holds the viewers' bubbles.</summary>
    public required SceneObject DanmuPoint { get; init; }

    /// <summary>Holds the snowman gift's animation.</summary>
    public required SceneObject m_SnowManAnimP { get; init; }

    /// <summary>The room's row of the room table; none until the display has been shown in a room.</summary>
    public RoomData? data { get; private set; }

    /// <summary>The mode's hint overlay, for the modes that have one. See <see cref="Hints"/>.</summary>
    public GameGuideBase? gameGuide { get; private set; }

    public GameGuide0? gameGuide0 { get; init; }

    public GameGuide1? gameGuide1 { get; init; }

    public int topRighUsetIndex { get; private set; }

    /// <summary>The local character is charging, and the stick only bends its course.</summary>
    public bool isCharge
    {
        get => Stick.IsCharging;
        set => Stick.IsCharging = value;
    }

    /// <summary>The keyboard works the stick too, so whatever takes the stick away takes the keys with it.</summary>
    public MoveStickBinding Stick => field ??= new MoveStickBinding(variableJoystick);

    public override void Show(params object[] args)
    {
        base.Show(args);
        if (GameManager.Instance.Panel_Loading is { IsShown: true } loading)
        {
            loading.Object.MoveToFront();
        }
    }

    /// <summary>Gives the player the stick.</summary>
    public void AddEventListener()
    {
        Log.Info("激活移动和攻击");
        Stick.Bind();
    }

    /// <summary>Takes the stick away.</summary>
    public void RemoveEventListener()
    {
        Log.Info("失活移动和攻击");
        Stick.Unbind();
    }

    public void Red_Panel_Open(bool state) => Red_Panel.Active = state;

    public void Black_Panel_Open(bool state) => Black_Panel.Active = state;

    /// <summary>Reports that a player has been knocked out.</summary>
    public void SetTips(string playerId)
    {
        topRighUsetIndex %= topRightList.Count;
        topRightList[topRighUsetIndex++].SetTips(playerId);
    }

    public void PlayAnimator() { }

    public void StopAnimator() { }

    public void OnRotat(float heading) { }

    public void onBtn_LeaveRoom() => GameManager.Instance.onLeaveRoom(RoomTypes.HideAndSeek);

    protected override void OnEnable()
    {
        Log.Info("Play Open");
        if (RoomManager.Instance.Room is not { } room)
        {
            return;
        }

        AddEventListener();
        WhileEnabled.Listen(BaseHEventType.onHunting, onHunting);
        WhileEnabled.Listen(BaseHEventType.UpdateGrass_SC, UpdateGrass_SC);
        WhileEnabled.Listen(BaseHEventType.Update_Fraction, Update_Fraction);

        data = DataManager.Instance.RoomDataDictionary[room.RoomType];
        BottomSkill_Panel.init();
        InteractivePropsManager.Current?.AddEventListener();
        BottomSkill_Panel.skill_A.button.Enabled = true;
        SetUpMode(room.RoomType);
        SetUpGifts();
    }

    protected override void OnDisable()
    {
        RemoveEventListener();
    }

    protected override void OnAfterFrame()
    {
        if (GameManager.Instance.Panel_Start is { IsShown: true } lobby)
        {
            lobby.Hide();
        }

        if (RoomManager.Instance.GameData is { } match)
        {
            FollowClock(match.GameTime);
        }
    }

    private static string? HintsKeyOf(string roomType) => roomType switch
    {
        RoomTypes.HideAndSeek => HideAndSeekHintsKey,
        RoomTypes.Bomb => BombHintsKey,
        RoomTypes.Snowball => SnowballHintsKey,
        _ => null,
    };

    private void SetUpMode(string roomType)
    {
        if (HintsKeyOf(roomType) is not { } key)
        {
            return;
        }

        SetUpClock();
        gameGuide = Assets.Require<Template>(key).Instantiate(Object).Require<GameGuideBase>();

        // Above the tints, and beneath the notices that pass over it.
        gameGuide.Object.SiblingIndex = shijian_Boom.SiblingIndex;
        gameGuide.OnChangeStage(RoomManager.Instance.RoomState, 0);
    }

    private void UpdateGrass_SC()
    {
        Log.Info("猎人时间到来");
        Red_Panel_Open(true);
    }

    private void Update_Fraction()
    {
        if (RoomManager.Instance.IsPlaying && m_PanelPlayLeaderboard.isUpdate)
        {
            m_PanelPlayLeaderboard.UpdateScoreRanking(RoomManager.Instance.GameData?.PlayerScoreDataDictionary);
        }
    }
}
