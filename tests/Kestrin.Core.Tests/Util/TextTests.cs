/*
 * Pins down the text extensions: parsing, formatting, cutting, symbol conversion, versions,
 * durations, dates and hashes. The culture tests switch the current culture first and then expect
 * the same results whichever one is set, and Dispose puts the old culture back. The HeadlessHost
 * records what is logged, so the fallback test can check the messages as well as the values that
 * are returned.
 */
using System.Globalization;

namespace Kestrin.Core.Tests;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// Read while the instance is built, before a test body changes the culture; xUnit builds a new
    /// instance for each case.
    /// </summary>
    private readonly CultureInfo m_Culture = CultureInfo.CurrentCulture;

    public static TheoryData<string> Cultures => ["en-US", "de-DE", "tr-TR", "sv-SE"];

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_Culture;
        m_Host.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Texts_read_the_same_in_every_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        // The comma in "1,5" is not accepted here, so that entry gives the fallback -7 just as
        // null does.
        Assert.Equal([1.5f, 1000, -7, -7], new[] { " 1.5 ", "1e3", "1,5", null }.Select(text => text.ToFloatOrDefault(-7)));
        // "1.000" must not become a thousand in German, and 99999999999 exceeds int.MaxValue, so
        // both give the fallback.
        Assert.Equal([-12, 7, 7, 7], new[] { " -12 ", "1.000", "99999999999", null }.Select(text => text.ToIntOrDefault(7)));
        Assert.Equal([0.25, 1000, -1234.5], new[] { "0.25", "1,000", " -1,234.5 " }.Select(text => text.ToDouble()));
        Assert.True("TRUE".ToBoolOrDefault());
        Assert.False("1".ToBoolOrDefault());
        Assert.Equal(Directions.Right, "RIGHT".ToEnumOrDefault(ignoreCase: true, Directions.Left));
        Assert.Equal(Directions.Left, "RIGHT".ToEnumOrDefault(ignoreCase: false, Directions.Left));
        // The month comes first: 03/04 is the fourth of March.
        Assert.Equal(new DateTime(2030, 3, 4), "03/04/2030".ToDateOrDefault());
        // Under Turkish casing neither "TITLE" and "title" nor "TITLE" and "it" would match.
        Assert.True("TITLE".Like("title") && "TITLE".ContainsLike("it"));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Values_are_written_the_same_in_every_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var time = new DateTime(2030, 3, 4, 15, 6, 7, 80);

        Assert.Equal("-1.5 at 03:07", "{0} at {1:D2}:{2:D2}".FormatBy(-1.5f, 3, 7));
        Assert.Equal("[1.5~2]", new Range(1.5f, 2).ToString());
        Assert.Equal("-1|0.5|100", new Vector3(-1.0004f, 0.5f, 100).ToJsonString());
        Assert.Equal("7.50秒", TimeSpan.FromSeconds(7.5).GetJapaneseExact());
        Assert.Equal("2030/03/04 15:06:07", time.GetStandardDescription());
        Assert.Equal("2030-03-04T15:06:07.080+09:00", time.GetPostgresDescription());
        // ToProper has to raise the i of "iTEM" to a plain I, where Turkish casing would give a
        // dotted İ.
        Assert.Equal(["ITEM_ID", "itemId", "Item"], ["ItemId".CamelToSnakeCase(), "ItemId".PascalToCamel(), "iTEM".ToProper()]);
    }

    [Theory]
    [InlineData("1e40", "1e400")]
    [InlineData("-3.5e38", "-3.5e308")]
    [InlineData(" 1e39 ", " 2e308 ")]
    public void A_number_beyond_its_type_fails_as_one_beyond_an_int_does(string text, string beyondDouble)
    {
        Assert.Throws<OverflowException>(() => "99999999999".ToInt());
        // .NET's own float parser returns infinity for 1e40 instead of throwing, so the extension
        // has to detect the overflow itself.
        Assert.Throws<OverflowException>(() => text.ToFloat());
        Assert.Null(text.ToFloatSafe());
        Assert.Equal(7, text.ToFloatOrDefault(7));
        Assert.False(text.IsNumeric());
        Assert.Throws<OverflowException>(() => beyondDouble.ToDouble());
    }

    [Fact]
    public void The_largest_numbers_and_the_word_infinity_still_read()
    {
        Assert.Equal(float.MaxValue, "3.4028235e38".ToFloat());
        Assert.Equal(float.MinValue, "-3.4028235e38".ToFloatOrDefault(7));
        Assert.Equal(double.MaxValue, "1.7976931348623157e308".ToDouble());
        // The spelled-out word is valid input, so an infinite result alone does not prove an
        // overflow.
        Assert.Equal(float.PositiveInfinity, "Infinity".ToFloat());
    }

    [Fact]
    public void A_faulty_format_or_date_is_logged_instead_of_failing()
    {
        // One argument for two placeholders: the format text comes back unfilled and a single
        // error is logged.
        Assert.Equal("{0}{1}", "{0}{1}".FormatBy(1));
        Assert.StartsWith("[String.Format] {0}{1} is not correct format. required arguments length : 1\n", m_Host.Errors.Single());
        // Unreadable text gives the current time, and the comparison needs the clock to stand
        // still between the two reads.
        Assert.Equal(WallClock.Now, "soon".ToDate());
        Assert.Equal(LogLevel.Warning, m_Host.Logged[^1].Level);
    }

    [Fact]
    public void Cutting_and_filling_stop_at_the_ends()
    {
        // A length past the end is cut to what is left, and a start equal to the length gives
        // empty text.
        Assert.Equal(["bc", ""], ["abc".SubStringSafe(1, 10), "abc".SubStringSafe(3)]);
        Assert.Equal(["abc…", "abc"], ["abcdef".GetEllipsis(3), "abc".GetEllipsis(3)]);
        // The argument of Repeat is the length of the result, not the number of copies, and 12999
        // is cut down to 12k, not rounded up to 13k.
        Assert.Equal(["ababa", "", "12k"], ["ab".Repeat(5), "ab".Continue(-1), 12999.ToKiloString()]);
        // Both arguments are negative, so the message also shows that the start is checked first.
        Assert.Equal("StartIndexが負数です : -1", Assert.Throws<ArgumentException>(() => "abc".SubStringSafe(-1, -1)).Message);
    }

    [Fact]
    public void Widths_symbols_and_markup_convert()
    {
        Assert.Equal("１．５ａＺ-", "1.5aZ-".HalfToFull());
        // Each call converts its own kind of character, so the full-width point is left as it is.
        Assert.Equal("1．5aZ", "１．５ａＺ".FullToHalfNum().FullToHalfAlpha());
        Assert.Equal("a 1あ", "[a] ≠1/あ~".RemoveSymbols());
        Assert.Equal(5, "a あ".GetMultibyteLength());
        Assert.Equal("<b><color=#FF0000FF>hit</color></b>", "hit".Color(Color.Red).Bold());
        Assert.Equal("hit", "hit".Red().Large().RemoveRichTag());
        Assert.Matches(@"^/list\?a=1&rnd=[0-9a-f]{32}$", "/list?a=1".UniqueQuery());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9 although it sorts below it as text. A missing
    /// part counts as zero, which makes 1.2 equal to 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true, true)]
    [InlineData("1.2", "1.2.0", false, true)]
    [InlineData("1.2", "1.2.1", false, false)]
    public void Versions_compare_part_by_part(string version, string target, bool greater, bool atLeast)
    {
        Assert.Equal(greater, version.IsVersionGreaterThan(target, containsEqual: false));
        Assert.Equal(atLeast, version.IsVersionGreaterThan(target, containsEqual: true));
    }

    [Fact]
    public void Only_a_true_surrogate_pair_counts_as_one_character()
    {
        // Six UTF-16 units, of which only the middle pair of D83D and DE00 joins into one; the two
        // lone surrogates count separately, which gives 5.
        var text = "a😀\uDE00b\uD83D".GetSurrogateString();

        Assert.Equal(5, text.Length);
        Assert.Equal("😀", text.Substring(1, 1).Value);
    }

    /// <summary>
    /// The last case is 104,580 seconds, or 1 day, 5 hours and 3 minutes: the plain form writes
    /// days and hours, the exact form the hours, minutes and seconds within the day.
    /// </summary>
    [Theory]
    [InlineData(59, "59.00秒", "59秒")]
    [InlineData(65, "1分5秒", "1分")]
    [InlineData(7200, "2時間0分0秒", "2時間")]
    [InlineData(29 * 3600 + 180, "5時間3分0秒", "1日と5時間")]
    public void Durations_read_in_their_largest_units(int seconds, string exact, string plain)
    {
        Assert.Equal(exact, TimeSpan.FromSeconds(seconds).GetJapaneseExact());
        Assert.Equal(plain, TimeSpan.FromSeconds(seconds).GetJapanesePlainTextHour());
    }

    [Fact]
    public void A_sunday_starts_one_kind_of_week_and_ends_the_other()
    {
        // With weeks from Sunday this day is its own head, and with weeks from Monday the head
        // lies six days back; the 9:00 is dropped either way.
        var sunday = new DateTime(2030, 3, 31, 9, 0, 0);

        Assert.Equal(new DateTime(2030, 3, 31), sunday.GetWeekHead());
        Assert.Equal(new DateTime(2030, 3, 25), sunday.GetWeekHeadMonday());
        Assert.Equal(new DateTime(2030, 3, 1), sunday.GetMonthHead());
    }

    [Fact]
    public void A_hash_and_its_views_never_change()
    {
        var hash = HandyHash.Create("abc");

        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", hash.HexString);
        // The first eight bytes of the hash, ba 78 16 bf 8f 01 cf ea, read with the lowest byte
        // first.
        Assert.Equal(0xEACF018FBF1678BA, hash.ULongArray[0]);
        Assert.Equal(1932255942, hash.Int);
        // An int is hashed as its four bytes, lowest first, so 1 equals the text made of the
        // characters 1, 0, 0, 0.
        Assert.Equal(HandyHash.Create("\u0001\0\0\0").HexString, HandyHash.Create(1).HexString);
    }
}
