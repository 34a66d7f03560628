using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Chapter 1: a felt lawn with stitched patches, worn paths, flowers and forgotten building blocks.</summary>
internal static class CloverMeadow
{
    private static readonly Color s_Leaf = Color.Hex("#5DB566");
    private static readonly Color s_Worn = Color.Hex("#CFD68C");

    public static StageBackgroundTemplate Create()
    {
        var (lane, byway) = (Northwards(x: 30, sway: 4, phase: 0.1f), Eastwards(z: -14, sway: 4.5f, phase: 0.3f));
        var (daisy, bluebell, blossom) = (Flower("#FFFDF2"), Flower("#BFD0FF"), Flower("#FFD0DE"));
        var (tuft, clover, bush, toadstool) = (Tuft(), Clover(), Bush(), Toadstool());
        var fence =
            Cluster(Fence(), bush.Put(2.3f, 0.3f, scale: 0.9f), daisy.Put(-1, -0.6f), tuft.Put(0.4f, -0.4f), tuft.Put(-1.9f, 0));
        var blocks =
            Cluster(Block("#F2D27A").Put(0, 0, 20), Block("#8FBCEB").Put(1.05f, -0.5f, -15, 0.85f), Roof().Put(-0.9f, -0.9f, 50));
        var lawn = Cluster(Felt(3.2f, 2), daisy.Put(1, 0.6f), daisy.Put(-1.2f, -0.8f, 20, 0.8f), clover.Put(0.4f, -1.4f));
        var thicket = Cluster(Felt(2.3f, 5), bush.Put(0.2f, 0.3f), bush.Put(-0.9f, -0.4f, 70, 0.7f), blossom.Put(1, -0.8f));
        return new FloorTile("Meadow", seed: 11)
            .Road(lane, width: 3, layer: 4, Path(lane, 2.6f))
            .Road(byway, width: 2.4f, layer: 3, Path(byway, 1.9f))
            .Place(Picnic().Put(-26.5f, -24.5f, 18), room: 2.8f)
            .Place(Picnic().Put(4, 14, -25), room: 2.8f)
            .Place(fence.Put(26, -27.5f, -12), room: 2.6f)
            .Place(blocks.Put(-28.5f, 25), room: 1.8f)
            .Wash(Decal(1, Blob(5, 1).Filled(Color.Hex("#C4E67A26"))), count: 12, room: 6)
            .Strew(lawn, count: 9, room: 3.6f)
            .Strew(thicket, count: 11, room: 2.8f)
            .Strew(fence, count: 11, room: 2.6f, turn: 22)
            .Strew(blocks, count: 10, room: 1.8f)
            .Strew(Bed(daisy), count: 34, room: 1.2f)
            .Strew(Bed(bluebell), count: 20, room: 1.2f)
            .Strew(Bed(blossom), count: 16, room: 1.2f)
            .Strew(Cluster(toadstool, toadstool.Put(0.45f, -0.25f, 0, 0.65f), tuft.Put(-0.4f, 0.1f)), count: 12, room: 1)
            .Strew(Cluster(clover, clover.Put(0.65f, 0.3f, 40, 0.75f), clover.Put(0.1f, -0.65f, 80, 0.65f)), count: 30, room: 1)
            .Strew(tuft, count: 60, room: 0.7f)
            .Wash(Drifting(Shapes.Confetti, rate: 0.7f, size: 0.2f, fall: 0.4f, Color.White, Color.Hex("#FFD0DE")), count: 12, room: 6)
            .Finish(Music.Meadow, sunlight: Color.Hex("#FFFDF4"));
    }

    private static Solid[] Path(Course course, float width) =>
    [
        course.Stroked(width + 0.7f, s_Worn.WithAlpha(0.35f), steps: 128, fray: 0.25f),
        course.Stroked(width, s_Worn, steps: 128, fray: 0.14f),
        course.Beside(0.4f).Dotted(23, Disc(0.2f, sides: 7).Scaled(1.4f, 1, 1).Paint("#E0E2A4")),
        course.Beside(-0.45f).Dotted(37, Disc(0.1f, sides: 6).Scaled(1.4f, 1, 1).Paint("#BBC87E")),
    ];

    private static SceneObject Felt(float radius, int variety)
    {
        var rim = Blob(radius, variety);
        return Decal(2, rim.Filled(Color.Hex("#3F9E6648")), rim.Beside(-0.28f).Stitched((int)(11 * radius), Color.Hex("#A9DE8CB0")));
    }

