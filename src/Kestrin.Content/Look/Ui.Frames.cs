namespace Kestrin.Content;

// Panels, dialogs and pages.
public static partial class Ui
{
    /// <summary>A column on a raised plate.</summary>
    public static UiTransform Panel(params ISceneMember[] rows) => Panel(Palette.Panel, rows);

    public static UiTransform Panel(Color color, params ISceneMember[] rows) =>
        Column(rows).Named("Panel").Padded(36, 36).On(Plates.Raised(color));

    /// <summary>A column in a dark hollow as wide as a dialog.</summary>
    public static UiTransform Well(params ISceneMember[] rows) =>
        Column(rows).Named("Well").Spaced(Gap / 2).Padded(Gap, Gap).Wide(DialogWidth).On(Plates.Sunken(Palette.Well));

    /// <summary>A sentence in ink on a sheet of paper as wide as a dialog.</summary>
    public static UiTransform Note(Label sentence, float leastHeight = 0)
    {
        var sheet = Column(sentence.Wide(DialogWidth - 96).Tinted(Palette.Ink)).Named("Note").Padded(48, 42).Wide(DialogWidth);
        sheet.Add(new LayoutElement { MinHeight = leastHeight });
        return sheet.On(Plates.Raised(Palette.Paper));
    }

    /// <summary>A riveted frame round a column, with its title on a ribbon across the top.</summary>
    public static UiTransform Window(Label title, params ISceneMember[] rows)
    {
        var window = Column(rows).Named("Window").Spaced(36).Wide(DialogWidth + 120).On(Plates.Riveted(Palette.Panel));
        window.Require<LayoutGroup>().Padding = new Padding(60, 84, 60, 120);
        return window.With(Ribbon(title, 744).CentredOn(Alignment.Top));
    }

    /// <summary>Makes a dialog's template: a window that pops in over the dimmed page, with any back button in its corner.</summary>
    public static T Dialog<T>(T dialog, Label title, params ISceneMember[] rows) where T : DialogPageUI
    {
        var window = Window(title, rows);
        if (dialog.m_BackButton is { Transform.Parent: null } close)
            window.With(close.CentredOn(Alignment.TopRight, -30, -24));

        return Overlay(dialog, window);
    }

    /// <summary>Makes the template of a dialog without a window, whose pieces pop in straight over the dimmed page.</summary>
    public static T Overlay<T>(T dialog, params ISceneMember[] pieces) where T : DialogPageUI
    {
        dialog.m_OpenAnimation ??= Motions.DialogOpen;
        dialog.m_CloseAnimation ??= Motions.DialogClose;
        dialog.m_登場時サウンド ??= Sounds.DialogOpen;
        dialog.m_終了時サウンド ??= Sounds.DialogClose;
        return Dimmed(out dialog.m_Dim, pieces).Named(typeof(T).Name).Add(dialog);
    }

    /// <summary>Pieces over a veil that stops every press. <see cref="Motions.DialogOpen"/> pops them in.</summary>
    public static UiTransform Dimmed(params ISceneMember[] pieces) => Dimmed(out _, pieces);

    /// <param name="veil">What a dialog keeps as its <see cref="DialogPageUI.m_Dim"/>.</param>
    public static UiTransform Dimmed(out CanvasGroup veil, params ISceneMember[] pieces)
    {
        // The clips fade the group, and leave the picture's own opacity to the page stack, which shares out the darkness.
        veil = Blocker("Dim").Tinted(Palette.Dim.WithAlpha(1)).Add(new CanvasGroup { Alpha = Palette.Dim.A });
        return Group(veil, Group(pieces).Named("Content"));
    }

    /// <summary>Makes a home page's template. Its pieces lie in the room between the header and the footer.</summary>
    /// <param name="backdrop">What fills the screen behind them, usually a <see cref="Backdrop"/>.</param>
    public static T Page<T>(T page, ISceneMember backdrop, params ISceneMember[] pieces) where T : PageUI
    {
        page.m_OpenAnimation ??= Motions.PageOpen;
        var content = Group(pieces).Named("Content").Fill(new Padding(0, FooterHeight, 0, HeaderHeight));
        return Blocker(typeof(T).Name).With(backdrop, content).Add(page);
    }
}
