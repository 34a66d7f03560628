/*
 * Builds the floors of the five foundry stages. Each public method lays straight conveyor belts on
 * a FloorTile, adds its own placed and scattered pieces, calls Plates for the litter common to
 * them all, and ends with Finish, which yields the template. The number given to Plates scales
 * only the vents and glowing seams. The private methods make the decals and props, including
 * wheels that turn in time with each other. Shared pieces are static fields initialised from top
 * to bottom, so the colours come first and combined pieces after their parts.
 */
using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// Chapter 4: riveted plates by lamplight, with idle belts, warm vents and cogs turning in the floor. Every stage shares the
/// plates and their litter, and each has its own set pieces and light.
/// </summary>
internal static class MidnightFoundry
{
    /// <summary>
    /// The dark colour under belts, wheels, vents and seams. It has to be set before the scenery
    /// fields below, whose builders read it during initialisation.
    /// </summary>
    private static readonly Color s_Pit = Color.Hex("#2E2E5E");
    private static readonly Color s_Steel = Color.Hex("#646AA8");

    // Amber rather than red, which would read as a threat.
    private static readonly Color s_Ember = Color.Hex("#F5A04A");
    /// <summary>
    /// One material serves every stage here; the numbers passed to each FloorTile set the floors
    /// apart.
    /// </summary>
    private static readonly Material s_Ground = FloorTile.Ground("Foundry");

    // Built once, so that every floor's copies share their meshes.
    private static readonly SceneObject s_Lamp = Lamp(Color.Hex("#FFE3A0"), Color.Hex("#FFC47060"));
    private static readonly SceneObject s_Spares = Spares();
    private static readonly SceneObject s_Vent = Vent();
    private static readonly SceneObject s_Seam = EmberSeam();
    private static readonly SceneObject s_Gearworks = Gearworks();
    private static readonly SceneObject s_Pipework = Pipework();
    /// <summary>
    /// Has to follow s_Lamp and s_Spares, which would otherwise still be null here.
    /// </summary>
    private static readonly SceneObject s_LampAndSpares = Cluster(s_Lamp, s_Spares.Put(1.2f, -0.5f));

    /// <summary>Night Shift: the clock where the workers punch in, their lunch tins on a bench, and lamps burning low and
    /// cool.</summary>
    public static StageBackgroundTemplate NightShift()
    {
        // All belts keep a sway of 0, because Belt draws its bands in a single step and cannot
        // follow a bend.
        var (belt, crossing, spur) = (Northwards(x: -27, sway: 0), Eastwards(z: 23, sway: 0), Northwards(x: 7, sway: 0));
        // This cooler lamp is the stage's own. Plates still scatters the warm s_Lamp, so both
        // kinds of light appear on the floor.
        var (clock, bench, nightLamp) = (TimeClock(), Bench(), Lamp(Color.Hex("#CFE0FF"), Color.Hex("#9FB8FF50")));
        // Where belts cross, the ones on layer 5 run over the one on layer 4. The signal lamps
        // stand 2.2 from both centre lines of a crossing, clear of the belts' half width of 1.4:
        // the first is at (-29.2, 25.2) for the crossing at (-27, 23). Move a belt and its lamp
        // must move too. With embers at 0.5, Plates asks for 5 vents and 7 seams.
        return new FloorTile("NightShift", s_Ground, new(1, 1, 1), seed: 8)
            .Road(belt, width: 2.8f, layer: 5, Belt(belt))
            .Road(spur, width: 2.8f, layer: 5, Belt(spur))
            .Road(crossing, width: 2.8f, layer: 4, Belt(crossing))
            .Place(SignalLamp(hue: 0).Put(-29.2f, 25.2f), room: 1)
            .Place(SignalLamp(hue: 1).Put(9.2f, 20.8f), room: 1)
            .Place(Cluster(clock, bench.Put(1.8f, -0.2f)).Put(-12, -8), room: 2.6f)
            .Strew(Cluster(clock, bench.Put(1.8f, -0.2f), nightLamp.Put(-1.4f, 0.4f)), count: 4, room: 2.6f, turn: 0)
            .Strew(Cluster(bench, s_Spares.Put(1.1f, 0.6f)), count: 8, room: 1.6f, turn: 0)
            .Strew(nightLamp, count: 12, room: 2.6f)
            .Plates(embers: 0.5f)
            .Wash(Drifting(Shapes.Spark, rate: 0.8f, size: 0.2f, fall: -0.5f, s_Ember, Color.Hex("#FFD98A")), count: 12, room: 5)
            .Finish(Music.Foundry, sunlight: Color.Hex("#E8ECFF"));
    }

