/*
 * Checks how CSV text is split into cells and how records travel to a file and back. The splitting
 * tests flatten the result into one string, with "|" between cells, " / " between records and
 * "null" for a blank line. The file tests use Toy, whose attributes decide which properties become
 * columns and in what order.
 */
namespace Kestrin.Game.Tests;

public sealed class CsvTests
{
    /// <summary>
    /// A line break inside quotes comes back as a plain line feed. Quotes are taken off only if
    /// they enclose the whole cell, so a space before the first, text after the last or a missing
    /// end leaves them in.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",\"d\"\"e\"", "a|b,c|d\"e")]
    [InlineData("a,\"b\r\nc\",d\r\ne\n", "a|b\nc|d / e")]
    [InlineData(",\n\n\u001A\nx", "| / null / null / x")]
    [InlineData("\uFEFFid,name", "id|name")]
    [InlineData("\"a\"b, \"c\"", "\"a\"b| \"c\"")]
    [InlineData("a,\"b\nc", "a|\"b\nc")]
    public void Records_split_into_cells(string text, string expected) => Assert.Equal(
        expected, string.Join(" / ", CsvReaderHelper.ReadAllLines(text, false).Select(row => string.Join('|', row ?? ["null"]))));

    // An odd quote earlier in the record carries it over the line breaks, so the quoted cell ends in one.
    [Theory]
    [InlineData("a\"b,\"abc\"\n,c", "a\"b|abc|c")]
    [InlineData("q\",\"say \"\"hi\"\"\"\n\n\n", "q\"|say \"hi\"")]
    [InlineData("a\"b,\"abc\"x\n,c", "a\"b|\"abc\"x\n|c")]
    [InlineData("a\"b,\"abc\"\n\n,c", "a\"b|\"abc\"\n\n|c")]
    public void A_closing_quote_before_one_last_line_feed_still_closes_the_cell(string text, string expected) =>
        Records_split_into_cells(text, expected);

    /// <summary>
    /// Columns follow the attribute numbers, not the order of declaration. Without a header the
    /// first line stops inside the quoted name, because that name contains a line break.
    /// </summary>
    [Theory]
    [InlineData(true, "Id,Display Name,kg")]
    [InlineData(false, "1,\"say \"\"hi\"\",")]
    public void Records_survive_a_file_with_or_without_a_header(bool header, string firstLine)
    {
        using var host = new HeadlessHost();
        var file = FilePath.FromFullPath(host.PlayerFolder + "/toys.csv")!;
        Toy[] toys = [new() { Id = 1, DisplayName = "say \"hi\",\ntwice", Weight = 1.5f }, new() { Id = 2 }];

        file.SaveCsv(toys, header);

        Assert.Equal(firstLine, File.ReadLines(file.FullPath).First());
        Assert.Equal(toys, file.LoadCsv<Toy>(ignoreHeader: header));
    }

    [Fact]
    public void A_bad_cell_keeps_its_default_and_a_bad_row_is_dropped()
    {
        using var host = new HeadlessHost();
        var file = FilePath.FromFullPath(host.PlayerFolder + "/toys.csv")!;
        // The cell "x" costs only the Id, which stays 0, and the blank line is passed over
        // silently. 99999999999 exceeds an Int32 and 1e40 a float, and each of these loses its
        // whole row.
        file.SaveText("x,top\n\n99999999999,frog\n3,kite,1e40\n");

        Assert.Equal([new Toy { DisplayName = "top" }], file.LoadCsv<Toy>(ignoreHeader: false));
        Assert.Collection(
            host.Errors,
            error => Assert.EndsWith("フィールド:Id(Int32) はいっていた値:x", error),
            error => Assert.Contains("行:99999999999,frog, プロパティ:(Int32 Id, ", error),
            error => Assert.Contains("行:3,kite,1e40, プロパティ:(Int32 Id, ", error));
    }

    private sealed record Toy
    {
        [CSVColumn(2, Name = "kg")] public float Weight { get; set; }
        [CSVColumn(0)] public int Id { get; set; }
        [CSVColumn(1)] public string DisplayName { get; set; } = "";
        /// <summary>
        /// Has no column attribute, so it appears in neither the header nor the rows.
        /// </summary>
        public int Unbound { get; set; }
    }
}
