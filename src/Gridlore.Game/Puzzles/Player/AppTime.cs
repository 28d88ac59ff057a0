namespace Gridlore.Game.Puzzles.Player;

/// <summary>The game's clock: the device's local time as of this frame.</summary>
public sealed class AppTime : IDataPersistable
{
    public const string SAVE_KEY = "APP_TIME_SAVE_KEY";

    /// <summary>
    /// How many days a saved day may lie from today, either way, and still be taken as a day of this clock. A day further ahead can
    /// only have been saved by a clock set wrong, then or now, and would hold what waits for it up for as long; the clock of a day
    /// further back may be wrong too. A month: as long as the streak and the journey wait for a clock that was set back.
    /// </summary>
    public const int DaysOffForAWrongClock = 30;

    /// <summary>Beside a record's key: the records that a clock far from their days replaced, oldest first.</summary>
    public const string KeptAsideSuffix = ".kept-aside";

    /// <summary>A player who moves the clock back and forth across years keeps the records of the last few of them.</summary>
    public const int MostKeptAside = 4;

    public required GridloreGameEvent DayChanged { private get; init; }

    /// <summary>Whether the game was last saved on an earlier day than that of this launch.</summary>
    public bool DayPassedSinceLastLaunch { get; set; }

    /// <summary>In whole seconds.</summary>
    public DateTime CurrentDateTime { get; private set; }

    public int CurrentDay => CurrentDateTime.Day;
    public int CurrentMonth => CurrentDateTime.Month;
    public int CurrentYear => CurrentDateTime.Year;
    public int CurrentHour => CurrentDateTime.Hour;
    public CrosswordDate CurrentDate => new(CurrentDateTime);
    public TimeSpan TimeUntilTomorrow => CurrentDateTime.Date.AddDays(1) - CurrentDateTime;

    public void Initialize() => ReadClock();

    public void Tick()
    {
        var dayBefore = CurrentDateTime.Date;
        ReadClock();
        if (CurrentDateTime.Date != dayBefore) DayChanged.Raise();
    }

    /// <summary>Whether a day lies more than a number of whole days back. One that is no real date does.</summary>
    public bool IsOlderThan(CrosswordDate date, int days) => !date.IsRealDate() || date.DaysUntil(CurrentDate) > days;

    /// <summary>Whether a saved day lies after today: the clock was set back since, or was set ahead when it was saved.</summary>
    public bool IsAhead(CrosswordDate date) => date.IsRealDate() && CurrentDate.IsBeforeDate(date);

    /// <summary>Whether a saved day lies so far ahead that only a clock set wrong explains it, now or when it was saved.</summary>
    public bool IsFarAhead(CrosswordDate date) => date.IsRealDate() && CurrentDate.DaysUntil(date) > DaysOffForAWrongClock;

    /// <summary>
    /// Whether the clock lies so far from a saved day, either way, that the record of that day is kept aside rather than replaced:
    /// a clock set wrong, now or when it was saved, would otherwise cost the player what the record holds.
    /// </summary>
    public bool IsFarFrom(CrosswordDate date) => date.IsRealDate() && Math.Abs(CurrentDate.DaysUntil(date)) > DaysOffForAWrongClock;

    private bool IsNear(CrosswordDate date) => date.IsRealDate() && !IsFarFrom(date);

    /// <summary>
    /// Settles a record against the clock, at each launch and change of date. A record whose day the clock lies far from is kept aside
    /// under its key plus <see cref="KeptAsideSuffix"/>, if it holds anything of the player's. It then gives way, as does one of no
    /// day, and one that holds nothing of the player's and began on a day that has not come: the clock is back before the day that
    /// replaced what waits aside (see <see cref="KeepAside"/>). In the place of one that gives way, the copy kept there whose day lies
    /// nearest the clock, if near, comes back, saved under the key in the same flush, so that a launch cut short loses neither. A copy
    /// of a record that stands, which a launch kept aside and then ended before saving, is dropped, or it could later come back in the
    /// place of what the player did since.
    /// </summary>
    /// <param name="startOf">The first day of a record: the day on which it replaced the one before.</param>
    /// <param name="putBack">Saves the record taken back, for one whose parts are saved apart; by default it goes under the key.</param>
    /// <returns>The record taken back, or null: then one far from the clock is replaced as for any day this far off.</returns>
    public T? TakeBackOrKeepAside<T>(
        string key, T record, Func<T, CrosswordDate> dayOf, Func<T, CrosswordDate> startOf, bool isWorthKeeping, Func<T, bool> isSound,
        Action<T>? putBack = null)
        where T : class
    {
        if (!Prefs.Has(key + KeptAsideSuffix) && !IsFarFrom(dayOf(record))) return null;

        var day = dayOf(record);
        var isFar = IsFarFrom(day);
        var givesWay = isFar || !day.IsRealDate() || (!isWorthKeeping && IsAhead(startOf(record)));
        List<T> kept = [.. KeptAside(key, isSound)];
        var text = Json.Write(record);
        var copies = kept.RemoveAll(other => Json.Write(other) == text);
        if (!givesWay && copies == 0) return null;

        var back = givesWay ? kept.Where(other => IsNear(dayOf(other))).MinBy(other => Math.Abs(CurrentDate.DaysUntil(dayOf(other)))) : null;
        if (back is not null) kept.Remove(back);
        if (isFar && isWorthKeeping) kept.Add(record);
        SetKeptAside(key, kept);
        if (back is not null) (putBack ?? (it => Prefs.SetJson(key, it)))(back);
        return back;
    }

    /// <summary>
    /// Keeps aside a record that the clock's day replaces, for any day ahead: the clock may be wrong, and a later launch that finds it
    /// before the day of the record in its place takes this one back (see <see cref="TakeBackOrKeepAside"/>). Only a record that holds
    /// something of the player's is worth the place.
    /// </summary>
    public void KeepAside<T>(string key, T record, Func<T, bool> isSound)
        where T : class
    {
        List<T> kept = [.. KeptAside(key, isSound)];
        var text = Json.Write(record);
        if (kept.Exists(other => Json.Write(other) == text)) return;

        kept.Add(record);
        SetKeptAside(key, kept);
    }

    /// <summary>The records kept aside under a key, oldest first.</summary>
    public IReadOnlyList<T> KeptAside<T>(string key, Func<T, bool> isSound) =>
        SafeRead.Entry<List<T>>(key + KeptAsideSuffix, list => list.All(kept => kept is not null && isSound(kept))).Or([]);

    /// <summary>Saves the records kept aside under a key, oldest first; beyond the few kept, the oldest give way.</summary>
    public void SetKeptAside<T>(string key, List<T> kept)
    {
        if (kept.Count > MostKeptAside) kept.RemoveRange(0, kept.Count - MostKeptAside);
        if (kept.Count == 0) Prefs.Delete(key + KeptAsideSuffix);
        else Prefs.SetJson(key + KeptAsideSuffix, kept);
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, CurrentDate);

    public void LoadData() =>
        DayPassedSinceLastLaunch = SafeRead.Entry<CrosswordDate>(SAVE_KEY, date => date.IsRealDate()) is { IsFound: true } saved
            && saved.Value.IsBeforeDate(CurrentDate);

    private void ReadClock()
    {
        var now = Clock.Now;
        CurrentDateTime = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
    }
}
