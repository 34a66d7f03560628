using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The stall that the capsule machines stand in: a wall, a striped awning and a wooden counter.</summary>
public static class Fairground
{
    private const int ToothWidth = 216;

    /// <summary>How far the counter's top reaches behind and before the machines' feet.</summary>
    private const int CounterDepth = 66;

    private static readonly Color s_Wood = Color.Hex("#E3A25C");

    /// <param name="awningDrop">From the top of the screen to the tips of the awning.</param>
    /// <param name="viewDrop">From the top of the screen to the top of the <see cref="MachineView"/>.</param>
    public static UiTransform Stall(float awningDrop, float viewDrop)
    {
        var counterHeight = Screen.Height - viewDrop - CapsuleMachines.ViewHeight + CapsuleMachines.FloorHeight + CounterDepth;
        return Group(
            Backdrop(Color.Hex("#7A5BE0")),
            Counter(counterHeight).At(Alignment.Bottom),
            Awning().At(Alignment.Top, y: 204 - awningDrop));
    }

    /// <summary>The see-through picture of a machine camera.</summary>
    public static CameraImageUI MachineView()
    {
        var image = Box(Screen.Width, CapsuleMachines.ViewHeight).Named("Machines").Add(new RawImage { RaycastTarget = false });
        return image.Add(new CameraImageUI { m_Image = image, m_RenderTextureFormat = RenderTextureFormat.Rgba32 });
    }

    private static Image Counter(float height)
    {
        var top = Art.Draw("CounterTop", 1080, 180, $"""
            <linearGradient id="top" x2="0" y2="1">
              <stop stop-color="{s_Wood.Shade(0.2f)}"/><stop offset="1" stop-color="{s_Wood.Lighten(0.2f)}"/>
            </linearGradient>
            <rect width="1080" height="180" fill="{Palette.Ink}" opacity=".35"/>
            <rect width="1080" height="162" fill="{Palette.Ink}"/>
            <rect y="7" width="1080" height="116" fill="url(#top)"/>
            <path d="M0 40h1080M0 79h1080M250 7l-8 33M830 7l8 33M110 40l-14 39M970 40l14 39M330 79l-8 44M750 79l8 44"
                  stroke="{s_Wood.Shade(0.4f)}" stroke-width="3" opacity=".55"/>
            <rect y="120" width="1080" height="35" fill="{s_Wood.Shade(0.3f)}"/>
            <rect y="118" width="1080" height="7" fill="{s_Wood.Lighten(0.55f)}"/>
            """);
        return Picture(null, Screen.Width, height).Named("Counter").Tinted(Palette.Panel).With(
            Picture(Ornaments.Fade).Fill().Tinted(Palette.Well),
            Wallpaper(Screen.Width, height).Fill(),
            Picture(top, Screen.Width + 8, 180).At(Alignment.Top));
    }

    private static GachaBackgroundJaggedUI Awning()
    {
        // Each tooth is a red and a white scallop.
        var tooth = Art.Draw("Awning", ToothWidth, 216, $"""
            <linearGradient id="fold" x2="0" y2="1">
              <stop stop-color="{Palette.Ink}" stop-opacity=".35"/><stop offset="1" stop-color="{Palette.Ink}" stop-opacity="0"/>
            </linearGradient>
            <path d="M0 0v168a54 46 0 0 0 108 0 54 46 0 0 0 108 0V0z" fill="{Palette.Ink}" opacity=".3"/>
            <g stroke="{Palette.Ink}" stroke-width="7">
              <path d="M0-9v162a54 46 0 0 0 108 0V-9z" fill="{Palette.Danger}"/>
              <path d="M108-9v162a54 46 0 0 0 108 0V-9z" fill="{Palette.Paper}"/>
            </g>
            <rect y="40" width="216" height="110" fill="url(#fold)"/>
            <rect width="216" height="40" fill="{Palette.Ink}" opacity=".35"/>
            """);
        return Row().Named("Awning").Spaced(0).Size(Screen.Width, 216)
            .Add(new GachaBackgroundJaggedUI { m_JaggdObject = Picture(tooth, ToothWidth, 216).SceneObject });
    }
}
