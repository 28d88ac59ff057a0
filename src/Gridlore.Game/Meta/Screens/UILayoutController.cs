using Gridlore.Game.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Screens;

/// <summary>Fits one screen to the device.</summary>
public abstract class UILayoutController : Component
{
    private const float UnmeasuredBannerHeight = 200;

    protected static bool IsPhone => LayoutUtils.IsPhone;
    protected static bool IsLongPhone => LayoutUtils.IsLongPhone;
    protected static bool IsFatTablet => LayoutUtils.IsFatTablet;

    /// <summary>The footer banner's height in screen pixels.</summary>
    protected static float BannerHeight =>
        GridloreBannerController.HasInstance ? GridloreBannerController.Instance.BannerHeight : UnmeasuredBannerHeight;

    protected static Wait UntilFooterExists => Wait.Until(() => Ads.UnsafeInstance is not null && Ads.Footer is not null);

    /// <summary>Screen pixels to one layout unit.</summary>
    protected float CanvasScale => SceneObject.WorldScale.Y;

    public abstract void LayoutUI();
}
