/*
 * Checks how a text is measured, parsed for tags, wrapped, shrunk and cut. Width and Make build a
 * lone text in a rectangle 800 units wide, with no canvas or host, and the tests read its sizes
 * directly. Most expectations compare two texts, so that few of the font's own figures are written
 * down here.
 */
using Stagecore.UI;

namespace Stagecore.Tests.UI;

public sealed class TextTests
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";
    private const float LineHeight = 1.171875f;

    private static readonly TextStyle Plain = new(100f);

    [Fact]
    public void Widths_are_the_fonts_own_with_kerning_and_a_box_for_what_it_lacks()
    {
        Assert.Equal(56.2f, Width("0"), 0.1f);
        Assert.True(Width("AV") < Width("A") + Width("V") - 2f);
        // Each missing character gets one box of equal width: the surrogate pair counts as one
        // character, and the variation selector after it adds nothing.
        Assert.Equal(2 * Width("漢"), Width("字\U0001F3B5\uFE0F"), 0.01f);
        Assert.NotEqual(Width("漢"), Width("Ж"));
    }

    [Fact]
    public void Tags_change_the_letters_and_anything_else_in_brackets_is_text()
    {
        Assert.Equal(Width("red"), Width("<color=#FF0000FF>red</color>"));
        Assert.Equal(Width("big") * 2f, Width("<size=200>big</size>"), 0.01f);
        Assert.Equal(Make("bold", Plain with { Weight = FontWeight.Bold }).PreferredWidth, Width("<b>bold</b>"));
        // With RichText off nothing is parsed, so equal widths prove that the malformed and
        // unopened tags were kept as letters.
        Assert.Equal(Make("<3 <size=x> </b>", Plain with { RichText = false }).PreferredWidth, Width("<3 <size=x> </b>"));
        Assert.True(Make("<b>x</b>", Plain with { RichText = false }).PreferredWidth > 4f * Width("x"));
    }

    /// <summary>
    /// A line is 117.2 units high, so a height of 400 holds three lines (351.6) and 250 only two
    /// (234.4). A minimum size of 0 leaves the text at its full 100.
    /// </summary>
    [Theory]
    [InlineData(Sentence, true, 0f, 400f, 3, false)]
    [InlineData(Sentence, true, 0f, 250f, 2, true)]
    [InlineData(Sentence, false, 0f, 400f, 1, true)]
    [InlineData("Onewordthatnospacecanbreak", true, 0f, 400f, 2, false)]
    [InlineData("one\r\n\r\nthree", false, 0f, 400f, 3, false)]
    public void A_text_is_wrapped_or_cut_to_its_rectangle(string value, bool wraps, float minSize, float height, int lines, bool cut)
    {
        var text = Make(value, Plain with { Wraps = wraps, MinSize = minSize, Ellipsis = true }, height);

        Assert.InRange(text.DrawnSize.X, 200f, 800f);
        Assert.Equal(lines * LineHeight * 100f, text.DrawnSize.Y, 0.1f);
        Assert.Equal(cut, text.IsTruncated);
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(60f, true)]
    public void A_text_shrinks_as_far_as_it_may_before_it_is_cut(float minSize, bool cut)
    {
        var text = Make(Sentence, Plain with { MinSize = minSize, Ellipsis = true });

        // The lower bound catches a text that shrinks further than its 800 units require.
        Assert.InRange(text.DrawnSize.X, 740f, 800f);
        Assert.True(text.DrawnSize.Y >= (minSize * LineHeight) - 0.01f);
        Assert.Equal(cut, text.IsTruncated);
    }

    private static float Width(string value) => Make(value, Plain).PreferredWidth;

    private static Text Make(string value, TextStyle style, float height = 400f) =>
        SceneObject.Rectangle("Text").Sized(800f, height).Add(new Text { Value = value, Style = style });
}
