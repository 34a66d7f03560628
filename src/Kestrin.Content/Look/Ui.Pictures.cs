namespace Kestrin.Content;

// Pictures and decoration. None of them takes presses.
public static partial class Ui
{
    private static readonly Material s_Sheen = new(Shader.Sheen);

    /// <summary>A sprite stretched to a size, or without one a block of colour.</summary>
    public static Image Picture(Sprite? sprite, float width = 96, float height = 96) =>
        Box(width, height).Named("Picture").Add(new Image { Sprite = sprite, RaycastTarget = false });

    /// <summary>A file under <c>content/Art</c>, such as "Ui/Clock".</summary>
    public static Image Icon(string path, float size) => Icon(Art.Load(path), size);

    /// <summary>A sprite kept in shape. Leave it out when code is to set it.</summary>
    public static Image Icon(Sprite? sprite, float size)
    {
        var icon = Picture(sprite, size, size).Named("Icon");
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A dark capsule with an amount in it and an icon over its left end.</summary>
    public static UiTransform Pill(Image icon, Label amount, float width = 264) =>
        Box(width, 84,
            Picture(Plates.Outlined(Palette.Well)).Fill(new Padding(Gap, 6, 0, 6)),
            amount.Fill(new Padding(84, 12, Gap, 12)),
            icon.Size(84, 84).At(Alignment.Left)).Named("Pill");

    /// <summary>A short word on a capsule of colour, as wide as the word.</summary>
    public static UiTransform Tag(Color color, Label word) => Row(word.Snug()).Padded(Gap + 6, 0).High(66).On(Plates.Outlined(color));

    /// <summary>The red mark that calls for attention, on its parent's top right corner.</summary>
    public static Image AlertMark() =>
        Picture(Plates.Outlined(Palette.Danger), 60, 60).Named("Badge").CentredOn(Alignment.TopRight, -15, -15)
            .With(Lettering(38, 60).Saying("!").Fill())
            .Playing(Motions.Pulse);

    /// <summary>A banner with a title on it.</summary>
    public static Image Ribbon(Label title, float width = 768, Color? color = null) =>
        Picture(Plates.Ribbon(color ?? Palette.Danger), width, 144).Named("Ribbon").With(title.Fill(new Padding(84, 40, 84, 12)));

    /// <summary>A thin rule between the sections of a panel.</summary>
    public static Image Divider(float width = DialogWidth) => Picture(Plates.Capsule, width, 6).Tinted(Palette.Ink.WithAlpha(0.35f));

    /// <summary>A soft light behind the pieces that follow it.</summary>
    public static Image Glow(float size, Color color) => Picture(Ornaments.Glow, size, size).Tinted(color).At(Alignment.Center);

    /// <summary>Turning rays behind a reward.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Picture(Ornaments.Rays, size, size).Named("Rays").Tinted(color ?? Palette.Main).At(Alignment.Center)
            .With(Glow(size * 0.7f, (color ?? Palette.Main).Lighten(0.5f)))
            .Playing(Motions.Spin(14));

    /// <summary>Stars twinkling round a reward. Unlike particles, they go on in a paused battle.</summary>
    public static UiTransform Sparkles(float radius, int count = 6)
    {
        const float GoldenTurn = 0.382f;
        var stars = Enumerable.Range(0, count).Select(i =>
        {
            var (x, y) = MathF.SinCos(MathF.Tau * (i + 0.4f) / count);
            var (reach, size) = i % 2 == 0 ? (radius, 60) : (radius * 0.8f, 42);
            return Picture(Ornaments.Sparkle, size, size).Tinted(i % 3 == 0 ? Palette.Main.Lighten(0.4f) : Color.White)
                .At(Alignment.Center, x * reach, y * reach).Playing(Motions.Twinkle(i * GoldenTurn));
        });
        return Group([.. stars]).Named("Sparkles");
    }

    /// <summary>Three cogs driving one another: the sign of a wait.</summary>
    public static UiTransform Clockwork(float size)
    {
        return Box(size, size,
            Cog(Palette.Experience, 0.46f, -0.3f, -0.29f, seconds: -1.6),
            Cog(Palette.Danger, 0.38f, 0.35f, -0.27f, seconds: -1.3),
            Cog(Palette.Main, 0.72f, 0, 0.12f, seconds: 2.6)).Named("Clockwork");

        Image Cog(Color color, float share, float x, float y, double seconds) =>
            Icon(Ornaments.PaintedCog(color), size * share).At(Alignment.Center, size * x, size * y).Playing(Motions.Spin(seconds));
    }

    /// <summary>A wall of toy-shop wallpaper that fills its parent and deepens towards the floor.</summary>
    public static Image Backdrop(Color? color = null)
    {
        var wall = color ?? Palette.Sky;
        return Picture(null).Named("Backdrop").Fill().Tinted(wall).With(
            Picture(Ornaments.Fade).Fill().Tinted(Color.Lerp(wall.Shade(0.3f), Palette.Panel, 0.4f)),
            Wallpaper(Screen.Width, Screen.Height).Fill());
    }

    /// <summary>The wallpaper's faint pattern alone.</summary>
    public static RawImage Wallpaper(float width, float height) => Box(width, height).Named("Wallpaper").Add(new RawImage
    {
        Texture = Ornaments.Wallpaper,
        UvRect = new Rect(0, 0, width / 432, height / 432),
        Color = Color.White.WithAlpha(0.07f),
        RaycastTarget = false,
    });
}
