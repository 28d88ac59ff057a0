/*
 * Tests what a developer can do on a board: the D key of the debug menu, the Space key that shows
 * and hides the answers, and the three-finger solve. Expectations are read from the cells on
 * screen through Shown, or from the puzzle itself.
 */
namespace Gridlore.Game.Tests.DevTools;

public sealed class BoardAidsTests : IDisposable
{
    private readonly Robot m_Robot = Robot.Start(new RobotOptions { IsDeveloper = true }).Wait(2).CloseEverything();

    private IEnumerable<LetterPosition> Cells => m_Robot.Puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally();
    /// <summary>
    /// Joins the letters in row order. Cells that show nothing must add nothing, or a comparison
    /// with "QZ" could not hold.
    /// </summary>
    private string Shown => string.Concat(Cells.Select(cell => m_Robot.Board[cell].ShownLetter));

    public void Dispose() => m_Robot.Dispose();

    [Fact]
    public void OnABoardTheMenusKeyIsALetterUnlessTheMenuIsOpen()
    {
        m_Robot.OpenMini().Type("d").Wait();
        Assert.Equal((false, "D"), (m_Robot.DebugMenu.IsOpened, Shown));

        // With the menu open, X must not reach the board and D closes the menu, so the board still
        // shows just the first D.
        m_Robot.Do(m_Robot.DebugMenu.OpenMenu).Type("xd").Wait();
        Assert.Equal((false, "D"), (m_Robot.DebugMenu.IsOpened, Shown));
    }

    [Fact]
    public void HidingTheAnswersKeepsWhatWasTypedMeanwhile()
    {
        // Space puts the answers over the typed Q. The Z is typed while they show, and the second
        // Space must bring back both letters.
        SwitchDeveloperModeOn().OpenMini().Type("q ").Wait();
        Assert.Equal(string.Concat(Cells.Select(cell => m_Robot.Puzzle.CellAnswers[cell.x, cell.y])), Shown);

        m_Robot.Type("z ").Wait();
        Assert.Equal("QZ", Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreeFingersSolveAnOpenBoardInDeveloperModeOnly(bool isDeveloperMode)
    {
        if (isDeveloperMode) SwitchDeveloperModeOn();
        // Tried first with no board open, then with a board that was left, and last on the
        // reopened board, where alone it may solve.
        PutThreeFingersDown();

        // The board that was left is still the current puzzle, but it takes no keys.
        m_Robot.OpenMini().Tap("Back").CloseEverything();
        PutThreeFingersDown();
        Assert.False(m_Robot.Puzzle.AreAllCellsFilled);

        m_Robot.OpenMini();
        PutThreeFingersDown();
        Assert.Equal(isDeveloperMode, m_Robot.Puzzle.AreAllCellsFilled);
    }

    /// <summary>
    /// Closes the menu at the end, so that later keys and taps reach the game.
    /// </summary>
    private Robot SwitchDeveloperModeOn() => m_Robot.OpenDebugPage("Gridlore").Tap("Developer mode").Tap("Close debug menu");

    /// <summary>
    /// The middle button is how a three-finger touch reaches the game's input.
    /// </summary>
    private void PutThreeFingersDown()
    {
        var input = m_Robot.Host.Game.Input;
        // As quick as a tap on a touchpad: down and up between two frames.
        input.IsMiddleButtonDown = true;
        input.IsMiddleButtonDown = false;
        m_Robot.Wait(0.1f);
    }
}
