using static Kestrin.Content.ToyPaint;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// The pieces that toys share. Pieces meant for a surface face +z, so that <see cref="Out"/> can stick them on a ball.
/// The plain ones are for crowds, where every triangle counts; the grand ones are for bosses.
/// </summary>
internal static class ToyParts
{
    extension(Solid solid)
    {
        /// <summary>Moves a piece out from the origin and swings it to the right and up, in degrees.</summary>
        public Solid Out(float distance, float right = 0, float up = 0) => solid.At(0, 0, distance).Turned(-up, right, 0);

        /// <summary>Lays a standing solid down with its top towards +z.</summary>
        public Solid Forwards() => solid.Turned(90, 0, 0);

        /// <summary>Lays a standing solid down with its top towards +x.</summary>
        public Solid Sideways() => solid.Turned(0, 0, -90);
    }

    /// <summary>A painted dot.</summary>
    public static Solid Spot(float radius, Color paint, int sides = 6) => Disc(radius, sides).Forwards().Paint(paint).Gloss(0);

    /// <summary>A painted rectangle.</summary>
    public static Solid Patch(float width, float height, Color paint) =>
        Quad(width, height).Turned(0, 180, 0).Paint(paint).Gloss(0);

    /// <summary>A low dome: a button, a cheek, a rivet.</summary>
    public static Solid Stud(float radius, Color paint, int sides = 10) =>
        Dome(radius, sides).Scaled(1, 0.45f, 1).Forwards().Paint(paint);

    /// <summary>A beak, horn or nose, with its base at the origin.</summary>
    public static Solid Spike(float radius, float length, Color paint, int sides = 4) =>
        Lathe([(radius, 0), (0, length)], sides).Forwards().Paint(paint);

    /// <summary>A plain limb or stick, open at both ends.</summary>
    public static Solid Rod(Vector3 from, Vector3 to, float radius, Color paint, int sides = 4) =>
        Lathe([(radius, 0), (radius, Vector3.Distance(from, to))], sides).Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At(from).Paint(paint);

    public static Solid Ball(float radius, Color paint, int sides = 8) => Sphere(radius, sides).Paint(paint);

    /// <summary>A sheet cut to an outline in the xy plane.</summary>
    public static Solid Cutout(Color paint, float thickness, params (float X, float Y)[] outline) =>
        Extrude([.. outline.Select(point => new Vector2(point.X, point.Y))], thickness).Paint(paint);

    /// <summary>A turned shape painted in rings. Each point's paint covers the stretch that leads up to it.</summary>
    public static Solid Ringed(int sides, (float Radius, float Y) foot, params (float Radius, float Y, Color Paint)[] profile)
    {
        List<Solid> rings = [];
        List<(float, float)> ring = [foot];
        for (var i = 0; i < profile.Length; i++)
        {
            var (radius, y, paint) = profile[i];
            ring.Add((radius, y));
            if (i + 1 < profile.Length && profile[i + 1].Paint == paint)
                continue;
            rings.Add(Lathe([.. ring], sides).Paint(paint));
            ring = [(radius, y)];
        }
        return Solid.Group(rings);
    }

    /// <summary>A right eye; mirror it for the pair. <paramref name="scowl"/> is the slant of its brow, none for a bare eye.</summary>
    public static Solid Eye(float radius, float? scowl = 24)
    {
        var eye = Solid.Group(
            Lathe([(1, 0), (0.72f, 0.42f), (0, 0.55f)], 7).Forwards().Paint(Snow).Glowing(0.75f),
            Spot(0.5f, Ink, 7).Glowing().At(-0.12f, -0.08f, 0.58f),
            Spot(0.18f, Snow, 4).Glowing().At(0.04f, 0.08f, 0.6f));
        if (scowl is { } slant)
            eye = Solid.Group(eye, Patch(1.8f, 0.36f, Ink).Glowing().At(0.05f, 0.8f, 0.56f).Turned(0, 0, slant));
        return eye.Scaled(radius);
    }

    /// <inheritdoc cref="Eye"/>
    public static Solid GrandEye(float radius, Color iris, float scowl = 20, Color? brow = null) => Solid.Group(
        Stud(1, Snow, 14).Glowing(0.7f),
        Stud(0.62f, iris, 12).Glowing(0.7f).At(-0.1f, -0.05f, 0.3f),
        Stud(0.38f, Ink).Glowing().At(-0.12f, -0.05f, 0.47f),
        Spot(0.16f, Snow, 8).Glowing().At(0.08f, 0.16f, 0.66f),
        Capsule(0.24f, 2.3f, 6).Sideways().Paint(brow ?? Ink).Gloss(0).At(0, 0.88f, 0.35f).Turned(0, 0, scowl)).Scaled(radius);

    /// <summary>A winding key that sticks out backwards from the origin, one unit long.</summary>
    public static Solid WindingKey() => Solid.Group(
        Rod(Vector3.Zero, new(0, 0, -0.75f), 0.11f, Brass, sides: 3),
        Solid.Group(
                Lathe([(0, -0.07f), (0.4f, 0), (0, 0.07f)], 7).Paint(Lemon).Glowing(0.35f),
                Disc(0.17f, 4).Paint(Wood).At(0, 0.075f, 0),
                Disc(0.17f, 4).Paint(Wood).Scaled(1, -1, 1).At(0, -0.075f, 0))
            .At(0.35f, 0, -0.85f).Mirrored());

    /// <inheritdoc cref="WindingKey"/>
    public static Solid GrandWindingKey() => Solid.Group(
        Limb(Vector3.Zero, new(0, 0, -0.85f), 0.09f, 8),
        Torus(0.14f, 0.06f, 10).Forwards().At(0, 0, -0.25f),
        Torus(0.27f, 0.1f, 14, 6).At(0.34f, 0, -0.85f).Mirrored()).Paint(Brass).Gloss(1).Glowing(0.2f);

    /// <summary>A right-hand wheel on an axle along x, with a bar across it that shows it turning.</summary>
    public static Solid Wheel(float radius, Color tyre, Color hub, int sides = 6) => Solid.Group(
        Cylinder(radius, radius * 0.5f, sides).Paint(tyre),
        Floor(radius * 1.3f, radius * 0.45f).Paint(hub).At(0, radius * 0.26f, 0)).Sideways();

    /// <summary>A shoe standing on the ground.</summary>
    public static Solid Foot(float radius, Color paint, int sides = 5) =>
        Lathe([(radius, 0), (radius * 0.7f, radius * 0.7f), (0, radius * 0.9f)], sides).Scaled(1, 1, 1.45f).Paint(paint);

    /// <summary>A crown of radius 1 standing on the origin.</summary>
    public static Solid Crown(Color velvet) => Solid.Group(
        Lathe([(0.85f, 0), (1, 0.5f), (0.85f, 0.5f)], 12).Paint(Brass).Gloss(1),
        Dome(0.86f, 10).Paint(velvet).Gloss(0).Scaled(1, 0.6f, 1).At(0, 0.4f, 0),
        Solid.Group(
            Cone(0.32f, 0.7f, 4).Scaled(1, 1, 0.4f).Paint(Brass).Gloss(1).At(0, 0.8f, 0),
            Ball(0.15f, Cream, 6).At(0, 1.2f, 0)).Turned(12, 0, 0).At(0, 0, 0.8f).Around(6));
}
