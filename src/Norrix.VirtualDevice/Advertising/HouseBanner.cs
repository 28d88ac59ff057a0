/*
 * Gives HouseAdView the banner's size, first spot and artwork; the base class scales and places
 * them.
 */
namespace Norrix.VirtualDevice.Advertising;

/// <summary>A strip across the screen, taller on a tablet.</summary>
internal sealed class HouseBanner(HouseAds network, string adUnitId) : HouseAdView(network, "banner", adUnitId, revenueInMicros: 300)
{
    private const float WidestPhoneInDp = 600;

    public override float WidthInPixels => Screen.SafeArea.Width;
    /// <summary>
    /// Dividing by the density turns pixels into dp. A screen 1080 pixels wide at density 3 is 360
    /// dp, so the banner is 50 dp or 150 pixels high; 1600 pixels at density 2 is 800 dp, which
    /// gives 90 dp or 180 pixels.
    /// </summary>
    public override float HeightInPixels => (Screen.Width / Screen.Density > WidestPhoneInDp ? 90 : 50) * Screen.Density;

    protected override float ArtworkHeight => 150;
    protected override Vector2 FirstSpot => Spot.Bottom;

    protected override SceneObject Draw(SiblingApp app) =>
        Ui.Row(Space.M,
                Ui.Picture(app.Icon, 104),
                Ui.Column(Space.None,
                    Ui.Label(TextStyle.Strong, app.Name).InSize(40).OneLine(),
                    Ui.Label(TextStyle.Caption, app.Pitch).InWeight(FontWeight.Regular).OneLine()).Grow(),
                Artwork.AdMark().At(Spot.TopRight, -12, -12))
            .Padded(Space.M, 0).On(Palette.Wash(app.Color));
}
