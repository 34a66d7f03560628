using System.Collections;
using System.Runtime.CompilerServices;

namespace Kestrin.Data;

/// <summary>
/// What a trade changed in the save document, so that a trade whose write the disk refused can be taken back without taking
/// back what changed since. A trade waits for its write on the disk thread while the game goes on, and a battle won meanwhile
/// must keep its coins.
/// </summary>
internal sealed class TradeUndo
{
    /// <summary>Stands for a key that a table doesn't hold.</summary>
    private static readonly object s_Missing = new();

    private readonly Dictionary<(object Owner, object Key), Place> m_Before;
    private readonly List<Table> m_TablesBefore;

    private TradeUndo(Dictionary<(object Owner, object Key), Place> before, List<Table> tablesBefore)
    {
        m_Before = before;
        m_TablesBefore = tablesBefore;
    }

    /// <summary>Notes every value of the document, before the trade changes it.</summary>
    public static TradeUndo Before(object document)
    {
        var (places, tables) = Read(document);
        return new TradeUndo(places, tables);
    }

    /// <summary>
    /// Puts back what the trade changed, where it still stands as the trade left it: a value changed since is the game's later
    /// word, and stays. Values go back into the very same records, because open screens hold on to them.
    /// </summary>
    /// <param name="afterTrade">The values as the trade left them, noted by <see cref="Before"/> right after its change.</param>
    public void Undo(TradeUndo afterTrade)
    {
        var untouched = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var table in afterTrade.m_TablesBefore.Where(table => table.IsAsNoted()))
        {
            // A table that nothing changed since the trade gets its old entries back in their old order.
            untouched.Add(table.Records);
            m_TablesBefore.Find(before => ReferenceEquals(before.Records, table.Records))?.Restore();
        }

        var after = afterTrade.m_Before;
        foreach (var key in m_Before.Keys.Concat(after.Keys).Distinct(PlaceKeys.Instance))
        {
            if (untouched.Contains(key.Owner)) continue;
            var place = after.GetValueOrDefault(key) ?? m_Before[key];
            var (was, traded) = (m_Before.GetValueOrDefault(key)?.Value ?? s_Missing, after.GetValueOrDefault(key)?.Value ?? s_Missing);
            if (!IsSame(was, traded) && IsSame(place.Read(), traded)) place.Write(was);
        }
    }

    private static (Dictionary<(object, object), Place>, List<Table>) Read(object document)
    {
        var places = new Dictionary<(object, object), Place>(PlaceKeys.Instance);
        var tables = new List<Table>();
        Walk(document, places, tables, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return (places, tables);
    }

    private static void Walk(object? record, Dictionary<(object, object), Place> places, List<Table> tables, HashSet<object> seen)
    {
        if (record is null or ValueType or string || !seen.Add(record)) return;
        if (record is IDictionary table)
        {
            tables.Add(new Table(table));
            foreach (DictionaryEntry entry in table)
            {
                var key = entry.Key;
                places[(table, key)] = new Place(
                    () => table.Contains(key) ? table[key] : s_Missing,
                    value =>
                    {
                        if (value == s_Missing) table.Remove(key);
                        else table[key] = value;
                    },
                    entry.Value);
                Walk(entry.Value, places, tables, seen);
            }
        }
        else
        {
            foreach (var field in FieldJson.MembersOf(record.GetType()))
            {
                var value = field.Get!(record);
                // A field of a record that the trade made has nothing to go back to.
                places[(record, field)] = new Place(() => field.Get!(record), was => { if (was != s_Missing) field.Set!(record, was); }, value);
                Walk(value, places, tables, seen);
            }
        }
    }

    /// <summary>Values and text by what they hold; records and tables by which one they are.</summary>
    private static bool IsSame(object? a, object? b) =>
        a is ValueType or string ? Equals(a, b) : ReferenceEquals(a, b);

    private sealed record Place(Func<object?> Read, Action<object?> Write, object? Value);

    /// <summary>A table's entries in their order, as noted.</summary>
    private sealed class Table(IDictionary records)
    {
        private readonly object[] m_Keys = [.. records.Keys.Cast<object>()];
        private readonly object?[] m_Values = [.. records.Values.Cast<object?>()];

        public IDictionary Records => records;

        public bool IsAsNoted()
        {
            if (records.Count != m_Keys.Length) return false;
            var index = 0;
            foreach (DictionaryEntry entry in records)
            {
                if (!Equals(entry.Key, m_Keys[index]) || !IsSame(entry.Value, m_Values[index])) return false;
                index++;
            }

            return true;
        }

        public void Restore()
        {
            records.Clear();
            for (var index = 0; index < m_Keys.Length; index++) records.Add(m_Keys[index], m_Values[index]);
        }
    }

    /// <summary>A place is a record's field or a table's key: the record by which one it is, the key by what it holds.</summary>
    private sealed class PlaceKeys : IEqualityComparer<(object Owner, object Key)>
    {
        public static readonly PlaceKeys Instance = new();

        public bool Equals((object Owner, object Key) a, (object Owner, object Key) b) =>
            ReferenceEquals(a.Owner, b.Owner) && Equals(a.Key, b.Key);

        public int GetHashCode((object Owner, object Key) place) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(place.Owner), place.Key.GetHashCode());
    }
}
