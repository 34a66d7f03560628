/*
 * Builds the companions' meshes once, when the class is first used, and shares them from then on.
 * Each mesh joins coloured solids in local units, with the colours and small parts taken from
 * GadgetParts. Paired parts are given for the +x side only and doubled by Mirrored, so they must
 * be placed before that call. Parts that move by themselves, such as the wings and the arm, are
 * separate meshes with their joint at the origin, so that turning them swings them from the joint.
 */
using static Kestrin.Content.GadgetParts;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The companions, and the things that appear over her head to work a spell. All face +z.</summary>
internal static class FriendModels
{
    /// <summary>
    /// Each eye is three cylinders on one axis, narrower as they get thicker: 0.1, 0.13 and 0.16.
    /// The inner ones stand out in front; at equal thickness their faces would coincide.
    /// </summary>
    public static readonly Mesh Owl = new(
        Sphere(0.48f, 10).Lit(Color.Hex("#B9C6E6")).Scaled(1, 1.1f, 0.95f),
        Sphere(0.32f, 8).Lit(Paints.Paper).At(0, -0.17f, 0.2f),
        Cone(0.15f, 0.32f, 5).Paint(Slate).Turned(0, 0, -25).At(0.3f, 0.52f, 0).Mirrored(),
        Solid.Group(Cylinder(0.22f, 0.1f, 10).Lit(Paints.Gold), Cylinder(0.165f, 0.13f, 10).Glowing(),
            Cylinder(0.095f, 0.16f).Paint(Paints.Ink))
            .Turned(68, 16, 0).At(0.2f, 0.22f, 0.37f).Mirrored(),
        Cone(0.08f, 0.2f, 4).Lit(Copper).Turned(125, 0, 0).At(0, 0, 0.52f),
        Sphere(0.1f, 5).Lit(Copper).At(0.16f, -0.52f, 0.1f).Mirrored(),
        Extrude([new(0, 0), new(0.25f, -0.45f), new(-0.25f, -0.45f)], 0.07f).Paint(Slate).Lying().At(0, -0.25f, -0.25f));

    /// <summary>
    /// Scaled by -1 instead of Mirrored, which would keep the right wing in the mesh as well.
    /// </summary>
    public static readonly Mesh OwlLeftWing = new(Wing().Scaled(-1, 1, 1));
    public static readonly Mesh OwlRightWing = new(Wing());

    /// <summary>
    /// On the drum, the hoop at -0.17 is repeated 0.34 higher, so the two sit on the rims of the
    /// 0.34 tall shell. The paper cylinder is 0.38 tall and shows 0.02 at either end as the skins.
    /// Each lace is mirrored into a V and then set five times round, which makes ten.
    /// </summary>
    public static readonly Mesh Bear = new(
        Sphere(0.36f, 8).Paint(Fur).Gloss(0).At(0, 0.5f, 0),
        Sphere(0.17f, 6).Paint(Fur).Scaled(1, 0.8f, 1.3f).At(0.22f, 0.12f, 0.05f).Mirrored(),
        Solid.Group(
                Sphere(0.42f, 10).Paint(Fur).Gloss(0).Scaled(1.1f, 0.95f, 1),
                Sphere(0.16f, 6).Paint(Fur).At(0.36f, 0.32f, 0).Mirrored(),
                Sphere(0.1f, 6).Paint(Cork).At(0.36f, 0.33f, 0.09f).Mirrored(),
                Sphere(0.18f, 8).Lit(Cork).At(0, -0.1f, 0.32f),
                Bead(0.065f).At(0, -0.03f, 0.48f),
                Bead(0.06f).At(0.18f, 0.1f, 0.36f).Mirrored())
            .Turned(-22, 0, 0).At(0, 1.12f, -0.05f),
        Solid.Group(
                Cylinder(0.36f, 0.34f, 10).Lit(Royal),
                Torus(0.36f, 0.05f).Lit(Paints.Gold).At(0, -0.17f, 0).Repeated(2, new(0, 0.34f, 0)),
                Cylinder(0.33f, 0.38f, 10).Lit(Paints.Paper),
                Box(0.04f, 0.36f, 0.04f).Lit(Color.White).Turned(0, 0, 30).At(0.1f, 0, 0.35f).Mirrored().Around(5))
            .At(0, 0.36f, 0.55f));

