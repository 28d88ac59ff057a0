using Gridlore.Game.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Screens;

/// <summary>Fits one screen to the device.</summary>
public abstract class UILayoutController : Component
{
    private const float UnmeasuredBannerHeight = 200;

    private bool m_HasBannerCome;

    protected static bool IsPhone => LayoutUtils.IsPhone;
    protected static bool IsLongPhone => LayoutUtils.IsLongPhone;
    protected static bool IsFatTablet => LayoutUtils.IsFatTablet;

    /// <summary>The footer banner's height in screen pixels.</summary>
    protected static float BannerHeight =>
        GridloreBannerController.HasInstance ? GridloreBannerController.Instance.BannerHeight : UnmeasuredBannerHeight;

    protected static Wait UntilFooterExists => Wait.Until(() => Ads.UnsafeInstance is not null && Ads.Footer is not null);

    protected static Wait UntilBannerComes => Wait.Until(() => IsBannerLoaded);

    /// <summary>
    /// Whether a banner has filled the footer in this launch. Until one has, a tablet keeps no room for it, which would only
    /// be a blank band; once one has, the room stays, as the banner keeps its last ad when a refresh fails.
    /// </summary>
    protected bool HasBannerCome => m_HasBannerCome |= IsBannerLoaded;

    private static bool IsBannerLoaded => Ads.UnsafeInstance is not null && Ads.Footer is { IsAvailable: true };

    /// <summary>Screen pixels to one layout unit.</summary>
    protected float CanvasScale => SceneObject.WorldScale.Y;

    /// <summary>The covered part of the screen, in layout units.</summary>
    protected float Notch => LayoutUtils.GetTopNotch(CanvasScale);

    public abstract void LayoutUI();
}
