/*
 * Builds the hero's skeleton and two models on it, the body and the face, once when the class is
 * first used. Small methods each return one solid in body coordinates or round the head's centre,
 * and Model and Face attach them to bones by name. Positions such as the shoulder, hand and collar
 * are shared by bones and solids, so that joints and shapes move together when one is edited.
 * HeroMotions and other users must use the same bone names.
 */
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Kestrin's body: mostly head, in dungarees, with her scarf laid straight out behind her for the motions to wave.</summary>
internal static class HeroModel
{
    /// <summary>
    /// Sets both the number of scarf bones and the length of the cloth: 8 links of 0.3 make 2.4.
    /// </summary>
    public const int ScarfLinks = 8;

    private const float ScarfLinkLength = 0.3f;
    /// <summary>
    /// Both the skull's size and the distance at which OnHead places things, so features follow the
    /// surface if it changes.
    /// </summary>
    private const float HeadRadius = 0.6f;

    /// <summary>
    /// Static initialisers run from top to bottom. These values must stay above Skeleton, and
    /// Skeleton above Model and Face, or the later ones would be built from zero vectors or a null
    /// skeleton.
    /// </summary>
    private static readonly Vector3 s_HeadCentre = new(0, 1.74f, 0.02f);
    private static readonly Vector3 s_Collar = new(0, 1.17f, 0);
    private static readonly Vector3 s_Shoulder = new(0.29f, 1.04f, 0);
    private static readonly Vector3 s_Hand = new(0.53f, 0.65f, 0.02f);
    private static readonly Color s_Skin = Color.Hex("#FFD9B4");
    private static readonly Color s_Hair = Color.Hex("#CC622C");
    private static readonly Color s_Denim = Color.Hex("#2F8FD8");
    private static readonly Color s_DarkLeather = Color.Hex("#5A3626");

