/*
 * Names the fixed colours that toy pieces are painted with. ToyParts brings the names in with a
 * static using and hands them to Paint, so a changed value here recolours each piece that uses it.
 * The fields are read-only and set once for the whole program, so no toy can alter a pot for the
 * others.
 */
namespace Kestrin.Content;

/// <summary>The foundry's paint pots. Pure red and magenta are missing on purpose: they are kept for what hurts.</summary>
internal static class ToyPaint
{
    /// <summary>
    /// Taken from Palette and not written out as a hex value, so pupils and brows follow the shared
    /// ink when it changes there.
    /// </summary>
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Iron = Color.Hex("#454A6B");
    public static readonly Color Steel = Color.Hex("#9AA8C7");
    public static readonly Color Tin = Color.Hex("#DDE5F5");
    public static readonly Color Snow = Color.White;
    public static readonly Color Cream = Color.Hex("#FFF1D6");
    public static readonly Color Skin = Color.Hex("#FFD2A8");
    public static readonly Color Blush = Color.Hex("#FF9BB0");
    public static readonly Color Rose = Color.Hex("#F56FA1");
    public static readonly Color Wine = Color.Hex("#9C2F5A");
    public static readonly Color Orange = Color.Hex("#FF8324");
    public static readonly Color Copper = Color.Hex("#C9622E");
    public static readonly Color Wood = Color.Hex("#8C5433");
    public static readonly Color Brass = Color.Hex("#F5B431");
    public static readonly Color Lemon = Color.Hex("#FFE14D");
    public static readonly Color Lime = Color.Hex("#A6E83F");
    public static readonly Color Pine = Color.Hex("#1E9460");
    public static readonly Color Mint = Color.Hex("#7DF0D0");
    public static readonly Color Teal = Color.Hex("#12B5B8");
    public static readonly Color Sky = Color.Hex("#6CC8FF");
    public static readonly Color Royal = Color.Hex("#3563E9");
    public static readonly Color Navy = Color.Hex("#2A3270");
    public static readonly Color Violet = Color.Hex("#8347E0");
    public static readonly Color Lilac = Color.Hex("#C9A8FF");
}
