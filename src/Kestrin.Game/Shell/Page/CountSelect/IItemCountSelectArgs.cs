namespace Kestrin.Shell;

/// <summary>What the count dialog is choosing a number of.</summary>
public interface IItemCountSelectArgs
{
    int InitialCount { get; set; }

    int MaxCount { get; }

    /// <summary>The item that the dialog shows.</summary>
    (ItemRuntime Item, int? Amount) MainItem { get; }

    /// <summary>The price of one.</summary>
    ItemCostRuntime CostItem { get; }

    string DialogTitle { get; }

    string DialogSentence { get; }

    /// <summary>The rows that tell what a count would come to.</summary>
    IEnumerable<(string Title, string Value, Color Color)> GetStatusLabels(int currentSetCount);
}

public static class IItemCountSelectArgsExtensions
{
    public static int GetAffordableMaxCount(this IItemCountSelectArgs args) =>
        args.CostItem.Price == 0 ? args.MaxCount : Math.Min(args.CostItem.CostItemRemain / args.CostItem.Price, args.MaxCount);
}
