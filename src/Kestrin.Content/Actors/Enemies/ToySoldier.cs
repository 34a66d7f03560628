/*
 * Builds a marching soldier who closes in and jabs, and serves as the base for Sentry. Sentry
 * replaces the coat colour and the mind but reuses the body, the gait and Skirmish, so changes to
 * those reach him too. The "Rifle" bone is shared by the gait, the jab here and Sentry's shot.
 */
using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;
using static Kestrin.Content.ToyParts;
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Marches up, levels his bayonet and jabs.</summary>
internal class ToySoldier : Toy
{
    protected override ToyStats Stats => new(Life: 34, Attack: 12, Speed: 2.6f, Radius: 0.5f, Worth: 2);
    protected override KeyHole Key => new(new(0, 0.85f, -0.25f), 0.55f, Tilt: 15);
    protected override Bone[] Bones => [.. Pair("Leg", new(0.17f, 0.5f, 0), Root), new("Rifle", new(0.45f, 0.7f, 0.1f), Body)];

    /// <summary>
    /// Parts reads this for the jacket and the hat's top, so an override recolours both.
    /// </summary>
    protected virtual Color Coat => Royal;

    /// <summary>
    /// The rifle is modelled upright, its bayonet pointing up from 1.4. A turn of about 90 degrees
    /// on X therefore levels it forwards.
    /// </summary>
    protected override Solid[] Parts =>
    [
        Ringed(7, (0.4f, 0.42f), (0.34f, 0.58f, Snow), (0.38f, 0.95f, Coat), (0, 1.1f, Coat)),
        Spike(0.13f, 0.24f, Lemon).Out(0.3f, right: 90).At(0, 0.95f, 0).Mirrored(),
        Solid.Group(
                Ringed(7, (0.18f, -0.33f), (0.37f, -0.1f, Skin), (0.35f, 0.2f, Skin), (0.36f, 0.3f, Lemon), (0.39f, 0.6f, Navy),
                    (0.27f, 0.66f, Lemon), (0, 0.7f, Coat)),
                Eye(0.15f).Out(0.33f, right: 27, up: 3).Mirrored(),
                Lathe([(0, 0.4f), (0.11f, 0.75f), (0, 0.98f)], 4).Paint(Snow).At(0, 0, 0.33f))
            .Turned(-20, 0, 0).At(0, 1.32f, 0.04f),
        Solid.Group(Rod(new(0, 0.5f, 0), new(0, 0.08f, 0), 0.13f, Snow), Foot(0.16f, Ink, 4).At(0, 0, 0.06f)).At(0.17f, 0, 0)
            .On("LegR").Mirrored(),
        Solid.Group(Rod(new(0, 0.45f, 0), new(0, 1.4f, 0), 0.08f, Wood), Spike(0.09f, 0.5f, Tin).Out(0, up: 90).At(0, 1.4f, 0))
            .At(0.48f, 0, 0.12f).On("Rifle"),
    ];

    protected override ClipBuilder Gait => Run(0.6).Waddle(0.1, 5).Stride("Leg", 48).Bone("Rifle").TurnX(Wave(10));

    protected override Mind Mind => Skirmish;

    /// <summary>
    /// He stops at 2.5 and the swipe reaches 2.9, which leaves 0.4 for a hero who backs away during
    /// the wind-up.
    /// </summary>
    protected static Rule Skirmish => InTurn(Chase(within: 2.5f), Jab);

    /// <summary>
    /// The blow and both strikes meet at 0.75, with the spray just ahead at 0.72. The rifle draws
    /// back 0.4, then thrusts 0.5 forward.
    /// </summary>
    private static Move Jab => new Move("Jab", 1.3).Aims(until: 0.1).Slams(0.75, Swipe(2.9f, 45)).Plays(0.72, Spray(2, 20, null))
        .Posed(clip => clip
            .Bone(Body).TurnX(Strike(-14, 20, 0.75)).MoveZ(Strike(-0.15, 0.4, 0.75))
            .Bone("Rifle").TurnX(Strike(100, 70, 0.75)).MoveZ(Strike(-0.4, 0.5, 0.75)));
}
