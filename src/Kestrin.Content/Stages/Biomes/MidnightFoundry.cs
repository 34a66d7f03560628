using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Chapter 4: riveted plates by lamplight, with idle belts, warm vents and cogs turning in the floor.</summary>
internal static class MidnightFoundry
{
    private static readonly Color s_Pit = Color.Hex("#2E2E5E");
    private static readonly Color s_Steel = Color.Hex("#646AA8");

    // Amber rather than red, which would read as a threat.
    private static readonly Color s_Ember = Color.Hex("#F5A04A");

    public static StageBackgroundTemplate Create()
    {
        var (belt, crossing, spur) = (Northwards(x: -27, sway: 0), Eastwards(z: 23, sway: 0), Northwards(x: 7, sway: 0));
        var lamp = Lamp();
        return new FloorTile("Foundry", seed: 8)
            .Road(belt, width: 2.8f, layer: 5, Belt(belt))
            .Road(spur, width: 2.8f, layer: 5, Belt(spur))
            .Road(crossing, width: 2.8f, layer: 4, Belt(crossing))
            .Place(SignalLamp(hue: 0).Put(-29.2f, 25.2f), room: 1)
            .Place(SignalLamp(hue: 1).Put(9.2f, 20.8f), room: 1)
            .Place(lamp.Put(28, -28.5f), room: 2.6f)
            .Place(lamp.Put(-29.6f, -21), room: 2)
            .Strew(Gearworks(), count: 9, room: 3.2f)
            .Strew(Cluster(lamp, Spares().Put(1.2f, -0.5f)), count: 8, room: 2.6f)
            .Strew(lamp, count: 12, room: 2.6f)
            .Strew(Pipework(), count: 12, room: 2.3f, turn: 0)
            .Strew(Vent(), count: 18, room: 1.7f, turn: 0)
            .Strew(EmberSeam(), count: 22, room: 2)
            .Strew(Spares(), count: 18, room: 1)
            .Wash(Drifting(Shapes.Spark, rate: 1.6f, size: 0.2f, fall: -0.5f, s_Ember, Color.Hex("#FFD98A")), count: 16, room: 5)
            .Finish(Music.Foundry, sunlight: Color.Hex("#F6F0FF"));
    }

    private static Solid[] Belt(Course course) =>
    [
        course.Stroked(2.7f, s_Pit, steps: 1),
        course.Stroked(2.5f, Color.Hex("#565A98"), steps: 1),
        course.Dotted(64, Floor(2.5f, 0.5f).Paint("#8F8270")),
        course.Stroked(2.1f, s_Pit, steps: 1),
        course.Dotted(128, Floor(1.9f, 0.42f).Paint("#3A3B70")),
        course.Dotted(16, Floor(0.75f, 0.2f).Turned(0, 35, 0).At(0.25f, 0, 0).Mirrored().Paint("#565A98")),
    ];

    private static SceneObject Gearworks()
    {
        return Cluster(
            Decal(1, Pit(2.15f), Pit(1.35f).At(2.55f, 0, 0), Disc(2, sides: 28).Paint(s_Pit),
                Disc(1.2f, sides: 20).At(2.55f, 0, 0).Paint(s_Pit),
                Haze(2, s_Ember.WithAlpha(0.7f))),
            Wheel(teeth: 12, radius: 1.8f, seconds: 24, "#565A9A"),
            Cluster(Wheel(teeth: 7, radius: 1.05f, seconds: -14, "#7A6C86")).Put(2.55f, 0));

        static Solid Pit(float radius) => Disc(radius, sides: 28).Paint("#565A98");
    }

    private static SceneObject Wheel(int teeth, float radius, double seconds, string paint) => Decal(2,
            Blob(0.7f * radius, 0, lumpiness: 0).Stroked(0.28f * radius, Color.Hex(paint), steps: 24),
            Floor(0.22f * radius, 0.25f * radius).At(0, 0, 0.9f * radius).Around(teeth).Paint(paint),
            Floor(0.2f * radius, 0.65f * radius).At(0, 0, 0.32f * radius).Around(5).Paint(paint),
            Disc(0.26f * radius, sides: 12).Paint(paint),
            Disc(0.11f * radius, sides: 8).Paint(s_Pit))
        .Animated(Animate.Loop("Turn", Math.Abs(seconds)).TurnY(Animate.Ramp(0, 360 * Math.Sign(seconds))));

