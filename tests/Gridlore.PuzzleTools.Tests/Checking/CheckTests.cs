/*
 * Checks the rules for grids and clues, and the checker that applies them to a whole content
 * folder. The tests go from the inside out: PuzzleRules and ClueRules get single grids and clues,
 * ContentChecker gets a Scratch folder with a few entries, and Scratch.Run starts the check
 * command and reads its exit code and output. One test runs that command on the shipped content
 * itself, so a bad puzzle or clue there fails the tests as well.
 */
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Checking;

namespace Gridlore.PuzzleTools.Tests.Checking;

public sealed class CheckTests
{
    [Fact]
    public void TheShippedContentHasNoFault()
    {
        // The output is the failure message, so the faults can be read from the test report.
        var (exit, output, _) = Scratch.Run("check");
        Assert.True(exit == 0, output);
    }

    /// <summary>
    /// A slash parts the rows and a dot is a black cell. A grid may break more rules than the one
    /// named, so only that one is looked for. BAT/ARE/TEN reads the same across and down, which
    /// repeats its words; with an empty clue bank and no clues it breaks two further rules.
    /// </summary>
    [Theory]
    [InlineData("..CAT/HELLO/OCEAN/PHASE/SONG.", "half-turn symmetry")]
    [InlineData("ABC..../DEF..../GHI..../......./....JKL/....MNO/....PQR", "not all connected")]
    [InlineData("ABCDE/F.G.H/IJKLM/N.O.P/QRSTU", "an across and a down word")]
    [InlineData("AB.CD/EFGHI/JKLMN/OPQRS/TU.VW", "3 letters or more")]
    [InlineData("...../.ABC./.DEF./.GHI./.....", "more than 6 black cells")]
    [InlineData("BAT/ARE/TEN", "BAT is in the grid twice")]
    [InlineData("BAT/ARE/TEN", "TEN is not in the clue bank")]
    [InlineData("BAT/ARE/TEN", "needs 3 across and 3 down clues")]
    public void AnUnsoundGridIsNamedForWhatItBreaks(string rows, string rule) =>
        Assert.Contains(PuzzleRules.BrokenBy(new Puzzle("x", null, rows.Split('/'), [], []), new HashSet<string>()), broken => broken.Contains(rule));

    /// <summary>
    /// Fair and unfair rows lie close together to mark where a rule ends: CAT may stand inside
    /// "catalog" but RAMMED not inside "Crammed", and "Sounds like a trumpet" is no wordplay on
    /// spelling. No pair counts as a look-alike here, so TRACED with "Tracked" is unfair until a
    /// list says otherwise.
    /// </summary>
    [Theory]
    [InlineData("CATS", "Cat show entrants", false)]
    [InlineData("BAKE", "Do some baking", false)]
    [InlineData("RAN", "Past tense of run", false)]
    [InlineData("LESS", "What < means", false)]
    [InlineData("CAT", "", false)]
    [InlineData("CAT", "Small furry household animal that purrs whenever it is stroked", false)]
    [InlineData("THING", "The item", true)]
    [InlineData("CAT", "Pet in a catalog", true)]
    [InlineData("NED", "Name hidden in \"opened\"", false)]
    [InlineData("ELSA", "Name that's an anagram of \"seal\"", false)]
    [InlineData("EVIL", "\"Live\" backward", false)]
    [InlineData("DAN", "Name that rhymes with \"plan\"", false)]
    [InlineData("BLARES", "Sounds like a trumpet", true)]
    [InlineData("REARRANGES", "Makes an anagram of", true)]
    [InlineData("ATSEA", "Lost at sea", false)]
    [InlineData("OHARA", "O'Hara's home", false)]
    [InlineData("PHOBIA", "Arachnophobia, e.g.", false)]
    [InlineData("RAMMED", "Crammed", false)]
    [InlineData("TONAL", "Atonal's opposite", false)]
    [InlineData("LEEK", "Green stalk in cock-a-leekie", false)]
    [InlineData("HERE", "Neither ___ nor there", true)]
    [InlineData("ITSY", "___-bitsy", true)]
    [InlineData("RECEIPT", "Receiving", false)]
    [InlineData("SAILOR", "Sailing hand", false)]
    [InlineData("NAMESAKE", "One named for another", false)]
    [InlineData("LIVING", "Livelihood", false)]
    [InlineData("WHILST", "While", false)]
    [InlineData("SENSUOUS", "Sensual", false)]
    [InlineData("SAIL", "\"Set ___, sailor!\"", false)]
    [InlineData("TRACED", "Tracked down", false)]
    [InlineData("LIVING", "___ room", true)]
    [InlineData("SHARD", "Sharp piece of a vase", true)]
    [InlineData("COLLATED", "Collected and arranged", true)]
    [InlineData("SEASALT", "Flaky seasoning", true)]
    [InlineData("STRINGENT", "Strict", true)]
    public void CluesAreJudged(string answer, string clue, bool isFair) =>
        Assert.Equal(isFair, !ClueRules.BrokenBy(answer, clue, isLookAlike: (_, _) => false).Any());

