namespace Kestrin.Data;

public static class ReadingOrder
{
    /// <summary>Sets two texts on one line so that the first is read first, which in Arabic puts it on the right.</summary>
    public static string Join(string first, string second) =>
        LanguageConfig.LanguageType.IsRightToLeftText() ? $"{second} {first}" : $"{first} {second}";
}
