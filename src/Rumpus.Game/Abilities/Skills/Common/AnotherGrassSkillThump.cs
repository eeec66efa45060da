/*
 * Runs the dash on the user's client and on the copies, but only the user's client looks for a
 * character in the way. The local press sends its facing, holds the body and starts Run; a replay
 * takes the facing from the item and runs the same movement without ramming. When Run meets
 * someone, it ends the dash first and then calls Ram, which chooses the buff from the state of the
 * other character.
 */
namespace Rumpus.Rules;

/// <summary>The ramming dash: it sends flying the first character it meets, and bounces off a guard or another dash.</summary>
public sealed class AnotherGrassSkillThump(CharacterControl control, SkillDatas row, string playerId) : RammingSkill(control, row, playerId)
{
    public float continueTime;

    /// <summary>
    /// Tested by the replay too, against the state that the copy has on that client.
    /// </summary>
    private bool IsRefused => characterControl.isReboundHit
        || Character.State is CharacterState.Death or CharacterState.Giddy or CharacterState.NoMove
            or CharacterState.Thump or CharacterState.Hit;

    public override void onPressUp(int skillId)
    {
        if (IsRefused)
        {
            onExit();
            return;
        }

        UseSkillSendFrame(skillId, Process.onPressUp, FacingText, strAIId);
        Hold();
        Body.PlayerRotationF();
        Dash(rams: true);
    }

    public override void onPressUp(string skill)
    {
        if (IsRefused)
        {
            onExit();
            return;
        }

        Hold();

        // The item carries the sender's heading: without it, the copy would dash the way it happened to face.
        Face(skill);
        Dash(rams: false);
    }

    public override void onExit()
    {
        // Stopped before the base exit, which returns early for an animal that has been hit.
        skillDatas.eff_up?.Stop();
        base.onExit();
    }

    protected override void Ram(CharacterControl other)
    {
        var heading = $"{VectorText.Of(Body.ragdollPlayer.Rotation)}";
        if (other.Character.State == CharacterState.Defense)
        {
            characterControl.SendAddBuffFrame(BuffId.Rebound, other, heading);
        }
        else if (other.Character.State == CharacterState.Thump)
        {
            // Both dashes bounce: the buff item goes out, and the other's rebound handler is also
            // called here.
            MeetHeadOn(other);
            other.onReboundHit();
        }
        else if (!other.isReboundHit && characterControl.isReboundHit)
        {
            // A user who is rebounding deals no heavy hit.
            Log.Info("isVertigoZBuff");
        }
        else if (!other.isReboundHit)
        {
            other.SendAddBuffFrame(BuffId.HeavyHit, characterControl, heading);
        }
    }

    private void Dash(bool rams)
    {
        ShowRelease();
        // A wall shortens the way but not the time: one 3 units ahead leaves 3 - 1.7 = 1.3 units,
        // covered more slowly over the full Duration.
        Run(Lunge.Target(Body.ragdollPlayer, skillDatas.usefor), skillDatas.Duration, rams);
    }
}
