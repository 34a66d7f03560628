using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>A glyph at its place, measured from the bottom left of the text's box to its origin on the baseline.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Position, TextStyle Style);

/// <summary>A range of clusters that share a baseline, measured before any shrinking.</summary>
/// <param name="Baseline">Distance down from the top of the text.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>The room that a text has and how it may use it. A side of zero or less sets no limit.</summary>
/// <param name="MinScale">How far the text may shrink to fit; 1 forbids it.</param>
internal readonly record struct TextBox(Vector2 Size, Alignment Alignment, bool Wrap, float MinScale, float LineSpacing);

/// <summary>Breaks a shaped text into lines, shrinks it until it fits its box and places its glyphs.</summary>
internal sealed class TextLayout
{
    // All faces share these, in ems, so that capitals sit in the middle of a line and no language shifts the baseline.
    private const float Ascent = 0.955f;
    private const float Descent = FontFace.StandardLineHeight - Ascent;

    /// <summary>The blank part of a line's height, which may hang out of the box, in ems.</summary>
    private const float Leading = 0.2f;
    private const float Tolerance = 0.01f;
    private const int ShrinkSteps = 7;

    private readonly List<TextLine> m_Lines = [];
    private readonly List<PlacedGlyph> m_Placed = [];
    private Vector2 m_Size;
    private float m_LastLineSize;
    private bool m_CutsWord;

    public ShapedText Text { get; } = new();

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(m_Placed);

    /// <summary>The factor by which the last arrangement shrank the text.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The size of the unshrunk text when wrapped at a width.</summary>
    public Vector2 Measure(float width, float lineSpacing)
    {
        BreakLines(width, lineSpacing);
        return m_Size;
    }

    public void Arrange(in TextBox box)
    {
        Scale = 1;
        if (!FitsWholeWords(box, 1) && box.MinScale < 1)
        {
            var (fitting, tooLarge) = (box.MinScale, 1f);
            for (var step = 0; step < ShrinkSteps; step++)
            {
                var middle = (fitting + tooLarge) / 2;
                (fitting, tooLarge) = FitsWholeWords(box, middle) ? (middle, tooLarge) : (fitting, middle);
            }

            Scale = fitting;
        }

        Overflows = !Fits(box, Scale);
        LineCount = m_Lines.Count;
        PlaceGlyphs(box);
    }

    private bool FitsWholeWords(in TextBox box, float scale) => Fits(box, scale) && !m_CutsWord;

    private bool Fits(in TextBox box, float scale)
    {
        var width = box.Size.X > 0 ? box.Size.X / scale : float.PositiveInfinity;
        var height = box.Size.Y > 0 ? box.Size.Y / scale : float.PositiveInfinity;
        BreakLines(box.Wrap ? width : float.PositiveInfinity, box.LineSpacing);
        return m_Size.X <= width + Tolerance && m_Size.Y - Leading * m_LastLineSize <= height + Tolerance;
    }

    private void BreakLines(float width, float lineSpacing)
    {
        m_Lines.Clear();
        (m_Size, m_LastLineSize, m_CutsWord) = (default, 0, false);
        var clusters = Text.Clusters;
        for (var start = 0; start < clusters.Length;)
        {
            var end = FindLineEnd(clusters, start, width);
            AddLine(clusters, start, end, lineSpacing);
            start = end < clusters.Length && clusters[end].Character == '\n' ? end + 1 : end;
        }
    }

    private int FindLineEnd(ReadOnlySpan<TextCluster> clusters, int start, float width)
    {
        var (used, wordEnd, cut) = (0f, -1, -1);
        for (var i = start; i < clusters.Length; i++)
        {
            var character = clusters[i].Character;
            if (character == '\n')
                return i;

            if (i > start && MayBreakBefore(clusters, i))
                wordEnd = i;
            else if (i > start && LineBreaking.IsTolerable(clusters[i - 1].Character, character))
                cut = i;

            used += clusters[i].Width;
            if (used <= width + Tolerance || i == start || LineBreaking.IsSpace(character))
                continue;

            m_CutsWord |= wordEnd < 0;
            return wordEnd >= 0 ? wordEnd : cut >= 0 ? cut : i;
        }

        return clusters.Length;
    }

    private static bool MayBreakBefore(ReadOnlySpan<TextCluster> clusters, int index)
    {
        var after = clusters[index].Character;

        // A Latin phrase inside Arabic runs against the line, so cutting it would put its last word first.
        if (clusters[index].RightToLeft && index >= 2 && char.IsAsciiLetter(after)
            && char.IsAsciiLetterOrDigit(clusters[index - 2].Character))
            return false;

        return LineBreaking.IsOpportunity(clusters[index - 1].Character, after);
    }

    private void AddLine(ReadOnlySpan<TextCluster> clusters, int start, int end, float lineSpacing)
    {
        var size = clusters[start].Style.Size;
        while (end > start && LineBreaking.IsSpace(clusters[end - 1].Character))
            end--;

        while (start < end && clusters[start].RightToLeft && LineBreaking.IsSpace(clusters[start].Character))
            start++;

        var (width, height) = (0f, size * FontFace.StandardLineHeight);
        foreach (ref readonly var cluster in clusters[start..end])
        {
            width += cluster.Width;
            size = Math.Max(size, cluster.Style.Size);
            height = Math.Max(height, cluster.LineHeight);
        }

        var gap = m_Lines.Count == 0 ? 0 : height * lineSpacing - size * FontFace.StandardLineHeight;
        var baseline = m_Size.Y + gap + Ascent * size;
        m_Lines.Add(new TextLine(start, end, width, baseline));
        m_Size = new Vector2(Math.Max(m_Size.X, width), baseline + Descent * size);
        m_LastLineSize = size;
    }

    private void PlaceGlyphs(in TextBox box)
    {
        m_Placed.Clear();
        var anchor = box.Alignment.ToPoint();
        var bottomLeft = (box.Size - m_Size * Scale) * anchor;
        foreach (var line in m_Lines)
        {
            var clusters = Text.Clusters[line.Start..line.End];
            var rightToLeft = clusters is [{ RightToLeft: true }, ..];

            // Flush-left Arabic keeps its place as a block, but its lines start together at the right.
            var indent = (m_Size.X - line.Width) * (rightToLeft && anchor.X == 0 ? 1 : anchor.X);
            var pen = bottomLeft + new Vector2(indent, m_Size.Y - line.Baseline) * Scale;
            for (var i = 0; i < clusters.Length; i++)
            {
                ref readonly var cluster = ref clusters[rightToLeft ? clusters.Length - 1 - i : i];
                if (!LineBreaking.IsSpace(cluster.Character))
                    PlaceCluster(cluster, pen);

                pen.X += cluster.Width * Scale;
            }
        }
    }

    private void PlaceCluster(in TextCluster cluster, Vector2 pen)
    {
        var style = cluster.Style with { Size = cluster.Style.Size * Scale };
        foreach (var glyph in Text.Glyphs.Slice(cluster.FirstGlyph, cluster.GlyphCount))
        {
            m_Placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, pen + glyph.Shift * style.Size, style));
            pen.X += glyph.Advance * style.Size;
        }
    }
}
