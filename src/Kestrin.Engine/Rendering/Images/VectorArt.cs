/*
 * Holds one SVG picture and parses it on demand, keeping each result: the view box, the cropped
 * picture, and one with a margin for wrapping. Each goes through Parse, which reads the source
 * anew, and Build asks for the view box too, so parses can nest. The first failure turns later
 * parses to a blank square, while results already kept stay.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrin.Engine;

/// <summary>An SVG document, read no further than it is needed: layout wants only its size, a screen its shapes.</summary>
internal sealed class VectorArt(string name, Func<string> read)
{
    private const string Blank = """<svg viewBox="0 0 100 100"/>""";

    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";

    private (Vector2 Origin, Vector2 Size)? m_ViewBox;
    private SKSvg? m_Document;
    private SKSvg? m_Uncropped;
    private bool m_IsBroken;

    public Vector2 Size => ViewBox.Size;

    private (Vector2 Origin, Vector2 Size) ViewBox => m_ViewBox ??= Parse(ReadViewBox);

    public void Draw(SKCanvas canvas, float width, float height)
    {
        m_Document ??= Parse(root => Build(root, margin: Vector2.Zero));
        var scale = SKMatrix.CreateScale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(m_Document.Picture, in scale);
    }

    /// <summary>Draws a square tile, and over it whatever its eight neighbours stick out into it.</summary>
    public void DrawWrapped(SKCanvas canvas, float size)
    {
        Draw(canvas, size, size);
        m_Uncropped ??= Parse(root => Build(root, margin: Size));
        for (var i = 0; i < 9; i++)
        {
            // The uncropped picture is three tiles by three with the tile itself in the middle,
            // which i = 4 would show again. At i = 0 nothing is shifted, so the tile gets what
            // sticks out past the top left corner.
            var place = SKMatrix.CreateScaleTranslation(size / Size.X, size / Size.Y, -(i % 3) * size, -(i / 3) * size);
            if (i != 4)
                canvas.DrawPicture(m_Uncropped.Picture, in place);
        }
    }

    /// <summary>Pictures are read in the middle of layout and drawing, so a bad one is reported once and left blank.</summary>
    private T Parse<T>(Func<XElement, T> parse)
    {
        try
        {
            return parse(XElement.Parse(m_IsBroken ? Blank : read()));
        }
        catch (Exception error) when (!m_IsBroken)
        {
            Log.Error((error as AssetException ?? new AssetException(name, error.Message)).Message);
            // Set before the retry, so that it parses Blank and the filter lets a second error out
            // instead of recursing.
            m_IsBroken = true;
            return Parse(parse);
        }
    }

    private static (Vector2, Vector2) ReadViewBox(XElement root)
    {
        // Width 64 and height 32 give "0 0 64 32"; if one is missing, three numbers are left and
        // the match below fails.
        var text = (string?)root.Attribute("viewBox") ?? $"0 0 {root.Attribute("width")?.Value} {root.Attribute("height")?.Value}";
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture));
        return numbers.ToArray() is [var x, var y, > 0 and var width, > 0 and var height]
            ? (new Vector2(x, y), new Vector2(width, height))
            : throw new FormatException("it has no view box.");
    }

    private SKSvg Build(XElement root, Vector2 margin)
    {
        foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.Namespace == XNamespace.None))
            element.Name = s_Svg + element.Name.LocalName;

        var (origin, size) = (ViewBox.Origin - margin, Size + 2 * margin);
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{origin.X} {origin.Y} {size.X} {size.Y}"));
        // One picture unit then equals one view box unit, which the scales in Draw and DrawWrapped
        // rely on.
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);

        var document = new SKSvg();
        return document.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is null
            ? throw new FormatException("it is not SVG.")
            : document;
    }
}
