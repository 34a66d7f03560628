using System.Globalization;

namespace Kestrin;

/// <summary>Points and directions in the world, and the way down from it to the battle plane.</summary>
public static partial class Vector3Extensions
{
    /// <summary>Drops a world point onto the battle plane.</summary>
    public static Vector2 ToVector2(this Vector3 vector) => vector.XZ;

    /// <summary>For screen and UI positions, which keep their x and y.</summary>
    public static Vector2 To2DVector2(this Vector3 vector) => vector.XY;

    /// <summary>The horizontal distance and the height.</summary>
    public static Vector2 ToSectionalVector2(this Vector3 vector) => new(vector.XZ.Length(), vector.Y);

    public static Vector3 ZeroY(this Vector3 vector) => vector.WithY(0f);

    public static Vector3 X(this Vector3 vector, float value) => vector.WithX(value);

    public static Vector3 Y(this Vector3 vector, float value) => vector.WithY(value);

    public static Vector3 Z(this Vector3 vector, float value) => vector.WithZ(value);

    public static Vector3 X(this Vector3 vector, Func<float, float> converter) => vector.WithX(converter(vector.X));

    public static Vector3 Y(this Vector3 vector, Func<float, float> converter) => vector.WithY(converter(vector.Y));

    public static Vector3 Z(this Vector3 vector, Func<float, float> converter) => vector.WithZ(converter(vector.Z));

    public static Vector3 ScaleBy(this Vector3 vector, Vector3 target) => vector * target;

    public static Vector3 UnScaleBy(this Vector3 vector, Vector3 target) => vector / target;

    public static Vector3 Abs(this Vector3 vec) => Vector3.Abs(vec);

    /// <summary>Whether the squared length is below epsilon.</summary>
    public static bool IsZero(this Vector3 vector, float epsilon = 0.001f) => vector.LengthSquared() < epsilon;

    public static Vector3 Quantize(this Vector3 vector, float unit, Vector3 offset = default) =>
        new(vector.XY.Quantize(unit, offset.XY), vector.Z.Quantize(unit, offset.Z));

    /// <summary>Limits the length. A zero vector stays zero.</summary>
    public static Vector3 Clamp(this Vector3 vec, float minLength, float maxLength) =>
        vec.Normalized * vec.Length().Clamp(minLength, maxLength);

    /// <summary>The projection onto a plane through the origin.</summary>
    public static Vector3 GetPlaneShadow(this Vector3 vec, Vector3 normal) => Vector3.ProjectOnPlane(vec, normal);

    /// <summary>The projection onto a direction.</summary>
    public static Vector3 GetLineShadow(this Vector3 vec, Vector3 line) => Vector3.Project(vec, line);

    /// <summary>The signed lengths along two axes.</summary>
    public static Vector2 ConvertTo2D(this Vector3 vec, Vector3 XAxis, Vector3 YAxis) =>
        new(Vector3.Dot(vec, XAxis.Normalized), Vector3.Dot(vec, YAxis.Normalized));

    /// <summary>Where the right axis ends up when the forward axis is turned onto this direction.</summary>
    public static Vector3 GetRight(this Vector3 vec) => Quaternion.FromTo(Vector3.Forward, vec).Rotate(Vector3.Right);

    /// <summary>The look rotation, or the default when there is no direction to look in.</summary>
    public static Quaternion LookRotationNoWarning(this Vector3 self, Vector3 upwards, Quaternion defaultRotation) =>
        self.IsZero(1e-10f) ? defaultRotation : Quaternion.LookRotation(self, upwards);

    public static float GetDistanceToSegment(this Vector3 point, Segment3 segment) => segment.DistanceTo(point);

    /// <summary>The components between bars: "1|0.5".</summary>
    public static string ToJsonString(this Vector2 vec) => $"{vec.X.GetElementString()}|{vec.Y.GetElementString()}";

    public static string ToJsonString(this Vector3 vec) => $"{vec.XY.ToJsonString()}|{vec.Z.GetElementString()}";

    public static string ToJsonString(this Vector4 vec) => $"{vec.AsVector3().ToJsonString()}|{vec.W.GetElementString()}";

    /// <summary>At most three decimals, without trailing zeros.</summary>
    public static string GetElementString(this float val) =>
        val.ToString("F3", CultureInfo.InvariantCulture).TrimEnd('0').RemoveSuffix(".");
}
