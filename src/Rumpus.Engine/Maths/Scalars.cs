namespace Rumpus.Engine;

public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
        public static float LerpClamped(float from, float to, float share) => float.Lerp(from, to, float.Clamp01(share));

        /// <summary>How far a value lies from <paramref name="from"/> to <paramref name="to"/>, within 0 to 1.</summary>
        public static float InverseLerp(float from, float to, float value) => from == to ? 0 : float.Clamp01((value - from) / (to - from));

        public static float SmoothStep(float from, float to, float value)
        {
            var t = float.InverseLerp(from, to, value);
            return t * t * (3 - 2 * t);
        }

        public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

        /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
        public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

        /// <summary>The shortest turn between two headings, in degrees from -180 to 180.</summary>
        public static float DeltaAngle(float from, float to) => float.Repeat(to - from + 180, 360) - 180;
    }
}
