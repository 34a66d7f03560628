/*
 * Describes a box that stays put and summons mice. Mind has no chase in it, just Surprise and a
 * rest of 3.5 in turn, and Always keeps the jack swaying on his bone.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Sits where it lands and keeps letting out mice until somebody shuts it.</summary>
internal sealed class JackBox : Toy
{
    protected override ToyStats Stats => new(Life: 130, Attack: 10, Speed: 2, Radius: 0.8f, Worth: 8) { Weight = 30 };
    protected override KeyHole Key => new(new(0, 0.55f, -0.55f), 0.65f, Tilt: 0);
    protected override Bone[] Bones => [new("Jack", new(0, 0.9f, 0), Body)];

    /// <summary>
    /// The lid is first shifted by half its depth of 1.1 so that one edge lies on the origin, then
    /// turned, then moved to the back of the box. In another order it would not swing about its
    /// hinge.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Box(1.2f, 1, 1.2f).Paint(Lemon).At(0, 0.5f, 0),
        Spot(0.42f, Teal, 4).Out(0.61f).At(0, 0.5f, 0).Around(4),
        Floor(0.95f, 0.95f).Paint(Ink).At(0, 1.01f, 0),
        Box(1.2f, 0.1f, 1.1f).Paint(Teal).At(0, 0, 0.55f).Turned(-125, 0, 0).At(0, 1, -0.6f),
        Solid.Group(
                Ringed(6, (0.14f, 0.9f), (0.14f, 1.3f, Tin), (0.5f, 1.36f, Rose), (0.2f, 1.52f, Rose)),
                Solid.Group(
                        Ball(0.4f, Cream, 6),
                        Eye(0.15f).Out(0.35f, right: 28, up: 24).Mirrored(),
                        Ball(0.11f, Orange, 4).Out(0.4f),
                        Solid.Group(Spike(0.26f, 0.6f, Violet), Ball(0.11f, Lemon, 4).At(0, 0, 0.62f))
                            .Out(0.2f, right: 100, up: 50).Mirrored())
                    .At(0, 1.8f, 0.05f))
            .On("Jack"),
    ];

    protected override ClipBuilder Gait => Run(0.6).Bone(Body).MoveY(Hop(0.3)).With(Always);

    protected override Mind Mind => InTurn(Surprise, Rest(3.5f));

    /// <summary>
    /// Enemies builds this toy in one of its own static initialisers, and those run in the order
    /// they are written. WindUpMouse has to stay above JackBox there, or it could still be null
    /// when it is read here.
    /// </summary>
    private static Move Surprise => Move.Attack(1.5).Aims(until: 1.5).Fires(Summon(Enemies.WindUpMouse, 3, within: 2), 0.8)
        .Posed(clip => clip.Bone("Jack").ScaleY(Pump(0.25, 1.5, 0.8)).Bone(Body).Squash(Pump(0.85, 1.1, 0.8)));

    protected override ClipBuilder Always(ClipBuilder clip) => clip.Bone("Jack").TurnZ(Wave(14)).TurnX(Wave(7, cycles: 2));
}
