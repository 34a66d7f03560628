using System.Collections;

namespace Kestrin;

/// <summary>Makes a class a sequence by way of one method that returns its items.</summary>
public abstract class EnumerableBase<T> : IEnumerable<T>
{
    public IEnumerator<T> GetEnumerator() => GetEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Called anew for every enumeration.</summary>
    public abstract IEnumerable<T> GetEnumerable();
}
