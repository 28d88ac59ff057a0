namespace Norrix.Framework.Engagement.Rating;

/// <summary>Chooses the rating popup of the running platform.</summary>
public static class AppRatingPopupFactory
{
    public static IAppRatingPopup CreateImplementation() => Application.Platform switch
    {
        PlatformKind.Editor => new AppRatingPopupEditor(),
        PlatformKind.Android => new AppRatingPopupAndroid(),
        PlatformKind.Ios => new AppRatingPopupIos(),
        _ => new AppRatingPopupDummy(),
    };
}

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

/// <summary>Only shows that a rating would be asked for.</summary>
public sealed class AppRatingPopupEditor : IAppRatingPopup
{
    public void ShowRatingPopup() => EditorUiDialog.Alert(nameof(AppRatingPopupEditor), nameof(ShowRatingPopup), ["OK"], [null]);
}

/// <summary>Asks nothing.</summary>
public sealed class AppRatingPopupDummy : IAppRatingPopup
{
    public void ShowRatingPopup() { }
}
