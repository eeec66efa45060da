namespace Rumpus.Rules;

/// <summary>The display on the podium: the results, and a stick and two buttons to romp about with until the room is reset.</summary>
public sealed class Panel_playEnd : PanelBase
{
    /// <summary>The keyboard works it too.</summary>
    public required VariableJoystick variableJoystick { get; init; }

    public required Panel_Settlement Panel_Settlement { get; init; }

    /// <summary>The charged-strike button.</summary>
    public required SkillUi_unit skill_attackHigh { get; init; }

    /// <summary>The button of the mode's own skill.</summary>
    public required SkillUi_unit skill_A { get; init; }

    private MoveStickBinding Stick => field ??= new MoveStickBinding(variableJoystick);

    public override void Show(params object[] args)
    {
        base.Show(args);
        Panel_Settlement.InitPlayerUi();
        if (SkillOfMode() is { } skill)
        {
            skill_A.Init(skill);
        }
    }

    public void Btn_UseSkill() { }

    public void Btn_Use(int index) { }

    public void OnRotat(float heading) { }

    protected override void OnEnable()
    {
        Log.Info("PlayEnd Open");
        Stick.Bind();
    }

    protected override void OnDisable() => Stick.Unbind();

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance.Panel_Start is { IsShown: true } lobby)
        {
            lobby.Hide();
        }
    }

    private static SkillDatas? SkillOfMode()
    {
        var skills = DataManager.Instance.NewSkillDataDictionary;
        return RoomManager.Instance.Room?.RoomType switch
        {
            RoomTypes.HideAndSeek => CharacterManager.Instance.Local?.CharacterObj?.skillDatas[1],
            RoomTypes.Bomb => skills[RoomTypes.Bomb][SkillId.BombWeapon],
            RoomTypes.Snowball => skills[RoomTypes.Snowball][SkillId.SmallSnowball],
            _ => null,
        };
    }
}
