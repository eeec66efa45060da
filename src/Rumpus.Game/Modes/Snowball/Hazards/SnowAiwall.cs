namespace Rumpus.Rules;

/// <summary>A volume where nobody belongs. A rider whose ball enters it is put back on the ice.</summary>
public sealed class SnowAiwall : Component
{
    /// <summary>Where he is put.</summary>
    public required SceneObject m_Transform;

    protected override void OnTriggerEnter(Collider other)
    {
        // A thrown ball would pull its thrower from wherever he stands across the floe to the wall.
        if (SnowBall.Of(other) is not { type: not BallType.Thrown })
        {
            return;
        }

        // A ball whose name is no character's would throw in the lookup and end the contact with an error.
        // A sinking rider put back would keep his check running dry and, since a rider sinks once, never drown again.
        if (SnowBallControl.Of(other.Object.Name) is { IsSinking: false } rider)
        {
            rider.Body.ragdollPlayer.KillTweens();
            rider.Character.SetMove(m_Transform.Position);
        }
    }
}
