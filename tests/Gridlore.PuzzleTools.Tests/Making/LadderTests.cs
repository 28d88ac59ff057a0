/*
 * Checks that a puzzle's level decides which part of an answer's clue list is used and which
 * answers may appear at all. A bank line lists its clues from easiest to hardest: Easy takes from
 * the front, Middle from the middle and Hard from the end. Three tests ask a Taste directly on a
 * tiny bank, and the last runs the reclue command on a real month and measures where in their
 * lists the chosen clues stand.
 */
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Checking;
using Gridlore.PuzzleTools.Making;

namespace Gridlore.PuzzleTools.Tests.Making;

public sealed class LadderTests
{
    private static readonly Grid Mini = new(["APT..", "SOUP.", "HELLO", ".TIED", "..PAD"]);

    [Theory]
    [InlineData(ClueLevel.Easy, "Easy")]
    [InlineData(ClueLevel.Middle, "Middle")]
    [InlineData(ClueLevel.Hard, "Hard")]
    public void EachLevelTakesItsShareOfEveryAnswersList(ClueLevel level, string kind)
    {
        // The answer is part of each clue, so no two answers compete for one and the level alone
        // decides the choice.
        using var scratch = BankOf(Mini.Answers.Select(answer => $"{answer}\tEasy {answer}\tMiddle {answer}\tHard {answer}"));

        var clues = new Taste(new Lexicon(scratch.Content), [], level).PickClues(Mini, new Random(1));

        Assert.Equal(Mini.Answers.Select(answer => $"{kind} {answer}"), clues);
    }

    [Fact]
    public void AHardClueThatIsRestingGivesWayToTheNextHardest()
    {
        // The hardest clue of each answer is passed as lately used. The choice must step back by
        // one, to the third of four, and not fall to the easy end.
        using var scratch = BankOf(Mini.Answers.Select(answer => $"{answer}\tPlain {answer}\tOdd {answer}\tTwisted {answer}\tDevious {answer}"));
        (int, string, string)[] yesterday = [.. Mini.Answers.Select(answer => (1, answer, $"Devious {answer}"))];

        var clues = new Taste(new Lexicon(scratch.Content), yesterday, ClueLevel.Hard).PickClues(Mini, new Random(1));

        Assert.Equal(Mini.Answers.Select(answer => $"Twisted {answer}"), clues);
    }

    [Fact]
    public void AnObscureAnswerIsKeptOutOfEasyPuzzlesOnly()
    {
        using var scratch = BankOf(["OLGA\tRussian woman's name", "OLIO\tHodgepodge"]);
        File.WriteAllLines(scratch.PathOf(ContentFolder.ObscureFile), ["OLGA"]);
        var lexicon = new Lexicon(scratch.Content);

        float[] Costs(ClueLevel level) => new Taste(lexicon, [], level).Costs;

        // Costs is indexed by the Id of a word in the Lexicon. An infinite cost shuts a word out,
        // since no sum with it can become finite. OLIO shows that other words stay usable at Easy,
        // and OLGA at Middle that the ban is tied to the level.
        Assert.Equal(float.PositiveInfinity, Costs(ClueLevel.Easy)[lexicon["OLGA"].Id]);
        Assert.All(new[] { Costs(ClueLevel.Easy)[lexicon["OLIO"].Id], Costs(ClueLevel.Middle)[lexicon["OLGA"].Id] },
            cost => Assert.True(float.IsFinite(cost)));
    }

    [Fact]
    public void RecluingAMonthChangesOnlyItsCluesAndLaddersThemOverTheWeek()
    {
        using var scratch = new Scratch();
        scratch.BorrowBank();
        scratch.Borrow(KnownFaults.File);
        var january = ContentFolder.FileOf(Month.Of(2024, 1));
        var shipped = new ContentFolder(ContentFolder.Locate()).ReadPuzzles(january);
        // The across clues are overwritten with one useless text, so the checks below can pass
        // only if recluing really replaces them. The grids, dates and down clues are written as
        // shipped.
        scratch.Content.Write(january, shipped.Select(puzzle => puzzle with { Across = [.. puzzle.Across.Select(_ => "Blank")] }));

        var (exit, _, _) = Scratch.Run("reclue", "--content", scratch.Root);

        var reclued = scratch.Content.ReadPuzzles(january);
        Assert.Equal(0, exit);
        Assert.Equal(shipped.Select(puzzle => (puzzle.Id, puzzle.Date, string.Concat(puzzle.Grid), puzzle.Across.Length, puzzle.Down.Length)),
            reclued.Select(puzzle => (puzzle.Id, puzzle.Date, string.Concat(puzzle.Grid), puzzle.Across.Length, puzzle.Down.Length)));
        Assert.DoesNotContain(ContentChecker.Check(scratch.Content), fault => fault.File == january && !fault.IsKnown);
        // January is the only month in the folder, so the means come from it alone. A place near 0
        // is the easy end of a list and one near 1 the hard end.
        var places = LevelReport.MeanPlaces(scratch.Content);
        Assert.True(places[ClueLevel.Easy] < 0.1 && places[ClueLevel.Middle] is > 0.3 and < 0.7 && places[ClueLevel.Hard] > 0.9,
            LevelReport.Describe(places));
    }

    private static Scratch BankOf(IEnumerable<string> lines)
    {
        var scratch = new Scratch();
        File.WriteAllLines(scratch.PathOf("clues/bank.tsv"), lines);
        return scratch;
    }
}