    /// <summary>Conveyor Maze: belts crossing belts, crates waiting at their ends and signal lamps at their joins.</summary>
    public static StageBackgroundTemplate ConveyorMaze()
    {
        // Two belts cross beside the spot where the battle begins, so that the maze shows from the first moment.
        Course[] belts = [Northwards(x: 27, sway: 0), Northwards(x: 7, sway: 0), Northwards(x: -13, sway: 0),
            Eastwards(z: -27, sway: 0), Eastwards(z: 3, sway: 0)];
        var crates = Cluster(Crate(), Crate().Put(0.95f, 0.2f, 10, 0.85f), s_Spares.Put(-0.9f, -0.5f));
        // Kept in a variable because the loop below drops what Road returns, and so relies on Road
        // changing this tile itself.
        var tile = new FloorTile("ConveyorMaze", s_Ground, new(1, 1.45f, 1.05f), seed: 139);
        // The layer depends on the position in the list: the first three belts run north and get
        // 5, the rest run east and get 4, so no two belts that cross share a layer. A new
        // northward belt has to go among the first three, and the 3 has to grow with it.
        foreach (var (i, belt) in belts.Index())
            tile.Road(belt, width: 2.8f, layer: i < 3 ? 5 : 4, Belt(belt));
        // Each signal lamp again stands 2.2 from both belts of its crossing, as (9.2, 5.2) does
        // for x = 7 and z = 3. Crates keep a turn of 0 to stay in line with the belts. With embers
        // at 0.7, Plates asks for 9 seams, cut down from 9.8.
        return tile
            .Place(SignalLamp(hue: 0).Put(29.2f, -24.8f), room: 1)
            .Place(SignalLamp(hue: 1).Put(9.2f, 5.2f), room: 1)
            .Place(SignalLamp(hue: 0.5f).Put(-10.8f, 0.8f), room: 1)
            .Strew(crates, count: 14, room: 1.6f, turn: 0)
            .Strew(Cluster(s_Lamp, Crate().Put(1.1f, -0.4f)), count: 8, room: 2.4f)
            .Plates(embers: 0.7f)
            .Wash(Drifting(Shapes.Spark, rate: 1.2f, size: 0.2f, fall: -0.5f, s_Ember, Color.Hex("#FFD98A")), count: 14, room: 5)
            .Finish(Music.Foundry, sunlight: Color.Hex("#F0F6FF"));
    }

    /// <summary>Jack's Surprise: packing straw, flattened cartons, loose springs and the cranks of boxes long sprung.</summary>
    public static StageBackgroundTemplate JacksSurprise()
    {
        var (belt, crossing) = (Northwards(x: 20, sway: 0), Eastwards(z: -8, sway: 0));
        // Made once per call and then shared by the clusters below; the straw, for one, goes under
        // cartons, springs and lamps.
        var (carton, crank, straw, spring) = (Carton(), Crank(), Straw(), LooseSpring());
        // The two belts cross at (20, -8), the northward one on top. Embers at 0.6 give 8 seams,
        // cut down from 8.4.
        return new FloorTile("JacksSurprise", s_Ground, new(1.45f, 1, 1.1f), seed: 293)
            .Road(belt, width: 2.8f, layer: 5, Belt(belt))
            .Road(crossing, width: 2.8f, layer: 4, Belt(crossing))
            .Strew(Cluster(carton, straw.Put(1.4f, -0.8f), crank.Put(-0.4f, 0.3f, 30)), count: 10, room: 2.2f)
            .Strew(Cluster(straw, spring.Put(0.3f, 0.2f)), count: 14, room: 1.2f)
            .Strew(Cluster(spring, spring.Put(0.6f, -0.3f, 70, 0.8f)), count: 10, room: 0.9f)
            .Strew(crank, count: 10, room: 0.7f)
            .Strew(Cluster(s_Lamp, straw.Put(1, -0.6f)), count: 8, room: 2.6f)
            .Plates(embers: 0.6f)
            .Wash(Drifting(Shapes.Confetti, rate: 0.8f, size: 0.18f, fall: 0.4f, Color.Hex("#FFE9A8"), Color.Hex("#D8C8FF")),
                count: 12,
                room: 6)
            .Finish(Music.Foundry, sunlight: Color.Hex("#F8F0FF"));
    }

