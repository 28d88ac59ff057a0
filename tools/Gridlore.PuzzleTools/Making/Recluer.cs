/*
 * Picks new clues for the dated calendar puzzles and then for each pack that has a file, leaving
 * the grids as they are. Each puzzle gets a Taste built from the diary of those already reclued,
 * and its new clues join the diary before the next puzzle is read from the sequence. Files are
 * rewritten one by one, so a failure leaves the earlier ones already changed.
 */
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Chooses the clues of the shipped months and packs again, as <c>extend</c> would now, and changes nothing else.</summary>
public sealed class Recluer(ContentFolder content, int seed, Action<string> progress)
{
    private const string CalendarFolder = "puzzles/calendar/";

    private readonly Lexicon m_Lexicon = new(content);

    public void Reclue()
    {
        // Months in order, so that each day's choice sees the choices of the days before it, as when they were made.
        var diary = new Diary();
        // Months and packs draw from this one generator in turn, so a change in the order of files
        // or puzzles can alter later picks.
        var random = new Random(seed);
        foreach (var file in content.PuzzleFiles.Where(file => file.StartsWith(CalendarFolder, StringComparison.Ordinal)))
        {
            Rewrite(file, content.ReadPuzzles(file).Select(puzzle =>
            {
                var day = puzzle.Date ?? throw new InvalidDataException($"{file}: {puzzle.Id} has no date");
                var reclued = Reclued(puzzle, new Taste(m_Lexicon, diary.Around(day.DayNumber), HouseStyle.LevelOn(day)), random);
                diary.Add(day.DayNumber, reclued);
                return reclued;
            }));
        }

        foreach (var pack in content.ReadPacks().Where(pack => content.Has(ContentFolder.FileOf(pack))))
        {
            // Each pack starts a fresh diary keyed by position, so clues rest by puzzles within
            // the pack, whatever the calendar used.
            var inPack = new Diary();
            Rewrite(ContentFolder.FileOf(pack), content.ReadPuzzles(ContentFolder.FileOf(pack)).Select((puzzle, index) =>
            {
                var reclued = Reclued(puzzle, new Taste(m_Lexicon, inPack.Around(index), HouseStyle.LevelInPack(index), pack.Theme), random);
                inPack.Add(index, reclued);
                return reclued;
            }));
        }
    }

    private static Puzzle Reclued(Puzzle puzzle, Taste taste, Random random)
    {
        string[] clues;
        try
        {
            clues = taste.PickClues(new Grid(puzzle.Grid), random);
        }
        catch (InvalidDataException exception)
        {
            throw new InvalidDataException($"Cannot reclue {puzzle.Id}: {exception.Message}", exception);
        }

        // The picked clues follow the grid's slots, across before down: with 10 across clues, the
        // first 10 go there and the rest go down.
        return puzzle with { Across = clues[..puzzle.Across.Length], Down = clues[puzzle.Across.Length..] };
    }

    private void Rewrite(string file, IEnumerable<Puzzle> puzzles)
    {
        // The spread runs the lazy reclueing to its end before Write is called, so a puzzle that
        // fails leaves its own file untouched.
        content.Write(file, [.. puzzles]);
        progress(file);
    }
}
