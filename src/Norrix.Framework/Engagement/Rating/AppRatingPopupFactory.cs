/*
 * Makes a new popup for the running platform. A platform not listed gets one that does nothing, so
 * the caller always receives an object.
 */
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
