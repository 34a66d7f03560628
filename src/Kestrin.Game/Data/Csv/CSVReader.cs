using System.Text;
using System.Text.RegularExpressions;

namespace Kestrin.Data;

public interface ICSVReader
{
    bool EndOfStream { get; }

    /// <summary>The cells of the next record; null for an empty line and at the end.</summary>
    IEnumerable<string>? ReadLine();
}

/// <summary>Reads records whose quoted cells may hold commas, doubled quotes and line breaks.</summary>
public partial class CSVReader(Stream stream, Encoding encoding) : ICSVReader, IDisposable
{
    private const string END_OF_FILE = "\u001A";
    private const string DELIMITER = "\"";

    private readonly StreamReader _reader = new(stream, encoding, detectEncodingFromByteOrderMarks: true);

    public virtual bool EndOfStream => _reader.EndOfStream;

    [GeneratedRegex("""("[^"]*(?:""[^"]*)*"|[^,]*),""")]
    private static partial Regex CellAndComma { get; }

    // As "$" does, a closing quote may stand before one final line feed, which an unbalanced quote can leave in a cell.
    [GeneratedRegex("""^"(.*)"$""", RegexOptions.Singleline)]
    private static partial Regex QuotedCell { get; }

    public virtual IEnumerable<string>? ReadLine()
    {
        var record = _reader.ReadLine();
        if (record is null or "" or END_OF_FILE)
        {
            return null;
        }

        while (record.AsSpan().Count(DELIMITER) % 2 == 1 && !_reader.EndOfStream)
        {
            record += "\n" + _reader.ReadLine();
        }

        record = (record.EndsWith('\n') ? record[..^1] : record) + ",";
        List<string> cells = [];
        foreach (var match in CellAndComma.EnumerateMatches(record))
        {
            cells.Add(Dequote(record.Substring(match.Index, match.Length - 1)));
        }

        return cells;
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            _reader.Dispose();
        }
    }

    private static string Dequote(string cell) => QuotedCell.Match(cell) is { Success: true } quoted
        ? quoted.Groups[1].Value.Replace(DELIMITER + DELIMITER, DELIMITER)
        : cell;
}
