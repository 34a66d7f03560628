/*
 * Checks operators that insert, drop, repeat, combine or pair items while keeping a defined order.
 * Most facts feed in short strings and join the result back into text, so that a wrong order shows
 * as a wrong word. Results are worked out only when read, so facts about failures build the
 * sequence first and then run it with Execute inside the assertion. The last fact counts how often
 * a source is read, using LazyReadings.
 */
namespace Kestrin.Core.Tests;

public sealed class ReorderingTests
{
    private static readonly char[] s_Ring = [.. "abcd"];

    [Theory]
    [InlineData(-5, "xabc")]
    [InlineData(1, "axbc")]
    [InlineData(3, "abcx")]
    [InlineData(10, "abcx")]
    public void Inserting_out_of_range_uses_the_nearer_end(int index, string expected) =>
        Assert.Equal(expected, "abc".AsEnumerable().Insert('x', index).Join());

    [Fact]
    public void Editing_adds_and_drops_the_right_items()
    {
        Assert.Equal("ab", "abc".Init().Join());
        Assert.Equal("axbxc", "abc".InsertEach('x').Join());
        Assert.Equal("bc", "abac".Without('a').Join());
        Assert.Equal("ac", "abc".WithoutIndex(1).Join());
        // Append is called here with a sequence and then with a function that supplies the item.
        Assert.Equal("<abcd>", "ab".Cons('<').Append(['c', 'd']).Append(() => '>').Join());
        Assert.Equal("bc", "abc".Range(1, 5).Join());
        Assert.Equal("a,x,b", new[] { "a", null, "b" }.Replace(null, "x").Join(","));
    }

    [Fact]
    public void Only_the_liveness_filter_drops_destroyed_components()
    {
        using var host = new HeadlessHost();
        Transform?[] transforms = [new SceneObject("Kept").Transform, null, new SceneObject("Gone").Transform];
        // The step runs after Destroy and before either filter reads the array. WithoutNull still
        // lets the destroyed transform through, and its name can still be read.
        transforms[2]!.SceneObject.Destroy();
        host.Step();

        Assert.Equal(["Kept", "Gone"], transforms.WithoutNull().Select(transform => transform.Name));
        Assert.Equal(["Kept"], transforms.WithoutNullOrDestroyed().Select(transform => transform.Name));
    }

    [Fact]
    public void Regulating_cuts_or_fills_and_only_the_function_form_refuses_a_negative_length()
    {
        Assert.Equal("ab", "abcd".Regulate(2, '0').Join());
        // The function receives the position being filled, so places 1 and 2 become '1' and '2'.
        Assert.Equal("a12", "a".Regulate(3, position => (char)('0' + position)).Join());
        Assert.Equal("abcd", "abcd".Regulate(-1, '0').Join());

        // Building the sequence must not throw; the refusal comes when Execute reads it.
        var refused = "a".Regulate(-1, _ => '0');
        Assert.Equal("Regulate : 長さをマイナスにしようとしました。", Assert.Throws<Exception>(refused.Execute).Message);
    }

    [Fact]
    public void Running_totals_and_neighbour_pairs_follow_the_source()
    {
        int[] numbers = [1, 2, 3];

        // The start value 10 is not itself listed: 10 + 1 = 11, 11 + 2 = 13, 13 + 3 = 16, each
        // total beside its item.
        Assert.Equal([(1, 11), (2, 13), (3, 16)], numbers.Accumulation((sum, number) => sum + number, 10));
        Assert.Equal([(1, 2), (2, 3)], numbers.Shift());
        // The pairs come last first, but inside each pair the source order stays.
        Assert.Equal([(2, 3), (1, 2)], numbers.TupleCaterpillarReverse().Select(pair => (pair.Item1, pair.Item2)));
    }

    /// <summary>
    /// The target is included, so 2 to 2 gives one item. Index 9 is outside the ring and is not
    /// wrapped to 1: no step meets it, and the walk ends after one full lap.
    /// </summary>
    [Theory]
    [InlineData(1, 9, "bcda", "badc")]
    [InlineData(1, 3, "bcd", "bad")]
    [InlineData(3, 1, "dab", "dcb")]
    [InlineData(2, 2, "c", "c")]
    public void Circling_wraps_and_stops_on_the_target(int start, int to, string forwards, string backwards)
    {
        Assert.Equal(forwards, s_Ring.Circulate(start, to).Join());
        Assert.Equal(backwards, s_Ring.CirculateInverse(start, to).Join());
    }

    [Fact]
    public void Repeating_walks_end_where_they_should()
    {
        // A start of 6 is outside the ring and begins at 'a'; wrapping it by 4 would have begun at
        // 'c'.
        Assert.Equal("abcd", s_Ring.Circulate(6).Join());
        // Without the last item the walk stops short of returning to 'a', so repeating it would
        // not double that end.
        Assert.Equal("abcdcb", s_Ring.PingPong(containsLast: false).Join());
        Assert.Equal("aba", "ab".PingPong(containsLast: true).Join());
        Assert.Equal("ababab", s_Ring[..2].Repeat(3).Join());
        Assert.Equal("bdf", "abcdef".Throttle(interval: 2, offset: 1).Join());
        // An interval of 0 yields the item at the offset and then ends.
        Assert.Equal("c", "abcdef".Throttle(interval: 0, offset: 2).Join());
        Assert.Empty(s_Ring.Repeat(-1));
        Assert.Empty("".RepeatForever());
    }

