namespace Kestrin;

/// <summary>Areas of the battle plane: growing them, keeping points inside them and picking random points of them.</summary>
public static class RectExtentions
{
    private const float SmallestBoxSize = 0.001f;

    /// <summary>The long side over the short one.</summary>
    public static float GetAspectRatio(this Rect r) => MathF.Max(r.Width / r.Height, r.Height / r.Width);

    /// <summary>The nearest point of the rectangle.</summary>
    public static Vector2 Projection(this Rect r, Vector2 point) => point.Clamp(r);

    /// <summary>The corners, anticlockwise from the left bottom.</summary>
    public static Polygon2 ToPolygon2(this Rect r) => new(Box2.FromRect(r).GetCorners());

    public static Vector2 Random(this Rect r) => new(Rng.Range(r.XMin, r.XMax), Rng.Range(r.YMin, r.YMax));

    public static Vector2 Random(this Rect r, Random random) =>
        r.PointAt(new Vector2(random.NextDouble().ToFloat(), random.NextDouble().ToFloat()));

    /// <summary>Uniform along the outline.</summary>
    public static Vector2 RandomOnEdge(this Rect rect)
    {
        var halfway = rect.Width + rect.Height;
        var walked = Rng.Range(0f, 2f * halfway);
        if (walked < halfway)
        {
            return walked < rect.Width ? new(rect.XMin + walked, rect.YMin) : new(rect.XMax, rect.YMin + (walked - rect.Width));
        }

        walked -= halfway;
        return walked < rect.Width ? new(rect.XMax - walked, rect.YMax) : new(rect.XMin, rect.YMax - (walked - rect.Width));
    }

    /// <summary>Not uniform: the points crowd towards V2.</summary>
    public static Vector2 Random(this Triangle2 triangle) => PointOf(triangle, Rng.Value, Rng.Value);

    /// <inheritdoc cref="Random(Triangle2)"/>
    public static Vector2 Random(this Triangle2 triangle, Random random) =>
        PointOf(triangle, random.NextDouble().ToFloat(), random.NextDouble().ToFloat());

    /// <summary>A point of an accuracy × accuracy grid, favouring the peaks of a noise field so that picks form patches.</summary>
    public static Vector2 RandomPerlin(this Rect r, Random random, float parlinPower, float parlinScale, int accuracy)
    {
        var x = Pick(r.XMin, r.XMax, noiseRow: 10000f);
        return new Vector2(x, Pick(r.YMin, r.YMax, noiseRow: x));

        float Pick(float min, float max, float noiseRow) => EnumerableUtility.Lerp(accuracy, min, max)
            .Select(value => (value, MathF.Pow(Noise.Sample(parlinScale * value, noiseRow), parlinPower)))
            .RandomWithWeight(random);
    }

    public static Rect Shift(this Rect r, Vector2 v) => new(r.Position + v, r.Size);

    /// <summary>Scales about the origin.</summary>
    public static Rect Multiply(this Rect r, float v) => new(r.Position * v, r.Size * v);

    /// <summary>Grows the size, half on each side.</summary>
    public static Rect Extend(this Rect r, float size) => r.Extend(size, size);

    /// <inheritdoc cref="Extend(Rect, float)"/>
    public static Rect Extend(this Rect r, float width, float height) =>
        new(r.X - width * 0.5f, r.Y - height * 0.5f, r.Width + width, r.Height + height);

    /// <summary>Grows the size, half on each side. Shrinking stops just short of flat.</summary>
    public static Box3 Extend(this Box3 r, float size) => r.Extend(new Vector3(size));

    /// <inheritdoc cref="Extend(Box3, float)"/>
    public static Box3 Extend(this Box3 r, Vector3 size)
    {
        var margin = Vector3.Max(size, new Vector3(SmallestBoxSize) - (r.Max - r.Min)) * 0.5f;
        return new Box3(r.Min - margin, r.Max + margin);
    }

    /// <summary>The footprint on the battle plane.</summary>
    public static Box2 ToAAB2(this Box3 box) => new(box.Min.ToVector2(), box.Max.ToVector2());

    /// <summary>The smallest square around the rectangle, with the same centre.</summary>
    public static Rect Squarize(this Rect rect) => Rect.FromCenter(rect.Center, new Vector2(MathF.Max(rect.Width, rect.Height)));

    /// <summary>Touching doesn't count.</summary>
    public static bool OverlapCircle(this Rect rect, Vector2 position, float radius) =>
        (Vector2.LessThanAll(rect.Min, position) && Vector2.LessThanAll(position, rect.Max))
        || Vector2.DistanceSquared(rect.Projection(position), position) < radius.Square();

    /// <summary>Moves every edge inwards.</summary>
    public static Rect Margin(this Rect rect, float margin) => rect.Inflate(-margin);

    public static Vector2 LeftBottom(this Rect rect) => rect.Min;

    public static Vector2 LeftTop(this Rect rect) => new(rect.XMin, rect.YMax);

    public static Vector2 RightBottom(this Rect rect) => new(rect.XMax, rect.YMin);

    public static Vector2 RightTop(this Rect rect) => rect.Max;

    private static Vector2 PointOf(Triangle2 triangle, float alongBase, float towardsTip) =>
        Vector2.LerpClamped(Vector2.LerpClamped(triangle.V0, triangle.V1, alongBase), triangle.V2, towardsTip);
}
