using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Shows the medium rectangle over the place that a popup keeps free for it.</summary>
public sealed class MrecPositioner : Component
{
    /// <summary>The ad is centred on its pivot.</summary>
    public required SceneObject TargetMrecTransform { private get; init; }

    public required BoolVariable HasBoughtRemoveAds { private get; init; }

    public void PlaceMrecOn()
    {
        if (Ads.UnsafeInstance is not null && !HasBoughtRemoveAds.Value) Ads.Mrec?.Show(TargetMrecTransform, isCanvasOverlay: true);
    }
}