    /// <summary>
    /// Positions are in model space, not relative to the parent. The scarf is a chain: link 0 hangs
    /// from the chest and each later link from the one before, so a turn near the collar carries
    /// the rest along.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
    [
        new("Body", new(0, 0.45f, 0)),
        new("Hips", new(0, 0.6f, 0), "Body"),
        new("Chest", new(0, 0.7f, 0), "Body"),
        new("Head", new(0, 1.25f, 0), "Chest"),
        new("Eyes", s_HeadCentre + new Vector3(0, -0.02f, 0.55f), "Head"),
        new("Mouth", s_HeadCentre + new Vector3(0, -0.22f, 0.56f), "Head"),
        .. Pair("Bunch", new(0.56f, 1.86f, -0.16f), _ => "Head"),
        .. Pair("UpperArm", s_Shoulder, _ => "Chest"),
        .. Pair("Hand", s_Hand, side => side + "UpperArm"),
        .. Pair("Leg", new(0.16f, 0.56f, 0), _ => "Hips"),
        .. Enumerable.Range(0, ScarfLinks).Select(link =>
            new Bone(ScarfBone(link), s_Collar + Vector3.Back * ScarfLinkLength * link, link == 0 ? "Chest" : ScarfBone(link - 1))),

        // Gauges and signs hang here, so it stays still and clear of her hair.
        new(HumanBones.Neck, new(0, 2.3f, 0)),
    ]);

    /// <summary>
    /// Paired parts are modelled on the right and Mirrored adds the left, which is why the skeleton
    /// names its bones in Right and Left pairs.
    /// </summary>
    public static Model Model { get; } = new(Skeleton,
        AsHead(Skull(), Hair(), Goggles()),
        Bunch().On("RightBunch").Mirrored(),
        Dungarees().On("Chest"),
        Arm().Mirrored(),
        Leg().On("RightLeg").Mirrored(),
        Scarf().Gloss(0));

    /// <summary>Her features are a model of their own, so that the body's ink outline doesn't smudge them.</summary>
    public static Model Face { get; } = new(Skeleton, AsHead(Features()));

    /// <summary>
    /// The skeleton and the cloth both get their names here, so they can't drift apart.
    /// </summary>
    public static string ScarfBone(int link) => $"Scarf{link}";

    /// <summary>
    /// Takes the right-hand position and negates X for the left. The parent is a function of the
    /// side, so a hand can hang from its own arm.
    /// </summary>
    private static Bone[] Pair(string name, Vector3 right, Func<string, string> parent) =>
        [new("Right" + name, right, parent("Right")), new("Left" + name, right with { X = -right.X }, parent("Left"))];

    /// <summary>
    /// Skull and features go through the same stretch and shift; otherwise the separate face would
    /// float off the head or sink into it.
    /// </summary>
    private static Solid AsHead(params Solid[] parts) => Solid.Group(parts).Scaled(1.08f, 0.98f, 1).At(s_HeadCentre).On("Head");

    /// <summary>Sets something that faces +z on the head, so many degrees to her right and up.</summary>
    private static Solid OnHead(this Solid part, float right, float up, float lift = 0) =>
        part.At(0, 0, HeadRadius + lift).Turned(-up, right, 0);

    /// <summary>
    /// Turning the dome brings its top from +y to +z, as OnHead expects. Its diameter is 1, so
    /// width and height are full sizes, and the dot stands 0.02 proud.
    /// </summary>
    private static Solid Dot(float width, float height, Color color) =>
        Dome(0.5f, sides: 12).Turned(90, 0, 0).Scaled(width, height, 0.04f).Paint(color).Gloss(0).Glowing(0.8f);

    private static Solid Skull() => Solid.Group(
            Sphere(HeadRadius, sides: 24), Sphere(0.11f).Scaled(1, 1.1f, 0.6f).OnHead(84, -14).Mirrored())
        .Paint(s_Skin).Gloss(0).Glowing(0.65f);

    private static Solid Features()
    {
        // The glints aren't mirrored: at 25 and -21 both lie 2 degrees to the same side of pupils
        // at 23 and -23, as if lit by one lamp. The small lifts keep the blue and white in front
        // of the dark dots.
        var eyes = Solid.Group(
            Dot(0.185f, 0.26f, Paints.Ink).OnHead(23, -2).Mirrored(),
            Dot(0.1f, 0.08f, Color.Hex("#4A63B8")).Scaled(1, 1, 0.4f).OnHead(23, -8.5f, 0.014f).Mirrored(),
            Dot(0.07f, 0.08f, Color.White).OnHead(25, 3, 0.012f),
            Dot(0.07f, 0.08f, Color.White).OnHead(-21, 3, 0.012f));
        // Nine points trace a lower half circle from (0.1, 0) through (0, -0.1) to (-0.1, 0).
        // Closing it gives a flat upper lip.
        Vector2[] smile =
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(0.1f * float.CosPi(i / 8f), -0.1f * float.SinPi(i / 8f)))];
        return Solid.Group(
            eyes.On("Eyes"),
            Dot(0.19f, 0.12f, Color.Hex("#FFA79A")).OnHead(39, -17, -0.004f).Mirrored(),
            Extrude(smile, 0.02f).Paint("#B92D44").Gloss(0).Glowing().OnHead(0, -17).On("Mouth"),
            Dot(0.1f, 0.045f, Color.Hex("#FF8F94")).Scaled(1, 1, 0.4f).OnHead(0, -23.5f, 0.012f).On("Mouth"));
    }

    private static Solid Hair()
    {
        return Solid.Group(
                Sphere(0.65f, sides: 20).At(0, 0.07f, -0.11f),
                Lock(0.25f, 0.17f, tilt: 28).OnHead(17, 32, -0.04f),
                Lock(0.2f, 0.16f, tilt: -35).OnHead(-25, 33, -0.04f),
                Lock(0.13f, 0.3f, tilt: 12).OnHead(58, 10, -0.04f).Mirrored(),
                Lock(0.17f, 0.26f, tilt: 0).OnHead(165, -24, 0.06f).Mirrored(),
                Tuft(0.36f).Turned(-25, 0, 160).At(0, 0.66f, -0.22f),
                Tuft(0.28f).Turned(-25, 0, 215).At(0, 0.66f, -0.22f))
            .Paint(s_Hair).Gloss(0.2f);

        // The unit sphere is flattened to 0.11 before it is tilted, so the lock lies against the
        // head when OnHead places it.
        static Solid Lock(float width, float height, float tilt) =>
            Sphere(1, sides: 12).Scaled(width, height, 0.11f).Turned(0, 0, -tilt);
    }

    private static Solid Goggles()
    {
        // Built facing up, with the glass on top. It is turned to face forwards, moved out to
        // 0.67, then swung 19 degrees aside and 54 up on to the forehead; moving it after those
        // swings would put it elsewhere.
        var eyepiece = Solid.Group(
            Cylinder(0.2f, 0.16f, sides: 14).Paint("#C4862A"),
            Torus(0.175f, 0.05f, sides: 14, tubeSides: 6).At(0, 0.09f, 0).Paint("#FFC94F").Gloss(1),
            Dome(0.16f, sides: 12).Scaled(1, 0.4f, 1).At(0, 0.085f, 0).Paint("#4FD2FF").Glowing(0.7f).Gloss(1),
            Dome(0.045f, sides: 6).Scaled(1, 0.4f, 1).At(0.05f, 0.14f, -0.06f).Paint(Color.White).Glowing());

        // The strap and its cog are what tells her from a toy when she is seen from behind.
        var strap = Solid.Group(
            Torus(0.6f, 0.055f, sides: 22).Scaled(1, 1.9f, 1).Paint(s_Denim.Lighten(0.15f)).Glowing(0.3f),
            Extrude(Outlines.Cog(7, 0.2f, 0.14f), 0.08f).Turned(25, 0, 0).At(0, 0.03f, -0.68f).Paint(Paints.Gold).Glowing(0.4f));
        // The strap shares the hair sphere's centre, (0, 0.07, -0.11). At 0.29 above it the hair
        // of radius 0.65 is about 0.58 wide, so a ring of 0.6 just rests on it.
        return Solid.Group(
            strap.At(0, 0.29f, 0).Turned(-20, 0, 0).At(0, 0.07f, -0.11f),
            eyepiece.Turned(90, 0, 0).At(0, 0, 0.67f).Turned(0, 19, 0).Turned(-54, 0, 0).Mirrored());
    }

    /// <summary>A teardrop of hair hanging from the origin.</summary>
    private static Solid Tuft(float scale) => Lathe(
        [(0, -0.76f), (0.06f, -0.66f), (0.15f, -0.55f), (0.21f, -0.44f), (0.23f, -0.32f), (0.21f, -0.21f), (0.15f, -0.1f), (0.08f, 0)],
        sides: 12).Scaled(scale);

    private static Solid Bunch() => Solid.Group(
            Solid.Group(Tuft(1), Tuft(0.6f).Turned(0, 0, 40).At(0, -0.2f, 0)).Paint(s_Hair).Gloss(0.2f),
            Torus(0.15f, 0.07f, sides: 12, tubeSides: 6).At(0, -0.11f, 0).Paint(Paints.Paper).Glowing(0.4f))
        .Turned(0, 0, 40).At(0.66f, 1.88f, -0.16f);

    private static Solid Dungarees() => Solid.Group(
        Lathe([(0.31f, 0.8f), (0.29f, 1), (0.2f, 1.18f)], sides: 12).Paint(Paints.Paper),
        Lathe([(0, 0.44f), (0.26f, 0.47f), (0.35f, 0.6f), (0.345f, 0.74f), (0.32f, 0.86f)], sides: 12).Paint(s_Denim),
        RoundedBox(0.34f, 0.26f, 0.12f, 0.04f).At(0, 0.92f, 0.26f).Paint(s_Denim),
        Sphere(0.04f, sides: 6).At(0.11f, 0.98f, 0.32f).Paint(Paints.Gold).Mirrored(),
        Torus(0.345f, 0.035f, sides: 12, tubeSides: 4).Scaled(1, 1.7f, 1).At(0, 0.7f, 0).Paint(s_DarkLeather),
        Extrude(Outlines.Cog(6, 0.1f, 0.07f), 0.05f).At(0, 0.7f, 0.38f).Paint(Paints.Gold).Gloss(1),
        RoundedBox(0.14f, 0.2f, 0.22f, 0.04f).At(-0.37f, 0.6f, -0.08f).Paint(Paints.Leather),
        RoundedBox(0.36f, 0.3f, 0.18f, 0.06f).At(0, 0.78f, -0.36f).Paint(Paints.Leather));

    /// <summary>
    /// The sleeve covers the first 30% of the line from shoulder to hand and is thicker than the
    /// arm inside it, 0.115 against 0.075.
    /// </summary>
    private static Solid Arm() => Solid.Group(
        Limb(s_Shoulder, Vector3.Lerp(s_Shoulder, s_Hand, 0.3f), 0.115f, sides: 8).Paint(Paints.Paper).On("RightUpperArm"),
        Limb(s_Shoulder, s_Hand, 0.075f).Paint(s_Skin).Glowing(0.3f).On("RightUpperArm"),
        Sphere(0.135f, sides: 10).At(s_Hand).Paint("#F2B13C").Gloss(0).On("RightHand"));

    /// <summary>
    /// The sole is 0.07 thick and centred at 0.035, so it stands exactly on y = 0.
    /// </summary>
    private static Solid Leg() => Solid.Group(
        Cylinder(0.135f, 0.26f).At(0.16f, 0.42f, 0).Paint(s_Denim),
        Torus(0.125f, 0.045f, sides: 8, tubeSides: 4).At(0.16f, 0.29f, 0).Paint("#BFE4FF"),
        RoundedBox(0.27f, 0.25f, 0.4f, 0.11f, steps: 2).At(0.17f, 0.14f, 0.05f).Paint(Paints.Leather),
        RoundedBox(0.29f, 0.07f, 0.42f, 0.03f).At(0.17f, 0.035f, 0.05f).Paint(s_DarkLeather));

    private static Solid Scarf()
    {
        const float Length = ScarfLinks * ScarfLinkLength;
        // Starts at link 1, 0.3 behind the collar, because the ring round the neck covers the gap.
        // A cross-section at each joint lets the cloth bend there.
        Vector3[] spine = [.. Enumerable.Range(1, ScarfLinks).Select(link => Vector3.Back * ScarfLinkLength * link)];
        var cloth = Tube(spine, 0.24f, sides: 8).Scaled(1, 0.42f, 1).Paint(Paints.Danger);
        // Slightly fatter than the cloth so that it shows outside it, and short enough for both
        // ends to fall on the last link.
        var stripe = Tube([new(0, 0, 0.16f - Length), new(0, 0, 0.08f - Length)], 0.25f, sides: 8).Scaled(1, 0.45f, 1)
            .Paint(Paints.Paper);
        // Three strands 0.17 apart, shifted back by one step to centre them at -0.17, 0 and 0.17.
        var fringe = Limb(new(0, 0, -Length), new(0, 0, -Length - 0.15f), 0.045f, sides: 4)
            .Repeated(3, Vector3.Right * 0.17f).At(-0.17f, 0, 0).Paint(Paints.Danger);
        // A point's distance behind the collar picks its bone: z = -0.9 gives 3.1 and so Scarf3.
        // The added 0.1 stops rounding from dropping a joint to the link before. The cloth's end
        // at -2.4 gives 8, which Min brings down to 7, the last bone.
        return Solid.Group(
                Torus(0.27f, 0.135f, sides: 14, tubeSides: 8).Paint(Paints.Danger).On("Chest"),
                Solid.Group(cloth, stripe, fringe)
                    .On(point => ScarfBone(Math.Min((int)(0.1f - point.Z / ScarfLinkLength), ScarfLinks - 1))))
            .Glowing(0.3f).At(s_Collar);
    }
}
