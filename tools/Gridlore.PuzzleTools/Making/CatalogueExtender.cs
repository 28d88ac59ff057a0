/*
 * Makes the missing puzzle files of a catalogue, after reading the existing puzzles so that new
 * ones can be held against them. AddPacks and AddMonths pick the absent files, AddPack and
 * MakeMonth decide size, taste and theme for each puzzle, and Make builds the grid and its clues.
 * The diary and the shelf of minis are shared, so they are changed only while one thread is at
 * work; parallel jobs get a diary of their own. Each job also has its own random numbers, which
 * keeps the result independent of how threads interleave.
 */
using System.Collections.Concurrent;
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Adds the months and packs that have no file yet. The same content and seed give the same puzzles, on any number of threads.</summary>
public sealed class CatalogueExtender
{
    private static readonly int[] ClassicPackSizes = [11, 11, 11, 11, 13, 13, 13, 13, 15, 15];
    private static readonly int[] MiniPackSizes = [5, 5, 5, 5, 5, 5, 5, 7, 7, 7];

    private readonly ContentFolder m_Content;
    private readonly int m_Seed;
    private readonly int m_Threads;
    private readonly Action<string> m_Progress;
    private readonly Lexicon m_Lexicon;
    private readonly Diary m_Diary = new();
    private readonly MiniShelf m_Minis = new();

    public CatalogueExtender(ContentFolder content, int seed, int threads, Action<string> progress)
    {
        (m_Content, m_Seed, m_Threads, m_Progress) = (content, seed, threads, progress);
        m_Lexicon = new Lexicon(content);
        foreach (var puzzle in content.PuzzleFiles.SelectMany(content.ReadPuzzles))
        {
            if (new Grid(puzzle.Grid) is { Kind: BoardKind.Mini } mini)
                m_Minis.Add(mini);
            if (puzzle.Date is { } date)
                m_Diary.Add(date.DayNumber, puzzle);
        }
    }

    // Each mini is compared with all before it, so minis are made one after another; classics are made side by side.
    public void AddPacks()
    {
        // The index is taken before the filter, so a pack keeps its number, and with it its random
        // numbers, whichever other packs already have a file.
        var missing = m_Content.ReadPacks().Index().Where(pack => !m_Content.Has(ContentFolder.FileOf(pack.Item))).ToLookup(pack => pack.Item.Boards);
        foreach (var (number, pack) in missing[BoardKind.Mini])
            AddPack(pack, number);
        SideBySide(missing[BoardKind.Classic], pack => AddPack(pack.Item, pack.Index));
    }

    public void AddMonths(IEnumerable<Month> months)
    {
        Month[] missing = [.. months.Where(month => !m_Content.Has(ContentFolder.FileOf(month)))];

        // Months that do not touch cannot break the clue rule for each other: first the even ones, then those between.
        foreach (var wave in missing.GroupBy(month => (month.FirstDay.Year, month.Number % 2)))
        {
            // Minis go straight into the shared diary, one month after another, so the copies
            // handed to the classics below already hold the minis of the whole wave.
            var minis = wave.ToDictionary(month => month, month => MakeMonth(month, BoardKind.Mini, m_Diary));
            var classics = new ConcurrentBag<Puzzle>();
            SideBySide(wave, month =>
            {
                var made = MakeMonth(month, BoardKind.Classic, m_Diary.Copy());
                made.ForEach(classics.Add);
                // The sort is stable, so on each date the classic stays ahead of the mini.
                Save(ContentFolder.FileOf(month), made.Concat(minis[month]).OrderBy(puzzle => puzzle.Date));
            });

            // The bag's order varies between runs, but each day gets a single classic from it, so
            // the diary comes out the same. Waiting until the parallel part is over keeps the
            // shared diary unchanged while it is being copied.
            foreach (var classic in classics)
                m_Diary.Add(classic.Date!.Value.DayNumber, classic);
        }
    }

