/*
 * Checks containers for stored and bounded data: a table that keeps insertion order, a variant
 * that makes missing entries, rectangular grids, and two collections with a fixed capacity. The
 * tests build their own containers and share no state, so they can run in any order. Record and
 * Records, nested at the end, refer to each other, which lets copying and creation on demand be
 * tried on nested data.
 */
using System.Collections;

namespace Kestrin.Core.Tests;

public class ContainerTests
{
    [Fact]
    public void A_table_keeps_the_order_in_which_keys_were_added()
    {
        var table = new SerializedDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // Taken before the changes below and still 1, 2, 3 after them, so whoever holds this
        // dictionary does not see later edits to the table.
        var before = table.Dictionary;

        table.Remove("a");
        table.Add("a", 4);
        table["b"] = 5;

        // Removing and re-adding "a" sends it to the end, while writing "b" through the indexer
        // keeps its place.
        Assert.Equal([new("b", 5), new("c", 3), new("a", 4)], table.ToArray());
        Assert.Equal([1, 2, 3], before.Values);
    }

    [Fact]
    public void A_refused_change_leaves_the_table_whole()
    {
        var table = new SerializedDictionary<string, int> { ["a"] = 1 };

        Assert.Throws<ArgumentException>(() => table.Add("a", 2));
        // An int cannot hold null, so the untyped interface has to fail before it stores key "b".
        Assert.Throws<InvalidCastException>(() => ((IDictionary)table).Add("b", null));
        Assert.False(table.Remove(KeyValuePair.Create("b", 1)));

        Assert.Equal(KeyValuePair.Create("a", 1), Assert.Single(table));
    }

    [Fact]
    public void A_pair_is_found_and_removed_by_its_key_whatever_its_value()
    {
        var table = new SerializedDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        ICollection<KeyValuePair<string, int>> pairs = table;

        Assert.Equal(
            [true, true, false],
            new[] { ("a", 1), ("a", 2), ("c", 1) }.Select(pair => pairs.Contains(KeyValuePair.Create(pair.Item1, pair.Item2))));
        Assert.True(pairs.Remove(KeyValuePair.Create("a", 2)));
        Assert.False(pairs.Remove(KeyValuePair.Create("c", 1)));
        Assert.Equal([KeyValuePair.Create("b", 2)], table);
    }

    [Fact]
    public void A_missing_record_is_made_once()
    {
        var table = new Records();

        Assert.Same(table.GetOrAdd(7), table.GetOrAdd(7));
        Assert.Equal([7], table.Keys);
    }

    [Fact]
    public void A_duplicate_is_a_deep_copy_of_the_stored_fields()
    {
        var source = new Record { tint = Color.Cyan, grid = new BoolArray2D([[false], [true]]) };
        source.children.GetOrAdd(3).range.end = 2.5f;

        var copy = source.Duplicate();
        // Changes the source below its nested table; a copy that shared that table, its record or
        // its range would read 0 here.
        source.children[3].range.end = 0;

        Assert.Equal(2.5f, copy.children[3].range.end);
        Assert.Equal(Color.Cyan, copy.tint);
        Assert.True(copy.grid!.Get(1, 0));
    }

    [Fact]
    public void Arrays_and_tables_are_stored_under_fixed_keys()
    {
        const string Json = """{"Items":[{"keyArray":[2,1],"valueArray":["b","a"]}]}""";

        Assert.Equal(Json, JsonArrays.ToJson([new SerializedDictionary<int, string> { [2] = "b", [1] = "a" }]));
        Assert.Equal("a", JsonArrays.FromJson<SerializedDictionary<int, string>>(Json)[0][1]);
    }

    [Fact]
    public void A_grid_must_be_rectangular()
    {
        var grid = new Array2D<int>([[1, 2, 3], [4, 5, 6]]);

        Assert.Throws<ArgumentException>(() => grid.Set([[1, 2], [3]]));
        // The row comes first: row 0 has columns 0 to 2.
        Assert.Throws<IndexOutOfRangeException>(() => grid.Get(0, 3));
        Assert.Equal([[1, 2, 3], [4, 5, 6]], grid.GetAsArray());
        Assert.Empty(new Array2D<int>([]).GetAsArray());
    }

    [Fact]
    public void Bounded_collections_drop_their_oldest_items()
    {
        var stream = new StreamList<int>(3);
        var queue = new FixedSizedQueue<int>(2);
        foreach (var item in new[] { 1, 2, 3, 4 })
        {
            stream.Push(item);
            queue.Enqueue(item);
        }

        // The list yields its newest item first, the queue its oldest.
        Assert.Equal([4, 3, 2], stream);
        Assert.Equal([3, 4], queue);

        stream.Clear();
        stream.Push(5);
        Assert.Equal([5], stream);
        // The index is checked against the one item held, not against the capacity of 3.
        Assert.Throws<IndexOutOfRangeException>(() => stream[1]);
    }

    private sealed class Record
    {
        public Color tint;
        public BoolArray2D? grid;
        public Range range = new();
        /// <summary>
        /// Starting empty ends the recursion: a new Record makes no further Record until a key is
        /// asked for.
        /// </summary>
        public Records children = [];
    }

    private sealed class Records : SerializedGetOrAddTable<int, Record>
    {
        protected override Record CreateInstance(int key) => new();
    }
}
