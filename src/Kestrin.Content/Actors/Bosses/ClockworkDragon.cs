/*
 * Defines a winged boss whose fight has three stages, chosen by remaining life in Mind. Its fields
 * hold finished moves, each pairing attack times with a pose on the same clock, so a change to one
 * time usually needs the matching pose time changed too. Bones sets up the joints, and Parts hangs
 * solids on them by name, taking the larger pieces from Head and Wing. Gait mixes in Always, which
 * keeps the wings, tail and heart moving as it walks.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The foundry's heart. It breathes fire and calls down meteors, takes to the air when hurt, and ends in a fury.</summary>
internal sealed class ClockworkDragon : Boss
{
    /// <summary>
    /// Nine bursts start at 1.2, the last at 1.2 + 8 × 0.17 = 2.56, just inside the open-jaw hold
    /// that ends at 2.7. Head is a child of Throat, so its -18 is taken off the throat's 34 and the
    /// face tips down by 16.
    /// </summary>
    private readonly Move m_Breath = new Move("Breath", 3.4).Aims(until: 0.4).Plays(1, Sounds.Roar)
        .Shoots(Fan(Missiles.Flame, 2, 55, speed: 8, muzzle: 3).Scattered().Repeating(9, every: 0.17f), 1.2)
        .Posed(clip => clip.Bone("Throat").TurnX(Hold(-28, 34, 1.2, 2.7))
            .Bone("Head").TurnX(Hold(-10, -18, 1.2, 2.7)).TurnY(Wave(10, cycles: 5))
            .Bone("Jaw").TurnX(Hold(5, 35, 1.2, 2.7)));

    /// <summary>
    /// Hail falls three times, while Stalker joins the first and last falls and leaves the middle
    /// one without it.
    /// </summary>
    private readonly Move m_Meteors = new Move("Meteors", 3.4).Plays(0.6, Sounds.Roar).Plays(1.5, Sounds.Meteor)
        .Fires(Hail(Missiles.Flame, 6, spread: 11, radius: 1.9f), 0.7, 1.5, 2.3)
        .Fires(Stalker(Missiles.Flame, radius: 2.1f), 0.7, 2.3)
        .Posed(clip => clip.Bone("Throat").TurnX(Hold(15, -30, 0.7, 2.6)).Bone("Jaw").TurnX(Hold(0, 35, 0.7, 2.6))
            .Flap("Wing", Wave(30, cycles: 7, centre: 15)));

    /// <summary>
    /// The body winds up to 40 and then whips to -360, a turn of 400 degrees in 0.45 seconds.
    /// Ending on a full turn leaves it facing as it began, so nothing has to unwind. The blow at
    /// 1.25 falls inside the whip, when the tail is stretched longest.
    /// </summary>
    private readonly Move m_TailSweep = new Move("TailSweep", 2.1).Plays(0, Sounds.WindUp)
        .Slams(1.25, Quake(5.4f, Sounds.Stomp, AilmentType.BlownHeadDown))
        .Posed(clip => clip.Bone(Root).TurnY((0, 0), (1.05, 40), (1.5, -360, Ease.Out)).Bone("Tail").ScaleZ(Pump(0.9, 1.4, 1.25)));

    /// <summary>
    /// Take-off at 0.55 plus 1.15 in the air means landing at 1.7, and the ring of flames follows
    /// at 1.75. Changing the jump's length means moving the ring as well.
    /// </summary>
    private readonly Move m_Dive = new Move("Dive", 2.5).Aims(until: 0.5)
        .Leaps(0.55, Jump(8.5f, seconds: 1.15f, radius: 3.8f, AilmentType.BlownHeadUp), height: 5.5)
        .Fires(Ring(Missiles.Flame, 12, speed: 6), 1.75)
        .Posed(clip => clip.Flap("Wing", Wave(42, cycles: 6)));

    /// <summary>
    /// Eight rings start at 1.1, the last at 1.1 + 7 × 0.38 = 3.76, so the bats arrive at 4 once
    /// the fire has stopped and the pose lets go.
    /// </summary>
    private readonly Move m_Inferno = new Move("Inferno", 4.8).Plays(0.8, Sounds.Roar)
        .Shoots(Ring(Missiles.Flame, 7, speed: 5.5f).Repeating(8, every: 0.38f, turning: 34), 1.1)
        .Fires(Summon(Enemies.CogBat, 4, within: 5), 4)
        .Posed(clip => clip.Bone("Heart").Scale(Hold(0.7, 1.5, 1.1, 4, rest: 1)).Flap("Wing", Hold(-35, 25, 1.1, 4))
            .Bone("Throat").TurnX(Hold(20, -24, 1.1, 4)).Bone("Jaw").TurnX(Hold(0, 35, 1.1, 4)));

    /// <summary>
    /// The height wave has a negative size, so the body sinks as the wings rise and lifts as they
    /// beat down, between 2.35 and 2.85 above its rest.
    /// </summary>
    private readonly Rule m_Soar = FlyAcross(
        new Move("Unfurl", 0.7).Plays(0.5, Sounds.Leap)
            .Posed(clip => clip.Flap("Wing", Ramp(0, 50)).Bone(Root).Squash(Ramp(1, 0.8))),
        new Move("Soar", 0.5).Looping()
            .Posed(clip => clip.Flap("Wing", Wave(45)).Bone(Root).MoveY(Wave(-0.25, centre: 2.6)).TurnX(16)),
        speed: 10);

    protected override ToyStats Stats => Heavy(life: 4400, attack: 19, speed: 2.8f, radius: 2);
    protected override KeyHole Key => new(new(0, 2.5f, -0.9f), 1.7f, Tilt: 55);

    /// <summary>
    /// Throat, Head and Jaw form a chain, so bending the throat carries the other two. The legs
    /// hang from Root, which keeps them out of the body's own movements.
    /// </summary>
    protected override Bone[] Bones =>
    [
        .. Pair("Leg", new(1.1f, 1.2f, -0.2f), Root), .. Pair("Wing", new(0.8f, 2.6f, -0.4f)), new("Tail", new(0, 1, -1.2f), Body),
        new("Heart", new(0, 1.75f, 1.3f), Body), new("Throat", new(0, 2.4f, 0.4f), Body), new("Head", new(0, 3.9f, 0.6f), "Throat"),
        new("Jaw", new(0, 3.85f, 0.9f), "Head"),
    ];

    /// <summary>
    /// Loops build the tapering pieces. The tail's five balls shrink from 1 to 0.4, and the squared
    /// index bends them aside by 0, 0.07, 0.28, 0.63 and 1.12. Scaling comes before At, so it
    /// shrinks the ball and not its distance from the body.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ball(1.4f, Teal, 16).Gloss(1).Scaled(1, 1, 1.08f).At(0, 1.6f, -0.1f),
        Solid.Group(
                Extrude(Outlines.Cog(9, 0.88f, 0.7f), 0.3f).Paint(Brass).Gloss(1),
                Stud(0.55f, Orange, 12).Glowing().At(0, 0, 0.15f), Stud(0.3f, Lemon).Glowing().At(0, 0, 0.32f))
            .Turned(-15, 0, 0).At(0, 1.75f, 1.35f).On("Heart"),
        Solid.Group(Enumerable.Range(0, 3).Select(i => Solid.Group(Ball(0.68f - 0.06f * i, Teal, 12),
            Torus(0.6f - 0.05f * i, 0.1f, 12).Paint(Brass).At(0, 0.24f, 0))
            .Gloss(1).At(0, 2.7f + 0.45f * i, 0.35f + 0.08f * i))).On("Throat"),
        Head.Turned(-12, 0, 0).At(0, 4.2f, 0.75f).On("Head"),
        Wing.Turned(-68, 0, 0).Turned(0, 0, 12).At(0.8f, 2.6f, -0.5f).On("WingR").Mirrored(),
        Solid.Group(Enumerable.Range(0, 5)
            .Select(i => Solid.Group(Ball(0.7f, Teal, 10).Gloss(1), Spike(0.3f, 0.6f, Lemon).Out(0.6f, up: 110))
            .Scaled(1 - 0.15f * i).At(0.07f * i * i, 0.85f - 0.06f * i, -1.6f - 0.55f * i))).On("Tail"),
        Solid.Group(
                Ball(0.72f, Teal, 12).Gloss(1).Scaled(0.75f, 1, 1).At(1.25f, 0.95f, -0.1f),
                Extrude(Outlines.Cog(7, 0.42f, 0.3f), 0.14f).Paint(Brass).Out(1.78f, right: 90).At(0, 1, -0.1f),
                Foot(0.5f, Teal, 10).At(1.3f, 0, 0.45f),
                Spike(0.13f, 0.4f, Cream).At(1.02f, 0.13f, 0.98f).Repeated(3, new(0.28f, 0, 0)))
            .On("LegR").Mirrored(),
    ];

    protected override ClipBuilder Gait =>
        Run(1.1).With(Always).Waddle(0.15, 5).Stride("Leg", 30).Bone("Throat").TurnX(Wave(6, cycles: 2));

    /// <summary>
    /// ByGap picks the sweep when the hero is within 3.5, well inside its reach of 5.4, and meteors
    /// for greater gaps. The two lists for lower life leave that choice out and fly instead.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.33f, InTurn(m_Inferno, m_Dive, m_Meteors, m_Soar, m_Breath, m_Dive, Rest(0.8f))),
        (0.66f, InTurn(m_Soar, m_Breath, m_Dive, m_Meteors, Chase(4.5f, seconds: 2), m_TailSweep)),
        (1, InTurn(m_Breath, Chase(4.5f, seconds: 2.5f), ByGap((3.5f, m_TailSweep), (Beyond, m_Meteors)), Rest(1))));

    /// <summary>
    /// Modelled around its own centre, then tilted and placed by Parts. The lower jaw names its own
    /// bone, so it can open while the rest follows Head.
    /// </summary>
    private static Solid Head => Solid.Group(
        Ball(0.9f, Teal, 14).Gloss(1).Scaled(1.1f, 0.9f, 1),
        RoundedBox(1.15f, 0.52f, 1.3f, 0.22f, steps: 2).Paint(Mint).Gloss(1).At(0, -0.12f, 1.05f),
        Stud(0.12f, Orange, 6).Glowing().Turned(-70, 0, 0).At(0.26f, 0.13f, 1.42f).Mirrored(),
        Spike(0.1f, 0.3f, Snow).Out(0, up: -90).At(0.48f, -0.32f, 0.95f).Repeated(3, new(-0.03f, 0, 0.3f)).Mirrored(),
        GrandEye(0.31f, Orange, scowl: 28, brow: Brass).Out(0.82f, right: 36, up: 32).Mirrored(),
        Spike(0.27f, 1.35f, Lemon, 8).Gloss(1).Out(0.7f, right: 125, up: 48).Mirrored(),
        Spike(0.25f, 0.7f, Orange).Scaled(0.4f, 1, 1).Out(0.85f, right: 105, up: -5).Mirrored(),
        Solid.Group(RoundedBox(1, 0.3f, 1.35f, 0.13f).Paint(Brass).Gloss(1), Floor(0.7f, 1).Paint(Orange).Glowing().At(0, 0.16f, 0))
            .At(0, -0.55f, 0.9f).On("Jaw"));

    /// <summary>
    /// The struts repeat corners of the membrane's outline, such as (1.3, 1.5) and (3.1, 0.7), so
    /// moving a corner means moving its strut too. The cog covers the joint where four struts meet.
    /// </summary>
    private static Solid Wing => Solid.Group(
        Cutout(Orange, 0.08f, (0, 0), (1.3f, 1.5f), (3.1f, 0.7f), (2.4f, 0.3f), (2.35f, -0.5f), (1.6f, -0.25f), (1.2f, -0.9f),
            (0.6f, -0.4f)).Glowing(0.45f),
        Solid.Group(
            Limb(Vector3.Zero, new(1.3f, 1.5f, 0), 0.17f), Limb(new(1.3f, 1.5f, 0), new(3.1f, 0.7f, 0), 0.12f),
            Limb(new(1.3f, 1.5f, 0), new(2.35f, -0.5f, 0), 0.09f), Limb(new(1.3f, 1.5f, 0), new(1.2f, -0.9f, 0), 0.09f),
            Extrude(Outlines.Cog(7, 0.4f, 0.28f), 0.4f).At(1.3f, 1.5f, 0)).Paint(Brass).Gloss(1));

    protected override ClipBuilder Always(ClipBuilder clip) =>
        clip.Flap("Wing", Wave(12)).Bone("Tail").TurnY(Wave(16)).Bone("Heart").Scale(Wave(0.06, cycles: 2, centre: 1));
}
