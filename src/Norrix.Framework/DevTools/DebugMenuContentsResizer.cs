using Norrix.Framework.Core.SafeAreas;
using Norrix.Framework.Monetisation.Advertising;

namespace Norrix.Framework.DevTools;

/// <summary>Keeps the debug menu's contents clear of the notches, and of the banner, which is drawn above the menu.</summary>
public sealed class DebugMenuContentsResizer : Component
{
    private float? m_BannerHeight;

    protected override void OnFrame()
    {
        var bannerHeight = Ads.UnsafeInstance is { IsFooterVisible: true } ads ? ads.FooterHeightInPixels : 0;
        if (bannerHeight == m_BannerHeight) return;

        m_BannerHeight = bannerHeight;
        var scale = SceneObject.WorldScale.Y;
        var (top, bottom) = (DeviceNotchUtility.TopNotchHeight, DeviceNotchUtility.BottomNotchHeight + bannerHeight);
        SceneObject.Fill(new Edges(Top: top / scale, Bottom: bottom / scale));
    }
}
