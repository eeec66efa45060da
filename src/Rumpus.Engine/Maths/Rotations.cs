namespace Rumpus.Engine;

/// <summary>Angles are degrees. <c>a * b</c> turns by b first, then by a; <c>rotation * vector</c> turns a vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Quaternion.Euler</c> would take, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                var level = forward.Flat.Length();

                // Looking straight up or down, yaw and roll are one and the same turn: call it all yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y));
                return new Vector3(Wrap(MathF.Atan2(-forward.Y, level)), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Applied Z, X, Y. Yaw +90 takes +z to +x; pitch +90 takes +z to -y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward) => forward.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Flat.Length()), 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero)
            {
                axis = Quaternion.LookRotation(from) * Vector3.UnitY;
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            float.RadiansToDegrees(2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, float.Clamp01(share)));
    }

    private static float Wrap(float radians) => float.Repeat(float.RadiansToDegrees(radians), 360) is var degrees and < 359.9995f ? degrees : 0;
}
