using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Chapter 2: sand crossed by tyre tracks and a toy railway, with scrap sinking into it.</summary>
internal static class SunbakedScrapyard
{
    private static readonly Color s_Rust = Color.Hex("#CC8B5A");
    private static readonly Color s_Verdigris = Color.Hex("#8FB8A4");

    public static StageBackgroundTemplate Create()
    {
        var (tracks, railway) = (Northwards(x: -30, sway: 4.5f, phase: 0.55f), Eastwards(z: -23, sway: 2.2f, phase: 0.2f));
        var detour = Northwards(x: 3, sway: 5, phase: 0.2f);
        var (tyre, cog, pipe, cactus, stone, can) = (Tyre(), Cog(s_Rust), Pipe(), Cactus(), Stone(), Can());
        var heap = Cluster(Stain(2.9f, 3), tyre.Put(-0.8f, 0.4f), cog.Put(0.9f, -0.5f, 40), can.Put(0.7f, 1.2f, 70),
            stone.Put(-0.9f, -1.1f));
        var buriedCog = Decal(2, Flat(Outlines.Cog(10, 1.9f, 1.55f), Color.Hex("#C48A5648")), Disc(0.7f, 16).Paint("#E6C28A"));
        return new FloorTile("Scrapyard", seed: 5)
            .Road(tracks, width: 2.8f, layer: 3, TyreTracks(tracks))
            .Road(detour, width: 2.8f, layer: 3, TyreTracks(detour))
            .Road(railway, width: 2.2f, layer: 5, Railway(railway))
            .Wash(Decal(1, Blob(5.5f, 4).Filled(Color.Hex("#FBE3B030"))), count: 12, room: 6)
            .Strew(heap, count: 10, room: 3.2f)
            .Strew(Cluster(Stain(2.2f, 7), pipe, stone.Put(0.6f, -0.8f), can.Put(-1, -0.9f, 20, 0.8f)), count: 10, room: 2.6f)
            .Strew(Cluster(Plate(s_Verdigris), Plate(s_Rust, layer: 3).Put(1.3f, -0.9f, 25, 0.8f)), count: 12, room: 2.4f)
            .Strew(buriedCog, count: 8, room: 2.1f)
            .Strew(Cluster(cactus, stone.Put(0.6f, -0.3f), stone.Put(-0.5f, -0.35f, 60, 0.6f)), count: 18, room: 1.3f, turn: 30)
            .Strew(tyre, count: 10, room: 1.3f)
            .Strew(Cog(s_Verdigris), count: 10, room: 1.3f)
            .Strew(Prop(0.4f, Spring(0.2f, 0.9f, 4, 0.045f).Turned(0, 0, 90).At(0, 0.16f, 0).Paint("#B99A86")), count: 12, room: 0.9f)
            .Strew(Cluster(stone, stone.Put(0.45f, 0.2f, 30, 0.55f)), count: 34, room: 0.9f)
            .Strew(DryGrass(), count: 44, room: 0.7f)
            .Wash(Drifting(Shapes.Glow, rate: 1.2f, size: 0.25f, fall: -0.2f, Color.Hex("#FFF3D0")), count: 12, room: 6)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#FFF8EC"));
    }

    private static Solid[] TyreTracks(Course course)
    {
        var tread = Floor(0.3f, 0.13f).Turned(0, 28, 0).At(0.14f, 0, 0).Mirrored().Paint("#BE8F5C58");
        return [Rut(-0.8f), Rut(0.8f)];

        Solid Rut(float side) =>
            Solid.Group(course.Beside(side).Stroked(0.75f, Color.Hex("#C99A6440")), course.Beside(side).Dotted(150, tread));
    }

    private static Solid[] Railway(Course course) =>
    [
        course.Stroked(2.3f, Color.Hex("#C79C6C70"), fray: 0.14f),
        course.Dotted(80, Solid.Group(Floor(1.7f, 0.4f).Paint("#B5855A"), Floor(1.6f, 0.3f).Paint("#C79968"))),
        course.Beside(-0.5f).Stroked(0.22f, Color.Hex("#A4816A")), course.Beside(-0.53f).Stroked(0.12f, Color.Hex("#D9C9B8")),
        course.Beside(0.5f).Stroked(0.22f, Color.Hex("#A4816A")), course.Beside(0.47f).Stroked(0.12f, Color.Hex("#D9C9B8")),
    ];

