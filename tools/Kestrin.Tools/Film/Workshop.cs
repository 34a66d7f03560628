/*
 * Builds the set as one "Workshop" scene object, out of primitive solids that are painted, grouped
 * and baked into meshes when Build runs. Build sets the ambient light, then adds the moonlight,
 * the floor, the room shell, the furniture, the halo and the lamp as parts, and hands back the
 * lamp's light so that a caller can change it. Floor, shell and furniture are separate meshes
 * because they need different materials. The solid builders share the heights and depths kept in
 * the fields, so a change there moves the pieces that depend on it together.
 */
using Kestrin.Content;
using static Kestrin.Engine.Solids;

namespace Kestrin.Tools;

/// <summary>The film's first set: Kestrin's workshop at night, with a lamp over the bench and toys asleep on the shelves.</summary>
internal static class Workshop
{
    /// <summary>
    /// Height of the bench's upper surface: the 0.2 thick top is centred 0.1 below it. Things on
    /// the bench add half their own thickness to this.
    /// </summary>
    public const float BenchTop = 0.95f;

    /// <summary>
    /// Plane of the back wall. Smaller z is nearer the room, so what hangs in front of the wall
    /// subtracts from this.
    /// </summary>
    private const float WallZ = 3;
    /// <summary>
    /// Half of a shelf's 1.1 depth in front of the wall, so that the back edge of the board just
    /// meets it.
    /// </summary>
    private const float ShelfZ = WallZ - 0.55f;

    private static readonly Color s_Timber = Color.Hex("#B9784A");
    /// <summary>
    /// Centre of the window, between the two columns of shelves. The frame reaches 1.33 to either
    /// side and the shelves begin at 1.35, so a wider frame would run into the top row.
    /// </summary>
    private static readonly Vector3 s_Window = new(0, 5.3f, WallZ);

    /// <summary>Where toys can stand, lowest first.</summary>
    public static Vector3[] ShelfPlaces { get; } =
        [.. from y in (float[])[1.9f, 3.5f, 5.1f] from x in (float[])[-2.15f, 2.15f] select new Vector3(x, y, ShelfZ)];

    /// <summary>Builds the room and returns its lamp.</summary>
    public static Light Build()
    {
        // This belongs to the current render settings and not to the room object, so it tints
        // whatever else stands in the scene.
        RenderSettings.Current.AmbientColor = Color.Hex("#625C9C");
        var room = new SceneObject("Workshop");
        room.Part("Moonlight", new Light { Color = Color.Hex("#B4AEDC") }).Transform.LocalEulerAngles = new Vector3(38, 20, 0);
        room.Part("Floor", new MeshRenderer { Mesh = new Mesh(Boards(), Rug()), SharedMaterial = new Material(Shader.Ground) });
        room.Part("Room", new MeshRenderer
        {
            Mesh = new Mesh(Solid.Group(Wall(), Window(), Bunting()).Gloss(0)),
            SharedMaterial = new Material { RimColor = Color.Clear },
        });
        room.Part("Furniture", new MeshRenderer
        {
            Mesh = new Mesh(Solid.Group(Shelves(), Bench(), Clutter(), Lamp()).Gloss(0.1f)),
            SharedMaterial = new Material { Outline = 0.022f, RimColor = Color.Clear },
        });

        // The halo sits on the bulb that Lamp models, while the light that shines is lower and
        // further forward, at (0.5, 2.6, -1). The three positions are written out separately, so
        // moving the lamp means changing them together.
        var bulb = new Vector3(0.9f, 3.5f, -0.6f);
        var halo = new SpriteRenderer { Sprite = Shapes.Glow, Size = new(2.6f), Blend = BlendMode.Additive };
        room.Part("Halo", halo, bulb).Tint = Color.Hex("#FFB85090");
        var lamp = new Light { Type = LightType.Point, Color = Color.Hex("#FFC070"), Range = 7.5f, Intensity = 2.1f };
        return room.Part("Lamp", lamp, new(0.5f, 2.6f, -1));
    }

    /// <summary>
    /// Seventeen boards 0.86 wide lie 0.9 apart, and the dark floor beneath shows through the 0.04
    /// gaps. The colours repeat after six boards: for i from 0 to 5 they are first, third, second,
    /// first, second, third.
    /// </summary>
    private static Solid Boards() => Solid.Group(
        Floor(18, 24).At(0, 0, -6).Paint("#7A4C3C"),
        Solid.Group(Enumerable.Range(-8, 17).Select(i =>
            Floor(0.86f, 24).At(0.9f * i, 0, -6).Paint(i % 3 == 0 ? "#B98058" : i % 2 == 0 ? "#AD744E" : "#C28A60"))));

