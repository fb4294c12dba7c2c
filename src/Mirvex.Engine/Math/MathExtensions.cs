namespace Mirvex.Engine;

public static class MathExtensions
{
    const float Tiny = 1e-5f;

    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        /// <summary>Like <c>float.Lerp</c>, but never beyond the two ends.</summary>
        public static float LerpClamped(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

        /// <summary>Where a value lies between two ends, from 0 to 1.</summary>
        public static float InverseLerp(float from, float to, float value) =>
            from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

        public static float MoveTowards(float from, float to, float maxStep) =>
            MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector; zero, not NaN, for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The place on the ground.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            from + (to - from) * Math.Clamp(t, 0, 1);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;
    }
}
