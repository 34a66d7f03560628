using System.Text;
using System.Text.RegularExpressions;

namespace Kestrin.Engine;

/// <summary>Prepares Arabic for a label, which draws from left to right.</summary>
public static partial class ArabicShaper
{
    private const string Openers = "([«<";
    private const string Closers = ")]»>";

    private enum Kind
    {
        Neutral,
        Arabic,
        Latin,
        Number,
    }

    /// <summary>Characters that keep their order: a letter with its marks, a number or a placeholder.</summary>
    private record struct Piece(string Text, Kind Kind, Tag? Tag);

    /// <summary>An open rich-text tag, inside the one that was open before it.</summary>
    private sealed record Tag(string Name, string Value, Tag? Outer);

    /// <summary>
    /// Joins the letters and puts each line into visual order. Vowel marks stay after their letters; numbers, Latin phrases
    /// and {placeholders} stay readable. Rich-text tags may be written plainly or mirrored (&gt;b&lt;…&gt;/b&lt;): either
    /// way they come out plain, around the same words.
    /// </summary>
    public static string Shape(string text)
    {
        var result = new StringBuilder();
        var line = new List<Piece>();
        Tag? open = null;
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["feed"].Success)
            {
                AppendLine(line, result);
                result.Append('\n');
                line.Clear();
            }
            else if (token.Groups["name"] is { Success: true } name)
            {
                open = token.Groups["close"].Success ? open?.Outer : new Tag(name.Value, token.Groups["value"].Value, open);
            }
            else
            {
                line.Add(new Piece(token.Value, token.Groups["number"].Success ? Kind.Number : KindOf(token.Value[0]), open));
            }
        }

        AppendLine(line, result);
        return result.ToString();
    }

    [GeneratedRegex("""
        (?<feed> \r?\n | <br> )
        | < (?<close>/)? (?<name>b|i|color|size) (?<value>=[^<>]+)? >
        | > (?<close>/)? (?<name>b|i|color|size) (?<value>=[^<>]+)? <
        | (?<number> \{[^{}]*\} | [-+×$]? \d+ ([-.,:/]\d+)* %? )
        | [\uD800-\uDBFF]? . \p{Mn}*
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tokens();

    private static Kind KindOf(char character) =>
        ArabicLetters.IsArabic(character) ? Kind.Arabic : char.IsLetter(character) ? Kind.Latin : Kind.Neutral;

    private static void AppendLine(List<Piece> line, StringBuilder result)
    {
        if (line.Exists(piece => piece.Kind == Kind.Arabic))
        {
            JoinLetters(line);
            Reorder(line);
        }

        Tag? open = null;
        foreach (var piece in line)
        {
            SwitchTags(open, piece.Tag, result);
            open = piece.Tag;
            result.Append(piece.Text);
        }

        SwitchTags(open, null, result);
    }

    private static void JoinLetters(List<Piece> line)
    {
        var before = ' ';
        for (var i = 0; i < line.Count; i++)
        {
            var letter = line[i].Text[0];
            var marks = line[i].Text[1..];
            var after = i + 1 < line.Count ? line[i + 1].Text[0] : ' ';
            if (ArabicLetters.Ligature(before, letter, after) is { } ligature)
            {
                line[i] = line[i] with { Text = ligature + marks + line[i + 1].Text[1..] };
                line.RemoveAt(i + 1);
                before = after;
            }
            else
            {
                line[i] = line[i] with { Text = ArabicLetters.Form(before, letter, after) + marks };
                before = letter;
            }
        }
    }

    // Each Latin phrase is reversed first, so that reversing the whole line turns it back.
    private static void Reorder(List<Piece> line)
    {
        for (var i = 0; i < line.Count; i++)
        {
            if (line[i].Kind == Kind.Latin)
            {
                var last = EndOfPhrase(line, i);
                line.Reverse(i, last - i + 1);
                i = last;
            }
            else if ((Openers + Closers).IndexOf(line[i].Text, StringComparison.Ordinal) is >= 0 and var bracket)
            {
                line[i] = line[i] with { Text = (Closers + Openers)[bracket].ToString() };
            }
        }

        line.Reverse();
    }

    /// <summary>A phrase runs to its last letter or number before the next Arabic, and closes the brackets it opened.</summary>
    private static int EndOfPhrase(List<Piece> line, int first)
    {
        var (last, depth) = (first, 0);
        for (var i = first; i < line.Count && line[i].Kind != Kind.Arabic; i++)
        {
            var closes = Closers.Contains(line[i].Text[0]);
            depth += closes ? -1 : Openers.Contains(line[i].Text[0]) ? 1 : 0;
            if (depth < 0)
                break;

            if (closes || line[i].Kind != Kind.Neutral)
                last = i;
        }

        return last;
    }

    private static void SwitchTags(Tag? from, Tag? to, StringBuilder result)
    {
        if (from == to)
            return;

        if (Encloses(from, to))
        {
            SwitchTags(from, to!.Outer, result);
            result.Append($"<{to.Name}{to.Value}>");
        }
        else
        {
            result.Append($"</{from!.Name}>");
            SwitchTags(from.Outer, to, result);
        }
    }

    private static bool Encloses(Tag? outer, Tag? inner) =>
        inner is not null && (inner.Outer == outer || Encloses(outer, inner.Outer));
}
