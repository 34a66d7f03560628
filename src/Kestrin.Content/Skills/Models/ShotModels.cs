/*
 * Builds the meshes for her shots and other moving things, once, when the class is first used;
 * Vane and Shear are helpers for shapes that are needed more than once. Parts are mostly modelled
 * upright and laid down by Lying, so the order of calls matters: steps and turns about y come
 * before it, shifts along the flight after it. Fields named Cork and Star hide the members of
 * GadgetParts with those names, which is why these are written out in full here.
 */
using static Kestrin.Content.GadgetParts;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>What she shoots, throws and whirls. Things that fly point along +z; things that spin lie flat.</summary>
internal static class ShotModels
{
    /// <summary>
    /// The cap sits at z 0.21, half the cone's length of 0.42, and shares its front radius of 0.24,
    /// so the two join without a step.
    /// </summary>
    public static readonly Mesh Cork = new(
        Cone(0.17f, 0.42f, 7, topRadius: 0.24f).Lit(GadgetParts.Cork).Lying(),
        Dome(0.24f, 7).Lit(SkillEffects.Cream).Scaled(1, 0.5f, 1).Lying().At(0, 0, 0.21f));

    /// <summary>
    /// The small star is thicker, 0.2 against 0.16, so it stands 0.02 out of either face.
    /// </summary>
    public static readonly Mesh Star = new(
        GadgetParts.Star(0.52f, 0.16f).Lit(Paints.Gold).Lying(),
        GadgetParts.Star(0.26f, 0.2f).Paint(SkillEffects.Cream).Glowing().Lying());

    /// <summary>
    /// The profile narrows at height 0 to leave the groove for the string. Heights of 0.52, 0.56
    /// and 0.6 let the paper disc and the star each show above the one below.
    /// </summary>
    public static readonly Mesh YoYo = new(
        Lathe([(0, -0.26f), (0.46f, -0.24f), (0.58f, -0.12f), (0.2f, 0), (0.58f, 0.12f), (0.46f, 0.24f), (0, 0.26f)], 12)
            .Lit(Paints.Cyan),
        Cylinder(0.36f, 0.56f, 12).Lit(Paints.Paper),
        GadgetParts.Star(0.3f, 0.6f).Lit(Paints.Gold).Lying());

    /// <summary>
    /// One star is 0.85 thick in a box 0.8 deep and so shows on two opposite sides; the second,
    /// turned by 90 degrees, covers the other two.
    /// </summary>
    public static readonly Mesh JackBox = new(
        RoundedBox(0.8f, 0.75f, 0.8f, 0.08f).Lit(Royal),
        Box(0.86f, 0.1f, 0.86f).Lit(Paints.Gold).At(0, 0.3f, 0),
        Box(0.66f, 0.1f, 0.66f).Lit(Paints.Cyan).At(0, 0.35f, 0),
        GadgetParts.Star(0.27f, 0.85f).Lit(Paints.Gold).At(0, -0.05f, 0),
        GadgetParts.Star(0.27f, 0.85f).Lit(Paints.Gold).Turned(0, 90, 0).At(0, -0.05f, 0));

    /// <summary>One unit tall from its foot, to be stretched.</summary>
    public static readonly Mesh JackSpring = new(Spring(0.2f, 1, turns: 4, wire: 0.05f).Lit(Steel).At(0, 0.5f, 0));

    /// <summary>
    /// The bells sit just past the tips of the slanted cones, so they have to follow if the cones
    /// move.
    /// </summary>
    public static readonly Mesh JackHead = new(
        Extrude(Outlines.Star(8, 0.42f, 0.28f), 0.08f).Lit(Paints.Cyan).Lying().At(0, -0.36f, 0),
        Sphere(0.44f, 10).Lit(Paints.Paper),
        Bead(0.07f).At(0.16f, 0.08f, 0.39f).Mirrored(),
        Sphere(0.1f, 6).Lit(Copper).At(0, -0.05f, 0.44f),
        Tube([new(-0.2f, -0.13f, 0.37f), new(-0.1f, -0.23f, 0.37f), new(0.1f, -0.23f, 0.37f), new(0.2f, -0.13f, 0.37f)], 0.03f)
            .Paint(Paints.Ink),
        Cone(0.24f, 0.65f, 6).Lit(Paints.Cyan).Turned(0, 0, -45).At(0.36f, 0.5f, -0.05f).Mirrored(),
        Sphere(0.11f, 6).Lit(Paints.Gold).At(0.62f, 0.76f, -0.05f).Mirrored());

    /// <summary>
    /// The two strips of a wing share the edge from the nose to (0.36, -0.44). The wing is tilted
    /// by 16 degrees before it is mirrored, so both sides rise into a V; tilted afterwards, the
    /// whole plane would bank. The keel is drawn along x and turned by 90 degrees, which brings its
    /// point at -0.65 to the nose at z 0.65.
    /// </summary>
    public static readonly Mesh PaperPlane = new(
        Solid.Group(
                Extrude([new(0, 0.65f), new(0.03f, -0.35f), new(0.36f, -0.44f)], 0.05f).Lit(Color.White),
                Extrude([new(0, 0.65f), new(0.36f, -0.44f), new(0.5f, -0.48f)], 0.05f).Lit(Paints.Cyan))
            .Lying().Turned(0, 0, 16).Mirrored(),
        Extrude([new(-0.65f, 0), new(0.35f, 0), new(0.35f, -0.24f)], 0.05f).Paint(Slate).Turned(0, 90, 0));

