namespace Rumpus.Rules;

/// <summary>Turns a finger on a skill button into the press, hold, release and cancel of one of the local player's skills.</summary>
public abstract class SkillGesture : WidgetComponent, IPressHandler, IDragHandler
{
    /// <summary>A lift farther than this from the middle of a button that does not aim cancels.</summary>
    private const float CancelDistance = 50;

    public int SkillIndex;
    public FreedSkillState freedSkillState = FreedSkillState.NULL;

    /// <summary>The aim stick, if the button has one.</summary>
    public FixedJoystick? fixedJoystick;
    public float DownTime;

    /// <summary>Pressed and not yet dragged.</summary>
    public bool iSDowm;

    public bool IsHeld => freedSkillState is FreedSkillState.PRESSDOWN or FreedSkillState.PRESS;

    protected bool IsAimed => SkillIndex == SkillId.Aimed;

    protected BottomSkill Bar => field ??= Object.GetInParents<BottomSkill>()!;

    protected virtual bool CanPress => !Bar.SkillReadArticle && LocalPlayer.CanAct && LocalPlayer.Control is { isLight: false };

    protected virtual bool CanRelease => !Bar.SkillReadArticle && LocalPlayer.CanRelease;

    /// <summary>The cancel distance of the aimed skill.</summary>
    protected abstract float AimRange { get; }

    protected abstract SceneObject Tips { get; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        iSDowm = true;
        TryPress();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!iSDowm || !pointer.IsOnlyAShake)
        {
            Drag(pointer);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        Tips.Active = false;
        (DownTime, iSDowm) = (0, false);

        // After a cancel, a press refused by its checks leaves the gesture as it was: the lift would use the skill past them.
        if (!IsHeld)
        {
            return;
        }

        if (DistanceOf(pointer) > (IsAimed ? AimRange : CancelDistance))
        {
            Cancel();
            return;
        }

        // Otherwise, a lift that cannot release leaves the gesture open, and the hold goes on.
        if (CanRelease)
        {
            freedSkillState = FreedSkillState.PRESSUP;
            CharacterManager.Instance.PressUp(SkillIndex);
            SkillFinish();
        }
    }

    /// <summary>Ends the gesture as a use, which locks the bar for a while.</summary>
    public abstract void SkillFinish();

    /// <summary>In screen pixels, from the middle of the button.</summary>
    protected float DistanceOf(PointerEvent pointer) => Vector2.Distance(pointer.Position, Widget.ScreenCentre);

    protected virtual void Drag(PointerEvent pointer) => (DownTime, iSDowm) = (0, false);

    protected void TryPress()
    {
        if (CanPress)
        {
            freedSkillState = FreedSkillState.PRESSDOWN;
            CharacterManager.Instance.PressDown(SkillIndex);
        }
    }

    protected void Hold()
    {
        if (IsHeld)
        {
            freedSkillState = FreedSkillState.PRESS;
            CharacterManager.Instance.Press(SkillIndex);
        }
    }

    protected virtual void Cancel()
    {
        freedSkillState = FreedSkillState.CANCEL;
        Runtime.Current.Find<CharacterManager>()?.Cancel(SkillIndex);
    }

    /// <summary>Stops the waits that would unlock the bar.</summary>
    protected override void OnEnable() => this.CancelCalls();

    protected override void OnDisable() => this.CancelCalls();
}
