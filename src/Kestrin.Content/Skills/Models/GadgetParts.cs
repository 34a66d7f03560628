using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The paints and small parts that her gadgets share.</summary>
internal static class GadgetParts
{
    public static readonly Color Steel = Color.Hex("#DDE6F5");
    public static readonly Color Slate = Color.Hex("#8E9BC4");
    public static readonly Color Royal = Color.Hex("#4C7DFF");
    public static readonly Color Teal = Color.Hex("#2FD6C0");
    public static readonly Color Copper = Color.Hex("#FF9440");
    public static readonly Color Cork = Color.Hex("#F0BE78");
    public static readonly Color Fur = Color.Hex("#C98544");
    public static readonly Color Rubber = Color.Hex("#4A4770");

    /// <summary>A star in the xy plane.</summary>
    public static Solid Star(float radius, float thickness) => Extrude(Outlines.Star(5, radius, radius * 0.5f), thickness);

    /// <summary>A round eye that looks along +z.</summary>
    public static Solid Bead(float radius) => Solid.Group(
        Sphere(radius, 6).Paint(Paints.Ink), Sphere(radius * 0.35f, 4).Glowing().At(-radius * 0.3f, radius * 0.5f, radius * 0.7f));

    /// <summary>Lays what stands along y down along +z, and what faces +z down to face the ground.</summary>
    public static Solid Lying(this Solid solid) => solid.Turned(90, 0, 0);

    /// <summary>Lays what stands along y across x, as an axle lies.</summary>
    public static Solid Across(this Solid solid) => solid.Turned(0, 0, 90);

    /// <summary>Bright enough to be followed on any ground and in any light.</summary>
    public static Solid Lit(this Solid solid, Color color) => solid.Paint(color).Glowing(0.45f).Gloss(0.8f);
}