    /// <summary>Ember Vents: vents in rows, glowing seams between them and the heat standing over the floor.</summary>
    public static StageBackgroundTemplate EmberVents()
    {
        var belt = Eastwards(z: 26, sway: 0);
        // The vents are 1.9 wide and 2.1 apart, so 0.2 of floor shows between them. The row starts
        // at the cluster's origin rather than being centred on it, which is why the haze is moved
        // to 2.1, over the middle vent.
        var row = Cluster(s_Vent, s_Vent.Put(2.1f, 0), s_Vent.Put(4.2f, 0), Decal(1, Haze(4.5f,
            s_Ember.WithAlpha(0.16f))).Put(2.1f, 0));
        // Embers at 1.6 have Plates add 16 vents and 22 seams (22.4 cut down) to those scattered
        // here, the most of any stage. The sparks have a negative fall, so they rise.
        return new FloorTile("EmberVents", s_Ground, new(1.55f, 0.9f, 0.72f), seed: 433)
            .Road(belt, width: 2.8f, layer: 4, Belt(belt))
            .Strew(row, count: 8, room: 3, turn: 0)
            .Strew(Cluster(s_Seam, s_Seam.Put(1.2f, 1.4f, 60, 0.8f)), count: 14, room: 2.4f)
            .Strew(Cluster(s_Gearworks, Decal(1, Haze(3.2f, s_Ember.WithAlpha(0.22f)))), count: 4, room: 3.2f)
            .Strew(s_Vent, count: 10, room: 1.7f, turn: 0)
            .Plates(embers: 1.6f)
            .Wash(Drifting(Shapes.Spark, rate: 2.4f, size: 0.2f, fall: -0.5f, s_Ember, Color.Hex("#FFD98A")), count: 20, room: 5)
            .Finish(Music.Foundry, sunlight: Color.Hex("#FFF0E8"));
    }

    /// <summary>The Heart of the Foundry: its great wheels at the hub of all its belts, wound by a mainspring in the
    /// floor.</summary>
    public static StageBackgroundTemplate HeartOfTheFoundry()
    {
        var (north, east) = (Northwards(x: 14, sway: 0), Eastwards(z: -12, sway: 0));
        // The spring reaches 6 units out, which is the room this piece is given below. The wheels
        // are enlarged by 1.5 to suit it, and both lamps stand within its coils.
        var heart = Cluster(Mainspring(), s_Gearworks.Put(0, 0, 0, 1.5f), s_Lamp.Put(4.6f, 2.2f), s_Lamp.Put(-4.2f, -2.8f));
        // The scattered springs are scaled by 0.45, to a reach of 2.7. Gearworks come from two
        // places, 6 from here and 5 from Plates.
        return new FloorTile("HeartOfTheFoundry", s_Ground, new(1.9f, 1.45f, 0.7f), seed: 569)
            .Road(north, width: 2.8f, layer: 5, Belt(north))
            .Road(east, width: 2.8f, layer: 4, Belt(east))
            .Place(heart.Put(-24, -24), room: 6)
            .Strew(Cluster(Mainspring().Put(0, 0, 0, 0.45f), s_Spares.Put(2.3f, 0.5f)), count: 6, room: 2.6f)
            .Strew(s_Gearworks, count: 6, room: 3.2f)
            .Strew(Cluster(s_Pipework, s_Spares.Put(0, -0.9f)), count: 10, room: 2.3f, turn: 0)
            .Plates(embers: 1)
            .Wash(Drifting(Shapes.Spark, rate: 1.8f, size: 0.2f, fall: -0.5f, s_Ember, Color.Hex("#FFD98A")), count: 16, room: 5)
            .Finish(Music.Foundry, sunlight: Color.Hex("#FFF4E8"));
    }

