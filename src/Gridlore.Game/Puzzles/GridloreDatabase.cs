/*
 * Gathers the catalogue's calendar, packs and first-launch puzzles behind lookups by id and date.
 * InitializeDatabase builds the indexes and has to run before the lookups find anything; LoadData
 * comes after it, because it gives the first-launch puzzles a date that must stay out of the date
 * index. The backward searches do not use those indexes but walk the calendar month by month.
 * Saving here covers packs and collections, while each puzzle writes its own progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gridlore.Game.Puzzles;

/// <summary>Finds puzzles and packs by id and by date, and saves the progress of the packs.</summary>
public sealed partial class GridloreDatabase(Catalogue catalogue) : IDataPersistable
{
    /// <summary>
    /// Unlike the other three indexes, this one is filled in place and not replaced by a new
    /// dictionary.
    /// </summary>
    private readonly Dictionary<CrosswordModel, CrosswordDate> m_CrosswordModelToDate = [];
    private Dictionary<string, CrosswordModel> m_CrosswordIdToModel = [];
    private Dictionary<CrosswordDate, CrosswordModel> m_CrosswordDateToClassicCrossword = [];
    private Dictionary<string, GridlorePack> m_CrosswordPackIdToPack = [];

    /// <summary>
    /// Func cannot describe an out parameter, so the two backward searches need a delegate type of
    /// their own.
    /// </summary>
    private delegate bool MonthSearch(MonthlyGridlorePack month, CrosswordDate from, out CrosswordModel? puzzle);

    public required CalendarCollections CalendarCollections { private get; init; }
    public required StringHashSetVariable UnlockedPacksHashSetVariable { private get; init; }
    public required StringHashSetVariable CompletedCrosswordIds { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required UserData UserData { private get; init; }

    public YearlyPacksContainer GridloreYearlyPacks { get; } = new(catalogue.Months);
    public GridlorePack[] FreePacksFromStart => catalogue.FreePacks;
    public GridlorePack[] PaidPacks => catalogue.PaidPacks;
    public GridlorePack[] PacksToAwardEachMonth => catalogue.AwardPacks;
    /// <summary>
    /// Built on first use and then kept, so a pack array that changes later is not picked up.
    /// </summary>
    public GridlorePack[] AllPacksInDatabase => field ??= [.. FreePacksFromStart, .. PaidPacks, .. PacksToAwardEachMonth];
    public CrosswordModel FirstLaunchClassicPuzzle => catalogue.FirstClassic;
    public CrosswordModel FirstLaunchMinipuzzle => catalogue.FirstMini;
    public int GetNumberOfDailyPuzzles => GridloreYearlyPacks.CalculateNumberOfCalendarPuzzles();

    /// <summary>
    /// Also built once and kept. InitializeDatabase makes its id index from this list, so a puzzle
    /// absent from it cannot be found by id.
    /// </summary>
    public CrosswordModel[] AllGridloreInGame => field ??=
    [
        FirstLaunchClassicPuzzle,
        FirstLaunchMinipuzzle,
        .. GetAllGridloreFromStart(isMini: false),
        .. GetAllGridloreFromStart(isMini: true),
        .. AllPacksInDatabase.SelectMany(pack => pack.GridloreInPack),
    ];

    public void InitializeDatabase()
    {
        // Minis are left out because a day can have both a mini and a classic, and ToDictionary
        // throws on a repeated key. Puzzles with a null date are left out for the same reason:
        // they would all share one key.
        m_CrosswordDateToClassicCrossword =
            AllGridloreInGame.Where(puzzle => !puzzle.DateOfCrossword.IsNull && !puzzle.IsMiniPuzzle).ToDictionary(puzzle => puzzle.DateOfCrossword);
        // Throws if two puzzles have the same id, which would also make them share one progress
        // record.
        m_CrosswordIdToModel = AllGridloreInGame.ToDictionary(puzzle => puzzle.CrosswordID);
        m_CrosswordPackIdToPack = AllPacksInDatabase.ToDictionary(pack => pack.PackID);
        GridloreYearlyPacks.ParseCrosswordModelDatesDictionary(m_CrosswordModelToDate);
    }

    /// <summary>Throws for an unknown id. For one that was stored, use <see cref="FindModelById"/>.</summary>
    public CrosswordModel GetModelById(string id) => m_CrosswordIdToModel[id];

    /// <summary>
    /// A dictionary throws on a null key, so a null id is looked up as an empty one.
    /// </summary>
    public CrosswordModel? FindModelById(string? id) => m_CrosswordIdToModel.GetValueOrDefault(id ?? "");

    /// <summary>The puzzles of some stored ids, skipping those that the catalogue lacks.</summary>
    public IEnumerable<CrosswordModel> GetKnownModels(IEnumerable<string?> ids) => ids.Select(FindModelById).OfType<CrosswordModel>();

    public GridlorePack? GetPackById(string? id) => m_CrosswordPackIdToPack.GetValueOrDefault(id ?? "");

    public CrosswordModel? GetClassicCrosswordModelByDate(CrosswordDate date) => m_CrosswordDateToClassicCrossword.GetValueOrDefault(date);

    /// <summary>
    /// A year enters only its classics in this index, not its minis.
    /// </summary>
    public CrosswordDate GetDateForCrossword(CrosswordModel puzzle) => m_CrosswordModelToDate.TryGetValue(puzzle, out var date)
        ? date
        : throw new InvalidOperationException("Trying to get date for a crossword that is not in any month");

    /// <summary>
    /// Gives null both when the year is unknown and when the year has no pack for that month. The
    /// backward searches take that null as the end of the calendar.
    /// </summary>
    public MonthlyGridlorePack? GetMonthlyPackFor(int year, int month) =>
        GridloreYearlyPacks.TryGetGridlorePackForYear(year, out var months) && months.TryGetMonthlyPackForMonth(month, out var pack) ? pack : null;

    public List<CrosswordModel> GetAllGridloreFromStart(bool isMini) =>
        GridloreYearlyPacks.GetAllCrosswordModelsFromFirstAvailableMonthTillNow(isMini);

    public void GetAllPastDateGridlore(CrosswordState query, int year, int month, List<CrosswordModel> list, bool isMini) =>
        GridloreYearlyPacks.GetAllGridloreInYearBeforeDate(list, year, month, query, isMini);

    /// <summary>The newest classic before a date that is neither finished nor unlocked.</summary>
    public bool TryGetLastLockedClassicCrosswordInCalendarGoingBackwards(
        CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, CrosswordModel? exceptFor = null) =>
        SearchBackwards(date, out puzzle, (month, from, out found) => month.TryGetLastUnplayedOfMonth(from, out found, exceptFor, UserData));

    /// <summary>
    /// The date itself is excluded, so passing the date of the last find continues the search from
    /// there. GenerateCalendarPack collects its puzzles that way.
    /// </summary>
    public bool TryGetLastLockedClassicCrosswordInCalendarGoingBackwardsForDay(
        CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, DayOfWeek dayOfWeek) =>
        SearchBackwards(
            date, out puzzle, (month, from, out found) => month.TryGetLastUnplayedInMonthWhichIsDay(from, out found, UserData, dayOfWeek));

    public void SaveData()
    {
        foreach (var pack in AllPacksInDatabase) pack.SaveData();
        CalendarCollections.SaveData();
    }

    public void LoadData()
    {
        // Titles and results need a date. These two get it only now, so that the date index keeps the calendar's own classic.
        FirstLaunchClassicPuzzle.DateOfCrossword = FirstLaunchMinipuzzle.DateOfCrossword = UserData.UserInstallDate;
        foreach (var pack in AllPacksInDatabase) pack.LoadData();
        CalendarCollections.LoadData();
    }

    /// <summary>
    /// Walks from the given date towards the past and stops at the first puzzle that the month
    /// search accepts, or at the first month without a pack. Months older than such a gap are not
    /// reached.
    /// </summary>
    private bool SearchBackwards(CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, MonthSearch search)
    {
        // The loop body may never run, and then this null is the result.
        puzzle = null;
        // Stepping back first makes the limit exclusive. From 1 March the search starts in
        // February, so March is not looked at.
        date = date.MoveDateOneDayBefore();
        while (GetMonthlyPackFor(date.Year, date.Month) is { } month && !search(month, date, out puzzle))
        {
            // In an earlier month every day lies before the limit, so the search resumes from its
            // last day: from 14 March it goes on at the end of February.
            date = date.MoveDateOneMonthBeforeToTheEndOfTheMonth();
        }

        return puzzle is not null;
    }
}
