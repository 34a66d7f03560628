/*
 * Models the props of the four lands, each as one mesh built when the class is initialised. The
 * small methods below return a solid standing on or near y = 0 around its own origin, and the mesh
 * properties scale, turn and place copies of it. Transformations apply in the order they are
 * chained, so a turn written before At spins a prop on the spot, and one written after would swing
 * it round the hero. Mirrored keeps the solid and adds its reflection in x, which is how one fence
 * or pipe serves both sides.
 */
using static Kestrin.Content.Paints;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>What stands around the hero on the quest page. She is at the origin, and the camera looks along +z.</summary>
internal static class LookoutProps
{
    /// <summary>
    /// The colours must stay above the meshes: static initialisers run in textual order, and the
    /// meshes read these while they are being built.
    /// </summary>
    private static readonly Color s_Leaf = Color.Hex("#45B85F");
    private static readonly Color s_Rust = Color.Hex("#C8683C");
    private static readonly Color s_Rubber = Color.Hex("#4B4668");
    private static readonly Color s_Snow = Color.Hex("#F4FAFF");
    private static readonly Color s_Iron = Color.Hex("#5D5AA8");
    private static readonly Color s_Ember = Color.Hex("#FFA53C");

    /// <summary>
    /// The fence's rails end at x = -1.47, so its reflection leaves a gap of about 2.9 behind the
    /// hero. The gold block's y of 0.56 is one block's height, which stacks it on the red one.
    /// </summary>
    public static Mesh Meadow { get; } = new(
        Fence(Paper, posts: 7).At(-4.2f, 0, 5.6f).Mirrored(),
        Bush().At(-2.9f, 0, 4.4f), Bush().Scaled(0.8f).At(2.9f, 0, 4.6f),
        Block(Danger).Turned(0, 24, 0).At(-2.15f, 0, 0.9f), Block(Cyan).Turned(0, -15, 0).At(-1.6f, 0, 1.7f),
        Block(Gold).Turned(0, 50, 0).At(-2.15f, 0.56f, 0.9f),
        Toadstool().At(2.15f, 0, 1.1f), Toadstool().Scaled(0.6f).At(1.65f, 0, 0.3f),
        Flower(Paper).At(-1.5f, 0, -0.4f), Flower(Magenta).At(2.35f, 0, -0.3f), Flower(Violet).At(1.5f, 0, 3.2f));

    /// <summary>
    /// A tyre is 0.32 thick and the stack rises by 0.3, so the tyres sink slightly into each other,
    /// and each shifts 0.05 sideways to look carelessly piled.
    /// </summary>
    public static Mesh Scrapyard { get; } = new(
        Fence(s_Rust, posts: 7).At(-4.2f, 0, 5.6f).Mirrored(),
        Tyre().Repeated(3, new(0.05f, 0.3f, 0)).At(-2.15f, 0, 1.2f), Tyre().Turned(65, 30, 0).At(-1.6f, 0.35f, 2.8f),
        Barrel(Cyan).At(2.3f, 0, 2), Barrel(s_Rust).Scaled(0.8f).At(1.7f, 0, 3.2f),
        Cog(Brass).Turned(-20, 20, 0).At(1.95f, 0.36f, 0.2f), Cog(Tin).Scaled(0.6f).Turned(80, 0, 0).At(-1.6f, 0.08f, -0.4f),
        Pipe(s_Rust).At(-3, 0, 4.4f).Mirrored());

    /// <summary>
    /// The drifts are 1.2 wide but only 0.8 apart, so they merge into one bank.
    /// </summary>
    public static Mesh Lake { get; } = new(
        Drift().Repeated(4, new(0.8f, 0, 0.2f)).At(-4.1f, 0, 5.6f).Mirrored(),
        Fir().At(-2.7f, 0, 4), Fir().Scaled(0.7f).At(-1.7f, 0, 5.2f), Fir().Scaled(0.95f).At(2.7f, 0, 4.4f),
        Snowman().Turned(0, 20, 0).At(2.05f, 0, 0.9f),
        Crystal().At(-2.05f, 0, 0.6f), Crystal().Scaled(0.6f).Turned(0, 0, -22).At(-1.7f, 0, 0.4f),
        Crystal().Scaled(0.7f).Turned(0, 0, 24).At(-2.35f, 0, 0.4f));

