using System.Buffers;

namespace Kestrin.Engine;

/// <summary>Where a line may end. Thai is written without spaces, so its texts mark word ends with U+200B.</summary>
internal static class LineBreaking
{
    private const char ZeroWidthSpace = '\u200B';

    private static readonly SearchValues<char> s_NeverFirst = SearchValues.Create(
        "!%),.:;?]}»’”…‥、。，．：；！？％）］｝」』】〕〉》・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาำๆฯ।");

    private static readonly SearchValues<char> s_NeverLast = SearchValues.Create("([{«‘“（［｛「『【〔〈《＋￥+$เแโใไ");

    /// <summary>A space that a line may end at, and that takes no room there.</summary>
    public static bool IsSpace(char character) => character is ' ' or ZeroWidthSpace or '\u3000';

    /// <summary>Whether a line may end between two neighbours, given in reading order.</summary>
    public static bool IsOpportunity(char before, char after)
    {
        if (IsSpace(after))
            return false;

        // French sets a space before these, which must not strand them at the start of a line.
        if (IsSpace(before))
            return after is not ('!' or '?' or ':' or ';' or '%' or '»');

        var separates = IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' && char.IsLetter(after));
        return separates && IsTolerable(before, after);
    }

    /// <summary>Whether a word too long for any line may be cut between two neighbours.</summary>
    public static bool IsTolerable(char before, char after) => !s_NeverLast.Contains(before) && !s_NeverFirst.Contains(after);

    // Han, kana and their punctuation. Korean is left out: it breaks at spaces.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
