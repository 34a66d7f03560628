/*
 * Checks that ArabicShaper.Shape picks the joined letter forms and puts the text in visual order,
 * last letter first.
 */
namespace Kestrin.Engine.Tests;

public class ArabicShaperTests
{
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("شيء", "\uFE80\uFEF2\uFEB7")]
    [InlineData("ب\u064Eب", "\uFE90\uFE91\u064E")]
    public void Letters_join_and_keep_their_marks(string text, string shaped) => Assert.Equal(shaped, ArabicShaper.Shape(text));

    // A and B stand for two Arabic letters: an editor would reorder the real ones and make these rows unreadable.
    [Theory]
    [InlineData("A 1,250.5 B!", "!B 1,250.5 A")]
    [InlineData("A +15% B 3/10", "3/10 B +15% A")]
    [InlineData("A {0} B {1:n0}", "{1:n0} B {0} A")]
    [InlineData("A tin toy 2 (new). B", "B .tin toy 2 (new) A")]
    [InlineData("A (ok) (B)", "(B) (ok) A")]
    [InlineData("A >color=red<B {0}>/color< A", "A <color=red>{0} B</color> A")]
    [InlineData("<color=#ff0>A <b>B</b></color>\nB A", "<color=#ff0><b>B</b> A</color>\nA B")]
    [InlineData("<i>A\nB</i>", "<i>A</i>\n<i>B</i>")]
    [InlineData("lv. >b<{0}>/b<!", "lv. <b>{0}</b>!")]
    public void A_line_is_reversed_around_its_numbers_phrases_and_tags(string text, string shaped) => Assert.Equal(
        shaped,
        ArabicShaper.Shape(text.Replace('A', '\u0627').Replace('B', '\u0628')).Replace('\uFE8D', 'A').Replace('\uFE8F', 'B'));
}
