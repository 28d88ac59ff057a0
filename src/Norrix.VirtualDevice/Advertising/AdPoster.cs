/*
 * Draws a house ad over the whole screen from one app's icon, name, pitch and colour. It only
 * reports what the player does: a tap on the backdrop raises Clicked, while the cross or the back
 * key sets IsOver. HouseFullScreenAd listens to the one, waits for the other and then destroys the
 * scene object, so the poster stays up until its owner acts.
 */
namespace Norrix.VirtualDevice.Advertising;

/// <summary>An app's picture over the whole screen. It takes all input; its cross and the back key close it.</summary>
internal class AdPoster(SiblingApp app) : View
{
    private const int SortOrder = -10;

    public event Action? Clicked;

    public bool IsOver { get; protected set; }

    protected SceneObject Halo { get; } = Artwork.Halo(app, 600);
    protected Label Name { get; } = Ui.Label(TextStyle.Display, app.Name).Centered();
    protected Label Pitch { get; } = Ui.Label(TextStyle.Heading, app.Pitch).InWeight(FontWeight.Regular).Colored(Palette.Muted).Centered();

    protected override SceneObject Build() =>
        Ui.Canvas("", SortOrder,
            Ui.Box(Palette.Wash(app.Color)).With(new Button().OnClick(() => Clicked?.Invoke())),
            Ui.Stack(
                Ui.Column(Space.S, Halo, Ui.Gap(Space.M), Name, Pitch).Wide(Shape.PopupWidth).At(Spot.Center, y: Space.L),
                Artwork.AdMark().Also(it => it.Scale = new Vector2(1.25f)).At(Spot.TopLeft, Space.L, -70),
                Ui.Tappable(Ui.Stack(Ui.Glyph(Icon.Close, 60, Palette.Ink)).Sized(112).On(Palette.Card, Image.Round))
                    .Named("Close ad").At(Spot.TopRight, -Space.L, -Space.L).OnClick(() => IsOver = true),
                Footer().At(Spot.Bottom, y: 90)).InsideSafeArea()).With(new Modal());

    protected virtual SceneObject Footer() => Ui.Label(TextStyle.Note, $"From the makers of {Application.ProductName}").Centered();

    /// <summary>
    /// The operator does not short-circuit, so the back key's press is taken even when the cross
    /// has already set IsOver, and IsOver stays true on later frames without a press.
    /// </summary>
    protected override void OnFrame() => IsOver |= Stage.Input.TakePress(Key.Back);
}
