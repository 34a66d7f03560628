namespace Kestrin;

/// <summary>A value that is built on its first read and then kept. A null result is not kept.</summary>
public sealed class LazyProperty<T>(Func<T> create) where T : class?
{
    private readonly Func<T> m_Create = create;
    private T? m_Value;

    public T Value => m_Value ??= m_Create();

    /// <summary>Whether the value has been built. Asking never builds it.</summary>
    public bool HasValue => m_Value is not null;
}

public static class LazyPropertyExtensions
{
    /// <summary>The value if it has been built, else null.</summary>
    public static T? GetValueOrDefault<T>(this LazyProperty<T> lazy) where T : class? => lazy.HasValue ? lazy.Value : null;
}
