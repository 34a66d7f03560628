/*
 * Builds a robot that fights from a distance, as a set of answers to the Toy base class. Its mind
 * brings it within 7, fires one ray, presses in towards 4 with a 2 second limit, then rests. The
 * bones name the joints that the solids hang on and that both the gait and the shot's pose move.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>A tin robot that stops at a distance, draws a bead on the hero and fires along it.</summary>
internal sealed class RayRobot : Toy
{
    protected override ToyStats Stats => new(Life: 44, Attack: 12, Speed: 2.2f, Radius: 0.62f, Worth: 3) { Weight = 2 };
    protected override KeyHole Key => new(new(0, 0.8f, -0.3f), 0.6f, Tilt: 15);

    protected override Bone[] Bones =>
        [.. Pair("Leg", new(0.24f, 0.45f, 0), Root), .. Pair("Arm", new(0.55f, 0.92f, 0)), new("Head", new(0, 1.1f, 0), Body)];

    /// <summary>
    /// Flat pieces sit 0.01 apart to stay visible: the head is 0.72 deep, so its front is at 0.36,
    /// the dark screen at 0.37 and the eyes at 0.38.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Box(0.85f, 0.7f, 0.62f).Paint(Teal).At(0, 0.72f, 0),
        Patch(0.5f, 0.3f, Lemon).Glowing().At(0, 0.7f, 0.32f),
        Solid.Group(
                RoundedBox(1, 0.68f, 0.72f, 0.12f).Paint(Mint).Gloss(1),
                Patch(0.8f, 0.42f, Ink).At(0, 0.02f, 0.37f),
                Cutout(Lemon, 0.02f, (0.07f, -0.1f), (0.33f, -0.1f), (0.33f, 0.16f), (0.07f, 0.05f)).Glowing().At(0, 0, 0.38f)
                    .Mirrored(),
                Spike(0.15f, 0.22f, Orange).Out(0.5f, right: 90).Mirrored(),
                Rod(new(0, 0.3f, 0), new(0, 0.65f, 0), 0.04f, Tin, 3), Ball(0.13f, Orange, 4).Glowing().At(0, 0.7f, 0))
            .Turned(-16, 0, 0).At(0, 1.42f, 0).On("Head"),
        Solid.Group(Rod(new(0.52f, 0.98f, 0), new(0.62f, 0.55f, 0), 0.11f, Tin), Ball(0.18f, Orange, 4).At(0.63f, 0.48f, 0))
            .On("ArmR").Mirrored(),
        Box(0.34f, 0.36f, 0.55f).Paint(Tin).At(0.25f, 0.18f, 0.06f).On("LegR").Mirrored(),
    ];

    /// <summary>
    /// The head snaps from side to side instead of gliding. Its keys at 0.35 and 0.7 are the middle
    /// and end of the 0.7 run, so they must change with it.
    /// </summary>
    protected override ClipBuilder Gait => Run(0.7).Waddle(0.04, 7).Stride("Leg", 28).Stride("Arm", -40)
        .Bone("Head").TurnY((0, -14), (0.35, 14, Ease.Step), (0.7, -14, Ease.Step));

    protected override Mind Mind => InTurn(Chase(within: 7), Zap, Chase(within: 4, seconds: 2), Rest(1.5f));

    /// <summary>
    /// Shot, sound and poses share the moment 1 and must be moved together. A fan of one missile
    /// with no spread is a single straight shot.
    /// </summary>
    private static Move Zap => Move.Attack(1.6).WithAimingLine().Fires(Fan(Missiles.Ray, 1, 0, speed: 9, muzzle: 0.8f), 1)
        .Plays(1, Sounds.EnemyLaser)
        .Posed(clip => clip.Swing("Arm", Strike(-90, -130, 1)).Bone(Body).TurnX(Strike(6, -16, 1))
            .Bone("Head").Scale(Pump(1.2, 0.95, 1)));
}
