namespace Kestrin.Content;

/// <summary>Each language's font, so that Han characters take the shapes that its readers know.</summary>
public static class LanguageFonts
{
    public static void Register()
    {
        var languages = Enum.GetValues<LanguageType>();
        foreach (var font in languages.Select(For))
            Resources.Register(PathOf(font), () => font);

        // Every language is listed, so that a label can find its way back from a Chinese or Korean font.
        Resources.Register(FontRemapAsset.ResourcePath, () => new FontRemapAsset
        {
            m_Remaps = [new() { m_OriginalFont = Fonts.Default, m_置換の対象となる言語 = [.. languages.Select(Pair)] }],
        });
        LabelFontExtensions.FollowLanguage();
    }

    public static Font For(LanguageType language) => language switch
    {
        LanguageType.zh_Hans => Fonts.SimplifiedChinese,
        LanguageType.zh_Hant => Fonts.TraditionalChinese,
        LanguageType.ko => Fonts.Korean,
        _ => Fonts.Default,
    };

    private static RemapPair Pair(LanguageType language) => new() { m_対象言語 = language, m_置換後のフォントパス = PathOf(For(language)) };

    private static string PathOf(Font font) => $"Fonts/{font.Name}";
}