    /// <summary>
    /// The band and the star share the 35 degree tilt, which keeps the star on the band's axis.
    /// </summary>
    public static readonly Mesh Ball = new(
        Sphere(0.44f, 10).Lit(Teal),
        Torus(0.36f, 0.12f, 10).Lit(Paints.Gold).Scaled(1, 1.3f, 1).Turned(0, 0, 35),
        GadgetParts.Star(0.17f, 0.9f).Lit(Color.White).Lying().Turned(0, 0, 35));

    /// <summary>
    /// Bands and fins are repeated while the rocket still stands along y, and laid down last. The
    /// nose is centred at 0.57, so its base meets the body's end at 0.35.
    /// </summary>
    public static readonly Mesh Rocket = new(
        Cylinder(0.2f, 0.7f).Lit(Color.White).Lying(),
        Cylinder(0.21f, 0.14f).Lit(Paints.Cyan).At(0, -0.16f, 0).Repeated(2, new(0, 0.3f, 0)).Lying(),
        Cone(0.29f, 0.45f).Lit(Paints.Gold).Lying().At(0, 0, 0.57f),
        Extrude([new(0.15f, 0), new(0.15f, -0.35f), new(0.46f, -0.52f), new(0.42f, -0.24f)], 0.06f).Lit(Royal).Around(4).Lying());

    /// <summary>
    /// Each bar runs through the centre, so three of them 120 degrees apart give six even spokes.
    /// </summary>
    public static readonly Mesh Cog = new(
        Extrude(Outlines.Cog(8, 0.7f, 0.5f), 0.22f).Lit(Steel).Lying(),
        Cylinder(0.38f, 0.24f, 12).Paint(Rubber),
        Box(0.8f, 0.28f, 0.14f).Lit(Steel).Around(3),
        Sphere(0.22f).Lit(Paints.Gold).At(0, 0.08f, 0));

    /// <summary>
    /// Around(2) puts vanes of one colour opposite each other. The gold one is turned by 90 degrees
    /// first, so the colours alternate.
    /// </summary>
    public static readonly Mesh Pinwheel = new(
        Vane(Paints.Cyan).Around(2), Vane(Paints.Gold).Turned(0, 90, 0).Around(2), Sphere(0.15f, 6).Lit(Color.White).At(0, 0.1f, 0));

    /// <summary>One half of a pair of shears, with its pivot at the origin; the other is its mirror image.</summary>
    public static readonly Mesh LeftShear = new(Shear());

    /// <summary>
    /// Raised by 0.08, the thickness of a blade, so the halves slide over each other without
    /// cutting through. The pivot pin is on this half only.
    /// </summary>
    public static readonly Mesh RightShear = new(Shear().Scaled(-1, 1, 1).At(0, 0.08f, 0), Cylinder(0.12f, 0.3f).Lit(Paints.Gold));

    /// <summary>White, to be tinted.</summary>
    public static readonly Mesh Block = new(
        RoundedBox(1, 1, 1, 0.1f).Lit(Color.White),
        Solid.Group(Box(0.7f, 0.7f, 1.03f), Box(1.03f, 0.7f, 0.7f), Box(0.7f, 1.03f, 0.7f)).Lit(Color.Hex("#C4B4D8")),
        GadgetParts.Star(0.3f, 1.08f).Glowing(),
        Cylinder(0.22f, 1.08f).Glowing(),
        Cylinder(0.28f, 1.08f, 3).Glowing().Across());

    public static readonly Mesh Chip = new(Box(1, 1, 1).Glowing(0.45f));

    /// <summary>
    /// The two pieces share the edge from the centre to (0.48, 0.48). The white one is thicker,
    /// 0.14 against 0.06, and looks like the folded part.
    /// </summary>
    private static Solid Vane(Color color) => Solid.Group(
        Extrude([new(0, 0), new(0, 0.95f), new(0.3f, 0.8f), new(0.48f, 0.48f)], 0.06f).Lit(color),
        Extrude([new(0, 0), new(0.48f, 0.48f), new(0.42f, 0.14f)], 0.14f).Lit(Color.White)).Lying();

    /// <summary>
    /// The tint depends on x alone: white from about 0.08 upwards, at the cutting edge, and full
    /// cyan from -0.25 down, at the back. The clamp holds both ends.
    /// </summary>
    private static Solid Shear() => Solid.Group(
        Extrude([new(0.1f, -0.3f), new(0.02f, 1.55f), new(-0.2f, 1.05f), new(-0.28f, 0.35f), new(-0.12f, -0.1f)], 0.08f).Lying()
            .Paint(point => Color.Lerp(Color.White, Paints.Cyan, Scalar.Clamp01(0.25f - point.X * 3))).Glowing(0.7f),
        Torus(0.2f, 0.07f).Lit(Paints.Gold).At(0.22f, 0, -0.5f));
}
