/*
 * Checks when caches compute, forget and let go of their content. Counters in the compute
 * functions reveal each computation, and opening and disposing a HeadlessHost marks the start and
 * end of a run.
 */
using System.Runtime.CompilerServices;

namespace Kestrin.Core.Tests;

public class CacheTests
{
    [Fact]
    public void Content_even_null_is_computed_once_until_all_caches_are_cleared()
    {
        using var host = new HeadlessHost();
        var computed = 0;
        var single = new Cache<string?>(Compute);
        var keyed = new DictionaryCache<int, string?>(_ => Compute());
        // Taken before the clearing and checked after it, to show that the same collection is
        // emptied, not replaced by a new one.
        var live = keyed.Value;

        _ = (single.Value, single.Value, keyed.Get(1), keyed.Get(1));
        // One computation for the single cache and one for key 1: a stored null counts as content.
        Assert.Equal(2, computed);

        Cache.ClearAllCaches();
        Assert.Empty(live);
        Assert.Throws<KeyNotFoundException>(() => keyed[1]);
        _ = (single.Value, keyed.Get(1));
        Assert.Equal(4, computed);

        string? Compute()
        {
            computed++;
            return null;
        }
    }

    [Fact]
    public void A_failed_computation_is_tried_again()
    {
        var attempts = 0;
        // The first attempt throws and must leave nothing stored, so the next read computes 2.
        var cache = new Cache<int>(() => ++attempts == 1 ? throw new IOException() : attempts);

        Assert.Throws<IOException>(() => cache.Value);
        Assert.False(cache.HasValue);
        Assert.Equal(2, cache.Value);
    }

    [Fact]
    public void The_first_owner_is_kept_for_a_run_and_nothing_is_kept_beyond_it()
    {
        var run = "first";
        var single = new Cache<string>(() => run);
        var owned = new Cache<string, string>(owner => owner);
        var keyed = new DictionaryCache<int, string>(_ => run);
        using (new HeadlessHost())
        {
            _ = (single.Value, owned.Get(run), keyed.Get(1));
            owned.ClearCache();
            // ClearCache drops the content but not the owner, so the new argument is ignored until
            // the run ends.
            Assert.Equal("first", owned.Get("another"));
        }

        run = "second";
        using var host = new HeadlessHost();

        Assert.Equal((run, run, run), (single.Value, owned.Get(run), keyed.Get(1)));
        Cache.ClearAllCaches();
        Assert.False(single.HasValue);
    }

    [Fact]
    public void A_cache_does_not_keep_its_owner_alive()
    {
        using var host = new HeadlessHost();
        var owner = UseOnce();

        GC.Collect();

        Assert.False(owner.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no reference to the owner lingers in the caller's frame, where it
    /// could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseOnce() => new(new Cache<object, object>(owner => owner).Get(new object()));
}
