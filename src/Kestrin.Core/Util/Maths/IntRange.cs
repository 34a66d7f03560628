namespace Kestrin;

/// <summary>An interval of whole numbers. Its ends may come in either order, and both belong to it.</summary>
public sealed class IntRange(int start, int end)
{
    public int start = start;
    public int end = end;

    public IntRange() : this(0, 0) { }

    public int Min => Math.Min(start, end);
    public int Max => Math.Max(start, end);
    public int Magnitude => Max - Min;

    public int Random() => Rng.Range(Min, Max + 1);

    public int Random(Random random) => Min + random.Next() % (Magnitude + 1);

    public int Clamp(int value) => value.Clamp(Min, Max);

    public Range ToRange() => new(start, end);
}
