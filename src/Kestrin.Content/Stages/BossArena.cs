/*
 * Builds the boss fight's fence once, as a single template that AddTo hands to the settings.
 * Create lays a flat warning band and a separate pen, then has AddSide raise the four sides, the
 * first of them with the Gate. The solid helpers feed the meshes, and the four painted panel
 * meshes are shared by all sides. Static fields are set in the order they are written, so the
 * template must stay below the size, paints, material and panels that it reads.
 */
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>
/// The playpen that springs up round a boss fight: painted pickets, block towers at the corners, a gate at the far end.
/// </summary>
public static class BossArena
{
    private const float PanelWidth = 2;

    private static readonly Vector2 s_Size = new(20, 24);
    private static readonly Color[] s_Paints = [Paints.Gold, Color.Hex("#5B8CFF"), Color.Hex("#FF8A5C"), Paints.Green];
    private static readonly Material s_Inked = new() { Outline = 0.035f };
    private static readonly Mesh[] s_Panels = Array.ConvertAll(s_Paints, paint => new Mesh(Pickets(paint), Post(paint).At(-1, 0, 0)));
    private static readonly LimitedAreaBehaviour s_Template = Create();

    public static void AddTo(GeneralSettings settings) => settings.m_ボス戦限定エリア = s_Template;

    private static LimitedAreaBehaviour Create()
    {
        // The clip finds its target by name, so "Pen" must match the child added below. Only that
        // child is stretched, from 5% to full height in 0.7 seconds; the warning band hangs on the
        // root and keeps its shape.
        var arena = Template.Create("BossArena").Animated(Once("Rise", 0.7).On("Pen").ScaleY((0, 0.05), (0.7, 1, Ease.Spring)));
        arena.Part("Edge", new MeshRenderer { Mesh = WarningBand(), SharedMaterial = Markings.Material, SortingOrder = 9 });

        var pen = arena.AddChild("Pen");
        AddSide(pen, heading: 0, s_Size.X, s_Size.Y / 2, hasGate: true);
        AddSide(pen, heading: 90, s_Size.Y, s_Size.X / 2);
        AddSide(pen, heading: 180, s_Size.X, s_Size.Y / 2);
        AddSide(pen, heading: 270, s_Size.Y, s_Size.X / 2);
        return arena.Add(new LimitedAreaBehaviour { m_Size = s_Size });
    }

    /// <summary>
    /// Builds along local x and lets the heading turn the whole side. One tower at the left end is
    /// enough, since four turned sides fill four corners. The heading also picks the paint: 270 /
    /// 90 gives index 3, the last one.
    /// </summary>
    private static void AddSide(SceneObject pen, float heading, float length, float distance, bool hasGate = false)
    {
        var side = pen.AddChild("Side");
        side.Tilted(0, heading, 0);
        side.Part("Tower", Inked(new Mesh(Tower(s_Paints[(int)heading / 90]))), new(-length / 2, 0, distance));
        if (hasGate)
            Template.Place(Gate(), side.Transform).SceneObject.Placed(0, 0, distance);

        for (var i = 0; i < length / PanelWidth; i++)
        {
            var x = (i + 0.5f) * PanelWidth - length / 2;
            // Panel centres on the gate's side, 20 long, run from -9 to 9 in steps of 2. Those at
            // -1 and 1 are left out, which opens a gap from -2 to 2 for the two leaves.
            if (!hasGate || Math.Abs(x) > PanelWidth)
                side.Part("Panel", Inked(s_Panels[i % s_Panels.Length]), new(x, 0, distance));
        }
    }

