/*
 * Checks rules that many sequence operators share: laziness, release of sources, late failure on
 * null, equality of vectors and the order in which merged sources advance. Each rule has a table
 * from a name to a delegate; the theory receives only the name, through a TheoryData property or
 * inline data, and looks the delegate up. Adding a row to a table behind such a property is enough
 * to have it tested. The two closing groups of facts check that ordinary LINQ calls keep their
 * behaviour, and that enumerators and conversions keep theirs.
 */
namespace Kestrin.Core.Tests;

public sealed class SequenceRuleTests
{
    /// <summary>
    /// A row must yield at least three items from a source counting up from 0, without reading all
    /// 50. TakeWhile meets this through its offset: 0 passes, and five more items follow.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<int>, IEnumerable<int>>> s_Streaming = new()
    {
        ["Range"] = items => items.Range(1, 9),
        ["Do"] = items => items.Do(_ => { }),
        ["If"] = items => items.If(() => true, all => all.Tail()),
        ["Init"] = items => items.Init(),
        ["Insert"] = items => items.Insert(9, 1),
        ["Regulate"] = items => items.Regulate(9, 0),
        ["Toggle"] = items => new[] { 1 }.Toggle(items),
        ["Merge"] = items => items.Merge(items, items, (a, b, c) => a + b + c),
        ["MergeLong"] = items => items.MergeLong(items, (a, b) => a + b),
        ["Combine"] = items => new[] { items, items }.Combine(),
        ["PingPong"] = items => items.PingPong(containsLast: true),
        ["RepeatForever"] = items => items.RepeatForever(),
        ["Combinations"] = items => items.Combinations(2, allowDoubling: true).Flatten(),
        ["TakeWhile"] = items => items.TakeWhile(item => item < 1, offset: 5),
        ["Split"] = items => items.Split(separation: item => item == 1).Flatten(),
        ["SequentialGroupBy"] = items => items.SequentialGroupBy(item => item / 2).Flatten(),
    };

    public static TheoryData<string> StreamingOperators => [.. s_Streaming.Keys];

    [Theory, MemberData(nameof(StreamingOperators))]
    public void An_operator_waits_to_be_asked_starts_over_each_time_and_releases_its_source(string name)
    {
        var (opened, released) = (0, 0);
        var result = s_Streaming[name](Counting());
        // Building the chain must not start the source, whose body first runs when an item is
        // asked for.
        Assert.Equal(0, opened);

        var first = result.Take(3).ToArray();

        Assert.Equal(3, first.Length);
        // A second reading must begin again at the start, not continue after the third item.
        Assert.Equal(first, result.Take(3));
        // The counts are compared with each other, not with a fixed number, since some operators
        // open the source several times per reading. Take stops early, so this holds only if the
        // operator passes disposal on to every enumerator it opened.
        Assert.Equal(opened, released);

        IEnumerable<int> Counting()
        {
            opened++;
            try
            {
                for (var i = 0; i < 50; i++)
                    yield return i;
                // An operator that buffers its whole input runs the loop out and fails here.
                Assert.Fail("The source was read far beyond what was asked for.");
            }
            finally
            {
                // Disposing an iterator paused inside the try block runs this too, so an abandoned
                // reading is counted.
                released++;
            }
        }
    }

    /// <summary>
    /// These nulls carry a static type, which picks the overload in each row; a bare null could not
    /// tell the two forms of Dictionarize apart.
    /// </summary>
    private static readonly IEnumerable<int> s_NoInts = null!;
    private static readonly int[] s_NoArray = null!;
    private static readonly Func<int, (int, int)> s_NoPairs = null!;
    private static readonly Func<int, int> s_NoValues = null!;
    private static readonly Func<int, float> s_NoKeys = null!;
    private static readonly Func<float, int> s_NoSamples = null!;

