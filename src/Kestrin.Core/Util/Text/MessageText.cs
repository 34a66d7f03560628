using System.Globalization;
using System.Text;

namespace Kestrin;

/// <summary>
/// Keeps a message for the screen short enough to read there. A path deep enough to need thousands of characters would
/// push a box or a sheet far past the screen's edge, with its buttons, so it shows as its start and its end.
/// </summary>
public static class MessageText
{
    /// <summary>In characters: about three lines of a message box. A longer path shows only its start and end.</summary>
    public const int LongestPath = 160;

    /// <summary>Stands for the characters left out, where the font has it.</summary>
    public const string Ellipsis = "…";

    /// <summary>Where a label may start a new line, though nothing shows there.</summary>
    public const char LineBreakOpportunity = '\u200B';

    /// <summary>In characters: about half a line of a notice at its usual size.</summary>
    public const int LongestUnbroken = 24;

    /// <summary>
    /// Shortens each path in a message that is longer than <paramref name="longest"/> characters to its start,
    /// <paramref name="mark"/> and its end, so that the disk and the file's own name still show. A path begins with a root
    /// (<c>/</c>, <c>~/</c>, <c>C:\</c> or <c>\\</c>) at the start of a word or after a quote or bracket. It goes on across
    /// a space when the next word goes on into folders, as in <c>/home/ann/My Games/Kestrin</c>, and the punctuation that
    /// ends a sentence or a quotation is left out of it.
    /// </summary>
    public static string ShortenPaths(string message, int longest = LongestPath, string mark = Ellipsis)
    {
        StringBuilder? shortened = null;
        var copied = 0;
        for (var index = 0; index < message.Length; index++)
        {
            if (!StartsPath(message, index))
                continue;

            var end = PathEnd(message, index);
            var starts = Elements(message.AsSpan(index, end - index));
            if (starts.Length > longest)
            {
                shortened ??= new StringBuilder(message.Length);
                var (head, tail) = ((longest - 1) / 2, longest - 1 - (longest - 1) / 2);
                shortened.Append(message, copied, index + starts[head] - copied).Append(mark);
                copied = index + starts[^tail];
            }

            index = end - 1;
        }

        return shortened is null ? message : shortened.Append(message, copied, message.Length - copied).ToString();
    }

    /// <summary>
    /// Cuts a text after <paramref name="longest"/> characters or <paramref name="mostLines"/> lines, whichever comes first,
    /// and marks the cut with <paramref name="mark"/>. A character is what a reader sees as one, so no letter is split from
    /// its accent.
    /// </summary>
    public static string Clip(string text, int longest, int mostLines, string mark = Ellipsis)
    {
        var (characters, lines) = (0, 1);
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text, index))
        {
            if (characters++ == longest || (text[index] == '\n' && ++lines > mostLines))
                return text[..index].TrimEnd() + mark;
        }

        return text;
    }

    /// <summary>
    /// A text from outside the game, such as a path or the system's words, as a label shows it: its control characters
    /// visible, its deep paths as their start and end, cut at <paramref name="longest"/> characters or
    /// <paramref name="mostLines"/> lines, and with places to wrap in its paths, so that it keeps the label's reading size.
    /// </summary>
    public static string ForLabel(string text, int longest, int mostLines) =>
        Breakable(Clip(ShortenPaths(OutsideText.Visible(text)), longest, mostLines));

    /// <summary>
    /// Gives a path places to wrap for a label. A path has no spaces: without these it could only wrap by cutting a name,
    /// which shrinks the whole label. A name too long for a line gets a place to break after every
    /// <see cref="LongestUnbroken"/> characters too. One after each "&lt;" keeps a name such as <c>&lt;size=400&gt;</c> from
    /// reading as a label's tag.
    /// </summary>
    public static string Breakable(string text)
    {
        var breakable = new StringBuilder(text.Length * 2);
        var unbroken = 0;
        foreach (var character in text)
        {
            breakable.Append(character);
            unbroken = char.IsWhiteSpace(character) ? 0 : unbroken + 1;
            if (character is '/' or '\\' or '.' or '-' or '_' or '~' or '<'
                || (unbroken >= LongestUnbroken && !char.IsHighSurrogate(character)))
            {
                breakable.Append(LineBreakOpportunity);
                unbroken = 0;
            }
        }

        return breakable.ToString();
    }

    private static bool StartsPath(string text, int index) =>
        (index == 0 || char.IsWhiteSpace(text[index - 1]) || text[index - 1] is '\'' or '"' or '(' or '[' or '<' or '{' or '=')
        && IsRoot(text, index);

    private static bool IsRoot(string text, int index)
    {
        var rest = text.AsSpan(index);
        return rest is ['/', ..] or ['~', '/', ..] or ['\\', '\\', ..]
            || (rest is [_, ':', '\\' or '/', ..] && char.IsAsciiLetter(rest[0]));
    }

    /// <summary>Where the path that begins at <paramref name="start"/> ends, before any closing punctuation.</summary>
    private static int PathEnd(string text, int start)
    {
        for (var word = start; ;)
        {
            var wordEnd = WordEnd(text, word);
            var end = wordEnd;
            while (end > word && text[end - 1] is '.' or ',' or ':' or ';' or '!' or '?' or '\'' or '"' or ')' or ']' or '>' or '}')
                end--;

            // A space inside the path, as in "My Games", is followed by more of it: a word that goes on into folders.
            var next = wordEnd + 1;
            if (end < wordEnd || wordEnd == text.Length || text[wordEnd] != ' ' || IsRoot(text, next)
                || text.AsSpan(next, WordEnd(text, next) - next).IndexOfAny('/', '\\') <= 0)
                return end;

            word = next;
        }
    }

    private static int WordEnd(string text, int start)
    {
        var end = start;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
            end++;
        return end;
    }

    /// <summary>Where each character of a text begins, so that a cut never splits a letter from its accent or a pair.</summary>
    private static int[] Elements(ReadOnlySpan<char> text)
    {
        var starts = new List<int>(text.Length);
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text[index..]))
            starts.Add(index);
        return [.. starts];
    }
}
