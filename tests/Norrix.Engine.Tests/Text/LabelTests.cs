/*
 * Checks how a label measures, wraps, shrinks and hit-tests its text. The measuring tests use a
 * bare label, while those for placement and drawing put one on the stage and read its shown size,
 * links or inked pixels. Several widths come from WidthOf, so those expectations follow the font.
 */
namespace Norrix.Engine.Tests.Text;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// A line is 1.2 times the font size, so 40 gives 48. A carriage return with its line feed is
    /// one break, a blank line counts, a final line end adds none, and null measures as one line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\r\n\r\ntwo\n", 1000, 3)]
    [InlineData("well-known", 150, 2)]
    [InlineData("WWWWWWWWW", 110, 3)]
    [InlineData(null, 100, 1)]
    public void TextBreaksAtSpacesHyphensAndLineEndsAndOnlyThenWithinWords(string? text, float width, int lines) =>
        Assert.Equal(lines * 48, new Label { Text = text, FontSize = 40 }.MeasureHeight(width), 0.01);

    [Fact]
    public void LettersAreKerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);

    [Fact]
    public void ALabelThatFitsItsTextNeitherWrapsNorShrinks()
    {
        var label = Stage.Add(new Label { FontSize = 43.7f, MinFontSize = 10 }.At(Spot.Center));
        for (var words = 1; words < 40; words++)
        {
            label.Text += $" w{words * 37}";
            Assert.Equal(43.7f * 1.2f, label.SceneObject.Height, 0.01);
            Assert.Equal(43.7f, label.ShownFontSize);
        }
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordAndSaysWhenThatIsNotEnough()
    {
        var label = Put(new Label { Text = "Congratulations", MinFontSize = 20 }, 0, 0, WidthOf("Congratulations") * 0.75f, 120);
        Assert.InRange(label.ShownFontSize, 32.5f, 33.2f);
        Assert.False(label.Overflows);

        // At size 20 a line is 24 high, so the box of 120 holds five. Only one word fits beside
        // each edge, which makes twenty lines and 480 in height.
        label.Text = string.Join(' ', Enumerable.Repeat("Congratulations", 20));
        Assert.Equal(20, label.ShownFontSize, 0.01);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void CapitalsAreDrawnInTheMiddleOfTheBox()
    {
        Put(new Label { Text = "HIH ", FontSize = 100, Alignment = Spot.Center, Color = new Color(1, 0, 0) }, 200, 300, 400, 200);

        Assert.InRange(Vector2.Distance(new Vector2(400, 400), Ink().Center), 0, 1.5f);
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnWords()
    {
        var label = Put(new Label { Text = "Read our\nnew <link=terms>terms of use</link> now", Alignment = Spot.TopLeft }, 100, 0, 900, 500);
        // Three units past "terms" is the space inside the link, so gaps between its words count
        // as link too.
        var inLink = 100 + WidthOf("new terms") + 3;

        Assert.Equal("terms", label.LinkAt(new Vector2(inLink, 420)));
        // In turn: the line above, the line below, the word before the link, and past the end of
        // the text.
        Vector2[] elsewhere = [new(inLink, 480), new(inLink, 380), new(110, 420), new(900, 420)];
        Assert.All(elsewhere, point => Assert.Null(label.LinkAt(point)));
    }

    [Fact]
    public void TheEndOfAVeryLongTextIsDrawnWhateverCharactersItHolds()
    {
        var text = string.Concat(Enumerable.Repeat("Ünï 漢字 😀\ud800 <sprite index=9>שלום\t\0 word\n", 1600));
        Stage.Add(new Label { Text = text, Color = new Color(1, 0, 0) }.AlongBottom(margin: 100));

        Assert.InRange(Ink().Height, 2100, 2160);
    }

    private static float WidthOf(string text) => new Label { Text = text }.MeasureWidth();
}
