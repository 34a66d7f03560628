/*
 * Builds a spinning top that approaches in curves. The mind chases for a second, then takes one of
 * two mirrored veers. The spin and wobble live in Always, which the gait adds to its own clip, and
 * the face stays off the "Skirt" bone so that it doesn't spin.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Whirls about in wide, quick loops that only roughly lead to the hero.</summary>
internal sealed class SpinningTop : Toy
{
    protected override ToyStats Stats => new(Life: 10, Attack: 7, Speed: 4.2f, Radius: 0.55f) { Weight = 0.6f, Turning = 4 };
    protected override KeyHole Key => new(new(0, 1.2f, 0), 0.5f, Tilt: 90);
    protected override Bone[] Bones => [new("Skirt", Vector3.Zero, Body)];

    protected override Solid[] Parts =>
    [
        Solid.Group(
                Ringed(10, (0, 0), (0.1f, 0.2f, Tin), (0.66f, 0.55f, Violet), (0.66f, 0.66f, Lemon), (0.3f, 0.84f, Violet))
                    .Gloss(1),
                Spot(0.11f, Snow, 4).Out(0, up: 63).At(0, 0.76f, 0.49f).Around(4))
            .On("Skirt"),
        Solid.Group(Dome(0.36f, 7).Paint(Rose).Scaled(1, 1.3f, 1), Eye(0.17f).Out(0.34f, right: 32, up: 32).Mirrored())
            .At(0, 0.8f, 0),
    ];

    protected override ClipBuilder Gait => Run(0.8).With(Always);

    protected override Mind Mind => InTurn(Chase(seconds: 1), OneOf(Veer("VeerLeft", -1), Veer("VeerRight", 1)));

    /// <summary>
    /// 720 degrees is two whole turns, so the skirt loops without a jump. The two tilts are a
    /// quarter cycle apart, which makes a steady lean of 11 degrees whose direction travels round
    /// in a circle.
    /// </summary>
    protected override ClipBuilder Always(ClipBuilder clip) => clip
        .Bone("Skirt").TurnY(Ramp(0, 720)).Bone(Body).TurnX(Wave(11)).TurnZ(Wave(11, phase: 0.25));

    /// <summary>
    /// It steers for the whole 1.2 but with a keenness of 0.3, while drifting sideways from 0.2;
    /// side is -1 for left and 1 for right.
    /// </summary>
    private static Move Veer(string name, int side) => new Move(name, 1.2).Aims(until: 1.2, keenness: 0.3).Drifts(0.2, right: side);
}
