/*
 * Checks how a message is cut into lines short enough for a message box. Wrap is tested by itself
 * for where it breaks and where it stops, and ForBox for shortening long paths and showing control
 * characters on top of that. Fitting is tested for the characters and lines that a screen of a
 * given size has room for. The cases share no state, and each compares returned strings or
 * numbers, so none of them needs a display.
 */
using Kestrin.Desktop;
using Kestrin.Harness;

namespace Kestrin.Window.Tests;

public sealed class MessageLinesTests
{
    /// <summary>
    /// At width 10, "a /home/" takes 8 characters and "ann/" would make 12, so the line ends after
    /// the slash. A break at spaces drops them, even two together, while a break elsewhere drops
    /// nothing. The mark "..." moves whole to the next line when a cut at 10 would split it.
    /// </summary>
    public static TheoryData<string, string> Messages => new()
    {
        { "Fits here.", "Fits here." },
        { "aaaa bbbb cccc dddd", "aaaa bbbb\ncccc dddd" },
        { "one two  three", "one two\nthree" },
        { "a /home/ann/kestrin/Kestrin/x", "a /home/\nann/\nkestrin/\nKestrin/x" },
        { "on /home/ann/.local/Kestrin.", "on /home/\nann/\n.local/\nKestrin." },
        { @"a C:\Users\ann\AppData\Kestrin", "a C:\\\nUsers\\ann\\\nAppData\\\nKestrin" },
        { "in abcdefghijklmnop.", "in\nabcdefghij\nklmnop." },
        { "first line\n\nsecond one here", "first line\n\nsecond one\nhere" },
        { "in abcdefgh...ijklmnop.", "in\nabcdefgh\n...ijklmno\np." },
        { "in ab/cdefghi...jklmn/o", "in ab/\ncdefghi...\njklmn/o" },
    };

    [Theory, MemberData(nameof(Messages))]
    public void A_message_breaks_at_spaces_then_after_slashes_then_anywhere_and_keeps_its_own_lines(string message, string lines)
    {
        Assert.Equal(lines, MessageLines.Wrap(message, width: 10));
    }

    [Fact]
    public void A_refusal_on_a_deep_folder_comes_in_lines_that_fit_and_lose_no_character()
    {
        var folder = "/home/maximiliane_oberhollenzer/" + string.Concat(Enumerable.Repeat("a_rather_deep_folder/", 8)) + "Kestrin";
        var message = $"Kestrin is already running with the player's folder {folder}.";

        var lines = MessageLines.Wrap(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageLines.Width));
        // A break may stand in for a space, so spaces are taken out of both sides before they are
        // compared.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.Contains(lines, line => line.EndsWith("a_rather_deep_folder/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_message_of_more_lines_than_fit_on_a_screen_stops_at_the_last_that_fits_and_says_so()
    {
        var message = string.Join('\n', Enumerable.Range(1, 100).Select(line => $"line {line}"));

        var lines = MessageLines.Wrap(message).Split('\n');

        Assert.Equal(MessageLines.MostLines, lines.Length);
        // The mark is joined to the last line kept and takes no line of its own.
        Assert.Equal($"line {MessageLines.MostLines}{MessageLines.Omission}", lines[^1]);
    }

    [Fact]
    public void A_refusal_on_a_folder_thousands_of_characters_deep_fits_the_box_whole_but_for_the_middles_of_its_paths()
    {
        // 16 names of 255 characters with 15 slashes between them make 4095 characters, and the
        // message holds the path twice.
        var folder = "/home/ann/" + string.Join('/', Enumerable.Repeat(new string('d', 255), 16)) + "/Kestrin";
        var message = $"Kestrin can't use the player's folder {folder}: The path '{folder}' is too long, or a component of the specified path is too long.";

        var lines = MessageLines.ForBox(message).Split('\n');

        var shown = string.Concat(lines);
        Assert.InRange(lines.Length, 1, MessageLines.MostLines / 2);
        Assert.StartsWith("Kestrin can't use the player's folder /home/ann/ddd", shown);
        // Joining with spaces restores those lost where lines broke, in case a break falls within
        // these last words.
        Assert.EndsWith("path is too long.", string.Join(" ", lines));
        // Splitting gives one piece more than there are matches, so this counts one shortened
        // middle for each of the two paths.
        Assert.Equal(2, shown.Split("ddd...ddd").Length - 1);
        Assert.Equal(2, shown.Split("ddd/Kestrin").Length - 1);
    }

    [Fact]
    public void The_mark_for_what_a_deep_path_leaves_out_stays_whole_at_any_width()
    {
        var folder = "/home/ann/" + string.Join('/', Enumerable.Repeat(new string('d', 255), 4)) + "/Kestrin";
        var message = $"Kestrin can't use the player's folder {folder}: The path '{folder}' is too long.";

        for (var width = 20; width <= MessageLines.Width; width++)
        {
            // The high limit on lines leaves room for narrow widths, where a message cut at its
            // end could disturb the count of marks.
            var lines = MessageLines.ForBox(message, width, mostLines: 100).Split('\n');
            // Marks are counted line by line, so one split over two lines would be missed and the
            // sum would fall below 2.
            Assert.Equal(2, lines.Sum(line => line.Split(MessageLines.Omission).Length - 1));
            Assert.All(lines, line => Assert.InRange(line.Length, 1, width));
        }
    }

    /// <summary>
    /// The box's largest font, 9 × 18 pixels on a server with fonts of 100 dots an inch, drew 70 characters in a box 699 pixels
    /// wide, and 9 lines in one 255 pixels high.
    /// </summary>
    [Theory]
    [InlineData(640, 480)]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(3840, 2160)]
    public void The_box_fits_each_screen_in_the_largest_font_that_it_has(int screenWidth, int screenHeight)
    {
        var (width, lines) = MessageLines.Fitting(screenWidth, screenHeight);

        // At 9 pixels a character, a screen 640 wide has room for 63: 699 - 7 × 9 = 636.
        Assert.InRange(699 + (width - 70) * 9, 1, screenWidth);
        Assert.InRange(255 + (lines - 9) * 20, 1, screenHeight);
        // Even the smallest screen here, four times as large, reaches the upper limits, and larger
        // ones must not pass them.
        Assert.Equal((MessageLines.Width, MessageLines.MostLines), MessageLines.Fitting(screenWidth * 4, screenHeight * 4));
    }

    public static TheoryData<string> Names => [.. ControlledNames.All];

    [Theory, MemberData(nameof(Names))]
    public void A_folder_named_with_control_characters_comes_in_a_box_that_shows_them(string name)
    {
        var lines = MessageLines.ForBox($"Kestrin can't use the player's folder /home/{OutsideText.Visible(name)}/Kestrin.");

        Assert.False(ControlledNames.HasRawControl(lines, linesAllowed: true), lines);
        Assert.Contains(OutsideText.Visible(name).Replace(" ", ""), lines.Replace("\n", "").Replace(" ", ""));
        // Here the name goes in raw, so ForBox itself has to make its control characters visible.
        Assert.False(ControlledNames.HasRawControl(MessageLines.ForBox($"in /home/{name}/Kestrin."), linesAllowed: true));
    }
}
