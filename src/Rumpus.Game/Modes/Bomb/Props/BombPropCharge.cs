/*
 * Runs a timed dash on the user's client: the onEnter with an id sends the use, sets the time and
 * starts the charge, while the one with a string only plays the sound. onUpdate then speeds the
 * body up and looks for a reason to stop. Start and end both go through SetCharging, which keeps
 * the flag, collider, speed, panel and flames in step.
 */
namespace Rumpus.Rules;

/// <summary>A dash that gathers speed and is hard to steer. It ends at a wall, or in a heavy collision, which passes a bomb.</summary>
public sealed class BombPropCharge(CharacterControl user, PropsData row) : PropEffect(user, row)
{
    private const string Flames = "Eff_chong";
    private const float StartSpeed = 0.5f;
    private const float TopSpeed = 1.8f;
    private const float WallReach = 1.5f;

    private CharacterObj Model => characterControl.CharacterObj;

    private PlayerController Body => characterControl.Body;

    /// <summary>The movement and the collision reach the other clients as items of their own.</summary>
    public override void onEnter(string skill) => AudioManager.Instance.PlaySound("huojianxue", Model.audioSource);

    public override void onEnter(int skillId)
    {
        SendUse(skillId);
        onEnter("");
        continueTime = propsData.duration;
        SetCharging(true);
    }

    public override void onUpdate()
    {
        continueTime -= Clock.Delta;
        // Gains 1 per second, so going from 0.5 to the top speed of 1.8 takes 1.3 seconds.
        Body.characterBaseSpeed = Math.Min(Body.characterBaseSpeed + Clock.Delta, TopSpeed);
        if (characterControl.Character.State is CharacterState.Death or CharacterState.Giddy)
        {
            onExit();
        }
        else if (Physics.Raycast(Body.ragdollPlayer.Position, CharacterManager.Instance.MoveVector, WallReach, Layers.Walls, out _))
        {
            End("空气墙退出冲锋技能");
        }
        else if (continueTime <= 0)
        {
            End("持续时间耗尽退出冲锋技能");
        }
        else if (characterControl.Others().Find(IsRammed) is { } rammed)
        {
            // Checked last, so a ram in the same frame as a wall or the end of the time sends no
            // hit. Only the first character found is hit.
            End("传递炸弹退出冲锋技能");
            rammed.SendAddBuffFrame(BuffId.HeavyHit, characterControl, $"{VectorText.Of(Body.ragdollPlayer.Rotation)}");
        }
    }

    public override void onExit() => SetCharging(false);

    private bool IsRammed(CharacterControl other) =>
        other.Character.State != CharacterState.Death
        && Model.BreakDefenseCollider.Bounds.Intersects(other.CharacterObj.CharacterColliderCollider.Bounds);

    private void End(string reason)
    {
        Log.Info(reason);
        onExit();
    }

    private void SetCharging(bool isCharging)
    {
        IsActive = Model.BreakDefenseCollider.Object.Active = isCharging;
        // Ending sets the speed to 1, not to whatever it was before the dash.
        Body.characterBaseSpeed = isCharging ? StartSpeed : 1;
        RoomManager.Instance.Panel_play?.isCharge = isCharging;
        characterControl.SendAddBuffFrame(isCharging ? BuffId.PlayEffect : BuffId.StopEffect, characterControl, Flames);
    }
}
