namespace Rumpus.Rules;

/// <summary>The charged strike: a short hold releases the light strike, a long one the dash.</summary>
public sealed class GatherSkill(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    private const float SparkleSeconds = 1;
    private const string LightChoice = "0";
    private const string HeavyChoice = "1";

    /// <summary>Seconds for which the button has been held.</summary>
    public float continueTime;
    public bool isTimeOne;

    private bool _isCharging;

    /// <summary>Whether a release now would be the dash.</summary>
    public bool IsHeavy => _isCharging && continueTime >= skillDatas.gatherTimeOne;

    public override void onPressDown(int skillId)
    {
        // The release frees the body, so a charge would be a way out of a flight, a freeze or a shock.
        if (!Body.isTrg)
        {
            UseSkillSendFrame(skillId, Process.onPressDown, "0", strAIId);
            Begin();
        }
    }

    public override void onPressDown(string skill) => Begin();

    public override void onPress(int skillId)
    {
        // A charge that a hit or a stun cancelled would still fire its dash at the end of its time while the button is held.
        if (!_isCharging)
        {
            return;
        }

        continueTime += Clock.Delta;
        if (continueTime > SparkleSeconds && !isTimeOne)
        {
            isTimeOne = true;
            Show(skillDatas.eff_TimeOne, skillDatas.audio_TimeOne);
        }

        if (continueTime > skillDatas.gatherTimeUp)
        {
            onExit();
            HeavyStrikeGesture()?.SkillFinish();
            characterControl.onPressUp(SkillId.HeavyStrike);
            UseSkillSendFrame(skillId, Process.onPress, FacingText, strAIId);
        }
    }

    public override void onPressUp(int skillId)
    {
        // The same charge, released after its cancel, would still strike.
        if (!_isCharging)
        {
            return;
        }

        var isHeavy = IsHeavy && continueTime < skillDatas.gatherTimeUp;
        onExit();
        if (isHeavy || continueTime < skillDatas.gatherTimeOne)
        {
            characterControl.onPressUp(isHeavy ? SkillId.HeavyStrike : SkillId.LightStrike);
        }

        UseSkillSendFrame(skillId, Process.onPressUp, $"{FacingText}|{(isHeavy ? HeavyChoice : LightChoice)}", strAIId);
    }

    // The released strike has come just before, as an item of its own; these two only end the charge.
    public override void onPress(string skill) => EndReplay(skill);

    public override void onPressUp(string skill) => EndReplay(skill.Split('|')[0]);

    public override void onCancel(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onCancel, "", strAIId);
        onCancel("");
    }

    public override void onCancel(string skill)
    {
        // Not charging (its press refused, or the charge already ended), a cancel would free a held body and end a state not its own.
        if (_isCharging)
        {
            Body.animatorPlayer.SetTrigger("QuXiao");

            onExit();
        }
    }

    /// <summary>Ends the charge, and leaves the body and the state to whatever has taken them over since it began.</summary>
    public override void onExit()
    {
        _isCharging = false;
        skillDatas.eff_down?.Stop();
        State = Idle;

        // A flight, a freeze or a shock holds the body, and the state is theirs: freed or set to Idle here, the animal would walk out of them.
        if (!Body.isTrg)
        {
            Body.physicsBody.IsKinematic = false;
        }

        if (Character.State == CharacterState.Gather)
        {
            Character.unGather();
        }
        else
        {
            characterControl.onUnGather();
        }
    }

    /// <summary>The heavy-strike button's gesture on the screen whose bar is showing: the tutorial's, the podium's or the match's.</summary>
    private static SkillEvent? HeavyStrikeGesture()
    {
        var button = Ravex.Instance.RoomType == RoomTypes.Tutorial ? GameManager.Instance.Panel_Guidance?.BottomSkill_Panel.skill_attackHigh
            : RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive ? GameManager.Instance.Panel_playEnd?.skill_attackHigh
            : RoomManager.Instance.Panel_play?.BottomSkill_Panel.skill_attackHigh;
        return button?.skillEvent;
    }

    private void Begin()
    {
        (_isCharging, isTimeOne, continueTime) = (true, false, 0);
        Body.physicsBody.IsKinematic = true;
        Character.Gather();
        Show(skillDatas.eff_down, skillDatas.audio_down);
    }

    private void EndReplay(string facing)
    {
        onExit();
        Face(facing);
    }
}
