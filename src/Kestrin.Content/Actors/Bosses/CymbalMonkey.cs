/*
 * Defines a boss built around one extra joint, Tumble, which carries the head, arms, legs and key
 * so that the whole toy can roll over in the air. The moves are fields that pair attack times with
 * poses. Mind strings them together with chases and rests, changing to a harsher list at half
 * life. Parts models the right arm and leg and mirrors them, while the head comes from its own
 * property.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>His clash leaves the hero's ears ringing, his cymbals rebound from the walls, and his bananas are underfoot.</summary>
internal sealed class CymbalMonkey : Boss
{
    private static Color Fur => Color.Hex("#7A4630");

    /// <summary>
    /// The blow, the closing arms, the head's swelling and the body's lean share the time 1.15, so
    /// move them together. The quake reaches 4.6, farther than the gap of 3.5 that Mind's chases
    /// close to before it.
    /// </summary>
    private readonly Move m_Clash = new Move("Clash", 2.1).Plays(0, Sounds.WindUp)
        .Slams(1.15, Quake(4.6f, Sounds.Cymbal, AilmentType.Confusion))
        .Posed(clip => clip.Spread("Arm", Strike(55, -40, 1.15)).Bone("Head").Scale(Pump(0.95, 1.2, 1.15))
            .Bone(Body).TurnX(Strike(-12, 10, 1.15)));

    /// <summary>
    /// Aim is fixed at 0.4 but the cymbals leave at 1.1, which gives the hero 0.7 seconds to step
    /// out of line before the rebounds.
    /// </summary>
    private readonly Move m_Skim = new Move("Skim", 2).Aims(until: 0.4).Plays(1.1, Sounds.Cymbal)
        .Shoots(Fan(Missiles.Cymbal, 3, 60, speed: 7).Bouncing(2), 1.1)
        .Posed(clip => clip.Bone("ArmR").TurnY(Strike(80, -35, 1.1)).Bone(Body).TurnY(Strike(35, -25, 1.1)));

    /// <summary>
    /// Aiming lasts until the second throw at 1.3, so both throws follow the hero, unlike Skim.
    /// </summary>
    private readonly Move m_Bananas = new Move("Bananas", 2.2).Aims(until: 1.3)
        .Fires(Lob(Missiles.Banana, speed: 7, count: 3, angle: 70), 0.6, 1.3)
        .Posed(clip => clip.Swing("Arm", Strike(30, -95, 0.6, 1.3)).Bone(Body).MoveY(Strike(-0.1, 0.4, 0.6, 1.3)));

    /// <summary>
    /// The arm beats are worked out with the same figures as the volleys: eight of them, 1 + 0.35 ×
    /// beat, from 1 to 3.45. Change the count or spacing in both places, or the claps drift from
    /// the shots. The three cymbal sounds are timed apart from this, one second from the next.
    /// </summary>
    private readonly Move m_Frenzy = new Move("Frenzy", 4.4).Plays(1, Sounds.Cymbal).Plays(2, Sounds.Cymbal).Plays(3, Sounds.Cymbal)
        .Shoots(Ring(Missiles.Pellet, 6, speed: 5.5f).Repeating(8, every: 0.35f, turning: 42), 1)
        .Posed(clip => clip.Spread("Arm", Strike(35, -40, [.. Enumerable.Range(0, 8).Select(beat => 1 + 0.35 * beat)]))
            .Bone("Head").TurnZ(Wave(14, cycles: 8)).Bone(Body).MoveY(Hop(0.3, cycles: 12)));

    /// <summary>
    /// A turn from 0 to 360 ends where it began, so the loop repeats without a jump for as long as
    /// the flight lasts. The steady lift of 1.8 keeps him off the ground as he rolls.
    /// </summary>
    private readonly Rule m_Somersault = FlyAcross(
        new Move("Crouch", 0.6).Posed(clip => clip.Bone(Root).Squash(Ramp(1, 0.7))),
        new Move("Somersault", 0.5).Looping().Posed(clip => clip.Bone("Tumble").TurnX(Ramp(0, 360)).MoveY(1.8)),
        speed: 11);

    protected override ToyStats Stats => Heavy(life: 2600, attack: 18, speed: 3.2f, radius: 1.6f);
    /// <summary>
    /// The key is tied to Tumble and not left on the default bone, so it goes round with him in a
    /// somersault.
    /// </summary>
    protected override KeyHole Key => new(new(0, 1.8f, -0.9f), 1.6f, Tilt: 15, "Tumble");

    /// <summary>
    /// Tumble's pivot lies at height 2, about the middle of the body, so he rolls around his waist
    /// and not his feet.
    /// </summary>
    protected override Bone[] Bones =>
    [
        new("Tumble", new(0, 2, 0), Body), new("Head", new(0, 2.5f, 0), "Tumble"),
        .. Pair("Arm", new(0.9f, 2.1f, 0), "Tumble"), .. Pair("Leg", new(0.55f, 0.8f, 0), "Tumble"),
    ];

    /// <summary>
    /// The torso and tail hang straight on Tumble. The cymbal is modelled flat, then turned on its
    /// side and fixed to the arm's bone, so the pair meets when the arms close.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Solid.Group(
                Ringed(14, (0.5f, 0.45f), (0.98f, 0.7f, Teal), (1.1f, 0.95f, Snow), (1.12f, 1.2f, Teal), (1.02f, 1.9f, Lemon),
                    (0.55f, 2.55f, Lemon)),
                Stud(0.12f, Violet).At(0, 1.4f, 1.08f).Repeated(2, new(0, 0.38f, -0.05f)),
                Tube([new(0, 0.7f, -0.9f), new(0.6f, 0.5f, -1.6f), new(1.3f, 0.9f, -1.8f), new(1.6f, 1.6f, -1.6f),
                    new(1.3f, 2.1f, -1.4f), new(0.95f, 1.8f, -1.4f)], 0.16f, 6)
                    .Paint(Fur))
            .On("Tumble"),
        Head.Turned(-22, 0, 0).At(0, 3.25f, 0.1f).On("Head"),
        Solid.Group(
                Limb(new(0.9f, 2.1f, 0), new(1.55f, 1.85f, 0.6f), 0.27f, 8).Paint(Fur),
                Limb(new(1.55f, 1.85f, 0.6f), new(1.55f, 1.8f, 1.3f), 0.25f, 8).Paint(Fur),
                Ball(0.32f, Skin).At(1.58f, 1.8f, 1.45f),
                Ringed(16, (0, 0.1f), (0.35f, 0.02f, Copper), (0.95f, -0.06f, Brass), (0.97f, 0, Lemon), (0.35f, 0.12f, Brass),
                    (0, 0.3f, Brass))
                    .Gloss(1).Glowing(0.3f).Sideways().Turned(0, 25, 18).At(1.25f, 1.75f, 1.55f))
            .On("ArmR").Mirrored(),
        Solid.Group(Limb(new(0.55f, 0.75f, 0.1f), new(0.75f, 0.35f, 0.4f), 0.3f, 8).Paint(Fur),
            Foot(0.42f, Skin, 10).At(0.8f, 0, 0.7f)).On("LegR").Mirrored(),
    ];

    protected override ClipBuilder Gait => Run(0.55).Waddle(0.25, 8).Stride("Leg", 35).Spread("Arm", Wave(24, centre: -6));

    /// <summary>
    /// Below half life there is no Rest, and Skim can come twice running, since OneOf may pick it
    /// just before the fixed one.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.5f, InTurn(m_Frenzy, Chase(3.5f, seconds: 2), m_Clash, m_Somersault, OneOf(m_Skim, m_Bananas), m_Skim)),
        (1, InTurn(m_Skim, Chase(3.5f, seconds: 2.5f), m_Clash, m_Bananas, Rest(1))));

    /// <summary>
    /// Four teeth start at -0.27 and step by 0.18, which ends them at 0.27 and keeps the row
    /// centred; a new count needs a new start.
    /// </summary>
    private static Solid Head => Solid.Group(
        Ball(1.1f, Fur, 16).Gloss(0).Scaled(1.08f, 0.95f, 1),
        Ball(0.56f, Skin, 12).At(0.36f, 0.15f, 0.6f).Mirrored(),
        GrandEye(0.32f, Orange, scowl: 24).Turned(-6, 12, 0).At(0.4f, 0.2f, 1.08f).Mirrored(),
        Ball(0.62f, Skin, 14).Scaled(1.25f, 0.72f, 1).At(0, -0.42f, 0.72f),
        Stud(0.06f, Ink, 6).Turned(-40, 0, 0).At(0.1f, -0.18f, 1.23f).Mirrored(),
        Stud(0.5f, Wine, 12).Scaled(1.1f, 0.42f, 0.7f).At(0, -0.5f, 1.22f),
        Box(0.15f, 0.2f, 0.1f).Paint(Snow).Glowing(0.6f).At(-0.27f, -0.46f, 1.36f).Repeated(4, new(0.18f, 0, 0)),
        Solid.Group(Ball(0.5f, Fur, 10).Scaled(1, 1, 0.4f), Stud(0.33f, Skin).At(0, 0, 0.1f)).At(1.35f, 0.1f, 0.1f).Mirrored(),
        Solid.Group(
                Ringed(12, (0.58f, 0), (0.55f, 0.18f, Lemon), (0.42f, 0.75f, Violet), (0, 0.75f, Violet)),
                Tube([new(0, 0.78f, 0), new(0.45f, 0.8f, 0.1f), new(0.65f, 0.5f, 0.15f)], 0.05f).Paint(Lemon),
                Ball(0.14f, Lemon, 6).At(0.67f, 0.42f, 0.15f))
            .Turned(8, 0, -10).At(0.1f, 0.9f, 0.1f));
}
