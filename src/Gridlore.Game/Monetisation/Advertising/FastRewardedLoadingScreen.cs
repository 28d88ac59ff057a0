using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Covers the wait for a video that is fetched on demand. It takes the keys too, so the player stays where the reward is due.</summary>
public sealed class FastRewardedLoadingScreen : View, IKeyReceiver
{
    private const float SpinnerSize = 120;

    public bool Receive(KeyPress press) => true;

    protected override SceneObject Build() =>
        Ui.DialogCanvas("", Layers.AdLoading,
            Ui.Overlay().ReachingPastSafeArea(),
            Ui.Column(Space.M, Spinner(), Ui.Label(TextStyle.Strong, "Loading video").Centered())
                .Padded(90, Space.XL).On(Palette.Card, Shape.PopupRadius).At(Spot.Center));

    protected override void OnEnabled() => Stage.Input.Selection = SceneObject;

    private static SceneObject Spinner() =>
        Ui.Stack(
            Ui.Ring(Palette.Wash(Palette.Blue), SpinnerSize, thickness: 14),
            Ui.Picture(Art.Named("ads/spinner"), SpinnerSize).With(new ImageRotator())).Tall(SpinnerSize);
}
