/*
 * Does nothing when shown, for platforms that AppRatingPopupFactory has no other popup for.
 */
namespace Norrix.Framework.Engagement.Rating;

/// <summary>Asks nothing.</summary>
public sealed class AppRatingPopupDummy : IAppRatingPopup
{
    public void ShowRatingPopup() { }
}
