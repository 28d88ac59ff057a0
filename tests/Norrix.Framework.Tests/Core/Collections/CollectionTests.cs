namespace Norrix.Framework.Tests.Core.Collections;

public sealed class CollectionTests
{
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
        Assert.All([new IntChances((1, 0)), new IntChances((1, 99)), new IntChances((1, 60), (2, 50))],
            broken => Assert.Throws<InvalidOperationException>(() => broken.GetRewardBasedOnChances()));
    }
}
