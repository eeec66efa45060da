namespace Rumpus.Rules;

/// <summary>The gesture on an ordinary skill button. The aimed one turns the animal by a drag.</summary>
public sealed class SkillEvent : SkillGesture
{
    private const float AimCancelDistance = 250;
    private const float ProgressPerSecond = 0.5f;
    private const float FirstProgress = 0.5f;

    public SkillUi_unit skillUi_Unit = null!;
    public Image? fixedJoystick_Image;

    /// <summary>The cancel warning, which grows plainer as the finger nears the cancel distance.</summary>
    public Image? fail_Image;
    public SceneObject? Outline_fail_RectTransform;

    /// <summary>The gesture has been ended for the settlement.</summary>
    public bool isProhibit;

    // A key reaches its button even while the button is disabled: without the button's own state, a frozen animal's keys would still strike.
    protected override bool CanPress => base.CanPress && skillUi_Unit.IsUsable;

    protected override float AimRange => AimCancelDistance;

    protected override SceneObject Tips => skillUi_Unit.Tips;

    private static CharacterObj? Model => LocalPlayer.Control?.CharacterObj;

    public override void OnPointerDown(PointerEvent pointer)
    {
        iSDowm = true;
        if (IsAimed)
        {
            var distance = DistanceOf(pointer);
            Model?.angleMissile?.CancelShare = distance / AimCancelDistance;
            fixedJoystick_Image?.Sprite = Assets.Get<Sprite>("AllAxis_Outline");
            fail_Image?.Alpha = distance / AimCancelDistance;
        }

        TryPress();
    }

    public void OnRotat(float rotatY, Vector2 move)
    {
        if (IsAimed && !iSDowm && IsHeld && move != Vector2.Zero)
        {
            Outline_fail_RectTransform?.LocalEuler = new Vector3(0, 0, -rotatY);

            // The body ignores a move that lies along one axis, as a mouse's often does; the heading already says it all.
            Model?.PlayerController.Set_PlayerRotation1(Quaternion.Euler(0, rotatY, 0), Vector2.One);
        }
    }

    public override void SkillFinish()
    {
        freedSkillState = FreedSkillState.NULL;
        EndAim();
        skillUi_Unit.LockBar(this);
    }

    protected override void Drag(PointerEvent pointer)
    {
        var isFirst = iSDowm;

        // Only after a press that passed its checks: a drag would otherwise start the aim past them, and leave its indicators up.
        if (IsAimed && isFirst && IsHeld)
        {
            BeginAim();
            fixedJoystick?.OnPointerDown(pointer);
            freedSkillState = FreedSkillState.PRESSDOWN;
            CharacterManager.Instance.PressDown(SkillIndex);
        }

        base.Drag(pointer);
        if (IsAimed && IsHeld)
        {
            fixedJoystick?.OnDrag(pointer);
        }

        if (fixedJoystick is not null)
        {
            ShowCancelDistance(DistanceOf(pointer));
        }
    }

    protected override void Cancel()
    {
        base.Cancel();
        EndAim();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fixedJoystick?.onRotat += OnRotat;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Bar?.SkillReadArticle = false;
        fixedJoystick?.onRotat -= OnRotat;
    }

    protected override void OnFrame()
    {
        if (!FinishAtSettlement())
        {
            return;
        }

        if (IsHeld)
        {
            Model?.angleMissile?.Progress += Clock.Delta * ProgressPerSecond;
        }

        if (IsAimed && IsHeld && IsChargeBroken)
        {
            // Struck, stunned, frozen or dead, the charge was cancelled: held on, it would still fire when its time is up.
            Cancel();
            return;
        }

        Hold();
    }

    private static bool IsChargeBroken => Model is not { PlayerController.isTrg: false } || LocalPlayer.State != CharacterState.Gather;

    /// <summary>False ends this frame's step: the settlement waits for the local character.</summary>
    private bool FinishAtSettlement()
    {
        var state = Runtime.Current.Find<RoomManager>()?.RoomState;
        if (state == RoomManager.RoomStateEnum.Receive && !isProhibit)
        {
            if (Model is null)
            {
                return false;
            }

            SkillFinish();
            isProhibit = true;
        }
        else if (state is RoomManager.RoomStateEnum.PlayerGame or RoomManager.RoomStateEnum.DecisiveVictory)
        {
            isProhibit = false;
        }

        return true;
    }

    private void BeginAim()
    {
        if (Model is { } model)
        {
            model.angleMissile?.Progress = FirstProgress;
            model.angleMissile?.Object.Active = true;
            model.rangeIndicator?.Object.Active = true;
        }
    }

    private void ShowCancelDistance(float distance)
    {
        var wouldCancel = distance >= AimCancelDistance;
        Model?.angleMissile?.CancelShare = distance / AimCancelDistance;
        fixedJoystick_Image?.Sprite = Assets.Get<Sprite>(wouldCancel ? "AllAxis_Outline_fail" : "AllAxis_Outline");
        if (!wouldCancel)
        {
            fail_Image?.Alpha = distance / AimCancelDistance;
        }
    }

    private void EndAim()
    {
        fixedJoystick?.OnPointerUp(default);
        if (IsAimed && Model is { } model)
        {
            model.angleMissile?.Object.Active = false;
            model.rangeIndicator?.Object.Active = false;
        }
    }
}
