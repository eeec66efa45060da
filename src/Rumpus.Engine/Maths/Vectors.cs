namespace Rumpus.Engine;

/// <summary>What System.Numerics lacks. To change one component, write <c>v with { Y = 0 }</c>.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Unlike <see cref="Vector3.Normalize"/>, gives zero rather than NaN for a vector with no length.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The same vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees from 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never leaves the line between the two.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, float.Clamp01(share));

        /// <summary>The quadratic Bezier curve.</summary>
        public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
            (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

        /// <summary>The straight way from start to end, lifted by <paramref name="height"/> at its middle.</summary>
        public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
            Vector3.LerpClamped(start, end, t) + Vector3.UnitY * 4 * height * (t - t * t);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
