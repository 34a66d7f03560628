/*
 * Builds the five floors of the first chapter, each as one chain of calls on a FloorTile that ends
 * in the finished template. Pieces used by several floors are made once in the static fields; the
 * rest are made inside the method of their stage. In a chain, roads and placed pieces come before
 * the strewn ones, because only Strew looks at the ground already taken. Strew and Wash draw from
 * one seeded stream of chance, so changing a count, a room or the order moves whatever is strewn
 * afterwards. The small builders below supply the roads' markings, the flat decals and the
 * standing props.
 */
using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// Chapter 1: a felt lawn with stitched patches, worn paths, flowers and forgotten building blocks. Every stage grows the
/// same grass, and each has its own set pieces and light.
/// </summary>
internal static class CloverMeadow
{
    /// <summary>
    /// Static fields are set from top to bottom, and the builders of flowers, tufts and clover read
    /// this colour while the fields below are being set. It must therefore stay above them, or they
    /// would be painted with an unset colour.
    /// </summary>
    private static readonly Color s_Leaf = Color.Hex("#5DB566");
    private static readonly Color s_Worn = Color.Hex("#CFD68C");
    /// <summary>
    /// FloorTile tints a copy of this material for its own ground and passes this one on untouched
    /// for the home screen, so a floor's tint never shows there.
    /// </summary>
    private static readonly Material s_Ground = FloorTile.Ground("Meadow");

    // Built once, so that every floor's copies share their meshes.
    private static readonly SceneObject s_Daisy = Flower("#FFFDF2");
    private static readonly SceneObject s_Bluebell = Flower("#BFD0FF");
    private static readonly SceneObject s_Blossom = Flower("#FFD0DE");
    private static readonly SceneObject s_Tuft = Tuft();
    private static readonly SceneObject s_Clover = Clover();
    private static readonly SceneObject s_Bush = Bush();
    private static readonly SceneObject s_Toadstool = Toadstool();
    /// <summary>
    /// Clusters take pieces from the fields above, so a piece must be declared before the first
    /// cluster that uses it.
    /// </summary>
    private static readonly SceneObject s_Fence = Cluster(Fence(), s_Bush.Put(2.3f, 0.3f, scale: 0.9f), s_Daisy.Put(-1, -0.6f),
        s_Tuft.Put(0.4f, -0.4f), s_Tuft.Put(-1.9f, 0));
    private static readonly SceneObject s_Blocks = Cluster(Block("#F2D27A").Put(0, 0, 20),
        Block("#8FBCEB").Put(1.05f, -0.5f, -15, 0.85f), Roof().Put(-0.9f, -0.9f, 50));
    /// <summary>
    /// The lighter leaf is smaller and slightly off centre: it reaches about 0.42 + 0.045 = 0.465
    /// of the darker one's 0.55, which leaves an uneven dark border all round.
    /// </summary>
    private static readonly SceneObject s_LilyPad = Decal(3, Pad(0.55f, "#4FA866"), Pad(0.42f, "#6CC07A").At(-0.04f, 0, 0.02f));
    /// <summary>
    /// Strewn pieces grow by up to 1.12, so this felt of radius 3.2 can reach about 3.58, just
    /// inside the room of 3.6 that Lawn keeps for it. A larger patch needs more room there.
    /// </summary>
    private static readonly SceneObject s_Lawn = Cluster(Felt(3.2f, 2), s_Daisy.Put(1, 0.6f), s_Daisy.Put(-1.2f, -0.8f, 20, 0.8f),
        s_Clover.Put(0.4f, -1.4f));
    private static readonly SceneObject s_Thicket = Cluster(Felt(2.3f, 5), s_Bush.Put(0.2f, 0.3f),
        s_Bush.Put(-0.9f, -0.4f, 70, 0.7f), s_Blossom.Put(1, -0.8f));
    /// <summary>
    /// The order counts: Lawn picks these by index and strews the first kind most thickly and the
    /// last most thinly.
    /// </summary>
    private static readonly SceneObject[] s_Beds = [Bed(s_Daisy), Bed(s_Bluebell), Bed(s_Blossom)];
    private static readonly SceneObject s_Toadstools =
        Cluster(s_Toadstool, s_Toadstool.Put(0.45f, -0.25f, 0, 0.65f), s_Tuft.Put(-0.4f, 0.1f));
    private static readonly SceneObject s_Clovers =
        Cluster(s_Clover, s_Clover.Put(0.65f, 0.3f, 40, 0.75f), s_Clover.Put(0.1f, -0.65f, 80, 0.65f));

