/*
 * Gives the Toy base class a wheeled duck: stats, key, bones, solids, gait and mind. Solids and
 * gait refer to bones by name, so renaming "Head" or "Wheels" means changing it in all three
 * places. Cross() is its whole mind, with no attack move of its own here.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A wooden duck on wheels. Whole families trundle across the field and stop for nobody.</summary>
internal sealed class PullDuck : Toy
{
    protected override ToyStats Stats => new(Life: 20, Attack: 9, Speed: 3.8f, Radius: 0.55f) { Weight = 2, Turning = 4 };
    protected override KeyHole Key => new(new(0, 0.75f, -0.25f), 0.45f, Tilt: 65);
    /// <summary>
    /// The wheels hang from Root rather than Body, so the gait's hop of 0.07 lifts the duck and
    /// leaves them on the ground.
    /// </summary>
    protected override Bone[] Bones => [new("Head", new(0, 0.7f, 0.25f), Body), new("Wheels", new(0, 0.27f, 0), Root)];

    protected override Solid[] Parts =>
    [
        Lathe([(0, -0.8f), (0.4f, -0.3f), (0.45f, 0.15f), (0, 0.52f)], 7).Forwards().Turned(16, 0, 0).Paint(Lemon).Gloss(0.8f)
            .At(0, 0.52f, 0),
        Solid.Group(
                Ball(0.35f, Lemon, 6),
                Eye(0.14f).Out(0.3f, right: 40, up: 28).Mirrored(),
                Lathe([(0.2f, 0), (0.22f, 0.25f), (0, 0.36f)], 4).Forwards().Scaled(1.1f, 0.45f, 1).Paint(Orange)
                    .At(0, -0.06f, 0.25f))
            .At(0, 1.05f, 0.32f).On("Head"),
        Wheel(0.28f, Royal, Snow).At(0.47f, 0.27f, 0).Mirrored().On("Wheels"),
    ];

    /// <summary>
    /// The ramp from 0 to 360 is one full turn, so the wheels finish a loop at the angle they began
    /// and don't jump.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.5).Bone("Wheels").TurnX(Ramp(0, 360)).Bone(Body).MoveY(Hop(0.07)).TurnX(Wave(6))
        .Bone("Head").TurnX(Wave(16, phase: 0.3));

    protected override Mind Mind => Cross();
}
