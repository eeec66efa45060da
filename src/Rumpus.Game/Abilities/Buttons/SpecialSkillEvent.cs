namespace Rumpus.Rules;

/// <summary>The gesture on the special-skill button: it needs a full charge, and a long press shows the description instead.</summary>
public sealed class SpecialSkillEvent : SkillGesture
{
    private const float TipsSeconds = 1.5f;

    public SpecialSkill specialSkill = null!;

    protected override bool CanPress => base.CanPress && specialSkill.recharge;

    // The release of a held body is dropped; it must not cost the charge.
    protected override bool CanRelease => base.CanRelease && LocalPlayer.Control is { Body.physicsBody.IsKinematic: false };

    protected override float AimRange => 280;

    protected override SceneObject Tips => specialSkill.Tips;

    public void OnRotat(float rotatY, Vector2 move) { }

    public override void OnPointerUp(PointerEvent pointer)
    {
        fixedJoystick?.Enabled = true;
        base.OnPointerUp(pointer);
    }

    public override void SkillFinish()
    {
        freedSkillState = FreedSkillState.NULL;
        fixedJoystick?.Enabled = false;
        fixedJoystick?.OnPointerUp(default);
        specialSkill.BigMoveRecharge(0);
        Bar.Lock(this, specialSkill.animalSkillsData?.duration ?? 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fixedJoystick?.onRotat += OnRotat;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fixedJoystick?.onRotat -= OnRotat;
    }

    protected override void OnFrame()
    {
        if (iSDowm && (DownTime += Clock.Delta) >= TipsSeconds)
        {
            Tips.Active = true;
            iSDowm = false;
            freedSkillState = FreedSkillState.NULL;
        }

        Hold();
    }
}