    public static Mesh Foundry { get; } = new(
        Fence(s_Iron, posts: 7).At(-4.2f, 0, 5.6f).Mirrored(),
        Pipe(Brass).At(-3, 0, 4.4f).Mirrored(),
        Lamp().At(-1.6f, 0, 3.4f).Mirrored(),
        Block(s_Iron).Turned(0, 24, 0).At(-2.15f, 0, 0.7f), Block(Violet).Turned(0, -10, 0).At(-2.15f, 0.56f, 0.7f),
        Barrel(s_Iron).At(2.35f, 0, 1.6f), Cog(Brass).Turned(-20, 20, 0).At(1.85f, 0.36f, 0.2f));

    /// <summary>
    /// The origin is the first post. Seven posts span 6 * 0.42 = 2.52, and the rails are 2.94 long,
    /// centred at 1.26, so they overhang by 0.21 at both ends. The box turned by 45 degrees gives a
    /// post its pointed top.
    /// </summary>
    private static Solid Fence(Color paint, int posts) => Solid.Group(
        Solid.Group(Box(0.2f, 0.6f, 0.06f).At(0, 0.3f, 0), Box(0.14f, 0.14f, 0.06f).Turned(0, 0, 45).At(0, 0.6f, 0))
            .Repeated(posts, new(0.42f, 0, 0)),
        Box(posts * 0.42f, 0.09f, 0.05f).At((posts - 1) * 0.21f, 0.2f, 0.06f).Repeated(2, new(0, 0.24f, 0))).Paint(paint).Gloss(0);

    private static Solid Bush() =>
        Solid.Group(Sphere(0.55f, 12).At(0, 0.42f, 0), Sphere(0.38f, 12).At(0.5f, 0.26f, -0.15f).Mirrored())
            .Paint(s_Leaf, s_Leaf.Lighten(0.3f)).Gloss(0);

    /// <summary>
    /// The discs are made on the front face and repeated round the vertical axis, so top and bottom
    /// stay bare. The last At lifts the whole cube by half its height onto the ground.
    /// </summary>
    private static Solid Block(Color paint) => Solid.Group(
        RoundedBox(0.56f, 0.56f, 0.56f, 0.07f, 2).Paint(paint),
        Cylinder(0.16f, 0.03f, 14).Turned(90, 0, 0).At(0, 0, 0.28f).Around(4).Paint(Paper)).At(0, 0.28f, 0);

    /// <summary>
    /// Spots are tilted out around the cap's centre while it is at the origin, and only then raised
    /// by 0.45 to meet the cap.
    /// </summary>
    private static Solid Toadstool() => Solid.Group(
        Cone(0.2f, 0.5f, 12, 0.14f).Paint(Paper).At(0, 0.25f, 0),
        Dome(0.46f, 16).Paint(Danger).At(0, 0.45f, 0),
        Sphere(0.09f).Scaled(1, 0.4f, 1).At(0, 0.45f, 0).Turned(55, 0, 0).Around(6).Paint(Paper).At(0, 0.45f, 0));

    /// <summary>
    /// The head is tilted by -60 degrees to face -z, towards the camera.
    /// </summary>
    private static Solid Flower(Color petals) => Solid.Group(
        Cylinder(0.025f, 0.4f).Paint(s_Leaf).At(0, 0.2f, 0),
        Solid.Group(Sphere(0.08f).Scaled(1, 0.5f, 1).At(0, 0, 0.11f).Around(5).Paint(petals), Sphere(0.07f).Paint(Gold))
            .Turned(-60, 0, 0).At(0, 0.42f, -0.03f));

    private static Solid Tyre() => Torus(0.36f, 0.16f, 18, 8).Paint(s_Rubber).Gloss(0.1f).At(0, 0.16f, 0);

