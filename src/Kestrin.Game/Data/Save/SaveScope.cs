using System.Collections;

namespace Kestrin.Data;

/// <summary>
/// Makes several changes to the save document reach the disk whole or not at all: saves asked for inside the change wait
/// for one write at its end, and a change that raises is undone. A change never awaits. Scopes may nest; the outermost writes.
/// The write goes on the disk thread, and the task that a scope returns ends once the disk has taken or refused it.
/// </summary>
public static class SaveScope
{
    private static readonly PerRun<bool> s_IsOpen = new();
    private static readonly PerRun<int> s_TradesWaiting = new();

    /// <summary>The document before and right after the change of the trade that waits for its write.</summary>
    private static readonly PerRun<(TradeUndo Before, TradeUndo AfterTrade)?> s_Waiting = new();

    /// <summary>What the open trade has to report once its write has gone through; null while no trade is open.</summary>
    private static readonly PerRun<List<Action>?> s_Reports = new();

    private static readonly PerRun<SimpleSubject> s_OnRefusedAsBusy = new(() => new SimpleSubject());

    internal static bool IsOpen => s_IsOpen.Value;

    /// <summary>
    /// Whether a trade waits to learn whether its write went through. Until it does, no other trade starts: undoing the first
    /// would undo the second's change too, and the second's undo would bring the first one back.
    /// </summary>
    public static bool IsTradeWaiting => s_TradesWaiting.Value > 0;

    /// <summary>Fires when a trade didn't happen because another still waited for its write.</summary>
    public static IObservable<Unit> OnRefusedAsBusy => s_OnRefusedAsBusy.Value;

    /// <summary>
    /// Sends a report of what the player got, such as an item's first arrival, once it is sure: inside a trade, only after the
    /// trade's write has gone through, and never if it was refused; elsewhere at once.
    /// </summary>
    public static void Report(Action send)
    {
        if (s_Reports.Value is { } reports)
            reports.Add(send);
        else
            send();
    }

    /// <summary>
    /// The bytes that <paramref name="encode"/> makes of the document without the changes of the trade that waits for its write,
    /// as it stood were that trade refused; null while no trade waits. The document is as it was again afterwards.
    /// </summary>
    internal static byte[]? WithoutWaitingTrade(Func<byte[]> encode)
    {
        if (!IsTradeWaiting || s_Waiting.Value is not var (before, afterTrade))
            return null;

        var document = SaveDataStorage.Instance;
        var now = TradeUndo.Before(document);
        before.Undo(afterTrade);
        try
        {
            return encode();
        }
        finally
        {
            // Taking back the undo is an undo too: of what it changed, back to the values that stood before it.
            now.Undo(TradeUndo.Before(document));
        }
    }

    /// <summary>
    /// For what the player has earned: it counts at once. Ends false if the disk refused, and the change stays in memory for
    /// the next save; nobody needs to wait for that.
    /// </summary>
    public static Task<bool> Run(Action change) => Run(change, undoIfRefused: false);

    /// <summary>
    /// For a trade that the player can make again: it counts only once this ends true. Ends false if the disk refused, and
    /// then it never happened; so too, with nothing changed, while another trade waits for its write.
    /// </summary>
    public static Task<bool> RunOrUndo(Action change) => Run(change, undoIfRefused: true);

    private static Task<bool> Run(Action change, bool undoIfRefused)
    {
        var wasOpen = IsOpen;
        var isTrade = undoIfRefused && !wasOpen;
        if (isTrade && IsTradeWaiting)
        {
            Log.Warning("[SaveScope] A trade was asked for while another waited for its write, so it didn't happen.");
            s_OnRefusedAsBusy.Value.Invoke();
            return Task.FromResult(false);
        }

        var document = SaveDataStorage.Instance;
        List<Action> restore = [];
        Remember(document, restore);
        var before = isTrade ? TradeUndo.Before(document) : null;

        List<Action> reports = [];
        if (isTrade)
            s_Reports.Value = reports;

        s_IsOpen.Value = true;
        try
        {
            change();
        }
        catch
        {
            s_IsOpen.Value = wasOpen;
            if (isTrade)
                s_Reports.Value = null;
            Undo(restore);
            throw;
        }

        s_IsOpen.Value = wasOpen;
        if (!isTrade)
            return document.SaveAsync();

        s_Reports.Value = null;
        var written = document.SaveTrade();
        return UndoIfRefused(written, before!, TradeUndo.Before(document), reports);
    }

    /// <summary>
    /// Takes back what the trade changed if its write is refused, and keeps what changed while it waited; sends its reports
    /// once it went through.
    /// </summary>
    private static async Task<bool> UndoIfRefused(Task<bool> written, TradeUndo before, TradeUndo afterTrade, List<Action> reports)
    {
        s_TradesWaiting.Value++;
        s_Waiting.Value = (before, afterTrade);
        try
        {
            if (await written)
            {
                reports.ForEach(send => send());
                return true;
            }

            before.Undo(afterTrade);
            SaveDataRuntime.Refresh();
            return false;
        }
        finally
        {
            s_Waiting.Value = null;
            s_TradesWaiting.Value--;
        }
    }

    private static void Undo(List<Action> restore)
    {
        restore.ForEach(step => step());
        SaveDataRuntime.Refresh();
    }

    // Values go back into the very same records, because open screens hold on to them.
    private static void Remember(object? record, List<Action> restore)
    {
        if (record is IDictionary table)
        {
            object[] keys = [.. table.Keys.Cast<object>()];
            object[] values = [.. table.Values.Cast<object>()];
            restore.Add(table.Clear);
            foreach (var (index, value) in values.Index())
            {
                restore.Add(() => table.Add(keys[index], value));
                Remember(value, restore);
            }
        }
        else if (record is not (null or ValueType))
        {
            foreach (var field in FieldJson.MembersOf(record.GetType()))
            {
                var value = field.Get!(record);
                restore.Add(() => field.Set!(record, value));
                Remember(value, restore);
            }
        }
    }
}
