namespace Gridlore.Game.Meta.Journey;

/// <summary>Holds the one live journey. Loading and a new week replace the record, so never keep it.</summary>
public sealed class JourneyDataVariable
{
    private static readonly TimeSpan s_Week = TimeSpan.FromDays(7);

    public required AppTime AppTime { private get; init; }

    public CurrentJourneyData CurrentJourneyData { get; set; } = new() { SaturdayOfLatestJourney = new(DateTime.UnixEpoch) };

    public TimeSpan RemainingTimeSpanForJourney => SaturdayOfLatestJourney - AppTime.CurrentDateTime + s_Week;

    /// <summary>
    /// Whether the journey's week has not begun by the clock: a clock set ahead made it, and it would otherwise stand, with a timer
    /// longer than a week, for as long as the clock was wrong. One that the player has begun waits for a clock that was set back since,
    /// unless the clock lies far from its week: then it waits aside (see <see cref="AppTime.TakeBackOrKeepAside"/>).
    /// </summary>
    public bool IsFromAClockSetWrong =>
        AppTime.IsAhead(CurrentJourneyData.SaturdayOfLatestJourney)
        && (!CurrentJourneyData.IsBegun || AppTime.IsFarFrom(CurrentJourneyData.SaturdayOfLatestJourney));

    private DateTime SaturdayOfLatestJourney => CurrentJourneyData.SaturdayOfLatestJourney.CrosswordDateToDateTime();

    public bool CheckJourneyStopIsForTreasure(int index, out int chestIndex, out bool chestLocked)
    {
        var chest = CurrentJourneyData.ChestAt(index);
        (chestIndex, chestLocked) = (chest ?? 0, index >= CurrentJourneyData.JourneyStopsCompleted);
        return chest is not null;
    }

    /// <summary>The home looks ahead; elsewhere a chest that was just won still counts as the next.</summary>
    public int GetSpriteIndexOfNextChest(bool fromHomeView)
    {
        var earliest = CurrentJourneyData.JourneyStopsCompleted - (fromHomeView ? 0 : 1);
        var chest = Array.FindIndex(CurrentJourneyData.JourneyStopsWithTreasure, stop => stop >= earliest);
        return chest < 0 ? CurrentJourneyData.LastChest : chest;
    }
}
