using Norrix.VirtualDevice;

namespace Gridlore.Playtest.Soak;

/// <summary>Prepares a saved game for the real process, and has the robot find out where to click in it and what to type.</summary>
internal sealed class Rehearsal
{
    private const int MostLetters = 70;

    public Rehearsal(SavedGame save)
    {
        using (var first = Robot.Start(OptionsFor(save) with { IsNewPlayer = false }))
        {
            // Nothing but the keys may fill a cell, or come between them.
            var game = first.Wiring;
            game.Variables.HasTreasureWordsOn.Value = false;
            first.CloseEverything().Tap("Classic").StartBoard().Tap("Back").CloseEverything();
            first.Tap("Mini").StartBoard().Tap("Back").CloseEverything().Quit();
            Coins = game.Coins.CoinsBalance;
            BoardsFinished = game.Variables.BoardsFinished.Value;
        }

        File.Delete(Path.Combine(save.Folder, Journal.FileName));
        using var copy = save.Copy();
        using var robot = Robot.Start(OptionsFor(copy));
        Store = Tap(robot, "Coins");
        Pack = Tap(robot, "$1.99");
        Buy = Tap(robot, "Buy");
        Classic = Tap(robot.Press(Key.Back).Wait(), "Classic");
        Letters = Keys(robot, puzzle => puzzle.IsFinished || LettersIn(puzzle) == MostLetters);
        Mini = Tap(robot.Tap("Back").Wait().CloseEverything(), "Mini");
        MiniLetters = Keys(robot, puzzle => puzzle.IsFinished);
    }

    public static DateTime Now { get; } = new(2026, 12, 26, 10, 0, 0);

    public int Coins { get; }
    public int BoardsFinished { get; }
    public Vector2 Store { get; }
    public Vector2 Pack { get; }
    public Vector2 Buy { get; }
    public Vector2 Classic { get; }
    public Vector2 Mini { get; }

    /// <summary>Keys that each fill a cell of today's classic.</summary>
    public string Letters { get; }

    /// <summary>Keys that solve today's mini.</summary>
    public string MiniLetters { get; }

    public static RobotOptions OptionsFor(SavedGame save) => new() { DataFolder = save.Folder, Now = Now, IsNewPlayer = true };

    public static int LettersIn(CrosswordModel puzzle) =>
        puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().Count(cell => !puzzle.IsCellEmpty(cell));

    /// <summary>Types the answer under the cursor, a letter at a time, until the board is done.</summary>
    private static string Keys(Robot robot, Func<CrosswordModel, bool> isDone)
    {
        var keys = "";
        while (!isDone(robot.Puzzle))
        {
            keys += robot.Puzzle.CellAnswers.GetAtLetterPosition(robot.Puzzle.CurrentlyHoveringLetterPosition);
            robot.Type(keys[^1..]).Wait(0.1f);
            if (LettersIn(robot.Puzzle) != keys.Length) throw new RobotException($"The keys {keys} do not each fill a cell.");
        }

        return keys;
    }

    private static Vector2 Tap(Robot robot, string name)
    {
        var stage = robot.Host.Device.Input.HasModal ? robot.Host.Device : robot.Host.Game;
        var point = Vector2.Zero;
        robot.Tap(name).Do(() => point = stage.Input.PointerPosition).Wait();
        return point;
    }
}
