/*
 * Builds a snowman that rocks along and lobs snowballs. Its mind is a single timed rule that runs
 * one throwing move, so there is no sequence of steps to keep in order. The arm bones serve both
 * the gait, which flaps the pair, and the throw, which swings the right one.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A roly-poly snowman who rocks along and throws snowballs.</summary>
internal sealed class SnowRoly : Toy
{
    protected override ToyStats Stats => new(Life: 55, Attack: 11, Speed: 2, Radius: 0.7f, Worth: 3) { Weight = 2 };
    protected override KeyHole Key => new(new(0, 0.75f, -0.6f), 0.55f, Tilt: 25);
    protected override Bone[] Bones => Pair("Arm", new(0.5f, 0.9f, 0));

    /// <summary>
    /// The hat's last two rings share the height 0.72 while the radius drops from 0.33 to 0, which
    /// closes it with a flat lid.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(8, (0.3f, 0), (0.68f, 0.4f, Violet), (0.68f, 0.62f, Violet), (0.42f, 1, Snow), (0.46f, 1.14f, Pine)),
        Solid.Group(
                Lathe([(0.34f, -0.28f), (0.45f, 0), (0.33f, 0.3f)], 7).Paint(Snow).Glowing(0.3f),
                Spot(0.085f, Ink, 5).Out(0.45f, right: 24, up: 10).Mirrored(),
                Patch(0.26f, 0.07f, Ink).Turned(0, 0, 22).Out(0.46f, right: 24, up: 24).Mirrored(),
                Spike(0.1f, 0.45f, Orange).Out(0.4f, up: -8),
                Ringed(7, (0.48f, 0.28f), (0.29f, 0.33f, Navy), (0.3f, 0.45f, Lemon), (0.33f, 0.72f, Navy), (0, 0.72f, Navy))
                    .Turned(-12, 0, 8))
            .Turned(-18, 0, 0).At(0, 1.36f, 0.05f),
        Solid.Group(Rod(new(0.5f, 0.85f, 0), new(0.92f, 1.1f, 0.1f), 0.06f, Wood, 3),
            Ball(0.17f, Pine, 4).At(0.96f, 1.13f, 0.1f)).On("ArmR").Mirrored(),
    ];

    /// <summary>
    /// Two nods to one sideways roll; whole cycles let the 1.1 loop close without a jerk.
    /// </summary>
    protected override ClipBuilder Gait =>
        Run(1.1).Bone(Body).TurnZ(Wave(17)).TurnX(Wave(6, cycles: 2)).Flap("Arm", Wave(18, cycles: 2));

    /// <summary>
    /// Mind.Every is a static call on the type, though this property has the same name. Aiming
    /// lasts until the ball leaves at 0.6, so it follows the hero up to the release, and both
    /// strikes peak at that moment.
    /// </summary>
    protected override Mind Mind =>
        Mind.Every(2.5f, 5, Move.Attack(1.3).Aims(until: 0.6).Fires(Lob(Missiles.Snowball, speed: 6.5f), 0.6)
        .Posed(clip => clip.Bone(Body).TurnX(Strike(-28, 24, 0.6)).Bone("ArmR").TurnY(Strike(70, -75, 0.6))));
}
