namespace Rumpus.Rules;

// Getting on and off the ball. One jump runs at a time, and whatever cuts it short also undoes what it holds.
public sealed partial class SnowBallControl
{
    private const float JumpSeconds = 0.3f;
    private const float SecondsToUncover = 1;

    private Tween? _jump;
    private Action? _onLanding;

    public Ease easeJump { get; set; } = Ease.OutBack;

    public Ease easeJumpDown { get; set; } = Ease.InBack;

    private bool IsJumping => _jump is not null;

    /// <summary>Mounts the rider on a ball.</summary>
    /// <param name="update">True for a ball that has just been gathered: its record gets the first grade at the landing.</param>
    public void Stage1(SnowBall ball, SnowBallData.SnowBall record, bool update)
    {
        this.After(SecondsToUncover, OfferThrow);
        Body.characterSpeedMag = record.speed;
        if (update)
        {
            ball.ExteriorByGrade();
        }

        CancelJump();
        if (!IsDead)
        {
            Seat(0);
        }

        CharacterObj.InitRagdoll(true);
        OnJumpUp(ball, record, update);
    }

    private void OnJumpUp(SnowBall ball, SnowBallData.SnowBall record, bool update)
    {
        isSkillMove = true;
        Jump(record.diameter, easeJump, () =>
        {
            PlayAnim(ball.play_Animator, 1);
            ball.m_MeshRenderer.Enabled = true;
            if (update)
            {
                ball.grade = record.grade = BallGrade.Plain;
                UpdateSnowBall();
            }
        });
    }

    private void OnJumpDown()
    {
        Body.isTrg = true;
        Jump(0, easeJumpDown, () =>
        {
            CharacterObj.InitRagdoll(IsDead || IsSinking);
            CoverThrowButton(true);
        });
    }

    /// <summary>The hop of joy at a new grade.</summary>
    private void OnJump()
    {
        isSkillMove = true;
        this.After(JumpSeconds, () => isSkillMove = false);
        Hop();
    }

    private void Jump(float height, Ease ease, Action onLanding)
    {
        // A rider who floats in the water is no longer above his body.
        var (from, rider) = (Rider.LocalPosition.Y, IsDead ? null : Rider);
        _onLanding = () =>
        {
            rider?.LocalPosition = Vector3.Up * height;
            onLanding();
        };
        _jump = Tweens.Value(Rider, from, height, JumpSeconds, now => rider?.LocalPosition = Vector3.Up * now)
            .WithEase(ease).OnComplete(FinishJump);
        Hop();
    }

    private void Hop()
    {
        Animator.SetTrigger("Change");
        Animator.SetFloat("BlendVertical", 0);
        Animator.SetFloat("BlendHorizontal", 0);
    }

    private void FinishJump()
    {
        var onLanding = _onLanding;
        CancelJump();
        onLanding?.Invoke();
    }

    private void CancelJump()
    {
        if (_jump is null)
        {
            return;
        }

        _jump.Kill();
        (_jump, _onLanding, isSkillMove) = (null, null, false);

        // A flight, a freeze or a root lets go of the body by itself.
        if (!Body.physicsBody.IsKinematic)
        {
            Body.isTrg = Body.ragdollMode = false;
        }
    }

    private void OfferThrow()
    {
        if (IsLocal)
        {
            CoverThrowButton(false);
            Hints.Show(SnowHint.Plain);
        }
    }
}