    /// <summary>First Wind-Up: the meadow where a toy takes its first steps, with its great key dropped in the grass.</summary>
    public static StageBackgroundTemplate FirstWindUp()
    {
        // Both roads cross the whole tile, so they also cross each other; they are given different
        // layers for that reason.
        var (lane, byway) = (Northwards(x: 30, sway: 4, phase: 0.1f), Eastwards(z: -14, sway: 4.5f, phase: 0.3f));
        // Each is held in a local because it is used twice, once at a fixed spot and again among
        // the strewn pieces.
        var (key, chest) = (WindUpKey(), ToyChest());
        // Tiles meet at (32, 32), where battles begin, and distances wrap round the edges. The key
        // at (-27.5, -27) is thus only 4.5 and 5 units away from that point, on the neighbouring
        // tile, and the chest at (26, 26) is 6 and 6 away. Moving a placed piece towards the
        // tile's middle takes it out of the opening view's surroundings.
        return new FloorTile("FirstWindUp", s_Ground, new(1, 1, 1), seed: 11)
            .Road(lane, width: 3, layer: 4, Path(lane, 2.6f))
            .Road(byway, width: 2.4f, layer: 3, Path(byway, 1.9f))
            .Place(key.Put(-27.5f, -27, 18), room: 2.4f)
            .Place(Cluster(chest, s_Blocks.Put(1.8f, -1, 40)).Put(26, 26, -25), room: 2.8f)
            .Place(s_Fence.Put(26, -27.5f, -12), room: 2.6f)
            .Strew(key, count: 4, room: 2.2f)
            .Strew(Cluster(chest, s_Tuft.Put(1.1f, -0.5f), s_Daisy.Put(-1, -0.6f)), count: 5, room: 2)
            .Strew(s_Blocks, count: 14, room: 1.8f)
            .Strew(s_Fence, count: 8, room: 2.6f, turn: 22)
            .Lawn(patch: "#C4E67A26", flowers: 1)
            .Wash(Drifting(Shapes.Confetti, rate: 0.7f, size: 0.2f, fall: 0.4f, Color.White, Color.Hex("#FFD0DE")), count: 12, room: 6)
            .Finish(Music.Meadow, sunlight: Color.Hex("#FFFDF4"));
    }

    /// <summary>Picnic Panic: blankets laid out for lunch, baskets, sandwiches and the crumbs that the moths are after.</summary>
    public static StageBackgroundTemplate PicnicPanic()
    {
        // The picnickers have trodden paths from blanket to blanket, all over the lawn.
        Course[] paths = [Eastwards(z: 12, sway: 5, phase: 0.7f), Northwards(x: -25, sway: 5, phase: 0.2f),
            Eastwards(z: -24, sway: 6, phase: 0.4f), Northwards(x: 10, sway: 7, phase: 0.85f)];
        // Kept apart from the lunches because both also appear alone, in the smaller picnics and
        // beside the bushes of the lawn.
        var (basket, sandwich) = (Basket(), Sandwich());
        var napkin = Decal(3, Floor(0.9f, 0.9f).Paint("#FFF6E5C8"), Floor(0.9f, 0.1f).At(0, 0, 0.3f).Paint("#8FBCEB90"));
        // The basket, the sandwich and the crumbs lie beyond the cloth, whose half width is just
        // under 2, so this piece needs a room of 4. The second spread keeps its things on the
        // blanket and manages with 3.4.
        var lunch = Cluster(Picnic(), basket.Put(-2.6f, 0.6f, 70), sandwich.Put(2.4f, -1.3f, 30), Crumbs().Put(2.6f, -2.2f));
        var spread = Cluster(Blanket("#F2D27A", "#FFF6E5"), basket.Put(1.4f, 1.1f, 20), sandwich.Put(-0.6f, -0.4f, 60),
            Crumbs().Put(-1.8f, 1.6f, 40));
        // Place puts a lunch down without testing for room, so the fixed spots have to be chosen
        // by eye against the paths. Strewn lunches do test: with 4 units of room each, two of them
        // are at least 8 apart. The widest pieces go first, while there are still large gaps to
        // find; a piece that finds none within its tries is simply left out.
        return new FloorTile("PicnicPanic", s_Ground, new(1.18f, 1, 0.7f), seed: 131)
            .Roads(paths, width: 2.4f, layer: 3, path => Path(path, 1.9f))
            .Place(lunch.Put(-28.5f, -27.5f, 18), room: 4)
            .Place(spread.Put(28, 27.5f, -10), room: 3.4f)
            .Place(lunch.Put(8, -6, -25), room: 4)
            .Place(lunch.Put(20, 26, 65), room: 4)
            .Strew(lunch, count: 5, room: 4)
            .Strew(spread, count: 7, room: 3.4f)
            .Strew(Cluster(napkin, sandwich.Put(0.1f, 0.1f, 40, 0.8f), Crumbs().Put(0.9f, -0.6f, 120)), count: 14, room: 1.6f)
            .Strew(Cluster(basket, s_Tuft.Put(0.8f, -0.4f), s_Blossom.Put(-0.8f, -0.5f)), count: 8, room: 1.4f)
            .Strew(Crumbs(), count: 24, room: 1)
            .Strew(Cluster(s_Bush, s_Bush.Put(1, 0.4f, 60, 0.75f), s_Blossom.Put(0.4f, -0.9f)), count: 6, room: 2)
            .Lawn(patch: "#D8E47A24", flowers: 0.8f)
            .Wash(Drifting(Shapes.Confetti, rate: 0.9f, size: 0.2f, fall: 0.4f, Color.White, Color.Hex("#FFE9A8")), count: 12,
                room: 6)
            .Finish(Music.Meadow, sunlight: Color.Hex("#FFF8E6"));
    }

