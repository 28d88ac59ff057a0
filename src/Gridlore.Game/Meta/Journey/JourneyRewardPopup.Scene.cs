/*
 * Builds the popup's scene: a dark overlay, turning rays, a title, the coin amount, the chest and
 * a pool of coins. The canvas starts disabled and stays so until SetupPopup enables it and puts
 * the parts in their starting pose.
 */
namespace Gridlore.Game.Meta.Journey;

public sealed partial class JourneyRewardPopup
{
    private const int CoinsToSpawn = 12;
    private const float ChestStartPosition = -260;
    /// <summary>
    /// Also the height of the rays, of the amount before it slides out and of the coins at
    /// take-off, so a change moves them all.
    /// </summary>
    private const float ChestEndPosition = 40;
    private const float CoinTargetY = -330;

    private readonly Canvas m_WholePopupCanvas = new() { Enabled = false };
    private readonly AlphaGroup m_WholePopupCanvasGroup = new();
    /// <summary>
    /// Fades the title alone, not the whole popup.
    /// </summary>
    private readonly AlphaGroup m_PopupCloseCanvasGroup = new();
    private readonly Image m_Chest = Ui.Picture(null, 440).At(Spot.Center);
    private readonly Label m_CoinAmountText = Ui.Label(TextStyle.Display).OneLine();
    private readonly CoinBurst m_CoinPool = new(CoinsToSpawn, size: 84);
    /// <summary>
    /// Null until Build has run, as is m_CoinAmountRect, so SetupPopup needs a built scene.
    /// </summary>
    private SceneObject m_GlowEffect = null!;
    private SceneObject m_CoinAmountRect = null!;

    protected override SceneObject Build() =>
        Ui.Stack(
                Ui.Overlay(0.85f).ReachingPastSafeArea(),
                m_GlowEffect = Ui.Glyph(Art.Rays, 880, Color.White.WithAlpha(0.12f)).At(Spot.Center, y: ChestEndPosition)
                    .With(new RotateImageForEver(20)),
                Ui.Label(TextStyle.Display, "Treasure found!").Colored(Color.White).OneLine().At(Spot.Center, y: 560).With(m_PopupCloseCanvasGroup),
                m_CoinAmountRect = Ui.Chip(Palette.Card, m_CoinAmountText).At(Spot.Center),
                m_Chest)
            .Holding(m_CoinPool).With(m_WholePopupCanvas, m_WholePopupCanvasGroup);
}
