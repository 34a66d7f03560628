/*
 * Builds the meshes of the four weapons in her hand, once, when the class is first used. The
 * origin is where she grips, and the business end points along +z, so parts modelled upright pass
 * through Lying before At moves them along the barrel or shaft. BigWrench serves twice, as
 * MainWeapons also whirls an enlarged copy of it in its swing.
 */
using static Kestrin.Content.GadgetParts;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The main weapons as she holds them.</summary>
internal static class HeldModels
{
    public static readonly Mesh CorkPopper = new(
        RoundedBox(0.17f, 0.42f, 0.2f, 0.06f).Paint(Paints.Wood).Turned(15, 0, 0).At(0, -0.03f, 0),
        Capsule(0.19f, 0.8f, 10).Paint(Paints.Danger).Gloss(1).Lying().At(0, 0.25f, 0.25f),
        Cylinder(0.205f, 0.08f, 10).Paint(Paints.Gold).Lying().At(0, 0.25f, 0.15f),
        Cone(0.19f, 0.2f, 10, topRadius: 0.27f).Paint(Paints.Gold).Gloss(1).Lying().At(0, 0.25f, 0.65f),
        Cone(0.13f, 0.3f, 8, topRadius: 0.18f).Paint(Fur).Gloss(0).Lying().At(0, 0.25f, 0.89f));

    /// <summary>
    /// The jaws reach 1.15 + 0.42 = 1.57 along z. The swing in MainWeapons is scaled to fit that
    /// length, so a longer head would strike visibly beyond its reach.
    /// </summary>
    public static readonly Mesh BigWrench = new(
        Capsule(0.11f, 0.62f).Paint(Paints.Danger).Lying().At(0, 0, 0.05f),
        RoundedBox(0.18f, 0.12f, 0.7f, 0.04f).Lit(Steel).At(0, 0, 0.6f),
        Extrude(
            [
                new(-0.1f, -0.34f), new(-0.3f, -0.22f), new(-0.39f, 0.02f), new(-0.32f, 0.27f), new(-0.15f, 0.42f), new(-0.15f, 0.04f),
                new(0, -0.05f), new(0.15f, 0.04f), new(0.15f, 0.42f), new(0.32f, 0.27f), new(0.39f, 0.02f), new(0.3f, -0.22f),
                new(0.1f, -0.34f),
            ],
            0.17f).Lit(Steel).Lying().At(0, 0, 1.15f),
        Cylinder(0.08f, 0.21f).Paint(Paints.Gold).At(0, 0, 0.95f));

    /// <summary>
    /// The three rings shrink towards the bulb: radii 0.2, 0.16 and 0.12 at z 0.27, 0.42 and 0.57.
    /// </summary>
    public static readonly Mesh SparkCoil = new(
        Cylinder(0.08f, 0.9f).Paint(Rubber).Lying().At(0, 0, 0.3f),
        Solid.Group(Enumerable.Range(0, 3).Select(ring =>
            Torus(0.2f - 0.04f * ring, 0.07f).Paint(Copper).Gloss(1).Lying().At(0, 0, 0.27f + 0.15f * ring))),
        Sphere(0.24f, 10).Paint(Paints.Cyan, SkillEffects.Frost).Glowing(0.8f).At(0, 0, 0.9f));

    /// <summary>
    /// The star is 0.16 thick, so its upper face is at 0.08, and eyes centred at 0.09 stand out of
    /// it.
    /// </summary>
    public static readonly Mesh StarWand = new(
        Capsule(0.06f, 1).Paint(Paints.Paper).Lying().At(0, 0, 0.3f),
        Cylinder(0.075f, 0.22f).Paint(Paints.Violet).Lying().At(0, 0, 0.6f),
        Star(0.4f, 0.16f).Lit(Paints.Gold).Lying().At(0, 0, 0.98f),
        Sphere(0.04f, 4).Paint(Paints.Ink).At(0.08f, 0.09f, 1).Mirrored());
}
