/*
 * Holds one CalendarPack for each weekday, keyed by the day. LoadData has to run first: it fills
 * the dictionary from the save, adds the missing days and joins each pack to the database.
 * Initialize then sets icons and colours, which are not saved and so must be set again after each
 * load.
 */
namespace Gridlore.Game.Puzzles;

/// <summary>The seven weekday collections, which are saved together.</summary>
public sealed class CalendarCollections : IDataPersistable
{
    public const string SaveKey = "CALENDAR_COLLECTIONS";

    private Dictionary<DayOfWeek, CalendarPack> m_DayToPackForCollection = [];

    /// <summary>The icon and colour of each weekday.</summary>
    public required UIDailiesSpritesAndColors Weekdays { private get; init; }

    public required UserData UserData { private get; init; }
    public required Func<GridloreDatabase> Database { private get; init; }

    public IPack GetCalendarCollectionForDay(DayOfWeek day) => m_DayToPackForCollection[day];

    public IPack? FindById(string id) => m_DayToPackForCollection.Values.FirstOrDefault(pack => pack.PackID == id);

    public void Initialize()
    {
        foreach (var (day, pack) in m_DayToPackForCollection)
        {
            (pack.PackSprite, pack.PackColor) = (Weekdays.GetImageForDay(day), Weekdays.GetDailyImageColor(day));
        }
    }

    public void SaveData() => Prefs.SetJson(SaveKey, m_DayToPackForCollection);

    public void LoadData()
    {
        m_DayToPackForCollection = SafeRead.Entry<Dictionary<DayOfWeek, CalendarPack>>(SaveKey, packs => packs.All(IsSound)).Or([]);
        foreach (var day in Enum.GetValues<DayOfWeek>())
        {
            // Keeps a saved pack and creates only a missing one, so a save with three days still
            // ends up with seven.
            m_DayToPackForCollection.TryAdd(day, new CalendarPack(day));
            m_DayToPackForCollection[day].Join(Database());
        }

        if (UserData.LastInstallVersion != UserData.FirstSaveVersion) return;

        foreach (var puzzle in m_DayToPackForCollection.Values.SelectMany(pack => pack.Puzzles)) UserData.UnlockDate(puzzle.DateOfCrossword);
    }

    /// <summary>
    /// Refuses an undefined day, a null pack, a negative index or a pack filed under another day.
    /// An index that is too large passes, since GoToLatestAvailableInPack starts such a pack from
    /// 0.
    /// </summary>
    private static bool IsSound(KeyValuePair<DayOfWeek, CalendarPack> entry) =>
        Enum.IsDefined(entry.Key) && entry.Value is { CurrentInProgressCrosswordIndex: >= 0 } pack && pack.DayOfWeek == entry.Key;
}
