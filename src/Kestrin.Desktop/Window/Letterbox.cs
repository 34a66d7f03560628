namespace Kestrin.Desktop;

/// <summary>Where the portrait canvas lies in a window of so many pixels: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public PixelRect Picture
    {
        get
        {
            var scale = Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);
            var width = Math.Max(1, Scalar.RoundToInt(Screen.Width * scale));
            var height = Math.Max(1, Scalar.RoundToInt(Screen.Height * scale));
            return new PixelRect((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    public bool HasBars => Picture.Width < WindowWidth || Picture.Height < WindowHeight;

    /// <summary>The canvas point at a window pixel, which counts from the top left.</summary>
    public Vector2 ToCanvas(Vector2 pixel)
    {
        var picture = Picture;
        return new Vector2((pixel.X - picture.X) / picture.Width, (picture.Bottom - pixel.Y) / picture.Height) * Screen.Size;
    }
}
