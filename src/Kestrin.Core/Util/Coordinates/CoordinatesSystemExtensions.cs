namespace Kestrin;

/// <summary>Carries points from one coordinate system to another by way of the world.</summary>
public static class CoordinatesSystemExtensions
{
    public static Vector3 ConvertTo(this Base from, Vector3 position, Base to) => to.FromWorld(from.ToWorld(position));

    public static Vector2 ConvertTo(this Base from, Vector2 position, Base to) => from.ConvertTo(position.To2DVector3(), to).XY;

    public static Vector3[] ConvertTo(this Base from, Vector3[] position, Base to) =>
        [.. position.Select(point => from.ConvertTo(point, to))];

    /// <summary>Converts the two corners without sorting them again.</summary>
    public static Box2 ConvertTo(this Base from, Box2 aab, Base to) =>
        new(from.ConvertTo(aab.Min, to), from.ConvertTo(aab.Max, to));
}