    private static SceneObject Stain(float radius, int variety) => Decal(2,
        Blob(radius, variety).Filled(s_Rust.WithAlpha(0.24f)), Blob(radius * 0.7f, variety + 1).Filled(s_Rust.WithAlpha(0.22f)));

    private static SceneObject Plate(Color paint, int layer = 4) => Decal(layer,
        Floor(2.3f, 1.7f).Paint("#A87A5060"),
        Floor(2.2f, 1.6f).Paint(Color.Lerp(paint, Color.Hex("#E0BA80"), 0.35f)),
        Floor(0.12f, 1.2f).Repeated(5, Vector3.Right * 0.34f).At(-0.68f, 0, 0).Paint("#FFFFFF28"),
        Disc(0.07f, sides: 6).At(0.95f, 0, 0.65f).Mirrored().Around(2).Paint("#8A644870"));

    private static SceneObject Tyre() => Prop(0.95f,
        Torus(0.54f, 0.25f, sides: 12, tubeSides: 6).Turned(7, 0, 0).At(0, 0.1f, 0).Paint("#94827F"),
        Torus(0.4f, 0.07f, sides: 12, tubeSides: 3).At(0, 0.17f, 0).Turned(7, 0, 0).At(0, 0.1f, 0).Paint("#E3D2BA"));

    private static SceneObject Cog(Color paint) => Prop(0.8f, Solid.Group(
            Extrude(Outlines.Cog(7, 0.78f, 0.58f), 0.18f).Turned(90, 0, 0).Paint(paint),
            Disc(0.36f, sides: 10).At(0, 0.1f, 0).Paint(paint.Lighten(0.25f)),
            Disc(0.17f, sides: 8).At(0, 0.11f, 0).Paint(paint.Shade(0.35f)))
        .Turned(14, 0, 0).At(0, 0.1f, 0).Glowing(0.3f));

    private static SceneObject Pipe() => Prop(0, Solid.Group(
            Tube([new(-1.3f, 0, 0), new(0.5f, 0, 0), new(0.85f, 0, 0.15f), new(1, 0, 0.5f), new(1, 0, 1.1f)], 0.24f, sides: 7)
                .Paint(s_Verdigris),
            Cylinder(0.32f, 0.16f).Turned(0, 0, 90).Repeated(2, Vector3.Right * 1.5f).At(-1.25f, 0, 0).Paint(s_Rust))
        .At(0, 0.14f, 0).Glowing(0.25f));

    private static SceneObject Can() => Prop(0.45f, Solid.Group(
            Cylinder(0.24f, 0.66f).Paint("#D9CDBD"), Cylinder(0.25f, 0.36f).Paint("#DE9A72"))
        .Turned(0, 0, 80).At(0, 0.16f, 0).Glowing(0.25f));

    private static SceneObject Cactus() => Prop(0.5f,
        Solid.Group(
                Capsule(0.21f, 1.3f, sides: 7).At(0, 0.35f, 0),
                Tube([new(0.1f, 0.38f, 0), new(0.38f, 0.42f, 0), new(0.43f, 0.75f, 0)], 0.1f),
                Tube([new(-0.1f, 0.26f, 0), new(-0.38f, 0.3f, 0), new(-0.43f, 0.55f, 0)], 0.1f))
            .Paint("#96B574").Glowing(0.3f),
        Flat(Outlines.Star(5, 0.13f, 0.08f), Color.Hex("#FFD0DE")).At(0, 1.01f, 0));

    private static SceneObject Stone() =>
        Prop(0.36f, Dome(0.3f, sides: 5).Scaled(1.15f, 0.8f, 0.9f).Faceted().Paint("#D9B085").Glowing(0.4f));

    private static SceneObject DryGrass() => Prop(0,
        Lathe([(0.06f, 0), (0, 0.55f)], sides: 3).Turned(30, 0, 0).At(0, 0, 0.04f).Around(5)
            .Paint(Color.Hex("#B8975C"), Color.Hex("#D9C27A")).Glowing(0.7f));
}
