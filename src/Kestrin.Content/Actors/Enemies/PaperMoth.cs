/*
 * Describes a flying toy that pays the hero no heed: Mind is only Cross, with no chase and no
 * attack move. What remains is the paper body and two wings hinged near the middle, which Gait
 * beats while the body drifts.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Folded paper that flutters across the field in flocks, heedless of the hero.</summary>
internal sealed class PaperMoth : Toy
{
    protected override ToyStats Stats => new(Life: 7, Attack: 5, Speed: 4.6f, Radius: 0.45f) { Weight = 0.5f, Turning = 4 };
    protected override KeyHole Key => new(new(0, 1, -0.35f), 0.4f, Tilt: 10);
    protected override Bone[] Bones => Pair("Wing", new(0.1f, 1, 0));

    /// <summary>
    /// The wing's spots are turned to face away from the sheet, and the lemon one lies 0.01 beyond
    /// the violet, so it is not hidden in the same plane.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(5, (0, -0.48f), (0.17f, -0.1f, Violet), (0.22f, 0.25f, Navy), (0, 0.48f, Navy)).Forwards().At(0, 1, 0),
        Eye(0.14f, scowl: null).Out(0.17f, right: 55, up: 42).At(0, 1, 0.27f).Mirrored(),
        Spike(0.04f, 0.45f, Ink, 3).Turned(-25, 25, 0).At(0.05f, 1.1f, 0.4f).Mirrored(),
        Solid.Group(
                Cutout(Cream, 0.02f, (0.1f, -0.05f), (0.78f, -0.02f), (0.95f, 0.58f), (0.5f, 0.56f), (0.1f, 0.2f)).Glowing(0.5f),
                Cutout(Violet, 0.02f, (0.1f, -0.04f), (0.38f, -0.68f), (0.72f, -0.42f), (0.62f, -0.02f)).Glowing(0.4f),
                Spot(0.19f, Violet).Turned(0, 180, 0).At(0.6f, 0.28f, -0.02f),
                Spot(0.09f, Lemon, 4).Turned(0, 180, 0).At(0.6f, 0.28f, -0.03f))
            .Forwards().At(0, 1, 0).On("WingR").Mirrored(),
    ];

    /// <summary>
    /// The sideways wave is a quarter cycle off the upward one, so the body loops round instead of
    /// sliding along a slanted line.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.9).Bone(Body).MoveY(Wave(0.2)).MoveX(Wave(0.12, phase: 0.25))
        .Flap("Wing", Wave(34, cycles: 4, centre: 12));

    protected override Mind Mind => Cross();

    /// <summary>
    /// Gait does not add this layer; it beats the wings itself, a little wider, at 34 against 30.
    /// </summary>
    protected override ClipBuilder Always(ClipBuilder clip) => clip.Flap("Wing", Wave(30, cycles: 4, centre: 12));
}
