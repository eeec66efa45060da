namespace Rumpus.Engine;

/// <summary>Where a camera stands and how wide it sees.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>The view <paramref name="elapsed"/> seconds into a blend.</summary>
    public static Shot Blend(Shot from, Shot to, CameraBlend blend, float elapsed)
    {
        if (blend.Style == BlendStyle.Cut || elapsed >= blend.Seconds)
        {
            return to;
        }

        var share = float.SmoothStep(0, blend.Seconds, elapsed);
        return new Shot(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.SlerpClamped(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share));
    }
}
