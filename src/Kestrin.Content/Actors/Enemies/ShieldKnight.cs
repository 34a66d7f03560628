/*
 * Builds a slow, shielded knight whose one attack is a charge. The mind brings him within 3.6,
 * runs Bash and then rests, which is the hero's chance to get behind him. Solids, gait and bash
 * pose all reach the shield and legs through the bone names declared here.
 */
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Slow and tough, and shots glance off his shield. His bash carries him past the hero and leaves his back open.</summary>
internal sealed class ShieldKnight : Toy
{
    /// <summary>
    /// The low Turning belongs with the shield: he is slow to bring it round to a hero who circles
    /// him.
    /// </summary>
    protected override ToyStats Stats =>
        new(Life: 80, Attack: 16, Speed: 1.9f, Radius: 0.78f, Worth: 5) { Weight = 4, Turning = 0.6f, HasShield = true };

    protected override KeyHole Key => new(new(0, 0.85f, -0.45f), 0.65f, Tilt: 20);
    protected override Bone[] Bones => [.. Pair("Leg", new(0.27f, 0.45f, 0), Root), new("Shield", new(0, 0.7f, 0.3f), Body)];

    /// <summary>
    /// In Ringed, a colour belongs to the band that ends at its ring, so the first ring has none.
    /// The helmet's Ink band from -0.08 to 0.18 is the visor.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(7, (0.45f, 0.22f), (0.62f, 0.75f, Iron), (0.35f, 1.12f, Steel)).Gloss(1),
        Foot(0.3f, Tin).Scaled(1, 1.2f, 0.75f).Turned(0, 0, -35).At(0.52f, 0.88f, 0).Mirrored(),
        Solid.Group(
                Ringed(7, (0.42f, -0.3f), (0.47f, -0.08f, Tin), (0.47f, 0.18f, Ink), (0.36f, 0.38f, Tin), (0, 0.52f, Tin)).Gloss(1),
                Spot(0.11f, Lemon, 5).Glowing().Out(0.47f, right: 24, up: 6).Mirrored(),
                Cutout(Teal, 0.16f, (0.15f, 0.42f), (0.1f, 0.85f), (-0.4f, 0.88f), (-0.68f, 0.3f)).Turned(0, -90, 0))
            .Turned(-18, 0, 0).At(0, 1.4f, 0),
        Solid.Group(
                Cutout(Teal, 0.12f, (0, -0.58f), (0.52f, -0.15f), (0.56f, 0.42f), (-0.56f, 0.42f), (-0.52f, -0.15f)).Gloss(1),
                Patch(0.2f, 0.85f, Lemon).At(0, -0.02f, 0.07f), Patch(1, 0.2f, Lemon).At(0, 0.1f, 0.07f))
            .Turned(-20, 0, 0).At(0, 0.62f, 0.72f).On("Shield"),
        Foot(0.23f, Iron, 4).At(0.3f, 0, 0).On("LegR").Mirrored(),
    ];

    protected override ClipBuilder Gait => Run(0.95).Waddle(0.07, 8).Stride("Leg", 35).Bone("Shield").TurnY(Wave(7));

    protected override Mind Mind => InTurn(Chase(within: 3.6f), Bash, Rest(1.5f));

    /// <summary>
    /// Aim is fixed after 0.1, so the hero can sidestep. Starting from 3.6 away, a charge of 5
    /// carries him 1.4 past. The poses hold over the same 0.85 to 1.35 as the charge, or he would
    /// slide upright.
    /// </summary>
    private static Move Bash => Move.Attack(1.7).Aims(until: 0.1).Charges(0.85, 1.35, distance: 5, width: 1.6f)
        .Posed(clip => clip.Bone(Body).TurnX(Hold(-14, 22, 0.85, 1.35)).Bone("Shield").MoveZ(Hold(-0.1, 0.25, 0.85, 1.35))
            .Stride("Leg", 35, 5));
}
