namespace Kestrin;

/// <summary>
/// A holder that computes its content on first use and keeps it until it is cleared. Content never outlives a run of the
/// engine, so a cache is safe in a static field.
/// </summary>
public abstract class Cache
{
    /// <summary>Held weakly: every damage source and save table has a cache, and must be able to die with it.</summary>
    private static readonly PerRun<List<WeakReference<Cache>>> s_Caches = new(() => []);

    private object? m_Registry;

    /// <summary>Whether this cache has registered in the current run. If not, whatever it holds is stale.</summary>
    protected bool IsRegistered => ReferenceEquals(m_Registry, s_Caches.Value);

    public static void ClearAllCaches()
    {
        foreach (var entry in s_Caches.Value)
        {
            if (entry.TryGetTarget(out var cache))
            {
                cache.ClearCache();
            }
        }

        Log.Info("キャッシュをすべてクリアしました。");
    }

    public abstract void ClearCache();

    /// <summary>Puts a cache within reach of <see cref="ClearAllCaches"/>, once.</summary>
    protected static void AddCache(Cache cache)
    {
        if (cache.IsRegistered)
        {
            return;
        }

        var caches = s_Caches.Value;
        if (caches.Count == caches.Capacity)
        {
            caches.RemoveAll(entry => !entry.TryGetTarget(out _));
            caches.EnsureCapacity(caches.Count * 2);
        }

        caches.Add(new WeakReference<Cache>(cache));
        cache.m_Registry = caches;
    }
}

/// <summary>Holds one value, which may be null. A computation that fails is tried again by the next read.</summary>
public sealed class Cache<CacheType>(Func<CacheType> getValueFunc) : Cache
{
    private bool m_IsComputed;
    private CacheType m_Value = default!;

    public bool HasValue => m_IsComputed && IsRegistered;

    public CacheType Value
    {
        get
        {
            if (!HasValue)
            {
                m_Value = getValueFunc();
                m_IsComputed = true;
                AddCache(this);
            }

            return m_Value;
        }
    }

    public override void ClearCache()
    {
        m_Value = default!;
        m_IsComputed = false;
    }
}

/// <summary>Holds one value computed from the first owner that asks, whoever asks later.</summary>
public class Cache<SelfType, CacheType>(Func<SelfType, CacheType> getValueFunc) : Cache
{
    private Cache<CacheType>? m_Getter;

    public CacheType Get(SelfType self)
    {
        if (m_Getter is null || !IsRegistered)
        {
            m_Getter = BindTo(self);
            AddCache(this);
        }

        return m_Getter.Value;
    }

    public override void ClearCache() => m_Getter?.ClearCache();

    // Apart from Get, which would otherwise allocate the closure on every call.
    private Cache<CacheType> BindTo(SelfType owner) => new(() => getValueFunc(owner));
}
