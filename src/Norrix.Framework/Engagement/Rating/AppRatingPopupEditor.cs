namespace Norrix.Framework.Engagement.Rating;

/// <summary>Only shows that a rating would be asked for.</summary>
public sealed class AppRatingPopupEditor : IAppRatingPopup
{
    public void ShowRatingPopup() => EditorUiDialog.Alert(nameof(AppRatingPopupEditor), nameof(ShowRatingPopup), ["OK"], [null]);
}
