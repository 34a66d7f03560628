namespace Kestrin.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b first; Euler angles apply Z, then X, then Y.</summary>
public static class QuaternionMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Euler</c> would take, each in 0..360.</summary>
        public Vector3 EulerAngles => ToEuler(rotation);

        public Quaternion Normalized => rotation.Length() > 1e-6f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>No rotation when the axis is zero.</summary>
        public static Quaternion AngleAxis(float angle, Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, angle * Scalar.DegToRad);
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along forward with +y as near to up as it can be. No rotation when forward is zero.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
            {
                return new Quaternion(Vector3.Cross(from, to), 1f + cosine).Normalized;
            }

            // Opposite directions: any axis across them will do.
            var reference = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.AngleAxis(180f, Vector3.Cross(from, reference));
        }

        /// <summary>The size of the shortest turn between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxAngle)
        {
            var angle = Quaternion.Angle(from, to);
            return angle == 0f || angle <= maxAngle ? to : Quaternion.Slerp(from, to, maxAngle / angle).Normalized;
        }
    }

    private static Vector3 ToEuler(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var norm = x * x + y * y + z * z + w * w;
        var sinPitch = norm == 0d ? 0d : 2d * (w * x - y * z) / norm;

        // Looking straight up or down, roll and yaw are the same turn: report it as yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            return new Vector3(sinPitch > 0d ? 90f : 270f, ToDegrees(2d * Math.Atan2(y, w)), 0f);
        }

        var yaw = Math.Atan2(2d * (w * y + x * z), w * w - x * x - y * y + z * z);
        var roll = Math.Atan2(2d * (w * z + x * y), w * w - x * x + y * y - z * z);
        return new Vector3(ToDegrees(Math.Asin(sinPitch)), ToDegrees(yaw), ToDegrees(roll));
    }

    /// <summary>Wraps into 0..360, reading a rounding error just below zero as 0 rather than 360.</summary>
    private static float ToDegrees(double radians)
    {
        var degrees = (radians * 180d / Math.PI + 720d) % 360d;
        return degrees > 359.9999 ? 0f : (float)degrees;
    }
}
