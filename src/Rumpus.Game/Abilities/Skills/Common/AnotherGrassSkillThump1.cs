/*
 * Carries the body 4 units ahead in half a second, using the hold, movement and exit of
 * RammingSkill. The press sends no use item, and the replay method is empty.
 */
namespace Rumpus.Rules;

/// <summary>A fixed, short dash whose hit stays on this client. No skill kind names it.</summary>
public sealed class AnotherGrassSkillThump1 : RammingSkill
{
    private const float Reach = 4;
    private const float Seconds = 0.5f;

    public override void onPressUp(string skill) { }

    public override void onPressUp(int skillId)
    {
        Hold();
        Body.PlayerRotationF();
        Log.Info("Thump");
        Model.characterEffControl.OnPlayEff("33_chongfeng");
        Run(Body.ragdollPlayer.Position + Body.ragdollPlayer.Forward.Flat * Reach, Seconds, rams: true);
    }

    protected override void Ram(CharacterControl other)
    {
        // Only a head-on meeting sends an item, through MeetHeadOn. A guarding character gets no
        // buff, though Run has already ended the dash.
        if (other.Character.State == CharacterState.Thump)
        {
            MeetHeadOn(other);
        }
        else if (other.Character.State != CharacterState.Defense)
        {
            other.AddBuff(BuffId.HeavyHit, characterControl, "");
        }
    }
}
