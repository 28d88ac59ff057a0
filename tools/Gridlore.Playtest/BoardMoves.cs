using Gridlore.Game.Board.Cells;

namespace Gridlore.Playtest;

/// <summary>What the robot does on a board. It knows the answers, and enters them with the mouse and the keys as a person would.</summary>
public static class BoardMoves
{
    private const float PopupSeconds = 0.5f;
    private const float SecondsToResult = 20;
    private const int TriesPerCell = 20;

    extension(Robot robot)
    {
        /// <summary>The puzzle that is open, or was last.</summary>
        public CrosswordModel Puzzle => robot.Wiring.Variables.CurrentCrossword.Value ?? throw new RobotException("No board was opened.");

        public CrosswordView Board => robot.Wiring.Variables.CurrentView.Value ?? throw new RobotException("No board was opened.");

        /// <summary>Whether a key would reach the board now.</summary>
        public bool CanType => robot.Board.IsTakingKeys;

        /// <summary>Opens a puzzle without going through the menus, and starts it without boosters.</summary>
        public Robot OpenBoard(Func<GridloreDatabase, CrosswordModel> choose, CrosswordType type = CrosswordType.DEFAULT) =>
            robot.Do(() => robot.Wiring.Events.SetCrossword.Raise(choose(robot.Wiring.Database), type)).StartBoard();

        /// <summary>The first-launch mini, which counts as the install day's.</summary>
        public Robot OpenMini() => robot.OpenBoard(puzzles => puzzles.FirstLaunchMinipuzzle);

        public Robot OpenClassic() => robot.OpenBoard(puzzles => puzzles.FirstLaunchClassicPuzzle);

        /// <summary>Waits for the board to slide in and, if it asks about boosters, starts it without any.</summary>
        public Robot StartBoard()
        {
            robot.Wait(PopupSeconds * 2);
            var popup = robot.Board.StartBoardPopup;
            if (!popup.SceneObject.IsShown) return robot;

            if (popup.StartPuzzleWithShowWrong) robot.Tap("See Wrong booster");
            if (popup.StartPuzzleWithShowLetters) robot.Tap("Letters booster");
            return robot.Tap("Play").Wait(PopupSeconds);
        }

        public Robot TapCell(LetterPosition cell) => robot.Tap(robot.Board[cell]);

        /// <summary>Taps a cell of a word, a second time if the crossing word took the focus.</summary>
        public Robot SelectWord(WordInfo word)
        {
            for (var tries = 0; robot.Puzzle.CurrentWordInfoHovering != word; tries++) ClearTheWay(robot, tries).TapCell(word.InitialLetterPosition);
            return robot;
        }

        /// <summary>Puts a letter into a cell, closing whatever popup is in the way.</summary>
        public Robot Enter(LetterPosition cell, char letter)
        {
            for (var tries = 0; robot.Puzzle.LetterAt(cell) != letter && !robot.Puzzle.IsCellLocked(cell); tries++)
            {
                ClearTheWay(robot, tries);
                if (robot.Puzzle.CurrentlyHoveringLetterPosition == cell) robot.Type($"{letter}");
                else robot.TapCell(cell);
            }

            return robot;
        }

        public Robot SolveWord(WordInfo word) => SolveCells(robot, word.GetLetterPositionsOfWord());

        /// <summary>Returns in the frame of the last letter, before the results show.</summary>
        /// <param name="leaving">How many of the last cells to leave open.</param>
        public Robot Solve(int leaving = 0) =>
            SolveCells(robot, robot.Puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().SkipLast(leaving));

        /// <summary>Waits until the result of a solved board takes clicks.</summary>
        public Robot WaitForResult() => robot.WaitFor(() => robot.CanTap("Continue"), SecondsToResult);

        /// <summary>Goes on from the result of a solved board, past the ad that may follow it.</summary>
        public Robot ContinueFromResult()
        {
            robot.WaitFor(() => robot.CanTap("Continue") || robot.CanTap("Close ad"), SecondsToResult);
            return (robot.CanTap("Close ad") ? robot.Tap("Close ad") : robot).Tap("Continue");
        }

        /// <summary>Closes the board, whatever covers it, and then whatever greets the player.</summary>
        public Robot LeaveBoard() => robot.Do(robot.Wiring.Events.LeaveGame.Raise).CloseEverything();
    }

    private static Robot SolveCells(Robot robot, IEnumerable<LetterPosition> cells)
    {
        foreach (var cell in cells) robot.Enter(cell, robot.Puzzle.CellAnswers[cell.x, cell.y]);
        return robot;
    }

    /// <summary>The back key closes a popup, and a tap anywhere dismisses the pointer at a power-up.</summary>
    private static Robot ClearTheWay(Robot robot, int triesSoFar)
    {
        for (; !robot.CanType && triesSoFar < TriesPerCell; triesSoFar++)
        {
            robot.Wait(PopupSeconds);
            if (MainPopupController.Instance.IsShowingPopupRightNow) robot.Press(Key.Back);
            else if (!robot.CanType) robot.TapAt(Screen.Size / 2);
        }

        return triesSoFar < TriesPerCell ? robot : throw new RobotException($"The board takes no input.\nShown: {string.Join(" | ", robot.Texts)}");
    }
}
