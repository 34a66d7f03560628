using System.Collections;

namespace Kestrin.Data;

/// <summary>
/// Makes several changes to the save document reach the disk whole or not at all: saves asked for inside the change wait
/// for one write at its end, and a change that raises is undone. A change never awaits. Scopes may nest; the outermost writes.
/// </summary>
public static class SaveScope
{
    private static readonly PerRun<bool> s_IsOpen = new();
    private static readonly PerRun<bool> s_IsSavingATrade = new();

    internal static bool IsOpen => s_IsOpen.Value;

    /// <summary>Whether the write under way is a trade's, which a refusal undoes.</summary>
    public static bool IsSavingATrade => s_IsSavingATrade.Value;

    /// <summary>For what the player has earned: if the disk refuses, returns false and keeps it for the next save.</summary>
    public static bool Run(Action change) => Run(change, undoIfRefused: false);

    /// <summary>For a trade that the player can make again: if the disk refuses, returns false and it never happened.</summary>
    public static bool RunOrUndo(Action change) => Run(change, undoIfRefused: true);

    private static bool Run(Action change, bool undoIfRefused)
    {
        var document = SaveDataStorage.Instance;
        List<Action> restore = [];
        Remember(document, restore);

        var wasOpen = IsOpen;
        s_IsOpen.Value = true;
        try
        {
            change();
        }
        catch
        {
            s_IsOpen.Value = wasOpen;
            Undo(restore);
            throw;
        }

        s_IsOpen.Value = wasOpen;
        s_IsSavingATrade.Value = undoIfRefused && !wasOpen;
        bool saved;
        try
        {
            saved = document.Save();
        }
        finally
        {
            s_IsSavingATrade.Value = false;
        }

        if (!saved && undoIfRefused)
        {
            Undo(restore);
        }

        return saved;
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
