using System.Globalization;

namespace Kestrin.Data;

/// <summary>
/// Writes the figures that the player reads, in the chosen language's own way (grouping, decimal sign, where the percent
/// sign stands), whatever the system's culture. Every screen writes its counts, prices and chances through here, so that one
/// figure reads alike everywhere.
/// </summary>
public sealed class NumberText
{
    private static readonly NumberText[] s_All = [.. Enum<LanguageType>.All.Select(language => new NumberText(language))];

    private readonly NumberFormatInfo m_Format;
    private readonly PercentLayout m_Percent;

    private NumberText(LanguageType language)
    {
        var format = (NumberFormatInfo)CultureInfo.GetCultureInfo(CultureName(language)).NumberFormat.Clone();
        if (language == LanguageType.ar) WithLatinDigits(format);
        m_Format = NumberFormatInfo.ReadOnly(format);
        m_Percent = PercentOf(language, format);
    }

    /// <summary>Where the percent sign stands against the number, as the tables' texts of each language place it too.</summary>
    private enum PercentLayout
    {
        /// <summary>"65.00%"</summary>
        After,

        /// <summary>"65,00 %"</summary>
        AfterASpace,

        /// <summary>"%65,00"</summary>
        Before,
    }

    /// <summary>The figures of the language that texts are shown in now.</summary>
    public static NumberText Current => Of(LanguageConfig.LanguageType);

    public static NumberText Of(LanguageType language) => s_All[(int)language];

    /// <summary>A whole amount with its thousands grouped, such as "1,068" in English and "1.068" in German.</summary>
    public string Count(long value) => value.ToString("#,0", m_Format);

    /// <summary>A figure with a fixed count of decimals, such as "65.00" in English and "65,00" in German.</summary>
    public string Fixed(double value, int decimals) =>
        value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), m_Format);

    /// <summary>A figure already written by this language, as a percentage: "65.00%", "65,00 %" or "%65,00".</summary>
    public string Percent(string figure) => m_Percent switch
    {
        PercentLayout.AfterASpace => figure + " %",
        PercentLayout.Before => "%" + figure,
        _ => figure + "%",
    };

    private static string CultureName(LanguageType language) => language switch
    {
        LanguageType.zh_Hans => "zh-Hans",
        LanguageType.zh_Hant => "zh-Hant",
        LanguageType.tl => "fil",
        _ => language.ToString(),
    };

    /// <summary>
    /// Arabic texts in the tables write their numbers in Western digits with "%", as much of the Arabic-speaking world reads
    /// them in games; the culture's Arabic separators and bidirectional marks belong to Arabic-Indic digits, and mixed with
    /// Western ones they read as neither.
    /// </summary>
    private static void WithLatinDigits(NumberFormatInfo format)
    {
        (format.NumberDecimalSeparator, format.NumberGroupSeparator) = (".", ",");
        (format.NegativeSign, format.PositiveSign) = ("-", "+");
        format.PercentSymbol = "%";
    }

    /// <summary>
    /// The culture's own placing, except in Russian, where the tables' texts set the sign close up ("+10%") as most Russian
    /// games do, and one way is kept on every screen.
    /// </summary>
    private static PercentLayout PercentOf(LanguageType language, NumberFormatInfo format) =>
        language == LanguageType.ru ? PercentLayout.After : format.PercentPositivePattern switch
        {
            0 => PercentLayout.AfterASpace,
            2 => PercentLayout.Before,
            _ => PercentLayout.After,
        };
}
