/*
 * Builds the floors of the five ice stages. Each public stage method starts a FloorTile on the
 * shared ground, chains roads, placed pieces and scattered ones on to it, and ends with Finish,
 * whose result is the template it returns. Four stages also call Ice, which adds the common
 * scatter in proportion to an amount of snow; Whiteout scatters its own instead. The private
 * methods make the props and decals, many of them drawn from Markings courses. Pieces that several
 * stages use are held in static fields, which are initialised from top to bottom, so a field must
 * stand below those it uses.
 */
using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Chapter 3: clear ice with fish beneath, skaters' loops, and islands of snow with little firs.</summary>
internal static class FrostglassLake
{
    /// <summary>
    /// Has to stay above the scenery fields: the snowball and the drifts read it while they are
    /// being built, and lower down it would still hold its default value at that point.
    /// </summary>
    private static readonly Color s_Snow = Color.Hex("#D3E8F8");
    /// <summary>
    /// Thin scratches use this as it is, while SkateMarks lowers its alpha to 0.12 for the wide
    /// worn band. It must be set before s_Pirouette, which paints with it during initialisation.
    /// </summary>
    private static readonly Color s_Scratch = Color.Hex("#DDF3FF80");
    /// <summary>
    /// All five stages stand on this one material and differ by the numbers they hand to FloorTile.
    /// PaintedIce returns the same field, so a change here shows wherever that is used as well.
    /// </summary>
    private static readonly Material s_Ground = FloorTile.Ground("Lake");

    /// <summary>The lake's painted ice, which a tint turns into open water elsewhere.</summary>
    public static Material PaintedIce => s_Ground;

    // Built once, so that every floor's copies share their meshes.
    private static readonly SceneObject s_Fir = Fir();
    private static readonly SceneObject s_Crystal = Crystal();
    private static readonly SceneObject s_Snowball = Prop(0.32f, Dome(0.28f, sides: 7).Paint(s_Snow.Lighten()).Glowing(0.5f));
    /// <summary>
    /// Put takes an x and z offset, then a turn in degrees and a scale, so the three firs stand at
    /// full, 0.75 and 0.6 size. s_Fir must already be built, or it would be null here.
    /// </summary>
    private static readonly SceneObject s_Grove = Cluster(Drift(3, 2), s_Fir.Put(0.2f, 0.6f), s_Fir.Put(-1.1f, -0.3f, 20, 0.75f),
        s_Fir.Put(1.2f, -0.6f, 40, 0.6f));
    private static readonly SceneObject s_Crack = Crack();
    private static readonly SceneObject s_Sledge = Sledge();
    private static readonly SceneObject s_Depths = Depths();
    private static readonly SceneObject s_Pirouette = Pirouette();
    private static readonly SceneObject s_Snowflake = Decal(3, Snowflake());
    /// <summary>
    /// Uses s_Sledge, s_Fir and s_Snowball, so it has to follow all three.
    /// </summary>
    private static readonly SceneObject s_Camp = Cluster(Drift(2.5f, 6), s_Sledge.Put(-0.4f, -0.3f, 60),
        s_Fir.Put(1, 0.8f, 0, 0.8f), s_Snowball.Put(0.9f, -0.9f));
    private static readonly SceneObject s_Shards = Cluster(Drift(1.2f, 9), s_Crystal, s_Snowball.Put(0.6f, -0.4f, 0, 0.7f));
    /// <summary>
    /// The second ball has a radius of about 0.17 (0.6 of 0.28) and sits about 0.45 away, which is
    /// the sum of the two radii, so the pair just touch.
    /// </summary>
    private static readonly SceneObject s_Snowballs = Cluster(s_Snowball, s_Snowball.Put(0.42f, 0.15f, 0, 0.6f));

