using System.Text;

namespace Kestrin.Data;

/// <summary>Reads a whole UTF-8 table as rows of cells. An empty line gives a null row.</summary>
public static class CsvReaderHelper
{
    public static IEnumerable<string>?[] ReadAllLines(string text, bool ignoreHeader) =>
        [.. ReadAllLines(text.ToStream(), ignoreHeader)];

    public static IEnumerable<string>?[] ReadAllLines(FilePath path, bool ignoreHeader) =>
        [.. ReadAllLines(path.GetReadFileStream(), ignoreHeader)];

    /// <summary>Reads lazily, and closes the stream when the enumeration ends.</summary>
    public static IEnumerable<IEnumerable<string>?> ReadAllLines(Stream stream, bool ignoreHeader)
    {
        using var reader = new CSVReader(stream, Encoding.UTF8);
        if (ignoreHeader)
        {
            reader.ReadLine();
        }

        while (!reader.EndOfStream)
        {
            yield return reader.ReadLine();
        }
    }
}
