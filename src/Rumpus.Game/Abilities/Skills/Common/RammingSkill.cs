namespace Rumpus.Rules;

/// <summary>What the dashes share: the body is held and carried ahead until it meets a character or the time is up.</summary>
public abstract class RammingSkill : Skill
{
    protected RammingSkill()
    {
    }

    protected RammingSkill(CharacterControl control, SkillDatas row, string playerId)
        : base(control, row, playerId)
    {
    }

    public override void onExit()
    {
        Model.AnotherGrassSkillCollider.Object.Active = false;
        Log.Info("onExit");
        State = Idle;
        if (Character.State == CharacterState.Hit)
        {
            // Freed and set to Idle here, an animal struck mid-dash would walk out of the flight that holds its body.
            return;
        }

        // Let go, a body that a root holds would walk off.
        if (!characterControl.IsRooted)
        {
            characterControl.ReleaseBody();
        }

        Character.Idle();
    }

    protected void Hold()
    {
        Body.isTrg = true;
        Body.physicsBody.IsKinematic = true;
    }

    /// <param name="rams">Whether this client looks for the character that the dash meets.</param>
    protected void Run(Vector3 to, float seconds, bool rams)
    {
        (State, SkillTime) = (Timed, seconds);
        Model.AnotherGrassSkillCollider.Object.Active = rams;
        Character.Thump();
        var body = Body.ragdollPlayer;
        var from = body.Position;
        Tweens.Value(body, 0, 1, seconds, share =>
        {
            body.Position = Vector3.Lerp(from, to, share);
            if (rams && FirstInTheWay() is { } other)
            {
                body.KillTweens();
                onExit();
                Ram(other);
            }
        });
    }

    protected abstract void Ram(CharacterControl other);

    protected void MeetHeadOn(CharacterControl other)
    {
        Log.Info("对撞");
        other.SendAddBuffFrame(BuffId.ReboundHit, characterControl, "");
    }

    private CharacterControl? FirstInTheWay()
    {
        var ram = Model.AnotherGrassSkillCollider.Bounds;
        return characterControl.Others().Find(other =>
            other.Character.State != CharacterState.Death && ram.Intersects(other.CharacterObj.CharacterColliderCollider.Bounds));
    }
}
