/*
 * Checks that one planted fault gives exactly the line of output that an editor needs to find it.
 * Write fills a Scratch folder with a clue bank and one puzzle, either sound or changed by a named
 * plant, and the check command then runs on that folder. The names in Plants must match the cases
 * of the switch in Write, since an unknown name would plant nothing. The last test covers the list
 * of known faults.
 */
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Checking;

namespace Gridlore.PuzzleTools.Tests.Checking;

/// <summary>Faults that an editor would reject, planted one at a time in a small content folder: a Monday mini and its answers' clues.</summary>
public sealed class PlantedFaultTests
{
    // Across APT SOUP HELLO TIED PAD, down ASH POET TULIP PLEA ODD.
    private static readonly Grid Mini = new(["APT..", "SOUP.", "HELLO", ".TIED", "..PAD"]);
    /// <summary>
    /// Inside this class Month means this string, so the type of the same name has to be written
    /// with its namespace.
    /// </summary>
    private static readonly string Month = ContentFolder.FileOf(PuzzleTools.Catalogue.Month.Of(2024, 1));

    public static TheoryData<string, string> Plants => new()
    {
        { "moved", $"{Month}: m20240101: the clue for APT is not one of its clues: Plain SOUP" },
        { "made up", $"{Month}: m20240101: the clue for APT is not one of its clues: Zzz" },
        { "twice", $"{Month}: m20240101: the clue \"Shared\" is given twice, for APT and ODD" },
        { "names another", $"{Month}: m20240101: the clue for APT names SOUP, another answer of the grid: Soup-ready" },
        { "hidden in a word", "clues/bank.tsv: ABATE: the clue for ABATE holds the answer inside a longer word: Unabated" },
        { "obscure on a Monday", $"{Month}: m20240101: ODD is too little known for a Monday or Tuesday" },
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void APlantedFaultIsReportedInOneLine(string plant, string fault)
    {
        using var scratch = new Scratch();
        // The folder is first checked without the plant. The fault must be absent then, which
        // proves that the plant and not the small folder brings it about.
        Write(scratch, plant: null);
        var before = Scratch.Run("check", "--content", scratch.Root).Output;
        Write(scratch, plant);

        var (exit, output, _) = Scratch.Run("check", "--content", scratch.Root);

        Assert.DoesNotContain(fault, before);
        Assert.Equal(1, exit);
        // The line break is part of what is sought, so the report must end there with nothing
        // added.
        Assert.Contains(fault + Environment.NewLine, output);
    }

    [Fact]
    public void AKnownFaultOfAShippedGridIsShownButNotCounted()
    {
        using var scratch = new Scratch();
        Write(scratch, "obscure on a Monday");
        var obscure = $"{Month}: m20240101: ODD is too little known for a Monday or Tuesday";
        // This count includes the ODD fault. Listing ODD takes one away, but the TIED line matches
        // no fault and is itself reported, which adds one, so the total expected below is the same
        // number.
        var faults = ContentChecker.Check(scratch.Content).Count(fault => !fault.IsKnown);
        File.WriteAllLines(scratch.PathOf(KnownFaults.File), ["# Shipped before the rule", obscure, $"{Month}: m20240101: TIED is too little known for a Monday or Tuesday"]);

        var (_, output, _) = Scratch.Run("check", "--content", scratch.Root);

        Assert.Contains($"known: {obscure}{Environment.NewLine}", output);
        Assert.Contains($"{KnownFaults.File}: {Month}: m20240101: TIED is too little known for a Monday or Tuesday: the list holds a fault that check no longer finds", output);
        Assert.Contains($"Faults: {faults} (and 1 known in shipped grids)", output);
    }

    /// <summary>Each answer has two plain clues of its own, and the puzzle takes the first; a plant changes one thing.</summary>
    private static void Write(Scratch scratch, string? plant)
    {
        // The answers come as five across and then five down, so index 0 is APT and the last is
        // ODD. The plants and the split at 5 below rely on that order.
        var bank = Mini.Answers.ToDictionary(answer => answer, answer => new List<string> { $"Plain {answer}", $"Other {answer}" });
        bank["ABATE"] = ["Let up", "Subside"];
        // The clues are picked before the plant, so a clue added to the bank later reaches the
        // puzzle only where a case also puts it there.
        var clues = Mini.Answers.Select(answer => bank[answer][0]).ToArray();
        switch (plant)
        {
            case "moved":
                clues[0] = "Plain SOUP";
                break;
            case "made up":
                clues[0] = "Zzz";
                break;
            // Both answers get the clue in the bank as well. Otherwise it would also be reported
            // as not one of their clues.
            case "twice":
                bank["APT"].Add("Shared");
                bank["ODD"].Add("Shared");
                (clues[0], clues[^1]) = ("Shared", "Shared");
                break;
            case "names another":
                bank["APT"].Add("Soup-ready");
                clues[0] = "Soup-ready";
                break;
            // ABATE is not in the grid, so this fault shows that the bank is checked apart from
            // the puzzles.
            case "hidden in a word":
                bank["ABATE"].Add("Unabated");
                break;
            // The puzzle's date, 1 January 2024, is a Monday, so the rule for early weekdays
            // applies.
            case "obscure on a Monday":
                File.WriteAllLines(scratch.PathOf(ContentFolder.ObscureFile), ["ODD"]);
                break;
        }

        File.WriteAllLines(scratch.PathOf("clues/bank.tsv"), bank.Select(entry => string.Join('\t', [entry.Key, .. entry.Value])));
        scratch.Content.Write(Month, [new Puzzle("m20240101", new DateOnly(2024, 1, 1), Mini.Rows, clues[..5], clues[5..])]);
    }
}
