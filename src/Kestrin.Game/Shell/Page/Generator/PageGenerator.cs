namespace Kestrin.Shell;

/// <summary>
/// Makes a scene's pages and dialogs from their templates. Each dialog has an entry point that pushes it and yields the
/// player's answer. The other files of this class hold those of one area of the game each; a scene fills in only the
/// templates that it uses.
/// </summary>
public sealed partial class PageGenerator : Component
{
    public PageCanvasUI m_PageCanvas = null!;

    /// <summary>In the order of <see cref="RootPages"/>.</summary>
    public RootPageUI[] m_RootPages = [];

    public NormalDialog m_NormalDialog = null!;
    public TextScrollYesNoDialog m_TextScrollYesNoDialog = null!;
    public ItemListDialogUI m_ItemListDialog = null!;
    public LoadingDialog m_LoadingTemplate = null!;
    public Demo_DialogPageUI m_Demo_DialogPage = null!;
    public SaveNoticeDialog m_SaveNoticeDialog = null!;

    public T InstantiatePage<T>(T template) where T : PageUI =>
        (template ?? throw new InvalidOperationException($"This scene has no template for {typeof(T).Name}.")).Instantiate();

    public T PushDialog<T>(T template) where T : DialogPageUI
    {
        var dialog = InstantiatePage(template);
        dialog.Set(m_PageCanvas);
        m_PageCanvas.Push(dialog);
        return dialog;
    }

    /// <summary>Makes and fills a tab's page without pushing it.</summary>
    public RootPageUI CreateRootPage(RootPages index)
    {
        var page = InstantiatePage(m_RootPages[(int)index]);
        page.Set(m_PageCanvas);
        return page;
    }

    public Task ShowNotify(string sentence, string? closeLabel = null) =>
        PushDialog(m_NormalDialog).Show(sentence, closeLabel ?? TextId.とじる.GetText());

    public async Task<bool> ShowYesNo(string sentence, string? yesLabel = null, string? noLabel = null) =>
        await PushDialog(m_NormalDialog).Show(sentence, yesLabel ?? TextId.はい.GetText(), noLabel ?? TextId.いいえ.GetText()) == 0;

    public Task<bool> ShowTextScrollYesNoDialog(string title, string message, string? yesLabel = null, string? noLabel = null) =>
        PushDialog(m_TextScrollYesNoDialog).Show(title, message, yesLabel ?? TextId.はい.GetText(), noLabel ?? TextId.いいえ.GetText());

    /// <summary>Blocks all input until the result is disposed.</summary>
    public IDisposable ShowLoading() => PushDialog(m_LoadingTemplate).Show();

    public Task ShowItemListDialog(ItemRuntime[] items, string title) =>
        PushDialog(m_ItemListDialog).Show(m_PageCanvas, items, title);

    public Task ShowDemoDialog(string sentence) => PushDialog(m_Demo_DialogPage).Show(m_PageCanvas, sentence);

    /// <summary>Says that progress can't be saved, where and why, and that the game goes on without saving.</summary>
    public Task ShowSaveRefused(SaveRefusal refusal) =>
        PushDialog(m_SaveNoticeDialog).Show(TextId.セーブできません, TextId.msg_セーブできません, refusal.Folder, refusal.Reason);

    /// <summary>Says that a trade was undone because the disk refused its save, where and why, and that it cost and gave nothing.</summary>
    public Task ShowTradeUndone(SaveRefusal refusal) =>
        PushDialog(m_SaveNoticeDialog).Show(TextId.セーブできません, TextId.msg_セーブできず取り消し, refusal.Folder, refusal.Reason);

    /// <summary>Says that the save couldn't be read and a new game begins, and under which name and where the old one is kept.</summary>
    public Task ShowSaveSetAside(string keptPath) => PushDialog(m_SaveNoticeDialog).Show(
        TextId.セーブデータ読込失敗, TextId.msg_セーブデータ読込失敗, Path.GetFileName(keptPath), Path.GetDirectoryName(keptPath) ?? "");
}
