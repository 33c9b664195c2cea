namespace Tidewright.Engine.Geometry;

/// <summary>The arithmetic that game rules share. Angles are in degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from a to b; the share is held to 0..1.</summary>
    public static float Lerp(float a, float b, float share) => a + (b - a) * Clamp01(share);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float share) => a + (b - a) * Clamp01(share);

    /// <summary>How far a value lies from a toward b, held to 0..1.</summary>
    public static float ShareBetween(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Bends a share of 0..1 so that it starts and ends gently.</summary>
    public static float Ease(float share) => share * share * (3 - 2 * share);

    /// <summary>-1 below zero, otherwise 1: zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    public static Vector2 Approach(Vector2 from, Vector2 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + from.DirectionTo(to) * step;

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The angle from the x axis, -180 to 180.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 DirectionTo(Vector2 other) => (other - vector).Normalized;

        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }
    }
}
