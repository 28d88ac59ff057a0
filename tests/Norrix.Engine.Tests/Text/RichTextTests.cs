/*
 * Checks how markup is split into styled spans and what text is left once the tags are taken out.
 * Most cases parse against one plain style of size 40, which is also the base that relative sizes
 * go by.
 */
namespace Norrix.Engine.Tests.Text;

public sealed class RichTextTests
{
    private static readonly SpanStyle s_Plain = new(40, FontWeight.Regular);

    /// <summary>
    /// Tag names match in either case, and a stray closing tag of a known kind vanishes. Unknown
    /// names and known tags with unusable values stay as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b><I>c", "abc")]
    [InlineData("</b>stray</color>", "stray")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("List<int></int><>", "List<int></int><>")]
    [InlineData("<size=big><size=NaN><color=#12><sprite x><b", "<size=big><size=NaN><color=#12><sprite x><b")]
    [InlineData("Pay <sprite index=0 tint=1>5", "Pay 5")]
    public void KnownTagsVanishAndAllElseStaysAsWritten(string text, string plain) => Assert.Equal(plain, new Label { Text = text }.PlainText);

    /// <summary>
    /// Percentages and signed sizes go by the label's 40, not by the enclosing tag: +5 inside 10
    /// gives 45. A closing tag brings back the size before it.
    /// </summary>
    [Theory]
    [InlineData("<size=50>x", 50)]
    [InlineData("<size=50%>x", 20)]
    [InlineData("<size=10><size=+5>x", 45)]
    [InlineData("<size=10><size=20></size>x", 10)]
    public void SizesAreAbsoluteOrGoByTheLabel(string text, float size) => Assert.Equal(size, Parse(text)[0].Style.Size);

    [Fact]
    public void CrossedTagsEachEndByThemselves()
    {
        var bold = s_Plain with { Weight = FontWeight.Bold };
        var red = s_Plain with { Color = new Color(1, 0, 0) };

        Assert.Equal([bold, red with { Weight = FontWeight.Bold }, red, s_Plain],
            Parse("<b>a<color=\"red\">b</b>c</color>d").Select(span => span.Style));
    }

    [Fact]
    public void AnIconKeepsItsPlaceAndTheStyleAroundIt()
    {
        // The rise is in ems of the current size, so -0.1 of 50 is -5. The link's value keeps its
        // own equals sign.
        var spans = Parse("<size=50><voffset=-.1em><link=\"a=b\">x<sprite index=2 tint=1>y");
        var style = s_Plain with { Size = 50, Rise = -5, Link = "a=b" };

        Assert.Equal([new("x", style), new("", style, Icon: 2, IsTinted: true), new("y", style)], spans);
    }

    private static List<TextSpan> Parse(string text) => RichText.Parse(text, s_Plain);
}
