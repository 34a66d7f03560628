using System.Buffers;
using System.Text;

namespace Kestrin.Engine;

/// <summary>Text that comes from outside the game, such as a path, a key in a file or the system's words, as it may be shown.</summary>
public static class OutsideText
{
    /// <summary>
    /// The marks that act rather than show: the control characters; the line and paragraph separators (U+2028, U+2029), which
    /// start a line for a reader that splits lines on them; and the bidirectional controls (U+202A–U+202E, U+2066–U+2069), which
    /// turn the text after them around, so that a name reads as another that doesn't exist.
    /// </summary>
    private static readonly SearchValues<char> s_Acting = SearchValues.Create(
        [.. Between('\0', '\x1F'), .. Between('\x7F', '\x9F'), .. Between('\u2028', '\u202E'), .. Between('\u2066', '\u2069')]);

    /// <summary>
    /// Shows each mark of a text from outside the game that acts rather than shows, as a reader can see it (<c>\n</c>,
    /// <c>\t</c>, <c>\x1B</c>, <c>\u2028</c>, <c>\u202E</c>), never as what it does: a newline or a line separator in a folder's
    /// name would start a line that passes for another entry of the log, an escape sequence would recolour or retitle the
    /// player's terminal, and a bidirectional control would show the name of a folder that doesn't exist.
    /// </summary>
    /// <param name="keepLines">
    /// Leaves newlines as they are, for a message whose lines are its own, such as a stack trace, and ends each line with a
    /// newline alone where the system put a carriage return before it. Outside text put into such a message is made visible
    /// whole before it goes in.
    /// </param>
    public static string Visible(string text, bool keepLines = false)
    {
        if (!text.AsSpan().ContainsAny(s_Acting))
            return text;

        var shown = new StringBuilder(text.Length + 16);
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];

            // Windows ends each line of a stack trace with a carriage return before the newline: that pair is one line's end.
            if (keepLines && character == '\r' && at + 1 < text.Length && text[at + 1] == '\n')
                continue;
            if (!s_Acting.Contains(character) || (keepLines && character == '\n'))
                shown.Append(character);
            else
                shown.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    > '\xFF' => FormattableString.Invariant($@"\u{(int)character:X4}"),
                    _ => FormattableString.Invariant($@"\x{(int)character:X2}"),
                });
        }

        return shown.ToString();
    }

    /// <summary>
    /// Writes a line to standard error, which is often the player's terminal: there an escape sequence in a folder's name would
    /// recolour or retitle it.
    /// </summary>
    public static void ToStandardError(string message) => Console.Error.WriteLine(Visible(message, keepLines: true));

    private static IEnumerable<char> Between(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(character => (char)character);
}
