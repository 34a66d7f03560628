using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrin.Engine;

/// <summary>Glyphs that stay together on a line: a letter with its marks, or a ligature. Measures are in canvas units.</summary>
/// <param name="Character">The first character that it stands for.</param>
/// <param name="RightToLeft">Whether its paragraph is read from the right.</param>
internal readonly record struct TextCluster(
    char Character, int FirstGlyph, int GlyphCount, float Width, float LineHeight, TextStyle Style, bool RightToLeft);

/// <summary>A text turned into glyphs, not yet broken into lines. Reusing one allocates nothing.</summary>
internal sealed class ShapedText
{
    /// <summary>How much a bold glyph is thickened, in ems.</summary>
    public const float BoldGrowth = 0.03f;

    private readonly RichText m_Text = new();
    private readonly List<ShapedGlyph> m_Glyphs = [];
    private readonly List<TextCluster> m_Clusters = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(m_Glyphs);

    /// <summary>The clusters in reading order, with one for each line feed.</summary>
    public ReadOnlySpan<TextCluster> Clusters => CollectionsMarshal.AsSpan(m_Clusters);

    public void Shape(string text, Font font, TextStyle style)
    {
        m_Text.Parse(text, style);
        m_Glyphs.Clear();
        m_Clusters.Clear();
        var characters = m_Text.Characters;
        foreach (var paragraph in characters.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            ShapeParagraph(font, start, end);
            if (end < characters.Length)
                m_Clusters.Add(new TextCluster('\n', 0, 0, 0, 0, m_Text.Styles[end], false));
        }
    }

    private void ShapeParagraph(Font font, int start, int end)
    {
        var characters = m_Text.Characters;
        var firstGlyph = m_Glyphs.Count;
        var runStart = start;
        FontFace? runFace = null;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(characters[i..end], out var rune, out var length);
            var face = runFace is not null && ClingsToPrevious(rune, runFace) ? runFace : font.FaceFor(rune.Value);
            if (face != runFace || m_Text.Styles[i] != m_Text.Styles[runStart])
            {
                runFace?.Shape(characters[runStart..i], runStart, m_Glyphs);
                (runStart, runFace) = (i, face);
            }

            i += length;
        }

        runFace?.Shape(characters[runStart..end], runStart, m_Glyphs);
        AddClusters(firstGlyph, ArabicLetters.AnyIn(characters[start..end]));
    }

    private static bool ClingsToPrevious(Rune rune, FontFace previous) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format => rune.Value != 0x200B,
        UnicodeCategory.NonSpacingMark => previous.HasGlyph(rune.Value),
        _ => false,
    };

    private void AddClusters(int firstGlyph, bool rightToLeft)
    {
        var glyphs = Glyphs;
        var firstCluster = m_Clusters.Count;
        for (var next = firstGlyph; next < glyphs.Length;)
        {
            var first = next;
            var index = glyphs[first].Cluster;
            var style = m_Text.Styles[index];
            var character = m_Text.Characters[index];
            var ems = style.Bold && !ArabicLetters.IsArabic(character) ? BoldGrowth : 0;
            for (; next < glyphs.Length && glyphs[next].Cluster == index; next++)
                ems += glyphs[next].Advance;

            var lineHeight = glyphs[first].Face.LineHeight * style.Size;
            m_Clusters.Add(new TextCluster(character, first, next - first, ems * style.Size, lineHeight, style, rightToLeft));
        }

        // Arabic arrives in visual order, so its sentence starts at the far end.
        if (rightToLeft)
            m_Clusters.Reverse(firstCluster, m_Clusters.Count - firstCluster);
    }
}