    [Fact]
    public void AClueThatSharesItsAnswersRootIsOneFaultUnlessTheWordsAreListedAsLookAlikes()
    {
        using var scratch = new Scratch();
        // RECEIPT shares a root and is not listed, so it is a fault. TRACED would be one too, but
        // its pair is listed with a reason. SAILOR breaks a different rule, which the list does
        // not lift.
        File.WriteAllLines(scratch.PathOf("clues/bank.tsv"), ["RECEIPT\tProof of purchase\tReceiving", "SAILOR\tOne of the sailors", "TRACED\tTracked down"]);
        File.WriteAllLines(scratch.PathOf(LookAlikes.File),
        [
            "# Not of one root",
            "TRACED TRACKED # a line drawn and a trail left",
            "TRACES TRACKS # listed, but no clue of TRACES says it",
            "SAILOR SAILING",
        ]);

        // Other files are absent from this folder and would add faults of their own, so only the
        // bank and the list are compared.
        var faults = ContentChecker.Check(scratch.Content).Where(fault => fault.File is "clues/bank.tsv" or LookAlikes.File).Select(fault => fault.Line);

        Assert.Equal(
        [
            "clues/bank.tsv: RECEIPT: the clue for RECEIPT shares a root with RECEIVING: Receiving",
            "clues/bank.tsv: SAILOR: the clue for SAILOR contains the answer or its stem: One of the sailors",
            $"{LookAlikes.File}: SAILOR SAILING: a line is an answer, a clue word and after '#' why they are not of one root",
            $"{LookAlikes.File}: TRACES TRACKS: no clue of the answer holds the word",
        ], faults.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void FaultsAcrossFilesNameTheFileTheIdAndTheRule()
    {
        using var scratch = new Scratch();
        var shipped = new ContentFolder(ContentFolder.Locate());
        var (january, february) = (ContentFolder.FileOf(Month.Of(2024, 1)), ContentFolder.FileOf(Month.Of(2024, 2)));
        // The second puzzle of the first-launch file, a single one with the id first-mini. It
        // comes from the shipped folder, so the broken copy written below does not affect it.
        var minis = shipped.ReadPuzzles(ContentFolder.FirstLaunchFile)[1];
        // Puts that mini's grid and clues on the given days but keeps the id and date of the
        // puzzle it replaces, so the faults come from the content and not from a wrong id. Only
        // ids that start with m are touched, and these must have a date.
        Puzzle[] WithMiniOn(string file, params int[] days) =>
            [.. shipped.ReadPuzzles(file).Select(puzzle =>
                puzzle.Id[0] == 'm' && days.Contains(puzzle.Date!.Value.Day) ? minis with { Id = puzzle.Id, Date = puzzle.Date } : puzzle)];

        scratch.Borrow(ContentFolder.PacksFile);
        // 6 January 2024 is a Saturday, where a width of 7 is due. 21 January and 4 February are
        // 14 days apart and lie in different files, so the repeat is found only if the months are
        // compared with each other.
        scratch.Content.Write(january, WithMiniOn(january, 6, 21));
        scratch.Content.Write(february, WithMiniOn(february, 4));
        scratch.Content.Write("puzzles/packs/quick-bites.jsonl", [minis]);
        // This cut-off JSON must cost only its own file: the faults of the others are expected
        // from the same run.
        File.WriteAllText(scratch.PathOf(ContentFolder.FirstLaunchFile), "{\"id\":");
        File.WriteAllText(scratch.PathOf("clues/bank.tsv"), "CAT\tPurring pet\nCAT\tMouser\n");

        var (exit, output, _) = Scratch.Run("check", "--content", scratch.Root);

        Assert.Equal(1, exit);
        Assert.All(
        [
            $"{january}: m20240106: the width should be 7",
            $"{february}: m20240204: HELLO has the same clue in m20240121, within 14 days",
            $"{january}: m20240121: the filled grid is that of first-mini",
            "puzzles/packs/quick-bites.jsonl: first-mini: the id on this line should be quick-bites-01",
            "puzzles/packs/quick-bites.jsonl: first-mini: the puzzle needs 1 of its theme's answers",
            "puzzles/first-launch.jsonl: (all): the file cannot be read",
            "puzzles/calendar/2030-12.jsonl: (all): the file is missing",
            "clues/bank.tsv: CAT: the answer needs 4 different clues",
            "clues/bank.tsv: CAT: the answer is in the bank twice",
            "width 15 needs 100 black patterns",
        ], fault => Assert.Contains(fault, output));
        // 6 January is 15 days before the 21st, one day too far for a repeat to count, whereas 14
        // days still do.
        Assert.DoesNotContain("HELLO has the same clue in m20240106", output);
    }
}
