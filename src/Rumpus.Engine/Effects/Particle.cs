namespace Rumpus.Engine;

/// <summary>One living particle: in world space, or in its effect's space if its emitter follows.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The effect's rotation when the particle was born.</summary>
    public Quaternion Rotation;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>Radians that keep one particle's flutter out of step with the next one's.</summary>
    public float Phase;

    public readonly float SizeNow(ParticleEmitter emitter)
    {
        var share = Age / Life;
        if (share < emitter.GrowShare)
        {
            var left = 1 - share / emitter.GrowShare;
            return Size * float.Lerp(1, emitter.BirthScale, left * left * left);
        }

        var waning = float.InverseLerp(emitter.GrowShare, 1, share);
        return Size * float.Lerp(1, emitter.DeathScale, waning * waning * waning);
    }

    public readonly Color ColorNow(ParticleEmitter emitter)
    {
        var share = Age / Life;
        var color = emitter.EndColor is { } end ? Color.Lerp(Color, end, share) : Color;
        return emitter.FadeShare > 0 ? color.WithAlpha(color.A * float.Clamp01((1 - share) / emitter.FadeShare)) : color;
    }
}
