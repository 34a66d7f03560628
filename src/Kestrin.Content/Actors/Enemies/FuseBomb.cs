/*
 * Describes a running bomb whose Mind is a single line of steps: get within 2.2, fizz, break. The
 * blast belongs to Fizz and not to Break, so a bomb destroyed before that moment never sets it
 * off.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Sprints up to the hero, swells, and goes off. Broken in time, it does no harm.</summary>
internal sealed class FuseBomb : Toy
{
    protected override ToyStats Stats => new(Life: 20, Attack: 18, Speed: 3.9f, Radius: 0.55f, Worth: 2) { Turning = 3 };
    protected override KeyHole Key => new(new(0, 0.7f, -0.5f), 0.5f, Tilt: 15);
    /// <summary>
    /// The spark's pivot is also the end of the fuse rod and the place of the star in Parts. Keep
    /// all three alike, or the star will circle the fuse's tip instead of spinning on it.
    /// </summary>
    protected override Bone[] Bones => [.. Pair("Leg", new(0.22f, 0.4f, 0), Root), new("Spark", new(0.18f, 1.66f, -0.1f), Body)];

    protected override Solid[] Parts =>
    [
        Ringed(8, (0.2f, 0.18f), (0.5f, 0.4f, Steel), (0.58f, 0.66f, Lemon), (0.52f, 0.95f, Steel), (0.2f, 1.22f, Steel),
            (0.2f, 1.36f, Ink), (0, 1.36f, Ink))
            .Gloss(1),
        Eye(0.2f, scowl: 30).Out(0.53f, right: 26, up: 26).At(0, 0.7f, 0).Mirrored(),
        Rod(new(0, 1.34f, 0), new(0.18f, 1.66f, -0.1f), 0.05f, Cream, 3),
        Extrude(Outlines.Star(4, 0.3f, 0.11f), 0.12f).Paint(Orange).Glowing().Turned(-50, 0, 0).At(0.18f, 1.66f, -0.1f).On("Spark"),
        Foot(0.19f, Orange, 4).At(0.25f, 0, 0.1f).On("LegR").Mirrored(),
    ];

    protected override ClipBuilder Gait => Run(0.32).Waddle(0.1, 7).TurnX(8).Stride("Leg", 55).With(Always);

    protected override Mind Mind => InTurn(Chase(within: 2.2f), Fizz, Break);

    /// <summary>
    /// The blast comes at 1, shortly before the move ends at 1.15, so it is out before Break takes
    /// its turn. Its 2.4 is a little more than the 2.2 at which the chase stops.
    /// </summary>
    private static Move Fizz => Move.Attack(1.15).Slams(1, Blast(2.4f)).Plays(0, Sounds.Fuse)
        .Posed(clip => clip.Bone(Body).Scale(Ramp(1, 1.5, Ease.In)).TurnZ(Wave(8, cycles: 9)));

    protected override ClipBuilder Always(ClipBuilder clip) =>
        clip.Bone("Spark").Scale(Wave(0.3, cycles: 2, centre: 1)).TurnY(Ramp(0, 360));
}