    /// <summary>Parade Ground: a lawn mown in stripes, a gravel avenue with bunting, hedges clipped square and a drum
    /// dais.</summary>
    public static StageBackgroundTemplate ParadeGround()
    {
        // No sway makes both roads straight, which is why Gravel can stroke them in 4 steps where
        // the winding Path takes 128.
        var (avenue, crossing) = (Northwards(x: 16, sway: 0), Eastwards(z: -20, sway: 0));
        var (drum, hedge, bunting) = (Drum(), Hedge(), Bunting("#FFC93C", "#6FA8DC", "#FFF6E5"));
        // Eight stripes, 4 deep and 8 apart, have their centres from -28 to 28. The last ends at
        // 30 and the next tile's first begins at 34, so the gap across the seam is 4 like the
        // others and the mowing runs on unbroken.
        var mown = Floor(Biomes.TileSize, 4).Repeated(8, Vector3.Forward * 8).At(0, 0, -28).Paint("#FFFFFF16");
        // Nine crosses in a square, 1.4 apart; the shift of -1.4 both ways brings the middle one
        // to the piece's origin, about which Strew measures its room.
        var drill = Decal(2, Solid.Group(Floor(0.55f, 0.09f).Turned(0, 45, 0), Floor(0.55f, 0.09f).Turned(0, -45, 0))
            .Repeated(3, Vector3.Right * 1.4f).Repeated(3, Vector3.Forward * 1.4f).At(-1.4f, 0, -1.4f).Paint("#FFFFFF50"));
        // A turn of 0 keeps the hedges and the drill marks square to the mown stripes and the
        // avenues, and the bunting strays by 8 degrees at most. Their sizes still vary, since
        // Strew scales each copy whatever its turn.
        return new FloorTile("ParadeGround", s_Ground, new(0.72f, 0.86f, 0.92f), seed: 257)
            .Lay(layer: 1, mown)
            .Road(avenue, width: 3.6f, layer: 4, Gravel(avenue))
            .Road(crossing, width: 3.6f, layer: 3, Gravel(crossing))
            .Place(Cluster(Dais(), drum.Put(-0.5f, 0.4f), drum.Put(0.6f, -0.2f, 40, 0.8f)).Put(-26.5f, -27), room: 2.4f)
            .Place(Dais().Put(2, 6), room: 2.4f)
            .Place(bunting.Put(27, 26.5f, 10), room: 2.6f)
            .Strew(bunting, count: 10, room: 2.6f, turn: 8)
            .Strew(hedge, count: 12, room: 1.8f, turn: 0)
            .Strew(drill, count: 10, room: 2.2f, turn: 0)
            .Strew(Cluster(drum, s_Tuft.Put(0.6f, -0.3f)), count: 8, room: 0.8f)
            .Lawn(patch: "#B8E08A1C", flowers: 0.5f)
            .Finish(Music.Meadow, sunlight: Color.Hex("#F6FAFF"));
    }

    /// <summary>Lily Pond: open water, crossed by boardwalks and stepping stones, with grassy islets, lily pads and reeds.</summary>
    public static StageBackgroundTemplate LilyPond()
    {
        // The middle lines of these two run 2.5 and 3 units beyond the tile's far edges as seen
        // from the corner where battles begin, so a battle opens beside the crossing of the
        // boardwalks.
        var (boardwalk, causeway) = (Northwards(x: -29.5f, sway: 1.5f, phase: 0.45f), Eastwards(z: -29, sway: 2, phase: 0.15f));
        var stepping = Northwards(x: 4, sway: 7, phase: 0.7f);
        var (reeds, lotus) = (Reeds(), Lotus());
        // The lotus has the same offset as the second pad, so that it sits on that leaf; move them
        // together.
        var pads = Cluster(s_LilyPad, s_LilyPad.Put(0.9f, 0.5f, 90, 0.8f), s_LilyPad.Put(0.2f, -0.9f, 200, 0.7f), lotus.Put(0.9f,
            0.5f));
        // With its shore the islet reaches about 3.2 + 0.35 = 3.55, and 3.98 at the largest strewn
        // size, which is what the room of 4 allows for. The reeds stand nearly 3 from the middle,
        // close to the water's edge.
        var islet = Cluster(Islet(3.2f, 3), s_Bush.Put(0.3f, 0.4f), s_Daisy.Put(-1.1f, -0.6f), s_Bluebell.Put(1.2f, -0.8f),
            s_Tuft.Put(-0.6f, 1), reeds.Put(-2.8f, -0.9f), reeds.Put(2.6f, 1.2f, 60, 0.8f));
        var isle = Cluster(Islet(1.8f, 8), s_Clovers.Put(0.2f, 0.1f), s_Tuft.Put(-0.7f, -0.3f), reeds.Put(1.4f, 0.6f, 30, 0.8f));
        // The lake's painted ice, tinted, stands in for water here, while the meadow's own ground
        // is still the one handed on for the home screen. Lawn is not called, so grass and flowers
        // grow only on the islets. These are strewn from large to small, because forty clusters of
        // pads laid first would leave few gaps wide enough for an islet.
        return new FloorTile("LilyPond", s_Ground, new(0.45f, 0.72f, 0.85f), seed: 389, paint: FrostglassLake.PaintedIce)
            .Roads([boardwalk, causeway], width: 2.6f, layer: 4, Boardwalk)
            .Road(stepping, width: 1.6f, layer: 4, stepping.Dotted(40, Stone(0.42f, "#DCD6BC")))
            .Place(islet.Put(-24, -23, 20, 1.2f), room: 4)
            .Wash(Decal(1, Blob(6, 2).Filled(Color.Hex("#2E8C8C1C"))), count: 12, room: 6)
            .Strew(islet, count: 9, room: 4)
            .Strew(isle, count: 10, room: 2.4f)
            .Strew(pads, count: 40, room: 1.2f)
            .Strew(Cluster(reeds, reeds.Put(0.5f, 0.3f, 40, 0.8f)), count: 16, room: 0.9f)
            .Strew(Ripple(), count: 24, room: 1.2f)
            .Wash(Drifting(Shapes.Glow, rate: 0.8f, size: 0.22f, fall: -0.1f, Color.Hex("#E8FFF4")), count: 12, room: 6)
            .Finish(Music.Meadow, sunlight: Color.Hex("#F2FFF8"));
    }

