/*
 * Describes a flyer that approaches to 5.5, circles to one side or the other, and then swoops.
 * Always supplies the wing beat and a gentle bob, and Gait is nothing but that layer on a plain
 * run.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Circles the hero on brass wings, closing in, and then swoops.</summary>
internal sealed class CogBat : Toy
{
    protected override ToyStats Stats => new(Life: 16, Attack: 8, Speed: 4, Radius: 0.5f) { Weight = 0.6f, Turning = 3 };
    protected override KeyHole Key => new(new(0, 1.15f, -0.33f), 0.45f, Tilt: 15);
    protected override Bone[] Bones => Pair("Wing", new(0.25f, 1.15f, 0));

    protected override Solid[] Parts =>
    [
        Solid.Group(
                Ball(0.4f, Lilac, 7).Gloss(0.8f),
                Eye(0.17f, scowl: 30).Out(0.35f, right: 30, up: 30).Mirrored(),
                Spike(0.17f, 0.48f, Violet, 3).Out(0.28f, right: 95, up: 58).Mirrored(),
                Spike(0.06f, 0.2f, Snow, 3).Turned(60, 0, 0).At(0.1f, 0, 0.37f).Mirrored())
            .At(0, 1.15f, 0),
        Solid.Group(
                Cutout(Lime, 0.04f, (0.25f, 0.15f), (0.7f, 0.42f), (1.2f, -0.15f), (0.86f, -0.08f), (0.72f, -0.42f),
                    (0.52f, -0.16f), (0.25f, -0.28f))
                    .Glowing(0.35f).Forwards(),
                Disc(0.15f, 6).Paint(Brass).At(0.66f, 0.03f, 0.18f), Disc(0.06f, 4).Paint(Ink).At(0.66f, 0.04f, 0.18f))
            .At(0, 1.15f, 0).On("WingR").Mirrored(),
    ];

    protected override ClipBuilder Gait => Run(0.7).With(Always);

    protected override Mind Mind => InTurn(Chase(within: 5.5f), OneOf(Circle("CircleLeft", -1), Circle("CircleRight", 1)), Swoop);

    /// <summary>
    /// Aiming ends almost at once, at 0.05, so the line of the swoop is settled well before the
    /// charge starts at 0.7. The body rises by 0.5 first and dips below its usual height during the
    /// charge.
    /// </summary>
    private static Move Swoop => Move.Attack(1.4).Aims(until: 0.05).Charges(0.7, 1.15, distance: 5, width: 1)
        .Posed(clip => clip.Flap("Wing", Hold(65, -10, 0.7, 1.1)).Bone(Body).MoveY(Hold(0.5, -0.5, 0.7, 1.1)));

    /// <summary>
    /// Rounding gives a whole number of beats, so the wings end a looping clip where they began. A
    /// length of 0.7 gives 2.1, hence 2 beats; a clip so short that the product is 0.5 or less
    /// would get none.
    /// </summary>
    protected override ClipBuilder Always(ClipBuilder clip) =>
        clip.Flap("Wing", Wave(38, cycles: Math.Round(3 * clip.Length), centre: 8)).Bone(Body).MoveY(Wave(0.14));

    /// <summary>
    /// It aims throughout while drifting sideways, which bends the path round the hero, and the
    /// small forward 0.12 draws it inwards.
    /// </summary>
    private static Move Circle(string name, int side) => new Move(name, 3.4).Aims(until: 3.4).Drifts(0.12, right: side);
}