    // Each row builds a result from null arguments, then tells how many items come out before the step that uses the null,
    // or null where nothing ever uses it.
    private static readonly Dictionary<string, (Func<System.Collections.IEnumerable> make, int? itemsBeforeFailure)> s_Deferred = new()
    {
        ["Append of an array to no sequence"] = (() => s_NoInts.Append(new[] { 1 }), 0),
        ["Append of no array"] = (() => new[] { 1, 2 }.Append(s_NoArray), 2),
        ["WithoutIndex"] = (() => s_NoInts.WithoutIndex(0), 0),
        ["Replace of a value"] = (() => s_NoInts.Replace(1, 2), 0),
        ["Replace where"] = (() => s_NoInts.Replace(_ => true, item => item), 0),
        ["Circulate"] = (() => s_NoArray.Circulate(0), 0),
        ["Circulate to a stop"] = (() => s_NoArray.Circulate(0, 1), 0),
        ["Tuplize to pairs, never called"] = (() => Array.Empty<int>().Tuplize(s_NoPairs), null),
        ["Tuplize to pairs, called"] = (() => new[] { 1 }.Tuplize(s_NoPairs), 0),
        ["Dictionarize to values, never called"] = (() => Array.Empty<int>().Dictionarize(s_NoValues), null),
        ["Dictionarize to pairs, never called"] = (() => Array.Empty<int>().Dictionarize(s_NoPairs), null),
        ["SimilarGroupBy, never called"] = (() => Array.Empty<int>().SimilarGroupBy(1, s_NoKeys), null),
        ["SimilarGroupBy, called"] = (() => new[] { 1 }.SimilarGroupBy(1, s_NoKeys), 0),
        ["Lerp of nothing"] = (() => EnumerableUtility.Lerp(0, s_NoSamples), null),
        ["Lerp"] = (() => EnumerableUtility.Lerp(2, s_NoSamples), 0),
    };

    public static TheoryData<string> DeferringOperators => [.. s_Deferred.Keys];

    [Theory, MemberData(nameof(DeferringOperators))]
    public void A_null_argument_fails_only_at_the_step_that_uses_it(string name)
    {
        var (make, itemsBeforeFailure) = s_Deferred[name];
        // Runs outside any exception check, so an operator that validated its arguments at once
        // would fail the test here.
        var result = make();

        var items = result.GetEnumerator();
        for (var i = 0; i < (itemsBeforeFailure ?? 0); i++)
            Assert.True(items.MoveNext());
        // Both exception types are accepted because the failure may come from using the null
        // directly or from a library method that checks its argument.
        if (itemsBeforeFailure is null)
            Assert.False(items.MoveNext());
        else
            Assert.True(Record.Exception(() => items.MoveNext()) is NullReferenceException or ArgumentNullException);
    }

    // The items tell their places by their second component; each row gives the places that the operator took as equal to
    // the probe.
    private static readonly Dictionary<string, Func<Vector2[], Vector2, IEnumerable<int>>> s_VectorMatches = new()
    {
        ["Without"] = (items, probe) => Missing(items, items.Without(probe)),
        ["IndexOf in an array"] = (items, probe) => new[] { items.IndexOf(probe) }.Where(place => place >= 0),
        ["IndexOf in a sequence"] = (items, probe) => new[] { items.Where(_ => true).IndexOf(probe) }.Where(place => place >= 0),
        ["IndicesOf"] = (items, probe) => items.IndicesOf(probe),
        ["Replace"] = (items, probe) => items.Replace(probe, new(0, -1)).IndicesOf(new(0, -1)),
        ["Split"] = (items, probe) => Missing(items, items.Split(probe).SelectMany(group => group.ToList())),
    };

    public static TheoryData<string> VectorComparingOperators => [.. s_VectorMatches.Keys];

    [Theory, MemberData(nameof(VectorComparingOperators))]
    public void A_vector_that_is_not_a_number_equals_nothing_and_zero_equals_minus_zero(string name)
    {
        var matches = s_VectorMatches[name];
        // The second component equals the place, so a probe has to name the place it hopes to
        // match as well as the value.
        Vector2[] items = [new(float.NaN, 0), new(-0f, 1), new(0f, 2), new(1, 3)];

        // float.Equals takes NaN as equal to NaN while == does not, so an operator relying on the
        // former would report place 0 here.
        Assert.Empty(matches(items, new(float.NaN, 0)));
        Assert.Equal([1], matches(items, new(0f, 1)));
        Assert.Equal([2], matches(items, new(-0f, 2)));
    }

    /// <summary>
    /// Gives the places that were dropped: if the kept items have second components 0, 2 and 3, the
    /// result is 1.
    /// </summary>
    private static IEnumerable<int> Missing(Vector2[] items, IEnumerable<Vector2> kept) =>
        Enumerable.Range(0, items.Length).Except(kept.Select(item => (int)item.Y));

