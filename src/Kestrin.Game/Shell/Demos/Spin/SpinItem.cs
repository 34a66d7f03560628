namespace Kestrin.Spin;

/// <summary>One slice of a prize wheel.</summary>
public sealed class SpinItem(string text, Sprite? icon, float chance, Color color)
{
    public string text = text;
    public Sprite? icon = icon;

    /// <summary>A weight among the wheel's others. All slices are the same size whatever it is.</summary>
    public float chance = chance;

    public Color color = color;

    public SpinItem() : this("", null, 0, default)
    {
    }
}
