/*
 * Describes a boss on wheels, with its body, four attacks and the order in which it uses them.
 * Rolling is the one place that turns the wheels, and both Gait and the ram pose go through it.
 * Mind has two bands of life, the lower one with more rams and with summoned mice. Bone names tie
 * Bones, Parts and the clips together, and the times in each move's pose repeat those of its hits.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A runaway locomotive. It rams the length of the arena, rains coal, and lets off steam when it is crowded.</summary>
internal sealed class ScrapEngine : Boss
{
    /// <summary>
    /// Shared by the ram and the summons. The puffs start at 4.4, just above the funnel's rim at
    /// 4.1, so a taller funnel needs a higher start.
    /// </summary>
    private static readonly EffectAndSound s_Smoke = Effects.Once("Smoke", Particles.Puffs(Paints.Paper, 7, 8).Raised(4.4f) with
    {
        Shape = EmitShape.Fountain,
        Size = (0.9f, 1.5f),
        Lifetime = (0.5f, 0.9f),
    }).With(Sounds.Whistle);

    /// <summary>
    /// Aiming stops at 0.6 as the whistle blows, and the charge runs from 1.5 to 2.4, covering 13
    /// in 0.9. Its width of 3.7 is twice the radius in Stats. ScaleZ is told to rest at 1 because
    /// that is full length, whereas a turn rests at 0.
    /// </summary>
    private readonly Move m_Ram = new Move("Ram", 3).Aims(until: 0.6).Plays(0.6, s_Smoke)
        .Charges(1.5, 2.4, distance: 13, width: 3.7f)
        .Posed(clip => Rolling(clip, turns: 7).Bone(Body).TurnX(Hold(-12, 3, 1.5, 2.4)).ScaleZ(Hold(0.85, 1.1, 1.5, 2.4, rest: 1)));

    /// <summary>
    /// Three volleys of 3 make 9 coals. Aiming goes on until the last volley at 1.9, and both Pump
    /// curves list the same three times so that funnel and body kick with each.
    /// </summary>
    private readonly Move m_Coals = new Move("Coals", 2.8).Aims(until: 1.9, keenness: 1)
        .Fires(Lob(Missiles.Coal, speed: 7, count: 3, angle: 70, scatter: 1.5f), 0.7, 1.3, 1.9).Plays(0.7, Sounds.Cannon)
        .Plays(1.9, Sounds.Cannon)
        .Posed(clip => clip.Bone("Funnel").Squash(Pump(0.6, 1.4, 0.7, 1.3, 1.9))
            .Bone(Body).Squash(Pump(0.92, 1.05, 0.7, 1.3, 1.9)));

    /// <summary>
    /// The quake and the pellet ring go off together at 1.3 around the engine, so the move does no
    /// aiming.
    /// </summary>
    private readonly Move m_BlowOff = new Move("BlowOff", 2.2).Plays(0, Sounds.WindUp).Slams(1.3, Quake(5, Sounds.Whistle))
        .Fires(Ring(Missiles.Pellet, 12, speed: 6), 1.3)
        .Posed(clip => clip.Bone(Body).Scale(Pump(1.18, 0.92, 1.3)).TurnZ(Wave(3, cycles: 16)));

    /// <summary>
    /// Reading Enemies makes its static initialisers run, if they have not yet, and those build all
    /// the common toys.
    /// </summary>
    private readonly Move m_AllAboard = new Move("AllAboard", 1.7).Plays(0.6, s_Smoke)
        .Fires(Summon(Enemies.WindUpMouse, 10, within: 4.5f), 0.7)
        .Posed(clip => clip.Bone("Funnel").Squash(Pump(0.6, 1.5, 0.7)).Bone(Body).TurnX(Strike(4, -16, 0.7)));

    protected override ToyStats Stats => Heavy(life: 3000, attack: 22, speed: 3, radius: 1.85f) with { Turning = 1.1f };
    protected override KeyHole Key => new(new(0, 3.4f, -1.35f), 1.4f, Tilt: 80);

    /// <summary>
    /// The wheel bones hang from Root, so the tilting and bouncing of Body leaves the wheels alone.
    /// Each pivot has the same height and z as its wheels in Parts; off the axle, they would swing
    /// round it instead of spinning.
    /// </summary>
    protected override Bone[] Bones =>
    [
        new("Funnel", new(0, 2.6f, 0.9f), Body), new("Drivers", new(0, 0.9f, -1.15f), Root),
        new("Bogie", new(0, 0.6f, 0.75f), Root),
    ];

    /// <summary>
    /// The ribs at the front run from i = -3 to 3. The middle one reaches z = 2.75 and the outer
    /// ones only 2.24, which makes the wedge. Wheels are mirrored before On, so both of a pair turn
    /// on one bone.
    /// </summary>
    protected override Solid[] Parts =>
    [
        RoundedBox(2.3f, 0.45f, 4, 0.12f).Paint(Navy).At(0, 0.75f, -0.1f),
        Ringed(18, (1.05f, -0.7f), (1.05f, -0.1f, Pine), (1.1f, -0.08f, Brass), (1.1f, 0.1f, Brass), (1.05f, 0.12f, Brass),
            (1.05f, 1.2f, Pine), (1.16f, 1.25f, Iron), (1.16f, 1.55f, Iron), (0, 1.6f, Iron))
            .Gloss(1).Forwards().At(0, 1.8f, 0),
        Face.Turned(-24, 0, 0).At(0, 1.9f, 1.62f),
        Ringed(14, (0.36f, 2.6f), (0.36f, 3.2f, Iron), (0.72f, 3.8f, Iron), (0.76f, 4.05f, Brass), (0.55f, 4.1f, Brass),
            (0.45f, 3.9f, Ink), (0, 3.9f, Orange))
            .Gloss(0.8f).At(0, 0, 0.75f).On("Funnel"),
        Capsule(0.36f, 1, 10).Paint(Brass).Gloss(1).At(0, 2.85f, -0.2f),
        Solid.Group(
                RoundedBox(2.3f, 2.3f, 1.5f, 0.15f).Paint(Pine).Gloss(0.8f),
                RoundedBox(2.7f, 0.3f, 1.95f, 0.14f).Paint(Wine).At(0, 1.25f, 0),
                Patch(0.8f, 0.75f, Lemon).Glowing().Out(1.16f, right: 90).At(0, 0.45f, 0).Mirrored(),
                Spot(0.26f, Lemon, 10).Glowing().At(0.75f, 0.72f, 0.76f).Mirrored(),
                Patch(1.3f, 0.7f, Lemon).Glowing().Out(0.76f, right: 180).At(0, 0.45f, 0))
            .At(0, 2.05f, -1.35f),
        Solid.Group(Enumerable.Range(-3, 7).Select(i =>
            Limb(new(0.3f * i, 0.9f, 1.85f), new(0.38f * i, 0.2f, 2.75f - 0.17f * Math.Abs(i)), 0.13f)
                .Paint(i % 2 == 0 ? Lemon : Navy))),
        Spoked(0.9f).At(1.3f, 0.9f, -1.15f).Mirrored().On("Drivers"),
        Spoked(0.6f).At(1.27f, 0.6f, 0.75f).Mirrored().On("Bogie"),
    ];

    protected override ClipBuilder Gait => Rolling(Run(1), turns: 1).With(Always);

    /// <summary>
    /// With 3000 life the change comes at 1500. Above it, the engine rams once and then lets the
    /// gap choose between steam and coal; below it, three rams come in a row and the steam follows
    /// whatever the gap.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.5f, InTurn(Repeat(3, m_Ram), m_BlowOff, m_AllAboard, m_Coals, Rest(1.2f))),
        (1, InTurn(m_Ram, Rest(0.8f), ByGap((3, m_BlowOff), (Beyond, m_Coals)), Chase(5, seconds: 2))));

    private static Solid Face => Solid.Group(
        Cylinder(1.08f, 0.5f, 18).Paint(Brass).Gloss(1).Forwards(),
        Stud(0.98f, Iron, 18).Scaled(1, 1, 0.5f).At(0, 0, 0.25f),
        Solid.Group(Torus(0.36f, 0.07f, 12).Paint(Tin).Forwards(), GrandEye(0.34f, Orange, scowl: 26, brow: Copper))
            .At(0.42f, 0.3f, 0.45f).Mirrored(),
        RoundedBox(1.15f, 0.45f, 0.2f, 0.1f).Paint(Orange).Glowing().At(0, -0.45f, 0.42f),
        Box(0.1f, 0.5f, 0.1f).Paint(Ink).At(-0.36f, -0.45f, 0.53f).Repeated(4, new(0.24f, 0, 0)));

    /// <summary>
    /// Squash is a scale, so its wave is centred on 1. Gait adds this layer itself through With.
    /// </summary>
    protected override ClipBuilder Always(ClipBuilder clip) =>
        clip.Bone("Funnel").Squash(Wave(0.12, cycles: 3, centre: 1)).Bone(Body).MoveY(Hop(0.06, cycles: 6));

    /// <summary>
    /// Drivers make half a turn for each full turn of the bogie. Every spoke is a bar right through
    /// the hub, so a wheel looks the same after 180 degrees and the looping gait shows no jump; a
    /// whole number of turns keeps that true.
    /// </summary>
    private static ClipBuilder Rolling(ClipBuilder clip, int turns) =>
        clip.Bone("Drivers").TurnX(Ramp(0, 180 * turns)).Bone("Bogie").TurnX(Ramp(0, 360 * turns));

    /// <summary>
    /// Modelled lying flat at about unit size, then scaled, and only then stood on its side, so one
    /// shape serves both wheel sizes.
    /// </summary>
    private static Solid Spoked(float radius) => Solid.Group(
        Torus(0.88f, 0.16f, 14).Paint(Iron), Cylinder(0.8f, 0.1f, 14).Paint(Wine),
        Box(1.6f, 0.2f, 0.16f).Paint(Lemon).Around(3), Dome(0.25f).Paint(Brass).At(0, 0.05f, 0)).Scaled(radius).Sideways();
}
