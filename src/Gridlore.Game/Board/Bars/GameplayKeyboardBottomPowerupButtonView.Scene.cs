/*
 * Builds the power-up's tile and keeps the labels and the coin, whose text, colour and visibility
 * the rest of the class changes later.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Bars;

public partial class GameplayKeyboardBottomPowerupButtonView
{
    private Label m_PowerUpPriceText = null!;
    private Label m_ButtonMainText = null!;
    private Image m_Coin = null!;

    public Button Button { get; private set; } = null!;

    /// <summary>
    /// Holds coin and amount together, so the See Wrong button can hide both at once.
    /// </summary>
    protected SceneObject PriceContainer { get; private set; } = null!;

    protected override SceneObject Build()
    {
        // Types other than the first two get the look of Reveal Word.
        var (name, icon) = ButtonPowerupType switch
        {
            PowerupType.REVEAL_LETTERS => ("Reveal Letters", Icon.AlphaABox),
            PowerupType.SHOW_WRONG => ("See Wrong", Icon.EyeCheck),
            _ => ("Reveal Word", Icon.AutoFix),
        };
        PriceContainer = Ui.Row(Space.XS, m_Coin = PowerupTile.Coin(), m_PowerUpPriceText = PowerupTile.Amount());
        return Button = PowerupTile.Build(icon, Palette.Blue, m_ButtonMainText = PowerupTile.Caption(name), PriceContainer).Named(name);
    }
}
