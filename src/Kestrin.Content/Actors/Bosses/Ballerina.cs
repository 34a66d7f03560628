/*
 * Describes a boss as a jointed body plus a set of timed attacks, handed to the Boss base class
 * through overrides. The moves are built once per instance as fields, and Mind puts them in order
 * by how much life is left. Poses, Parts and Bones meet only through bone names given as strings,
 * so a bone must be renamed in all three. The music box is kept off the Dancer bone, so it does
 * not spin with her.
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
/// Dances on her music box: spirals of stars, a lullaby that puts the hero to sleep, and at last a pirouette that cuts.
/// </summary>
internal sealed class Ballerina : Boss
{
    /// <summary>The dancer is drawn up standing near the ground, and then set on her box.</summary>
    private const float Lift = 0.7f;

    /// <summary>
    /// Ten volleys start at 1 and come 0.26 apart, so the last leaves at 1 + 9 × 0.26 = 3.34,
    /// before the arms and leg come down at 3.5. Four stars lie 90 degrees apart, so a turn of -62
    /// sends the next volley between the paths of the last.
    /// </summary>
    private readonly Move m_Stars = new Move("Stars", 4.3).Plays(1, Sounds.Twirl)
        .Shoots(Ring(Missiles.Star, 4, speed: 5.5f).Repeating(10, every: 0.26f, turning: -62), 1)
        .Posed(clip => clip.Bone("Dancer").TurnY(Twirl(3, 1, 3.6)).Flap("Arm", Hold(10, -55, 1, 3.5))
            .Bone("Leg").TurnX(Hold(0, 85, 1, 3.5)));

    /// <summary>
    /// The dash, the whirl (1.1 plus 3 seconds) and the spin share the span 1.1 to 4.1, so retime
    /// them together. The warning fills the 1.1 seconds before it and is drawn wider than the blow,
    /// 3.3 against 2.8.
    /// </summary>
    private readonly Move m_Pirouette = new Move("Pirouette", 4.8).Warns(Warnings.Area(3.3f, seconds: 1.1f)).Plays(0, Sounds.WindUp)
        .Aims(until: 4.1, keenness: 0.35).Dashes(1.1, 4.1, distance: 13).Fires(Whirl(2.8f, seconds: 3), 1.1)
        .Posed(clip => clip.Bone("Dancer").TurnY(Twirl(9, 1.1, 4.1)).Bone("Tutu").Scale(Hold(0.8, 1.45, 1.1, 4, rest: 1))
            .Flap("Arm", Hold(-70, 12, 1.1, 4)));

    private readonly Move m_Lullaby = new Move("Lullaby", 2.5).Slams(1.5, Quake(6, Sounds.Sleep, AilmentType.Sleep))
        .Plays(0.1, Effects.Once("Tune",
            Particles.Rising(Shapes.Note, Paints.Magenta, 0, 5) with { Rate = 24, Size = (0.7f, 1) }).With(Sounds.WindUp))
        .Posed(clip => clip.Bone("Dancer").TurnZ(Wave(12, cycles: 2)).Flap("Arm", Strike(15, -80, 1.5)));

    private readonly Move m_Petals = new Move("Petals", 2.4).Aims(until: 0.3)
        .Shoots(Fan(Missiles.Star, 7, 110, speed: 6.5f), 1, 1.5)
        .Posed(clip => clip.Bone("Dancer").TurnX(Strike(-14, 24, 1, 1.5)).Flap("Arm", Strike(15, -70, 1, 1.5)));

    private readonly Rule m_Glide = FlyAcross(
        new Move("Curtsy", 0.7).Posed(clip => clip.Bone("Dancer").Squash(Ramp(1, 0.82)).Flap("Arm", Ramp(0, -90))),
        new Move("Glide", 1).Looping()
            .Posed(clip => clip.Bone(Body).MoveY(Wave(0.2, centre: 1)).TurnX(12).Bone("Leg").TurnX(90).Flap("Arm", -55)),
        speed: 9);

    protected override ToyStats Stats => Heavy(life: 2800, attack: 17, speed: 3.2f, radius: 1.55f);
    protected override KeyHole Key => new(new(0, 0.5f, -1.45f), 1.4f, Tilt: 10);

    /// <summary>
    /// Tutu, Leg and Arm hang from Dancer, so one turn of Dancer carries the whole figure. Their
    /// pivots add Lift because Parts raises the finished figure by the same amount; without it the
    /// joints would sit 0.7 too low.
    /// </summary>
    protected override Bone[] Bones =>
    [
        new("Dancer", new(0, 0.9f, 0), Body), new("Tutu", new(0, 2.35f + Lift, 0), "Dancer"),
        new("Leg", new(0.18f, 2.2f + Lift, 0), "Dancer"),
        .. Pair("Arm", new(0.42f, 3.2f + Lift, 0), "Dancer"),
    ];

    /// <summary>
    /// Of the two legs only the unmirrored one is put on the Leg bone, so the other stays planted
    /// while she dances. Shoe tips start at 0.2, and Lift brings them to 0.9, level with the top of
    /// the box.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(18, (1.5f, 0), (1.6f, 0.18f, Brass), (1.48f, 0.22f, Brass), (1.48f, 0.7f, Violet), (1.58f, 0.74f, Brass),
            (1.5f, 0.9f, Brass), (1.3f, 0.9f, Brass), (0, 0.92f, Wine)).Gloss(1),
        Stud(0.16f, Mint, 6).Gloss(1).Out(1.48f).At(0, 0.46f, 0).Around(10),
        Solid.Group(
                Leg.Scaled(-1, 1, 1),
                Leg.On("Leg"),
                Solid.Group(Frill(1.3f, Rose, 0), Frill(1.05f, Blush, 0.12f), Frill(0.7f, Snow, 0.22f))
                    .Turned(-20, 0, 0).At(0, 2.35f, 0).On("Tutu"),
                Lathe([(0.42f, 2.4f), (0.3f, 2.7f), (0.46f, 3.1f), (0.2f, 3.4f)], 12).Paint(Rose).Gloss(0.8f),
                Solid.Group(
                        Tube([new(0.4f, 3.2f, 0), new(0.95f, 3.4f, 0.1f), new(1.35f, 3.95f, 0.15f), new(1.3f, 4.6f, 0.1f)], 0.12f,
                            6),
                        Sphere(0.18f).At(1.24f, 4.72f, 0.1f))
                    .Paint(Skin).On("ArmR").Mirrored(),
                Head.Turned(-22, 0, 0).At(0, 4.1f, 0.05f))
            .At(0, Lift, 0).On("Dancer"),
    ];

    protected override ClipBuilder Gait => Run(1.6).Bone("Dancer").TurnY(Ramp(0, 360, Ease.Smooth)).Bone("Leg").TurnX(Hop(60))
        .Flap("Arm", Hop(-40)).Bone(Body).TurnZ(Wave(4));

    /// <summary>
    /// The pirouette and the glide are kept for the lower half of her life, where the list also
    /// drops its Rest.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.5f, InTurn(m_Pirouette, m_Lullaby, m_Glide, m_Stars, m_Petals, m_Glide, m_Petals)),
        (1, InTurn(m_Stars, Chase(5, seconds: 2), m_Lullaby, m_Petals, Rest(1))));

    private static Solid Leg => Solid.Group(
        Lathe([(0.12f, 0.6f), (0.18f, 1.3f), (0.24f, 2.3f)]).Paint(Snow),
        Lathe([(0, 0.2f), (0.2f, 0.45f), (0.13f, 0.75f)]).Paint(Rose)).At(0.18f, 0, 0);

    /// <summary>
    /// The crown's index runs from -2 to 2, giving spikes 0.35, 0.45, 0.55, 0.45 and 0.35 high,
    /// tilted from -30 to 30 degrees in steps of 15.
    /// </summary>
    private static Solid Head => Solid.Group(
        Ball(0.78f, Cream, 16).Gloss(0.8f),
        Ball(0.84f, Violet, 16).Gloss(0.8f).At(0, 0.14f, -0.17f),
        Ball(0.45f, Violet, 12).Gloss(0.8f).At(0, 1.12f, -0.25f),
        GrandEye(0.23f, Violet, scowl: 16, brow: Navy).Out(0.72f, right: 25).Mirrored(),
        Stud(0.13f, Blush).Out(0.75f, right: 42, up: -22).Mirrored(),
        Stud(0.11f, Wine).Scaled(1.3f, 0.7f, 1).Out(0.76f, up: -28),
        Solid.Group(Enumerable.Range(-2, 5).Select(i =>
            Spike(0.13f, 0.55f - 0.1f * Math.Abs(i), Lemon).Gloss(1).Glowing(0.4f).Out(0.8f, up: 62).Turned(0, 0, 15 * i)))
                .At(0, 0.1f, 0));

    protected override ClipBuilder Always(ClipBuilder clip) =>
        clip.Bone("Tutu").TurnY(Ramp(0, 90)).Flap("Arm", Wave(8, centre: -8));

    /// <summary>
    /// The top radius stays 0.3 whatever the size, so a frill flares only while radius × 0.85
    /// exceeds it; the smallest one used, 0.7, gives 0.595.
    /// </summary>
    private static Solid Frill(float radius, Color paint, float height) => Solid.Group(
        Cone(radius * 0.85f, 0.2f, 12, topRadius: 0.3f),
        Sphere(radius * 0.25f, 6).Scaled(1, 0.4f, 1).At(0, -0.08f, radius * 0.78f).Around(12)).Paint(paint).Gloss(0)
            .At(0, height, 0);
}
