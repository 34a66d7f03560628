namespace Kestrin.Engine;

/// <summary>Directions and measures in the engine's left-handed space: x right, y up, z forward. Angles are in degrees.</summary>
public static class Vector3Maths
{
    /// <summary>Below this length a vector's direction is mostly rounding error.</summary>
    internal const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => new(0f, 1f, 0f);
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Right => new(1f, 0f, 0f);
        public static Vector3 Forward => new(0f, 0f, 1f);
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The same direction at length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>Blends without passing either end, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> allows.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>Blends the direction by its angle and the length evenly, without passing either end.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero) return Vector3.LerpClamped(from, to, t);
            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), Scalar.Clamp01(t));
            return turn.Rotate(from.Normalized) * Scalar.Lerp(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var offset = target - current;
            var distance = offset.Length();
            return distance == 0f || distance <= maxDistance ? target : current + offset / distance * maxDistance;
        }

        /// <summary>In 0..180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15 ? 0f : Scalar.AngleFromCosine(Vector3.Dot(from, to) / lengths);
        }

        /// <summary>The part of a vector that lies along a direction.</summary>
        public static Vector3 Project(Vector3 value, Vector3 direction)
        {
            var unit = direction.Normalized;
            return unit * Vector3.Dot(value, unit);
        }

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);
    }
}
