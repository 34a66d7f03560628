/*
 * Builds the five floor backgrounds of the desert chapter out of procedural shapes. Private
 * builders turn solids into small pieces, either flat decals or standing props, and the static
 * fields keep the pieces that all stages share. Each public method draws its courses, builds the
 * pieces only it needs, and feeds both through one FloorTile chain: roads first, then placed
 * pieces, then strewn ones. Sand adds the shared litter after the stage's own pieces, and Finish
 * closes the chain with music and light and gives the template.
 */
using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// Chapter 2: sand crossed by tyre tracks and a toy railway, with scrap sinking into it. Every stage shares the sand and its
/// litter, and each has its own set pieces and light.
/// </summary>
internal static class SunbakedScrapyard
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so both colours must stay above
    /// the pieces painted with them, and single pieces above the clusters that copy them. Moved
    /// below, a colour or piece would still hold its default value when it is read.
    /// </summary>
    private static readonly Color s_Rust = Color.Hex("#CC8B5A");
    private static readonly Color s_Verdigris = Color.Hex("#8FB8A4");
    /// <summary>
    /// All five stages hand this one material to their FloorTile, so a change to it shows on each
    /// of them.
    /// </summary>
    private static readonly Material s_Ground = FloorTile.Ground("Scrapyard");

    // Built once, so that every floor's copies share their meshes.
    private static readonly SceneObject s_Tyre = Tyre();
    private static readonly SceneObject s_Cog = Cog(s_Rust);
    private static readonly SceneObject s_Pipe = Pipe();
    private static readonly SceneObject s_Cactus = Cactus();
    private static readonly SceneObject s_Stone = Stone();
    private static readonly SceneObject s_Can = Can();
    /// <summary>
    /// Put returns a moved copy, so the shared tyre, cog, can and stone stay at their own origin
    /// for other clusters. Sand strews (int)(6 * rust) heaps, cutting off the fraction: a rust of
    /// 1.4 gives 8, and 0.8 gives 4.
    /// </summary>
    private static readonly SceneObject s_Heap = Cluster(Stain(2.9f, 3), s_Tyre.Put(-0.8f, 0.4f), s_Cog.Put(0.9f, -0.5f, 40),
        s_Can.Put(0.7f, 1.2f, 70), s_Stone.Put(-0.9f, -1.1f));
    /// <summary>
    /// Layer 1 is the lowest that any decal here uses, so stains, plates and dents, which start at
    /// layer 2, are drawn over the drifts.
    /// </summary>
    private static readonly SceneObject s_Drift = Decal(1, Blob(5.5f, 4).Filled(Color.Hex("#FBE3B030")));
    /// <summary>
    /// The pipe goes in without Put and so lies at the middle of the cluster, while the stone and
    /// can are set around it.
    /// </summary>
    private static readonly SceneObject s_Scrap =
        Cluster(Stain(2.2f, 7), s_Pipe, s_Stone.Put(0.6f, -0.8f), s_Can.Put(-1, -0.9f, 20, 0.8f));
    /// <summary>
    /// The two plates overlap, so they need different layers: the green one keeps the default 4 and
    /// covers the corner of the rusty one on 3. On equal layers nothing here would settle which
    /// lies on top.
    /// </summary>
    private static readonly SceneObject s_Plates =
        Cluster(Plate(s_Verdigris), Plate(s_Rust, layer: 3).Put(1.3f, -0.9f, 25, 0.8f));
    /// <summary>
    /// The disc comes after the cog in the same decal and so covers its middle, which makes it look
    /// like the hub's hole filled with sand.
    /// </summary>
    private static readonly SceneObject s_BuriedCog =
        Decal(2, Flat(Outlines.Cog(10, 1.9f, 1.55f), Color.Hex("#C48A5648")), Disc(0.7f, 16).Paint("#E6C28A"));
    private static readonly SceneObject s_Cacti =
        Cluster(s_Cactus, s_Stone.Put(0.6f, -0.3f), s_Stone.Put(-0.5f, -0.35f, 60, 0.6f));
    private static readonly SceneObject s_GreenCog = Cog(s_Verdigris);
    /// <summary>
    /// The spring is turned onto its side first and lifted afterwards, so the lift of 0.16 is
    /// straight up from the ground and not along the turned spring.
    /// </summary>
    private static readonly SceneObject s_Spring =
        Prop(0.4f, Spring(0.2f, 0.9f, 4, 0.045f).Turned(0, 0, 90).At(0, 0.16f, 0).Paint("#B99A86"));
    private static readonly SceneObject s_Stones = Cluster(s_Stone, s_Stone.Put(0.45f, 0.2f, 30, 0.55f));
    private static readonly SceneObject s_DryGrass = DryGrass();
    /// <summary>
    /// A negative fall makes Drifting start the specks 0.3 above the ground instead of 4, and gives
    /// them negative gravity, so they rise like hot air. Sizes run from 0.6 * 0.25 = 0.15 up to
    /// 0.25.
    /// </summary>
    private static readonly SceneObject s_Shimmer =
        Drifting(Shapes.Glow, rate: 1.2f, size: 0.25f, fall: -0.2f, Color.Hex("#FFF3D0"));

    /// <summary>Rusty Gate: a fence's gates fallen in the sand, and rust bleeding out of everything.</summary>
    public static StageBackgroundTemplate RustyGate()
    {
        // Each course is kept in a variable because it is needed twice: Road takes it as the
        // route, and TyreTracks or Railway draws the markings along it. Passing different courses
        // to the two would part the markings from their road.
        var (tracks, railway) = (Northwards(x: -30, sway: 4.5f, phase: 0.55f), Eastwards(z: -23, sway: 2.2f, phase: 0.2f));
        var detour = Northwards(x: 3, sway: 5, phase: 0.2f);
        // Built once here and used both for the placed cluster and for the strewn ones, as Cluster
        // puts copies of it in each.
        var gate = Gate();
        // Sand has to come after the stage's own Place and Strew calls, since the litter is meant
        // for the room they leave. The railway's layer 5 is above the 3 of the tyre tracks, so
        // rails show unbroken where the two cross.
        return new FloorTile("RustyGate", s_Ground, new(0.95f, 0.72f, 0.6f), seed: 5)
            .Road(tracks, width: 2.8f, layer: 3, TyreTracks(tracks))
            .Road(detour, width: 2.8f, layer: 3, TyreTracks(detour))
            .Road(railway, width: 2.2f, layer: 5, Railway(railway))
            .Place(Cluster(Stain(3.4f, 2), gate).Put(26.5f, 27, 10), room: 2.8f)
            .Strew(Cluster(Stain(2.6f, 5), gate, s_Can.Put(1.4f, -1, 30)), count: 5, room: 2.6f, turn: 40)
            .Strew(Cluster(Plate(s_Rust), Plate(s_Rust, layer: 3).Put(1.3f, -0.9f, 25, 0.8f)), count: 10, room: 2.4f)
            .Strew(Cluster(Stain(1.6f, 9), Decal(3, Chain(2.4f))), count: 10, room: 1.6f)
            .Sand(rust: 1.4f)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#FFF2E4"));
    }

    /// <summary>Tyre Canyon: a gully worn by wheels, walled with tyres stacked two high.</summary>
    public static StageBackgroundTemplate TyreCanyon()
    {
        var (gully, spur) = (Northwards(x: -29.5f, sway: 3, phase: 0.3f), Eastwards(z: 20, sway: 5, phase: 0.6f));
        var stack = TyreStack();
        // The row runs along x: a stack at 0, its turned copy at 1.15 and a single tyre at 2.2, so
        // the wall drops in height towards one end. The stone closes the other end.
        var wall = Cluster(stack, stack.Put(1.15f, 0.3f, 40), s_Tyre.Put(2.2f, -0.2f, 20), s_Stone.Put(-0.9f, -0.6f));
        // Canyon comes first in the gully's markings so that the tracks lie over its shade. The
        // two sets of tracks are shifted by -1.2 and 1.4, which puts their ruts at about -2, -0.4,
        // 0.6 and 2.2, all inside the half width of 3.
        return new FloorTile("TyreCanyon", s_Ground, new(0.78f, 0.66f, 0.6f), seed: 137)
            .Road(gully, width: 6, layer: 2, [Canyon(gully), .. TyreTracks(gully.Beside(-1.2f)),
                .. TyreTracks(gully.Beside(1.4f))])
            .Road(spur, width: 2.8f, layer: 3, TyreTracks(spur))
            .Place(wall.Put(26, 25, 20), room: 2.2f)
            .Strew(wall, count: 9, room: 2.2f, turn: 60)
            .Strew(stack, count: 7, room: 1.1f)
            .Strew(s_Tyre, count: 12, room: 1.3f)
            .Strew(Cluster(Stain(2.2f, 7), s_Tyre.Put(0.3f, 0.2f, 30, 1.3f), s_Tyre.Put(-0.9f, -0.5f)), count: 6, room: 2.2f)
            .Sand(rust: 0.8f)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#FFEEDA"));
    }

    /// <summary>Crusher Yard: the press's steel beds, cars squashed into blocks and cans baled for the furnace.</summary>
    public static StageBackgroundTemplate CrusherYard()
    {
        var (lane, railway) = (Northwards(x: 24, sway: 3, phase: 0.8f), Eastwards(z: -6, sway: 2, phase: 0.45f));
        // Each call to Crushed builds its own mesh, since the paint is part of it. The bale and
        // the blocks are then shared by all the clusters below.
        var (teal, cream, blue, bale) = (Crushed("#8FB8A4"), Crushed("#E3D2BA"), Crushed("#9AB4D6"), Bale());
        var pile = Cluster(teal, cream.Put(1.2f, 0.3f, 20), bale.Put(0.3f, -1.1f, 50), s_Can.Put(-1.1f, -0.6f, 40));
        // The press beds need the most room, 3.6 and 3.4, and go in before the smaller piles,
        // blocks and bales. A bed is a flat decal, so blocks and bales can stand on it at ground
        // height.
        return new FloorTile("CrusherYard", s_Ground, new(0.5f, 0.6f, 0.9f), seed: 271)
            .Road(lane, width: 2.8f, layer: 3, TyreTracks(lane))
            .Road(railway, width: 2.2f, layer: 5, Railway(railway))
            .Place(Cluster(PressBed(), blue.Put(0.6f, 0.4f, 10)).Put(-26.5f, -26), room: 3.6f)
            .Place(PressBed().Put(6, -22, 90), room: 3.6f)
            .Strew(Cluster(PressBed(), bale.Put(-1, 0.5f)), count: 3, room: 3.4f, turn: 0)
            .Strew(pile, count: 10, room: 2.2f)
            .Strew(Cluster(blue, s_Stone.Put(0.9f, -0.5f)), count: 8, room: 1.3f)
            .Strew(Cluster(bale, bale.Put(0.85f, 0.1f, 10)), count: 10, room: 1.2f)
            .Sand(rust: 1)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#F8F6F2"));
    }

    /// <summary>Cannon Alley: a straight run between sandbags and crates, with spent brass and the dents of old shots.</summary>
    public static StageBackgroundTemplate CannonAlley()
    {
        var (alley, crossing) = (Northwards(x: -27, sway: 0.8f, phase: 0.1f), Eastwards(z: 14, sway: 1, phase: 0.4f));
        var (sandbags, crate, brass) = (Sandbags(), Crate(), Casings());
        // The 3.6 given to Canyon has to match the road's width, because its default is 6. It also
        // sets where the wind ripples run: 0.3 * 3.6 = 1.08 to one side and 0.25 * 3.6 = 0.9 to
        // the other.
        return new FloorTile("CannonAlley", s_Ground, new(0.85f, 0.92f, 0.78f), seed: 401)
            .Road(alley, width: 3.6f, layer: 3, [Canyon(alley, 3.6f), .. TyreTracks(alley)])
            .Road(crossing, width: 2.8f, layer: 3, TyreTracks(crossing))
            .Place(Cluster(sandbags, crate.Put(1.9f, 0.2f, 10)).Put(-22.5f, -26, 90), room: 2.4f)
            .Place(Cluster(sandbags, brass.Put(-1.5f, -0.8f)).Put(29.5f, -25, 90), room: 2.4f)
            .Strew(Cluster(sandbags, crate.Put(1.9f, 0.2f, 10), brass.Put(-1.5f, -0.8f)), count: 10, room: 2.4f, turn: 12)
            .Strew(Cluster(crate, crate.Put(0.95f, 0.15f, 15, 0.85f), s_Can.Put(0.2f, -0.9f, 60)), count: 8, room: 1.5f)
            .Strew(sandbags, count: 8, room: 1.8f, turn: 90)
            .Strew(Dent(), count: 16, room: 1.6f)
            .Strew(brass, count: 12, room: 0.8f)
            .Sand(rust: 0.6f)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#FFF6E8"));
    }

    /// <summary>End of the Line: three tracks run into buffer stops under an evening sun, beside a tipped wagon.</summary>
    public static StageBackgroundTemplate EndOfTheLine()
    {
        // The first two lines share sway and phase and differ only in z, so they bend together and
        // keep 5.5 between them. Giving one a different sway or phase could bring them together,
        // as each bed is 2.3 wide.
        var (north, middle, south) =
            (Eastwards(z: 18, sway: 1.2f, phase: 0.2f), Eastwards(z: 12.5f, sway: 1.2f, phase: 0.2f), Eastwards(z: -16,
                sway: 3, phase: 0.7f));
        var (buffers, wagon, sleepers) = (BufferStop(), Wagon(), Sleepers());
        // The stops are placed with a quarter turn because BufferStop is built with its beam along
        // x, while these lines run east. Strewn stops stay unturned within their cluster, behind a
        // stack of sleepers.
        return new FloorTile("EndOfTheLine", s_Ground, new(0.62f, 0.55f, 0.78f), seed: 547)
            .Road(north, width: 2.2f, layer: 5, Railway(north))
            .Road(middle, width: 2.2f, layer: 5, Railway(middle))
            .Road(south, width: 2.2f, layer: 5, Railway(south))
            .Place(Cluster(Stain(2.4f, 4), wagon, s_Stone.Put(1.6f, -0.8f)).Put(-6, -4, 30), room: 2.4f)
            .Place(buffers.Put(-20, 5, 90), room: 1.4f)
            .Place(buffers.Put(16, -23, 90), room: 1.4f)
            .Strew(Cluster(sleepers, buffers.Put(0, 1.4f, 0, 0.9f)), count: 5, room: 2, turn: 10)
            .Strew(Cluster(Stain(2, 6), wagon), count: 4, room: 2.2f)
            .Strew(sleepers, count: 12, room: 1.8f, turn: 30)
            .Sand(rust: 0.8f)
            .Finish(Music.Scrapyard, sunlight: Color.Hex("#FFE2D2"));
    }

    /// <summary>What lies about on every floor of the yard, in the room that the stage's own pieces leave.</summary>
    private static FloorTile Sand(this FloorTile tile, float rust) => tile
        .Wash(s_Drift, count: 12, room: 6)
        .Strew(s_Heap, count: (int)(6 * rust), room: 3.2f)
        .Strew(s_Scrap, count: 7, room: 2.6f)
        .Strew(s_Plates, count: (int)(6 * rust), room: 2.4f)
        .Strew(s_BuriedCog, count: 6, room: 2.1f)
        .Strew(s_Cacti, count: 14, room: 1.3f, turn: 30)
        .Strew(s_GreenCog, count: 8, room: 1.3f)
        .Strew(s_Spring, count: 10, room: 0.9f)
        .Strew(s_Stones, count: 30, room: 0.9f)
        .Strew(s_DryGrass, count: 40, room: 0.7f)
        .Wash(s_Shimmer, count: 12, room: 6);

    /// <summary>
    /// Two ruts, 0.8 to either side of the course. Each is 0.75 wide, so the pair spans 2 * (0.8 +
    /// 0.375) = 2.35 and fits the 2.8 wide roads. The result is an array so that callers can spread
    /// it after other markings.
    /// </summary>
    private static Solid[] TyreTracks(Course course)
    {
        // A slanted bar is moved aside and then mirrored, giving a V-shaped pair of treads.
        // Mirroring before the move would cross both bars in the middle and shift them together.
        // The pair is about 0.6 wide, within the rut's 0.75.
        var tread = Floor(0.3f, 0.13f).Turned(0, 28, 0).At(0.14f, 0, 0).Mirrored().Paint("#BE8F5C58");
        return [Rut(-0.8f), Rut(0.8f)];

        // The stroke comes before the treads so that they are drawn on top of it. The function
        // uses tread from the enclosing method, which must therefore be set before the first call.
        Solid Rut(float side) =>
            Solid.Group(course.Beside(side).Stroked(0.75f, Color.Hex("#C99A6440")), course.Beside(side).Dotted(150, tread));
    }

    /// <summary>
    /// The order is the order of drawing: bed, sleepers, then each rail followed by its shine. Both
    /// shines are shifted by -0.03, from -0.5 to -0.53 and from 0.5 to 0.47, so the light seems to
    /// come from one side. At 0.12 wide they stay within the 0.22 wide rail.
    /// </summary>
    private static Solid[] Railway(Course course) =>
    [
        course.Stroked(2.3f, Color.Hex("#C79C6C70"), fray: 0.14f),
        course.Dotted(80, Solid.Group(Floor(1.7f, 0.4f).Paint("#B5855A"), Floor(1.6f, 0.3f).Paint("#C79968"))),
        course.Beside(-0.5f).Stroked(0.22f, Color.Hex("#A4816A")), course.Beside(-0.53f).Stroked(0.12f, Color.Hex("#D9C9B8")),
        course.Beside(0.5f).Stroked(0.22f, Color.Hex("#A4816A")), course.Beside(0.47f).Stroked(0.12f, Color.Hex("#D9C9B8")),
    ];

    /// <summary>The floor of a gully, in the shade of its sides, with wind ripples along it.</summary>
    private static Solid Canyon(Course course, float width = 6) => Solid.Group(
        course.Stroked(width + 1.2f, Color.Hex("#8A5A3424"), steps: 64, fray: 0.6f),
        course.Stroked(width, Color.Hex("#8A5A3448"), steps: 64, fray: 0.4f),
        course.Dotted(40, Floor(0.9f, 0.06f).At(0.3f * width, 0, 0).Paint("#FBE3B040")),
        course.Dotted(34, Floor(0.7f, 0.06f).At(-0.25f * width, 0, 0).Paint("#FBE3B040")));

    /// <summary>
    /// The inner blob has 0.7 of the radius and the next variety, so its edge doesn't simply repeat
    /// the outer one. Both are translucent, which makes the rust stronger in the middle, where they
    /// overlap.
    /// </summary>
    private static SceneObject Stain(float radius, int variety) => Decal(2,
        Blob(radius, variety).Filled(s_Rust.WithAlpha(0.24f)), Blob(radius * 0.7f, variety + 1).Filled(s_Rust.WithAlpha(0.22f)));

    /// <summary>
    /// The first rectangle is 0.1 larger each way and shows as a 0.05 rim. Five ribs at steps of
    /// 0.34 span 1.36, so starting at -0.68 centres them. One bolt at (0.95, 0.65) is mirrored and
    /// then repeated by a half turn, which fills all four corners.
    /// </summary>
    private static SceneObject Plate(Color paint, int layer = 4) => Decal(layer,
        Floor(2.3f, 1.7f).Paint("#A87A5060"),
        Floor(2.2f, 1.6f).Paint(Color.Lerp(paint, Color.Hex("#E0BA80"), 0.35f)),
        Floor(0.12f, 1.2f).Repeated(5, Vector3.Right * 0.34f).At(-0.68f, 0, 0).Paint("#FFFFFF28"),
        Disc(0.07f, sides: 6).At(0.95f, 0, 0.65f).Mirrored().Around(2).Paint("#8A644870"));

    /// <summary>A run of chain, half sunk in the sand.</summary>
    private static Solid Chain(float length)
    {
        // The fraction is cut off, so a length of 2.4 gives 8 links and anything from 0 to just
        // under 0.3 gives none.
        var links = (int)(length / 0.3f);
        // Links are 0.34 long but only 0.3 apart, so neighbours overlap and look hooked together.
        // Even ones are wider and darker than odd ones, like links seen flat and on edge. The sine
        // shifts them sideways by up to 0.04, so the run isn't quite straight.
        return Solid.Group(Enumerable.Range(0, links).Select(i =>
            Blob(0.17f, 0, lumpiness: 0).Stroked(0.05f, Color.Hex(i % 2 == 0 ? "#A4745078" : "#B8845A78"), steps: 10)
                .Scaled(1, 1, i % 2 == 0 ? 0.6f : 0.35f).At(0.3f * i - length / 2, 0, 0.04f * float.SinPi(i * 0.7f))));
    }

    /// <summary>A gate fallen flat between its two posts.</summary>
    private static SceneObject Gate() => Prop(0,
        Cylinder(0.13f, 1, sides: 6).At(-1.8f, 0.5f, 0).Paint(s_Rust), Cylinder(0.13f, 0.7f, sides: 6).At(1.8f, 0.35f,
            0).Paint(s_Rust),
        Sphere(0.16f, sides: 6).At(-1.8f, 1.02f, 0).Paint("#B8845A"),
        Solid.Group(
                Box(3.2f, 0.08f, 0.1f).At(0, 0, 0.85f), Box(3.2f, 0.08f, 0.1f).At(0, 0, -0.85f),
                Box(0.08f, 0.08f, 1.7f).Repeated(7, Vector3.Right * 0.52f).At(-1.56f, 0, 0),
                Box(3.4f, 0.08f, 0.1f).Turned(0, 28, 0))
            .Turned(0, 8, 0).At(0.1f, 0.06f, -1.1f).Paint(Color.Lerp(s_Rust, Color.Hex("#94827F"), 0.3f)).Glowing(0.2f));

    /// <summary>
    /// The pale ring is raised by 0.17 before it gets the same tilt and lift as the tyre, so it
    /// moves along the tyre's own axis and stays flat on its side. The lift of 0.1 is less than the
    /// tube's 0.25, which leaves the tyre partly sunk.
    /// </summary>
    private static SceneObject Tyre() => Prop(0.95f,
        Torus(0.54f, 0.25f, sides: 12, tubeSides: 6).Turned(7, 0, 0).At(0, 0.1f, 0).Paint("#94827F"),
        Torus(0.4f, 0.07f, sides: 12, tubeSides: 3).At(0, 0.17f, 0).Turned(7, 0, 0).At(0, 0.1f, 0).Paint("#E3D2BA"));

    /// <summary>Two tyres, one on the other.</summary>
    private static SceneObject TyreStack() => Prop(0.95f, Solid.Group(
            Torus(0.54f, 0.22f, sides: 10, tubeSides: 5).Repeated(2, new Vector3(0.06f, 0.42f, 0.03f)).At(0, 0.2f,
                0).Paint("#94827F"),
            Torus(0.38f, 0.06f, sides: 10, tubeSides: 3).At(0.06f, 0.86f, 0.03f).Paint("#E3D2BA"))
        .Glowing(0.15f));

    /// <summary>A car pressed into a block, its paint still showing.</summary>
    private static SceneObject Crushed(string paint) => Prop(0.8f,
        RoundedBox(1.1f, 0.62f, 0.85f, 0.06f).At(0, 0.31f, 0).Paint(paint).Glowing(0.2f),
        Box(1.12f, 0.05f, 0.87f).Repeated(3, Vector3.Up * 0.17f).At(0, 0.14f, 0).Paint(Color.Hex(paint).Shade(0.18f)),
        Disc(0.14f, sides: 8).Turned(90, 0, 0).At(0.3f, 0.22f, 0.43f).Paint("#94827F"));

    /// <summary>Cans pressed into a bale, their round ends showing.</summary>
    private static SceneObject Bale() => Prop(0.6f,
        Box(0.75f, 0.5f, 0.6f).At(0, 0.25f, 0).Paint("#D9CDBD").Glowing(0.2f),
        Disc(0.09f, sides: 6).Turned(90, 0, 0).Repeated(3, Vector3.Right * 0.22f).Repeated(2, Vector3.Up * 0.22f)
            .At(-0.22f, 0.14f, 0.31f).Paint("#DE9A72"));

    /// <summary>The crusher's steel bed, striped at its edges and sunk level with the sand.</summary>
    private static SceneObject PressBed() => Decal(3,
        Floor(4.4f, 3.4f).Paint("#A87A5060"),
        Floor(4.2f, 3.2f).Paint("#B6AFA4"),
        Floor(3.6f, 2.6f).Paint("#C9C2B6"),
        Floor(0.3f, 0.3f).Turned(0, 45, 0).At(0, 0, 1.45f).Repeated(9, Vector3.Right * 0.45f).At(-1.8f, 0, 0).Mirrored()
            .Paint("#E8C07088"),
        Disc(0.1f, sides: 6).At(1.95f, 0, 1.45f).Mirrored().Around(2).Paint("#8A8278"));

    /// <summary>
    /// Four bags, 0.78 apart and centred by the shift of -1.17, carry three that start at -0.78 and
    /// so lie over the joints. Squashing to 0.7 leaves a half height of 0.14, which is why the
    /// lower row is lifted by just that. The upper row at 0.4 sinks 0.02 into it.
    /// </summary>
    private static SceneObject Sandbags() => Prop(0, Solid.Group(
            Capsule(0.2f, 0.8f, sides: 6).Turned(0, 0, 90).Scaled(1, 0.7f, 1).Repeated(4, Vector3.Right * 0.78f).At(-1.17f,
                0.14f, 0),
            Capsule(0.2f, 0.8f, sides: 6).Turned(0, 0, 90).Scaled(1, 0.7f, 1).Repeated(3, Vector3.Right * 0.78f).At(-0.78f,
                0.4f, 0))
        .Paint(Color.Hex("#C9AE80"), Color.Hex("#E0CA9A")).Glowing(0.25f));

    /// <summary>
    /// The bands and the slanted brace are 0.84 deep against the box's 0.8, so they stand out by
    /// 0.02 and aren't hidden inside it. The brace runs right through the crate and shows on both
    /// its front and back.
    /// </summary>
    private static SceneObject Crate() => Prop(0.6f,
        Box(0.8f, 0.6f, 0.8f).At(0, 0.3f, 0).Paint("#C79968").Glowing(0.2f),
        Box(0.84f, 0.08f, 0.84f).Repeated(2, Vector3.Up * 0.44f).At(0, 0.08f, 0).Paint("#A4816A"),
        Box(0.06f, 0.6f, 0.84f).Turned(0, 0, 45).At(0, 0.3f, 0).Paint("#B5855A"));

    /// <summary>Spent brass shells, dropped where the carts fired.</summary>
    private static SceneObject Casings() => Prop(0.35f, Solid.Group(
            Cylinder(0.09f, 0.34f, sides: 6).Turned(0, 0, 90).At(0, 0.09f, 0),
            Cylinder(0.08f, 0.3f, sides: 6).Turned(0, 0, 90).Turned(0, 70, 0).At(0.25f, 0.08f, 0.3f),
            Cylinder(0.09f, 0.34f, sides: 6).At(-0.3f, 0.17f, 0.25f))
        .Paint("#E8C070").Glowing(0.3f));

    /// <summary>A shallow dent in the sand where a shell once landed, long cold.</summary>
    private static SceneObject Dent() => Decal(2,
        Blob(1.2f, 3).Filled(Color.Hex("#B57E4E20")), Blob(0.8f, 5).Filled(Color.Hex("#B57E4E18")),
        Blob(1.35f, 3).Beside(0).Stroked(0.12f, Color.Hex("#FBE3B060"), steps: 36));

    /// <summary>The frame at a track's end, with two round buffers facing the line.</summary>
    private static SceneObject BufferStop() => Prop(0.9f,
        Box(2, 0.5f, 0.2f).At(0, 0.45f, 0).Paint("#A4816A").Glowing(0.2f),
        Limb(new(-0.7f, 0, -0.7f), new(-0.7f, 0.45f, 0), 0.07f).Mirrored().Paint("#94827F"),
        Cylinder(0.2f, 0.25f, sides: 8).Turned(90, 0, 0).At(0.6f, 0.45f, 0.2f).Mirrored().Paint("#E3D2BA"));

    /// <summary>A wagon tipped on its side, its load spilled.</summary>
    private static SceneObject Wagon() => Prop(1,
        Box(1.6f, 0.8f, 1).Turned(0, 0, 0).At(0, 0.4f, 0).Paint(s_Verdigris).Glowing(0.2f),
        Box(1.4f, 0.7f, 0.04f).At(0, 0.42f, 0.52f).Paint(Color.Lerp(s_Verdigris, Color.Hex("#FFFFFF"), 0.25f)),
        Torus(0.22f, 0.06f, 8, 4).Turned(90, 0, 0).At(0.5f, 0.26f, -0.56f).Mirrored().Paint("#94827F"),
        Dome(0.35f, sides: 7).Scaled(1.4f, 0.35f, 1).At(0.2f, 0, 1).Paint("#B99A86"));

    /// <summary>Spare sleepers, stacked by the line.</summary>
    private static SceneObject Sleepers() => Prop(0.9f,
        Box(1.7f, 0.16f, 0.36f).Repeated(3, Vector3.Forward * 0.42f).At(0, 0.08f, -0.42f).Paint("#B5855A").Glowing(0.2f),
        Box(1.7f, 0.16f, 0.36f).Repeated(2, Vector3.Forward * 0.42f).At(0, 0.24f, -0.21f).Paint("#C79968").Glowing(0.2f));

    /// <summary>
    /// The outline is extruded 0.18 thick and laid flat, so its top is at 0.09. The two discs lie
    /// just above it at 0.1 and 0.11 to stay visible. The tilt is applied to the whole group,
    /// because tilting the parts one by one would lift the discs off the face.
    /// </summary>
    private static SceneObject Cog(Color paint) => Prop(0.8f, Solid.Group(
            Extrude(Outlines.Cog(7, 0.78f, 0.58f), 0.18f).Turned(90, 0, 0).Paint(paint),
            Disc(0.36f, sides: 10).At(0, 0.1f, 0).Paint(paint.Lighten(0.25f)),
            Disc(0.17f, sides: 8).At(0, 0.11f, 0).Paint(paint.Shade(0.35f)))
        .Turned(14, 0, 0).At(0, 0.1f, 0).Glowing(0.3f));

    /// <summary>
    /// The lift of 0.14 is less than the tube's radius of 0.24, so the pipe lies 0.1 deep in the
    /// sand. The collars land at x = -1.25 and 0.25, both on the straight stretch that ends at 0.5;
    /// further along they would miss the bend.
    /// </summary>
    private static SceneObject Pipe() => Prop(0, Solid.Group(
            Tube([new(-1.3f, 0, 0), new(0.5f, 0, 0), new(0.85f, 0, 0.15f), new(1, 0, 0.5f), new(1, 0, 1.1f)], 0.24f, sides: 7)
                .Paint(s_Verdigris),
            Cylinder(0.32f, 0.16f).Turned(0, 0, 90).Repeated(2, Vector3.Right * 1.5f).At(-1.25f, 0, 0).Paint(s_Rust))
        .At(0, 0.14f, 0).Glowing(0.25f));

    /// <summary>
    /// The label is a shorter cylinder, wider by 0.01, so it shows as a band around the can.
    /// Turning by 80 degrees instead of 90 leaves one end dipping into the sand.
    /// </summary>
    private static SceneObject Can() => Prop(0.45f, Solid.Group(
            Cylinder(0.24f, 0.66f).Paint("#D9CDBD"), Cylinder(0.25f, 0.36f).Paint("#DE9A72"))
        .Turned(0, 0, 80).At(0, 0.16f, 0).Glowing(0.25f));

    /// <summary>
    /// The trunk is 1.3 tall and centred at 0.35, so it reaches from 0.3 below the ground to 1.0
    /// above it, and the flower at 1.01 just clears the top. The arms begin 0.1 from the middle,
    /// inside the trunk's radius of 0.21, so no gap shows.
    /// </summary>
    private static SceneObject Cactus() => Prop(0.5f,
        Solid.Group(
                Capsule(0.21f, 1.3f, sides: 7).At(0, 0.35f, 0),
                Tube([new(0.1f, 0.38f, 0), new(0.38f, 0.42f, 0), new(0.43f, 0.75f, 0)], 0.1f),
                Tube([new(-0.1f, 0.26f, 0), new(-0.38f, 0.3f, 0), new(-0.43f, 0.55f, 0)], 0.1f))
            .Paint("#96B574").Glowing(0.3f),
        Flat(Outlines.Star(5, 0.13f, 0.08f), Color.Hex("#FFD0DE")).At(0, 1.01f, 0));

    /// <summary>
    /// Scaling makes the dome 0.345 by 0.27 in radius and 0.24 high, so the shadow of 0.36 reaches
    /// just past its longer side. Keep the two in step when resizing.
    /// </summary>
    private static SceneObject Stone() =>
        Prop(0.36f, Dome(0.3f, sides: 5).Scaled(1.15f, 0.8f, 0.9f).Faceted().Paint("#D9B085").Glowing(0.4f));

    /// <summary>
    /// One three-sided spike leans out by 30 degrees, is moved 0.04 from the middle and then
    /// repeated five times around it, 72 degrees apart. The tips end about 0.3 out and 0.48 up. The
    /// lean must come before the repeat, or the whole tuft would tip over.
    /// </summary>
    private static SceneObject DryGrass() => Prop(0,
        Lathe([(0.06f, 0), (0, 0.55f)], sides: 3).Turned(30, 0, 0).At(0, 0, 0.04f).Around(5)
            .Paint(Color.Hex("#B8975C"), Color.Hex("#D9C27A")).Glowing(0.7f));
}
