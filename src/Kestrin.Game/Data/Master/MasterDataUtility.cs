namespace Kestrin.Data;

/// <summary>Turns a table's CSV resource into rows keyed by column name, and those into a dictionary by id.</summary>
public static class MasterDataUtility
{
    /// <summary>Where the tables lie in the source tree.</summary>
    public const string CsvPathFormat = "content/{0}.csv";

    public static string LocalPathFormat(bool isDev) => "MasterData/{0}" + (isDev ? "_Dev" : "_Prod");

    public static string GetDataPath<T>(bool isDev) => string.Format(LocalPathFormat(isDev), typeof(T).Name);

    public static RawRow[] GetRawDicts<T>(bool isDev) where T : IMasterData => ParseTable(ReadTable(GetDataPath<T>(isDev)));

    /// <summary>Keeps the file's order. Rows of id 0 are dropped, and a repeated id replaces its earlier row in place.</summary>
    public static IReadOnlyDictionary<IdType, MasterDataType> Dictionalize<IdType, MasterDataType>(
        RawRow[] rawDicts, Func<RawRow, MasterDataType> constructor)
        where IdType : struct, Enum
        where MasterDataType : IMasterData<IdType>
    {
        OrderedDictionary<IdType, MasterDataType> table = [];
        foreach (var row in rawDicts.Select(constructor).Where(row => !row.MasterId.Equals(default(IdType))))
        {
            table[row.MasterId] = row;
        }

        return table;
    }

    /// <summary>A text registered as a resource stands in for the shipped file.</summary>
    private static string ReadTable(string path) => Resources.Find<string>(path) ?? ContentFiles.ReadText(path + ".csv");

    private static RawRow[] ParseTable(string text)
    {
        var records = CsvReaderHelper.ReadAllLines(text, false);
        string[] header = [.. records.FirstOrDefault() ?? throw new FormatException("The header row is missing.")];
        return [.. records.Skip(1).Select((record, index) => ParseRow(header, [.. record ?? []], rowNumber: index + 2))];
    }

    private static Dictionary<string, string> ParseRow(string[] header, string[] cells, int rowNumber)
    {
        if (cells.Length < header.Length)
        {
            throw new FormatException($"Row {rowNumber} has {cells.Length} cells, but the header has {header.Length}.");
        }

        var row = new Dictionary<string, string>(header.Length);
        for (var i = 0; i < header.Length; i++)
        {
            row.Add(header[i], cells[i]);
        }

        return row;
    }
}
