using System.Text.Json.Serialization;

namespace Kestrin;

/// <summary>A rectangular table kept as one flat array, row after row, so that it can be stored.</summary>
public class Array2D<T>
{
    /// <summary>The number of rows.</summary>
    public int element1Length;

    /// <summary>The length of each row.</summary>
    public int element2Length;

    public T[] list = [];

    [JsonConstructor]
    public Array2D() { }

    public Array2D(T[][] list) => Set(list);

    /// <summary>Refuses rows of different lengths, leaving the table as it was.</summary>
    public void Set(T[][] table)
    {
        var rowLength = table.Length == 0 ? 0 : table[0].Length;
        if (table.Any(row => row.Length != rowLength))
        {
            throw new ArgumentException($"Every row must have {rowLength} elements, as the first has.", nameof(table));
        }

        element1Length = table.Length;
        element2Length = rowLength;
        list = [.. table.SelectMany(row => row)];
    }

    /// <summary>A copy, as rows.</summary>
    public T[][] GetAsArray() => [.. Enumerable.Range(0, element1Length).Select(index => Row(index).ToArray())];

    public T Get(int element1Index, int element2Index) => Row(element1Index)[element2Index];

    private Span<T> Row(int index) => index.IsIn(0, element1Length - 1)
        ? list.AsSpan(index * element2Length, element2Length)
        : throw new IndexOutOfRangeException();
}

/// <summary>A rectangular table of switches.</summary>
public sealed class BoolArray2D : Array2D<bool>
{
    [JsonConstructor]
    public BoolArray2D() { }

    public BoolArray2D(bool[][] list) : base(list) { }
}
