/*
 * Turns launches, rounds and playtime into lifetime counts in m_Data, and answers the figures that
 * rules are checked against. Counting goes through IncreaseEventInternal, which adds to the count,
 * saves the record and then checks the rules unless told not to. The ad figures come from
 * m_DataProvider instead, and are zero until Initialize has set it.
 */
namespace Norrix.Framework.Services.CustomEvents;

public sealed partial class CustomEventLib : ICustomEventLib, ICustomEventLibDebug, ICustomEventLibIosMig
{
    public int NumDaysSinceInstallation => m_Data.DaysSinceInstallation();
    public long TotalDailySessions => m_Data.CountOf(CustomEventTrigger.DailySession);
    public long TotalMinutesPlayed => m_Data.MinutesPlayed();
    public long NumSessionsPlayedSinceInstallation => m_Data.CountOf(CustomEventTrigger.StartSession);
    public long TotalStartGame => m_Data.CountOf(CustomEventTrigger.StartGame);
    public long TotalEndGame => m_Data.CountOf(CustomEventTrigger.EndGame);
    public float InterstitialRatio => m_DataProvider?.InterstitialRatio ?? 0;
    public float AllAdsRatio => m_DataProvider?.AllAdsRatio ?? 0;
    public long CumulativeLtv => m_DataProvider?.CumulativeLtv ?? 0;

    /// <summary>
    /// Skips the check of the rules, which CheckLoop makes at its own interval.
    /// </summary>
    public void IncreasePlaytime(int seconds) => IncreaseEventInternal(CustomEventTrigger.SecondsPlayed, seconds, checkEvents: false);

    public void IncreaseEventDebug(CustomEventTrigger eventType, int amount, bool checkEvents) =>
        IncreaseEventInternal(eventType, amount, checkEvents);

    /// <summary>Does nothing: games used to count through it, and the event hub now does that for them.</summary>
    public void IncreaseEvent(CustomEventTrigger eventType, int amount, bool checkEvents) { }

    /// <summary>
    /// Explicit, so that a caller holding this interface really counts, while the public method of
    /// the same name does nothing.
    /// </summary>
    void ICustomEventLibIosMig.IncreaseEvent(CustomEventTrigger eventType, int amount, bool checkEvents) =>
        IncreaseEventInternal(eventType, amount, checkEvents);

    private void OnGameStarted() => IncreaseEventInternal(CustomEventTrigger.StartGame);

    private void OnGameRoundFinished() => IncreaseEventInternal(CustomEventTrigger.EndGame);

    /// <summary>Days begin at midnight UTC.</summary>
    private void RegisterStartSession()
    {
        // A new record starts with one day counted and the present time as its stamp, so a first
        // launch adds no second day. Launches at 23:50 and 00:10 UTC count as two days.
        var now = Clock.UtcNow;
        if (now.Date != m_Data.DailySessionTimeStamp.Date)
        {
            // Set before the increase, whose save then stores the stamp together with the count.
            m_Data.DailySessionTimeStamp = now;
            IncreaseEventInternal(CustomEventTrigger.DailySession);
        }

        IncreaseEventInternal(CustomEventTrigger.StartSession);
    }

    private void IncreaseEventInternal(CustomEventTrigger eventType, int amount = 1, bool checkEvents = true)
    {
        m_Data.Add(eventType, amount);
        Save();
        if (checkEvents) CheckTriggers();
    }
}
