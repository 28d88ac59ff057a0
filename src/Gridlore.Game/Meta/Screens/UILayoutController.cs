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

    protected static Wait UntilBannerComes => Wait.Until(() => IsBannerAtBottom);

    /// <summary>
    /// Whether a banner has been seen below the menus in this launch. Until one has, a tablet keeps no room for it, which would
    /// only be a blank band; once one has, the room stays, so that the menus do not jump whenever a popup hides the banner.
    /// </summary>
    protected bool HasBannerCome => m_HasBannerCome |= IsBannerAtBottom;

    /// <summary>Screen pixels to one layout unit.</summary>
    protected float CanvasScale => SceneObject.WorldScale.Y;

    private static bool IsBannerAtBottom => Ads.UnsafeInstance is not null && Ads.Footer is { IsOnScreen: true, IsOnTop: false };

    public abstract void LayoutUI();
}
