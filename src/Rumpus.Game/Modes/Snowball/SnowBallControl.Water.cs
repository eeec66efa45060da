namespace Rumpus.Rules;

// Falling off the floe.
public sealed partial class SnowBallControl
{
    /// <summary>A copy that is this far below the place its owner reports has fallen off alone.</summary>
    private const float StrayDepth = 1.5f;
    private const float LowestDryHeight = 0.9f;
    private const float FloatingHeight = -1;
    private const float DriftMetres = 2.5f;
    private const float DriftSeconds = 2;

    private TimedSequence? _sinking;

    public bool IsSinking => _sinking is not null;

    /// <summary>The body has touched the water; the rider dies when he has gone down to that point too.</summary>
    public void OnDropWater(Vector3 point)
    {
        // A check for each contact, or for a rider who floats dead, would send a second death buff, and a death costs its points each time.
        if (IsSinking || IsDead)
        {
            return;
        }

        Rider.KillTweens();

        // Killing the tween skips its landing: a jump still marked as running would keep a copy that surfaces off its ball's seat.
        CancelJump();
        CharacterObj.InitRagdoll(true);
        _sinking = StartSequence(Sink(point.Y));
    }

    private IEnumerable<Wait> Sink(float waterHeight)
    {
        do
        {
            yield return Wait.Seconds(Timer1);
        }
        while (Rider.Position.Y > waterHeight);

        if (IsMine)
        {
            SendAddBuffFrame(BuffId.Death, this, "");
        }
    }

    // The body and its ball sink on. The rider, whom the camera follows, bobs up and drifts clear of the ice.
    private void Float()
    {
        Rider.SetParent(CharacterObj.Object);
        var outward = (Rider.Position - ArenaCentre).Flat.Normalized;
        Rider.TweenPosition((Rider.Position + outward * DriftMetres) with { Y = FloatingHeight }, DriftSeconds);
    }

    private void EndSinking()
    {
        _sinking?.Cancel();
        _sinking = null;
    }

    // Movement items steer a copy only sideways. One that slid off the edge while its owner stayed on would never get back up.
    private void SurfaceIfOwnerIsDry()
    {
        var (reported, body) = (Character.Object.Position, Body.ragdollPlayer);
        if (!IsMine && Character.State is CharacterState.Idle or CharacterState.Move && !Body.physicsBody.IsKinematic
            && reported.Y >= LowestDryHeight && reported.Y - body.Position.Y > StrayDepth)
        {
            EndSinking();
            (CharacterObj.Object.Position, body.Position, Body.ragdollMode) = (reported, reported, false);
        }
    }
}
