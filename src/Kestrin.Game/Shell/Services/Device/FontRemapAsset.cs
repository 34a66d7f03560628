using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Shell;

/// <summary>Says which font stands in for which in each language.</summary>
public sealed class FontRemapAsset : Asset
{
    public const string ResourcePath = "Settings/FontRemap";

    public List<FontRemap> m_Remaps = [];

    public static FontRemapAsset Shared => Resources.Load<FontRemapAsset>(ResourcePath);

    /// <summary>The first entry that has a font for the language wins.</summary>
    public bool Remap(LanguageType language, Font currentFont, [NotNullWhen(true)] out Font? newFont)
    {
        foreach (var remap in m_Remaps)
        {
            if (remap.Remap(language, currentFont, out newFont))
                return true;
        }

        newFont = null;
        return false;
    }

    /// <summary>One font and its stand-ins.</summary>
    public sealed class FontRemap
    {
        public required Font m_OriginalFont;

        /// <summary>The languages in which the font is replaced.</summary>
        public List<RemapPair> m_置換の対象となる言語 = [];

        private readonly Dictionary<LanguageType, Font?> m_FontCache = [];

        /// <summary>Applies to the entry's own font and to any stand-in that it has handed out.</summary>
        public bool Remap(LanguageType language, Font currentFont, [NotNullWhen(true)] out Font? newFont)
        {
            newFont = currentFont == m_OriginalFont || m_FontCache.ContainsValue(currentFont) ? GetFont(language) : null;
            return newFont is not null;
        }

        public Font? GetFont(LanguageType language) =>
            m_FontCache.TryGetValue(language, out var font) ? font : m_FontCache[language] = LoadFont(language);

        private Font? LoadFont(LanguageType language)
        {
            var path = m_置換の対象となる言語.Find(pair => pair.m_対象言語 == language)?.m_置換後のフォントパス;
            return string.IsNullOrEmpty(path) ? null : Resources.Load<Font>(path);
        }
    }
}

public sealed class RemapPair
{
    /// <summary>The language that the pair is for.</summary>
    public LanguageType m_対象言語;

    /// <summary>The resource path of the font to use in it.</summary>
    public string m_置換後のフォントパス = "";
}