    /// <summary>What lies on every floor of the foundry, in the room that the stage's own pieces leave.</summary>
    private static FloorTile Plates(this FloorTile tile, float embers) => tile
        .Strew(s_Gearworks, count: 5, room: 3.2f)
        .Strew(s_LampAndSpares, count: 6, room: 2.6f)
        .Strew(s_Lamp, count: 6, room: 2.6f)
        .Strew(s_Pipework, count: 8, room: 2.3f, turn: 0)
        .Strew(s_Vent, count: (int)(10 * embers), room: 1.7f, turn: 0)
        .Strew(s_Seam, count: (int)(14 * embers), room: 2)
        .Strew(s_Spares, count: 16, room: 1);

    /// <summary>
    /// Paints from the bottom up, and the order makes the shape: the second dark band covers the
    /// middle of the 64 slats and leaves 0.2 of them showing at each side as rollers. Bands take
    /// one step from end to end, so on a swaying course they would stay straight while the dotted
    /// marks followed the curve. Dotted sets its first mark half a space in, so the spacing carries
    /// on across the join between tiles. The outer ends of the mirrored bars trail, so each pair
    /// forms an arrow pointing along the course.
    /// </summary>
    private static Solid[] Belt(Course course) =>
    [
        course.Stroked(2.7f, s_Pit, steps: 1),
        course.Stroked(2.5f, Color.Hex("#565A98"), steps: 1),
        course.Dotted(64, Floor(2.5f, 0.5f).Paint("#8F8270")),
        course.Stroked(2.1f, s_Pit, steps: 1),
        course.Dotted(128, Floor(1.9f, 0.42f).Paint("#3A3B70")),
        course.Dotted(16, Floor(0.75f, 0.2f).Turned(0, 35, 0).At(0.25f, 0, 0).Mirrored().Paint("#565A98")),
    ];

    private static SceneObject Gearworks()
    {
        // The wheels mesh because their numbers agree. Radius over teeth is 0.15 for both (1.8 /
        // 12 and 1.05 / 7), and both pass half a tooth a second (12 / 24 and 7 / 14), in opposite
        // directions. The centres are 2.55 apart while the teeth reach 1.85 and 1.08, so they
        // interlock by about 0.37. Change one of these and the others must follow. Both pale rims
        // are painted before both dark discs, so no rim cuts across where the two pits join.
        return Cluster(
            Decal(1, Pit(2.15f), Pit(1.35f).At(2.55f, 0, 0), Disc(2, sides: 28).Paint(s_Pit),
                Disc(1.2f, sides: 20).At(2.55f, 0, 0).Paint(s_Pit),
                Haze(2, s_Ember.WithAlpha(0.7f))),
            Wheel(teeth: 12, radius: 1.8f, seconds: 24, "#565A9A"),
            Cluster(Wheel(teeth: 7, radius: 1.05f, seconds: -14, "#7A6C86")).Put(2.55f, 0));

        // Paints the pale rim, not the dark hollow: the s_Pit discs laid over it are 0.15 smaller
        // in radius and leave only its edge.
        static Solid Pit(float radius) => Disc(radius, sides: 28).Paint("#565A98");
    }

    /// <summary>
    /// Every measure is a share of the radius, so wheels of any size keep their proportions, with
    /// teeth reaching 1.025 of it. The sign of seconds gives the direction and its size the time
    /// for one turn: -14 makes a loop of 14 seconds from 0 to -360 degrees. It must not be 0, which
    /// would leave a loop with no length and no turn.
    /// </summary>
    private static SceneObject Wheel(int teeth, float radius, double seconds, string paint) => Decal(2,
            Blob(0.7f * radius, 0, lumpiness: 0).Stroked(0.28f * radius, Color.Hex(paint), steps: 24),
            Floor(0.22f * radius, 0.25f * radius).At(0, 0, 0.9f * radius).Around(teeth).Paint(paint),
            Floor(0.2f * radius, 0.65f * radius).At(0, 0, 0.32f * radius).Around(5).Paint(paint),
            Disc(0.26f * radius, sides: 12).Paint(paint),
            Disc(0.11f * radius, sides: 8).Paint(s_Pit))
        .Animated(Animate.Loop("Turn", Math.Abs(seconds)).TurnY(Animate.Ramp(0, 360 * Math.Sign(seconds))));

