namespace Norrix.Framework.Engagement.Rating;

/// <summary>Asks for a rating once enough has happened.</summary>
public interface IAppRating
{
    void Initialize();

    void RegisterEventAndTryToShowPopup();
}

/// <summary>The rating module's insides, for its debug page.</summary>
public interface IAppRatingDebug : IAppRating
{
    AppRatingModule.StoredData? GetData();

    void SetData(AppRatingModule.StoredData data);

    void CustomPopupOnRated();

    void PopupOnRemindMeLater();

    void PopupOnNeverRemind();

    void SaveData();

    AppRatingModule.StoredData LoadData();

    bool HasReachedMinLaunches();

    bool HasReachedMinEvents();

    bool HasReachedMinDays();

    bool HasReachedReminderDay();
}
