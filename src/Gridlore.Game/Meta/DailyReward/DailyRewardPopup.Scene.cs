/*
 * Builds the daily gift card and holds the measures and parts that the animations work on.
 * BuildContent creates the labels, glow and card, wires the buttons and ties each fading part to
 * its alpha group. Positions count from the middle of the top edge, with y negative downwards.
 * LineUp is the one place that sets out closed chests in a row, both for the first choice and for
 * the offer of a second.
 */
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.DailyReward;

public sealed partial class DailyRewardPopup
{
    private const float FirstBackgroundHeight = 800;
    /// <summary>
    /// Room for the open chest: centred 815 down and 230 * 1.7 = 391 high, it reaches to about
    /// 1010, beyond the first height of 800.
    /// </summary>
    private const float RestPopupHeight = 1160;
    private const float BannerHeight = 170;
    private const float ChestRowY = -570;
    /// <summary>
    /// From centre to centre; chests 230 wide are left 40 apart.
    /// </summary>
    private const float ChestPitch = 270;
    private const float GlowSize = 620;

    // From the middle of the card's top edge, which everything but the buttons hangs from.
    private static readonly Vector2 s_OpenChestPlace = new(0, -815);
    private static readonly Vector2 s_AmountPlace = new(0, -440);

    /// <summary>
    /// The index is also the chest's grade, and it is what a tap passes to MoveToNextStateOnClick.
    /// </summary>
    private readonly DailyChest[] m_Chests = [new(0), new(1), new(2)];
    private readonly DisableButtonInteractionWhenRewardedIsNotReady m_VideoButtonMark = new() { Enabled = false };
    private readonly AlphaGroup m_ComeBackTomorrowThreeChestsImage = new();
    private readonly AlphaGroup m_UnlockMoreCanvasGroup = new();
    private readonly AlphaGroup m_PopupCloseCanvasGroup = new();

    private SceneObject m_PopupBackgroundRect = null!;
    private Label m_PopupMainText = null!;
    private Label m_CoinAmountText = null!;
    private SceneObject m_GlowEffect = null!;

    protected override SceneObject BuildContent()
    {
        // Each pass has its own index variable, so each handler keeps the number of its chest.
        foreach (var (index, chest) in m_Chests.Index()) chest.CenteredAt(Spot.Top).Button.OnClick(() => MoveToNextStateOnClick(index));

        // The buttons hang from the bottom edge and so move with it when the card grows. The offer
        // and Close have separate groups, because the farewell brings back Close alone.
        return m_PopupBackgroundRect = Ui.Box(Palette.Card, Shape.PopupRadius).Sized(Shape.PopupWidth, FirstBackgroundHeight).At(Spot.Center).Holding(
            Banner().AlongTop(BannerHeight, Space.M, -Space.M),
            m_PopupMainText = Ui.Label(TextStyle.Heading).Centered().AlongTop(150, Space.XL, -230),
            m_GlowEffect = Glow().CenteredAt(Spot.Top, y: s_OpenChestPlace.Y),
            ThreeChests().With(m_ComeBackTomorrowThreeChestsImage).CenteredAt(Spot.Top, y: -675),
            Ui.Stack([.. m_Chests.Select(chest => chest.SceneObject)]),
            m_CoinAmountText = Ui.Label(TextStyle.Display).Centered().OneLine().Sized(500, 120).CenteredAt(Spot.Top),
            Ui.Column(Space.S,
                Ui.Column(Space.S,
                    Ui.VideoButton("Open Another Chest").OnClick(WatchVideo).With(m_VideoButtonMark),
                    Ui.Label(TextStyle.Note, "or").Centered()).With(m_UnlockMoreCanvasGroup),
                Ui.Button("Close", Palette.Blue).OnClick(ClosePopup).With(m_PopupCloseCanvasGroup)).AlongBottom(margin: Space.XL, y: Space.XL));
    }

    private static SceneObject Banner() =>
        Ui.Row(Space.M, Ui.Picture(Art.Gift, 110), Ui.Label(TextStyle.Title, "Daily Gift").Colored(Palette.Ink).OneLine())
            .On(Palette.Gold.Lighter(0.78f), Shape.CardRadius);

    private static SceneObject Glow() =>
        Ui.Emblem(Art.Rays, Palette.Gold, GlowSize).Also(glow => glow.Symbol.Colored(Palette.Gold.Lighter(0.5f)).Fill());

    /// <summary>
    /// A still picture for the farewell, apart from the three chests that can be tapped.
    /// </summary>
    private static SceneObject ThreeChests() =>
        Ui.Stack(
            Ui.Circle(Palette.Gold.Lighter(0.78f), 500).At(Spot.Center),
            Ui.Picture(Art.Chest(0, open: false), 220).CenteredAt(Spot.Center, -205, 10),
            Ui.Picture(Art.Chest(1, open: false), 220).CenteredAt(Spot.Center, 205, 10),
            Ui.Picture(Art.Chest(2, open: false), 290).CenteredAt(Spot.Center, 0, -10)).Sized(640, 500);

    /// <summary>
    /// Replaces each chest's picture, lock, alpha, place and scale, whatever state it was in.
    /// </summary>
    private static void LineUp(DailyChest[] chests, float scale, bool isLocked)
    {
        foreach (var (index, chest) in chests.Index())
        {
            chest.ShowClosed(isLocked);
            // Centres the row for any number of chests: three stand at -270, 0 and 270, two at
            // -135 and 135. Dividing by 2f matters for two, where whole numbers would give 0 and
            // 270.
            chest.SceneObject.Position = new Vector2((index - (chests.Length - 1) / 2f) * ChestPitch, ChestRowY);
            chest.SceneObject.Scale = new Vector2(scale);
        }
    }
}
