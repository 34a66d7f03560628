/*
 * Builds the fixed meshes of two rides from simple solids that are coloured and placed by hand,
 * with the front towards +z. Each ride comes as a body and a separate steered part, since the
 * steered part is modelled round its own origin and hung on a node that the ride's behaviour
 * turns. The offsets of those nodes are in Vehicles, so a part moved here may need its partner
 * moved there. Both scooter meshes share one wheel shape.
 */
using static Kestrin.Content.GadgetParts;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>What she rides. She stands on it 0.35 above the ground, with her hands 1.25 up and 0.5 ahead.</summary>
internal static class VehicleModels
{
    /// <summary>
    /// The deck's top is at 0.27 + 0.16 / 2 = 0.35, the height that she stands at. The rear wheel
    /// is here and the front one is on the fork, which has to turn without the deck.
    /// </summary>
    public static readonly Mesh ScooterDeck = new(
        RoundedBox(0.7f, 0.16f, 1.7f, 0.08f).Lit(Teal).At(0, 0.27f, -0.1f),
        Box(0.4f, 0.03f, 1.2f).Paint(Paints.Paper).At(0, 0.36f, -0.15f),
        Limb(new(0, 0.3f, 0.65f), new(0, 0.72f, 0.88f), 0.1f).Lit(Teal),
        Wheel().At(0, 0.34f, -1.15f),
        Limb(new(0.28f, 0.3f, -0.85f), new(0.28f, 1.9f, -1.15f), 0.025f, 4).Paint(Steel),
        Extrude([new(0, 0.22f), new(0.7f, 0), new(0, -0.22f)], 0.04f).Lit(Paints.Gold).Turned(0, 70, 0).At(0.28f, 1.68f, -1.13f));

    /// <summary>The front wheel and the handlebar, round the steering axis.</summary>
    public static readonly Mesh ScooterFork = new(
        Wheel().At(0, 0.34f, 0.3f),
        Limb(new(0, 0.6f, 0.18f), new(0, 1.25f, -0.15f), 0.07f).Lit(Steel),
        Capsule(0.07f, 1.1f).Lit(Steel).Across().At(0, 1.25f, -0.2f),
        Capsule(0.1f, 0.3f).Paint(Paints.Danger).Across().At(0.5f, 1.25f, -0.2f).Mirrored(),
        Sphere(0.18f).Paint(SkillEffects.Cream).Glowing().At(0, 1.02f, 0.14f));

    /// <summary>
    /// The runner is a parabola through nine points, steps -4 to 4: y is 0.08 in the middle and
    /// 0.08 + 0.025 * 16 = 0.48 at the ends, where z is 1.44 either way. Vehicles places the flames
    /// by the rockets' x and y, so move them together.
    /// </summary>
    public static readonly Mesh HorseBody = new(
        Capsule(0.4f, 1.9f, 10).Lit(Paints.Paper).Lying().At(0, 0.62f, -0.1f),
        Cylinder(0.43f, 0.8f, 10).Lit(Royal).Lying().At(0, 0.62f, -0.1f),
        Limb(new(0.22f, 0.5f, 0.5f), new(0.45f, 0.14f, 0.75f), 0.11f).Lit(Paints.Paper).Around(2).Mirrored(),
        Tube([.. Enumerable.Range(-4, 9).Select(step => new Vector3(0.48f, 0.08f + 0.025f * step * step, 0.36f * step))], 0.09f)
            .Paint(Paints.Danger).Mirrored(),
        Solid.Group(
                Cylinder(0.25f, 0.9f).Lit(Steel),
                Cylinder(0.26f, 0.22f).Lit(Royal),
                Cone(0.28f, 0.4f).Lit(Paints.Gold).At(0, 0.65f, 0),
                Cone(0.3f, 0.25f, topRadius: 0.18f).Paint(Rubber).At(0, -0.55f, 0))
            .Lying().At(0.62f, 0.75f, -0.7f).Mirrored(),
        Limb(new(0, 0.85f, -1), new(0, 0.95f, -1.4f), 0.14f).Lit(Copper));

    /// <summary>The neck and the head, round the steering axis.</summary>
    public static readonly Mesh HorseHead = new(
        Limb(new(0, 0.75f, 0), new(0, 1.35f, 0.35f), 0.26f, 8).Lit(Paints.Paper),
        Limb(new(0, 1.5f, 0.42f), new(0, 1.3f, 0.9f), 0.27f, 8).Lit(Paints.Paper),
        Torus(0.27f, 0.04f).Paint(Paints.Danger).Turned(112, 0, 0).At(0, 1.35f, 0.78f),
        Cone(0.1f, 0.3f, 5).Lit(Paints.Paper).At(0.16f, 1.85f, 0.36f).Mirrored(),
        Bead(0.07f).At(0.22f, 1.6f, 0.6f).Mirrored(),
        Sphere(0.15f, 6).Lit(Copper).At(0, 1.8f, 0.4f).Repeated(4, new(0, -0.17f, -0.16f)),
        Capsule(0.06f, 1).Lit(Paints.Gold).Across().At(0, 1.25f, 0));

    /// <summary>
    /// The outer radius is 0.23 + 0.11 = 0.34, which is why both wheels sit at y 0.34 to touch the
    /// ground. The tyre is widened along its axle before the turn, to 0.22 * 1.4 = 0.308, so that
    /// it just covers the hub's 0.3.
    /// </summary>
    private static Solid Wheel() => Solid.Group(
        Torus(0.23f, 0.11f, 12, 6).Paint(Rubber).Scaled(1, 1.4f, 1), Cylinder(0.17f, 0.3f).Lit(Paints.Gold)).Across();
}
