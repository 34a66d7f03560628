namespace Kestrin;

/// <summary>Picks items with chances in proportion to their weights. Each roll uses exactly one random number.</summary>
public sealed class Dice<T>
{
    private readonly float m_TotalWeight;
    private readonly Func<float, (T Item, float Progress)> m_Normalizer;

    public Dice(IReadOnlyList<T> array, Func<T, float> converter)
    {
        m_TotalWeight = array.Sum(converter);
        m_Normalizer = position => Locate(array, converter, position);
    }

    public Dice(IReadOnlyList<(T Item, float Weight)> array)
    {
        m_TotalWeight = array.Sum(pair => pair.Weight);
        m_Normalizer = position =>
        {
            var (pair, progress) = Locate(array, pair => pair.Weight, position);
            return (pair.Item, progress);
        };
    }

    /// <param name="normalizedProgressInElement">Where in the item's share the roll fell, from 0 to 1.</param>
    public T Random(out float normalizedProgressInElement) => Roll(Rng.Value, out normalizedProgressInElement);

    /// <inheritdoc cref="Random(out float)"/>
    public T Random(Random random, out float normalizedProgressInElement) =>
        Roll(random.NextDouble().ToFloat(), out normalizedProgressInElement);

    /// <summary>Weightless items are left out, or a roll at either end could land on one.</summary>
    private static (TItem, float) Locate<TItem>(IReadOnlyList<TItem> items, Func<TItem, float> weight, float position)
    {
        TItem[] weighted = [.. items.Where(item => weight(item) > 0f)];
        return (weighted.Length > 0 ? weighted : items).GetNormalizer(weight)(position);
    }

    private T Roll(float fraction, out float progress)
    {
        (var item, progress) = m_Normalizer(fraction * m_TotalWeight);
        return item;
    }
}