    /// <summary>The Frog King: a causeway of lily pads to his pond, where his crown rests, amid rings of toadstools.</summary>
    public static StageBackgroundTemplate FrogKing()
    {
        var causeway = Eastwards(z: 6, sway: 5, phase: 0.25f);
        var (crown, bunting, reeds) = (Crown(), Bunting("#FFC93C", "#4FA866", "#FFF6E5"), Reeds());
        // The crown shares its offset with the large leaf, so it rests on it. The layers follow
        // what lies on what: water on 2, lily pads on 3 and the king's leaf on 4.
        var court = Cluster(Mire(4.6f, 5), Decal(4, Pad(1.5f, "#4FA866"), Pad(1.2f, "#6CC07A")).Put(0.3f, 0.2f),
            crown.Put(0.3f, 0.2f), s_LilyPad.Put(-2.6f, 1.2f), s_LilyPad.Put(2.4f, -2, 80), reeds.Put(-4.3f, -1.4f),
            reeds.Put(4.1f, 1.8f, 40));
        // CosPi and SinPi count in half turns, so i * 2 / 7 spreads seven toadstools evenly round
        // a circle of radius 1.3, about 51 degrees apart. Their sizes run 0.8, 0.92, 1.04 and then
        // start again.
        var ring = Cluster([.. Enumerable.Range(0, 7).Select(i =>
            s_Toadstool.Put(1.3f * float.CosPi(i * 2 / 7f), 1.3f * float.SinPi(i * 2 / 7f), 50 * i, 0.8f + i % 3 * 0.12f))]);
        var bog = Cluster(Mire(2.6f, 8), s_LilyPad.Put(0.3f, 0.2f), reeds.Put(2.3f, 0.5f, 0, 0.8f), reeds.Put(-2.2f, -0.6f, 50));
        // The stains are washed without regard to what is taken, so they may pass beneath the
        // causeway and the courts. The courts are placed before anything is strewn, and their room
        // of 5.4 covers the mire with its mud, about 5.1 across the radius.
        return new FloorTile("FrogKing", s_Ground, new(0.85f, 0.72f, 0.5f), seed: 523)
            .Road(causeway, width: 2.2f, layer: 4, causeway.Dotted(44, Pad(0.7f, "#5CB570")))
            .Wash(Decal(1, Blob(5, 4).Filled(Color.Hex("#5A4A2430"))), count: 14, room: 5)
            .Place(court.Put(-25.5f, -25), room: 5.4f)
            .Place(court.Put(20, 24, 140), room: 5.4f)
            .Place(bog.Put(27, -27.5f, 30), room: 3.2f)
            .Strew(bog, count: 9, room: 3.2f)
            .Strew(ring, count: 10, room: 1.8f)
            .Strew(bunting, count: 5, room: 2.6f, turn: 30)
            .Strew(Cluster(Mire(1.8f, 8), s_LilyPad.Put(0.3f, 0.2f), reeds.Put(1.6f, 0.5f, 0, 0.8f)), count: 10, room: 2.3f)
            .Strew(Cluster(reeds, reeds.Put(0.5f, 0.3f, 40, 0.8f), s_Tuft.Put(-0.4f, 0.2f)), count: 24, room: 0.9f)
            .Strew(Cluster(s_Bush, s_Bush.Put(0.9f, -0.4f, 70, 0.7f), s_Toadstool.Put(-0.8f, -0.6f)), count: 8, room: 1.9f)
            .Lawn(patch: "#8A8A4A30", flowers: 0.35f)
            .Finish(Music.Meadow, sunlight: Color.Hex("#FFEFD2"));
    }

    /// <summary>What grows on every floor of the meadow, in the room that the stage's own pieces leave.</summary>
    private static FloorTile Lawn(this FloorTile tile, string patch, float flowers)
    {
        // Comes after the stage's own pieces, as it only fills what they leave. The counts of beds
        // are cut down to whole numbers: flowers of 0.5 ask for 15, 9 and 7 beds, and 0.35 for 10,
        // 6 and 4. The wide felts are strewn before the small plants, which can still find gaps
        // between them.
        return tile
            .Wash(Decal(1, Blob(5, 1).Filled(Color.Hex(patch))), count: 12, room: 6)
            .Strew(s_Lawn, count: 7, room: 3.6f)
            .Strew(s_Thicket, count: 7, room: 2.8f)
            .Strew(s_Beds[0], count: (int)(30 * flowers), room: 1.2f)
            .Strew(s_Beds[1], count: (int)(18 * flowers), room: 1.2f)
            .Strew(s_Beds[2], count: (int)(14 * flowers), room: 1.2f)
            .Strew(s_Toadstools, count: 10, room: 1)
            .Strew(s_Clovers, count: 30, room: 1)
            .Strew(s_Tuft, count: 60, room: 0.7f);
    }

