namespace Kestrin.Content;

/// <summary>
/// The colours that models and effects share. The hero's attacks are gold, cyan or white; threats are red or magenta.
/// </summary>
public static class Paints
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Paper = Palette.Paper;
    public static readonly Color Gold = Palette.Main;
    public static readonly Color Cyan = Palette.Experience;
    public static readonly Color Danger = Palette.Danger;
    public static readonly Color Magenta = Color.Hex("#FF4FC3");
    public static readonly Color Green = Palette.Confirm;
    public static readonly Color Violet = Palette.Gems;
    public static readonly Color Brass = Color.Hex("#E8AC3A");
    public static readonly Color Tin = Color.Hex("#C9D2E8");
    public static readonly Color Wood = Color.Hex("#D9A066");
    public static readonly Color Leather = Color.Hex("#96592F");
}