    // Each row runs an operator over the sources a, b, c and d that it is given; every source logs its opening and each
    // advance.
    private static readonly Dictionary<string, Action<Func<string, int, IEnumerable<int>>>> s_Stepping = new()
    {
        ["Merge of two"] = source => source("a", 1).Merge(source("b", 2), (a, b) => a + b).Execute(),
        ["Merge of three"] = source => source("a", 1).Merge(source("b", 2), source("c", 2), (a, b, c) => a + b + c).Execute(),
        ["MergeForeach of three"] = source => source("a", 1).MergeForeach(source("b", 2), source("c", 2), (_, _, _) => { }),
        ["MergeForeach of four"] = source =>
            source("a", 1).MergeForeach(source("b", 2), source("c", 2), source("d", 2), (_, _, _, _) => { }),
    };

    [Theory]
    [InlineData("Merge of two", "open a, open b, a, b, a, b")]
    [InlineData("Merge of three", "open a, open b, open c, a, b, c, a, b, c")]
    [InlineData("MergeForeach of three", "open a, open b, open c, a, b, c, a, b, c")]
    [InlineData("MergeForeach of four", "open a, open b, open c, open d, a, b, c, d, a, b, c, d")]
    public void Merging_opens_every_source_in_order_then_advances_them_all_at_each_step(string name, string expected)
    {
        var log = new List<string>();

        s_Stepping[name]((sourceName, length) => new LoggedSource(sourceName, length, log));

        Assert.Equal(expected, log.Join(", "));
    }

    /// <summary>Counts up from 0, and logs when it is opened and each time it is advanced.</summary>
    private sealed class LoggedSource(string name, int length, List<string> log) : IEnumerable<int>
    {
        /// <summary>
        /// Not an iterator itself, so the opening is logged at the call. With a yield in this
        /// method, the entry would appear only at the first advance.
        /// </summary>
        public IEnumerator<int> GetEnumerator()
        {
            log.Add($"open {name}");
            return Steps().GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        private IEnumerable<int> Steps()
        {
            for (var i = 0; ; i++)
            {
                // Logged before the length check, so the advance that finds the end counts too: a
                // length of 1 gives two entries.
                log.Add(name);
                if (i == length)
                    yield break;
                yield return i;
            }
        }
    }

    [Fact]
    public void Ordinary_linq_calls_keep_their_meaning()
    {
        string?[] names = ["b", null];
        object[] things = [1];
        // Typed as a plain sequence, the set must still answer with its own comparer, or "A" would
        // not be found.
        IEnumerable<string> anyCase = new HashSet<string>(["a"], StringComparer.OrdinalIgnoreCase);
        var holdsNull = names.Contains(null);
        var holdsCapital = anyCase.Contains("A");

        Assert.True(holdsNull);
        Assert.True(holdsCapital);
        // The null has to count as one more item, not as a missing array to append.
        Assert.Equal(3, names.Append(null).Count());
        // The array has to be added as a single object, not spread into its items.
        Assert.Same(names, things.Append(names).Last());
        Assert.Equal([("b", 1)], names.Zip([1]));
        Assert.Equal(1, names.Sum(name => name?.Length ?? 0));
        Assert.Equal(2.5, new[] { 2, 3 }.Average(number => number));
    }

    [Fact]
    public void Shared_enumerators_remember_where_they_stand()
    {
        var rest = ((System.Collections.IEnumerator)"abc".GetEnumerator()).ToEnumerable<char>();
        // The wrapped enumerator does not restart: two letters are taken here, so the next reading
        // finds only 'c'.
        Assert.Equal("ab", rest.Take(2).Join());
        Assert.Equal("c", rest.Join());

        using var items = "a".GetExtendedEnumerator();
        // Ended is still false after the last item has been read; it turns true when a read finds
        // nothing.
        Assert.Equal(('a', false), (items.ReadNextOrDefault('-'), items.Ended));
        Assert.Equal(('-', true), (items.ReadNextOrDefault('-'), items.Ended));
        items.Reset();
        Assert.Equal(('a', false), (items.ReadNextOrDefault('-'), items.Ended));
    }

    [Fact]
    public void Conversions_refuse_items_of_another_type()
    {
        object[] mixed = ["a", 1];

        Assert.Throws<InvalidCastException>(() => mixed.ToList<string>());
        Assert.Throws<ArrayTypeMismatchException>(() => mixed.ToTypedArray(typeof(string)));
        // IsType compares the runtime type exactly, so an object[] holding the boxed 1 would not
        // pass.
        Assert.Equal([1], Assert.IsType<int[]>(mixed[1..].ToTypedArray(typeof(int))));
    }
}
