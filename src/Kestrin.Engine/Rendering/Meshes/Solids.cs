namespace Kestrin.Engine;

/// <summary>
/// The shapes that meshes are built from, white and centred on the origin. Round ones stand along y, and their
/// <c>sides</c> set their cost: a sphere has 16 triangles with 4 sides, 36 with 6, 64 with 8 and 168 with 12.
/// </summary>
public static class Solids
{
    /// <summary>12 triangles.</summary>
    public static Solid Box(float width, float height, float depth) => Extrude(
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)], depth);

    /// <summary>44 triangles with one step round each edge, 92 with two.</summary>
    public static Solid RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        var core = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(radius), Vector3.Zero);
        var rings = QuarterTurns(first: -1, quarters: 2).Select(latitude => QuarterTurns(first: 0, quarters: 4).Select(longitude =>
        {
            var normal = Revolve(Direction(latitude.Angle), longitude.Angle);
            var corner = new Vector3(longitude.Quarter is 0 or 3 ? 1 : -1, latitude.Quarter * 2 + 1, longitude.Quarter < 2 ? 1 : -1);
            return new SolidPoint(core * corner + normal * radius, normal);
        }).ToArray()).ToArray();
        return new SurfaceBuilder().Skin(rings).Fan(rings[0]).Fan(rings[^1]).Build();

        IEnumerable<(int Quarter, float Angle)> QuarterTurns(int first, int quarters) =>
            from quarter in Enumerable.Range(first, quarters)
            from step in Enumerable.Range(0, steps + 1)
            select (quarter, 90f * (quarter + (float)step / steps));
    }

    public static Solid Sphere(float radius, int sides = 8) => Revolve(Arc(default, radius, -90, 90, Rings(sides)), sides);

    /// <summary>The upper half of a sphere, open below, with its rim at y = 0.</summary>
    public static Solid Dome(float radius, int sides = 8) => Revolve(Arc(default, radius, 0, 90, (Rings(sides) + 1) / 2), sides);

    /// <param name="height">From tip to tip.</param>
    public static Solid Capsule(float radius, float height, int sides = 8)
    {
        var (centre, steps) = (new Vector2(0, Math.Max(0, height / 2 - radius)), Math.Max(1, Rings(sides) / 2));
        return Revolve(Arc(-centre, radius, -90, 0, steps).Concat(Arc(centre, radius, 0, 90, steps)), sides);
    }

    /// <summary>A capsule whose end spheres are centred on two points.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides)
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At((from + to) / 2);

    public static Solid Cylinder(float radius, float height, int sides = 8) => Cone(radius, height, sides, topRadius: radius);

    public static Solid Cone(float radius, float height, int sides = 8, float topRadius = 0)
    {
        var normal = new Vector2(height, radius - topRadius).Normalized;
        var wall = Revolve([(new(radius, -height / 2), normal), (new(topRadius, height / 2), normal)], sides);
        var bottom = Disc(radius, sides).Scaled(1, -1, 1).At(0, -height / 2, 0);
        return Solid.Group(wall, bottom, Disc(topRadius, sides).At(0, height / 2, 0));
    }

    /// <summary>A ring lying flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Solid Torus(float radius, float thickness, int sides = 10, int tubeSides = 5) =>
        Revolve(Arc(new Vector2(radius, 0), thickness, 0, 360, tubeSides), sides);

    /// <summary>Spins a profile, listed from bottom to top, about the y axis. A radius of 0 closes an end.</summary>
    public static Solid Lathe((float Radius, float Y)[] profile, int sides = 8)
    {
        var path = SurfaceBuilder.WithNormals(Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)), closed: false);
        return Revolve(path.Select(at => IsBluntPole(at) ? (at.Point, new Vector2(0, Scalar.Sign(at.Normal.Y))) : at), sides);

        static bool IsBluntPole((Vector2 Point, Vector2 Normal) at) => at.Point.X == 0 && Math.Abs(at.Normal.Y) > 0.75f;
    }

    /// <summary>Gives an outline in the xy plane a thickness along z.</summary>
    public static Solid Extrude(Vector2[] outline, float depth)
    {
        outline = Outlines.Anticlockwise(outline);
        var edge = SurfaceBuilder.WithNormals(outline, closed: true).ToArray();
        var surface = new SurfaceBuilder().Skin([Rim(-depth / 2), Rim(depth / 2)]);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            surface.Triangle(Face(a, -1), Face(b, -1), Face(c, -1)).Triangle(Face(a, 1), Face(b, 1), Face(c, 1));
        return surface.Build();

        SolidPoint[] Rim(float z) => Array.ConvertAll(edge, at => new SolidPoint(new(at.Point, z), new(at.Normal, 0)));
        SolidPoint Face(Vector2 point, int side) => new(new Vector3(point, side * depth / 2), new Vector3(0, 0, side));
    }

    /// <summary>A pipe along a path, closed at both ends.</summary>
    public static Solid Tube(Vector3[] path, float radius, int sides = 5)
    {
        var rings = new SolidPoint[path.Length][];
        var (frame, heading) = (Quaternion.Identity, Vector3.Up);
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            (frame, heading) = (Quaternion.FromTo(heading, along) * frame, along);
            var normals = Angles(sides).Select(angle => frame.Rotate(Revolve(Vector2.UnitX, angle)));
            rings[i] = [.. normals.Select(normal => new SolidPoint(path[i] + normal * radius, normal))];
        }
        return new SurfaceBuilder().Skin(rings).Fan(Cap(rings[0], path[0] - path[1])).Fan(Cap(rings[^1], heading)).Build();

        static SolidPoint[] Cap(SolidPoint[] ring, Vector3 facing) =>
            Array.ConvertAll(ring, point => point with { Normal = facing.Normalized });
    }

    /// <summary>A coil of wire.</summary>
    public static Solid Spring(float radius, float height, float turns, float wire, int sides = 6)
    {
        var steps = (int)(turns * sides);
        var path = Enumerable.Range(0, steps + 1)
            .Select(i => Revolve(new Vector2(radius, height * ((float)i / steps - 0.5f)), 360f * i / sides));
        return Tube([.. path], wire, sides: 3);
    }

    /// <summary>A circle facing up, seen from above only.</summary>
    public static Solid Disc(float radius, int sides = 8) => new SurfaceBuilder()
        .Fan([.. Angles(sides).Select(angle => new SolidPoint(Revolve(new Vector2(radius, 0), angle), Vector3.Up))])
        .Build();

    /// <summary>A flat net facing up. <paramref name="place"/> gives the x and z of each knot from its column and row.</summary>
    public static Solid Sheet(int columns, int rows, Func<int, int, Vector2> place)
    {
        var surface = new SurfaceBuilder();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                surface.Fan([Knot(column, row), Knot(column + 1, row), Knot(column + 1, row + 1), Knot(column, row + 1)]);
        }
        return surface.Build();

        SolidPoint Knot(int column, int row)
        {
            var point = place(column, row);
            return new SolidPoint(new Vector3(point.X, 0, point.Y), Vector3.Up);
        }
    }

    /// <summary>A rectangle facing up, showing the whole texture with its top towards +z.</summary>
    public static Solid Floor(float width, float depth) => Quad(width, depth).Turned(90, 0, 0);

    /// <summary>An upright rectangle showing the whole texture to one who looks along +z.</summary>
    public static Solid Quad(float width, float height)
    {
        return new SurfaceBuilder().Fan([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]).Build();

        SolidPoint Corner(float u, float v) => new(new((u - 0.5f) * width, (0.5f - v) * height, 0), Vector3.Back, new(u, v));
    }

    private static int Rings(int sides) => Math.Max(2, (int)MathF.Round(sides * 0.65f));

    private static IEnumerable<float> Angles(int sides) => Enumerable.Range(0, sides).Select(i => 90 + 360f * i / sides);

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static IEnumerable<(Vector2, Vector2)> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Direction(from + (to - from) * i / steps))
            .Select(normal => (centre + normal * radius, normal));

    private static Vector3 Revolve(Vector2 point, float degrees)
    {
        var around = Direction(degrees) * point.X;
        return new Vector3(around.X, point.Y, around.Y);
    }

    private static Solid Revolve(IEnumerable<(Vector2 Point, Vector2 Normal)> profile, int sides)
    {
        var rings = profile.Select(at =>
            Angles(sides).Select(angle => new SolidPoint(Revolve(at.Point, angle), Revolve(at.Normal, angle))).ToArray());
        return new SurfaceBuilder().Skin([.. rings]).Build();
    }
}
