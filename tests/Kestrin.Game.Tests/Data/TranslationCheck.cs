/*
 * Checks a row of texts, one column for each language, and reports each fault through the row's
 * Require. Check compares each language with the English column, asks the language's font for the
 * characters, and then looks at whether the text was translated. CheckReleaseNotes turns each
 * version's notes into such a row, so that they meet the same demands as the game's texts.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>The content check's demands on a text: it is in every language, really translated, and can be drawn.</summary>
internal static class TranslationCheck
{
    /// <summary>The whole texts that a language may spell as English does.</summary>
    private static readonly string[] s_Loanwords =
        ["Kestrin", "OK", "No", "BOSS", "Magnet", "Vibration", "Details", "Upgrades", "Upgrade!", "Capsules"];

    /// <summary>
    /// A language that is missing here has no script check, and is held only to differing from the
    /// English.
    /// </summary>
    private static readonly Dictionary<LanguageType, string> s_Scripts = new()
    {
        [LanguageType.ja] = @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]",
        [LanguageType.zh_Hans] = @"\p{IsCJKUnifiedIdeographs}",
        [LanguageType.zh_Hant] = @"\p{IsCJKUnifiedIdeographs}",
        [LanguageType.ko] = @"\p{IsHangulSyllables}",
        [LanguageType.ar] = @"\p{IsArabic}",
        [LanguageType.hi] = @"\p{IsDevanagari}",
        [LanguageType.th] = @"\p{IsThai}",
        [LanguageType.ru] = @"\p{IsCyrillic}",
    };

    public static void Check(CheckedRow row)
    {
        var english = row["en"];
        foreach (var language in Enum<LanguageType>.All)
        {
            var (column, text) = ($"{language}", row[$"{language}"]);
            // Right-to-left text is shaped first, so the font is asked for the forms that shaping
            // gives, not for the letters as typed.
            var missing =
                LanguageFonts.For(language).MissingCharacters(language.IsRightToLeftText() ? ArabicShaper.Shape(text) : text);
            row.Require(column, text.Trim() != "", "is empty");
            row.Require(column, Placeholders(text) == Placeholders(english), "has other placeholders than English");
            row.Require(column, missing == "", $"has no glyph for {missing}: run scripts/subset-fonts");
            // English and the loanwords skip just the two checks below; the ones above hold for
            // them too.
            if (language == LanguageType.en || s_Loanwords.Contains(text))
                continue;

            row.Require(column, text != english, "repeats the English");

            // Japanese games write their abbreviations, such as BGM, in Latin capitals.
            if (s_Scripts.TryGetValue(language, out var script) && !Regex.IsMatch(text, "^[A-Z]{2,3}$"))
                row.Require(column, Regex.IsMatch(text, script), "is not in the language's own script");
        }

        // U+200B lies outside the Thai block, so it ends a run. Twenty Thai characters in a row
        // therefore mean a stretch without a break.
        row.Require("th", !Regex.IsMatch(row["th"], @"\p{IsThai}{20}"), "needs U+200B between its words, or it can't wrap");
    }

    public static void CheckReleaseNotes(List<string> faults)
    {
        foreach (var release in JsonNode.Parse(ContentFiles.ReadText("versions.json"))!["versions"]!.AsArray())
        {
            // A language without a note gives null, which the interpolated string turns into empty
            // text, and Check reports that as empty.
            var notes = Enum.GetNames<LanguageType>().ToDictionary(name => name, name => $"{release!["description"]![name]}");
            Check(new CheckedRow($"versions.json, version {release!["version"]}", notes, faults));
        }
    }

    /// <summary>
    /// Repeats and order don't count: "{1} of {0}, {0}" gives "{0} {1}". A brace without its
    /// partner is matched alone, so a broken placeholder shows up as a difference.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Regex.Matches(text, @"\{[^{}]*\}|[{}]").Select(match => match.Value).Distinct().Order());
}
