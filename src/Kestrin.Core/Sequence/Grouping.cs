using System.Collections;

namespace Kestrin;

/// <summary>A key with its items, which are held by reference.</summary>
public sealed class Grouping<TKey, TElement>(TKey key, IEnumerable<TElement> values) : IGrouping<TKey, TElement>
{
    private readonly IEnumerable<TElement> m_Values = values ?? throw new ArgumentNullException(nameof(values));

    public TKey Key => key;

    public IEnumerator<TElement> GetEnumerator() => m_Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