    /// <summary>
    /// The bars are shaded along their length while they are still centred: z runs from about -0.53
    /// to 0.53, so the blend goes from almost pure ember at one end to the dull purple at the
    /// other. They are then repeated 0.31 apart, and the shift of -0.62 centres the five.
    /// </summary>
    private static SceneObject Vent() => Decal(3,
        Haze(2.2f, s_Ember.WithAlpha(0.25f)),
        Floor(1.9f, 1.6f).Paint(s_Pit),
        Floor(1.75f, 1.45f).Paint("#5A5794"),
        Floor(0.17f, 1.05f).Paint(point => Color.Lerp(s_Ember, Color.Hex("#6B3F5E"), point.Z + 0.55f))
            .Repeated(5, Vector3.Right * 0.31f).At(-0.62f, 0, 0));

    private static SceneObject EmberSeam()
    {
        // The branch begins at the fourth corner of the seam, (0.3, -0.25), so the two must be
        // moved together.
        var seam = Zigzag((-2, 0.2f), (-1.2f, -0.2f), (-0.5f, 0.15f), (0.3f, -0.25f), (1, 0.2f), (2, -0.1f));
        var branch = Zigzag((0.3f, -0.25f), (0.5f, -0.8f), (1.1f, -1.2f));
        // Steps match the legs, 5 and 2, so the bands bend exactly at the corners. Both dark bands
        // come before both glowing ones; otherwise the dark edge of the branch would cut across
        // the glow where it joins the seam.
        return Decal(3,
            Haze(1.3f, s_Ember.WithAlpha(0.28f)).Scaled(1.9f, 1, 1),
            seam.Tapered(0.3f, s_Pit, steps: 5), branch.Tapered(0.18f, s_Pit, steps: 2),
            seam.Tapered(0.13f, s_Ember, steps: 5), branch.Tapered(0.07f, s_Ember, steps: 2));
    }

    /// <summary>
    /// The pool of light goes on layer 6, above the belts on 4 and 5, so that it falls across them.
    /// </summary>
    private static SceneObject Lamp(Color light, Color pool) => Cluster(Decal(6, Haze(3.6f, pool)), LampPost(), Bulb(light));

    /// <summary>
    /// Leaves a gap between the stand, which ends at 0.7, and the cap, which starts at 1.14. The
    /// bulb spans 0.65 to 1.19 and so fills it with both ends tucked in. SignalLamp uses the same
    /// post, so a change of height here affects both kinds of lamp.
    /// </summary>
    private static SceneObject LampPost() => Prop(0,
        Lathe([(0.36f, 0), (0.3f, 0.14f), (0.1f, 0.22f), (0.08f, 0.6f), (0.24f, 0.7f)], sides: 8).Paint("#8A7A96"),
        Lathe([(0.2f, 1.14f), (0, 1.34f)], sides: 8).Paint("#8A7A96"));

    private static SceneObject Bulb(Color light)
    {
        // The bulb and its halo share a centre 0.92 up and have to move together with the gap in
        // LampPost. The halo is drawn additively at 0.6 of the light, so it brightens what is
        // behind it.
        var bulb = Prop(0, Sphere(0.27f).At(0, 0.92f, 0).Paint(light).Glowing());
        var halo = new SpriteRenderer { Sprite = Shapes.Glow, Size = new(1.8f), Blend = BlendMode.Additive, Tint = light * 0.6f };
        bulb.Part("Halo", halo, new(0, 0.92f, 0));
        return bulb;
    }

