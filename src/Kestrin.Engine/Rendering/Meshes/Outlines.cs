/*
 * Makes star and cog outlines, and readies an outline for extrusion: Anticlockwise settles its
 * direction, then Triangulate fills it. That order matters, since the ear test takes a left turn
 * for a convex corner. Radial starts at the top and runs anticlockwise for positive radii.
 */
namespace Kestrin.Engine;

/// <summary>Flat shapes for <see cref="Solids.Extrude"/>, centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Star(int points, float outer, float inner) => Radial(2 * points, i => i % 2 == 0 ? outer : inner);

    /// <summary>
    /// Each tooth takes four points, two out and two in.
    /// </summary>
    public static Vector2[] Cog(int teeth, float outer, float inner) => Radial(4 * teeth, i => i % 4 < 2 ? outer : inner);

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // Twice the signed area: 2 for a unit square run anticlockwise, -2 for clockwise.
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("An outline must not cross itself.", nameof(outline));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // The small tolerance lets straight corners go as flat triangles. A point on the cut
            // from c to a blocks the ear; one on the other two sides doesn't.
            return Side(a, b, c) > -1e-7f && !left.Exists(point => point != a && point != b && point != c
                && Side(a, b, point) > 0 && Side(b, c, point) > 0 && Side(c, a, point) >= 0);
        }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static Vector2[] Radial(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => radius(i) * new Vector2(-MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count))),
    ];
}
