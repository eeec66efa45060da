namespace Rumpus.Rules;

/// <summary>The display of a tutorial: the stick and the skill buttons, every lesson's step panels, and the picker.</summary>
public sealed class Panel_Guidance : PanelBase
{
    private const string PickerVoice = "guide9";

    public required VariableJoystick variableJoystick { get; init; }

    public required BottomSkill BottomSkill_Panel { get; init; }

    public required GuidanceRoomChange roomChange { get; init; }

    /// <summary>The basic lesson's five panels; the last is a <see cref="GuidanceStep"/>.</summary>
    public required List<BaseStep> guide_Step { get; init; }

    /// <summary>The hide-and-seek lesson's four panels; the last is a <see cref="GrassStep"/>.</summary>
    public required List<BaseStep> hideAndSeekGuide_Step { get; init; }

    /// <summary>The warning that the hunter is about.</summary>
    public required SceneObject Red { get; init; }

    // The bomb lesson's panels.
    public required Panel_step0 panel_Step0 { get; init; }

    public required Panel_step1 panel_Step1 { get; init; }

    public required Panel_step2 panel_Step2 { get; init; }

    public required Panel_step3 panel_Step3 { get; init; }

    // Two further panels for the basic lesson, which does not show them at present.
    public Panel_step4? panel_Step4 { get; init; }

    public Panel_step5? panel_Step5 { get; init; }

    private MoveStickBinding Stick => field ??= new MoveStickBinding(variableJoystick);

    public override void Init() => ShowStrike();

    public override void Hide()
    {
        // A card's wait that ran on past the match would call into a lesson room that is no longer there.
        Clear();
        base.Hide();
    }

    /// <summary>Puts the light strike on the attack button. While the pupil's model is loading, the bar sees to that when it comes.</summary>
    public void ShowStrike()
    {
        if (LocalPlayer.Control is { } pupil)
        {
            BottomSkill_Panel.skill_A.Init(pupil.CharacterObj.skillDatas[CharacterControl.AttackRow]);
        }
    }

    public void OnOpenRoomChange(AudioSource audioSource)
    {
        roomChange.Object.Active = true;
        AudioManager.Instance.PlaySound(PickerVoice, audioSource);
    }

    /// <summary>Takes away all that the lessons have shown, with the waits of their cards.</summary>
    public void Clear()
    {
        Object.GetAllInChildren<BaseStep>().ForEach(static step => step.Clear());
        Red.Active = roomChange.Object.Active = false;
        BottomSkill_Panel.skill_A.CD_Image.Object.Active = true;
    }

    /// <summary>Turning the stick changes nothing here.</summary>
    public void OnRotat(float rotatY) { }

    protected override void OnEnable()
    {
        Stick.Bind();
        variableJoystick.onRotat += OnRotat;
    }

    protected override void OnDisable()
    {
        Stick.Unbind();
        variableJoystick.onRotat -= OnRotat;
    }
}
