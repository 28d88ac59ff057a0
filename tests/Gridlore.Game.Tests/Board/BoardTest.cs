using Microsoft.Data.Sqlite;

namespace Gridlore.Game.Tests.Board;

/// <summary>A launched game, and a small puzzle whose every word a test can name.</summary>
public abstract class BoardTest(RobotOptions? options = null) : IDisposable
{
    private static readonly string[] s_Rows = ["CAT.A", "ORE.X", "WEDGE", ".....", "....."];

    protected Robot Robot { get; } = Robot.Start(options).CloseEverything();

    protected CrosswordModel Puzzle => Robot.Puzzle;
    protected int Coins => Wiring.Coins.CoinsBalance;
    protected string PrefsFile => Path.Combine(Robot.Host.DataFolder, "prefs.db");
    protected IEnumerable<LetterPosition> WhiteCells => Puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally();

    /// <summary>What the white cells show, in reading order, with a dash for an empty one.</summary>
    protected string Shown => string.Concat(WhiteCells.Select(cell => Robot.Board[cell].ShownLetter.PadRight(1, '-')));

    /// <summary>The answer in focus, in small letters but for the one under the cursor.</summary>
    protected string Focus => string.Concat(Puzzle.GetLetterPositionsOfCurrentWord.Zip(Puzzle.CurrentWordInfoHovering.Word,
        (cell, letter) => cell == Puzzle.CurrentlyHoveringLetterPosition ? letter : char.ToLowerInvariant(letter)));

    /// <summary>Quits, and writes a row of the saved game as another program would; null removes it.</summary>
    protected void QuitAndStore(string key, object? value)
    {
        Robot.Quit();
        using var file = new SqliteConnection($"Data Source={PrefsFile};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(value is null ? "DELETE FROM prefs WHERE key = $key" : "UPDATE prefs SET value = $value WHERE key = $key", file);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    public void Dispose()
    {
        Robot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Robot OpenSmallPuzzle(string id = "small", int daysAgo = 0) => Robot.OpenBoard(_ =>
        new CrosswordModel(id, Wiring.AppTime.CurrentDate.AddDays(-daysAgo), s_Rows.Length,
            () => PuzzleContent.FromRows(s_Rows, ["Pet", "Mined rock", "Doorstop"], ["Milk giver", "Exist", "Bear's name", "Chopper"])));
}
