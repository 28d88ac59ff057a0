/*
 * Lays out the top bar's scene: the coins button on the left, the product's name in the centre,
 * and the crown, share and settings buttons in a row on the right. Each group goes through
 * OnBaseline, and the taps lead to the methods in the other half of the class.
 */
namespace Gridlore.Game.Meta.Navigation;

public sealed partial class TopBarController
{
    /// <summary>Where the elements stand above the bar's lower edge when a notch takes its upper part.</summary>
    private const float Baseline = 76;

    private readonly Label m_CoinsAmount = Ui.Label(TextStyle.Strong).OneLine();

    /// <summary>Where flying coins land.</summary>
    public Image CoinIcon { get; } = Ui.Picture(Art.Coin);

    public IReadOnlyList<SceneObject> Elements => SceneObject.Children;

    protected override SceneObject Build() =>
        Ui.Stack(
            OnBaseline(Ui.CoinsButton(CoinIcon, m_CoinsAmount).OnClick(GoToStore), Spot.Left, Space.L),
            OnBaseline(Ui.Label(TextStyle.Title, Application.ProductName).OneLine().With(new SavingNoticeSpot()), Spot.Center),
            OnBaseline(
                Ui.Row(Space.None,
                    VipButton,
                    Ui.IconButton("Share", Icon.ShareVariant).OnClick(OpenSharePopup),
                    Ui.IconButton("Settings", Icon.Cog).OnClick(OpenSettings)),
                Spot.Right, -Space.S));

    /// <summary>
    /// Anchors to the bar's lower edge, while the pivot keeps the given side, so x counts from that
    /// side: positive moves inwards on the left, negative on the right.
    /// </summary>
    private static SceneObject OnBaseline(SceneObject element, Vector2 side, float x = 0) =>
        element.At(side with { Y = 0 }, x, Baseline).Also(it => it.Pivot = side);
}
