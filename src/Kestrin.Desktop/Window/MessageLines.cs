using System.Text;

namespace Kestrin.Desktop;

/// <summary>Breaks a message into lines for a system message box, which on some systems never wraps and grows past the screen.</summary>
public static class MessageLines
{
    /// <summary>About 630 pixels in the largest of the system's fonts for the box: the most that a line needs on a wide screen.</summary>
    public const int Width = 70;

    /// <summary>About 600 pixels in that font: the most lines that a message needs on a tall screen.</summary>
    public const int MostLines = 30;

    /// <summary>Stands for what is left out. The box's font may have Latin-1 letters alone, as on a bare X server, and no "…".</summary>
    public const string Omission = "...";

    /// <summary>
    /// In pixels: a character and a line of the box's largest font, which is 9 × 18 where the X server has fonts of 100 dots an
    /// inch, with room to spare; and what the box adds around its text, for its icon, its margins and its button.
    /// </summary>
    private const int CharacterWidth = 10, LineHeight = 22, FrameWidth = 80, FrameHeight = 100;

    /// <summary>The fewest characters and lines that a box is given, however small the screen says it is.</summary>
    private const int FewestCharacters = 20, FewestLines = 4;

    /// <summary>
    /// The lines that a message box shows for a message. The box grows with its text, so a long path shows as its start and
    /// its end, and a message of too many lines is cut; either would put the box's button beyond the screen. Control
    /// characters show as such, as the message may name a folder with any name.
    /// </summary>
    public static string ForBox(string message, int width = Width, int mostLines = MostLines) =>
        Wrap(MessageText.ShortenPaths(OutsideText.Visible(message, keepLines: true), mark: Omission), width, mostLines);

    /// <summary>How many characters a line of the box and how many lines it may have on a screen of that many pixels.</summary>
    public static (int Width, int MostLines) Fitting(int screenWidth, int screenHeight) => (
        Math.Clamp((screenWidth - FrameWidth) / CharacterWidth, FewestCharacters, Width),
        Math.Clamp((screenHeight - FrameHeight) / LineHeight, FewestLines, MostLines));

    /// <summary>
    /// Breaks at spaces, which it drops, and inside a word too long for a line after a slash or a backslash, so that a long
    /// path, Windows' too, breaks between its folders; a word with no such place is cut at the width. Lines that the message
    /// already has are kept, and those beyond <paramref name="mostLines"/> are left out, with <see cref="Omission"/> at the
    /// end of the last.
    /// </summary>
    public static string Wrap(string message, int width = Width, int mostLines = MostLines)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                foreach (var (index, piece) in Pieces(word, width).Index())
                {
                    var gap = index == 0 && line.Length > 0 ? " " : "";
                    if (line.Length > 0 && line.Length + gap.Length + piece.Length > width)
                    {
                        lines.Add(line.ToString());
                        line.Clear();
                        gap = "";
                    }

                    line.Append(gap).Append(piece);
                }
            }

            lines.Add(line.ToString());
        }

        return MessageText.Clip(string.Join('\n', lines), int.MaxValue, mostLines, Omission);
    }

    /// <summary>
    /// A word that fits stays whole; a longer one is split after each slash or backslash, and any part still too long at the
    /// width, though never inside an <see cref="Omission"/>, which would then read as two dots and a stray one.
    /// </summary>
    private static IEnumerable<string> Pieces(string word, int width)
    {
        if (word.Length <= width)
        {
            yield return word;
            yield break;
        }

        for (var start = 0; start < word.Length;)
        {
            var slash = word.IndexOfAny(['/', '\\'], start);
            var end = slash < 0 ? word.Length : slash + 1;
            while (start < end)
            {
                var cut = end - start <= width ? end : Unsplit(word, start, start + width);
                yield return word[start..cut];
                start = cut;
            }
        }
    }

    /// <summary>Where to cut instead, if the cut falls inside a mark: before it, or after it when it begins the piece.</summary>
    private static int Unsplit(string word, int start, int cut)
    {
        for (var back = 1; back < Omission.Length; back++)
        {
            var mark = cut - back;
            if (mark >= start && word.AsSpan(mark).StartsWith(Omission, StringComparison.Ordinal))
                return mark > start ? Unsplit(word, start, mark) : mark + Omission.Length;
        }

        return cut;
    }
}
