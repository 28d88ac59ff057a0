namespace Gridlore.Game.Puzzles.Player;

/// <summary>The game's clock: the device's local time as of this frame.</summary>
public sealed class AppTime : IDataPersistable
{
    public const string SAVE_KEY = "APP_TIME_SAVE_KEY";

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

    /// <summary>Whether a saved day lies more than a number of whole days ahead, so far that only a clock set wrong can have saved it.</summary>
    public bool IsFurtherAheadThan(CrosswordDate date, int days) => date.IsRealDate() && CurrentDate.DaysUntil(date) > days;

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
