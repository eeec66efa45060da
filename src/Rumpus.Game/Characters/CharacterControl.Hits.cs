namespace Rumpus.Rules;

// Knock-backs, the light strike, and the hooks through which the modes hear of blows.
public partial class CharacterControl
{
    public const string HitSpark = "236_shouji";

    private const float LightStrikeSeconds = 0.5f;

    private Scheduled? _lightEnd;
    private bool _isFlying;

    /// <summary>A rebound is under way.</summary>
    public bool isReboundHit { get; set; }

    /// <summary>In a light strike, during which the character cannot be driven.</summary>
    public bool isLight { get; set; }

    /// <summary>A heavy blow, which sends the body flying along the rotation.</summary>
    public virtual void OnHit(Quaternion targetRotation)
    {
        BeKnockedBack();
        CharacterObj.OnHit.DoAnim(Body.ragdollPlayer, this, targetRotation, isSyn: true);
    }

    public virtual void OnSnowHit(Quaternion targetRotation, float power)
    {
        BeKnockedBack();
        CharacterObj.OnSnowBallHit.DoAnim(Body.ragdollPlayer, this, targetRotation, power, isSyn: true);
    }

    public virtual void onReboundHit()
    {
        isReboundHit = true;
        BeKnockedBack();
        CharacterObj.OnRepel.NewDoAnim(Body.ragdollPlayer, this, isSyn: true);
    }

    /// <summary>The flight of a heavy blow, without holding the body or changing the state.</summary>
    public virtual void OnNewHit(Quaternion targetRotation)
    {
        onHit();
        Effects.OnPlayEff(HitSpark);
        CharacterObj.OnHit.DoAnim(Body.ragdollPlayer, this, targetRotation, isSyn: true);
    }

    /// <summary>A light blow. It does not move a body that is flying, frozen or rooted.</summary>
    public virtual void onTap(Quaternion targetRotation, Vector3 pos)
    {
        if (!Body.physicsBody.IsKinematic)
        {
            HoldForFlight();
            Effects.OnPlayEff(HitSpark);
            CharacterObj.onTap.DoAnim(Body.ragdollPlayer, this, targetRotation, isSyn: true);
        }
    }

    /// <summary>The end of a flight.</summary>
    public virtual void RestHit()
    {
        _isFlying = false;
        ReleaseBody();

        // Offline every robot is hosted here under an empty host id: left off, it would no longer turn or show its steps.
        Body.useControls |= IsMine || Character.IsAi;
        isReboundHit = false;
        Character.Idle();
    }

    public virtual void onLight()
    {
        _lightEnd?.Cancel();
        Animator.SetTrigger("Light");
        isLight = true;
        _lightEnd = this.After(LightStrikeSeconds, RestLight);
    }

    public void RestLight()
    {
        isLight = false;
        Body.ragdollMode = false;
    }

    /// <summary>This character, which is driven here, has touched another one's trigger.</summary>
    public virtual void onColliderEnter(Collider other)
    {
    }

    /// <param name="ExertCharacterControl">The striker; none for a shock or a freeze.</param>
    public virtual void onBeStrike(CharacterControl? ExertCharacterControl)
    {
    }

    /// <summary>This character's blow has landed.</summary>
    public virtual void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
    }

    public virtual void OnBulletStrike()
    {
    }

    /// <summary>Gives the body back to the physics and to its driver, unless a flight or a freeze still holds it.</summary>
    public void ReleaseBody()
    {
        // The end of a shock or of a dash would otherwise free a body that a flight or a freeze holds, mid-air or in its ice.
        if (!_isFlying && !_isFrozen)
        {
            Body.physicsBody.IsKinematic = false;
            Body.isTrg = false;
        }
    }

    private void BeKnockedBack()
    {
        HoldForFlight();
        Character.Hit();
        Effects.OnPlayEff(HitSpark);
    }

    private void HoldForFlight()
    {
        _isFlying = true;
        Body.isTrg = true;
        Body.useControls = false;
        Body.physicsBody.IsKinematic = true;
    }

    // Several things stop a body's tweens. If one of them was a flight, nobody else would ever let go of the body.
    private void EndCutFlight()
    {
        if (_isFlying && !Tweens.IsPlaying(Body.ragdollPlayer))
        {
            RestHit();
        }
    }
}
