using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A line over the ground: its x and z at each fraction of its length, from 0 to 1.</summary>
internal delegate Vector2 Course(float along);

/// <summary>Flat shapes to paint on the ground. They are geometry, so their edges stay crisp however close the camera is.</summary>
internal static class Markings
{
    /// <summary>Shows a marking's own paint, see-through by its alpha, under the sun of the floor.</summary>
    public static Material Material { get; } = new(Shader.Ground);

    /// <summary>A closed, lumpy loop. Each <paramref name="variety"/> has lumps of its own.</summary>
    public static Course Blob(float radius, int variety, float lumpiness = 1) => along =>
    {
        var lumps = 0.16f * Swing(along, 2, variety * 0.37f) + 0.11f * Swing(along, 3, variety * 0.61f)
            + 0.05f * Swing(along, 5, variety * 0.23f);
        return new Vector2(float.CosPi(2 * along), float.SinPi(2 * along)) * radius * (1 + lumpiness * lumps);
    };

    /// <summary>A road from a tile's near edge to its far one, where the next tile's takes over.</summary>
    public static Course Northwards(float x, float sway, float phase = 0) => along =>
        new Vector2(x + sway * (Swing(along, 1, phase) + 0.55f * Swing(along, 3, 2 * phase)), (along - 0.5f) * Biomes.TileSize);

    /// <summary>The same, from its left edge to its right.</summary>
    public static Course Eastwards(float z, float sway, float phase = 0)
    {
        var road = Northwards(z, sway, phase);
        return along => new Vector2(road(along).Y, road(along).X);
    }

    public static Course Zigzag(params (float X, float Z)[] corners) => along =>
    {
        var leg = Math.Clamp((int)(along * (corners.Length - 1)), 0, corners.Length - 2);
        var (from, to) = (corners[leg], corners[leg + 1]);
        return Vector2.Lerp(new(from.X, from.Z), new(to.X, to.Z), along * (corners.Length - 1) - leg);
    };

    /// <summary>The course that runs alongside, to the right.</summary>
    public static Course Beside(this Course course, float distance) => along => course(along) + course.RightAt(along) * distance;

    /// <summary>Fills a loop round the origin.</summary>
    public static Solid Filled(this Course loop, Color color, int steps = 44) =>
        Sheet(steps, 1, (step, rim) => loop((float)step / steps) * rim).Paint(color);

    /// <summary>A band along the course, whose edges wander by up to <paramref name="fray"/>.</summary>
    public static Solid Stroked(this Course course, float width, Color color, int steps = 96, float fray = 0) =>
        Sheet(steps, 1, (step, side) =>
        {
            var along = (float)step / steps;
            var wander = 0.6f * Swing(along, 11, side * 0.3f) + 0.4f * Swing(along, 19, side * 0.7f);
            return course(along) + course.RightAt(along) * ((side - 0.5f) * width + fray * wander);
        }).Paint(color);

    /// <summary>A crack: a band that is widest at its middle and runs out to a point at each end.</summary>
    public static Solid Tapered(this Course course, float width, Color color, int steps) =>
        Sheet(steps, 1, (step, side) =>
        {
            var along = (float)step / steps;
            return course(along) + course.RightAt(along) * ((side - 0.5f) * width * float.SinPi(along));
        }).Paint(color);

    /// <summary>Copies of a mark spread along the course, each with its z axis pointing the way.</summary>
    public static Solid Dotted(this Course course, int count, Solid mark) => Solid.Group(Enumerable.Range(0, count).Select(i =>
    {
        var along = (i + 0.5f) / count;
        var right = course.RightAt(along);
        return mark.Turned(0, MathF.Atan2(-right.Y, right.X) * Scalar.RadToDeg, 0).At(course(along).ToVector3());
    }));

    /// <summary>The running stitch that holds a piece of felt down.</summary>
    public static Solid Stitched(this Course course, int stitches, Color thread) =>
        course.Dotted(stitches, Floor(0.07f, 0.3f).Paint(thread));

    /// <summary>Lays an outline such as a star or a cog flat. Every corner must be in sight of its centre.</summary>
    public static Solid Flat(Vector2[] outline, Color color) =>
        Sheet(outline.Length, 1, (corner, rim) => outline[corner % outline.Length] * rim).Paint(color);

    /// <summary>A round stain or pool of light that fades out towards its rim.</summary>
    public static Solid Haze(float radius, Color color) => Sheet(14, 1, (step, rim) => Blob(radius, 0, lumpiness: 0)(step / 14f) * rim)
        .Paint(point => color.WithAlpha(point == Vector3.Zero ? color.A : 0));

    private static Vector2 RightAt(this Course course, float along)
    {
        var ahead = (course(along + 0.001f) - course(along - 0.001f)).Normalized;
        return new Vector2(ahead.Y, -ahead.X);
    }

    private static float Swing(float along, int cycles, float phase) => float.SinPi(2 * (along * cycles + phase));
}
