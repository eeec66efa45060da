namespace Rumpus.Rules;

/// <summary>A volume where nobody belongs. A rider whose ball enters it is put back on the ice.</summary>
public sealed class SnowAiwall : Component
{
    /// <summary>Where he is put.</summary>
    public required SceneObject m_Transform;

    // Not for a thrown ball, which would pull its thrower from wherever he stands across the floe to the wall.
    protected override void OnTriggerEnter(Collider other)
    {
        if (SnowBall.Of(other) is { type: not BallType.Thrown } ball
            && SnowBallControl.Of(ball.playerId) is { IsSinking: false, Character: { State: not CharacterState.Death } rider })
        {
            rider.SetMove(m_Transform.Position);
        }
    }
}
