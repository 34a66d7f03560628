/*
 * Builds a ladybird toy whose shell colour can be chosen by whoever creates it. It overrides
 * stats, key, bones, solids and gait but not the mind, so its behaviour is the one Toy supplies.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A spotted tin ladybird that scuttles straight at the hero.</summary>
internal sealed class TinBeetle(Color? paint = null) : Toy
{
    /// <summary>
    /// Without a colour, or with null, the shell is Orange.
    /// </summary>
    private Color Shell => paint ?? Orange;

    protected override ToyStats Stats => new(Life: 18, Attack: 10, Speed: 2.4f, Radius: 0.58f);
    protected override KeyHole Key => new(new(0, 0.66f, -0.3f), 0.52f, Tilt: 55);
    protected override Bone[] Bones => Pair("Legs", new(0.3f, 0.25f, -0.1f), Root);

    /// <summary>
    /// Three legs start at z -0.44 and step by 0.3 to -0.14 and 0.16. They share the bone "LegsR",
    /// so a side moves as one piece.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Solid.Group(
                Dome(0.6f, 10).Paint(Shell).Gloss(1),
                Spot(0.14f, Ink, 7).Out(0.59f, right: 55, up: 52).Mirrored(),
                Spot(0.13f, Ink).Out(0.59f, right: 115, up: 30).Mirrored())
            .Scaled(1, 0.95f, 1.08f).At(0, 0.2f, -0.14f),
        Solid.Group(
                Ball(0.36f, Navy, 6),
                Eye(0.19f).Out(0.3f, right: 36, up: 32).Mirrored(),
                Spike(0.05f, 0.4f, Ink, 3).Out(0.28f, right: 50, up: 70).Mirrored())
            .At(0, 0.42f, 0.44f),
        Spike(0.14f, 0.42f, Navy, 3).Turned(30, 90, 0).At(0.42f, 0.26f, -0.44f).Repeated(3, new(0, 0, 0.3f)).On("LegsR").Mirrored(),
    ];

    /// <summary>
    /// Both sides turn the same way about Y. As they lie on opposite sides of the body, one row
    /// swings forward while the other swings back.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.36).Waddle(0.05, 4).TurnY(Wave(6, phase: 0.25))
        .Bone("LegsR").TurnY(Wave(22)).Bone("LegsL").TurnY(Wave(22));
}
