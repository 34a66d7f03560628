using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The note that the game is waiting for its disk: a small panel low on the screen, clear of the hero and the dialogs.</summary>
public static class DiskWaitLook
{
    /// <summary>Above the notices about the save, since a trade's write may be what the game waits for behind one.</summary>
    public const int Order = PageCanvases.SaveNoticeOrder + 10;

    public static DiskWaitNote Build()
    {
        var sentence = Body(width: DialogWidth - 240).Font(36);
        var note = Row(Clockwork(120), sentence).Named("Note").Padded(36, 24).Aligned(Alignment.Center)
            .On(Plates.Raised(Palette.Panel)).At(Alignment.Bottom, y: FooterHeight + Gap).Playing(Motions.PopIn);
        var root = Screenful(nameof(DiskWaitNote), Order, note);

        // It tells and doesn't ask: every press goes through to the game beneath.
        root.Add(new CanvasGroup { BlocksRaycasts = false });
        return root.Add(new DiskWaitNote { m_Note = note, m_Sentence = sentence });
    }
}
