/*
 * Gives HouseAdView a rectangle of fixed dp size, whatever the screen's width, with an app's halo,
 * name and pitch as its artwork.
 */
using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>The medium rectangle.</summary>
internal sealed class HouseRectangle(HouseAds network, string adUnitId) : HouseAdView(network, "rectangle", adUnitId, revenueInMicros: 900)
{
    public override float WidthInPixels => IAdView.RectangleWidthInDp * Screen.Density;
    public override float HeightInPixels => IAdView.RectangleHeightInDp * Screen.Density;

    /// <summary>
    /// HouseAdView divides the pixel height by this to get the scale. At 375 pixels the scale is
    /// 0.5, so the artwork is laid out at twice the ad's pixel width and then halved, which keeps
    /// the font and halo sizes below in proportion.
    /// </summary>
    protected override float ArtworkHeight => 750;
    protected override Vector2 FirstSpot => Spot.TopLeft;

    protected override SceneObject Draw(SiblingApp app) =>
        Ui.Stack(
                Ui.Column(Space.XS,
                    Artwork.Halo(app, 400),
                    Ui.Gap(Space.S),
                    Ui.Label(TextStyle.Title, app.Name).InSize(68).Centered(),
                    Ui.Label(TextStyle.Body, app.Pitch).Colored(Palette.Muted).Centered()).Padded(Space.L).Packed(Spot.Center),
                Artwork.AdMark().At(Spot.TopRight, -Space.M, -Space.M))
            .On(Palette.Wash(app.Color), Shape.CardRadius);
}
