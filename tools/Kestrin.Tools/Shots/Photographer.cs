using Kestrin.Desktop;
using SkiaSharp;

namespace Kestrin.Tools;

/// <summary>Takes one scenario's pictures of the running host, through the same renderer as the game's window.</summary>
internal sealed class Photographer(GlRenderer renderer, string folder, string scenario)
{
    public string Scenario => scenario;

    /// <summary>The errors in the log when pictures were taken. Any makes the command fail.</summary>
    public HashSet<string> Faults { get; } = [];

    /// <summary>The height of the pictures in pixels; the width follows.</summary>
    public int Height { get; set; } = Screen.Height / 2;

    /// <summary>Writes "scenario.png", or "scenario-name.png".</summary>
    public void Snap(string? name = null)
    {
        using var image = Take();
        Save(image, name);
    }

    /// <summary>Draws the running host into a picture, for a scenario that lays several out on one sheet.</summary>
    public SKImage Take()
    {
        renderer.Draw(Scalar.RoundToInt(Height * Screen.Aspect), Height);
        if (Host.Current is HeadlessHost host) Faults.UnionWith(host.Errors);

        var picture = renderer.ReadPicture();
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, picture.Pixels);
    }

    /// <summary>Writes "scenario.png", or "scenario-name.png".</summary>
    public void Save(SKImage image, string? name = null)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, name is null ? $"{scenario}.png" : $"{scenario}-{name}.png");
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
