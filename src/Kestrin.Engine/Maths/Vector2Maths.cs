namespace Kestrin.Engine;

/// <summary>Directions and measures on the plane: x right, y up. Angles are in degrees.</summary>
public static class Vector2Maths
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0f, 1f);
        public static Vector2 Down => new(0f, -1f);
        public static Vector2 Left => new(-1f, 0f);
        public static Vector2 Right => new(1f, 0f);

        /// <summary>The same direction at length 1, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Vector3Maths.ShortestDirection
            ? vector / length
            : Vector2.Zero;

        /// <summary>A quarter turn anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector / vector.Length() * maxLength : vector;

        /// <summary>Blends without passing either end, which <see cref="Vector2.Lerp(Vector2, Vector2, float)"/> allows.</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.WithZ(0f), target.WithZ(0f), maxDistance).XY;

        /// <summary>In 0..180; 0 when either has no direction.</summary>
        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0f), to.WithZ(0f));

        /// <summary>In -180..180, positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector2.Angle(from, to) * Scalar.Sign(from.X * to.Y - from.Y * to.X);
    }
}
