/*
 * Moves the body forward and, after the row's release delay, shows the release and tests for hits.
 * The user's client passes TestHits into Strike, while a replay passes null and only shows the
 * strike, so each hit is sent once, by the striker. Unlike the dash, one strike can touch several
 * characters.
 */
namespace Rumpus.Rules;

/// <summary>The light strike: a short lunge that taps whoever is in front.</summary>
public sealed class AnotherGrassSkillTouch(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public const float Reach = 3;

    private const float LungeSeconds = 0.5f;

    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, FacingText, strAIId);
        Strike(TestHits);
    }

    public override void onPressUp(string skill)
    {
        Face(skill);
        Strike(testHits: null);
        Log.Info("Light");
    }

    public override void onExit()
    {
        Model.BreakDefenseCollider.Object.Active = false;
        State = Idle;
    }

    private void Strike(Action? testHits)
    {
        var body = Body.ragdollPlayer;
        // The tween runs on its own clock: the hit test waits for skillReleaseDelayed, not for the
        // end of the lunge.
        body.TweenPosition(Lunge.Target(body, Reach), LungeSeconds).WithEase(Ease.InOutBack);
        characterControl.onLight();
        characterControl.After(skillDatas.skillReleaseDelayed, () =>
        {
            ShowRelease();
            testHits?.Invoke();
            // Runs after the test because it switches off the volume that TestHits has switched
            // on.
            onExit();
        });
    }

    private void TestHits()
    {
        var volume = Model.BreakDefenseCollider;
        volume.Object.Active = true;
        foreach (var other in characterControl.Others())
        {
            var target = other.CharacterObj.CharacterColliderCollider;
            // Dead and dashing characters are passed over; a guarding one is not, so the guard
            // does not stop this strike.
            if (other.Character.State is not (CharacterState.Death or CharacterState.Thump) && volume.Bounds.Intersects(target.Bounds))
            {
                other.SendAddBuffFrame(BuffId.Touch, characterControl, $"{VectorText.Of(volume.ClosestPoint(target.Object.Position))}");
            }
        }

        // The squirrel is no character in the list above, so the room tests it against the same
        // bounds, and only during its stage.
        if (Model.room is HideAndSeekRoom room && room.OnGameStage() == HideAndSeekStage.Squirrel)
        {
            Log.Info("攻击松鼠");
            room.StrikeSquirrel(volume.Bounds, characterControl.PlayerId);
        }
    }
}
