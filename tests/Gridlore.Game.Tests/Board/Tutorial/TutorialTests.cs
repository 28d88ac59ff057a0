/*
 * Plays the tutorial as a new player on a tablet, from the welcome over the home screen through
 * the lessons on the first board to the later pointers. Each test gets its own robot, and a
 * relaunch within a test keeps what the player had saved. Tests that finish or skip the lessons
 * end in AssertTutorialIsOver, which compares the saved flag, the running state and the screen.
 */
using Gridlore.Game.Composition;
using Microsoft.Data.Sqlite;

namespace Gridlore.Game.Tests.Board.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private const string Welcome = "Welcome to Gridlore!";

    /// <summary>
    /// Listed in the order in which the board shows them; the tests walk, slice and index the array
    /// by that order.
    /// </summary>
    private static readonly string[] s_Lessons = ["This is the clue.", "Use arrows to navigate between clues", "If you get stuck, use a hint!"];

    private readonly Robot m_Robot = Robot.Start(new RobotOptions { IsNewPlayer = true, Screen = VirtualScreen.Tablet });

    public void Dispose() => m_Robot.Dispose();

    [Fact]
    public void ANewPlayerIsLedFromTheWelcomeThroughTheFirstBoardAndOnlyOnce()
    {
        m_Robot.WaitFor(Welcome).Scroll(10, over: Wiring.Home.Today.MiniContainer);
        // Even after a scroll over the mini's container, the game's stage offers exactly one
        // control while the welcome is up.
        Assert.Single(m_Robot.Controls, control => control.Stage == m_Robot.Host.Game);

        m_Robot.Tap("Mini");
        // Each lesson is given a letter and the Back key before the tap that moves on. Neither may
        // end it, and the puzzle must hold no letter afterwards.
        foreach (var lesson in s_Lessons) m_Robot.WaitFor(lesson).Type("C").Press(Key.Back).Tap("Tutorial");
        AssertTutorialIsOver();
        Assert.False(m_Robot.Puzzle.UserHasInputtedAtLeastOneLetter);

        m_Robot.Solve().Tap("Continue").Wait();
        // The whole list is compared, so an event that is repeated, missing or out of order fails
        // here.
        Assert.Equal(["qz_tutorial_start", "qz_tutorial_firstpuzzle_start", "qz_tutorial_firstpuzzle_end"], m_Robot.Reported("qz_tutorial"));
        Assert.False(m_Robot.Sees(Welcome) || m_Robot.Relaunch().Sees(Welcome));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnyLessonCanBeSkipped(int lesson)
    {
        m_Robot.Tap("Mini");
        // For lesson 0 the slice is empty and Skip is tapped at the first text; for lesson 2 two
        // lessons are tapped through first.
        foreach (var text in s_Lessons[..lesson]) m_Robot.WaitFor(text).Tap("Tutorial");
        m_Robot.WaitFor(s_Lessons[lesson]).Tap("Skip");

        AssertTutorialIsOver();
    }

    [Fact]
    public void SkippingBeforeTheBoardHasSlidInLeavesNoLessonBehind()
    {
        // Calls the skip directly and without a wait after the tap, so that it comes before the
        // first lesson is up.
        m_Robot.Tap("Mini").Do(Wiring.GameplayTutorial.SkipTutorial);

        AssertTutorialIsOver();
    }

    [Fact]
    public void APlayerWhoQuitsMidwayBeginsAgain() =>
        m_Robot.Tap("Mini").WaitFor(s_Lessons[0]).Relaunch().WaitFor(Welcome).Tap("Mini").WaitFor(s_Lessons[0]);

    [Fact]
    public void TheJourneyIsPointedOutOnceAfterTheSecondBoard()
    {
        // The mini counts as the first board even though its lessons are skipped; the classic
        // board on the next line is the second.
        m_Robot.Tap("Mini").Wait().Tap("Skip").Solve().Tap("Continue").Wait(5).CloseEverything();
        m_Robot.Tap("Classic").StartBoard().Solve().Tap("Continue").WaitFor("Your journey begins!").Tap("Play").Wait();
        Assert.False(Wiring.Tutorial.IsDoingATutorial);

        m_Robot.CloseEverything().Press(Key.Back).CloseEverything();
        Assert.False(m_Robot.Sees("Your journey begins!"));
        Assert.True(m_Robot.CanTap("Settings"));
    }

    /// <summary>A damaged save can lose the player's record, with the tutorials done, yet keep today's solved mini, whose button takes
    /// no tap: a welcome that waited for that tap would veil every other one, at every launch of the day.</summary>
    [Fact]
    public void NoWelcomeWaitsOnAMiniThatIsSolvedAlready()
    {
        // The game quits before the record is deleted, so that no running launch can write it
        // back.
        m_Robot.Tap("Mini").Wait().Tap("Skip").Solve().Tap("Continue").Wait(5).CloseEverything().Quit();
        LoseThePlayersRecord();

        // The second launch starts from whatever the first one saved after the loss.
        for (var launch = 0; launch < 2; launch++)
        {
            m_Robot.Relaunch().Wait(3);
            Assert.False(m_Robot.Sees(Welcome) || Wiring.Tutorial.IsDoingATutorial || Wiring.Tutorial.IsDoingFirstFlow);
            Assert.All(["Classic", "Settings"], name => Assert.True(m_Robot.CanTap(name)));
        }

        // The solved mini was the first board, whose lessons are not given again over the next.
        m_Robot.Tap("Classic").StartBoard();
        AssertTutorialIsOver();
    }

    [Fact]
    public void ThePointerAtAPowerUpGoesWithOneTapAndCostsNothing()
    {
        // Taps by position instead of by name, so the tap lands on whatever lies over the
        // power-up. An unchanged balance then shows that the tap bought nothing.
        m_Robot.Tap("Mini").Wait().Tap("Skip").Wait().Do(() => Wiring.GameplayTutorial.ShowStateForRevealWrongPoint(1));
        m_Robot.WaitFor("Use \"See Wrong\" to see wrong letters").Wait().TapAt(m_Robot.Board.SeeWrongView.SceneObject.WorldRect.Center);

        AssertTutorialIsOver();
        Assert.Equal(Prices.StartingCoins, Wiring.Coins.CoinsBalance);
    }

    /// <summary>
    /// Pooling is off so that the file is really closed on return, before the next launch opens it.
    /// The count of one deleted row proves that there was a record to lose; without it the test
    /// could pass for nothing.
    /// </summary>
    private void LoseThePlayersRecord()
    {
        using var file = new SqliteConnection($"Data Source={Path.Combine(m_Robot.Host.DataFolder, "prefs.db")};Pooling=False");
        file.Open();
        using var delete = new SqliteCommand($"DELETE FROM prefs WHERE key = '{UserData.SAVE_DATA}'", file);
        Assert.Equal(1, delete.ExecuteNonQuery());
    }

    /// <summary>
    /// Waits first, so that a lesson still on its way in would be seen. The last two checks show
    /// that nothing is left over the board to swallow keys or taps.
    /// </summary>
    private void AssertTutorialIsOver()
    {
        m_Robot.Wait();
        Assert.True(Wiring.TutorialData.Data.HasDoneFirstCrosswordTutorial);
        Assert.False(Wiring.Tutorial.IsDoingATutorial || Wiring.Tutorial.IsDoingFirstFlow);
        Assert.DoesNotContain(s_Lessons, m_Robot.Sees);
        Assert.True(m_Robot.CanType);
        Assert.All(["Next clue", "See Wrong"], name => Assert.True(m_Robot.CanTap(name)));
    }
}
