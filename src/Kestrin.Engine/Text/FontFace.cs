using HarfBuzzSharp;
using SkiaSharp;
using ShapingBuffer = HarfBuzzSharp.Buffer;
using ShapingFont = HarfBuzzSharp.Font;

namespace Kestrin.Engine;

/// <summary>One font file, read on first use. Its measures are in ems, so one face serves every size.</summary>
/// <param name="path">The file, under the content folder.</param>
/// <param name="lineHeight">Distance between baselines in ems: scripts that stack marks need more.</param>
public sealed class FontFace(string path, float lineHeight = FontFace.StandardLineHeight)
{
    public const float StandardLineHeight = 1.2f;

    private const int UnitsPerEm = 1024;

    [ThreadStatic]
    private static ShapingBuffer? s_Buffer;

    private readonly Lazy<(SKTypeface Outlines, ShapingFont Shaper)> m_File = new(() => Load(path));

    public float LineHeight => lineHeight;

    internal SKTypeface Outlines => m_File.Value.Outlines;

    public bool HasGlyph(int codePoint) => m_File.Value.Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a run. The run is taken to be in visual order, whatever its script.</summary>
    /// <param name="offset">Where the run starts in the whole text.</param>
    internal void Shape(ReadOnlySpan<char> run, int offset, List<ShapedGlyph> glyphs)
    {
        var buffer = s_Buffer ??= new ShapingBuffer();
        buffer.ClearContents();
        buffer.AddUtf16(run);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        m_File.Value.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var shift = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, offset + (int)infos[i].Cluster, advance, shift));
        }
    }

    private static (SKTypeface, ShapingFont) Load(string path)
    {
        // Both libraries read from this one copy, which the shaper keeps alive.
        var data = SKData.CreateCopy(ContentFiles.ReadBytes(path));
        var outlines = SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font '{path}' is damaged.");
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        var shaper = new ShapingFont(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        return (outlines, shaper);
    }
}

/// <summary>A glyph as its face shapes it, in ems. The cluster is the index of the first character that it stands for.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Cluster, float Advance, Vector2 Shift);
