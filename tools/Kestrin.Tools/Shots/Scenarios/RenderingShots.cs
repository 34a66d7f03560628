/*
 * Photographs the renderer's features in three scenes on the toy yard's lawn: a crowd with light
 * and a trail, a table of solid shapes, and a camera texture under interface effects. Each shot
 * has its own host and lets it step before the picture, since trails, particles and ripples need
 * time to develop.
 */
using static Kestrin.Engine.Solids;

namespace Kestrin.Tools;

/// <summary>What the renderer can do, apart from the game's content.</summary>
internal static class RenderingShots
{
    [Shot]
    public static void Crowd(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = ToyYard.Open(halfHeight: 10);
        ToyYard.Fill(camera, toys: 70, gems: 60, bullets: 0, bursts: 5);
        ToyYard.AddToy(0, new Vector3(2, 0, -2)).Flash = Color.White.WithAlpha(0.8f);
        ToyYard.Put(new Light { Type = LightType.Point, Color = Color.Hex("#FFB060"), Range = 5, Intensity = 3 }, new(-3, 1, 6));

        var comet = ToyYard.Put(new TrailRenderer { Width = 0.6f, Duration = 0.25f, Tint = Color.Hex("#BFF4FF") }, Vector3.Zero);
        for (var frame = 0; frame < 20; frame++)
        {
            // The trail is drawn from where the comet has been, so it moves a little before each
            // step. Twenty frames at 0.15 radians end at 2.85, almost half a circle of radius 3.
            comet.Transform.Position = new Vector3(3 * MathF.Cos(frame * 0.15f), 1.5f, 3 * MathF.Sin(frame * 0.15f));
            host.Step();
        }
        photographer.Snap();
    }

    [Shot]
    public static void Shapes(Photographer photographer)
    {
        using var host = new HeadlessHost();
        ToyYard.Open(halfHeight: 4.6f);
        Solid[] shapes =
        [
            Box(0.9f, 0.9f, 0.9f), RoundedBox(1, 0.9f, 1, 0.15f), RoundedBox(1, 0.9f, 1, 0.3f, steps: 3),
            Sphere(0.55f), Sphere(0.55f, sides: 20).Gloss(1), Sphere(0.55f, sides: 6).Faceted(),
            Capsule(0.3f, 1.2f, sides: 12), Cylinder(0.45f, 0.9f, sides: 14), Cone(0.5f, 1.1f, sides: 14),
            Torus(0.42f, 0.18f, sides: 16, tubeSides: 8), Spring(0.35f, 1, turns: 4, wire: 0.07f, sides: 10),
            Lathe([(0, -0.6f), (0.55f, 0), (0.5f, 0.15f), (0.1f, 0.25f), (0.1f, 0.6f), (0, 0.6f)], sides: 14),
            Extrude(Outlines.Star(5, 0.65f, 0.32f), 0.25f), Extrude(Outlines.Cog(7, 0.6f, 0.45f), 0.25f).Turned(90, 0, 0),
        ];
        foreach (var (i, shape) in shapes.Index())
        {
            var mesh = new Mesh(shape.Paint(ToyYard.Paints[i % ToyYard.Paints.Length]).Turned(0, 25, 0).At(0, 0.6f, 0));
            // Three columns are 1.7 apart and rows 2.2 apart, with i / 3 as whole-number division.
            // Shape 13 lands in the middle of the fifth row, at x = 0 and z = 4 - 2.2 × 4 = -4.8.
            ToyYard.Put(new MeshRenderer { Mesh = mesh, ShadowRadius = 0.7f }, new(1.7f * (i % 3 - 1), 0, 4 - 2.2f * (i / 3)));
        }
        // The toy takes the fifteenth place, right of the last shape. A change in the number of
        // shapes means moving it.
        ToyYard.AddToy(0, new Vector3(1.7f, 0, -4.8f)).Material.Outline = 0.035f;
        host.Step();
        photographer.Snap();
    }

    /// <summary>A camera's texture in the interface, seen through fog and a ripple, under a mask with a hole.</summary>
    [Shot]
    public static void Effects(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = ToyYard.Open(halfHeight: 4);
        // The yard is filled while the camera is still orthographic, as AnywhereInView needs. Only
        // then does the camera switch to perspective.
        ToyYard.Fill(camera, toys: 12, gems: 10, bullets: 0, bursts: 1);
        (camera.IsOrthographic, camera.TargetTexture, camera.FullScreenPass) = (false, new RenderTexture(900, 1600), Ripple());
        // The camera hangs 10 units from the lawn's origin, so the fog starts at about the middle
        // of the view and is complete 4 units further on.
        var settings = RenderSettings.Current;
        (settings.FogEnabled, settings.FogColor, settings.FogStartDistance, settings.FogEndDistance) = (true, Color.White, 10, 14);

        var hole = new Material(Shader.Cutout);
        hole.SetVector(Shader.PropertyToId("_CutoutParams"), new Vector4(0.5f, 0.55f, 0.7f, 0.6f));
        var canvas = new SceneObject("Canvas", transform: new UiTransform()).AddComponent<Canvas>().SceneObject;
        canvas.AddChild("Picture", UiTransform.At(Alignment.Center, new Vector2(900, 1600)))
            .Add(new RawImage { Texture = camera.TargetTexture });
        canvas.AddChild("Mask", UiTransform.Filling()).Add(new Image { Color = new Color(0.1f, 0.1f, 0.3f, 0.7f), Material = hole });
        host.Step(15);
        photographer.Snap();
    }

    private static Material Ripple()
    {
        var ripple = new Material(Shader.Ripple);
        // A fading wave around 0.5. Its height, (255 - x) / 512, falls from just under 0.5 to 0,
        // so the alpha stays between 0 and 1 and ends at rest. At x = 8 it is about 0.98.
        var waveform = Texture.Generate(256, 1, (x, _) => Color.White.WithAlpha(0.5f + MathF.Sin(x / 5f) * (255 - x) / 512));
        ripple.SetTexture(Shader.PropertyToId("_GradTex"), waveform);
        // The screen's aspect is read once here, so the material doesn't follow a later change of
        // it.
        ripple.SetVector(Shader.PropertyToId("_Drop1"), new Vector4(Screen.Aspect / 2, 0.5f, 0.25f, 0));
        ripple.SetColor(Shader.PropertyToId("_Reflection"), Color.Gray);
        ripple.SetVector(Shader.PropertyToId("_Params1"), new Vector4(Screen.Aspect, 1, 0.8f, 0));
        ripple.SetVector(Shader.PropertyToId("_Params2"), new Vector4(1, 1 / Screen.Aspect, 0.5f, 0.7f));
        return ripple;
    }
}
