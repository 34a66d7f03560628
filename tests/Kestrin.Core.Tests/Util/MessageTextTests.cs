/*
 * Checks how messages are made short enough to show: ShortenPaths cuts the middle out of long file
 * paths inside a sentence, and Clip cuts a whole text at a length or a number of lines. The long
 * sample paths are built once in static fields and put into messages, while Short computes the
 * expected form on its own, by code unit. That is enough for plain letters; the test with other
 * scripts counts text elements instead, because there a character can take several code units.
 */
using System.Globalization;

namespace Kestrin.Core.Tests;

public sealed class MessageTextTests
{
    /// <summary>269 characters: a player's folder far down a tree of folders.</summary>
    private static readonly string s_Deep = "/home/ann/" + string.Concat(Enumerable.Repeat("a_rather_deep_folder/", 12)) + "Kestrin";

    /// <summary>
    /// The space in "My Games" must not end the path, or its two halves would be judged as separate
    /// words.
    /// </summary>
    private static readonly string s_DeepWithSpace = "/home/ann/My Games/" + string.Concat(Enumerable.Repeat("a_rather_deep_folder/", 12)) + "Kestrin";

    /// <summary>
    /// A drive letter and backslashes have to be recognised as a path too, again with a space in a
    /// folder name.
    /// </summary>
    private static readonly string s_DeepOnWindows = @"C:\Users\Ann Lee\" + string.Concat(Enumerable.Repeat(@"a_rather_deep_folder\", 12)) + "Kestrin";

    /// <summary>
    /// Pairs a message with its expected form. Punctuation after a path, such as a full stop,
    /// colon, quote or bracket, stays outside it, whereas a file name after the folder counts as
    /// part of it and so survives within the last 80 characters. A path that is short enough is
    /// left as it is.
    /// </summary>
    public static TheoryData<string, string> Messages => new()
    {
        {
            "Kestrin can't find its files in /opt/kestrin/content. Please install it again.",
            "Kestrin can't find its files in /opt/kestrin/content. Please install it again."
        },
        { $"Kestrin is already running with the player's folder {s_Deep}.", $"Kestrin is already running with the player's folder {Short(s_Deep)}." },
        {
            $"Kestrin can't use the player's folder {s_Deep}: {s_Deep}/kestrin.lock is not a plain file.",
            $"Kestrin can't use the player's folder {Short(s_Deep)}: {Short(s_Deep + "/kestrin.lock")} is not a plain file."
        },
        {
            $"Kestrin can't use the player's folder {s_Deep}: The path '{s_Deep}' is too long.",
            $"Kestrin can't use the player's folder {Short(s_Deep)}: The path '{Short(s_Deep)}' is too long."
        },
        { $"(in {s_Deep}/save_data.bytes).", $"(in {Short(s_Deep + "/save_data.bytes")})." },
        { $"{s_Deep}", Short(s_Deep) },
        { $"The folder {s_DeepWithSpace} is full.", $"The folder {Short(s_DeepWithSpace)} is full." },
        { $"The folder {s_DeepOnWindows} is full.", $"The folder {Short(s_DeepOnWindows)} is full." },
        // A long word that is no path, such as an address, stays whole.
        { $"See https://example.com{s_Deep}", $"See https://example.com{s_Deep}" },
    };

    [Theory, MemberData(nameof(Messages))]
    public void A_path_too_long_to_read_shows_as_its_start_and_its_end_and_the_rest_of_the_message_stays(string message, string shown)
    {
        Assert.Equal(shown, MessageText.ShortenPaths(message));
    }

    [Fact]
    public void A_path_in_any_script_is_shortened_between_whole_characters()
    {
        // Each folder is a pair of surrogates, a letter with a combining accent and a kanji: cuts by code unit would split them.
        var path = "/home/zoë/" + string.Concat(Enumerable.Repeat("😀e\u0301日/", 50)) + "セーブ";
        var message = $"Kestrin can't read {path}.";

        // Holds 213 text elements: 10 for "/home/zoë/", 50 folders of 4 and 3 for the name.
        // Keeping 79 and 80 of them removes the 54 in the middle.
        var whole = new StringInfo(path);
        var start = whole.SubstringByTextElements(0, 79);
        var end = whole.SubstringByTextElements(whole.LengthInTextElements - 80);
        Assert.Equal($"Kestrin can't read {start}…{end}.", MessageText.ShortenPaths(message));
    }

    /// <summary>
    /// The columns are text, greatest length, greatest number of lines and result. The ellipsis
    /// comes on top of the length: "Much too long" already fills its 13. Blank lines left at the
    /// cut are dropped, so "one" and two empty lines become "one…". An accented letter counts as
    /// one, though it is two code units.
    /// </summary>
    public static TheoryData<string, int, int, string> Clippings => new()
    {
        { "Fits as it is.", 20, 1, "Fits as it is." },
        { "Much too long for the room", 13, 5, "Much too long…" },
        { "one\ntwo\nthree\nfour", 100, 2, "one\ntwo…" },
        { "one\n\n\n\nfive", 100, 3, "one…" },
        { "e\u0301e\u0301e\u0301", 2, 1, "e\u0301e\u0301…" },
    };

    [Theory, MemberData(nameof(Clippings))]
    public void A_text_is_cut_at_its_length_or_its_lines_between_whole_characters(string text, int longest, int lines, string shown)
    {
        Assert.Equal(shown, MessageText.Clip(text, longest, lines));
    }

    /// <summary>The first 79 characters, "…" and the last 80: 160 in all.</summary>
    private static string Short(string path) => path[..79] + "…" + path[^80..];
}