    /// <summary>
    /// Paints a worn track within a fainter fringe 0.35 wider on each side, so a width of 2.6
    /// covers about 3.3. This width only paints: the strip kept free of scenery is the width passed
    /// to Road or Roads, so change both together. Pebbles lie in two rows, 23 on one side and 37 on
    /// the other, counts with no common factor, so the rows do not fall into step.
    /// </summary>
    private static Solid[] Path(Course course, float width) =>
    [
        course.Stroked(width + 0.7f, s_Worn.WithAlpha(0.35f), steps: 128, fray: 0.25f),
        course.Stroked(width, s_Worn, steps: 128, fray: 0.14f),
        course.Beside(0.4f).Dotted(23, Disc(0.2f, sides: 7).Scaled(1.4f, 1, 1).Paint("#E0E2A4")),
        course.Beside(-0.45f).Dotted(37, Disc(0.1f, sides: 6).Scaled(1.4f, 1, 1).Paint("#BBC87E")),
    ];

    /// <summary>A raked gravel walk, edged with whitewashed stones.</summary>
    private static Solid[] Gravel(Course course) =>
    [
        course.Stroked(3.5f, s_Worn.WithAlpha(0.4f), steps: 4),
        course.Stroked(3.1f, Color.Hex("#D9D8B0"), steps: 4),
        course.Dotted(90, Disc(0.07f, sides: 5).At(0.6f, 0, 0).Paint("#C4C49A")),
        course.Dotted(70, Disc(0.06f, sides: 5).At(-0.9f, 0, 0).Paint("#EEEBCB")),
        course.Dotted(48, Floor(0.34f, 0.5f).At(1.75f, 0, 0).Mirrored().Paint("#F4F2E0")),
    ];

    /// <summary>A boardwalk of planks over the water, on posts at its edges.</summary>
    private static Solid[] Boardwalk(Course course) =>
    [
        course.Stroked(2.4f, Color.Hex("#2E6E6A60"), steps: 96),
        course.Dotted(60, Floor(2.1f, 0.9f).Paint("#C9A06A")),
        course.Dotted(60, Floor(2.1f, 0.1f).At(0, 0, 0.45f).Paint("#9E7A4E")),
        course.Beside(1).Dotted(20, Disc(0.16f, sides: 7).Paint("#8A6A44")),
        course.Beside(-1).Dotted(20, Disc(0.16f, sides: 7).Paint("#8A6A44")),
    ];

    /// <summary>A flat stepping stone, laid in the water.</summary>
    private static Solid Stone(float radius, string paint) =>
        Solid.Group(Disc(radius + 0.08f, sides: 8).Paint("#2E6E6A70"), Disc(radius, sides: 8).Scaled(1.2f, 1, 1).Paint(paint));

    /// <summary>A grassy islet, with a muddy shore where it meets the water.</summary>
    private static SceneObject Islet(float radius, int variety)
    {
        // The shore is the same outline pushed outwards, so it follows every bulge of the islet.
        // The lighter grass takes the next variety at 0.65 of the radius, so that its edge does
        // not merely echo the rim.
        var rim = Blob(radius, variety);
        return Decal(2, rim.Beside(0.35f).Filled(Color.Hex("#B6A66C")), rim.Filled(Color.Hex("#6DBB60")),
            Blob(radius * 0.65f, variety + 1).Filled(Color.Hex("#84C86E")));
    }

    /// <summary>Rings spreading on still water.</summary>
    private static SceneObject Ripple() => Decal(2,
        Blob(0.9f, 0, lumpiness: 0).Stroked(0.07f, Color.Hex("#E0FFF870"), steps: 28),
        Blob(0.5f, 0, lumpiness: 0).Stroked(0.06f, Color.Hex("#E0FFF850"), steps: 20));

    /// <summary>
    /// A sewn-on patch: one outline serves both the cloth and, drawn in by 0.28, its seam, so the
    /// stitches keep an even distance from the edge.
    /// </summary>
    private static SceneObject Felt(float radius, int variety)
    {
        var rim = Blob(radius, variety);
        // The number of stitches grows with the radius to keep their spacing alike: a radius of
        // 3.2 gets 35 and one of 2.3 gets 25, roughly half a unit apart in both.
        return Decal(2, rim.Filled(Color.Hex("#3F9E6648")), rim.Beside(-0.28f).Stitched((int)(11 * radius), Color.Hex("#A9DE8CB0")));
    }

    /// <summary>Murky marsh water, brown at its muddy rim and dark at its heart.</summary>
    private static SceneObject Mire(float radius, int variety)
    {
        // One outline gives the mud, the water and the pale line: 0.5 outwards, as it is, and 0.3
        // inwards. The mud therefore reaches past the given radius, and the room for a mire must
        // allow for it. Only the dark heart has a shape of its own.
        var rim = Blob(radius, variety);
        return Decal(2,
            rim.Beside(0.5f).Filled(Color.Hex("#6E5E3280")),
            rim.Filled(Color.Hex("#4E7F62")),
            Blob(radius * 0.7f, variety + 1).Filled(Color.Hex("#3F6C56")),
            rim.Beside(-0.3f).Stroked(0.1f, Color.Hex("#B8D49A70"), steps: 44));
    }

    /// <summary>A round leaf with a notch cut to its heart.</summary>
    private static Solid Pad(float radius, string paint) => Flat(
        [.. Enumerable.Range(0, 13).Select(i => new Vector2(float.CosPi(0.1f + i * 0.15f),
            float.SinPi(0.1f + i * 0.15f)) * radius),
            new Vector2(0.15f * radius, 0)], Color.Hex(paint));