    /// <summary>A lamp at a junction of belts, which takes its colour from between green (0) and blue (1).</summary>
    private static SceneObject SignalLamp(float hue)
    {
        // The bulb is made white so that the gradient alone gives the colour; a hue of 0.5 falls
        // midway between its two ends. The bulb and the swatch are created while the initialiser
        // runs, so both already hang from the lamp when the component is added to it.
        var lamp = Cluster(LampPost());
        lamp.Add(new ChangeColor
        {
            color = Gradient.Even(Color.Hex("#3C9160"), Color.Hex("#3C7091")),
            color_Value = hue,
            isChangeColor = true,
            m_obj = Template.Place(Bulb(Color.White), lamp.Transform),
            m_ColorHandler = lamp.AddChild("Swatch", new UiTransform()).AddComponent<Image>(),
        });
        return lamp;
    }

    /// <summary>
    /// Models half the pipe and mirrors it, so the halves meet at x = 0. The far end dips to -0.1,
    /// which makes the pipe seem to run into the floor at x = 1.7 on each side. The collars are
    /// wider than the pipe, 0.27 against 0.2, so they stand out from it.
    /// </summary>
    private static SceneObject Pipework() => Prop(0,
        Tube([new(0, 0.3f, 0), new(1.3f, 0.3f, 0), new(1.62f, 0.2f, 0), new(1.7f, -0.1f, 0)], 0.2f, 7).Mirrored().Paint("#9A7078"),
        Cylinder(0.27f, 0.16f).Turned(0, 0, 90).At(1.1f, 0.3f, 0).Mirrored().Paint(s_Steel),
        Solid.Group(Torus(0.3f, 0.055f, sides: 10, tubeSides: 4), Box(0.6f, 0.05f, 0.08f), Box(0.08f, 0.05f, 0.6f))
            .At(0, 0.62f, 0).Paint("#B89A6E"));

    /// <summary>
    /// The nut's hole is only a dark disc, set 0.01 above its top face at 0.2 so that the face does
    /// not hide it. The bolt is modelled upright, then tipped by 85 degrees and lifted to lie on
    /// the floor.
    /// </summary>
    private static SceneObject Spares() => Prop(0.5f,
        Cylinder(0.26f, 0.2f, sides: 6).At(0, 0.1f, 0).Paint(s_Steel), Disc(0.12f).At(0, 0.21f, 0).Paint(s_Pit),
        Solid.Group(Cylinder(0.08f, 0.55f, sides: 5), Cylinder(0.17f, 0.12f, sides: 6).At(0, 0.3f, 0))
            .Turned(0, 30, 85).At(0.3f, 0.12f, -0.5f).Paint("#8A7A96"));

    /// <summary>The clock where the shift punches in: a dial on a post, with a rack of cards beside it.</summary>
    private static SceneObject TimeClock() => Prop(0.6f,
        Box(0.7f, 0.9f, 0.4f).At(0, 0.45f, 0).Paint("#8A7A96").Glowing(0.2f),
        Cylinder(0.26f, 0.05f, sides: 12).Turned(90, 0, 0).At(0, 0.62f, 0.21f).Paint("#FFF6E5"),
        Box(0.03f, 0.18f, 0.02f).At(0, 0.68f, 0.24f).Paint(s_Pit), Box(0.13f, 0.03f, 0.02f).At(0.05f, 0.62f, 0.24f).Paint(s_Pit),
        Box(0.08f, 0.2f, 0.02f).Repeated(4, Vector3.Right * 0.12f).At(-0.18f, 0.24f, 0.21f).Paint("#E3D2BA"));

    /// <summary>A bench with the workers' lunch tins on it.</summary>
    private static SceneObject Bench() => Prop(0.9f,
        Box(1.8f, 0.08f, 0.5f).At(0, 0.42f, 0).Paint("#8F8270").Glowing(0.2f),
        Box(0.08f, 0.4f, 0.45f).At(0.75f, 0.2f, 0).Mirrored().Paint("#565A98"),
        RoundedBox(0.42f, 0.26f, 0.3f, 0.06f).At(-0.4f, 0.6f, 0).Paint("#7FA8D8"),
        RoundedBox(0.42f, 0.26f, 0.3f, 0.06f).At(0.35f, 0.6f, 0.02f).Paint("#C8B078"),
        Torus(0.1f, 0.02f, 6, 3).Turned(90, 0, 0).At(-0.4f, 0.74f, 0).Repeated(2, Vector3.Right * 0.75f).Paint("#B8C0E0"));

