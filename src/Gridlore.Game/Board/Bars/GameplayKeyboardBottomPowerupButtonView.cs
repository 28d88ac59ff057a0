/*
 * Shows either a price with a coin or a green FREE without one, depending on the free uses left in
 * UserData. SetPriceText makes that choice, and runs when the bar refreshes or the number of free
 * uses changes.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Bars;

/// <summary>A power-up's button, with its price or the word that it is free.</summary>
public partial class GameplayKeyboardBottomPowerupButtonView : View
{
    public required PowerupType ButtonPowerupType { private get; init; }
    public required IntVariable PowerupPrice { private get; init; }
    public required UserData UserData { private get; init; }

    /// <summary>
    /// Types without a counter of free uses are never free.
    /// </summary>
    public bool HasFreeUse => ButtonPowerupType switch
    {
        PowerupType.SHOW_WORD => UserData.FreeShowWordsUsesRemaining > 0,
        PowerupType.REVEAL_LETTERS => UserData.FreeShowLettersUsesRemaining > 0,
        _ => false,
    };

    public void SetTextOfPowerupButton(string text) => m_ButtonMainText.Text = text;

    public void SetPriceText()
    {
        if (HasFreeUse) ShowPrice("FREE", isFree: true);
        else SetDefaultPrice();
    }

    /// <summary>
    /// Shows the price even while free uses remain; SetPriceText is the one that checks.
    /// </summary>
    public void SetDefaultPrice() => ShowPrice($"{PowerupPrice.Value}", isFree: false);

    protected override void OnCreate()
    {
        // Each button listens only to the counter of its own type, and reads it again through
        // HasFreeUse when it changes.
        if (ButtonPowerupType == PowerupType.SHOW_WORD) UserData.OnChangeNumberOfFreeShowWordsPowerUpRemaining.Listen(SetPriceText);
        if (ButtonPowerupType == PowerupType.REVEAL_LETTERS) UserData.OnChangeNumberOfFreeLettersRevealPowerupRemaining.Listen(SetPriceText);
    }

    private void ShowPrice(string text, bool isFree)
    {
        (m_PowerUpPriceText.Text, m_PowerUpPriceText.Color) = (text, isFree ? Palette.Green : Palette.Ink);
        m_Coin.SceneObject.Active = !isFree;
    }
}
