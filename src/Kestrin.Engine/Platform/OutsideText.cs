using System.Text;

namespace Kestrin.Engine;

/// <summary>Text that comes from outside the game, such as a path, a key in a file or the system's words, as it may be shown.</summary>
public static class OutsideText
{
    /// <summary>
    /// Shows each control character of a text from outside the game, such as a path or the system's words, as a reader can
    /// see it (<c>\n</c>, <c>\t</c>, <c>\x1B</c>), never as what it does: a newline in a folder's name would start a line
    /// that passes for another entry of the log, and an escape sequence would recolour or retitle the player's terminal.
    /// </summary>
    /// <param name="keepLines">
    /// Leaves newlines as they are, for a message whose lines are its own, such as a stack trace. Outside text put into such a
    /// message is made visible whole before it goes in.
    /// </param>
    public static string Visible(string text, bool keepLines = false)
    {
        if (!text.AsSpan().ContainsAnyInRange('\0', '\x1F') && !text.AsSpan().ContainsAnyInRange('\x7F', '\x9F'))
            return text;

        var shown = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (!char.IsControl(character) || (keepLines && character == '\n'))
                shown.Append(character);
            else
                shown.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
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
}
