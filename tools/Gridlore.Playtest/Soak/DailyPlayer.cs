/*
 * Plays one day of a regular player's life through the session's robot, and throws a
 * RobotException when the game's state is not what such a day should leave. PlayToday is the way
 * in: it answers the home's popups, solves both of today's boards, checks the gift and the streak,
 * travels, and ends with one errand out of four. The streak day is counted here, apart from the
 * game, and then compared with the game's own. Call it once for each day of game time, on the same
 * instance, because the fields carry the streak and the rota of errands from one day to the next.
 */
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Playtest.Soak;

/// <summary>A player who comes every day: for the gift, both boards, the streak, the journey, and now and then the store.</summary>
internal sealed class DailyPlayer(Session session, Random chance)
{
    private const float VideoSeconds = 7;
    /// <summary>
    /// Must equal the number of entries in the errands array of PlayToday, as it is the modulus of
    /// the index there.
    /// </summary>
    private const int DaysBetweenErrands = 4;
    private const int DaysBetweenSubscriptions = 60;

    private CrosswordDate? m_LastDay;
    private int m_DaysPlayed;
    private int m_StreakDay;

    private Robot Robot => session.Robot;
    private GameWiring Game => session.Game;

    public void PlayToday()
    {
        var today = new CrosswordDate(Robot.Now);
        // The count goes on only if the last visit was yesterday; a gap or a first visit gives 1.
        // After MAX_STREAK it wraps: MAX_STREAK % MAX_STREAK + 1 is 1.
        m_StreakDay = m_LastDay?.AddDays(1) == today ? m_StreakDay % DailyStreakTrackerSystem.MAX_STREAK + 1 : 1;
        m_LastDay = today;

        AnswerGreetings();
        SolveTodays("Mini", Game.Variables.TodaysMini);
        SolveTodays("Classic", Game.Variables.TodaysClassic);
        // On the first visit m_DaysPlayed is still 0, and no gift is demanded.
        if (m_DaysPlayed > 0) Expect(Game.DailyRewardPopup.LastDateShown == today, "The daily gift was not offered.");

        var streak = Game.DailyStreak;
        // Holds only after both boards are solved, so it has to stay below the two SolveTodays
        // calls.
        Expect(streak.CurrentStreak.Length == m_StreakDay && streak.IsStreakPerfect(), $"This should be day {m_StreakDay} of a perfect streak.");
        Expect(streak.CurrentStreakInfo.IsBigRewardCollected == (m_StreakDay == DailyStreakTrackerSystem.MAX_STREAK), "The streak's prize is amiss.");

        Travel();
        Action[] errands = [Shop, WatchAVideo, PlayAPack, CollectAchievements];
        // The counter goes up before the errand runs, so Shop, the errand at index 0, sees 1, 5, 9
        // and so on.
        errands[m_DaysPlayed++ % DaysBetweenErrands]();
        session.CheckUp();
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds) throw new RobotException(otherwise);
    }

    /// <summary>Takes what the home's popups give, and closes the others.</summary>
    private void AnswerGreetings()
    {
        session.Step("answer the greetings").Wait(3);

        // The star dialog may come up over the home's popup, and takes the taps until it is answered.
        if (Robot.CanTap("LATER")) session.Step("put off the rating").Tap("LATER").Wait();
        if (Game.DailyRewardPopup.IsOpen)
        {
            // The upper bound is exclusive: chest 1, 2 or 3.
            session.Step("open a chest").Tap($"Chest {chance.Next(1, 4)}").WaitFor("Come back tomorrow");
            if (chance.Next(3) == 0) session.Step("open another").Tap("Open Another Chest").Wait(VideoSeconds);
        }

        if (Robot.CanTap("CLAIM REWARD")) session.Step("claim the streak's reward").Tap("CLAIM REWARD").Wait(3);
        session.GoHome();
    }

    private void SolveTodays(string button, CrosswordModelVariable todays)
    {
        var puzzle = session.Step($"solve the {button}").Tap(button).Puzzle;
        // PlayToday has already set m_LastDay to today. The date is not checked on the first
        // visit, only that the puzzle is the one the game holds as today's.
        Expect(puzzle == todays.Value && (m_DaysPlayed == 0 || puzzle.DateOfCrossword == m_LastDay), $"{puzzle.CrosswordID} is not today's.");
        SolveBoard();
        Robot.Wait(2);
        AnswerGreetings();
    }

    private void SolveBoard()
    {
        Robot.Wait();
        if (Robot.CanTap("Skip")) Robot.Tap("Skip");
        Robot.StartBoard();
        if (chance.Next(5) == 0 && Game.Coins.HasEnoughCoins(Game.Prices.RevealWord.Value))
            session.Step("reveal a word").Tap("Reveal Word").Wait(3).CloseEverything();

        // Either a modal, such as an ad, or the Continue button ends this wait. The loop below
        // then closes ads, with up to ten looks, until Continue can be tapped.
        Robot.Solve().WaitFor(() => Robot.Host.Device.Input.HasModal || Robot.Sees("Continue"), seconds: 20);
        for (var tries = 0; tries < 10 && !Robot.Wait().CanTap("Continue"); tries++)
        {
            if (Robot.CanTap("Close ad")) Robot.Tap("Close ad");
        }

        Robot.Tap("Continue");
    }

    private void Travel()
    {
        if (!Game.UserData.HasUnlockedJourney) return;

        session.Step("travel").Tap("Journey").Wait().CloseEverything();
        for (var stops = chance.Next(4); stops > 0; stops--)
        {
            if (Robot.Journey.IsJourneyFinished || !Game.Coins.HasEnoughCoins(Game.Prices.JourneyStop.Value)) break;

            // Read before the stop is played, to be compared with the count afterwards.
            var stop = Robot.Journey.JourneyStopsCompleted;
            session.Step($"play stop {stop + 1}").TapCurrentStop().WaitFor(() => Game.Variables.InGameplay.Value);
            SolveBoard();
            Expect(Robot.Wait(6).CloseEverything().Journey.JourneyStopsCompleted == stop + 1, "The stop was not counted.");
        }

        session.GoHome();
    }

    private void Shop()
    {
        // Shop sees 1, 5, 9 and so on, so the remainder is 5 on the 5th, 65th and 125th visit:
        // those subscribe, the other shopping days buy coins.
        if (m_DaysPlayed % DaysBetweenSubscriptions == DaysBetweenErrands + 1)
            session.Step("subscribe").Do(Game.StoreManager.BuyVipMonthly).Tap("Buy");
        else session.Step("buy coins").Tap("Coins").Tap("$1.99").Tap("Buy");
    }

    private void WatchAVideo()
    {
        // The ledger raises this count when it reads the journal, which each credit of coins makes
        // it do.
        var videos = session.Ledger.Videos;
        session.Step("watch a video").Tap("Coins").Tap("FREE").Wait();
        if (Robot.CanTap("Watch Video")) Robot.Tap("Watch Video");
        Robot.Wait(VideoSeconds);
        Expect(session.Ledger.Videos > videos, "The video paid nothing.");
    }

    private void PlayAPack()
    {
        session.Step("play a pack").Tap("Pack box").Wait();
        // The tap need not open a board; without one the errand ends here.
        if (Game.Variables.InGameplay.Value) SolveBoard();
    }

    private void CollectAchievements()
    {
        session.Step("collect achievements").Tap("Achievements").Wait();
        while (Robot.CanTap("Collect")) Robot.Tap("Collect").Wait(3);
    }
}