    /// <summary>Thin Ice: cracks everywhere, holes cut for fishing, and posts that warn of where the ice is worst.</summary>
    public static StageBackgroundTemplate ThinIce()
    {
        // Both waves in a course make whole cycles over the tile, so a road leaves at the same
        // offset at which it enters and meets its neighbour: skater is at x = 31.32 at both ends.
        // In between it can stray by at most 1.55 times its sway, which is 9.3 for partner.
        var (skater, partner) = (Northwards(x: 31, sway: 5, phase: 0.4f), Eastwards(z: 8, sway: 6, phase: 0.1f));
        var (hole, post) = (FishingHole(), WarningPost());
        // Ice follows the stage's own pieces because it fills the room they leave. It cuts its
        // counts down to whole numbers: a snow of 0.6 asks for 5 groves (5.4), 3 camps, 8 shards
        // (8.4) and 7 pairs of snowballs (7.2).
        return new FloorTile("ThinIce", s_Ground, new(0.7f, 0.82f, 0.95f), seed: 21)
            .Road(skater, width: 1, layer: 3, SkateMarks(skater))
            .Road(partner, width: 1, layer: 3, SkateMarks(partner))
            .Wash(Decal(1, Blob(4.5f, 6).Filled(Color.Hex("#4F94D822"))), count: 14, room: 5)
            .Place(Cluster(hole, post.Put(1.4f, 0.6f), s_Crack.Put(-2, -0.5f, 30, 0.8f)).Put(-26.5f, -26), room: 2.4f)
            .Place(Cluster(hole, post.Put(-1.2f, 0.8f)).Put(26.5f, 26.5f, 40), room: 2.4f)
            .Strew(Cluster(hole, post.Put(1.4f, 0.6f), s_Crack.Put(-2, -0.5f, 30, 0.8f)), count: 6, room: 2.4f)
            .Strew(Cluster(s_Depths, s_Crack.Put(0.5f, 1.2f, 60)), count: 8, room: 3.2f)
            .Strew(Cluster(hole, s_Sledge.Put(1.3f, -0.3f, 70)), count: 4, room: 2)
            .Strew(s_Crack, count: 30, room: 1.6f)
            .Strew(post, count: 6, room: 0.8f)
            .Ice(snow: 0.6f)
            .Wash(Drifting(Shapes.Disc, rate: 4, size: 0.14f, fall: 0.5f, Color.White), count: 20, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#EEF4FA"));
    }

    /// <summary>Penguin Slide: polished lanes between banks of snow, with slalom flags and humps to slide over.</summary>
    public static StageBackgroundTemplate PenguinSlide()
    {
        // The gentle sways keep the wide lanes nearly straight: down stays within 3.1 of x =
        // -27.5, and spur within 4.65 of x = 12. Each course is passed twice below, once to Road
        // and once to Lane, and the two must match or the painted lane would leave its road.
        var (down, across, spur) = (Northwards(x: -27.5f, sway: 2, phase: 0.3f), Eastwards(z: -10, sway: 2, phase: 0.6f),
            Northwards(x: 12, sway: 3, phase: 0.8f));
        var (flag, hump) = (SlalomFlag(), Hump());
        // A snow of 1 asks Ice for its full counts, which are 9 groves, 5 camps, 14 shards and 12
        // pairs of snowballs.
        return new FloorTile("PenguinSlide", s_Ground, new(0.85f, 1.05f, 1), seed: 149)
            .Road(down, width: 3.4f, layer: 3, Lane(down))
            .Road(across, width: 3.4f, layer: 3, Lane(across))
            .Road(spur, width: 3.4f, layer: 3, Lane(spur))
            .Strew(Cluster(hump, flag.Put(1.2f, 0.4f), flag.Put(-1.2f, -0.3f, 0, 0.9f)), count: 10, room: 2)
            .Strew(flag, count: 14, room: 0.9f, turn: 20)
            .Strew(Cluster(Drift(2.2f, 4), hump.Put(0.2f, 0.3f, 0, 1.3f), s_Fir.Put(-1, -0.3f, 0, 0.7f)), count: 8, room: 2.6f)
            .Ice(snow: 1)
            .Wash(Drifting(Shapes.Disc, rate: 2.5f, size: 0.14f, fall: 0.5f, Color.White), count: 16, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#FFFFFF"));
    }

    /// <summary>Music-Box Waltz: a ballroom on the ice, its floor etched like a music box's disc and scored by
    /// pirouettes.</summary>
    public static StageBackgroundTemplate MusicBoxWaltz()
    {
        var skater = Eastwards(z: -22, sway: 6, phase: 0.35f);
        var (comb, dais) = (MusicBoxComb(), BallroomDais());
        // One disc with two skaters' trails on it, shared by both placed ballrooms below, which
        // differ only in whether the dais or the comb stands on it.
        var ballroom = Cluster(DanceDisc(4.4f), s_Pirouette.Put(0, 2.4f, 30), s_Pirouette.Put(0.5f, -2.2f, 160, 0.9f));
        // The room given to each dance floor is slightly more than its radius, 4.6 for 4.4 and 2.8
        // for 2.6, so a larger DanceDisc needs a larger room too. At a snow of 0.7, Ice adds 6
        // groves, 3 camps, 9 shards and 8 pairs of snowballs.
        return new FloorTile("MusicBoxWaltz", s_Ground, new(1.12f, 0.9f, 1.05f), seed: 283)
            .Road(skater, width: 1, layer: 3, SkateMarks(skater))
            .Place(Cluster(ballroom, dais).Put(-25.5f, -25), room: 4.6f)
            .Place(Cluster(ballroom, comb.Put(0.5f, 0.3f, 20)).Put(18, -6, 40), room: 4.6f)
            .Strew(Cluster(DanceDisc(2.6f), dais.Put(0, 0, 0, 0.7f)), count: 5, room: 2.8f)
            .Strew(Cluster(Drift(1.6f, 5), comb), count: 6, room: 1.8f, turn: 35)
            .Strew(s_Pirouette, count: 18, room: 2)
            .Ice(snow: 0.7f)
            .Wash(Drifting(Shapes.Disc, rate: 2, size: 0.12f, fall: 0.4f, Color.White, Color.Hex("#E8DCFF")), count: 16, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#F6F0FF"));
    }

    /// <summary>Whiteout: snow over everything, firs and sledges half buried, and the ice showing only here and there.</summary>
    public static StageBackgroundTemplate Whiteout()
    {
        // The squashed dome, about 1.4 wide and 0.25 high, reads as a mound on the drift rather
        // than as a ball, next to a fir shrunk to 0.6.
        var buried = Cluster(Drift(2.6f, 3), s_Fir.Put(0.3f, 0.4f, 0, 0.6f), Prop(0.5f, Dome(0.55f, sides: 8).Scaled(1.3f,
            0.45f, 1)
            .Paint(s_Snow.Lighten(0.2f)).Glowing(0.5f)).Put(-1, -0.5f));
        // The extra patch takes layer 5 because Drift paints on layer 4. Its plain s_Snow shows
        // against the lighter middle of the drift.
        var sledge = Cluster(Drift(1.8f, 8), s_Sledge.Put(0, 0, 30, 0.9f), Decal(5, Blob(0.6f, 2).Filled(s_Snow)).Put(0.1f,
            0.3f));
        // Leaves out Ice, and with it the cracks, fish and pirouettes that would show bare ice.
        // Drifts of two sizes are scattered instead, the large ones first, and snowflakes rise
        // from the usual 18 to 30.
        return new FloorTile("Whiteout", s_Ground, new(1.35f, 1.15f, 1.05f), seed: 419)
            .Wash(Decal(1, Blob(6, 3).Filled(Color.Hex("#F2F8FF50"))), count: 16, room: 5)
            .Strew(Drift(3.6f, 7), count: 8, room: 3.6f)
            .Strew(buried, count: 10, room: 2.8f)
            .Strew(sledge, count: 5, room: 2)
            .Strew(Drift(1.8f, 11), count: 16, room: 1.9f)
            .Strew(s_Snowflake, count: 30, room: 1)
            .Strew(Cluster(Drift(1.2f, 9), s_Crystal), count: 8, room: 1.3f, turn: 35)
            .Wash(Drifting(Shapes.Disc, rate: 6, size: 0.13f, fall: 0.6f, Color.White, Color.Hex("#EAF4FF")), count: 24, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#FAFCFF"));
    }

    /// <summary>The Nutcracker's Court: a chequered floor of steel-blue ice inlaid with gold, carpets for the guard to march
    /// on, sentry boxes and pillars.</summary>
    public static StageBackgroundTemplate NutcrackersCourt()
    {
        // The carpets cross beside the spot where the battle begins, so that the court shows from the first moment.
        var (carpet, aisle) = (Northwards(x: 29, sway: 0), Eastwards(z: 28.5f, sway: 0));
        var (sentry, pillar, shells) = (SentryBox(), Pillar(), Walnuts());
        // Makes half of the chequer: 8 by 8 squares, 4 wide and 8 apart, with centres at x = -30,
        // -22 and so on to 26. The same set moved by 4 along both axes fills the diagonal gaps,
        // and the ground shows through as the other colour. The step must stay twice the width of
        // a square.
        var chequer = Floor(4, 4).Repeated(8, Vector3.Right * 8).Repeated(8, Vector3.Forward * 8).At(-30, 0, -30);
        // The chequer lies on layer 1, beneath the carpets on layer 4. A turn of 0 keeps the boxes
        // and pillars square to it. This stage asks for 5 groves itself, and Ice at 0.5 asks for 4
        // more (4.5 cut down).
        return new FloorTile("NutcrackersCourt", s_Ground, new(0.92f, 0.97f, 1.12f), seed: 557)
            .Lay(layer: 1, chequer.Paint("#C9A46A24"), chequer.At(4, 0, 4).Paint("#C9A46A24"))
            .Road(carpet, width: 3.4f, layer: 4, Carpet(carpet))
            .Road(aisle, width: 3.4f, layer: 4, Carpet(aisle))
            .Place(Cluster(sentry, pillar.Put(1.5f, 0.2f)).Put(-28.5f, -27), room: 1.8f)
            .Strew(Cluster(sentry, pillar.Put(1.5f, 0.2f)), count: 8, room: 1.8f, turn: 0)
            .Strew(pillar, count: 10, room: 0.9f, turn: 0)
            .Strew(Cluster(shells, s_Snowball.Put(0.7f, 0.4f, 0, 0.6f)), count: 12, room: 0.9f)
            .Strew(s_Grove, count: 5, room: 3.7f, turn: 35)
            .Ice(snow: 0.5f)
            .Wash(Drifting(Shapes.Disc, rate: 3, size: 0.14f, fall: 0.5f, Color.White, Color.Hex("#FFF0C8")), count: 18, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#FFF8EC"));
    }

    /// <summary>What lies on every floor of the lake, in the room that the stage's own pieces leave.</summary>
    private static FloorTile Ice(this FloorTile tile, float snow) => tile
        .Strew(s_Grove, count: (int)(9 * snow), room: 3.7f, turn: 35)
        .Strew(s_Camp, count: (int)(5 * snow), room: 3.1f, turn: 35)
        .Strew(s_Depths, count: 6, room: 3.2f)
        .Strew(s_Shards, count: (int)(14 * snow), room: 1.6f, turn: 35)
        .Strew(s_Pirouette, count: 4, room: 2)
        .Strew(s_Crack, count: 14, room: 1.8f)
        .Strew(s_Snowflake, count: 18, room: 1)
        .Strew(s_Snowballs, count: (int)(12 * snow), room: 0.8f);

    /// <summary>
    /// Lays two thin lines over a faint band. Their frays have opposite signs, so they weave across
    /// each other: a quarter from the end, one edge's wander reaches its full 1, which brings the
    /// left line from -0.2 to 0.05 and the right one from 0.2 to -0.05. The 128 steps give the
    /// fastest wave, of 19 cycles, nearly 7 steps a cycle.
    /// </summary>
    private static Solid[] SkateMarks(Course course) =>
    [
        course.Stroked(1.5f, s_Scratch.WithAlpha(0.12f)),
        course.Beside(-0.2f).Stroked(0.06f, s_Scratch, steps: 128, fray: 0.25f),
        course.Beside(0.2f).Stroked(0.06f, s_Scratch, steps: 128, fray: -0.25f),
    ];

    private static SceneObject Pirouette()
    {
        // Three full circles of radius 0.8 are carried 4 units along x, from -2 to 2. The circling
        // is faster than the drift, so the path doubles back and closes into loops; a much longer
        // drift would flatten them into waves.
        Course loops = along => new Vector2(4 * along - 2 + 0.8f * float.SinPi(6 * along), 0.8f * float.CosPi(6 * along));
        return Decal(3, loops.Tapered(0.09f, s_Scratch, steps: 64));
    }

    /// <summary>
    /// Builds a flat heap of snow from one lumpy outline. The lumps change the radius by at most
    /// 0.32 of itself, so a radius of 3 never passes 3.96 before the soft border is added. The
    /// variety only picks the shape, and the same number gives the same heap each time.
    /// </summary>
    private static SceneObject Drift(float radius, int variety)
    {
        // Blob runs from +x towards +z, which puts its right-hand side outwards, so Beside(0.35)
        // widens the loop into a soft border. The blue copy, 0.16 towards -z, then peeps out from
        // under the snow as a shaded edge. The lighter middle uses the same variety, so its lumps
        // echo the rim.
        var rim = Blob(radius, variety);
        return Decal(4,
            rim.Beside(0.35f).Filled(s_Snow.WithAlpha(0.25f)),
            rim.Filled(Color.Hex("#86B4E0")).At(0, 0, -0.16f),
            rim.Filled(s_Snow),
            Blob(radius * 0.65f, variety).Filled(s_Snow.Lighten(0.3f)).At(-0.1f, 0, 0.2f));
    }

    /// <summary>Dark, clear ice, under which fish swim round and round.</summary>
    private static SceneObject Depths()
    {
        // The triangle at z = -0.42 is the tail, so the fish faces +z.
        var fish = Solid.Group(Disc(0.16f, sides: 10).Scaled(1, 1, 2.2f), Disc(0.2f, sides: 3).At(0, 0, -0.42f)).Paint("#5F9BD2");
        // Each fish is moved out from the centre first and turned afterwards, which carries it
        // round the ring with its head still along the circle. The negative turn then swims it
        // forwards; a positive one would send it backwards. The loop ends at -360 degrees, where
        // it began, so it restarts without a jump.
        var shoal = Decal(2, fish.At(1.3f, 0, 0), fish.Scaled(0.7f).At(0.8f, 0, 0).Turned(0, 50, 0),
            fish.Scaled(0.8f).At(1.5f, 0, 0).Turned(0, 170, 0))
            .Animated(Animate.Loop("Swim", 16).TurnY(Animate.Ramp(0, -360)));
        // Both blobs use the same see-through colour, so the water looks deepest where they
        // overlap. They are a decal apart from the shoal, so that only the fish turn, and lie one
        // layer below it.
        var deep = Color.Hex("#4F94D82C");
        return Cluster(Decal(1, Blob(3.2f, 3).Filled(deep), Blob(2.3f, 3).Filled(deep)), shoal);
    }

    private static SceneObject Crack()
    {
        // Each step count equals the number of legs, so every sample falls on a corner and none is
        // cut off: six corners take 5 steps, three take 2. Change the corners and the steps must
        // follow. The branches start at the third and fourth corners of the main crack, (-0.4,
        // -0.15) and (0.3, 0.3), and have to move with them.
        var crack = Solid.Group(
            Zigzag((-2, -0.3f), (-1.1f, 0.2f), (-0.4f, -0.15f), (0.3f, 0.3f), (1.1f, 0), (2, 0.5f))
                .Tapered(0.12f, Color.White, steps: 5),
            Zigzag((-0.4f, -0.15f), (-0.2f, -0.8f), (0.4f, -1.3f)).Tapered(0.08f, Color.White, steps: 2),
            Zigzag((0.3f, 0.3f), (0.3f, 0.9f), (-0.1f, 1.4f)).Tapered(0.08f, Color.White, steps: 2));
        // The blue copy goes first and slightly aside, so that it shows along one edge of the pale
        // one and gives the crack some depth.
        return Decal(3, crack.At(0.04f, 0, -0.07f).Paint("#5F9BD280"), crack.Paint("#DDF3FFB0"));
    }

    /// <summary>
    /// Draws one arm and repeats it 6 times, 60 degrees apart. The barb is shifted by half its
    /// length before it is turned, so that it swings about its foot; it then runs from z = 0.36 on
    /// the arm to about x = 0.15, z = 0.49, and is mirrored to the other side.
    /// </summary>
    private static Solid Snowflake() => Solid.Group(
            Floor(0.06f, 0.6f).At(0, 0, 0.33f), Floor(0.05f, 0.2f).At(0, 0, 0.1f).Turned(0, 50, 0).At(0, 0, 0.36f).Mirrored())
        .Around(6).Paint("#BFE3F6");

    private static SceneObject Fir()
    {
        // Each tier is 0.75 high and the next starts 0.43 further up, so every lower tip is hidden
        // inside the skirt above. The top one ends at 0.98 + 0.75 = 1.73.
        return Prop(0.75f, Tier(0.68f, 0.12f), Tier(0.52f, 0.55f), Tier(0.35f, 0.98f));

        // The snow starts at 0.32, a little below the top of the green skirt at 0.36. There the
        // skirt has narrowed to 0.6 of the radius and the snow is 0.62, so it overhangs and leaves
        // no gap. Only widths follow the radius; heights are fixed.
        static Solid Tier(float radius, float y) => Solid.Group(
                Lathe([(radius, 0), (0.55f * radius, 0.36f)], sides: 8).Paint("#5BAAA6"),
                Lathe([(0.62f * radius, 0.32f), (0, 0.75f)], sides: 8).Paint("#EEF8FF"))
            .At(0, y, 0).Glowing(0.3f);
    }

    private static SceneObject Crystal()
    {
        var shard = Lathe([(0.13f, 0), (0.19f, 0.55f), (0, 0.85f)], sides: 4).Faceted()
            .Paint(Color.Hex("#9DB8F2"), Color.Hex("#E6F2FF"));
        // Mirroring the small leaning shard gives a pair, so the cluster has three points in all.
        return Prop(0.45f, Solid.Group(shard, shard.Scaled(0.65f).Turned(0, 20, 35).At(-0.12f, 0, 0).Mirrored()).Glowing(0.4f));
    }

    /// <summary>
    /// The slats are 0.19 wide and 0.23 apart, which leaves gaps of 0.04, and the shift of -0.23
    /// centres the three. One runner is modelled and mirrored; its centre line is at 0.06 with a
    /// radius of 0.05, so it just clears the ice.
    /// </summary>
    private static SceneObject Sledge() => Prop(0.75f,
        Box(0.19f, 0.06f, 1.05f).Repeated(3, Vector3.Right * 0.23f).At(-0.23f, 0.24f, 0).Paint("#DDB088").Glowing(0.3f),
        Tube([new(0, 0.06f, -0.65f), new(0, 0.06f, 0.6f), new(0, 0.2f, 0.82f), new(0, 0.42f, 0.75f)], 0.05f, sides: 4)
            .At(0.36f, 0, 0).Mirrored().Paint("#C98A8A"));

    /// <summary>A round hole cut for fishing, dark water in a rim of packed snow, with a line let down into it.</summary>
    private static SceneObject FishingHole() => Cluster(
        Decal(4, Blob(0.95f, 4).Filled(s_Snow), Blob(0.7f, 4).Filled(Color.Hex("#4F86C0")), Blob(0.5f,
            5).Filled(Color.Hex("#4A7DB6"))),
        Prop(0, Limb(new(0.9f, 0.1f, 0.3f), new(0.2f, 0.55f, 0.05f), 0.03f).Paint("#DDB088"),
            Tube([new(0.2f, 0.55f, 0.05f), new(0.05f, 0.3f, 0), new(0, 0.02f, 0)], 0.01f, sides: 3).Paint("#EEF8FF")));

    /// <summary>A short post with a yellow diamond, where the ice is thinnest.</summary>
    private static SceneObject WarningPost() => Prop(0.3f,
        Cylinder(0.05f, 0.9f, sides: 5).At(0, 0.45f, 0).Paint("#DDB088"),
        Box(0.36f, 0.36f, 0.04f).Turned(0, 0, 45).At(0, 0.85f, 0.04f).Paint("#FFD66E").Glowing(0.3f),
        Box(0.24f, 0.24f, 0.05f).Turned(0, 0, 45).At(0, 0.85f, 0.04f).Paint("#5F9BD2"));

    /// <summary>A polished slide between two low banks of snow.</summary>
    private static Solid[] Lane(Course course) =>
    [
        course.Stroked(3.2f, Color.Hex("#EAF6FF50"), steps: 64),
        course.Stroked(2, Color.Hex("#F4FBFF60"), steps: 64),
        course.Beside(-0.35f).Stroked(0.08f, s_Scratch, steps: 96, fray: 0.1f),
        course.Beside(0.3f).Stroked(0.06f, s_Scratch, steps: 96, fray: -0.1f),
        course.Beside(1.7f).Stroked(0.5f, s_Snow, steps: 96, fray: 0.18f),
        course.Beside(-1.7f).Stroked(0.5f, s_Snow, steps: 96, fray: 0.18f),
    ];

    /// <summary>
    /// The pennant's straight edge runs from 0.6 to 0.84 up, which ends it level with the top of
    /// the pole.
    /// </summary>
    private static SceneObject SlalomFlag() => Prop(0.2f,
        Cylinder(0.035f, 0.85f, sides: 4).At(0, 0.42f, 0).Paint("#EEF8FF"),
        Extrude([new(0, 0), new(0.34f, 0.12f), new(0, 0.24f)], 0.02f).At(0.02f, 0.6f, 0).Paint("#5F9BD2").Glowing(0.3f));

    /// <summary>A hump of packed snow to slide over.</summary>
    private static SceneObject Hump() =>
        Prop(0.8f, Dome(0.7f, sides: 9).Scaled(1.4f, 0.32f, 1).Paint(s_Snow, s_Snow.Lighten(0.3f)).Glowing(0.4f));

    /// <summary>Rings and pins etched in the ice, like the disc of a music box.</summary>
    private static SceneObject DanceDisc(float radius)
    {
        // The pins sit midway between the rings, at 0.85 and 0.55 of the radius. For a radius of
        // 4.4 that is 3.74, between rings at 4.4 and 3.08. The pins and line widths keep their
        // size whatever the radius, so a very small disc would crowd them into the rings.
        return Decal(2,
            Ring(1).Filled(Color.Hex("#E8E0FF28")),
            Ring(1).Stroked(0.12f, s_Scratch, steps: 48),
            Ring(0.7f).Stroked(0.08f, s_Scratch, steps: 40),
            Ring(0.4f).Stroked(0.06f, s_Scratch, steps: 32),
            Floor(0.12f, 0.3f).At(0, 0, 0.85f * radius).Around(18).Paint("#F4FBFFA0"),
            Floor(0.1f, 0.24f).At(0, 0, 0.55f * radius).Around(11).Turned(0, 8, 0).Paint("#F4FBFFA0"));

        // With a lumpiness of 0 the variety has no effect, and the blob is a true circle.
        Course Ring(float share) => Blob(share * radius, 0, lumpiness: 0);
    }

    /// <summary>A music box's brass drum with its pins, and the steel comb that it plucks.</summary>
    private static SceneObject MusicBoxComb() => Prop(0.7f,
        Cylinder(0.24f, 1.2f, sides: 10).Turned(0, 0, 90).At(0, 0.26f, -0.2f).Paint("#E8C070").Glowing(0.3f),
        Sphere(0.04f, sides: 4).At(0, 0.5f, -0.2f).Repeated(7, Vector3.Right * 0.16f).At(-0.48f, 0, 0).Paint("#FFF3C9"),
        Box(1.2f, 0.08f, 0.3f).At(0, 0.06f, 0.22f).Paint("#B8C8E8"),
        Box(0.06f, 0.04f, 0.34f).Repeated(8, Vector3.Right * 0.15f).At(-0.52f, 0.12f, 0.1f).Paint("#D8E4F8"));

    /// <summary>The turning stand of a music box's dancer, without its dancer.</summary>
    private static SceneObject BallroomDais() => Prop(1,
        Cylinder(0.9f, 0.2f, sides: 14).At(0, 0.1f, 0).Paint("#C8B8EE").Glowing(0.25f),
        Cylinder(0.7f, 0.08f, sides: 14).At(0, 0.24f, 0).Paint("#EEF8FF"),
        Torus(0.9f, 0.035f, 14, 3).At(0, 0.2f, 0).Paint("#E8C070"),
        Cylinder(0.05f, 0.3f, sides: 5).At(0, 0.4f, 0).Paint("#E8C070"));

    /// <summary>A carpet laid on the ice for the guard, navy with a gold hem.</summary>
    private static Solid[] Carpet(Course course) =>
    [
        course.Stroked(3.4f, Color.Hex("#34407A40"), steps: 4),
        course.Stroked(3.2f, Color.Hex("#4A5A9E"), steps: 4),
        course.Beside(1.35f).Stroked(0.14f, Color.Hex("#E8C070"), steps: 4),
        course.Beside(-1.35f).Stroked(0.14f, Color.Hex("#E8C070"), steps: 4),
        course.Dotted(16, Flat(Outlines.Star(4, 0.3f, 0.1f), Color.Hex("#E8C070B0"))),
    ];

    /// <summary>A sentry box for the guard, low enough to see over.</summary>
    private static SceneObject SentryBox() => Prop(0.8f,
        Box(0.9f, 0.95f, 0.8f).At(0, 0.48f, 0).Paint("#5A68B0").Glowing(0.2f),
        Box(0.6f, 0.7f, 0.04f).At(0, 0.42f, 0.4f).Paint("#34407A"),
        Extrude([new(-0.55f, 0), new(0.55f, 0), new(0, 0.35f)], 0.95f).At(0, 0.95f, 0).Paint("#E8C070").Glowing(0.3f),
        Box(0.94f, 0.06f, 0.84f).At(0, 0.05f, 0).Paint("#EEF8FF"));

    /// <summary>A stump of a pillar, white with a gold cap.</summary>
    private static SceneObject Pillar() => Prop(0.45f,
        Cylinder(0.3f, 0.1f, sides: 8).At(0, 0.05f, 0).Paint("#EEF8FF"),
        Cylinder(0.22f, 0.7f, sides: 8).At(0, 0.45f, 0).Paint("#E6F2FF").Glowing(0.3f),
        Cylinder(0.3f, 0.1f, sides: 8).At(0, 0.85f, 0).Paint("#E8C070"));

    /// <summary>Cracked walnut shells, left where the nutcrackers worked.</summary>
    private static SceneObject Walnuts() => Prop(0.3f, Solid.Group(
            Dome(0.16f, sides: 6).Faceted().At(0, 0.02f, 0), Dome(0.14f, sides: 6).Faceted().Scaled(1, -1, 1).At(0.3f, 0.14f,
                0.1f),
            Dome(0.13f, sides: 6).Faceted().At(-0.2f, 0.02f, 0.25f))
        .Paint("#C69A6A").Glowing(0.3f));
}
