namespace Norrix.Framework.Engagement.Rating;

/// <summary>The store's own prompt. It never says what came of it, so each one counts as "later".</summary>
public sealed class AppRatingPopupIos : IAppRatingPopup, IAppRatingCustomPopup
{
    public event Action? Rated { add { } remove { } }

    public event Action? NeverRemind { add { } remove { } }

    public event Action? RemindMeLater;

    public void ShowRatingPopup()
    {
        NativeIos.RequestStoreReview();
        RemindMeLater?.Invoke();
    }
}
