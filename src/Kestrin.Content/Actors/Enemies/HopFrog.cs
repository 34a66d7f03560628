/*
 * Describes a frog that travels in hops and now and then makes a long leap as its attack. Gait
 * drives forward speed, body height, squash and legs from one set of times, so that it moves only
 * while off the ground.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;

namespace Kestrin.Content;

/// <summary>Hops along, and now and then leaps on to a marked spot.</summary>
internal sealed class HopFrog : Toy
{
    protected override ToyStats Stats => new(Life: 26, Attack: 12, Speed: 2.5f, Radius: 0.62f, Worth: 2);
    protected override KeyHole Key => new(new(0, 0.65f, -0.3f), 0.55f, Tilt: 45);
    protected override Bone[] Bones => Pair("Leg", new(0.45f, 0.4f, -0.25f));

    protected override Solid[] Parts =>
    [
        Ringed(8, (0.3f, -0.36f), (0.56f, -0.04f, Cream), (0.57f, 0.03f, Ink), (0.44f, 0.28f, Teal), (0, 0.42f, Teal))
            .Gloss(1).Scaled(1, 1, 1.1f).Turned(-22, 0, 0).At(0, 0.46f, 0),
        Solid.Group(Ball(0.23f, Teal, 5), Eye(0.2f, scowl: 14).Out(0.13f, right: 12, up: 32)).At(0.27f, 0.95f, 0.2f).Mirrored(),
        Solid.Group(
                Foot(0.27f, Teal).Scaled(0.9f, 2, 1).At(0.55f, 0.08f, -0.22f),
                Foot(0.22f, Orange).Scaled(1, 0.6f, 1).Turned(0, 25, 0).At(0.64f, 0, 0.12f))
            .On("LegR").Mirrored(),
        Foot(0.15f, Orange, 4).At(0.26f, 0.02f, 0.46f).Mirrored(),
    ];

    /// <summary>
    /// Speed steps up to 1.75 at 0.15 and back to 0 at 0.55, just as the body leaves and meets the
    /// ground. That is 1.75 over 0.4 of a 0.7 clip, an average of 1, so the hops do not change the
    /// overall pace.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.7)
        .Parameter(Defines.AnimationCurveKey.ForwardSpeed_Str, (0, 0), (0.15, 1.75, Ease.Step), (0.55, 0, Ease.Step))
        .Bone(Body).MoveY((0.15, 0), (0.35, 0.55, Ease.Out), (0.55, 0, Ease.In))
        .Squash((0, 0.9), (0.13, 0.75), (0.22, 1.2), (0.55, 1), (0.62, 0.75), (0.7, 0.9))
        .Swing("Leg", [(0.15, 0), (0.25, 70), (0.55, 0)]);

    /// <summary>
    /// Aiming stops at 0.4, just before take-off at 0.45. With 0.85 in the air it lands at 1.3,
    /// inside the 1.7 of the move.
    /// </summary>
    protected override Mind Mind => Mind.Every(3, 6, Move.Attack(1.7).Aims(until: 0.4)
        .Leaps(0.45, Jump(4.5f, seconds: 0.85f, radius: 1.45f), height: 2.2)
        .Posed(clip => clip.Swing("Leg", Hold(-10, 75, 0.5, 1))));
}
