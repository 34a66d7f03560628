/*
 * Walks the game's screens with a ScreenTour and inspects the labels found at each stop, so that a
 * translation that breaks a layout fails a test. Each tour test passes a callback that only
 * gathers into a local collection, and asserts after Run has returned, so one bad label does not
 * hide the next. ShownLabels decides which labels count, and FaultOf names what is wrong with one.
 * The tour's own coverage is tested too, since a text that it passes by would never be measured.
 */
using System.Text.RegularExpressions;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class LanguageTests
{
    /// <summary>In canvas units: 13 pixels in a window 960 high.</summary>
    private const float SmallestLegibleSize = 26;

    public static TheoryData<LanguageType> Languages => [.. Enum<LanguageType>.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_place_legibly(LanguageType language)
    {
        // Keyed by the text: TryAdd keeps the first stop at which a text fails, so a caption that
        // many screens repeat is reported once.
        var faults = new Dictionary<string, string>();

        new ScreenTour(language, (_, stop) =>
        {
            foreach (var label in ShownLabels())
            {
                if (FaultOf(label) is { } fault)
                    faults.TryAdd(label.Text, $"{language}, {stop}: \"{label.Text}\" {fault}");
            }
        }).Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    [Fact]
    public void The_tour_passes_every_text_that_a_screen_shows()
    {
        // Notifications, texts that nothing uses yet, and the two words that are drawn as pictures in English.
        string[] onNoScreen =
        [
            "login_push", "本日のボーナス", "不足コインを交換", "msg_ガチャコイン不足", "msg_system", "テスト商品", "開発アプリ名",
            "Victory", "Defeat",
        ];
        var shown = new HashSet<string>();
        TextMaster[]? texts = null;

        new ScreenTour(LanguageType.en, (_, _) =>
        {
            // Filled at the first stop and kept for the rest. The assertion below relies on the
            // tour having made at least one stop.
            texts ??= [.. MasterData.Instance.m_TextMasterDict.Values];
            shown.UnionWith(ShownLabels().Select(label => label.Text));
        }).Run();

        // An exemption covers each symbol that begins with it. The patterns are not anchored, so a
        // text also counts as shown when it is only part of a longer label.
        var missed = texts!.Where(text => !onNoScreen.Any(text.m_Symbol.StartsWith) && !shown.Any(Pattern(text).IsMatch));
        Assert.True(!missed.Any(), $"The tour misses {string.Join(", ", missed.Select(text => text.m_Symbol))}");

        // Regex.Escape puts a backslash before "{" but leaves "}" alone, hence the uneven search
        // pattern. "Need {count} more" is escaped to "Need\ \{count}\ more" and becomes "Need\ .+\
        // more", which matches "Need 7 more".
        static Regex Pattern(TextMaster text) =>
            new(Regex.Replace(Regex.Escape(text.GetText(LanguageType.en)), @"\\\{\w+\}", ".+"));
    }

    [Fact]
    public void Arabic_screens_keep_numbers_whole_and_in_their_place_in_the_sentence()
    {
        // Written as they are read. Labels hold them from left to right, which is what the shaper makes of a whole sentence.
        string[] sentences =
        [
            "ينقصك 1,250 من الجواهر.",
            "هل تشتري كومة عملات × 12؟",
            "أكمل المرحلة 1-2",
            "اسحب 5 من كبسولات آلة النحاس",
            "يعيد 60 % من صحتك.",
            "نفدت العملات؟ استخدم الجواهر",
            "اكتمل الفصل 4!",
            "1-1 اللفة الأولى",
        ];
        var shown = new HashSet<string>();

        new ScreenTour(LanguageType.ar, (_, _) => shown.UnionWith(ShownLabels().Select(label => Squeezed(label.Text)))).Run();

        // A label must equal the whole shaped sentence, not merely contain it. Spaces are dropped
        // on both sides, so only the order of the other characters is compared.
        Assert.All(sentences, sentence => Assert.Contains(Squeezed(ArabicShaper.Shape(sentence)), shown));

        static string Squeezed(string text) => text.Replace(" ", "");
    }

    private static IEnumerable<Label> ShownLabels() =>
        Scenes.FindAll<Label>().Where(label => label is { Enabled: true, Text: not "" });

    /// <summary>
    /// The arms are tried from the top, so a label with several faults is reported for the first.
    /// The size limit is the smaller of the label's own size and 26: one set at 40 may shrink to
    /// 26, while one set at 20 may not shrink at all.
    /// </summary>
    private static string? FaultOf(Label label) => label switch
    {
        { Overflows: true } => "overflows",
        { MissingCharacters: not "" } => $"has no glyph for {label.MissingCharacters}",
        _ when label.FittedFontSize < Math.Min(label.FontSize, SmallestLegibleSize) => $"shrinks to {label.FittedFontSize:F1}",
        _ when Regex.IsMatch(label.Text, @"\{\w+\}") => "has a placeholder left in it",
        _ when OutgrowsItsParent(label) => "outgrows what it stands on",
        _ when IsPushedOffScreen(label) => "is in a dialog that has outgrown the screen",
        _ => null,
    };

    /// <summary>A label that grows with its text never overflows itself, but can burst the panel around it.</summary>
    private static bool OutgrowsItsParent(Label label) =>
        label.GetComponent<SizeFitter>() is { } grows && label.GetComponentInParent<ClipRect>() is null
        && label.Transform.Parent is UiTransform { Size: var room }
        && room - label.UiTransform.Size is var spare && ((grows.FitWidth && spare.X < -1) || (grows.FitHeight && spare.Y < -1));

    /// <summary>
    /// Labels under a ClipRect are left out, as clipped content may lie beyond the edge. Both
    /// corners must be inside the safe area, which is stricter than being on the screen. "is var
    /// area" always matches and only names the rectangle.
    /// </summary>
    private static bool IsPushedOffScreen(Label label) =>
        label.GetComponentInParent<DialogPageUI>() is not null && label.GetComponentInParent<ClipRect>() is null
        && label.UiTransform.ScreenRect is var area && !(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max));
}