    private static Solid Rug() => Solid.Group(
        Disc(3.1f, 40).Paint("#C9525E"), Disc(2.8f, 40).Paint("#F2D6A8"), Disc(2.6f, 40).Paint("#4F8FB0"),
            Disc(1.9f, 40).Paint("#5FA3BE")).At(0, 0, -0.8f);

    /// <summary>
    /// The small steps in z keep flat pieces out of one another's plane, where they would flicker.
    /// The panels' fronts are 0.05 ahead of the wall and the shaded strip only 0.02, so the strip
    /// shows in the 0.06 gaps between panels. The rail covers the panels' top edge at 1.2.
    /// </summary>
    private static Solid Wall() => Solid.Group(
        Quad(18, 16).At(0, 8, WallZ).Paint("#4F86A8"),
        Quad(0.4f, 16).Repeated(19, Vector3.Right * 0.9f).At(-8.1f, 8, WallZ - 0.01f).Paint("#5A93B3"),
        Box(0.84f, 1.2f, 0.1f).Repeated(19, Vector3.Right * 0.9f).At(-8.1f, 0.6f, WallZ).Paint(s_Timber),
        Quad(18, 1.2f).At(0, 0.6f, WallZ - 0.02f).Paint(s_Timber.Shade()),
        Box(18, 0.14f, 0.26f).At(0, 1.24f, WallZ).Paint(Paints.Wood));

    private static Solid Window()
    {
        (float X, float Y)[] stars = [(-0.6f, 0.5f), (-0.3f, -0.45f), (0.62f, -0.4f), (-0.8f, -0.2f), (-0.22f, 0.85f), (0.25f, -0.8f)];
        // Sky, moon and stars stand 0.03, 0.04 and 0.05 ahead of the wall, so each layer shows in
        // front of the last. Only this group glows; the wooden frame does not.
        var night = Solid.Group(
            Facing(Disc(1.15f, 32), 0.03f).Paint(Color.Hex("#4A4AA8"), Color.Hex("#232460")),
            Facing(Disc(0.33f, 20), 0.04f).At(0.46f, 0.46f, 0).Paint("#FFF0B8"),
            Solid.Group(stars.Select(star => Extrude(Outlines.Star(4, 0.1f, 0.035f), 0.01f).At(star.X, star.Y, -0.05f))));
        return Solid.Group(
            night.Glowing(),
            Solid.Group(Facing(Torus(1.2f, 0.13f, 32, 6), 0.08f), Box(2.3f, 0.08f, 0.2f), Box(0.08f, 2.3f, 0.2f))
                .Paint(Paints.Wood)).At(s_Window);

        // Turns a shape that lies flat so that it faces the room, then brings it forward by that
        // distance. Turning comes first, or the shift would be turned as well.
        static Solid Facing(Solid flat, float proud) => flat.Turned(-90, 0, 0).At(0, 0, -proud);
    }

    private static Solid Bunting()
    {
        Color[] paints = [Paints.Gold, Paints.Danger, Paints.Paper, Paints.Green];
        // The cord sags as a parabola: 7.1 high in the middle, where i is 0, and 7.1 + 0.018 * 36
        // = 7.748 at the ends. In the next statement i is the knot's index from 0 to 12, so i - 6
        // gets back to this range. The end flags turn by 21 degrees, close to the cord's slope
        // there.
        Vector3[] cord = [.. Enumerable.Range(-6, 13).Select(i => new Vector3(0.55f * i, 7.1f + 0.018f * i * i, WallZ - 0.3f))];
        return Solid.Group(cord.Select((knot, i) =>
                Extrude([new(-0.22f, 0), new(0, -0.48f), new(0.22f, 0)], 0.02f).Turned(0, 0, 3.5f * (i - 6)).At(knot)
                    .Paint(paints[i % 4]).Glowing(0.3f))
            .Append(Tube(cord, 0.02f).Paint(Paints.Paper)));
    }

    /// <summary>
    /// The board is centred half its thickness below the place, so a toy put exactly at the place
    /// stands on the wood. The brackets end at the board's underside, 0.12 down.
    /// </summary>
    private static Solid Shelves() => Solid.Group(ShelfPlaces.Select(place => Solid.Group(
        RoundedBox(1.6f, 0.12f, 1.1f, 0.03f).At(0, -0.06f, 0).Paint(Paints.Wood),
        Box(0.1f, 0.3f, 0.5f).At(0.5f, -0.27f, 0.25f).Mirrored().Paint(s_Timber)).At(place)));

