namespace Kestrin.Engine;

internal readonly record struct SolidPoint(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Color Color { get; init; } = Color.White;
    public float Glow { get; init; }
    public float Gloss { get; init; } = 0.3f;
    public string? Bone { get; init; }
}

/// <summary>
/// A painted piece of a mesh. Start from <see cref="Solids"/>; each step gives a new solid and applies on top of those before:
/// <c>Sphere(0.1f).Paint("#fff").Scaled(1, 1.3f, 1).At(0.2f, 0.8f, 0.4f).On("Head").Mirrored()</c>.
/// </summary>
public sealed class Solid
{
    internal Solid(SolidPoint[] points, int[] indices)
    {
        Points = points;
        Indices = indices;
    }

    internal SolidPoint[] Points { get; }
    internal int[] Indices { get; }

    /// <summary>Several solids as one, to be placed, mirrored or repeated together.</summary>
    public static Solid Group(params IEnumerable<Solid> parts)
    {
        List<SolidPoint> points = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            indices.AddRange(part.Indices.Select(index => index + points.Count));
            points.AddRange(part.Points);
        }
        return new Solid([.. points], [.. indices]);
    }

    public Solid Paint(Color color) => Paint(_ => color);

    public Solid Paint(string hex) => Paint(Color.Hex(hex));

    /// <summary>Colours each vertex by where it is now.</summary>
    public Solid Paint(Func<Vector3, Color> color) => Map(point => point with { Color = color(point.Position) });

    /// <summary>Blends from one colour at the lowest point to another at the highest.</summary>
    public Solid Paint(Color bottom, Color top)
    {
        var (low, high) = (Points.Min(point => point.Position.Y), Points.Max(point => point.Position.Y));
        return Paint(position => Color.Lerp(bottom, top, Scalar.InverseLerp(low, high, position.Y)));
    }

    /// <summary>Shows its paint whatever the light, as eyes, lamps and embers do.</summary>
    public Solid Glowing(float amount = 1) => Map(point => point with { Glow = amount });

    /// <summary>The strength of the highlight: 0 for felt and wood, 1 for polished tin and glass.</summary>
    public Solid Gloss(float amount) => Map(point => point with { Gloss = amount });

    /// <summary>Gives a bone whatever isn't on one yet.</summary>
    public Solid On(string bone) => On(_ => bone);

    /// <summary>Chooses each vertex's bone by where it is now, so that one solid can bend.</summary>
    public Solid On(Func<Vector3, string> bone) => Map(point => point with { Bone = point.Bone ?? bone(point.Position) });

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Map(point => point with { Position = point.Position + offset });

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Solid Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Solid Turned(Quaternion rotation) =>
        Map(point => point with { Position = rotation.Rotate(point.Position), Normal = rotation.Rotate(point.Normal) });

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Map(point => point with { Position = point.Position * scale, Normal = (point.Normal / scale).Normalized });
    }

    /// <summary>This and its mirror image across x = 0. Bones change sides too: "LeftArm" to "RightArm", "LegL" to "LegR".</summary>
    public Solid Mirrored() => Group(this, Scaled(-1, 1, 1).Map(point => point with { Bone = OtherSide(point.Bone) }));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Solid Around(int count) => Group(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Copies in a row, each a step further.</summary>
    public Solid Repeated(int count, Vector3 step) => Group(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Flat faces, as on a gem. It unshares the vertices, which makes a crowd dearer to draw.</summary>
    public Solid Faceted() => new([.. Indices.Chunk(3).SelectMany(Facet)], [.. Enumerable.Range(0, Indices.Length)]);

    private IEnumerable<SolidPoint> Facet(int[] corners)
    {
        var (a, b, c) = (Points[corners[0]], Points[corners[1]], Points[corners[2]]);
        var normal = Vector3.Cross((b.Position - a.Position).Normalized, (c.Position - a.Position).Normalized).Normalized;
        normal *= Scalar.Sign(Vector3.Dot(normal, a.Normal + b.Normal + c.Normal));
        return corners.Select(corner => Points[corner] with { Normal = normal });
    }

    private Solid Map(Converter<SolidPoint, SolidPoint> change) => new(Array.ConvertAll(Points, change), Indices);

    private static string? OtherSide(string? bone) => bone switch
    {
        null => null,
        _ when bone.Contains("Left") => bone.Replace("Left", "Right"),
        _ when bone.Contains("Right") => bone.Replace("Right", "Left"),
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => bone,
    };
}
