using System.Globalization;
using System.Text;

namespace Kestrin.Engine;

/// <summary>Faces in order of preference: each character comes from the first face that has it.</summary>
public sealed class Font : Asset
{
    private readonly FontFace[] m_Faces;

    public Font(string name, params FontFace[] faces)
    {
        ArgumentOutOfRangeException.ThrowIfZero(faces.Length);
        Name = name;
        m_Faces = faces;
    }

    public bool HasGlyph(int codePoint) => FindFace(codePoint) is not null;

    /// <summary>The characters of a text that would show as empty boxes, each once.</summary>
    public string MissingCharacters(string text) => string.Concat(
        text.EnumerateRunes().Distinct().Where(rune => !IsInvisible(rune) && !HasGlyph(rune.Value)));

    internal FontFace FaceFor(int codePoint) => FindFace(codePoint) ?? m_Faces[0];

    internal static bool IsInvisible(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private FontFace? FindFace(int codePoint)
    {
        foreach (var face in m_Faces)
        {
            if (face.HasGlyph(codePoint))
                return face;
        }

        return null;
    }
}
