using System.Collections;

namespace Kestrin;

/// <summary>An enumerator that remembers having run out, for code that shares one between several readers.</summary>
public sealed class ExtendedEnumerator<T>(IEnumerable<T> enumerable) : IEnumerator<T>
{
    private readonly IEnumerator<T> _internal = enumerable.GetEnumerator();
    private bool _hasEnded;

    public bool Ended => _hasEnded;

    public T Current => _internal.Current;

    object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        var advanced = _internal.MoveNext();
        _hasEnded |= !advanced;
        return advanced;
    }

    public void Reset()
    {
        _internal.Reset();
        _hasEnded = false;
    }

    public void Dispose() => _internal.Dispose();
}
