namespace Kestrin;

/// <summary>An opaque colour as hue, saturation and value, each normally from 0 to 1.</summary>
public struct HSVColor(float h, float s, float v)
{
    public float h = h;
    public float s = s;
    public float v = v;

    public readonly Color rgbColor => Color.FromHsv(h, s, v);

    public readonly Color32 color32 => rgbColor.GetColor32();
}
