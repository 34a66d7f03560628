namespace Kestrin;

/// <summary>Makes the game's tuples: objects with writable fields, which can be authored and stored.</summary>
public class Tuple
{
    public static Tuple<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static Tuple<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static Tuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);
}

/// <summary>A pair, equal only to itself.</summary>
[Serializable]
public class Tuple<T1, T2>(T1 item1, T2 item2)
{
    public T1 Item1 = item1;
    public T2 Item2 = item2;
}

/// <summary>A triple, equal to any other with equal items.</summary>
[Serializable]
public class Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : IEquatable<Tuple<T1, T2, T3>>
{
    public T1 Item1 = item1;
    public T2 Item2 = item2;
    public T3 Item3 = item3;

    /// <summary>A new triple of default values.</summary>
    public static Tuple<T1?, T2?, T3?> Default => new(default, default, default);

    public static bool operator ==(Tuple<T1, T2, T3>? tuple1, Tuple<T1, T2, T3>? tuple2) => Equals(tuple1, tuple2);

    public static bool operator !=(Tuple<T1, T2, T3>? tuple1, Tuple<T1, T2, T3>? tuple2) => !Equals(tuple1, tuple2);

    /// <summary>A new triple that shares the items.</summary>
    public Tuple<T1, T2, T3> Clone() => new(Item1, Item2, Item3);

    public bool Equals(Tuple<T1, T2, T3>? tuple) =>
        tuple is not null && (Item1, Item2, Item3).Equals((tuple.Item1, tuple.Item2, tuple.Item3));

    public override bool Equals(object? obj) => Equals(obj as Tuple<T1, T2, T3>);

    public override int GetHashCode() => (Item1?.GetHashCode() ?? 0) ^ (Item2?.GetHashCode() ?? 0) ^ (Item3?.GetHashCode() ?? 0);
}

/// <summary>A quadruple, equal only to itself.</summary>
[Serializable]
public class Tuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4)
{
    public T1 Item1 = item1;
    public T2 Item2 = item2;
    public T3 Item3 = item3;
    public T4 Item4 = item4;
}
