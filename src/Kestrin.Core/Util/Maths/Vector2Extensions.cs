namespace Kestrin;

/// <summary>
/// Points and directions on the battle plane, whose (x, y) is the world's (x, height, y). Angles are in degrees.
/// </summary>
public static partial class Vector2Extensions
{
    /// <summary>Lifts a point of the battle plane into the world at height y.</summary>
    public static Vector3 ToVector3(this Vector2 vector, float y = 0f) => new(vector.X, y, vector.Y);

    /// <summary>For screen and UI positions, which keep their x and y.</summary>
    public static Vector3 To2DVector3(this Vector2 vector, float z = 0f) => new(vector, z);

    public static Vector2 X(this Vector2 vector, float value) => vector.WithX(value);

    public static Vector2 Y(this Vector2 vector, float value) => vector.WithY(value);

    public static Vector2 X(this Vector2 vector, Func<float, float> converter) => vector.WithX(converter(vector.X));

    public static Vector2 Y(this Vector2 vector, Func<float, float> converter) => vector.WithY(converter(vector.Y));

    /// <summary>Whether the squared length is below epsilon.</summary>
    public static bool IsZero(this Vector2 vector, float epsilon = 0.001f) => vector.LengthSquared() < epsilon;

    public static Vector2 Clamp(this Vector2 vector, Rect rect) =>
        new(vector.X.Clamp(rect.XMin, rect.XMax), vector.Y.Clamp(rect.YMin, rect.YMax));

    /// <summary>Limits the length. A zero vector stays zero.</summary>
    public static Vector2 Clamp(this Vector2 vec, float minLength, float maxLength) =>
        vec.Normalized * vec.Length().Clamp(minLength, maxLength);

    public static Vector2 ScaleBy(this Vector2 vector, Vector2 target) => vector * target;

    public static Vector2 UnScaleBy(this Vector2 vector, Vector2 target) => vector / target;

    public static float Dot(this Vector2 vector, Vector2 target) => Vector2.Dot(vector, target);

    /// <summary>Positive when rhs lies anticlockwise of lhs.</summary>
    public static float Cross(this Vector2 lhs, Vector2 rhs) => Vector2.Cross(lhs, rhs);

    public static Vector2 Quantize(this Vector2 vector, float unit, Vector2 offset = default) =>
        new(vector.X.Quantize(unit, offset.X), vector.Y.Quantize(unit, offset.Y));

    public static (int X, int Y) RoundToInt(this Vector2 self) => (self.X.RoundToInt(), self.Y.RoundToInt());

    /// <summary>Whether the target lies clockwise of the origin direction.</summary>
    public static bool IsInRightSide(this Vector2 origin, Vector2 target) => origin.Cross(target) < 0f;

    /// <summary>Swaps x and y.</summary>
    public static Vector2 Exchange(this Vector2 vector) => new(vector.Y, vector.X);

    /// <summary>A quarter turn clockwise.</summary>
    public static Vector2 Normal(this Vector2 vector) => new(vector.Y, -vector.X);

    /// <summary>A quarter turn: anticlockwise when isRightSide, which leaves the vector on its normal's right.</summary>
    public static Vector2 Normal(this Vector2 vector, bool isRightSide) => isRightSide ? vector.Perpendicular : vector.Normal();

    /// <summary>The part that lies along a direction.</summary>
    public static Vector2 Projection(this Vector2 vec, Vector2 direction)
    {
        var unit = direction.Normalized;
        return unit * unit.Dot(vec);
    }

    /// <summary>The part that lies across a direction.</summary>
    public static Vector2 Except(this Vector2 vec, Vector2 direction) => vec - vec.Projection(direction);

    /// <summary>The vector after bouncing off a surface.</summary>
    public static Vector2 Reflection(this Vector2 vec, Vector2 normal) => 2f * vec.Projection(normal.Normal()) - vec;

    /// <summary>The coordinates in a frame with the given x axis; the caller says which side of that axis the vector is on.</summary>
    public static Vector2 ConvertOrigin(this Vector2 vector, Vector2 xAxis, bool minusY) =>
        new(vector.Dot(xAxis.Normalized), vector.Except(xAxis).Length() * (minusY ? -1f : 1f));

    public static Vector2 ConvertOrigin(this Vector2 vector, Vector2 xAxis, Vector2 yAxis) =>
        vector.ConvertOrigin(xAxis, minusY: vector.Dot(yAxis) < 0f);

    /// <summary>The turn to the target, positive <b>clockwise</b>; -180 for opposite directions.</summary>
    public static float GetAngleMinus180To180(this Vector2 vec, Vector2 target) => -Vector2.SignedAngle(vec, target);

    /// <summary>The direction anticlockwise from +y: the inverse of <see cref="FloatExtensions.ToUnitVector"/>.</summary>
    public static float ToDegree(this Vector2 vec) => Vector2.SignedAngle(Vector2.Up, vec);

    /// <summary>The direction anticlockwise from +x.</summary>
    public static float GetAbsoluteAngleMinus180To180(this Vector2 vec) => Vector2.SignedAngle(Vector2.Right, vec);

    public static Directions GetDirection(this Vector2 vec, Vector2 forward) => forward.GetAngleMinus180To180(vec) switch
    {
        >= -45f and <= 45f => Directions.Front,
        > 45f and <= 135f => Directions.Right,
        > 135f or <= -135f => Directions.Back,
        _ => Directions.Left,
    };

    public static Directions GetDirection(this Vector2 vec) => vec.GetDirection(Vector2.Up);

    /// <summary>True for the same direction, false for opposite ones, null when not parallel.</summary>
    public static bool? IsParrarel(this Vector3 self, Vector3 target, float error)
    {
        var dot = Vector3.Dot(self, target);
        return (dot.Abs() - self.Length() * target.Length()).Abs() < error ? dot > 0f : null;
    }
}
