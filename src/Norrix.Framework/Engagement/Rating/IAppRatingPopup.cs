namespace Norrix.Framework.Engagement.Rating;

/// <summary>A platform's way of asking for a rating.</summary>
public interface IAppRatingPopup
{
    void ShowRatingPopup();
}

/// <summary>A rating popup that tells what the player chose.</summary>
public interface IAppRatingCustomPopup
{
    event Action? Rated;

    event Action? NeverRemind;

    event Action? RemindMeLater;
}
