/*
 * Builds a light, fast mouse toy with a swinging tail and ears. It overrides no mind, so it
 * behaves as Toy decides; what is set here is its stats, shape and gait. The tail and ear bones
 * tie the solids to the motions by name.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Quick and fragile, and never alone.</summary>
internal sealed class WindUpMouse : Toy
{
    protected override ToyStats Stats => new(Life: 9, Attack: 6, Speed: 4.1f, Radius: 0.45f) { Weight = 0.6f, Turning = 4 };
    protected override KeyHole Key => new(new(0, 0.55f, -0.25f), 0.5f, Tilt: 70);
    protected override Bone[] Bones => [new("Tail", new(0, 0.2f, -0.5f), Body), .. Pair("Ear", new(0.15f, 0.5f, 0.15f))];

    /// <summary>
    /// The body's rings are stacked upwards, then Forwards lays them along z, so the tail end lies
    /// at -0.58 and the pink nose at 0.74. The tail's tube starts exactly at its bone's pivot, so
    /// it swings from the root.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(7, (0, -0.58f), (0.33f, -0.42f, Mouse), (0.39f, -0.08f, Mouse), (0.25f, 0.3f, Mouse), (0.08f, 0.6f, Cream),
            (0, 0.74f, Rose))
            .Gloss(0.8f).Forwards().At(0, 0.33f, 0),
        Eye(0.13f).Out(0.27f, right: 42, up: 50).At(0, 0.33f, 0.24f).Mirrored(),
        Solid.Group(Lathe([(0, -0.08f), (0.27f, 0), (0, 0.02f)], 7).Paint(Mouse).Forwards(),
            Spot(0.18f, Blush).Glowing(0.5f).At(0, 0, 0.03f))
            .Turned(-35, 15, 0).At(0.34f, 0.75f, 0.05f).On("EarR").Mirrored(),
        Tube([new(0, 0.2f, -0.5f), new(0.12f, 0.2f, -0.85f), new(-0.08f, 0.45f, -1.1f)], 0.05f, 3).Paint(Rose).On("Tail"),
    ];

    /// <summary>
    /// Two hops and two ear swings fit into one sway of the body, and whole cycles close the loop.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.3).Bone(Body).TurnY(Wave(9)).MoveY(Hop(0.06, cycles: 2))
        .Bone("Tail").TurnY(Wave(-35, phase: 0.15)).Swing("Ear", Wave(10, cycles: 2));

    private static Color Mouse => Color.Hex("#6F6CB8");
}
