namespace Kestrin.Content;

/// <summary>The foundry's paint pots. Pure red and magenta are missing on purpose: they are kept for what hurts.</summary>
internal static class ToyPaint
{
    public const string Ink = "#1E1B3A";
    public const string Iron = "#454A6B";
    public const string Steel = "#9AA8C7";
    public const string Tin = "#DDE5F5";
    public const string Snow = "#FFFFFF";
    public const string Cream = "#FFF1D6";
    public const string Skin = "#FFD2A8";
    public const string Blush = "#FF9BB0";
    public const string Rose = "#F56FA1";
    public const string Wine = "#9C2F5A";
    public const string Orange = "#FF8324";
    public const string Copper = "#C9622E";
    public const string Wood = "#8C5433";
    public const string Brass = "#F5B431";
    public const string Lemon = "#FFE14D";
    public const string Lime = "#A6E83F";
    public const string Pine = "#1E9460";
    public const string Mint = "#7DF0D0";
    public const string Teal = "#12B5B8";
    public const string Sky = "#6CC8FF";
    public const string Royal = "#3563E9";
    public const string Navy = "#2A3270";
    public const string Violet = "#8347E0";
    public const string Lilac = "#C9A8FF";
}
