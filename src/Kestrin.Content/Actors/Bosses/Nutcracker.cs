/*
 * Builds a boss wholly from declarations: Bones, Parts and Gait give it a body that can move, the
 * Move fields give it attacks, and Mind chooses among those by the life it has left. Bones are
 * found by name, so a name in Bones must match the one used in On, in Gait and in every Posed
 * clip. Inside a move, aiming, sounds, hits and pose keys share one clock, and a hit that shifts
 * has to take its pose with it.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// King of the lake: a sabre for those who come near, a pistol for those who don't, and nuts that crack into shards.
/// </summary>
internal sealed class Nutcracker : Boss
{
    /// <summary>
    /// The warning, the shot and the muzzle spray all take this reach and the cone below, so the
    /// ground that is marked stays the ground that is hit.
    /// </summary>
    private const float PistolReach = 14;
    private const float PistolCone = 16;

    /// <summary>
    /// Aiming ends at 0.3 and the blow lands at 1.15, which leaves the hero 0.85 to get clear. All
    /// three Strike curves take that same 1.15, so the body and arm arrive together with the hit.
    /// </summary>
    private readonly Move m_Sabre = new Move("Sabre", 2).Aims(until: 0.3).Plays(0.3, Sounds.WindUp)
        .Plays(1.12, Spray(5, 170, Sounds.Twirl))
        .Slams(1.15, Swipe(5.5f, 190, AilmentType.BlownHeadDown))
        .Posed(clip => clip.Bone(Body).TurnY(Strike(60, -85, 1.15)).Bone("ArmR").TurnX(Strike(35, 55, 1.15))
            .TurnY(Strike(50, -20, 1.15)));

    /// <summary>
    /// The 0.75 given to the warning equals the gap between the end of aiming at 0.4 and the shot
    /// at 1.15. Change these three together.
    /// </summary>
    private readonly Move m_Pistol = new Move("Pistol", 1.8).Aims(until: 0.4, keenness: 2.5)
        .Warns(Warnings.Area(PistolReach, 0.75f, PistolCone))
        .Fires(Musket(PistolReach, PistolCone), 1.15).Plays(1.13, Spray(PistolReach, PistolCone, Sounds.Cannon))
        .Posed(clip => clip.Bone("ArmL").TurnX(Strike(-30, -85, 1.15)).Bone(Body).TurnX(Strike(4, -10, 1.15)));

    /// <summary>
    /// Two nuts fly, at 0.8 and 1.6, and each releases a ring of 7 pellets, 14 in all. Aiming lasts
    /// until 1.6 so that the second nut is aimed as well, and both times are repeated in the Strike
    /// curves to make the jaw snap for each.
    /// </summary>
    private readonly Move m_Crack = new Move("Crack", 2.5).Aims(until: 1.6).Plays(0.8, Sounds.Bite).Plays(1.6, Sounds.Bite)
        .Fires(Lob(Missiles.Nut, speed: 6.5f).Releasing(Ring(Missiles.Pellet, 7, speed: 4.5f)), 0.8, 1.6)
        .Posed(clip => clip.Bone("Jaw").MoveY(Strike(-0.6, 0.1, 0.8, 1.6)).Bone(Body).TurnX(Strike(-14, 8, 0.8, 1.6)));

    /// <summary>
    /// The guards are posted at 0.8, while the raised arm and open jaw are held from 0.7 to 1.4.
    /// </summary>
    private readonly Move m_HoldCourt = new Move("HoldCourt", 1.9).Plays(0.7, Sounds.Roar).Fires(PostGuards(Enemies.Sentry, 8), 0.8)
        .Posed(clip => clip.Bone("ArmR").TurnX(Hold(20, -60, 0.7, 1.4)).Bone("Jaw").MoveY(Hold(0, -0.55, 0.7, 1.4)));

    protected override ToyStats Stats => Heavy(life: 3200, attack: 21, speed: 3, radius: 1.55f);
    /// <summary>
    /// The face looks along positive z, so a negative z puts the key in his back.
    /// </summary>
    protected override KeyHole Key => new(new(0, 2.2f, -0.8f), 1.7f, Tilt: 15);

    protected override Bone[] Bones =>
        [.. Pair("Leg", new(0.45f, 1.4f, 0), Root), .. Pair("Arm", new(1.15f, 2.65f, 0)), new("Jaw", new(0, 3, 0.8f), Body)];

    /// <summary>
    /// Sabre and pistol are not mirrored, which gives each hand its own weapon; the pistol's x is
    /// therefore negated by hand. The sabre sits at almost the same point as the right fist, so
    /// move the two together.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(14, (1.1f, 1.15f), (1.05f, 1.3f, Brass), (0.88f, 1.65f, Wine), (0.88f, 1.9f, Ink), (1.05f, 2.7f, Wine),
            (0.5f, 3, Wine)).Gloss(0.9f),
        RoundedBox(0.45f, 0.36f, 0.14f, 0.05f).Paint(Lemon).At(0, 1.77f, 0.88f),
        Stud(0.11f, Lemon).At(0.58f, 2.15f, 0.74f).Repeated(2, new(0.03f, 0.33f, 0.07f)).Mirrored(),
        RoundedBox(0.85f, 0.25f, 0.8f, 0.1f).Paint(Brass).Gloss(1).Turned(0, 0, -12).At(1.15f, 2.92f, 0).Mirrored(),
        Head.Turned(-18, 0, 0).At(0, 3.7f, 0.05f),
        Solid.Group(Limb(new(1.15f, 2.6f, 0), new(1.35f, 1.95f, 0.45f), 0.29f, 8).Paint(Wine),
            Ball(0.32f, Snow, 10).At(1.38f, 1.85f, 0.7f))
            .On("ArmR").Mirrored(),
        Solid.Group(
                Cutout(Tin, 0.1f, (-0.17f, 0.3f), (0.17f, 0.3f), (0.3f, 2.2f), (0.15f, 3), (-0.15f, 2.3f)).Gloss(1).Glowing(0.3f),
                Capsule(0.12f, 1, 6).Sideways().Paint(Brass).At(0, 0.32f, 0))
            .Turned(22, 0, -14).At(1.38f, 1.85f, 0.75f).On("ArmR"),
        Ringed(10, (0, -0.3f), (0.2f, -0.2f, Wood), (0.16f, 0.3f, Wood), (0.16f, 0.9f, Brass), (0.34f, 1.25f, Brass),
            (0, 1.05f, Ink))
            .Gloss(1).Turned(115, 0, 0).At(-1.38f, 2.1f, 0.8f).On("ArmL"),
        Solid.Group(Ringed(10, (0.32f, 0.2f), (0.34f, 0.7f, Ink), (0.38f, 0.85f, Brass), (0.34f, 1.4f, Snow)),
            Foot(0.42f, Ink, 10).Gloss(1).At(0, 0, 0.18f))
            .At(0.46f, 0, 0).On("LegR").Mirrored(),
    ];

    /// <summary>
    /// The arms stride with the opposite sign to the legs, so they swing against them.
    /// </summary>
    protected override ClipBuilder Gait =>
        Run(1).Waddle(0.12, 3).Stride("Leg", 52).Stride("Arm", -14).Bone("Jaw").MoveY(Hop(-0.2, cycles: 2));

    /// <summary>
    /// The bounds rise to 1, so full life has an entry too; with 3200 life they fall at 960 and
    /// 2080. Guards come only in the two lower bands, and the lowest has no Rest.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.3f, InTurn(m_HoldCourt, Repeat(3, m_Pistol), m_Crack, Repeat(2, Duel), m_Crack)),
        (0.65f, InTurn(m_HoldCourt, m_Crack, Repeat(3, Duel), m_Crack, Rest(0.8f))),
        (1, InTurn(Repeat(2, Duel), m_Crack, Rest(1))));

    /// <summary>
    /// Each read makes a new rule around the same Move fields. A chase that stops at 4 can leave
    /// the gap above 3.5, and then the pistol is picked.
    /// </summary>
    private Rule Duel => InTurn(Chase(4, seconds: 1.6f), ByGap((3.5f, m_Sabre), (Beyond, m_Pistol)));

    /// <summary>
    /// Modelled about its own origin; Parts tilts it and lifts it into place. The lower teeth and
    /// the beard hang on the Jaw bone, so they drop while the upper teeth stay put.
    /// </summary>
    private static Solid Head => Solid.Group(
        RoundedBox(1.7f, 1.6f, 1.5f, 0.4f, steps: 2).Paint(Skin),
        GrandEye(0.27f, Teal, scowl: 24, brow: Snow).At(0.38f, 0.32f, 0.75f).Mirrored(),
        Spike(0.17f, 0.4f, Blush).At(0, 0.05f, 0.74f),
        Stud(0.17f, Rose).Turned(0, 25, 0).At(0.66f, -0.1f, 0.68f).Mirrored(),
        Tube([new(0, -0.14f, 0.85f), new(0.35f, -0.2f, 0.85f), new(0.68f, -0.02f, 0.85f)], 0.08f).Paint(Ink).Mirrored(),
        Box(0.95f, 0.95f, 0.1f).Paint(Ink).At(0, -0.72f, 0.72f),
        Teeth.At(0, -0.36f, 0.8f),
        Solid.Group(Teeth.At(0, -0.62f, 0.8f), Cutout(Snow, 0.4f, (-0.52f, -0.74f), (0.52f, -0.74f), (0.4f, -1.3f), (0, -1.65f),
            (-0.4f, -1.3f)).Gloss(0).At(0, 0, 0.8f))
            .On("Jaw"),
        Capsule(0.36f, 1.5f).Paint(Snow).Gloss(0).Turned(0, 0, 8).At(0.92f, -0.1f, 0.05f).Repeated(2, new(-0.4f, 0, -0.62f))
            .Mirrored(),
        Ringed(14, (0.9f, 0.72f), (0.95f, 0.9f, Lemon), (0.92f, 1.35f, Navy)),
        Crown(Navy).Scaled(1.05f, 0.8f, 1.05f).At(0, 1.3f, 0));

    /// <summary>
    /// Four teeth 0.23 apart, starting at -0.345, end at 0.345, which centres the row on x = 0.
    /// </summary>
    private static Solid Teeth =>
        Box(0.19f, 0.22f, 0.12f).Paint(Snow).Glowing(0.6f).At(-0.345f, 0, 0).Repeated(4, new(0.23f, 0, 0));
}
