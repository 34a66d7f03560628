/*
 * Fills the dialog with one copy of the item template per entry, so an empty array adds none, and
 * completes when the dialog is dismissed.
 */
namespace Kestrin.Shell;

/// <summary>Shows some items. A tap on one opens its details.</summary>
public sealed class ItemListDialogUI : DialogPageUI
{
    public required Label m_Title;
    public required ItemUI m_ItemUITemplate;
    public required Transform m_ItemUIParent;

    public Task Show(PageCanvasUI canvas, ItemRuntime[] items, string title)
    {
        Set(canvas);
        m_Title.Text = title;
        foreach (var item in items)
        {
            // A tap stacks the read-only details over this list, which stays open beneath.
            m_ItemUITemplate.Instantiate(m_ItemUIParent)
                .Set(item, () => PageGenerator.ShowReadOnlyEquipmentDialog(item).Forget(), item.Amount, hideAmountWhenSingle: true);
        }

        return WaitForDismiss(DestroyToken);
    }
}
