/*
 * Checks small helpers on fixed inputs: week numbers, time and text formats, colours, list moves,
 * weighted draws, logging and scene parents. Most tests call a static or extension method and
 * compare the result. Those that draw chances or log first create a TestPhone, which they dispose
 * of at the end.
 */
namespace Norrix.Framework.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// Saturday 14 June 2025 shares week 25 with Monday the 16th, and 30 December 2024 already
    /// counts as week 1.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 1, 1)]
    [InlineData(2024, 1, 6, 2)]
    [InlineData(2024, 12, 30, 1)]
    [InlineData(2023, 12, 31, 53)]
    [InlineData(2025, 6, 14, 25)]
    [InlineData(2025, 6, 16, 25)]
    public void WeeksBeginOnSaturday(int year, int month, int day, int week) => Assert.Equal(week, new DateTime(year, month, day).GetIso8601WeekNumber());

    [Fact]
    public void TimesAreWrittenWithoutLosingTheHour()
    {
        // 3725 seconds are 62 minutes and 5 seconds, and the minutes run past 59 here because this
        // format has no hour.
        Assert.Equal("62:05", 3725.GetMinuteToSecondString());
        Assert.Equal("01:02:05", UiUtility.SecondsToString(3725));
        // 124.1 seconds are 2:04.1, which is shown as the next full second.
        Assert.Equal("02:05", UiUtility.SecondsToStringFloat(124.1f));
        Assert.Equal("01:15:0500", UiUtility.SecondsToFormat(75.5f));
    }

    [Fact]
    public void TextsAreCleanedAndOnlyTheFirstMatchIsReplaced()
    {
        Assert.Equal("x A a", "a A a".ReplaceIgnoreCase("A", "x"));
        // Outer spaces go, inner runs shrink to one, the doubled at sign becomes single, and the
        // first closing tag comes out as a lower-case opening one.
        Assert.Equal("a b@c<b></b>", UiUtility.ValidateText("  a   b@@c</B></b>"));
        Assert.Equal("00 00000101", MathHelper.IntToBinary(5, 10));
    }

    [Fact]
    public void ColoursSurviveTheirHexadecimalForms()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);

        // Half of 255 is 127.5: the text forms round it up to 80, while ToUint cuts it down to 7F.
        Assert.Equal(("808080FF", "808080", 0xFF7F7F7F), (ColorHelper.Encode32(grey), ColorHelper.Encode(grey), grey.ToUint()));
        Assert.Equal(DebugColor.Red, ColorHelper.ParseColor24("#ff7862", 1));
        Assert.Equal("<color=#FFFF62FF>Warning</color>", ModuleStatus.Warning.ToStringColored());
    }

    [Fact]
    public void AnItemMovesInFrontOfTheOneAtItsNewIndex()
    {
        List<char> letters = [.. "abcde"];
        // The b lands before d, which stood at index 3, giving acbde; b itself therefore ends at
        // index 2.
        letters.Move(1, 3);
        letters.MoveItemAtIndexTolast(0);

        Assert.Equal("cbdea", string.Concat(letters));
    }

    [Fact]
    public void ChancesFollowTheirPercentages()
    {
        using var test = new TestPhone();
        var chances = new IntChances((1, 99), (2, 0), (3, 1));
        var draws = Enumerable.Range(0, 10_000).Select(_ => chances.GetRewardBasedOnChances()).ToList();

        Assert.DoesNotContain(2, draws);
        // One percent of 10,000 draws is about 100 with a deviation near 10, so these bounds leave
        // four deviations either way.
        Assert.InRange(draws.Count(reward => reward == 3), 60, 140);
        Assert.Throws<InvalidOperationException>(() => new IntChances((1, 0)).GetRewardBasedOnChances());
    }

    [Theory]
    [InlineData(false, "forced {0}")]
    [InlineData(true, "quiet 1|forced {0}")]
    public void APlayersBuildKeepsOnlyForcedMessages(bool isDeveloper, string expected)
    {
        using var test = new TestPhone(adjust: settings => settings with { IsDevelopmentBuild = isDeveloper });
        Logger.LogErrorFormat("quiet {0}", 1);
        Logger.ForceLogError("forced {0}");

        Assert.Equal(expected, string.Join('|', test.Errors));
    }

    [Fact]
    public void AnObjectLentToAnotherParentReturnsToItsPlace()
    {
        var lent = new SceneObject("lent");
        var home = new SceneObject("home", new SceneObject(), lent, new SceneObject());

        // The argument is evaluated first: it moves the object away and returns the saved place,
        // which the outer call then restores.
        lent.RepositionElementOnHirierarchy(lent.SaveHirierarchyPositionAndParentTo(new SceneObject("away")));

        Assert.Same(lent, home.Children[1]);
    }
}
