namespace Kestrin.Home;

/// <summary>Known items before new ones, each in the order of the grid.</summary>
public sealed class GachaResultItemComparer : IComparer<GachaResultItemUI>
{
    private const int NewItemOffset = 10_000;

    public int Compare(GachaResultItemUI? x, GachaResultItemUI? y) => OrderOf(x!).CompareTo(OrderOf(y!));

    private static int OrderOf(GachaResultItemUI slot) => slot.Transform.SiblingIndex + (slot.IsHighlighted ? NewItemOffset : 0);
}