    private static SceneObject Picnic()
    {
        // Five strips from -1.6 to 1.6 just fit the cloth of 3.7. They are half transparent, so
        // laying the same set again at a right angle darkens the crossings into a check.
        var stripes = Floor(0.4f, 3.6f).Repeated(5, Vector3.Right * 0.8f).At(-1.6f, 0, 0).Paint("#6FA8DC60");
        return Cluster(
            Decal(5, Floor(3.95f, 3.95f).Paint("#5FAE66"), Floor(3.7f, 3.7f).Paint("#E4EED2"), stripes, stripes.Turned(0, 90, 0)),
            Prop(0.5f, Lathe([(0.3f, 0), (0.5f, 0.1f), (0.38f, 0.08f), (0, 0.06f)], sides: 12).Paint(Paints.Paper),
                Cone(0.3f, 0.2f, sides: 10, topRadius: 0.28f).At(0, 0.18f, 0).Paint("#FFD0DE")).Put(-0.6f, -0.5f),
            Prop(0.5f, Sphere(0.36f, sides: 10).At(0, 0.28f, 0).Paint("#F2D27A"), Sphere(0.09f, sides: 6).At(0, 0.68f, 0),
                Limb(new(0.3f, 0.25f, 0), new(0.55f, 0.5f, 0), 0.06f).Paint("#F2D27A"),
                Torus(0.16f, 0.04f, 8, 4).Turned(90, 0, 0).At(-0.4f, 0.32f, 0)).Put(0.7f, 0.5f));
    }

    /// <summary>A plain blanket with a broad band across it and a stitched hem.</summary>
    private static SceneObject Blanket(string paint, string band)
    {
        // The first corner is repeated at the end to close the loop; without it the fourth side
        // would have no stitches. The hem runs 0.05 inside the blanket's edge.
        var hem = Zigzag((-1.6f, -1.3f), (1.6f, -1.3f), (1.6f, 1.3f), (-1.6f, 1.3f), (-1.6f, -1.3f));
        return Decal(5, Floor(3.45f, 2.85f).Paint("#5FAE66"), Floor(3.3f, 2.7f).Paint(paint),
            Floor(3.3f, 0.5f).At(0, 0, 0.6f).Paint(band), Floor(3.3f, 0.2f).At(0, 0, -0.5f).Paint(band),
            hem.Stitched(36, Color.Hex("#FFF6E5")));
    }

    /// <summary>
    /// The lid's underside is at 0.45 - 0.03 = 0.42, exactly the body's height. The handle is a
    /// whole ring stood upright at the lid, with its lower half hidden inside the basket.
    /// </summary>
    private static SceneObject Basket() => Prop(0.55f,
        RoundedBox(0.9f, 0.42f, 0.6f, 0.08f).At(0, 0.21f, 0).Paint("#D9A86A").Glowing(0.25f),
        Box(0.92f, 0.04f, 0.05f).Repeated(3, Vector3.Up * 0.12f).At(0, 0.1f, 0.31f).Mirrored().Paint("#B98A52"),
        Box(0.96f, 0.06f, 0.64f).At(0, 0.45f, 0).Paint("#C99658"),
        Torus(0.34f, 0.045f, 10, 4).Turned(90, 0, 0).At(0, 0.45f, 0).Paint("#B98A52"));

    private static SceneObject Sandwich()
    {
        // One triangle laid flat serves for bread, filling and bread. The filling is half as thick
        // and 1.05 times as wide, so that it peeps out all round, and the heights of 0.05, 0.11
        // and 0.16 stack the three without a gap.
        var half = Extrude([new(-0.35f, -0.3f), new(0.35f, -0.3f), new(-0.35f, 0.35f)], 0.08f).Turned(90, 0, 0);
        return Prop(0.3f, half.At(0, 0.05f, 0).Paint("#F5DFA8"), half.Scaled(1.05f, 0.5f, 1.05f).At(0, 0.11f, 0).Paint("#8FD07A"),
            half.At(0, 0.16f, 0).Paint("#F8E8BE"));
    }

    /// <summary>
    /// The crumbs are dotted along a bent line, so they read as a trail and not as a row.
    /// </summary>
    private static SceneObject Crumbs() =>
        Decal(3, Zigzag((-0.8f, 0), (-0.2f, 0.3f), (0.5f, -0.1f), (0.9f, 0.25f)).Dotted(9, Disc(0.06f,
            sides: 5).Paint("#EAD9A0")));

    /// <summary>
    /// Copies of one flower at falling sizes; both smaller ones stand within 0.8 of the first,
    /// inside the room of 1.2 that Lawn gives a bed.
    /// </summary>
    private static SceneObject Bed(SceneObject flower) =>
        Cluster(flower, flower.Put(0.7f, 0.35f, 30, 0.75f), flower.Put(-0.15f, -0.75f, 50, 0.65f));

    /// <summary>
    /// Only the petals' colour differs between the kinds. The heart lies 0.02 above the petals,
    /// which reach in under it, so that it is not hidden by them.
    /// </summary>
    private static SceneObject Flower(string petals) => Prop(0.25f,
        Disc(0.13f, sides: 6).Scaled(0.8f, 1, 1.4f).At(0, 0.04f, 0.26f).Around(2).Paint(s_Leaf),
        Disc(0.105f, sides: 6).At(0, 0.26f, 0.14f).Around(5).Paint(petals),
        Disc(0.08f, sides: 6).At(0, 0.28f, 0).Paint("#FFD65C"));

