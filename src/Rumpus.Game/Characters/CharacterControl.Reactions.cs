/*
 * Turns a character's states into animator settings, effects, sounds and vibration. Lasting poses
 * are animator integers, set to 1 when a state begins and to 0 when it ends, while passing blows
 * are triggers. Death and revival also zero the poses first; death then ends the freeze, the
 * skills and the weapon, and revival grants immunity under a short-lived bubble.
 */
namespace Rumpus.Rules;

// How the states look. The character's setters call these.
public partial class CharacterControl
{
    public const string StunStars = "10_xuanyun";

    private const string Lying = "Death";
    private const string Stunned = "xy";
    private const string Guarding = "Defend";
    private const string Charging = "Xuli";
    private const string RevivalShield = "Eff_dun2";
    private const float RevivalShieldSeconds = 1.5f;

    public virtual void onDeath()
    {
        // This zeroes the lying pose along with the others, so it must run before that pose is set
        // to 1.
        ClearPoses();
        Animator.SetInt(Lying, 1);
        ResetBeFrozen();
        CancelAll();
        Effects.CloseAll();
        onDeleteWeapon();
    }

    public virtual void onResurrection()
    {
        Character.State = CharacterState.Idle;
        ClearPoses();
        AddBuff(BuffId.Immune, this, "");
        Effects.OnOpenEff(RevivalShield);
        this.After(RevivalShieldSeconds, ResetInvincibleEffe);
    }

    public virtual void onThump() => Animator.SetTrigger("Heavy");

    /// <summary>
    /// Ends lying only; a stun, guard or charge pose stays. The end of a move comes through here
    /// too.
    /// </summary>
    public virtual void onIdle() => Animator.SetInt(Lying, 0);

    public virtual void onHit()
    {
        Animator.SetTrigger("Hit");
        // Without match data the comparison still holds, so the flash plays.
        if (RoomManager.Instance.GameData?.RoomType != RoomTypes.Snowball)
        {
            CharacterObj.animation.Play("change_red", 0);
        }

        if (IsLocal)
        {
            Input.Vibrate();
        }
    }

    /// <summary>
    /// Looks like death, but the skills, effects and weapon are left alone.
    /// </summary>
    public virtual void onDeathMimicry()
    {
        CharacterObj.room?.ParticleSystemControl.OnPlay("106_zhuangsi", CharacterObj.Chicken_Ragdoll_Transform);
        Animator.SetInt(Lying, 1);
    }

    public virtual void onReDeathMimicry() => ClearPoses();

    public virtual void onRebound() => Animator.SetInt(Lying, 1);

    public virtual void onGiddy()
    {
        Animator.SetInt(Stunned, 1);
        Effects.OnPlayEff(StunStars);
        AudioManager.Instance.PlaySound("xuanyun");
    }

    /// <summary>
    /// Lowers the guard too, so a guard pose does not outlast the stun.
    /// </summary>
    public virtual void onUnGiddy()
    {
        Animator.SetInt(Stunned, 0);
        Effects.OnStopEff(StunStars);
        Animator.SetInt(Guarding, 0);
    }

    public virtual void onFreezing()
    {
    }

    public virtual void onDefense() => Animator.SetInt(Guarding, 1);

    public virtual void onRelieveDefense() => Animator.SetInt(Guarding, 0);

    public virtual void onGather() => Animator.SetInt(Charging, 1);

    public virtual void onUnGather() => Animator.SetInt(Charging, 0);

    /// <summary>Takes the revival's bubble away; the immunity runs on.</summary>
    public void ResetInvincibleEffe() => Effects.OnCloseEff(RevivalShield);

    private void ClearPoses()
    {
        // A pose missing from this list would survive both death and revival.
        foreach (var pose in (ReadOnlySpan<string>)[Lying, Stunned, Guarding, Charging])
        {
            Animator.SetInt(pose, 0);
        }
    }
}
