using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>Pieces that several of the battle's dialogs share.</summary>
internal static class BattlePieces
{
    private const int MostStars = 5;

    /// <summary>For a dialog that has to hear of being closed, where a back button would close it unasked.</summary>
    public static ButtonUI CornerClose() => CloseButton().CentredOn(Alignment.TopRight, -30, -24);

    /// <summary>Empty hollows, and over them a grid for what comes to fill them.</summary>
    public static UiTransform Slots(int columns, int rows, float width, float height, out UiTransform grid)
    {
        var hollows = Enumerable.Range(0, columns * rows).Select(_ => Picture(Plates.Rounded).Tinted(Palette.Ink.WithAlpha(0.45f)));
        grid = Grid(columns, width, height).At(Alignment.TopLeft);
        return Grid(columns, width, height, [.. hollows, grid]);
    }

    /// <summary>A row of stars for an upgrade's level.</summary>
    public static UiTransform Stars(float size, out Image[] stars)
    {
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Icon("Ui/Star", size))];
        return Row(stars).Spaced(-size / 8);
    }

    /// <summary>A deeper veil for shows without a window, whose light would turn muddy over the bright ground.</summary>
    public static Image Night(float depth = 0.66f) => Picture(null, 2 * Screen.Width, 2 * Screen.Height)
        .Tinted(Color.Hex("#1D1660").WithAlpha(depth))
        .At(Alignment.Center)
        .With(Glow(Screen.Height, Palette.Sky.WithAlpha(0.4f)));
}
