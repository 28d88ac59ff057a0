/*
 * Switches a stop between its completed, current and locked looks, and adds a chest or a price
 * where one belongs. Each state method hides the optional pieces through DisableAll and then
 * paints the disc with ShowDisc. ShowRewardUIAtStop builds on the outcome, so it has to be called
 * after the state is set.
 */
namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>One stop on the road: done, current with its number and price, or still locked.</summary>
public sealed partial class JourneyStopView(IntVariable journeyUnlockPrice) : View
{
    public void SetJourneyStopViewPreviousCompleted()
    {
        DisableAll();
        ShowDisc(Palette.Green, Size, Icon.CheckBold, Color.White);
    }

    public void SetJourneyStopViewCurrent(int index, JourneyStopPrice price)
    {
        // Must come before the price and the number, because it hides both.
        DisableAll();
        SetTextsForBottomPrice(price);
        (m_JourneyStopNumber.Enabled, m_JourneyStopNumber.Text) = (true, $"{index}");
        ShowDisc(Palette.Orange, CurrentSize, null, Color.Clear);
    }

    public void SetJourneyStopViewLocked(JourneyStopPrice stopPrice)
    {
        SetTextsForBottomPrice(stopPrice);
        // A locked stop drops whatever tap action it was given before.
        m_StopButton.ClearActions();
        DisableAll();
        ShowDisc(Palette.Card, Size, Icon.Lock, Palette.Muted.Lighter(0.25f));
    }

    /// <summary>The chest takes the place of the disc, except on the current stop, where it stands behind the number.</summary>
    public void ShowRewardUIAtStop(int chestIndex, bool locked)
    {
        // The number is enabled only by SetJourneyStopViewCurrent, so it doubles as the mark of
        // the current stop.
        var isCurrent = m_JourneyStopNumber.Enabled;
        m_ChestImage.Sprite = JourneyChestSprites.GetChestSprite(chestIndex, locked);
        (m_UnderStopContainerCanvas.Active, m_UnderStopContainerCanvas.Y) = (true, isCurrent ? ChestLift : 0);
        // On other stops the whole button goes, and with it the disc, symbol and price tag.
        m_StopButton.SceneObject.Active = isCurrent;
    }

    public void SetButtonClickable(bool state) => m_StopButton.Interactable = state;

    public void SetJourneyStopViewButtonMethod(Action action) => m_StopButton.SetAction(action);

    private void SetTextsForBottomPrice(JourneyStopPrice stopPrice)
    {
        // The tag shows either text or the video icon. With an unlock price of 50, MONEY gives the
        // coin icon followed by 50, while REWARDED_AD leaves the text empty and shows the icon
        // instead.
        m_FreeContainer.Active = true;
        (m_StopPriceText.Text, m_StopPriceText.Color) = stopPrice switch
        {
            JourneyStopPrice.FREE => ("FREE", Palette.Green),
            JourneyStopPrice.REWARDED_AD => ("", Palette.Ink),
            JourneyStopPrice.MONEY => ($"{Inline.Coin}  {journeyUnlockPrice.Value}", Palette.Ink),
            _ => throw new ArgumentOutOfRangeException(nameof(stopPrice), stopPrice, null),
        };
        SetBottomContainerToRewarded(stopPrice == JourneyStopPrice.REWARDED_AD);
    }

    private void SetBottomContainerToRewarded(bool state) => (m_RewardedIcon.Active, m_StopPriceText.SceneObject.Active) = (state, !state);

    /// <summary>
    /// Leaves the button and its disc alone; ShowDisc repaints those.
    /// </summary>
    private void DisableAll() => m_UnderStopContainerCanvas.Active = m_FreeContainer.Active = m_JourneyStopNumber.Enabled = false;
}