    private static SceneObject Picnic()
    {
        var stripes = Floor(0.4f, 3.6f).Repeated(5, Vector3.Right * 0.8f).At(-1.6f, 0, 0).Paint("#6FA8DC60");
        return Cluster(
            Decal(5, Floor(3.95f, 3.95f).Paint("#5FAE66"), Floor(3.7f, 3.7f).Paint("#E4EED2"), stripes, stripes.Turned(0, 90, 0)),
            Prop(0.5f, Lathe([(0.3f, 0), (0.5f, 0.1f), (0.38f, 0.08f), (0, 0.06f)], sides: 12).Paint(Paints.Paper),
                Cone(0.3f, 0.2f, sides: 10, topRadius: 0.28f).At(0, 0.18f, 0).Paint("#FFD0DE")).Put(-0.6f, -0.5f),
            Prop(0.5f, Sphere(0.36f, sides: 10).At(0, 0.28f, 0).Paint("#F2D27A"), Sphere(0.09f, sides: 6).At(0, 0.68f, 0),
                Limb(new(0.3f, 0.25f, 0), new(0.55f, 0.5f, 0), 0.06f).Paint("#F2D27A"),
                Torus(0.16f, 0.04f, 8, 4).Turned(90, 0, 0).At(-0.4f, 0.32f, 0)).Put(0.7f, 0.5f));
    }

    private static SceneObject Bed(SceneObject flower) =>
        Cluster(flower, flower.Put(0.7f, 0.35f, 30, 0.75f), flower.Put(-0.15f, -0.75f, 50, 0.65f));

    private static SceneObject Flower(string petals) => Prop(0.25f,
        Disc(0.13f, sides: 6).Scaled(0.8f, 1, 1.4f).At(0, 0.04f, 0.26f).Around(2).Paint(s_Leaf),
        Disc(0.105f, sides: 6).At(0, 0.26f, 0.14f).Around(5).Paint(petals),
        Disc(0.08f, sides: 6).At(0, 0.28f, 0).Paint("#FFD65C"));

    private static SceneObject Clover() => Prop(0,
        Disc(0.13f, sides: 6).At(0.07f, 0.1f, 0.2f).Mirrored().Around(3).Paint(s_Leaf),
        Disc(0.1f, sides: 3).At(0, 0.11f, 0).Paint("#A9DE8C"));

    private static SceneObject Tuft() => Prop(0,
        Lathe([(0.09f, 0), (0, 0.55f)], sides: 3).Turned(24, 0, 0).At(0, 0, 0.07f).Around(4).Paint(s_Leaf, Color.Hex("#A9E286"))
            .Glowing(0.7f));

    private static SceneObject Bush() => Prop(1,
        Solid.Group(Dome(0.62f, sides: 9).Scaled(1, 1.15f, 1), Dome(0.42f, sides: 7).At(0, 0, 0.5f).Around(3))
            .Paint(Color.Hex("#4FA866"), Color.Hex("#7FD073")).Glowing(0.35f),
        Disc(0.07f, sides: 5).At(0, 0.73f, 0).Turned(30, 20, 0).Around(3).Paint("#FFF3C9"));

    private static SceneObject Toadstool() => Prop(0.32f,
        Lathe([(0.11f, 0), (0.08f, 0.3f)], sides: 5).Paint(Paints.Paper),
        Dome(0.28f, sides: 8).Scaled(1, 0.75f, 1).At(0, 0.28f, 0).Paint("#E8B27A"),
        Disc(0.05f, sides: 5).At(0, 0.24f, 0).Turned(36, 0, 0).Around(3).At(0, 0.28f, 0).Paint(Paints.Paper));

    private static SceneObject Fence() => Prop(0,
        Extrude([new(-0.13f, 0), new(0.13f, 0), new(0.13f, 0.6f), new(0, 0.78f), new(-0.13f, 0.6f)], 0.07f)
            .Repeated(6, Vector3.Right * 0.52f).At(-1.3f, 0, 0).Paint("#EEF2D6").Glowing(0.5f),
        Box(3.1f, 0.12f, 0.06f).At(0, 0.36f, 0.06f).Paint("#D3DCB4").Glowing(0.4f));

    private static SceneObject Block(string paint) => Prop(0.65f,
        RoundedBox(0.8f, 0.8f, 0.8f, 0.08f).At(0, 0.15f, 0).Paint(paint).Glowing(0.25f),
        Flat(Outlines.Star(5, 0.27f, 0.13f), Paints.Paper).At(0, 0.56f, 0));

    private static SceneObject Roof() =>
        Prop(0.55f, Extrude([new(-0.5f, 0), new(0.5f, 0), new(0, 0.45f)], 0.6f).Paint("#F0B49A").Glowing(0.3f));
}
