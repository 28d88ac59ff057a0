using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The medium rectangle, which the game can place anywhere.</summary>
public sealed class MrecAd(IMrecUnit unit) : ABannerAd(unit, "mrec")
{
    public override QzAdType AdType => QzAdType.MediumRect;

    /// <summary>Centres the ad on the placeholder's pivot. Every canvas is laid out in screen pixels, overlay or not.</summary>
    public bool Show(SceneObject placeholder, bool isCanvasOverlay) =>
        Show((int)placeholder.WorldPosition.X, (int)placeholder.WorldPosition.Y, true);

    public bool Show(Vector2 offset, bool pivotOnTopLeft) => Show((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y), pivotOnTopLeft);

    /// <summary>Shows the ad at a point in pixels from the bottom left: with the flag its centre, otherwise its top left corner.</summary>
    public bool Show(int x, int y, bool shouldTransposePivotToTopLeft)
    {
        if (!unit.IsLoaded) return false;

        unit.SetPosition(x, Screen.Height - y, shouldTransposePivotToTopLeft);
        return Show();
    }
}