    /// <summary>A water lily in flower, to sit on a pad.</summary>
    private static SceneObject Lotus() => Prop(0.2f,
        Disc(0.16f, sides: 6).Scaled(0.7f, 1, 1.3f).Turned(-25, 0, 0).At(0, 0.12f, 0.12f).Around(6).Paint("#FFF3F6"),
        Disc(0.1f, sides: 6).Scaled(0.7f, 1, 1.3f).Turned(-45, 0, 0).At(0, 0.18f, 0.06f).Around(5).Paint("#FFD9E4"),
        Disc(0.06f, sides: 6).At(0, 0.2f, 0).Paint("#FFD65C"));

    /// <summary>
    /// The second bulrush is the first one moved aside and 0.12 down. Its foot sinks into the
    /// ground, which makes it look shorter without needing another shape.
    /// </summary>
    private static SceneObject Reeds() => Prop(0.3f,
        Lathe([(0.07f, 0), (0, 0.8f)], sides: 3).Turned(14, 0, 0).At(0, 0, 0.06f).Around(5).Paint(s_Leaf, Color.Hex("#A9E286"))
            .Glowing(0.6f),
        Solid.Group(Cylinder(0.02f, 0.9f, sides: 4).At(0, 0.45f, 0).Paint("#6FAF5E"),
                Capsule(0.065f, 0.28f, sides: 6).At(0, 0.86f, 0).Paint("#B08A5E"))
            .Repeated(2, new Vector3(0.16f, -0.12f, 0.08f)));

    private static SceneObject Stone() =>
        Prop(0.38f, Dome(0.36f, sides: 7).Scaled(1.3f, 0.35f, 1).Paint("#DCD6BC").Glowing(0.3f));

    /// <summary>
    /// Each leaf is a pair of discs, one at 0.07 and its mirror image, which overlap into a heart
    /// shape; three such pairs stand round the middle.
    /// </summary>
    private static SceneObject Clover() => Prop(0,
        Disc(0.13f, sides: 6).At(0.07f, 0.1f, 0.2f).Mirrored().Around(3).Paint(s_Leaf),
        Disc(0.1f, sides: 3).At(0, 0.11f, 0).Paint("#A9DE8C"));

    /// <summary>
    /// Each blade is a three-sided spike that leans outwards. Lawn asks for 60 tufts, besides those
    /// in clusters, so any detail added here is multiplied many times over.
    /// </summary>
    private static SceneObject Tuft() => Prop(0,
        Lathe([(0.09f, 0), (0, 0.55f)], sides: 3).Turned(24, 0, 0).At(0, 0, 0.07f).Around(4).Paint(s_Leaf, Color.Hex("#A9E286"))
            .Glowing(0.7f));

    /// <summary>
    /// A blossom is first raised to 0.73, just above the dome's top of about 0.71, and then turned
    /// about the bush's foot, which swings it down onto the side. Turning it before raising it
    /// would leave all three at the top.
    /// </summary>
    private static SceneObject Bush() => Prop(1,
        Solid.Group(Dome(0.62f, sides: 9).Scaled(1, 1.15f, 1), Dome(0.42f, sides: 7).At(0, 0, 0.5f).Around(3))
            .Paint(Color.Hex("#4FA866"), Color.Hex("#7FD073")).Glowing(0.35f),
        Disc(0.07f, sides: 5).At(0, 0.73f, 0).Turned(30, 20, 0).Around(3).Paint("#FFF3C9"));

    /// <summary>A hedge clipped square, as a parade ground keeps them.</summary>
    private static SceneObject Hedge() => Prop(1.1f,
        RoundedBox(2.2f, 0.6f, 0.7f, 0.18f).At(0, 0.3f, 0).Paint(Color.Hex("#4FA866"), Color.Hex("#7FD073")).Glowing(0.35f),
        Sphere(0.3f, sides: 8).At(0.8f, 0.8f, 0).Mirrored().Paint(Color.Hex("#5DB566"), Color.Hex("#8FD87F")).Glowing(0.35f));

    /// <summary>
    /// The spots are tilted about the cap's own centre at 0.24, just outside its height of 0.21,
    /// and only then raised by 0.28 to where the cap sits. Raised first, they would swing about the
    /// ground and miss it.
    /// </summary>
    private static SceneObject Toadstool() => Prop(0.32f,
        Lathe([(0.11f, 0), (0.08f, 0.3f)], sides: 5).Paint(Paints.Paper),
        Dome(0.28f, sides: 8).Scaled(1, 0.75f, 1).At(0, 0.28f, 0).Paint("#E8B27A"),
        Disc(0.05f, sides: 5).At(0, 0.24f, 0).Turned(36, 0, 0).Around(3).At(0, 0.28f, 0).Paint(Paints.Paper));

    /// <summary>
    /// Six pales 0.52 apart span 2.6, so the shift of -1.3 centres them; the rail of 3.1 sticks out
    /// a little at both ends.
    /// </summary>
    private static SceneObject Fence() => Prop(0,
        Extrude([new(-0.13f, 0), new(0.13f, 0), new(0.13f, 0.6f), new(0, 0.78f), new(-0.13f, 0.6f)], 0.07f)
            .Repeated(6, Vector3.Right * 0.52f).At(-1.3f, 0, 0).Paint("#EEF2D6").Glowing(0.5f),
        Box(3.1f, 0.12f, 0.06f).At(0, 0.36f, 0.06f).Paint("#D3DCB4").Glowing(0.4f));

