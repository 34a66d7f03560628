/*
 * Describes a biter that closes to 4, lunges, and chases for another 1.5 before it lunges again.
 * The upper half of the mouth is what hangs on the Jaw bone, so Gait and Lunge open the mouth by
 * swinging gum, teeth and eyes upwards.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Joke teeth on clown's feet. They gape, then lunge down a lane.</summary>
internal sealed class ChatterTeeth : Toy
{
    protected override ToyStats Stats => new(Life: 30, Attack: 13, Speed: 2.9f, Radius: 0.6f, Worth: 2);
    protected override KeyHole Key => new(new(0, 0.45f, -0.35f), 0.55f, Tilt: 15);
    /// <summary>
    /// The jaw's pivot lies at the back, z = -0.4, so that a turn about x lifts the front like a
    /// lid.
    /// </summary>
    protected override Bone[] Bones => [new("Jaw", new(0, 0.58f, -0.4f), Body), .. Pair("Leg", new(0.25f, 0.4f, 0), Root)];

    protected override Solid[] Parts =>
    [
        Solid.Group(
                Ringed(8, (0.35f, 0.2f), (0.6f, 0.42f, Rose), (0, 0.46f, Wine)),
                Teeth.Turned(0, 0, 180).At(0, 0.5f, 0)),
        Solid.Group(
                Ringed(8, (0, 0.72f), (0.62f, 0.74f, Wine), (0.56f, 0.9f, Rose), (0, 0.96f, Rose)).Gloss(0.8f),
                Teeth.At(0, 0.66f, 0),
                Eye(0.22f).Turned(-35, 10, 0).At(0.25f, 1.08f, 0.14f).Mirrored(),
                Spike(0.22f, 0.25f, Snow, 6).Turned(0, 180, 0).Turned(-35, 10, 0).At(0.25f, 1.08f, 0.14f).Mirrored())
            .On("Jaw"),
        Foot(0.21f, Royal, 4).At(0.3f, 0, 0.18f).On("LegR").Mirrored(),
    ];

    protected override ClipBuilder Gait => Run(0.5).Waddle(0.14, 6).Stride("Leg", 40).Bone("Jaw").TurnX(Hop(-26, cycles: 2));

    protected override Mind Mind => InTurn(Chase(within: 4), Lunge, Chase(seconds: 1.5f));

    /// <summary>
    /// Five teeth at -60, -30, 0, 30 and 60 degrees follow the front of the gum. The lower row is
    /// the same set turned upside down.
    /// </summary>
    private static Solid Teeth => Solid.Group(
        Enumerable.Range(-2, 5).Select(i => Patch(0.27f, 0.22f, Snow).Glowing(0.7f).Out(0.58f, right: 30 * i)));

    /// <summary>
    /// The charge covers 4 between 0.75 and 1.05, the same 4 at which Mind stops chasing. The jaw
    /// closes at 1.05, as the charge ends.
    /// </summary>
    private static Move Lunge =>
        Move.Attack(1.5).Aims(until: 0.1).Charges(0.75, 1.05, distance: 4, width: 1.4f).Plays(1, Sounds.Bite)
        .Posed(clip => clip.Bone("Jaw").TurnX(Strike(-65, 4, 1.05)).Bone(Body).TurnX(Hold(-18, 10, 0.75, 1.05))
            .MoveY(Hold(0, 0.3, 0.8, 0.9)));
}
