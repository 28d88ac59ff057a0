using Norrix.Framework.Core.SafeAreas;
using Norrix.Framework.Monetisation.Advertising;

namespace Norrix.Framework.DevTools;

/// <summary>Keeps a developer tool clear of the notches, and of the banner, which is drawn above it.</summary>
public sealed class DebugMenuContentsResizer : Component
{
    private Edges? m_Margins;

    protected override void OnFrame()
    {
        var banner = Ads.UnsafeInstance is { IsFooterVisible: true } ads ? ads.FooterHeightInPixels : 0;
        var (above, below) = Ads.Footer is { IsOnTop: true } ? (banner, 0f) : (0f, banner);
        var scale = SceneObject.WorldScale.Y;
        var margins = new Edges(
            Top: (DeviceNotchUtility.TopNotchHeight + above) / scale,
            Bottom: (DeviceNotchUtility.BottomNotchHeight + below) / scale);
        if (margins == m_Margins) return;

        m_Margins = margins;
        SceneObject.Fill(margins);
    }
}
