/*
 * Builds a penguin whose attack is a long belly slide. The mind walks it within 6, runs Slide,
 * then chases for 2 seconds before the next step. The wings are the bones it adds, and the gait
 * and the slide both move them through the shared name "Wing".
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Waddles into line, then flops on its belly and shoots a long way over the ice.</summary>
internal sealed class SlidePenguin : Toy
{
    protected override ToyStats Stats => new(Life: 28, Attack: 12, Speed: 2.3f, Radius: 0.56f, Worth: 2) { Weight = 1.5f };
    protected override KeyHole Key => new(new(0, 0.75f, -0.42f), 0.55f, Tilt: 25);
    protected override Bone[] Bones => Pair("Wing", new(0.45f, 0.9f, 0));

    protected override Solid[] Parts =>
    [
        Lathe([(0.35f, 0.05f), (0.56f, 0.42f), (0.47f, 0.95f), (0.33f, 1.36f), (0, 1.5f)], 8).Paint(Navy).Gloss(0.9f),
        Lathe([(0.42f, 0), (0.3f, 0.16f), (0, 0.24f)], 7).Forwards().Scaled(1, 1.1f, 1).Turned(-10, 0, 0).Paint(Snow)
            .Glowing(0.4f).At(0, 0.54f, 0.38f),
        Eye(0.17f).Out(0.39f, right: 30, up: 28).At(0, 1.04f, 0.04f).Mirrored(),
        Spike(0.15f, 0.4f, Orange).Scaled(1.3f, 0.8f, 1).At(0, 1.02f, 0.4f),
        Spike(0.08f, 0.42f, Lemon, 3).Turned(-35, 100, 0).At(0.2f, 1.36f, 0.12f).Mirrored(),
        Spike(0.24f, 0.72f, Navy).Scaled(1, 0.4f, 1).Turned(58, 90, 0).At(0.42f, 0.95f, 0).On("WingR").Mirrored(),
        Foot(0.2f, Orange, 4).Scaled(1, 0.6f, 1).At(0.24f, 0, 0.34f).Mirrored(),
    ];

    /// <summary>
    /// Wings swing 18 either side of a centre of 15, so from -3 to 33 degrees, which keeps them
    /// mostly away from the body.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.55).Waddle(0.05, 15).TurnY(Wave(10)).Flap("Wing", Wave(18, cycles: 2, centre: 15));

    protected override Mind Mind => InTurn(Chase(within: 6), Slide, Chase(seconds: 2));

    /// <summary>
    /// The slide covers 8 in 0.9 seconds, 2 more than the distance at which it starts, and its aim
    /// is fixed after 0.1. Tipping the body 80 degrees would sink the belly and throw the head
    /// forward, so MoveY and MoveZ lift it and draw it back over the same span.
    /// </summary>
    private static Move Slide => Move.Attack(2.3).Aims(until: 0.1).Charges(0.9, 1.8, distance: 8, width: 1.2f)
        .Posed(clip => clip.Flap("Wing", Hold(80, 35, 0.9, 1.8))
            .Bone(Body).TurnX(Hold(-18, 80, 0.9, 1.8)).MoveY(Hold(0, 0.42, 0.9, 1.8)).MoveZ(Hold(0, -0.6, 0.9, 1.8)));
}