    /// <summary>
    /// Hoops sit at 0.05, 0.49 and 0.93 on a body 0.95 high; a new height needs a new step.
    /// </summary>
    private static Solid Barrel(Color paint) => Solid.Group(
        Cylinder(0.36f, 0.95f, 16).Paint(paint).At(0, 0.475f, 0),
        Torus(0.36f, 0.035f, 16).Paint(Tin).At(0, 0.05f, 0).Repeated(3, new(0, 0.44f, 0)));

    /// <summary>
    /// Built lying flat, because Around repeats about the vertical axis, and then stood upright.
    /// Hence the Turned(80, 0, 0) in Scrapyard lays a cog nearly flat again.
    /// </summary>
    private static Solid Cog(Color paint) =>
        Solid.Group(Torus(0.24f, 0.12f, 16, 6), RoundedBox(0.15f, 0.16f, 0.2f, 0.03f).At(0, 0, 0.38f).Around(8))
            .Turned(90, 0, 0).Paint(paint).Gloss(0.8f);

    /// <summary>
    /// The long arm runs towards -x, so placed at x = -3 it leads outwards, away from the hero.
    /// </summary>
    private static Solid Pipe(Color paint) => Solid.Group(
        Tube([new(0.6f, 0, 0), new(0.6f, 0.7f, 0), new(0.5f, 0.95f, 0), new(0.25f, 1.05f, 0), new(-1.6f, 1.05f, 0)], 0.16f, 10)
            .Paint(paint),
        Torus(0.17f, 0.06f, 12).Paint(Tin).At(0.6f, 0.1f, 0).Repeated(2, new(0, 0.5f, 0)));

    private static Solid Lamp() => Solid.Group(
        Cone(0.09f, 1.6f, 8, 0.04f).Paint(s_Iron).At(0, 0.8f, 0),
        Sphere(0.2f, 12).Paint(s_Ember, Paper).Glowing().At(0, 1.7f, 0),
        Cone(0.27f, 0.2f, 10).Paint(Brass).At(0, 1.92f, 0));

    private static Solid Drift() => Dome(0.6f, 12).Scaled(1, 0.55f, 1).Paint(s_Snow).Gloss(0);

    /// <summary>
    /// Radii are 0.75, 0.57 and 0.39. Tiers are 0.85 high and 0.45 apart, so each upper one covers
    /// the tip of the one below.
    /// </summary>
    private static Solid Fir() => Solid.Group(Enumerable.Range(0, 3).Select(tier =>
        Cone(0.75f - tier * 0.18f, 0.85f, 12).Paint(Color.Hex("#1F8F86"), s_Snow).Gloss(0).At(0, 0.55f + tier * 0.45f, 0)));

    /// <summary>
    /// The scarf at 0.68 hides the join, where the head's underside at 0.6 sinks into the body's
    /// top at 0.74. Nose and eyes are on the -z side, facing the camera.
    /// </summary>
    private static Solid Snowman() => Solid.Group(
        Sphere(0.4f, 14).Paint(s_Snow).At(0, 0.34f, 0),
        Sphere(0.28f, 14).Paint(s_Snow).At(0, 0.88f, 0),
        Torus(0.22f, 0.06f, 12).Paint(Cyan).At(0, 0.68f, 0),
        Cone(0.2f, 0.24f, 10, 0.15f).Paint(Danger).At(0, 1.22f, 0),
        Cone(0.05f, 0.24f).Turned(-90, 0, 0).Paint(s_Ember).At(0, 0.88f, -0.36f),
        Sphere(0.035f).Paint(Ink).At(0.1f, 0.96f, -0.25f).Mirrored());

    /// <summary>
    /// The profile pairs are radius and height; the final radius of 0 closes the tip.
    /// </summary>
    private static Solid Crystal() =>
        Lathe([(0.14f, 0), (0.22f, 0.7f), (0, 1)], 5).Faceted().Paint(Cyan, s_Snow).Gloss(1).Glowing(0.3f);
}
