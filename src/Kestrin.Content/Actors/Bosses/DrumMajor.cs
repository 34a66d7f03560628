/*
 * Defines a boss whose attacks keep time with his drum. Each move field sets shots or blows,
 * sounds and a pose on one clock, and the poses reach the model through the bone names in Bones.
 * Mind runs the moves in order, using the gap to the hero to choose between a blow and a charge at
 * first, then a fixed list that calls guards once life is low. Head and Drum are modelled around
 * their own centres and placed by Parts.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The parade's master. His drum throws rings of notes, and once he is rattled he whistles up his guard.</summary>
internal sealed class DrumMajor : Boss
{
    /// <summary>
    /// The right stick strikes at 1 and 2 and the left at 1.5, with a ring, a sound and a dent in
    /// the drum for each. Ten notes lie 36 degrees apart and nine lie 40 apart, so the middle ring
    /// does not simply repeat the gaps of the others.
    /// </summary>
    private readonly Move m_Roll = new Move("Roll", 2.9).Aims(until: 0.2).Shoots(Ring(Missiles.Note, 10, speed: 5), 1, 2)
        .Fires(Ring(Missiles.Note, 9, speed: 5), 1.5)
        .Plays(1, Sounds.Drum).Plays(1.5, Sounds.Drum).Plays(2, Sounds.Drum)
        .Posed(clip => clip.Bone("ArmR").TurnX(Strike(-80, 18, 1, 2)).Bone("ArmL").TurnX(Strike(-80, 18, 1.5))
            .Bone("Drum").Squash(Pump(1.05, 0.85, 1, 1.5, 2)));

    /// <summary>
    /// The body rises by 0.7 and is back at 0 at 1.2, so he seems to land on the beat that sends
    /// out the quake.
    /// </summary>
    private readonly Move m_Boom = new Move("Boom", 2.1).Plays(0, Sounds.WindUp)
        .Slams(1.2, Quake(4.8f, Sounds.Drum, AilmentType.BlownHeadUp))
        .Posed(clip => clip.Swing("Arm", Strike(-125, 22, 1.2)).Bone(Body).TurnX(Strike(-14, 12, 1.2)).MoveY(Strike(0.7, 0, 1.2))
            .Bone("Drum").Squash(Pump(1.1, 0.7, 1.2)));

    /// <summary>
    /// Aim is fixed at 0.4 as the whistle blows, and the charge starts at 1.3, so the hero has 0.9
    /// seconds to leave the lane. The lane's width of 3.2 is twice the radius in Stats. He covers
    /// 10 in 1.1 seconds, about 9 a second.
    /// </summary>
    private readonly Move m_QuickMarch = new Move("QuickMarch", 3).Aims(until: 0.4).Charges(1.3, 2.4, distance: 10, width: 3.2f)
        .Plays(0.4, Sounds.Whistle)
        .Posed(clip => clip.Stride("Leg", 45, cycles: 9).Stride("Arm", 30, cycles: 9).Bone(Body).TurnX(Hold(-10, 12, 1.3, 2.4)));

    /// <summary>
    /// The guards appear at 0.8, after the whistle at 0.6 and while the arm is still raised.
    /// </summary>
    private readonly Move m_CallTheGuard = new Move("CallTheGuard", 1.8).Plays(0.6, Sounds.Whistle)
        .Fires(PostGuards(Enemies.Sentry, 6), 0.8)
        .Posed(clip => clip.Bone("ArmR").TurnX(Hold(10, -130, 0.6, 1.3)).Bone(Body).Squash(Hold(0.88, 1.12, 0.6, 1.3, rest: 1)));

    protected override ToyStats Stats => Heavy(life: 2200, attack: 18, speed: 2.6f, radius: 1.6f);
    protected override KeyHole Key => new(new(0, 2.1f, -0.9f), 1.7f, Tilt: 15);

    /// <summary>
    /// The legs hang from Root, so when Boom or QuickMarch tilts the body the feet do not tilt with
    /// it.
    /// </summary>
    protected override Bone[] Bones =>
        [.. Pair("Leg", new(0.5f, 1.2f, 0), Root), .. Pair("Arm", new(1.15f, 2.5f, 0)), new("Drum", new(0, 1.3f, 1.3f), Body)];

    /// <summary>
    /// The stick and its beater share the arm's bone, so turning ArmR or ArmL swings the whole
    /// reach onto the drum. The drum's tilt is built into the solid, which leaves its bone free for
    /// the squash.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(16, (0.7f, 0.9f), (1.08f, 1.15f, Royal), (1.14f, 1.4f, Snow), (1.12f, 2.1f, Royal), (0.85f, 2.7f, Royal),
            (0.6f, 2.9f, Lemon)).Gloss(0.7f),
        Solid.Group(Dome(0.5f, 10).Scaled(1, 0.5f, 1), Capsule(0.07f, 0.4f, 4).At(0, -0.14f, 0.44f).Around(10))
            .Paint(Brass).Gloss(1).Turned(0, 0, -18).At(1.1f, 2.72f, 0).Mirrored(),
        Head.Turned(-20, 0, 0).At(0, 3.4f, 0.1f),
        Drum.Turned(14, 0, 0).At(0, 1.3f, 1.4f).On("Drum"),
        Solid.Group(
                Limb(new(1.15f, 2.45f, 0), new(1.45f, 2.1f, 0.75f), 0.3f, 8).Paint(Royal),
                Ball(0.32f, Snow, 10).At(1.42f, 2.15f, 1),
                Limb(new(1.5f, 2.1f, 0.9f), new(0.65f, 2.5f, 1.6f), 0.08f).Paint(Wood),
                Ball(0.27f, Orange, 10).Gloss(0).At(0.6f, 2.52f, 1.65f))
            .On("ArmR").Mirrored(),
        Solid.Group(Cylinder(0.33f, 0.9f, 10).Paint(Snow).At(0, 0.7f, 0), Foot(0.46f, Navy, 10).Gloss(1).At(0, 0, 0.15f))
            .At(0.52f, 0, 0).On("LegR").Mirrored(),
    ];

    /// <summary>
    /// The arm waves have opposite signs around the same centre, so one swings to -40 as the other
    /// reaches 10, keeping the sticks out of step.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.9).Waddle(0.16, 5).Stride("Leg", 40)
        .Bone("ArmR").TurnX(Wave(25, centre: -15)).Bone("ArmL").TurnX(Wave(-25, centre: -15));

    /// <summary>
    /// Within 3.5 the quake, which reaches 4.8, is sure to be in range; farther off he charges to
    /// close the gap. The low-life list marches twice whatever the distance.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.55f, InTurn(m_CallTheGuard, m_QuickMarch, m_Roll, Chase(4, seconds: 2), m_Boom, m_QuickMarch, m_Roll, Rest(1))),
        (1, InTurn(m_Roll, Chase(4, seconds: 2.5f), ByGap((3.5f, m_Boom), (Beyond, m_QuickMarch)), Rest(1))));

    private static Solid Head => Solid.Group(
        Ball(0.85f, Skin, 16),
        GrandEye(0.25f, Royal, brow: Wood).Out(0.79f, right: 24, up: 10).Mirrored(),
        Ball(0.19f, Blush).Out(0.86f, up: -8),
        Stud(0.17f, Blush).Out(0.8f, right: 48, up: -12).Mirrored(),
        Tube([new(0, -0.32f, 0.85f), new(0.3f, -0.42f, 0.82f), new(0.62f, -0.36f, 0.72f), new(0.85f, -0.1f, 0.62f)], 0.12f, 6)
            .Paint(Wood).Mirrored(),
        Ringed(16, (0.74f, 0.42f), (0.84f, 0.46f, Brass), (0.84f, 0.62f, Brass), (0.98f, 1.2f, Navy), (0.9f, 1.7f, Navy),
            (0.55f, 2, Navy), (0, 2.1f, Navy)).Gloss(0),
        Extrude(Outlines.Star(5, 0.42f, 0.2f), 0.12f).Paint(Lemon).Gloss(1).At(0, 1.15f, 0.98f),
        Lathe([(0.06f, 0), (0.27f, 0.7f), (0.22f, 1.1f), (0, 1.4f)]).Paint(Snow).Turned(0, 0, -14).At(0.8f, 1.1f, 0.3f));

    /// <summary>
    /// Each cord runs from the upper rim to 25 degrees aside on the lower one, and its mirror image
    /// makes a V. Seven of these stand 51.4 degrees apart, so neighbouring feet nearly meet and the
    /// zigzag closes. A different count needs a different sideways offset.
    /// </summary>
    private static Solid Drum => Solid.Group(
        Cylinder(1, 0.95f, 18).Paint(Orange).Gloss(0.8f),
        Disc(0.95f, 18).Paint(Cream).At(0, 0.5f, 0),
        Extrude(Outlines.Star(5, 0.5f, 0.23f), 0.02f).Paint(Royal).Turned(90, 0, 0).At(0, 0.51f, 0),
        Torus(1, 0.1f, 18).Paint(Brass).Gloss(1).At(0, -0.48f, 0).Repeated(2, Vector3.Up * 0.96f),
        Rod(new(0, 0.45f, 1.03f), new(0.44f, -0.45f, 0.93f), 0.045f, Snow).Mirrored().Around(7));
}
