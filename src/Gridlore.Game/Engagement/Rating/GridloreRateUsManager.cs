/*
 * Decides when to ask the player for a rating and remembers the answer. OnStart makes the dialog
 * and listens for a rating, LoadData restores the two saved values, and TryShowNativePopup checks
 * both before it opens the dialog. Changes stay in memory until SaveData writes them.
 */
using Norrix.Framework.Engagement.Rating;

namespace Gridlore.Game.Engagement.Rating;

/// <summary>Opens the star dialog at most every three days, and never again once the player has rated.</summary>
public sealed class GridloreRateUsManager : SingletonComponent<GridloreRateUsManager>, IDataPersistable
{
    public const string RATE_US_INFO_SAVE_KEY = "RATE_US_POPUP_SAVE_KEY";

    private const double DaysBetweenPopups = 3;

    private AppRatingPopupAndroid? m_AppRatingPopupAndroid;
    private bool m_HasUserRatedTheApp;
    private CrosswordDate m_LastDatePopupAppeared;

    public required AppTime AppTime { private get; init; }

    /// <summary>
    /// No date at all counts as long enough. Otherwise the gap has to be more than 3 days: 3.0 is
    /// refused, 3.01 passes.
    /// </summary>
    private bool HaveThreeDaysPassed => m_LastDatePopupAppeared.IsNull
        || (AppTime.CurrentDateTime - m_LastDatePopupAppeared.CrosswordDateToDateTime()).TotalDays > DaysBetweenPopups;

    public void TryShowNativePopup()
    {
        if (m_HasUserRatedTheApp || !HaveThreeDaysPassed || m_AppRatingPopupAndroid is null) return;

        // Set whatever the player then does with the dialog, so closing it without rating also
        // starts a new wait.
        m_LastDatePopupAppeared = AppTime.CurrentDate;
        m_AppRatingPopupAndroid.ShowRatingPopup();
    }

    public void SaveData() => Prefs.SetJson(RATE_US_INFO_SAVE_KEY, new RateUsPopupSaveData(m_HasUserRatedTheApp, m_LastDatePopupAppeared));

    /// <summary>A new player counts as asked today, and so is left in peace for the first three days.</summary>
    public void LoadData() => (m_HasUserRatedTheApp, m_LastDatePopupAppeared) =
        SafeRead.Entry<RateUsPopupSaveData>(RATE_US_INFO_SAVE_KEY,
            data => data.LastDatePopupAppeared.IsNull || data.LastDatePopupAppeared.IsRealDate())
            .Or(new RateUsPopupSaveData(false, AppTime.CurrentDate));

    protected override void OnStart()
    {
        m_AppRatingPopupAndroid = new AppRatingPopupAndroid();
        m_AppRatingPopupAndroid.Rated += () => m_HasUserRatedTheApp = true;
    }

    private sealed record RateUsPopupSaveData(bool HasUserRatedTheApp, CrosswordDate LastDatePopupAppeared);
}