    /// <summary>A paw with its drumstick, from the shoulder.</summary>
    public static readonly Mesh BearArm = new(
        Limb(Vector3.Zero, new(0, -0.03f, 0.22f), 0.11f).Paint(Fur),
        Limb(new(0, 0, 0.25f), new(0, 0, 0.55f), 0.03f, 4).Paint(Cork),
        Sphere(0.08f, 6).Lit(Paints.Gold).At(0, 0, 0.58f));

    /// <summary>
    /// The lathe profile lists radius and height from the bottom up, and starts and ends at radius
    /// 0 so that the body is closed. The star is 1.14 thick against a body 1.12 wide, so it shows
    /// on front and back. The spout leans towards +x, where the SteamKettle skill places its
    /// whistle.
    /// </summary>
    public static readonly Mesh Kettle = new(
        Lathe([(0, -0.3f), (0.56f, -0.3f), (0.56f, 0), (0.42f, 0.27f), (0.22f, 0.38f), (0, 0.42f)], 12).Lit(Teal),
        Cylinder(0.6f, 0.12f, 12).Lit(Paints.Gold).At(0, -0.3f, 0),
        Sphere(0.1f, 6).Lit(Paints.Gold).At(0, 0.47f, 0),
        Cone(0.17f, 0.6f, 6, topRadius: 0.1f).Lit(Teal).Turned(0, 0, -45).At(0.66f, 0.16f, 0),
        Tube([new(-0.4f, 0.25f, 0), new(-0.38f, 0.65f, 0), new(0, 0.85f, 0), new(0.38f, 0.65f, 0), new(0.4f, 0.25f, 0)], 0.06f)
            .Paint(Fur),
        Star(0.19f, 1.14f).Lit(Color.White).At(0, -0.02f, 0));

    /// <summary>
    /// The crank starts at x 0.55, half the box's width, so widen the two together.
    /// </summary>
    public static readonly Mesh MusicBox = new(
        RoundedBox(1.1f, 0.45f, 0.7f, 0.08f).Lit(Paints.Violet),
        RoundedBox(1.2f, 0.12f, 0.8f, 0.05f).Lit(Color.Hex("#E6C4FF")).At(0, 0.25f, 0),
        Star(0.16f, 0.76f).Lit(Paints.Gold).At(0, -0.03f, 0),
        Tube([new(0.55f, 0, 0), new(0.76f, 0, 0), new(0.76f, 0.25f, 0), new(0.92f, 0.25f, 0)], 0.04f).Lit(Paints.Gold));

    /// <summary>
    /// The points run once round the rim: down the outer curve, then back along the hollow side.
    /// </summary>
    public static readonly Mesh Moon = new(Extrude(
        [
            new(0.15f, 0.5f), new(-0.2f, 0.46f), new(-0.45f, 0.2f), new(-0.48f, -0.14f), new(-0.26f, -0.43f), new(0.1f, -0.5f),
            new(0.38f, -0.33f), new(0.5f, -0.08f), new(0.22f, -0.15f), new(-0.02f, -0.02f), new(-0.05f, 0.25f),
        ],
        0.18f).Lit(Paints.Gold));

    /// <summary>
    /// Each bow reaches 0.36 + 0.15 = 0.51 from its centre at 0.5, so the pair just meets in the
    /// middle, where the ball hides the joint.
    /// </summary>
    public static readonly Mesh WindingKey = new(
        Torus(0.36f, 0.15f, 12, 6).Lit(Paints.Gold).Lying().At(0.5f, 0.55f, 0).Mirrored(),
        Sphere(0.22f).Lit(Paints.Cyan).At(0, 0.5f, 0),
        Cylinder(0.13f, 1.1f).Lit(Paints.Gold).At(0, -0.1f, 0),
        Cylinder(0.22f, 0.2f).Lit(Paints.Gold).At(0, -0.6f, 0));

    /// <summary>
    /// The root lies on x = 0 and the tip at 0.95, so a turn about the origin flaps the wing at the
    /// shoulder.
    /// </summary>
    private static Solid Wing() => Solid.Group(
        Extrude([new(0, 0.2f), new(0.5f, 0.28f), new(0.95f, 0), new(0.62f, -0.06f), new(0.62f, -0.22f), new(0.34f, -0.16f),
            new(0, -0.25f)], 0.08f)
            .Lit(Paints.Cyan).Lying(),
        Sphere(0.22f, 6).Lit(Steel).Scaled(1.5f, 0.4f, 1).At(0.22f, 0.02f, 0.06f));
}
