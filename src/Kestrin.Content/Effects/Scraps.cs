using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The bits that fly out of a broken toy. Dozens are in the air at once, so each has few triangles.</summary>
public static class Scraps
{
    public static readonly Mesh Spring =
        new(Solids.Spring(0.13f, 0.46f, turns: 2.6f, wire: 0.045f, sides: 4).Paint("#F2F5FF").Glowing(0.4f));

    public static readonly Mesh Screw = new(
        Dome(0.16f, sides: 5).At(0, 0.12f, 0).Paint(Paints.Tin).Glowing(0.3f),
        Cone(0.08f, 0.4f, sides: 3).Turned(180, 0, 0).At(0, -0.06f, 0).Paint("#8A94B8"));

    public static readonly Mesh Cog = new(Extrude(Outlines.Star(6, 0.24f, 0.15f), 0.07f).Paint(Paints.Brass).Glowing(0.4f));

    public static readonly Mesh Plank = new(Box(0.22f, 0.08f, 0.7f).Paint(Paints.Wood));
}
