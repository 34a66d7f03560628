/*
 * Turns table files into records and back, pairing the cells of a row with the properties in their
 * column order. LoadCsv reads rows through CsvReaderHelper and builds a record from each with
 * ReadRecord and ReadCell, while SaveCsv leaves the text to CSVWriter. Header names are not
 * consulted on loading.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kestrin.Data;

/// <summary>Loads and saves files of plain records, column by position.</summary>
public static class CSVExtensions
{
    /// <summary>A cell or row that can't be read is logged and passed over.</summary>
    public static IEnumerable<T> LoadCsv<T>(this FilePath path, bool ignoreHeader) where T : class, new()
    {
        var columns = BindingProperty.AllOf<T>();
        // Nothing is opened until the result is enumerated; then all rows are read at once, and
        // records are built one by one.
        foreach (var row in CsvReaderHelper.ReadAllLines(path, ignoreHeader))
        {
            if (row != null && ReadRecord<T>([.. row], columns) is { } record)
            {
                yield return record;
            }
        }
    }

    public static void SaveCsv<T>(this FilePath path, T[] records, bool includeHeader)
    {
        using var writer = new CSVWriter<T>(path.GetWriteFileStream(), Encoding.UTF8);
        if (includeHeader)
        {
            writer.WriteHeaderLine();
        }

        Array.ForEach(records, writer.WriteLine);
    }

    private static T? ReadRecord<T>(string[] cells, BindingProperty[] columns) where T : class, new()
    {
        try
        {
            var record = new T();
            // A short row leaves the remaining properties at their defaults, and surplus cells are
            // ignored.
            for (var i = 0; i < Math.Min(cells.Length, columns.Length); i++)
            {
                ReadCell(record, columns[i].Property, cells[i]);
            }

            return record;
        }
        catch (Exception)
        {
            // Reached by what ReadCell does not catch, such as an int cell of 99999999999, which
            // overflows, or an unsupported property type; the whole row is dropped.
            Log.Error($"[LoadCsv] この行のパースに失敗しましたので無視しました。 行:{string.Join(",", cells)}" +
                $", プロパティ:{string.Join<BindingProperty>(",", columns)}");
            return null;
        }
    }

    private static void ReadCell(object record, PropertyInfo property, string cell)
    {
        var type = property.PropertyType;
        try
        {
            property.SetValue(record, type switch
            {
                _ when type == typeof(string) => cell,
                _ when type == typeof(int) => int.Parse(cell, CultureInfo.InvariantCulture),
                _ when type == typeof(float) => cell.ToFloat(),
                _ => throw new NotSupportedException($"[LoadCsv] cannot parse :{type.FullName}"),
            });
        }
        catch (FormatException)
        {
            // Only this property keeps its default, as with an empty cell for an int; the rest of
            // the row is still read.
            Log.Error($"[LoadCsv] この値のパースに失敗しましたので無視しました。 フィールド:{property.Name}({type.Name}) はいっていた値:{cell}");
        }
    }
}
