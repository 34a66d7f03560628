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
    public void Arabic_screens_keep_numbers_whole_and_in_their_place_in_the_sentence()
    {
        // Written as they are read. Labels hold them from left to right, which is what the shaper makes of a whole sentence.
        string[] sentences =
        [
            "ينقصك 1,250 من الجواهر.", "هل تشتري كومة عملات × 12؟", "اهزم 15000 من الألعاب إجمالًا", "أكمل المرحلة 1-2",
            "اسحب 5 من كبسولات آلة النحاس", "يعيد 60 % من صحتك.", "نفدت العملات؟ استخدم الجواهر", "اكتمل الفصل 4!", "1-1 اللفة الأولى",
        ];
        var shown = new HashSet<string>();

        new ScreenTour(LanguageType.ar, (_, _) => shown.UnionWith(ShownLabels().Select(label => Squeezed(label.Text)))).Run();

        Assert.All(sentences, sentence => Assert.Contains(Squeezed(ArabicShaper.Shape(sentence)), shown));

        static string Squeezed(string text) => text.Replace(" ", "");
    }

    private static IEnumerable<Label> ShownLabels() => Scenes.FindAll<Label>().Where(label => label is { Enabled: true, Text: not "" });

    private static string? FaultOf(Label label) => label switch
    {
        { Overflows: true } => "overflows",
        { MissingCharacters: not "" } => $"has no glyph for {label.MissingCharacters}",
        _ when label.FittedFontSize < Math.Min(label.FontSize, SmallestLegibleSize) => $"shrinks to {label.FittedFontSize:F1}",
        _ when Regex.IsMatch(label.Text, @"\{\w+\}") => "has a placeholder left in it",
        _ when OutgrowsItsParent(label) => "outgrows what it stands on",
        _ => null,
    };

    /// <summary>A label that grows with its text never overflows itself, but can burst the panel around it.</summary>
    private static bool OutgrowsItsParent(Label label) =>
        label.GetComponent<SizeFitter>() is { } grows && label.GetComponentInParent<ClipRect>() is null
        && label.Transform.Parent is UiTransform { Size: var room }
        && room - label.UiTransform.Size is var spare && ((grows.FitWidth && spare.X < -1) || (grows.FitHeight && spare.Y < -1));
}
