namespace Kestrin.Engine;

/// <summary>The Arabic alphabet and the presentation forms that its letters take next to each other.</summary>
internal static class ArabicLetters
{
    private const char FirstLetter = '\u0621';
    private const char LastLetter = '\u064A';
    private const char Tatweel = '\u0640';
    private const char Lam = '\u0644';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlef = '\uFEF5';

    /// <summary>The alefs that merge with a lam before them, in the order of their ligatures.</summary>
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    /// <summary>
    /// How many forms each letter has. Unicode lists them letter by letter as isolated, final, initial, medial, so a letter
    /// with two forms joins only the letter before it.
    /// </summary>
    private const string FormCounts = "122224242444442222444444440000004444444224";

    public static bool IsArabic(char character) =>
        character is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool AnyIn(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (IsArabic(character))
                return true;
        }

        return false;
    }

    /// <summary>The form of a letter between two neighbours in reading order. Any other character is returned as it is.</summary>
    public static char Form(char before, char letter, char after)
    {
        if (FormCount(letter) == 0)
            return letter;

        var form = FirstForm + (Join(before, letter) ? 1 : 0) + (Join(letter, after) ? 2 : 0);
        for (var earlier = FirstLetter; earlier < letter; earlier++)
            form += FormCount(earlier);

        return (char)form;
    }

    /// <summary>The single form that a lam and a following alef merge into, if that is what the two are.</summary>
    public static char? Ligature(char before, char letter, char after) =>
        letter == Lam && Alefs.IndexOf(after) is >= 0 and var alef
            ? (char)(FirstLamAlef + 2 * alef + (Join(before, letter) ? 1 : 0))
            : null;

    private static bool Join(char first, char second) =>
        (first == Tatweel || FormCount(first) == 4) && (second == Tatweel || FormCount(second) >= 2);

    private static int FormCount(char character) =>
        character is >= FirstLetter and <= LastLetter ? FormCounts[character - FirstLetter] - '0' : 0;
}
