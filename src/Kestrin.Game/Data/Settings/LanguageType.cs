namespace Kestrin.Data;

/// <summary>A display language. The name is both the stored preference and the text table's column.</summary>
public enum LanguageType
{
    en = 0,
    ja = 1,
    zh_Hans = 2,
    zh_Hant = 3,
    ko = 4,
    es = 5,
    pt = 6,
    fr = 7,
    de = 8,
    it = 9,
    tr = 10,
    id = 11,
    vi = 12,
    ar = 13,
    hi = 14,
    th = 15,
    ru = 16,
    pl = 17,
    tl = 18,
    ms = 19,
}

public static class LanguageTypeExtensions
{
    public static bool IsRightToLeftText(this LanguageType language) => language == LanguageType.ar;
}
