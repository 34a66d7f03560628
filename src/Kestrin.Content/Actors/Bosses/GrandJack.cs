/*
 * Defines a boss made of a box and a puppet on a spring, where several attacks depend on the
 * puppet ducking inside or shooting out. The move fields pair attack times with poses, and Mind
 * orders them in two lists split at half life. Jack carries the spring and the chest side by side,
 * so poses that stretch one must move the other as well. Parts builds the lid already open, which
 * means a turn of its bone shuts it.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The biggest jack-in-the-box ever made. He juggles, he punches, and his presents are best left unopened.</summary>
internal sealed class GrandJack : Boss
{
    /// <summary>
    /// Both arms get the same turn, not a mirrored one, so one rises as the other falls.
    /// </summary>
    private readonly Move m_Juggle = new Move("Juggle", 2.7).Aims(until: 0.3)
        .Shoots(Ring(Missiles.Ball, 7, speed: 5.5f).Bouncing(1), 1, 1.8)
        .Posed(clip => clip.Bone("ArmR").TurnZ(Wave(40, cycles: 5)).Bone("ArmL").TurnZ(Wave(40, cycles: 5))
            .Bone("Jack").TurnZ(Wave(10, cycles: 5)));

    /// <summary>
    /// Stretching Spring does not carry Chest, so the chest is moved to match. Its pivot is 1.3
    /// above the spring's: a stretch of 3.6 adds 1.3 × 2.6 = 3.38, close to the 3.6 given, and a
    /// squeeze to 0.7 takes off 0.39, close to 0.4. Change these pairs together, or the head leaves
    /// the spring.
    /// </summary>
    private readonly Move m_Punch = new Move("Punch", 2).Aims(until: 0.35).Plays(0.35, Sounds.WindUp)
        .Plays(1.1, Spray(7, 30, Sounds.Leap))
        .Slams(1.15, Swipe(7.5f, 40, AilmentType.BlownHeadUp))
        .Posed(clip => clip.Bone("Jack").TurnX(Strike(-35, 75, 1.15)).Bone("Spring").ScaleY(Pump(0.7, 3.6, 1.15))
            .Bone("Chest").MoveY(Strike(-0.4, 3.6, 1.15)).Flap("Arm", Strike(-20, 70, 1.15)));

    /// <summary>
    /// Aiming runs right up to the throw at 0.9. The bombs are attached to the presents with
    /// Releasing, so they come from where a present is and not from the boss.
    /// </summary>
    private readonly Move m_Presents = new Move("Presents", 2).Aims(until: 0.9)
        .Fires(Lob(Missiles.Present, speed: 6, count: 3, angle: 90).Releasing(Summon(Enemies.FuseBomb, 1, within: 1.7f)), 0.9)
        .Posed(clip => clip.Flap("Arm", Strike(-40, 65, 0.9)).Bone("Jack").TurnX(Strike(-22, 18, 0.9)));

    /// <summary>
    /// The lid rests open, so 120 shuts it. He shrinks by 0.4, the lid closes by 0.45, and the box
    /// leaps at 0.55. It lands at 1.55, when he starts to grow and the lid starts to open.
    /// </summary>
    private readonly Move m_Drop = new Move("Drop", 2.2).Aims(until: 0.5)
        .Leaps(0.55, Jump(6.5f, seconds: 1, radius: 3.3f, AilmentType.SmashedHeadDown), height: 4)
        .Posed(clip => clip.Bone("Jack").Scale((0, 1), (0.4, 0.05), (1.55, 0.05), (2, 1, Ease.Spring))
            .Bone("Lid").TurnX((0.2, 0), (0.45, 120), (1.55, 120), (1.7, 0)));

    /// <summary>
    /// The lid stays shut from 0.35 to 1.3 and is open again at 1.4, exactly when the quake, stars
    /// and confetti go off. He then overshoots to 1.35 times his size before settling, so he bursts
    /// out with the blow.
    /// </summary>
    private readonly Move m_Surprise = new Move("Surprise", 2.5).Plays(0, Sounds.WindUp)
        .Slams(1.4, Quake(5.5f, Sounds.Roar, AilmentType.Confusion)).Fires(Ring(Missiles.Star, 14, speed: 6), 1.4)
        .Plays(1.4, Effects.Once("Surprise", Particles.Confetti(40, 22).Raised(3)).With(sound: null))
        .Posed(clip => clip.Bone("Jack").Scale((0, 1), (0.3, 0.05), (1.35, 0.05), (1.5, 1.35), (2.2, 1, Ease.Spring))
            .Bone("Lid").TurnX((0.1, 0), (0.35, 120), (1.3, 120), (1.4, 0)).Bone(Body).TurnZ(Wave(4, cycles: 14)));

    protected override ToyStats Stats => Heavy(life: 3400, attack: 20, speed: 2.8f, radius: 1.8f);
    protected override KeyHole Key => new(new(0, 0.9f, -1.35f), 1.6f, Tilt: 0);

    /// <summary>
    /// Turning or scaling Jack affects the spring, chest and arms at once, while Lid and the box
    /// stay out of it.
    /// </summary>
    protected override Bone[] Bones =>
    [
        new("Lid", new(0, 1.95f, -1.35f), Body), new("Jack", new(0, 1.8f, 0), Body), new("Spring", new(0, 1.8f, 0), "Jack"),
        new("Chest", new(0, 3.1f, 0), "Jack"), .. Pair("Arm", new(0.4f, 3.1f, 0), "Chest"),
    ];

    /// <summary>
    /// One side's decoration holds a single corner post and a single top bar, and Around(4)
    /// supplies the remaining sides; adding a second post here would double the corners. The lid is
    /// moved so its edge lies on the axis before it is turned by -120, which makes it swing from
    /// the rear edge and not its middle.
    /// </summary>
    protected override Solid[] Parts =>
    [
        RoundedBox(2.7f, 1.9f, 2.7f, 0.14f).Paint(Teal).Gloss(0.8f).At(0, 0.95f, 0),
        Solid.Group(
                Spot(0.72f, Cream, 16).At(0, 0.95f, 1.36f),
                Extrude(Outlines.Star(5, 0.6f, 0.28f), 0.1f).Paint(Orange).At(0, 0.95f, 1.38f),
                Limb(new(1.3f, 0.15f, 1.3f), new(1.3f, 1.85f, 1.3f), 0.16f).Paint(Lemon),
                Limb(new(-1.3f, 1.88f, 1.3f), new(1.3f, 1.88f, 1.3f), 0.16f).Paint(Lemon))
            .Around(4),
        Floor(2.4f, 2.4f).Paint(Ink).At(0, 1.92f, 0),
        Solid.Group(RoundedBox(2.7f, 0.2f, 2.7f, 0.08f).Paint(Orange), Cylinder(0.95f, 0.24f, 4).Paint(Lemon))
            .At(0, 0, 1.35f).Turned(-120, 0, 0).At(0, 2, -1.35f).On("Lid"),
        Spring(0.45f, 1.4f, turns: 4, wire: 0.11f, sides: 10).Paint(Tin).Gloss(1).At(0, 2.45f, 0).On("Spring"),
        Solid.Group(
                Ball(0.36f, Violet).Scaled(1, 0.55f, 1).Gloss(0).At(0, 3.15f, 0.72f).Around(9),
                Head.Turned(-22, 0, 0).At(0, 4.05f, 0.15f),
                Solid.Group(
                        Spring(0.16f, 1.3f, turns: 4, wire: 0.06f).Paint(Tin).Sideways().At(1.3f, 0, 0),
                        Ball(0.5f, Snow, 10).At(2.25f, 0, 0), Ball(0.22f, Snow).At(2.1f, 0.35f, 0.3f),
                        Torus(0.3f, 0.12f).Paint(Rose).Sideways().At(1.85f, 0, 0))
                    .Turned(0, -18, 8).At(0, 3.05f, 0).On("ArmR").Mirrored())
            .On("Chest"),
    ];

    protected override ClipBuilder Gait =>
        Run(0.9).Waddle(0.35, 7).Bone("Jack").TurnZ(Wave(-16, phase: -0.15)).Flap("Arm", Wave(18, cycles: 2));

    /// <summary>
    /// Chase closes to 6, within the punch's reach of 7.5. The low-life list swaps the choice
    /// between presents and drop for presents and two drops, and has no Rest.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.5f, InTurn(m_Surprise, m_Juggle, m_Presents, Repeat(2, m_Drop), Chase(6, seconds: 1), m_Punch)),
        (1, InTurn(m_Juggle, Chase(6, seconds: 2), m_Punch, OneOf(m_Presents, m_Drop), Rest(1))));

    /// <summary>
    /// The white grin is thinner than the dark one but lies farther out, 1.07 against 0.96, so it
    /// shows in front as teeth inside a mouth.
    /// </summary>
    private static Solid Head => Solid.Group(
        Ball(1, Cream, 16).Gloss(0.7f),
        Spot(0.46f, Teal, 4).Scaled(0.8f, 1.15f, 1).Out(0.995f, right: 25, up: 12).Mirrored(),
        GrandEye(0.27f, Lime, scowl: 26).Out(0.99f, right: 25, up: 12).Mirrored(),
        Ball(0.24f, Orange, 10).Gloss(1).Out(1.05f, up: -8),
        Grin(0.15f, Wine, 0.96f), Grin(0.08f, Snow, 1.07f),
        HatHorn(Rose), HatHorn(Lime).Scaled(-1, 1, 1),
        Torus(0.78f, 0.16f, 14).Paint(Lemon).At(0, 0.62f, 0));

    protected override ClipBuilder Always(ClipBuilder clip) => clip.Bone("Jack").TurnZ(Wave(7)).Flap("Arm", Wave(12, cycles: 2));

    /// <summary>
    /// Nine points sweep from -48 to 48 degrees sideways. The pitch is 34 in the middle and 34 -
    /// 1.3 × 16 = 13.2 at the corners, and that change bends the line into a smile.
    /// </summary>
    private static Solid Grin(float thickness, Color paint, float distance) => Tube(
        [.. Enumerable.Range(-4, 9).Select(i => Quaternion.Euler(34 - 1.3f * i * i, 12 * i, 0).Rotate(Vector3.Forward * distance))],
        thickness, 6).Paint(paint);

    /// <summary>
    /// The pieces are joined by hand. The first cone, 1.05 long and leaning 38 degrees from (0.2,
    /// 0.6), ends near (0.85, 1.43), where the ball hides the bend. The second ends near (1.6,
    /// 1.09), beside the bell. A new length or angle means moving what follows. The horn leans to
    /// one side, and Head flips a second one for the other.
    /// </summary>
    private static Solid HatHorn(Color paint) => Solid.Group(
        Lathe([(0.62f, 0), (0.5f, 0.5f), (0.3f, 1.05f)], 10).Turned(0, 0, -38).At(0.2f, 0.6f, 0).Paint(paint),
        Ball(0.31f, paint).At(0.85f, 1.43f, 0),
        Lathe([(0.3f, 0), (0.06f, 0.8f)], 10).Turned(0, 0, -115).At(0.88f, 1.43f, 0).Paint(paint),
        Ball(0.21f, Lemon).Gloss(1).At(1.65f, 1.05f, 0)).Gloss(0.2f);
}
