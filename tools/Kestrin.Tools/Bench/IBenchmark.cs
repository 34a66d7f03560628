namespace Kestrin.Tools;

/// <summary>A scenario that <c>bench</c> finds by itself. Its figures mean something only beside others of the same run.</summary>
internal interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}
