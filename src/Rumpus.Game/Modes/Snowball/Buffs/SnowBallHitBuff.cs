namespace Rumpus.Rules;

/// <summary>Sends the target flying, and scores for the exerter. The text is the blow's rotation and the striking ball's grade.</summary>
public sealed class SnowBallHitBuff : HeadingBuff
{
    private float _grade;

    public static string TextOf(Quaternion heading, int grade) => $"({BuffText.Of(heading.X, heading.Y, heading.Z, heading.W, grade)})";

    public override bool TryRead(string text)
    {
        Span<float> numbers = stackalloc float[5];
        var isReadable = VectorText.TryRead(text, numbers) && base.TryRead(text);
        _grade = numbers[4];
        // The grade indexes the room's power list: one from a relayed text beyond it would throw.
        return isReadable && _grade is >= BallGrade.OnFoot and <= BallGrade.Red;
    }

    public override void OnTake()
    {
        var striker = ExertCharacterControl;
        CharacterControl.OnSnowHit(Heading, _grade);
        striker.ReleaseBody();
        CharacterControl.onBeStrike(striker);
        striker.onStrike(SkillName.SnowSpeedUp, CharacterControl);
        striker.Character.Idle();
        striker.Body.ragdollPlayer.KillTweens();
    }
}
