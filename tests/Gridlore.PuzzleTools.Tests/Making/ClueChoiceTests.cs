/*
 * Checks how clues are chosen for the answers of a filled grid, and how the reclue command applies
 * that choice to puzzle files. The tests of Taste write a small bank with BankOf, build a Lexicon
 * on it and read PickClues, whose list runs through the across answers and then the down ones: for
 * Mini, 0 to 4 are APT to PAD and 5 to 9 are ASH to ODD. One test hands ranked choices straight to
 * CluePicker.Pick, and two run the command line on a Scratch folder.
 */
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Making;

namespace Gridlore.PuzzleTools.Tests.Making;

public sealed class ClueChoiceTests
{
    // Across APT SOUP HELLO TIED PAD, down ASH POET TULIP PLEA ODD.
    private static readonly Grid Mini = new(["APT..", "SOUP.", "HELLO", ".TIED", "..PAD"]);

    /// <summary>
    /// ODD has only Tickled, so APT has to move on to Fitting, which in turn pushes SOUP from
    /// Fitting to Broth. A picker that walked the answers once and kept the first free clue would
    /// give Tickled to APT and leave ODD with nothing unused.
    /// </summary>
    [Fact]
    public void AnEarlierAnswerMakesWayForALaterOneThatHasOnlyTheSameClue()
    {
        using var scratch = BankOf(new() { ["APT"] = ["Tickled", "Fitting"], ["SOUP"] = ["Fitting", "Broth"], ["ODD"] = ["Tickled"] });

        var clues = new Taste(new Lexicon(scratch.Content), [], ClueLevel.Easy).PickClues(Mini, new Random(1));

        Assert.Equal(("Fitting", "Broth", "Tickled"), (clues[0], clues[1], clues[^1]));
        Assert.Distinct(clues);
    }

    /// <summary>
    /// POET's theme clue contains TULIP, which is in the same grid, so POET's first bank clue
    /// replaces it. TULIP's own theme clue names no other answer and still goes before its bank
    /// clue, Plain TULIP.
    /// </summary>
    [Fact]
    public void AThemeClueThatNamesAnotherAnswerGivesWayToABankClue()
    {
        using var scratch = BankOf(new() { ["POET"] = ["Bard", "Verse writer"] });
        Dictionary<string, string> theme = new() { ["POET"] = "Tulip's admirer in verse", ["TULIP"] = "Spring bloom" };

        var clues = new Taste(new Lexicon(scratch.Content), [], ClueLevel.Easy, theme).PickClues(Mini, new Random(1));

        Assert.Equal(["Bard", "Spring bloom"], [clues[6], clues[7]]);
    }

    [Fact]
    public void AnAnswerWhoseCluesAreAllRestingStopsTheRecluingWithOneLineNamingIt()
    {
        using var scratch = BankOf([]);
        // Both days have the same grid, and the bank holds a single clue for each answer. Day 1
        // uses them all up, so day 2, well inside the 14 days, has none left for APT, the grid's
        // first answer.
        Puzzle[] days = [.. new[] { 1, 2 }.Select(day => new Puzzle($"m2024010{day}", new DateOnly(2024, 1, day), Mini.Rows,
            [.. Mini.Answers.Take(5).Select(answer => $"Plain {answer}")], [.. Mini.Answers.Skip(5).Select(answer => $"Plain {answer}")]))];
        scratch.Content.Write(ContentFolder.FileOf(Month.Of(2024, 1)), days);

        var (exit, output, error) = Scratch.Run("reclue", "--content", scratch.Root);

        Assert.Equal((1, ""), (exit, output));
        Assert.Equal("Cannot reclue m20240102: every clue of APT was used within 14 days: it needs another clue", error.Trim());
    }

