using Gridlore.Game.Board.Flights;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Shows what a video has paid, and flies the coins to the balance.</summary>
public sealed partial class CongratulationsCoinsPopup : Popup
{
    public required Coins Coins { private get; init; }

    public int AmountToBeRewardedOnNextShow { get; set; }

    public override bool CanBeShown => true;

    public override void InitializePopup() => m_YouEarnedText.Text = $"You earned {Inline.Coins(AmountToBeRewardedOnNextShow)}";

    public override void OnPopupFinishedShowing()
    {
        SetPopupInteractivity(false);
        CoinAnimationController.Instance.DoCoinsAnimationWithStartingPosition(m_CoinsStartingAnimation.WorldPosition, () =>
        {
            SetPopupInteractivity(true);
            Coins.UpdateCoinsAmountOnAllViews();
        });
    }

    // The back key can close the popup before its coins have set off.
    public override void OnHide() => Coins.UpdateCoinsAmountOnAllViews();
}