    /// <summary>
    /// The two bands, 0.4 apart, are 0.04 wider than the box, so they stand out by 0.02 on each
    /// side instead of sharing its faces.
    /// </summary>
    private static SceneObject Crate() => Prop(0.6f,
        Box(0.8f, 0.55f, 0.8f).At(0, 0.28f, 0).Paint("#8F8270").Glowing(0.2f),
        Box(0.84f, 0.07f, 0.84f).Repeated(2, Vector3.Up * 0.4f).At(0, 0.07f, 0).Paint("#6E6478"));

    /// <summary>A carton opened out flat, its flaps spread and its arrows pointing up.</summary>
    private static SceneObject Carton() => Decal(3,
        Floor(1.6f, 1.6f).Paint("#A8906E"), Floor(1.4f, 1.4f).Paint("#B89E78"),
        Floor(1.5f, 0.7f).At(0, 0, 1.15f).Turned(0, 90, 0).Around(4).Paint("#A8906E"),
        Flat([new(0, 0.35f), new(0.2f, 0.1f), new(0.07f, 0.1f), new(0.07f, -0.3f), new(-0.07f, -0.3f), new(-0.07f, 0.1f),
            new(-0.2f, 0.1f)],
            Color.Hex("#6E5E7A")).Turned(90, 0, 0).At(-0.3f, 0, 0).Repeated(2, Vector3.Right * 0.6f));

    /// <summary>The crank of a box whose toy has long since sprung.</summary>
    private static SceneObject Crank() => Prop(0.25f, Solid.Group(
            Cylinder(0.04f, 0.4f, sides: 5).Turned(0, 0, 90).At(0, 0.05f, 0),
            Box(0.06f, 0.05f, 0.3f).At(0.2f, 0.05f, 0.13f),
            Cylinder(0.06f, 0.16f, sides: 6).Turned(90, 0, 0).At(0.2f, 0.05f, 0.3f))
        .Paint("#E8C070").Glowing(0.3f));

    /// <summary>
    /// Tipped by 80 degrees before it is raised, so it lies nearly flat and the lift is straight
    /// up.
    /// </summary>
    private static SceneObject LooseSpring() =>
        Prop(0.3f, Spring(0.14f, 0.5f, 5, 0.03f).Turned(0, 0, 80).At(0, 0.12f, 0).Paint("#B8C0E0").Glowing(0.3f));

    /// <summary>A spill of packing straw.</summary>
    private static SceneObject Straw() => Decal(3, Solid.Group(Enumerable.Range(0, 9).Select(i =>
        Floor(0.05f, 0.6f + 0.07f * (i % 3)).Turned(0, 40 * i + 15 * (i % 2), 0).At(0.22f * (i % 3) - 0.2f, 0,
            0.18f * (i / 3) - 0.2f)
            .Paint(i % 2 == 0 ? "#E8CC82" : "#D8B86A"))));

    /// <summary>A coiled mainspring inlaid in the floor, in brass.</summary>
    private static SceneObject Mainspring()
    {
        // Winds 4 times round while the radius grows from 0.6 to 6, which sets the turns 1.35
        // apart. The bands below are at most 0.5 wide, so the floor shows between the coils.
        Course coil = along => new Vector2(float.CosPi(8 * along), float.SinPi(8 * along)) * (0.6f + 5.4f * along);
        // The 160 steps give 40 to each turn, or 9 degrees apiece, which keeps the coil round. The
        // dark band is 0.2 wider than the brass and edges it by 0.1 on both sides, and the disc of
        // radius 0.7 covers the inner end of the coil at 0.6.
        return Decal(1, coil.Stroked(0.5f, Color.Hex("#2E2E5E"), steps: 160), coil.Stroked(0.3f, Color.Hex("#B8946A"),
            steps: 160),
            Disc(0.7f, sides: 12).Paint("#B8946A"), Disc(0.3f, sides: 8).Paint(s_Pit));
    }
}
