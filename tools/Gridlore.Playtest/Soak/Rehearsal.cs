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
            first.CloseEverything().Tap("Classic").StartBoard().Tap("Back").CloseEverything().Quit();
            Coins = game.Coins.CoinsBalance;
        }

        File.Delete(Path.Combine(save.Folder, Journal.FileName));
        using var copy = save.Copy();
        using var robot = Robot.Start(OptionsFor(copy));
        Store = Tap(robot, "Coins");
        Pack = Tap(robot, "$1.99");
        Buy = Tap(robot, "Buy");
        Classic = Tap(robot.Press(Key.Back).Wait(), "Classic");
        while (Letters.Length < MostLetters)
        {
            Letters += robot.Puzzle.CellAnswers.GetAtLetterPosition(robot.Puzzle.CurrentlyHoveringLetterPosition);
            robot.Type(Letters[^1..]).Wait(0.1f);
            if (LettersIn(robot.Puzzle) != Letters.Length) throw new RobotException($"The keys {Letters} do not each fill a cell.");
        }
    }

    public static DateTime Now { get; } = new(2026, 12, 26, 10, 0, 0);

    public int Coins { get; }
    public Vector2 Store { get; }
    public Vector2 Pack { get; }
    public Vector2 Buy { get; }
    public Vector2 Classic { get; }
    public string Letters { get; } = "";

    public static RobotOptions OptionsFor(SavedGame save) => new() { DataFolder = save.Folder, Now = Now, IsNewPlayer = true };

    public static int LettersIn(CrosswordModel puzzle) =>
        puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().Count(cell => !puzzle.IsCellEmpty(cell));

    private static Vector2 Tap(Robot robot, string name)
    {
        var stage = robot.Host.Device.Input.HasModal ? robot.Host.Device : robot.Host.Game;
        var point = Vector2.Zero;
        robot.Tap(name).Do(() => point = stage.Input.PointerPosition).Wait();
        return point;
    }
}
