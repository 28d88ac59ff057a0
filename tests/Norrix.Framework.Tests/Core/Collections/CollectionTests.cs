/*
 * Checks the week number of a date, moving items within a list, and drawing rewards by percentage.
 * The draws are random, so each test takes 10,000 and accepts a range around the expected count.
 * Rows fill the range up to 100 in the order given, which decides what happens when they add up to
 * more or less.
 */
namespace Norrix.Framework.Tests.Core.Collections;

public sealed class CollectionTests
{
    /// <summary>
    /// Weeks turn on Saturday, not on the ISO Monday: 14 June 2025 is a Saturday and shares week 25
    /// with the Monday after it. The last days of December can belong to week 1.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 1, 1)]
    [InlineData(2024, 1, 6, 2)]
    [InlineData(2024, 12, 30, 1)]
    [InlineData(2023, 12, 31, 53)]
    [InlineData(2025, 6, 14, 25)]
    [InlineData(2025, 6, 16, 25)]
    public void WeeksBeginOnSaturday(int year, int month, int day, int week) =>
        Assert.Equal(week, new DateTime(year, month, day).GetIso8601WeekNumber());

    [Fact]
    public void AnItemMovesInFrontOfTheOneAtItsNewIndex()
    {
        List<char> letters = [.. "abcde"];
        // The index is that of the list before the move: b goes in front of d, giving "acbde", and
        // then a goes last.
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
        Assert.InRange(draws.Count(reward => reward == 3), 60, 140);
        Assert.Throws<InvalidOperationException>(() => new IntChances((1, 0)).GetRewardBasedOnChances());
    }

    [Fact]
    public void ChancesPastTheHundredMarkAreNeverDrawn()
    {
        using var test = new TestPhone();
        // The first two rows reach 110, so the second keeps only the 40 left below 100, and the
        // third starts beyond any draw.
        var chances = new IntChances((1, 60), (2, 50), (3, 10));
        var draws = Enumerable.Range(0, 10_000).Select(_ => chances.GetRewardBasedOnChances()).ToList();

        Assert.DoesNotContain(3, draws);
        Assert.InRange(draws.Count(reward => reward == 2), 3_600, 4_400);
    }

    [Fact]
    public void ChancesUnderAHundredFailOnlyTheDrawsPastTheirLastRow()
    {
        using var test = new TestPhone();
        // The rows end at 80, so about a fifth of the draws find none and throw. Draw turns just
        // that exception into null, and any other fails the test.
        var chances = new IntChances((1, 50), (2, 30));
        var draws = Enumerable.Range(0, 10_000).Select(_ => Draw(chances)).ToList();

        Assert.InRange(draws.Count(reward => reward == 1), 4_600, 5_400);
        Assert.InRange(draws.Count(reward => reward == 2), 2_600, 3_400);
        Assert.InRange(draws.Count(reward => reward == null), 1_600, 2_400);

        static int? Draw(IntChances chances)
        {
            try
            {
                return chances.GetRewardBasedOnChances();
            }
            catch (InvalidOperationException failed) when (failed.Message == "Should not happen")
            {
                return null;
            }
        }
    }
}