    /// <summary>
    /// The offset counts extra items from the first failing one, which is included: with 2, "abXcd"
    /// gives "ab" plus 'X' and 'c'.
    /// </summary>
    [Theory]
    [InlineData("abXcd", 0, "ab")]
    [InlineData("abXcd", 2, "abXc")]
    [InlineData("abXcd", 9, "abXcd")]
    [InlineData("ab", 2, "ab")]
    public void Taking_while_goes_on_by_the_offset(string letters, uint offset, string expected) =>
        Assert.Equal(expected, letters.TakeWhile(char.IsLower, offset).Join());

    /// <summary>
    /// After a pick, the next one is sought behind the first source item equal to it, not behind
    /// the pick's own place. In "aba" the final 'a' therefore resumes after place 0 and yields "ab"
    /// and "aa" again. With reuse, every item is open at each pick.
    /// </summary>
    [Theory]
    [InlineData("abc", 2, false, "ab|ac|bc")]
    [InlineData("abc", 4, false, "")]
    [InlineData("abc", 0, true, "")]
    [InlineData("ab", 2, true, "aa|ab|ba|bb")]
    [InlineData("aa", 2, false, "aa|aa")]
    [InlineData("aba", 2, false, "ab|aa|ba|ab|aa")]
    [InlineData("abab", 3, false, "aba|abb|aab|aba|abb|bab|aba|abb|aab|aba|abb|bab")]
    public void Combinations_go_on_after_the_first_equal_item(string letters, int k, bool reuse, string expected) =>
        Assert.Equal(expected, letters.Combinations(k, reuse).AsWords());

    [Fact]
    public void Merging_ends_with_the_shortest_source_unless_told_to_go_on()
    {
        // The single "e" ends the four-way merge after one step. In the adjusting form the missing
        // partner of 'b' is made from 'b' itself, hence "bB".
        var calls = new List<string>();
        "abc".MergeForeach("xy", (a, b, position) => calls.Add($"{a}{b}{position}"));
        "ab".MergeForeach("cd", "e", "fg", (a, b, c, d) => calls.Add($"{a}{b}{c}{d}"));
        "ab".MergeForeachAdjust("x", (a, b) => calls.Add($"{a}{b}"), char.ToUpperInvariant);

        Assert.Equal(["ax0", "by1", "acef", "ax", "bB"], calls);
        Assert.Equal([11, 2], new[] { 1, 2 }.MergeLong([10], (a, b) => a + b));
        Assert.Equal(3, new[] { "abc", "", "d" }.MergeLong().Count());
        // One item is taken from each source in turn and ended sources are skipped: a, d, e, then
        // b, f, then c.
        Assert.Equal("adebfc", new[] { "abc", "d", "ef" }.Combine().Join());
    }

    [Fact]
    public void Pairing_uses_each_partner_once_and_refuses_repeated_keys()
    {
        string[] left = ["a1", "a2"];
        string[] right = ["b3", "b1", "b4"];
        static char Key(string item) => item[1];

        Assert.Equal([("a1", "b1"), ("a2", null), (null, "b3"), (null, "b4")], left.Pairing(right, Key, Key));
        // PairingFit gives one pair per left item and no leftovers from the right. It accepts a
        // repeated left key, the second claimant getting null, but not a repeated right key.
        Assert.Equal(["b1", null, null], left.Append("c1").PairingFit(right, Key, Key).Select(pair => pair.b));
        Assert.Throws<ArgumentException>(left.Append("c1").Pairing(right, Key, Key).Execute);
        Assert.Throws<ArgumentException>(left.PairingFit(right.Append("c1"), Key, Key).Execute);
    }

    [Fact]
    public void Pairing_finds_partners_for_the_unmatched_in_a_second_reading_of_the_first_sequence()
    {
        // The first reading asks for b1 and b2; the second brings new items that ask for b2 (already taken) and b3.
        var readings = 0;
        IEnumerable<string> Left()
        {
            readings++;
            return readings == 1 ? ["a1", "a2"] : ["x2", "x3"];
        }

        var left = new LazyReadings(Left);
        string[] right = ["b4", "b3", "b1", "b2"];
        static char Key(string item) => item[1];

        // After the first reading b4 and b3 are left over, in that order. b4 finds nobody and b3
        // finds x3, while x2 is dropped because b2 is taken.
        Assert.Equal([("a1", "b1"), ("a2", "b2"), (null, "b4"), ("x3", "b3")], left.Pairing(right, Key, Key));
        Assert.Equal(2, readings);
    }

    /// <summary>A sequence that is worked out afresh at each reading.</summary>
    private sealed class LazyReadings(Func<IEnumerable<string>> read) : IEnumerable<string>
    {
        public IEnumerator<string> GetEnumerator() => read().GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
