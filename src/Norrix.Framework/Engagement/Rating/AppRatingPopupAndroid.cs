/*
 * Opens the star dialog through AndroidAppRating and turns its answers into events. Pressing the
 * rate button with at least one star raises Rated first, then opens the store for four or five
 * stars, or a feedback request and an email for fewer.
 */
namespace Norrix.Framework.Engagement.Rating;

/// <summary>The star dialog. It sends a pleased player to the store, and asks any other for feedback.</summary>
public sealed class AppRatingPopupAndroid : IAppRatingPopup, IAppRatingCustomPopup
{
    private const int FewestStarsForTheStore = 4;

    /// <summary>
    /// Follows the stars as they are touched, for the subject of the feedback email.
    /// </summary>
    private int m_SelectedStars;

    /// <summary>Raised for any number of stars.</summary>
    public event Action? Rated;

    public event Action? NeverRemind;

    public event Action? RemindMeLater;

    /// <summary>
    /// The two events are passed as they stand at this moment, so handlers added while the dialog
    /// is open are not called. AppRatingModule subscribes before it shows anything.
    /// </summary>
    public void ShowRatingPopup() => AndroidAppRating.ShowRatingDialog(
        title: $"Enjoying {Application.ProductName}?",
        message: "Select 5 stars and touch 'Rate It Now'\nHelp us improve it. Thank you!",
        rateNowButton: "RATE IT NOW",
        noThanksButton: "NO, THANKS",
        laterButton: "LATER",
        onStars: stars => m_SelectedStars = stars,
        onRate: PopupOnStarsRateNow,
        onNotThanks: NeverRemind,
        onLater: RemindMeLater);

    private void PopupOnStarsRateNow(int stars)
    {
        // Without a star Rated is not raised, and the dialog opens again after the notice.
        if (stars == 0)
        {
            NativePopups.Notify("", "Please touch the star to rate", "OK", ShowRatingPopup);
            return;
        }

        Rated?.Invoke();
        if (stars >= FewestStarsForTheStore) NativeAndroid.OpenStore();
        else NativePopups.Notify("", "Please help us improve the game! What do you think we could do better?", "OK", OpenFeedbackEmail);
    }

    private void OpenFeedbackEmail() =>
        Native.OpenNativeEmailComposer($"Feedback {Application.ProductName} Android v{Application.Version} ({m_SelectedStars} stars)",
            Native.GetEmailBody());
}
