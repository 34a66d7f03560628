/*
 * Describes one doll at a given depth, 0 being the outermost. Size, stats and clothes all come
 * from the depth, and PartingShot builds the next doll in, so building the outer one builds the
 * whole nest. One outer doll can lead to 1 + 2 + 4 = 7 to beat.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A painted doll who shuffles at the hero. Two smaller ones are inside her, and two more in each of those.</summary>
internal sealed class NestingDoll(int depth = 0) : Toy
{
    /// <summary>
    /// Its length sets how deep the nest goes, and a depth past the end would throw. A fourth entry
    /// would also bring a doll with Worth 0.
    /// </summary>
    private static readonly (Color Shawl, Color Dress)[] s_Clothes = [(Wine, Pine), (Pine, Rose), (Rose, Royal)];

    /// <summary>
    /// Gives 1, 0.77 and 0.54. Parts scales the finished model by it, so the key and the lid's
    /// pivot have to be multiplied by it as well.
    /// </summary>
    private readonly float m_Size = 1 - 0.23f * depth;

    /// <summary>
    /// The shift halves life and drops the remainder: 50, 25, 12. Attack goes 12, 9, 6 while speed
    /// rises 2, 2.6, 3.2.
    /// </summary>
    protected override ToyStats Stats =>
        new(Life: 50 >> depth, Attack: 12 - 3 * depth, Speed: 2 + 0.6f * depth, Radius: 0.72f * m_Size,
            Worth: 3 - depth)
        { Weight = 2 * m_Size };

    protected override KeyHole Key => new(new Vector3(0, 0.8f, -0.58f) * m_Size, 0.6f * m_Size, Tilt: 25);
    protected override Bone[] Bones => [new("Lid", Vector3.Up * (0.7f * m_Size), Body)];

    protected override Solid[] Parts =>
    [
        Solid.Group(
                Ringed(8, (0.48f, 0), (0.7f, 0.4f, Dress), (0.69f, 0.52f, Dress), (0.7f, 0.66f, Lemon), (0, 0.66f, Cream)).Gloss(1),
                Spot(0.24f, Cream).Out(0.71f).At(0, 0.3f, 0), Spot(0.12f, Shawl, 5).Out(0.72f).At(0, 0.3f, 0),
                Solid.Group(
                        Lathe([(0.69f, 0.66f), (0.47f, 1.08f), (0.52f, 1.42f), (0.36f, 1.76f), (0, 1.88f)], 8).Paint(Shawl)
                            .Gloss(1),
                        Solid.Group(
                            Face.Scaled(1.15f).Out(0.56f, up: 25),
                            Spot(0.12f, Cream, 5).Out(0.62f, right: 180, up: 62),
                            Spot(0.12f, Cream, 5).Out(0.55f, right: 110, up: 28).Mirrored()).At(0, 1.26f, 0))
                    .On("Lid"))
            .Scaled(m_Size),
    ];

    protected override ClipBuilder Gait => Run(0.8 * m_Size).Waddle(0.06, 9).TurnY(Wave(16, phase: 0.25))
        .Bone("Lid").MoveY(Hop(0.12, cycles: 2, phase: 0.8));

    /// <summary>
    /// Each read builds a new template for the inner doll. At depth 2 the test is 3 &lt; 3, so the
    /// result is null and the recursion ends.
    /// </summary>
    protected override AttackSettingsBase? PartingShot =>
        depth + 1 < s_Clothes.Length ? Split(new NestingDoll(depth + 1).Build(), 2) : null;

    private Color Shawl => s_Clothes[depth].Shawl;
    private Color Dress => s_Clothes[depth].Dress;

    private static Solid Face => Solid.Group(
        Spot(0.38f, Lemon, 8), Spot(0.33f, Cream, 8).At(0, -0.05f, 0.01f),
        Solid.Group(
            Spot(0.075f, Ink, 5).At(0.13f, 0.02f, 0.02f), Patch(0.2f, 0.05f, Ink).Turned(0, 0, 22).At(0.13f, 0.12f, 0.02f),
            Spot(0.075f, Rose, 5).At(0.19f, -0.14f, 0.02f)).Mirrored(),
        Spot(0.05f, Wine, 4).At(0, -0.22f, 0.02f)).Glowing(0.6f);
}
