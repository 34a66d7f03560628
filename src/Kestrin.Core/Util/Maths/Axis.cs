namespace Kestrin;

/// <summary>One of the plane's two axes.</summary>
public enum Axis
{
    X = 0,
    Y = 1,
}

/// <summary>Lets the same code work along either axis.</summary>
public static class AxisExtensions
{
    public static Axis Opposite(this Axis axis) => axis == Axis.X ? Axis.Y : Axis.X;

    public static float Get(this Axis axis, Vector2 vector) => axis == Axis.X ? vector.X : vector.Y;

    public static Vector2 Set(this Axis axis, Vector2 vector, float value) => axis.Create(value, axis.Opposite().Get(vector));

    public static Vector2 Create(this Axis axis, float value, float opposite) =>
        axis == Axis.X ? new Vector2(value, opposite) : new Vector2(opposite, value);
}
