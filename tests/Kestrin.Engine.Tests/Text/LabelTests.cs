/*
 * Checks how a Label breaks, shrinks, styles and reports its text, by reading the glyphs it
 * arranges. NewLabel puts a label in a box under the inherited Root, and GlyphLines turns its
 * glyphs into one string of ids per line. Line breaks are checked by comparing a wrapped label
 * with separate labels that each hold one expected line.
 */
namespace Kestrin.Engine.Tests;

public class LabelTests : UiTest
{
    [Theory]
    [InlineData("one two three", 170, "one two|three")]
    [InlineData("one\n\ntwo<br>three", 900, "one||two|three")]
    [InlineData("oui merci !", 178, "oui|merci !")]
    [InlineData("あいう。えお", 130, "あい|う。え|お")]
    [InlineData("你好「世界」", 130, "你好|「世|界」")]
    [InlineData("가나 다라마", 150, "가나|다라마")]
    [InlineData("กลาง\u200Bทาง", 120, "กลาง|ทาง")]
    [InlineData("mmmmm", 110, "mmm|mm")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines)
    {
        var label = NewLabel(text, width, 900);
        // With shrinking on, a smaller font could take the place of the line breaks under test.
        label.ShrinkToFit = false;

        var expected = lines.Split('|');
        Assert.Equal(expected.Length, label.LineCount);
        // Blank lines have no glyphs, so they count in LineCount but drop out here: the second row
        // expects four lines and three groups.
        Assert.Equal(expected.Where(line => line != "").Select(line => GlyphLines(NewLabel(line)).Single()), GlyphLines(label));
    }

    [Fact]
    public void Arabic_wraps_from_the_right_so_the_sentence_starts_on_the_first_line()
    {
        var start = NewLabel(ArabicShaper.Shape("اختر مهارة"));
        var end = NewLabel(ArabicShaper.Shape("جديدة 12"));

        // Shaped text is in visual order, so the sentence starts at the end of the string. The
        // width holds the first two words and no third, and the first line must take those two
        // from that end.
        var label = NewLabel(ArabicShaper.Shape("اختر مهارة جديدة 12"), start.PreferredWidth + 20, 900);

        Assert.Equal(GlyphLines(start).Concat(GlyphLines(end)), GlyphLines(label));
    }

    [Fact]
    public void A_label_shrinks_rather_than_cut_a_word_and_tells_when_even_that_fails()
    {
        var label = NewLabel("Ausrüstungsverbesserung", 300, 300);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.FittedFontSize / label.FontSize * label.PreferredWidth, 295, 300.1f);
        Assert.False(label.Overflows);

        label.UiTransform.Size = new Vector2(100, 20);
        Assert.Equal(label.MinFontSize, label.FittedFontSize, 0.01f);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Tags_nest_and_anything_else_in_brackets_is_shown()
    {
        var glyphs = NewLabel("<color=#F00>a<size=150%><b>b</b></size><color=white><i>c</i></color>d</color><x>").Arranged().Glyphs;

        TextStyle red = new(40, Color.Red), plain = new(40);
        Assert.Equal(
            [red, red with { Size = 60, Bold = true }, new(40, Color.White, Italic: true), red, plain, plain, plain],
            glyphs.ToArray().Select(glyph => glyph.Style));
    }

    [Fact]
    public void Every_script_has_glyphs_and_a_font_decides_the_shape_of_shared_characters()
    {
        var label = NewLabel("Żğıñßệ Жё ×★→€₩ かナ戦 战 戰 한 ไทย\u200B हिंदी " + ArabicShaper.Shape("لا بَأْس؟"));
        Assert.Equal("", label.MissingCharacters);
        Assert.DoesNotContain(label.Arranged().Glyphs.ToArray(), glyph => glyph.Id == 0);
        Assert.Equal("ᚠ🙂", Fonts.Default.MissingCharacters("aᚠ🙂ᚠ"));

        label.Text = "直";
        var japanese = label.Arranged().Glyphs[0].Face;
        label.Font = Fonts.SimplifiedChinese;
        Assert.NotSame(japanese, label.Arranged().Glyphs[0].Face);
    }

    [Fact]
    public void The_hooks_see_live_labels_but_never_templates()
    {
        var heard = new List<string>();
        Label.Hooks.Created = label => heard.Add($"created {label.Text}");
        Label.Hooks.SettingText = label => heard.Add($"replacing {label.Text}");
        var template = Template.Create("Label", new UiTransform()).Add(new Label());
        template.Text = "a";

        template.Instantiate(Root).Text = "b";

        // Created fires once the copy has its text, and SettingText before the text changes, so
        // both hear "a". The template's own text change is not heard.
        Assert.Equal(["created a", "replacing a"], heard);
    }

    /// <summary>
    /// Lines are told apart by their distance from the first glyph in steps of 48, the line height
    /// at font size 40, so this suits only labels drawn at that size.
    /// </summary>
    private static string[] GlyphLines(Label label) =>
    [
        .. label.Arranged().Glyphs.ToArray()
            .GroupBy(glyph => MathF.Round((glyph.Position.Y - label.Arranged().Glyphs[0].Position.Y) / 48))
            .Select(line => string.Join(' ', line.Select(glyph => glyph.Id))),
    ];

    private Label NewLabel(string text, float width = 2000, float height = 100)
    {
        var label = new Label { Text = text };
        Box(Root, width, height, label);
        return label;
    }
}
