using System.Globalization;

namespace Kestrin.Data;

/// <summary>The language that texts are shown in: the player's choice, or else the system's.</summary>
public static class LanguageConfig
{
    public const string LanguageKey = "LanguageConfig";

    private static readonly PerRun<LanguageType?> s_LanguageType = new();

    /// <summary>
    /// Until the preferences have been read, as while a slow disk holds them at launch, the system's language stands in for
    /// the player's choice, and is not kept.
    /// </summary>
    public static LanguageType LanguageType
    {
        get => s_LanguageType.Value ?? (Preferences.IsRead
            ? LanguageType = FromName(Preferences.Get(LanguageKey)) ?? FromCulture(App.SystemCulture)
            : FromCulture(App.SystemCulture));
        set
        {
            s_LanguageType.Value = value;
            Store(value).Forget();
        }
    }

    private static async Task Store(LanguageType value)
    {
        try
        {
            await Preferences.Set(LanguageKey, value.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error, "The language could not be stored");
        }
    }

    private static LanguageType? FromName(string? name) =>
        Enum.GetNames<LanguageType>().Contains(name) ? Enum<LanguageType>.Parse(name!) : null;

    private static LanguageType FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName.ToLowerInvariant() switch
    {
        "zh" => culture.Name.Contains("Hans") || culture.Name.Contains("CN") ? LanguageType.zh_Hans : LanguageType.zh_Hant,
        "fil" => LanguageType.tl,
        var name => FromName(name) ?? LanguageType.en,
    };
}
