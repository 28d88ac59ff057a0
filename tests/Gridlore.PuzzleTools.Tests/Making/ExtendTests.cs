/*
 * Checks what the extender adds to a content folder, a missing month or a themed pack, and two
 * rules that keep its grids fair: related words stay apart, and a clue does not name another
 * answer. The tests that generate puzzles copy the real bank into a Scratch folder, run the
 * extender there with a fixed seed and read back the files it wrote. The stem test reads the
 * shipped Lexicon instead, and the last test a bank of its own.
 */
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Checking;
using Gridlore.PuzzleTools.Making;

namespace Gridlore.PuzzleTools.Tests.Making;

public sealed class ExtendTests
{
    /// <summary>
    /// Built at the first use and then shared by the cases of the stem test, so the whole bank is
    /// read once for them and not at all when they are not run.
    /// </summary>
    private static readonly Lazy<Lexicon> Shipped = new(() => new Lexicon(new ContentFolder(ContentFolder.Locate())));

    [Fact]
    public async Task AMissingMonthIsMadeRepeatablyAndFitsBetweenItsUntouchedNeighbours()
    {
        string[] neighbours = [ContentFolder.FileOf(Month.Of(2024, 1)), ContentFolder.FileOf(Month.Of(2024, 3))];
        var february = ContentFolder.FileOf(Month.Of(2024, 2));
        using Scratch one = new(), other = new();
        // Two folders with the same start and the same seed are extended side by side, so the
        // comparison below also fails if the runs disturb each other within the process. January
        // and March are there already, which leaves February as the only month to write.
        await Task.WhenAll(new[] { one, other }.Select(scratch => Task.Run(() =>
        {
            scratch.BorrowBank();
            scratch.Borrow([.. neighbours, KnownFaults.File]);
            var (exit, output, _) = Scratch.Run("extend", "2024-03", "--seed", "7", "--content", scratch.Root);
            Assert.Equal((0, $"Wrote {february}"), (exit, output.Trim()));
        })));

        Assert.Equal(File.ReadAllText(one.PathOf(february)), File.ReadAllText(other.PathOf(february)));
        Assert.All(neighbours, file =>
            Assert.Equal(File.ReadAllText(Path.Combine(ContentFolder.Locate(), file)), File.ReadAllText(one.PathOf(file))));
        // KnownFaults.File was borrowed so that faults listed there are marked as known. Faults
        // are looked for only in the three months, because the folder holds just a part of the
        // real content.
        Assert.DoesNotContain(ContentChecker.Check(one.Content), fault => !fault.IsKnown && (fault.File == february || neighbours.Contains(fault.File)));
    }

    [Fact]
    public void ANewPackFeaturesItsThemeWithTheThemesOwnClues()
    {
        using var scratch = new Scratch();
        scratch.BorrowBank();
        // No clue is given twice in a grid, so each theme answer has a clue of its own.
        string[] theme = ["APPLE", "PEAR", "PLUM", "LEMON", "MELON", "PEACH", "GRAPE", "LIME", "DATE", "ORANGE", "CHERRY", "BANANA", "APRICOT"];
        // With three dollar signs, three braces open and close an inserted value. The fourth
        // opening brace is therefore JSON's own, and of the five closing ones the last two end the
        // theme and the pack. APPLE gets the clue "Fruit no. 0" and APRICOT "Fruit no. 12".
        File.WriteAllText(scratch.PathOf(ContentFolder.PacksFile),
            $$$"""[{"id":"fruit","boards":"mini","theme":{{{{string.Join(',', theme.Select(answer => $"\"{answer}\":\"Fruit no. {Array.IndexOf(theme, answer)}\""))}}}}}]""");

        new CatalogueExtender(scratch.Content, seed: 1, threads: 1, _ => { }).AddPacks();

        var themed = scratch.Content.ReadPuzzles("puzzles/packs/fruit.jsonl")
            .Select(puzzle => puzzle.Entries().Where(entry => theme.Contains(entry.Answer)).ToArray()).ToArray();
        // Counting the puzzles that have a theme answer also catches a pack that came out short.
        // The number in a clue is its answer's index, so a clue given to the wrong answer shows.
        Assert.Equal(Pack.PuzzleCount, themed.Count(entries => entries.Length > 0));
        Assert.All(themed.SelectMany(entries => entries), entry => Assert.Equal($"Fruit no. {Array.IndexOf(theme, entry.Answer)}", entry.Clue));
        Assert.Distinct(themed.SelectMany(entries => entries));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APackKeepsEnoughShortThemeAnswersForItsSmallBoards(int seed)
    {
        using var scratch = new Scratch();
        scratch.BorrowBank();
        // Seven of the thirteen answers have five letters or fewer. If the short ones were spent
        // early, a later small board could be left without a theme answer, and one is all that is
        // asked of each puzzle, so a shared clue will do here.
        string[] theme = ["FIG", "DATE", "KIWI", "LIME", "PEAR", "PLUM", "MANGO", "BANANA", "CHERRY", "ORANGE", "PAPAYA", "APRICOT", "AVOCADO"];
        File.WriteAllText(scratch.PathOf(ContentFolder.PacksFile),
            $$$"""[{"id":"fruit","boards":"mini","theme":{{{{string.Join(',', theme.Select(answer => $"\"{answer}\":\"Fruit\""))}}}}}]""");

        new CatalogueExtender(scratch.Content, seed, threads: 1, _ => { }).AddPacks();

        Assert.All(scratch.Content.ReadPuzzles("puzzles/packs/fruit.jsonl"),
            puzzle => Assert.Contains(new Grid(puzzle.Grid).Answers, theme.Contains));
    }

    /// <summary>
    /// The pairs differ in kind: an irregular past, two endings, a changed spelling, a prefix, and
    /// a word inside answers written without spaces (SEA in SEASIDE and ATSEA).
    /// </summary>
    [Theory]
    [InlineData("EAT", "ATE")]
    [InlineData("HOPED", "HOPING")]
    [InlineData("TRIES", "TRY")]
    [InlineData("LARGE", "ENLARGE")]
    [InlineData("SEASIDE", "ATSEA")]
    public void TwoFormsOfOneStemMayNotShareAGrid(string one, string other) => Assert.Contains(Shipped.Value[other], Shipped.Value[one].Relatives);

    [Fact]
    public void AClueThatNamesAnotherAnswerGivesWayToAHarderOne()
    {
        using var scratch = new Scratch();
        var grid = new Grid(["APT..", "SOUP.", "HELLO", ".TIED", "..PAD"]);
        // The clue says "tulips" while the grid has TULIP, so an inflected form must count as
        // naming it. The other answers share clues by length: APT, PAD, ASH and ODD have only
        // "Plain 3" and "Other" between the four of them. Repeats are thus unavoidable, and POET
        // must still get Bard.
        File.WriteAllLines(scratch.PathOf("clues/bank.tsv"),
            grid.Answers.Select(answer => answer == "POET" ? "POET\tOne who rhymes about tulips\tBard" : $"{answer}\tPlain {answer.Length}\tOther"));

        Assert.Contains("Bard", new Taste(new Lexicon(scratch.Content), [], ClueLevel.Easy).PickClues(grid, new Random(1)));
    }
}
