/*
 * Photographs one capsule rig drawn by both the world and the interface renderer, closed on the
 * left and opened on the right, above a film that is generated in memory. The shot builds both
 * versions from the same rig, skin and animation, so that any difference between them comes from
 * the renderers.
 */
namespace Kestrin.Tools;

/// <summary>What rigs and films can do, apart from the game's content.</summary>
internal static class MotionShots
{
    private static readonly Sprite s_Half = Sprite.FromSvg("Half", """
        <svg viewBox="0 0 220 120">
          <path d="M10 110a100 100 0 0 1 200 0z" fill="#fff" stroke="#1E1B3A" stroke-width="12" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>
    /// The bowl is the half-disc turned upside down. The lid's pivot lies 100 units left of its
    /// centre, at the corner of the arc, so it swings open like a hinge.
    /// </summary>
    private static readonly Rig s_Capsule = new(
        new RigPart("Prize", ToyYard.Gem) { Size = new Vector2(110), IsHidden = true },
        new RigPart("Bowl", s_Half, new Vector2(0, -50)) { Angle = 180 },
        new RigPart("Lid", s_Half, new Vector2(0, 50), "Bowl") { Pivot = new Vector2(-100, 0) })
    {
        // Skins are named by index over the reversed paints, so "0" is the last paint and "1" the
        // one before it. StartSkin relies on these names.
        Skins = [.. ToyYard.Paints.Reverse().Select((paint, i) => new RigSkin($"{i}", ("Lid", paint)))],
        Clips =
        [
            Animate.Once("open", 0.4)
                .On("Lid").TurnZ(Animate.Ramp(0, 80, Ease.OutBack))
                .On("Prize").Show(0.05).MoveY(Animate.Ramp(0, 80, Ease.Out)),
        ],
    };

    /// <summary>The same rig in the world (top) and in the interface (middle), which must look alike, over a film.</summary>
    [Shot]
    public static void Rigs(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f, Background = Color.Hex("#5C6BC0") });
        camera.Transform.Position = new Vector3(0, 0, -10);
        var canvas = new SceneObject("Canvas", transform: new UiTransform()).AddComponent<Canvas>().SceneObject;

        for (var i = 0; i < 2; i++)
        {
            // The first capsule stands at -250 without an animation, the second at 250 playing
            // "open". In the world these become -2.5 and 2.5, at 100 interface units to one world
            // unit.
            var (x, animation) = (i * 500 - 250, i == 0 ? null : "open");
            new SceneObject("Capsule").Add(new WorldRig { Rig = s_Capsule, StartSkin = $"{i}", StartAnimation = animation })
                .Transform.Position = new Vector3(x / 100f, 6, 0);
            var capsule = canvas.AddChild("Capsule", new UiTransform { AnchoredPosition = new Vector2(x, 150) });
            capsule.Add(new UiRig { Rig = s_Capsule, StartSkin = $"{i}", StartAnimation = animation });
            var badge = capsule.AddChild("Badge", UiTransform.At(Alignment.Center, new Vector2(60), new Vector2(0, 50)));
            badge.Add(new Image { Sprite = ToyYard.Spark });
            badge.Add(new RigFollower { Part = "Lid" });
        }

        var screen = new RenderTexture(800, 600);
        var cinema = canvas.AddChild("Cinema", UiTransform.At(Alignment.Center, new Vector2(800, 600), new Vector2(0, -500)));
        cinema.Add(new RawImage { Texture = screen });
        cinema.Add(new VideoPlayer { Film = Sunrise(), Target = screen }).Play();
        // Half a second outlasts the 0.4-second clip and reaches the middle of the one-second
        // film.
        host.RunFor(0.5f);
        photographer.Snap();
    }

    private static Film Sunrise()
    {
        var writer = new FilmWriter(400, 300, framesPerSecond: 10);
        // The sun's centre climbs by 30 a frame, from y = 260 to -10, with y counted downwards.
        foreach (var sun in Enumerable.Range(0, 10).Select(frame => new Vector2(120, 260 - 30 * frame)))
        {
            // The ground is tested first, so it hides the part of the sun below the horizon. In
            // the first frame only the sun's top, from about 210 to 220, shows.
            Color Pixel(int x, int y) =>
                y > 220 ? Color.Green : Vector2.Distance(new Vector2(x, y), sun) < 50 ? Color.Yellow : Color.Cyan;
            writer.AddFrame(Texture.Generate(400, 300, Pixel).Pixels);
        }
        return Film.FromBytes("Sunrise", writer.ToBytes());
    }
}
