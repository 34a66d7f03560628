/*
 * Writes records as comma-separated lines to a stream. Header and rows both go through WriteCells,
 * which walks the same sorted properties, so titles and values line up. Text is buffered, so the
 * writer has to be flushed, closed or disposed before the output is complete; disposing it also
 * closes the stream.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrin.Data;

public interface ICSVWriter<in T>
{
    void WriteHeaderLine();

    void WriteLine(T record);
}

/// <summary>Writes the properties of records that are marked with <see cref="CSVColumnAttribute"/>.</summary>
public class CSVWriter<T>(Stream stream, Encoding encoding) : ICSVWriter<T>, IDisposable
{
    private const string DELIMITER = ",";

    private readonly StreamWriter _writer = new(stream, encoding);
    private readonly BindingProperty[] _bindingProperties = BindingProperty.AllOf<T>();

    public virtual void WriteHeaderLine() => WriteCells(column => column.CSVColumn.Name ?? CamelCase2Title(column.Property.Name));

    public virtual void WriteLine(T record) => WriteCells(column => column.Property.GetValue(record));

    public void Flush() => _writer.Flush();

    public void Close() => _writer.Close();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            _writer.Dispose();
        }
    }

    /// <summary>
    /// Puts a space before a capital that no other capital follows, except at the start: HTTPServer
    /// becomes HTTP Server.
    /// </summary>
    private static string CamelCase2Title(string name) => Regex.Replace(name, "(?<!^)([A-Z])(?![A-Z])", " ${1}");

    private static string Quote(object? value)
    {
        // The invariant culture keeps a decimal comma from splitting a number into two cells; null
        // becomes an empty cell.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.AsSpan().ContainsAny("\"\r\n,") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }

    private void WriteCells(Func<BindingProperty, object?> cell) =>
        _writer.WriteLine(string.Join(DELIMITER, _bindingProperties.Select(cell).Select(Quote)));
}
