/*
 * Lists the buttons that the tutorials teach as one flat sequence, built once when the type is
 * initialised. Lesson numbers the finders of one tutorial and marks its last, and On narrows each
 * finder to one kind of page. A finder runs anew on every call against the page handed in, so no
 * step holds on to a page or a button.
 */
namespace Kestrin.Home;

/// <summary>One button that a tutorial points at.</summary>
/// <param name="FindTarget">The button on an announced page, or none when the step belongs to another page.</param>
public sealed record TutorialStep(TutorialType Type, int Index, bool IsFinal, Func<PageUI?, ButtonUI?> FindTarget)
{
    /// <summary>In the order they are taught.</summary>
    public static IReadOnlyList<TutorialStep> All { get; } =
    [
        .. Lesson(
            TutorialType.ガチャを回す,
            On<RootPageUI>(page => page.FooterUI?.Tab_Gacha.Button),
            On<RootGachaPageUI>(page => page.CurrentGachaUnit.GachaPlayButton),
            On<GachaPlayPageUI>(page => page.GachaButton)),
        .. Lesson(
            TutorialType.自動装備,
            On<RootPageUI>(page => page.FooterUI?.Tab_Equip.Button),
            On<RootEquipmentPageUI>(page => page.AutoEquip)),
        .. Lesson(
            TutorialType.一括売却,
            On<RootEquipmentPageUI>(page => page.BulkSale),
            On<SellConfirmDialogUI>(dialog => dialog.SellButton)),
        .. Lesson(
            TutorialType.装備の強化,
            On<RootEquipmentPageUI>(page =>
                page.CurrentEquipments.Items.FirstOrDefault(cell => cell.ItemData is { CanLevelUp: true })?.Button),
            On<EquipmentDialogUI>(dialog => dialog.LevelUp.Button)),
        .. Lesson(
            TutorialType.簡易アチーブメント,
            On<RootQuestPageUI>(page => page.AchievementPanel.Button)),
    ];

    /// <summary>
    /// Three finders give Index 0, 1 and 2, with IsFinal true at 2 alone; a single finder is final
    /// at 0.
    /// </summary>
    private static IEnumerable<TutorialStep> Lesson(TutorialType type, params Func<PageUI?, ButtonUI?>[] targets) =>
        targets.Select((target, index) => new TutorialStep(type, index, IsFinal: index == targets.Length - 1, target));

    /// <summary>
    /// A null page fails the type test as well, so target is handed only a non-null T; a subclass
    /// of T matches too.
    /// </summary>
    private static Func<PageUI?, ButtonUI?> On<T>(Func<T, ButtonUI?> target) where T : PageUI =>
        page => page is T match ? target(match) : null;
}