    private static AnimatedGate Gate()
    {
        var gate = Template.Create("Gate");
        var arch = Enumerable.Range(0, 9).Select(i => new Vector3(2.3f * float.CosPi(i / 8f), 2 + 1.4f * float.SinPi(i / 8f), 0));
        gate.Part("Arch", Inked(new Mesh(
            Tower(Paints.Violet).Scaled(0.7f, 1.25f, 0.7f).At(PanelWidth + 0.3f, 0, 0).Mirrored(),
            Tube([.. arch], 0.16f, sides: 6).Paint(Paints.Paper),
            Extrude(Outlines.Star(5, 0.7f, 0.36f), 0.3f).Turned(25, 0, 0).At(0, 3.5f, -0.15f).Paint(Paints.Gold).Glowing(0.5f))));

        // The leaf reaches from x = 0 to 2, so its part turns about the hinge edge and not the
        // middle. The right leaf is its mirror image.
        var leaf = Pickets(Paints.Violet).Scaled(1, 1.3f, 1).At(1, 0, 0);

        // The arena's own walls do the stopping. Colliders lie in the x-y plane, so the bolt is lifted far clear of any fight.
        var bolt = gate.Part("Bolt", new BoxCollider { Size = new Vector2(2 * PanelWidth, 0.2f) }, new(0, 10_000, 0));
        return gate.Add(new AnimatedGate
        {
            m_Gate_L = gate.Part("Left", Inked(new Mesh(leaf)), new(-PanelWidth, 0, 0)).Transform,
            m_Gate_R = gate.Part("Right", Inked(new Mesh(leaf.Scaled(-1, 1, 1))), new(PanelWidth, 0, 0)).Transform,
            m_Collider = bolt,
            m_Animation = gate.Add(new ClipPlayer
            {
                Clip = Once("Open", 0.6).On("Left").TurnY(Ramp(0, -100, Ease.OutBack)).On("Right").TurnY(Ramp(0, 100, Ease.OutBack)),
            }),
        });
    }

    private static MeshRenderer Inked(Mesh mesh) => new() { Mesh = mesh, SharedMaterial = s_Inked };

    /// <summary>
    /// Pickets stand at -0.5, 0 and 0.5, and a panel's post at -1 carries the same spacing on to
    /// its neighbour.
    /// </summary>
    private static Solid Pickets(Color paint) => Solid.Group(
        Box(PanelWidth, 0.16f, 0.3f).At(0, 0.62f, 0).Paint(paint),
        Lathe([(0.15f, 0), (0.15f, 0.95f), (0, 1.2f)], sides: 5).Repeated(3, Vector3.Right * 0.5f).At(-0.5f, 0, 0)
            .Paint(Paints.Paper));

    private static Solid Post(Color paint) =>
        Solid.Group(Cylinder(0.2f, 1.2f, sides: 6).At(0, 0.6f, 0), Sphere(0.29f, sides: 7).At(0, 1.35f, 0).Gloss(1)).Paint(paint);

    private static Solid Tower(Color paint) => Solid.Group(
        RoundedBox(1.2f, 1, 1.2f, 0.1f).At(0, 0.5f, 0).Paint(paint),
        Cylinder(0.5f, 0.8f, sides: 10).At(0, 1.4f, 0).Paint(Paints.Paper),
        Cone(0.72f, 1, sides: 10).At(0, 2.3f, 0).Paint(paint),
        Sphere(0.16f, sides: 6).At(0, 2.85f, 0).Paint(Paints.Gold));

    /// <summary>A shadow under the fence, and a dashed line where the hero will be stopped.</summary>
    private static Mesh WarningBand()
    {
        return new Mesh(Sides(s_Size.X, s_Size.Y), Sides(s_Size.Y, s_Size.X).Turned(0, 90, 0));

        // Dashes lie 0.75 inside the fence line. A length of 20 gives 19 of them, from -9 to 9,
        // and the half turn adds the opposite side.
        static Solid Sides(float length, float apart) => Solid.Group(
                Floor(length, 1).Paint(Paints.Ink.WithAlpha(0.22f)),
                Floor(0.55f, 0.14f).Repeated((int)length - 1, Vector3.Right).At(1 - length / 2, 0, -0.75f)
                    .Paint(Paints.Paper.WithAlpha(0.7f)))
            .At(0, 0, apart / 2).Around(2);
    }
}
