namespace Norrix.Framework.Engagement.Rating;

/// <summary>The calls into the plug-in that draws the star dialog.</summary>
public static class AndroidAppRating
{
    public const string JavaClassName = "com.norrix.AppRating";
    public const string ButtonRateNowId = "RateNow";
    public const string ButtonNoThanksId = "NoThanks";
    public const string ButtonLaterId = "Later";
    public const string ButtonStarsId = "Stars";

    public static void ShowRatingDialog(
        string title, string message, string rateNowButton, string noThanksButton, string laterButton,
        Action<int>? onStars, Action<int>? onRate, Action? onNotThanks, Action? onLater)
    {
        Native.Bridge.CallStatic(JavaClassName, nameof(ShowRatingDialog), title, message,
            ButtonRateNowId, rateNowButton, ButtonNoThanksId, noThanksButton, ButtonLaterId, laterButton, ButtonStarsId, (Action<string>)Dispatch);

        // The answer comes from outside the app: one that makes no sense is an error in the log, and nothing happens.
        void Dispatch(string json)
        {
            if (SafeRead.Text<RatingDialogCloseInfo>("The star dialog's answer", json).Value is not { } answer) return;

            switch (answer.ButtonId)
            {
                case ButtonStarsId: onStars?.Invoke(answer.Stars); break;
                case ButtonRateNowId: onRate?.Invoke(answer.Stars); break;
                case ButtonNoThanksId: onNotThanks?.Invoke(); break;
                case ButtonLaterId: onLater?.Invoke(); break;
                default: Logger.ForceLogError($"Unknown button has been pressed: {answer.ButtonId}"); break;
            }
        }
    }

    public static void CloseRatingDialog() => Native.Bridge.CallStatic(JavaClassName, nameof(CloseRatingDialog));

    /// <summary>One answer of the dialog.</summary>
    public sealed record RatingDialogCloseInfo(string? ButtonId, int Stars);
}