    /// <summary>
    /// Five blanks lead their lists and three may stay, so two must go. Slot 4 is a theme clue and
    /// keeps its place although its plain clue is the nearest, at 0. Slot 2 is kept because 0.9 is
    /// beyond the comparable 0.5. Of the distances left, 0.2, 0.1 and 0.3, the two smallest are
    /// traded: slots 0 and 1.
    /// </summary>
    [Fact]
    public void AHardGridTradesBlanksBeyondItsShareForPlainCluesOfALikeLevel()
    {
        CluePicker.Choice Blank(int slot) => new($"___ {slot}", IsFair: true, IsBlank: true, IsTheme: false, Distance: 0);
        CluePicker.Choice Plain(int slot, double distance) => new($"Plain {slot}", IsFair: true, IsBlank: false, IsTheme: false, distance);
        CluePicker.Choice[][] ranked =
        [
            [Blank(0), Plain(0, 0.2)], [Blank(1), Plain(1, 0.1)], [Blank(2), Plain(2, 0.9)],
            [Blank(3), Plain(3, 0.3)], [Blank(4) with { IsTheme = true }, Plain(4, 0)],
        ];

        Assert.Equal(["Plain 0", "Plain 1", "___ 2", "___ 3", "___ 4"], CluePicker.Pick(ranked, mostBlanks: 3, comparable: 0.5));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 10)]
    public void AnEasyClassicTakesPlainCluesFromBehindItsListsBlanksBeyondFour(bool classic, int blanks)
    {
        // The mini's ten answers, alone or in a corner of a classic, each listing a blank before its only plain clue.
        var grid = classic ? new Grid([.. Mini.Rows.Select(row => row.PadRight(11, Grid.Black)), .. Enumerable.Repeat(new string(Grid.Black, 11), 6)]) : Mini;
        using var scratch = BankOf(Mini.Answers.ToDictionary(answer => answer, answer => new[] { $"___ {answer}", $"Plain {answer}" }));

        var clues = new Taste(new Lexicon(scratch.Content), [], ClueLevel.Easy).PickClues(grid, new Random(1));

        Assert.Equal((blanks, 10 - blanks), (clues.Count(ClueWords.IsBlank), clues.Count(clue => clue.StartsWith("Plain", StringComparison.Ordinal))));
    }

    [Fact]
    public void RecluingTheShippedContentKeepsEveryIdDateAndGrid()
    {
        using var scratch = new Scratch();
        var shipped = new ContentFolder(ContentFolder.Locate());
        scratch.BorrowBank();
        scratch.Borrow([.. shipped.PuzzleFiles, ContentFolder.PacksFile]);

        var (exit, _, error) = Scratch.Run("reclue", "--content", scratch.Root);

        Assert.True(exit == 0, error);
        // The rows are joined so that grids are compared by their text and not by the identity of
        // the collections that hold them.
        Assert.All(shipped.PuzzleFiles, file => Assert.Equal(
            shipped.ReadPuzzles(file).Select(puzzle => (puzzle.Id, puzzle.Date, string.Join('/', puzzle.Grid))),
            scratch.Content.ReadPuzzles(file).Select(puzzle => (puzzle.Id, puzzle.Date, string.Join('/', puzzle.Grid)))));

        // The shipped clues are what recluing chooses now, so a change to the bank is brought into them by running it.
        var differing = shipped.PuzzleFiles.Where(file => File.ReadAllText(scratch.PathOf(file)) != File.ReadAllText(Path.Combine(ContentFolder.Locate(), file)));
        Assert.Empty(differing);
    }

    /// <summary>Every answer of the mini has one plain clue unless given others.</summary>
    private static Scratch BankOf(Dictionary<string, string[]> clues)
    {
        var scratch = new Scratch();
        // A bank line is the answer and then its clues, parted by tabs, from the easiest to the
        // hardest. Clues given for a word outside Mini are not written.
        File.WriteAllLines(scratch.PathOf("clues/bank.tsv"),
            Mini.Answers.Select(answer => string.Join('\t', [answer, .. clues.GetValueOrDefault(answer, [$"Plain {answer}"])])));
        return scratch;
    }
}