    private List<Puzzle> MakeMonth(Month month, BoardKind kind, Diary diary)
    {
        var random = RandomFor(month.Number * 2 + (int)kind);
        var puzzles = new List<Puzzle>();
        foreach (var day in month.Days)
        {
            // Around includes the day itself, so a classic also takes account of that day's mini.
            // Each puzzle is added before the next day is made, which lets the following days see
            // it.
            var taste = new Taste(m_Lexicon, diary.Around(day.DayNumber), HouseStyle.LevelOn(day));
            var puzzle = Make(HouseStyle.IdOn(day, kind), HouseStyle.SizeOn(day, kind), taste, [], 0, random) with { Date = day };
            diary.Add(day.DayNumber, puzzle);
            puzzles.Add(puzzle);
        }

        return puzzles;
    }

    private void AddPack(Pack pack, int number)
    {
        var random = RandomFor(number);
        // A pack has no dates, so the index of a puzzle stands in for its day and only puzzles of
        // the same pack are neighbours.
        var diary = new Diary();
        var unused = pack.Theme.Keys.ToList();
        var puzzles = new List<Puzzle>();
        var sizes = pack.Boards == BoardKind.Classic ? ClassicPackSizes : MiniPackSizes;
        foreach (var (index, size) in sizes.Index())
        {
            // Spare theme answers may turn up by luck, as long as the later puzzles still have their share.
            var taste = new Taste(m_Lexicon, diary.Around(index), HouseStyle.LevelInPack(index), pack.Theme);
            // The scarcest size decides. With at least 2 answers per puzzle, sizes 5, 5 and 7 to
            // come, 6 unused answers of up to 5 letters and 7 of up to 7, the spare is the lesser
            // of 6 - 4 = 2 and 7 - 6 = 1.
            var spare = Spare(unused, sizes[index..], pack.LeastThemeAnswers);
            taste.Forbid(pack.Theme.Keys.Except(unused));
            string[] wanted = [.. unused.OrderBy(_ => random.Next())];
            var count = pack.LeastThemeAnswers + (size == 15 && spare > 1 ? 1 : 0);
            var puzzle = Make(pack.PuzzleId(index), size, taste, wanted, count, random,
                grid => grid.Answers.Count(unused.Contains) <= pack.LeastThemeAnswers + spare);
            unused.RemoveAll(new Grid(puzzle.Grid).Answers.Contains);
            diary.Add(index, puzzle);
            puzzles.Add(puzzle);
        }

        Save(ContentFolder.FileOf(pack), puzzles);
    }

    /// <summary>A long theme answer cannot stand in for a short one, so each size counts only the answers that fit it.</summary>
    private static int Spare(List<string> unused, int[] sizes, int least) =>
        sizes.Distinct().Min(size => unused.Count(answer => answer.Length <= size) - least * sizes.Count(other => other <= size));

    private Puzzle Make(string id, int size, Taste taste, string[] themeAnswers, int themeCount, Random random, Func<Grid, bool>? suits = null)
    {
        // The kind is tested first, so classic drafts do not touch the shared shelf and can be
        // made in parallel.
        var grid = new GridMaker(m_Lexicon, taste, random).Make(size, themeAnswers, themeCount,
            draft => (draft.Kind == BoardKind.Classic || m_Minis.IsNew(draft)) && suits?.Invoke(draft) != false);
        if (grid.Kind == BoardKind.Mini)
            m_Minis.Add(grid);

        var clues = taste.PickClues(grid, random);
        var across = grid.Slots.Count(slot => slot.IsAcross);
        // The split relies on the clues coming in slot order with the across slots first.
        return new Puzzle(id, null, grid.Rows, clues[..across], clues[across..]);
    }

    /// <summary>
    /// The progress callback runs on whichever thread made the file, so for classics it can be
    /// called from several at once.
    /// </summary>
    private void Save(string file, IEnumerable<Puzzle> puzzles)
    {
        m_Content.Write(file, puzzles);
        m_Progress(file);
    }

    /// <summary>
    /// A seed of 3000 already takes the product past the int range; unchecked makes it wrap, even
    /// in a build that checks arithmetic.
    /// </summary>
    private Random RandomFor(int job) => new(unchecked(m_Seed * 1_000_003 + job * 7919));

    /// <summary>
    /// Without buffering a thread takes one job at a time, so no job waits behind a slow one in a
    /// thread's batch.
    /// </summary>
    private void SideBySide<T>(IEnumerable<T> jobs, Action<T> run) =>
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = m_Threads }, run);
}