    private static SceneObject Vent() => Decal(3,
        Haze(2.2f, s_Ember.WithAlpha(0.25f)),
        Floor(1.9f, 1.6f).Paint(s_Pit),
        Floor(1.75f, 1.45f).Paint("#5A5794"),
        Floor(0.17f, 1.05f).Paint(point => Color.Lerp(s_Ember, Color.Hex("#6B3F5E"), point.Z + 0.55f))
            .Repeated(5, Vector3.Right * 0.31f).At(-0.62f, 0, 0));

    private static SceneObject EmberSeam()
    {
        var seam = Zigzag((-2, 0.2f), (-1.2f, -0.2f), (-0.5f, 0.15f), (0.3f, -0.25f), (1, 0.2f), (2, -0.1f));
        var branch = Zigzag((0.3f, -0.25f), (0.5f, -0.8f), (1.1f, -1.2f));
        return Decal(3,
            Haze(1.3f, s_Ember.WithAlpha(0.28f)).Scaled(1.9f, 1, 1),
            seam.Tapered(0.3f, s_Pit, steps: 5), branch.Tapered(0.18f, s_Pit, steps: 2),
            seam.Tapered(0.13f, s_Ember, steps: 5), branch.Tapered(0.07f, s_Ember, steps: 2));
    }

    private static SceneObject Lamp() => Cluster(
        Decal(6, Haze(3.6f, Color.Hex("#FFC47060"))), LampPost(), Bulb(Color.Hex("#FFE3A0")));

    private static SceneObject LampPost() => Prop(0,
        Lathe([(0.36f, 0), (0.3f, 0.14f), (0.1f, 0.22f), (0.08f, 0.6f), (0.24f, 0.7f)], sides: 8).Paint("#8A7A96"),
        Lathe([(0.2f, 1.14f), (0, 1.34f)], sides: 8).Paint("#8A7A96"));

    private static SceneObject Bulb(Color light)
    {
        var bulb = Prop(0, Sphere(0.27f).At(0, 0.92f, 0).Paint(light).Glowing());
        var halo = new SpriteRenderer { Sprite = Shapes.Glow, Size = new(1.8f), Blend = BlendMode.Additive, Tint = light * 0.6f };
        bulb.Part("Halo", halo, new(0, 0.92f, 0));
        return bulb;
    }

    /// <summary>A lamp at a junction of belts, which takes its colour from between green (0) and blue (1).</summary>
    private static SceneObject SignalLamp(float hue)
    {
        var lamp = Cluster(LampPost());
        lamp.Add(new ChangeColor
        {
            color = Gradient.Even(Color.Hex("#3C9160"), Color.Hex("#3C7091")),
            color_Value = hue,
            isChangeColor = true,
            m_obj = Template.Place(Bulb(Color.White), lamp.Transform),
            m_ColorHandler = lamp.AddChild("Swatch", new UiTransform()).AddComponent<Image>(),
        });
        return lamp;
    }

    private static SceneObject Pipework() => Prop(0,
        Tube([new(0, 0.3f, 0), new(1.3f, 0.3f, 0), new(1.62f, 0.2f, 0), new(1.7f, -0.1f, 0)], 0.2f, 7).Mirrored().Paint("#9A7078"),
        Cylinder(0.27f, 0.16f).Turned(0, 0, 90).At(1.1f, 0.3f, 0).Mirrored().Paint(s_Steel),
        Solid.Group(Torus(0.3f, 0.055f, sides: 10, tubeSides: 4), Box(0.6f, 0.05f, 0.08f), Box(0.08f, 0.05f, 0.6f))
            .At(0, 0.62f, 0).Paint("#B89A6E"));

    private static SceneObject Spares() => Prop(0.5f,
        Cylinder(0.26f, 0.2f, sides: 6).At(0, 0.1f, 0).Paint(s_Steel), Disc(0.12f).At(0, 0.21f, 0).Paint(s_Pit),
        Solid.Group(Cylinder(0.08f, 0.55f, sides: 5), Cylinder(0.17f, 0.12f, sides: 6).At(0, 0.3f, 0))
            .Turned(0, 30, 85).At(0.3f, 0.12f, -0.5f).Paint("#8A7A96"));
}
