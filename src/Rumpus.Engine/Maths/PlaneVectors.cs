namespace Rumpus.Engine;

public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>Unlike <see cref="Vector2.Normalize"/>, gives zero rather than NaN for a vector with no length.</summary>
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.AsVector2();

        /// <summary>Degrees from -180 to 180, counter-clockwise positive; 0 when either has no length.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X + 0f, Vector2.Dot(from, to) + 0f));

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
