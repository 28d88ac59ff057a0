/*
 * Checks the written forms of times, cleaned texts and colours against fixed strings.
 */
namespace Norrix.Framework.Tests.Core.Texts;

public sealed class TextTests
{
    [Fact]
    public void TimesAreWrittenWithoutLosingTheHour()
    {
        Assert.Equal("62:05", 3725.GetMinuteToSecondString());
        Assert.Equal("01:02:05", UiUtility.SecondsToString(3725));
        Assert.Equal("02:05", UiUtility.SecondsToStringFloat(124.1f));
        // 75.5 seconds are 1 minute 15, and the half second is written as 500 thousandths padded
        // to four digits.
        Assert.Equal("01:15:0500", UiUtility.SecondsToFormat(75.5f));
    }

    [Fact]
    public void TextsAreCleanedAndOnlyTheFirstMatchIsReplaced()
    {
        Assert.Equal("x A a", "a A a".ReplaceIgnoreCase("A", "x"));
        Assert.Equal("a b@c<b></b>", UiUtility.ValidateText("  a   b@@c</B></b>"));
        // Ten digits are asked for and grouped in eights from the right, which leaves two in
        // front.
        Assert.Equal("00 00000101", MathHelper.IntToBinary(5, 10));
    }

    [Fact]
    public void ColoursSurviveTheirHexadecimalForms()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);

        Assert.Equal(("808080FF", "808080", 0xFF7F7F7F), (ColorHelper.Encode32(grey), ColorHelper.Encode(grey), grey.ToUint()));
        // The text holds no alpha, so it is passed separately as 1.
        Assert.Equal(DebugColor.Red, ColorHelper.ParseColor24("#ff7862", 1));
        Assert.Equal("<color=#FFFF62FF>Warning</color>", ModuleStatus.Warning.ToStringColored());
    }
}