    /// <summary>A line of pennants on short posts, in turn of the given paints.</summary>
    private static SceneObject Bunting(params string[] paints)
    {
        // Hangs down from its origin, so it is positioned by the point where it meets the line.
        var pennant = Extrude([new(-0.16f, 0), new(0.16f, 0), new(0, -0.3f)], 0.02f);
        // The pennants follow the sag of the line between posts at -1.5 and 1.5: the outermost
        // hang at about 0.89 and the middle ones at about 0.80. Paints are taken in turn, so three
        // of them give two rounds over six pennants. At least one is needed, since the remainder
        // by a length of zero throws.
        return Prop(0,
            Cylinder(0.05f, 1, sides: 5).At(0, 0.5f, 0).Repeated(2, Vector3.Right * 3).At(-1.5f, 0, 0).Paint("#EEF2D6"),
            Tube([new(-1.5f, 0.95f, 0), new(0, 0.8f, 0), new(1.5f, 0.95f, 0)], 0.015f, sides: 3).Paint("#D3DCB4"),
            Solid.Group(Enumerable.Range(0, 6).Select(i =>
                pennant.At(-1.2f + 0.48f * i, 0.92f - 0.12f * float.SinPi((i + 0.5f) / 6), 0).Paint(paints[i % paints.Length])))
                .Glowing(0.3f));
    }

    /// <summary>A toy drum, in the parade's blue and gold.</summary>
    private static SceneObject Drum() => Prop(0.45f,
        Cylinder(0.34f, 0.38f, sides: 12).At(0, 0.19f, 0).Paint("#6FA8DC").Glowing(0.2f),
        Cylinder(0.3f, 0.02f, sides: 12).At(0, 0.39f, 0).Paint(Paints.Paper),
        Torus(0.34f, 0.035f, 12, 4).Repeated(2, Vector3.Up * 0.34f).At(0, 0.03f, 0).Paint("#F2D27A"),
        Solid.Group(Limb(new(-0.2f, 0.42f, -0.1f), new(0.25f, 0.44f, 0.15f), 0.025f),
            Limb(new(-0.15f, 0.42f, 0.18f), new(0.25f, 0.44f, -0.05f), 0.025f)).Paint("#DDB088"));

    /// <summary>A low round stage from which the parade is reviewed.</summary>
    private static SceneObject Dais() => Prop(1.7f,
        Cylinder(1.6f, 0.22f, sides: 16).At(0, 0.11f, 0).Paint("#8FBCEB").Glowing(0.2f),
        Cylinder(1.2f, 0.18f, sides: 16).At(0, 0.3f, 0).Paint("#EEF2D6").Glowing(0.2f),
        Torus(1.6f, 0.04f, 16, 3).At(0, 0.22f, 0).Paint("#F2D27A"));

    /// <summary>A tin wind-up key, fallen flat in the grass.</summary>
    private static SceneObject WindUpKey() => Prop(1.1f, Solid.Group(
            Torus(0.36f, 0.1f, 10, 5).At(-1.05f, 0, 0.36f), Torus(0.36f, 0.1f, 10, 5).At(-1.05f, 0, -0.36f),
            Cylinder(0.1f, 1.5f, sides: 6).Turned(0, 0, 90).At(0.05f, 0, 0),
            Box(0.34f, 0.22f, 0.2f).At(0.82f, 0, 0),
            Cylinder(0.17f, 0.12f, sides: 8).Turned(0, 0, 90).At(-0.6f, 0, 0))
        .At(0, 0.12f, 0).Paint("#E8C070").Glowing(0.3f));

    /// <summary>A toy chest with its lid thrown open.</summary>
    private static SceneObject ToyChest() => Prop(1,
        RoundedBox(1.5f, 0.6f, 0.9f, 0.08f).At(0, 0.3f, 0).Paint("#8FBCEB").Glowing(0.2f),
        Box(1.54f, 0.08f, 0.94f).At(0, 0.6f, 0).Paint("#F2D27A"),
        Box(1.5f, 0.08f, 0.9f).At(0, 0, 0.45f).Turned(-110, 0, 0).At(0, 0.62f, -0.45f).Paint("#7FAFDF"),
        Sphere(0.22f, sides: 8).At(-0.3f, 0.62f, 0.1f).Paint("#F2D27A"), Sphere(0.18f, sides: 6).At(0.35f, 0.6f,
            -0.1f).Paint("#BFD0FF"));

    /// <summary>A tin crown, fit for a frog.</summary>
    private static SceneObject Crown() => Prop(0.6f,
        Lathe([(0.42f, 0), (0.42f, 0.28f)], sides: 12).Paint("#F2D27A").Glowing(0.3f),
        Cone(0.11f, 0.24f, sides: 4).At(0.42f, 0.38f, 0).Around(5).Paint("#F2D27A").Glowing(0.3f),
        Sphere(0.06f, sides: 6).At(0.42f, 0.14f, 0).Around(5).Turned(0, 36, 0).Paint("#74C2B4"));

    /// <summary>
    /// The cube is sunk into the lawn: centred at 0.15 with a height of 0.8, it shows 0.55 above
    /// ground. The star lies at 0.56, just clear of the top face, and must move with it.
    /// </summary>
    private static SceneObject Block(string paint) => Prop(0.65f,
        RoundedBox(0.8f, 0.8f, 0.8f, 0.08f).At(0, 0.15f, 0).Paint(paint).Glowing(0.25f),
        Flat(Outlines.Star(5, 0.27f, 0.13f), Paints.Paper).At(0, 0.56f, 0));

    private static SceneObject Roof() =>
        Prop(0.55f, Extrude([new(-0.5f, 0), new(0.5f, 0), new(0, 0.45f)], 0.6f).Paint("#F0B49A").Glowing(0.3f));
}
