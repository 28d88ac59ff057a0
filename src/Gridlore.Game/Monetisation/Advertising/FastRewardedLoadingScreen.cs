using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>The look of the wait for a video that is fetched on demand. It covers every popup and takes all clicks.</summary>
public static class FastRewardedLoadingScreen
{
    public static SceneObject Build() =>
        Ui.Canvas("Loading video", Layers.AdLoading,
            Ui.Overlay(),
            Ui.Column(Space.M,
                    Ui.Stack(Ui.Ring(Palette.Wash(Palette.Blue), 120, 14).At(Spot.Center), Spinner()).Tall(120),
                    Ui.Label(TextStyle.Strong, "Loading video").Centered())
                .Padded(90, Space.XL).On(Palette.Card, Shape.PopupRadius).At(Spot.Center));

    private static SceneObject Spinner() => Ui.Picture(Art.Named("ads/spinner"), 120).At(Spot.Center).With(new ImageRotator());
}
