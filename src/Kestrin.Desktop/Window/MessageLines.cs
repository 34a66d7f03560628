using System.Text;

namespace Kestrin.Desktop;

/// <summary>Breaks a message into lines for a system message box, which on some systems never wraps and grows past the screen.</summary>
public static class MessageLines
{
    /// <summary>About 560 pixels in the system's font, which fits the narrowest screens the game runs on.</summary>
    public const int Width = 70;

    /// <summary>About 450 pixels in the system's font, so that the box and its button stay on the smallest screens.</summary>
    public const int MostLines = 30;

    /// <summary>Stands for what is left out. The box's font may have Latin-1 letters alone, as on a bare X server, and no "…".</summary>
    public const string Omission = "...";

    /// <summary>
    /// The lines that a message box shows for a message. The box grows with its text, so a long path shows as its start and
    /// its end, and a message of too many lines is cut; either would put the box's button below the screen. Control
    /// characters show as such, as the message may name a folder with any name.
    /// </summary>
    public static string ForBox(string message) =>
        Wrap(MessageText.ShortenPaths(OutsideText.Visible(message, keepLines: true), mark: Omission));

    /// <summary>
    /// Breaks at spaces, which it drops, and inside a word too long for a line after a slash, so that a long path breaks
    /// between its folders; a word with no such place is cut at the width. Lines that the message already has are kept,
    /// and those beyond <paramref name="mostLines"/> are left out, with <see cref="Omission"/> at the end of the last.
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

    /// <summary>A word that fits stays whole; a longer one is split after each slash, and any part still too long at the width.</summary>
    private static IEnumerable<string> Pieces(string word, int width)
    {
        if (word.Length <= width)
        {
            yield return word;
            yield break;
        }

        for (var start = 0; start < word.Length;)
        {
            var slash = word.IndexOf('/', start);
            var end = slash < 0 ? word.Length : slash + 1;
            for (var cut = Math.Min(end, start + width); start < end; start = cut, cut = Math.Min(end, cut + width))
                yield return word[start..cut];
        }
    }
}
