/*
 * Defines a boss that fights by leaping, lashing and calling smaller frogs. Leap makes three
 * versions of one jump, and m_Pounce chooses among them by the gap to the hero, so Mind can ask
 * for a pounce without caring about distance. The remaining moves are fields with their poses
 * attached, moving bones that Bones declares and Parts hangs solids on. The upper half of the head
 * is separate from the lower body, which is what lets the mouth open.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Comes down on the hero from any distance, lashes his tongue, and croaks for his subjects.</summary>
internal sealed class FrogKing : Boss
{
    /// <summary>
    /// Sets how far the blow reaches. The tongue's stretch of 13 in the pose is a separate number,
    /// so change both or the picture and the hit will disagree.
    /// </summary>
    private const float TongueReach = 8.5f;

    /// <summary>
    /// The limits rise, so a gap of 6 passes over Hop and takes Leap, which covers 7.5. Each jump
    /// can go a little farther than its own limit, and Beyond catches the rest.
    /// </summary>
    private readonly Rule m_Pounce = ByGap((3.5f, Leap("Hop", 4)), (7, Leap("Leap", 7.5f)), (Beyond, Leap("Vault", 11)));

    /// <summary>
    /// The tongue is longest at 1.25, the moment of the blow, with the head thrown back by 30 to
    /// open the mouth.
    /// </summary>
    private readonly Move m_Lash = new Move("Lash", 2.1).Aims(until: 0.4).Plays(0.4, Sounds.WindUp)
        .Slams(1.25, Swipe(TongueReach, 24)).Plays(1.2, Sounds.Bite)
        .Posed(clip => clip.Bone("Tongue").ScaleZ(Pump(1, 13, 1.25)).Bone("Head").TurnX(Strike(-10, -30, 1.25))
            .Bone(Body).TurnX(Strike(-10, 3, 1.25)));

    /// <summary>
    /// Two fans leave at 1 and 1.7, timed with the throat's swelling. The bubbles travel at 4 but
    /// seek the hero, so moving aside once is not enough.
    /// </summary>
    private readonly Move m_Bubbles = new Move("Bubbles", 2.6).Aims(until: 0.3).Plays(1, Sounds.Croak)
        .Shoots(Fan(Missiles.Bubble, 5, 130, speed: 4, muzzle: 2).Seeking(38), 1, 1.7)
        .Posed(clip => clip.Bone("Throat").Scale(Pump(1.5, 0.9, 1, 1.7)).Bone("Head").TurnX(Strike(0, -24, 1, 1.7)));

    private readonly Move m_Croak = new Move("Croak", 2).Plays(0.9, Sounds.Croak).Fires(Summon(Enemies.HopFrog, 4, within: 6), 1)
        .Posed(clip => clip.Bone("Throat").Scale(Pump(1.7, 0.9, 1)).Bone(Body).TurnX(Strike(-18, 4, 1))
            .Bone("Crown").MoveY(Strike(0, 0.8, 1)));

    protected override ToyStats Stats => Heavy(life: 2600, attack: 20, speed: 2.8f, radius: 1.9f);
    protected override KeyHole Key => new(new(0, 1.7f, -1.5f), 1.7f, Tilt: 30);

    /// <summary>
    /// Tongue hangs from Body and not Head, so it stays level when the head tips back. Head's pivot
    /// is low and to the rear, acting as the hinge of the mouth, and Crown rides on it.
    /// </summary>
    protected override Bone[] Bones =>
    [
        .. Pair("Leg", new(1.4f, 1, -0.6f)), new("Head", new(0, 1.8f, -0.8f), Body), new("Crown", new(0, 3, 0), "Head"),
        new("Throat", new(0, 1.1f, 0.7f), Body), new("Tongue", new(0, 1.85f, 0.9f), Body),
    ];

    /// <summary>
    /// The trim's rear ball is placed alone and the others are mirrored, at 161, 142, 123, 104 and
    /// 85 degrees; starting the loop at 0 would put two balls in the same place at 180. The front
    /// paws name no bone, so no Leg pose moves them.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(18, (1, 0.1f), (1.6f, 0.6f, Teal), (1.75f, 1.3f, Teal), (1.68f, 1.7f, Teal), (1.7f, 1.82f, Mint), (0, 1.8f, Wine))
            .Gloss(1),
        Ball(1.15f, Cream, 14).Scaled(1.1f, 0.62f, 1).At(0, 1, 0.8f).On("Throat"),
        Capsule(0.3f, 0.62f).Forwards().Scaled(1.3f, 0.5f, 1).Paint(Rose).Gloss(1).At(0, 1.85f, 1.2f).On("Tongue"),
        Solid.Group(
                Ringed(18, (0, 1.86f), (1.66f, 1.84f, Wine), (1.72f, 1.92f, Ink), (1.6f, 2.3f, Teal), (1.05f, 2.8f, Teal),
                    (0, 3, Teal)).Gloss(1),
                Solid.Group(Ball(0.62f, Teal, 12).Gloss(1), GrandEye(0.48f, Orange, brow: Pine).Out(0.42f, right: 10, up: 26))
                    .At(0.88f, 2.85f, 0.72f).Mirrored(),
                Stud(0.08f, Ink, 6).Turned(-45, 0, 0).At(0.22f, 2.42f, 1.47f).Mirrored(),
                Stud(0.25f, Blush).Turned(-25, 48, 0).At(1.2f, 2.2f, 1.1f).Mirrored())
            .On("Head"),
        Crown(Wine).Scaled(0.78f).Turned(-10, 0, 8).At(0, 2.9f, -0.3f).On("Crown"),
        Dome(1.8f, 14).Paint(Violet).Gloss(0).Scaled(1.02f, 1.15f, 0.95f).At(0, 0.3f, -0.6f),
        Ball(0.34f, Snow).Gloss(0).Out(1.68f, right: 180).At(0, 2, -0.1f),
        Solid.Group(Enumerable.Range(1, 5).Select(i => Ball(0.34f, Snow).Gloss(0).Out(1.68f, right: 180 - 19 * i)))
            .At(0, 2, -0.1f).Mirrored(),
        Solid.Group(Ball(0.75f, Teal, 12).Gloss(1).Scaled(0.8f, 1, 1.25f).At(1.75f, 0.75f, -0.2f),
            Paw.Turned(0, 35, 0).At(1.95f, 0.12f, 0.4f))
            .On("LegR").Mirrored(),
        Solid.Group(Limb(new(1.2f, 1.1f, 1.05f), new(1.1f, 0.25f, 1.55f), 0.24f, 8).Paint(Teal),
            Paw.Scaled(0.7f).At(1.1f, 0.12f, 1.55f)).Mirrored(),
    ];

    protected override ClipBuilder Gait =>
        Run(0.8).Bone(Body).MoveY(Hop(0.6)).Squash(Wave(0.1, phase: 0.75, centre: 1)).Swing("Leg", Hop(35));

    /// <summary>
    /// Chase closes to 6, inside the tongue's reach of 8.5. At low life the chase goes, and three
    /// pounces in a row bring him to the hero instead.
    /// </summary>
    protected override Mind Mind => ByLife(
        (0.5f, InTurn(m_Lash, m_Lash, m_Bubbles, m_Croak, Repeat(3, m_Pounce), Rest(1))),
        (1, InTurn(m_Bubbles, Chase(6, seconds: 2), m_Lash, Rest(0.7f), m_Pounce, Rest(0.7f))));

    /// <summary>
    /// The index runs from -1 to 1, giving toes at -32, 0 and 32 degrees.
    /// </summary>
    private static Solid Paw => Solid.Group(Enumerable.Range(-1, 3).Select(toe =>
        Solid.Group(Limb(Vector3.Zero, new(0, 0, 0.7f), 0.14f), Sphere(0.21f, 6).At(0, 0, 0.8f)).Turned(0, 32 * toe, 0)))
            .Paint(Orange);

    protected override ClipBuilder Always(ClipBuilder clip) => clip.Bone("Throat").Scale(Wave(0.05, cycles: 2, centre: 1));

    /// <summary>
    /// Take-off at 0.5 plus 1.05 in the air means landing at 1.55, when the crown is at its highest
    /// before it drops back and bounces. Air time is the same for every distance, so longer leaps
    /// are faster: 4 gives about 3.8 a second and 11 about 10.5.
    /// </summary>
    private static Move Leap(string name, float distance) => new Move(name, 2.2).Aims(until: 0.45)
        .Leaps(0.5, Jump(distance, seconds: 1.05f, radius: 3.2f, AilmentType.SmashedHeadDown), height: 4.5)
        .Posed(clip => clip.Swing("Leg", Hold(-10, 65, 0.55, 1.2)).Bone("Crown").MoveY((1, 0), (1.55, 1.1), (1.9, 0, Ease.Bounce)));
}
