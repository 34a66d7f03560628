/*
 * Describes a wheeled gun that keeps its distance, with its body, its gait and a fixed round of
 * rules. Mind closes to 7.5, makes room if the hero is nearer than 3, fires, and then rests for
 * 2.4 before starting again. The shot follows in either case, since ByGap decides only between
 * backing off and a short pause.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Rolls into range, lobs a shell on to a marker, and backs off when crowded.</summary>
internal sealed class CannonCart : Toy
{
    protected override ToyStats Stats => new(Life: 48, Attack: 14, Speed: 2.2f, Radius: 0.75f, Worth: 4) { Weight = 2.5f };
    protected override KeyHole Key => new(new(0, 0.5f, -0.55f), 0.6f, Tilt: 25);
    protected override Bone[] Bones => [new("Barrel", new(0, 0.7f, -0.15f), Body), new("Wheels", new(0, 0.42f, 0), Root)];

    protected override Solid[] Parts =>
    [
        Box(1, 0.35f, 1.2f).Paint(Pine).At(0, 0.42f, -0.05f),
        Solid.Group(
                Ringed(7, (0, -0.45f), (0.45f, -0.2f, Iron), (0.43f, 0.25f, Iron), (0.32f, 0.7f, Iron), (0.42f, 0.76f, Brass),
                    (0.3f, 0.92f, Brass), (0, 0.8f, Ink))
                    .Gloss(1).Forwards(),
                Eye(0.2f).Out(0.43f, right: 50, up: 52).At(0, 0.03f, 0.1f).Mirrored())
            .Turned(-18, 0, 0).At(0, 0.82f, -0.1f).On("Barrel"),
        Wheel(0.44f, Wood, Lemon, 7).At(0.62f, 0.42f, 0).Mirrored().On("Wheels"),
    ];

    protected override ClipBuilder Gait => Run(0.9).Bone("Wheels").TurnX(Ramp(0, 360)).Bone(Body).MoveY(Hop(0.04, cycles: 4))
        .Bone("Barrel").TurnX(Wave(4, cycles: 2));

    protected override Mind Mind => InTurn(Chase(within: 7.5f), ByGap((3, BackOff), (Beyond, Rest(0.3f))), Fire, Rest(2.4f));

    /// <summary>
    /// The negative drift moves it backwards while it aims for the whole 1.2, so it keeps facing
    /// the hero. The wheels turn to -720, against the direction they take in Gait.
    /// </summary>
    private static Move BackOff => new Move("BackOff", 1.2).Aims(until: 1.2).Drifts(-1.3)
        .Posed(clip => clip.Bone("Wheels").TurnX(Ramp(0, -720)));

    /// <summary>
    /// Aiming, shell, sound and recoil all meet at 0.6; move one and the others must follow.
    /// </summary>
    private static Move Fire =>
        Move.Attack(1.2).Aims(until: 0.6).Fires(Lob(Missiles.Shell, speed: 6), 0.6).Plays(0.6, Sounds.Cannon)
        .Posed(clip => clip.Bone("Barrel").TurnX(Strike(-22, -34, 0.6)).ScaleZ(Pump(0.7, 1.2, 0.6))
            .Bone(Root).MoveZ(Strike(0, -0.3, 0.6)));
}
