using System.Text.RegularExpressions;

namespace Kestrin.Data;

/// <summary>One text in every language.</summary>
public sealed partial class TextMaster(RawRow row) : IMasterData<TextId>
{
    private static readonly (LanguageType Language, string Column)[] s_Columns =
        [.. Enum<LanguageType>.All.Select(language => (language, language.ToString()))];

    public readonly TextId m_Id = row.Text("text_id");

    /// <summary>A label for those who edit the table.</summary>
    public readonly string m_Symbol = row["symbol"];

    private readonly Dictionary<LanguageType, string> m_Texts = s_Columns.ToDictionary(x => x.Language, x => row[x.Column]);

    public TextId MasterId => m_Id;
    public IReadOnlyDictionary<LanguageType, string> Texts => m_Texts;
    public string Current => GetText(LanguageConfig.LanguageType);
    public string Ja => GetText(LanguageType.ja);

    [GeneratedRegex(@"<(\w+)(?:=(\w+))?>\s*(.*?)\s*</\1>")]
    private static partial Regex TagPair { get; }

    public string GetText(LanguageType language) =>
        language.IsRightToLeftText() ? ShapeArabic(m_Texts[language]) : m_Texts[language];

    private static string ShapeArabic(string text)
    {
        // Placeholders stand apart so that they don't join the letters; tags are mirrored so that reordering restores them.
        var spaced = text.Replace("{", " {").Replace("}", "} ");
        return ArabicShaper.Shape(TagPair.Replace(spaced, pair =>
        {
            var (tag, value, inner) = (pair.Groups[1], pair.Groups[2], pair.Groups[3]);
            return $">{tag}{(value.Success ? "=" : "")}{value}<{inner}>/{tag}<";
        }));
    }
}

public static class TextIdExtensions
{
    public static TextMaster GetTextMaster(this TextId id) => MasterData.Instance.m_TextMasterDict.Lookup(id);

    public static string GetText(this TextId id) => id.GetText(LanguageConfig.LanguageType);

    /// <summary>A text that the table lacks is logged, and shows as its id.</summary>
    public static string GetText(this TextId id, LanguageType type) => id.GetTextMaster()?.GetText(type) ?? id.ToString();

    public static void SetText(this Label label, TextId id) => label.Text = id.GetText();
}