    /// <summary>
    /// Modelled around the origin and moved to its spot last, because mirroring and the half turn,
    /// which make four legs out of one, work about the origin.
    /// </summary>
    private static Solid Bench() => Solid.Group(
        RoundedBox(3, 0.2f, 1.35f, 0.05f).At(0, BenchTop - 0.1f, 0).Paint("#E0A868"),
        Box(0.2f, 0.8f, 0.2f).At(1.25f, 0.4f, 0.48f).Mirrored().Around(2).Paint(s_Timber),
        Box(2.4f, 0.28f, 1.05f).At(0, 0.62f, 0).Paint(s_Timber),
        Solid.Group(Box(0.95f, 0.2f, 0.06f).Paint(Paints.Wood), Sphere(0.055f).At(0, 0, -0.06f).Paint(Paints.Gold))
            .At(0.56f, 0.62f, -0.54f).Mirrored(),
        Cylinder(0.5f, 0.42f, sides: 12).At(-0.45f, 0.21f, 1.2f).Paint(s_Timber)).At(0, 0, -0.7f);

    /// <summary>
    /// Pieces on the bench are raised by half their height above BenchTop, such as 0.14 for the mug
    /// that is 0.28 tall. The toolbox and blocks stand on the floor in front, and the last pair of
    /// cogs is turned upright against the wall.
    /// </summary>
    private static Solid Clutter() => Solid.Group(
        Cog(0.22f, Paints.Brass).At(-0.55f, BenchTop + 0.03f, -1.1f),
        Cog(0.15f, Paints.Tin).At(-0.2f, BenchTop + 0.03f, -1.2f),
        Solid.Group(Cylinder(0.15f, 0.28f, 12).Paint(Paints.Paper), Disc(0.12f, 12).At(0, 0.145f, 0).Paint("#7A4C3C"),
            Torus(0.08f, 0.025f).Turned(90, 0, 0).At(-0.18f, 0, 0).Paint(Paints.Paper)).At(-1.15f, BenchTop + 0.14f, -0.9f),
        Spring(0.09f, 0.3f, turns: 4, wire: 0.02f, sides: 8).At(1.25f, BenchTop + 0.16f, -1.1f).Paint(Paints.Tin),
        Solid.Group(RoundedBox(1, 0.42f, 0.5f, 0.06f).At(0, 0.21f, 0).Paint(Paints.Danger),
            Box(0.14f, 0.14f, 0.54f).At(0, 0.28f, 0).Paint(Paints.Gold),
            Tube([new(-0.2f, 0.4f, 0), new(-0.16f, 0.56f, 0), new(0.16f, 0.56f, 0), new(0.2f, 0.4f, 0)], 0.035f).Paint(Paints.Tin))
            .Turned(0, 20, 0).At(-1.05f, 0, -2.3f),
        Block(Paints.Gold).Turned(0, 25, 0).At(1.1f, 0, -2.2f), Block(Paints.Green).Turned(0, -15, 0).At(0.6f, 0, -2.7f),
        Solid.Group(Cog(0.5f, Paints.Brass), Cog(0.32f, Paints.Tin).At(0.76f, 0, 0.22f)).Turned(-90, 0, 0)
            .At(-0.6f, 3.3f, WallZ - 0.1f));

    /// <summary>
    /// The cord is 8 long and centred 4.3 above the shade, so its lower end, at 0.3, is hidden
    /// inside the dome of radius 0.45.
    /// </summary>
    private static Solid Lamp() => Solid.Group(
        Cylinder(0.025f, 8, sides: 4).At(0, 4.3f, 0).Paint(Paints.Ink),
        Dome(0.45f, sides: 16).Paint(Paints.Danger).Gloss(1),
        Sphere(0.2f, sides: 12).At(0, -0.04f, 0).Paint("#FFF6D0").Glowing()).At(0.9f, 3.62f, -0.6f);

    /// <summary>
    /// Lies flat with its middle at the origin, so it needs lifting by 0.03 to rest on a surface.
    /// The hub is at 0.035, just clear of the upper face.
    /// </summary>
    private static Solid Cog(float radius, Color paint) => Solid.Group(
        Extrude(Outlines.Cog(8, radius, 0.75f * radius), 0.06f).Turned(90, 0, 0).Paint(paint),
        Disc(0.3f * radius, 10).At(0, 0.035f, 0).Paint(paint.Shade(0.5f)));

    /// <summary>
    /// Already raised by half its height, so a y of 0 stands it on the floor.
    /// </summary>
    private static Solid Block(Color paint) => RoundedBox(0.42f, 0.42f, 0.42f, 0.05f).At(0, 0.21f, 0).Paint(paint);
}
