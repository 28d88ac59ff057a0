/*
 * Plays three days in a row through the screens, with a finished board on each so that the run of
 * days is earned too. Minis come first, then ten boards of November that complete its month, then
 * a single board, and last the videos and the invitation in the tab. Only then is everything
 * checked and collected, tier after tier.
 */
namespace Gridlore.Game.Tests.Meta.Achievements;

/// <summary>Raises no event itself: whatever is earned here, the game has reported.</summary>
public sealed class ReachabilityTests : AchievementTest
{
    private const int BoardsOfEachKind = 10;
    private const int UsesOfEachPowerUp = 5;

    [Fact]
    public void ThreeDaysOfPlayEarnEveryAchievementOrItsFirstTier()
    {
        // Counted as shown already, so that these popups do not come between the taps on the
        // power-ups.
        var seen = Wiring.PopupsData.Data;
        seen.HasShownShowLettersPopup = seen.HasShownRevealWordPopup = seen.HasShownRevealWrongPopup = true;
        Robot.SetCoins(50_000);

        PlayMinis();
        PassTime(24);
        PlayNovember();
        StayAway(24);
        OpenSmallPuzzle("third-day");
        FinishBoard();

        EnterTab();
        for (var i = 0; i < 3; i++) TapOn("Front Row Seat", "Watch").Wait(8);
        TapOn("Spread the Word", "Invite").CloseEverything();
        Assert.Contains("Collect", TextsOf(Item("Spread the Word")));

        // Selecting texts makes a failure name each achievement that was missed and how far it
        // got.
        Assert.Empty(All.Where(it => !it.IsCompleted).Select(it => $"{it.AchievementName} {it.Progress.ProgressText}"));
        Assert.Equal("19", Badge);

        // The higher tiers listen to the same channels, so it is enough that collecting leads to each of them.
        while (All.FirstOrDefault(it => !it.IsCollected) is { } next) next.TryAccomplishAchievement();
        Assert.Equal(
            Wiring.Achievements.AllPrototypeAchievementsInDatabase.Select(it => it.AchievementName).Order(),
            All.Select(it => it.AchievementName).Order());
    }

    private void PlayMinis()
    {
        for (var i = 0; i < BoardsOfEachKind; i++)
        {
            OpenSmallPuzzle($"mini-{i}");
            if (i < UsesOfEachPowerUp) Robot.Tap("See Wrong").CloseEverything().Tap("Reveal Word").Wait(2).Tap("Reveal Letters").Wait(2);
            FinishBoard();
        }
    }

    /// <summary>Its first ten days have every weekday and every size of board.</summary>
    private void PlayNovember()
    {
        var november = Wiring.Database.GetMonthlyPackFor(2026, 11)!.GridloreInPack;
        // Days 11 to 30 are saved as solved, so the tenth board played below completes the month.
        foreach (var puzzle in november.Skip(BoardsOfEachKind)) puzzle.SaveAsSolved(stars: 3, seconds: 60);
        Robot.Tap("Calendar").CloseEverything().Tap("Previous month");

        for (var day = 1; day <= BoardsOfEachKind; day++)
        {
            Robot.CloseEverything().Tap($"Day {day}").Wait(1);
            var start = Robot.Board.StartBoardPopup;
            // The boosters are switches that may already be on, so each is tapped only if it is
            // not as wanted: letters off, wrong on.
            if (start.StartPuzzleWithShowLetters) Robot.Tap("Letters booster");
            if (!start.StartPuzzleWithShowWrong) Robot.Tap("See Wrong booster");
            Robot.Tap("Play").CloseEverything().Tap("Reveal Letters").CloseEverything().Tap("Reveal Letters").Wait(2);
            FinishBoard();
        }
    }
}
