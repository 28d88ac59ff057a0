using Gridlore.Game.Board.Flights;
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Packs;

/// <summary>Shows the reward for a finished pack, and asks how the player liked it.</summary>
public sealed partial class PackCompletePopup : Popup
{
    private Action? m_Minimize;

    public required PacksController PacksController { private get; init; }
    public required GridloreGameEvent LeaveGameEvent { private get; init; }
    public required Coins UserCoins { private get; init; }

    public IPack? CompletedPack { get; set; }

    public override bool CanBeShown => true;

    /// <summary>Says what puts the finished board to rest when the player stays on it.</summary>
    public void SetMinimizeAction(Action action) => m_Minimize = action;

    public override void InitializePopup()
    {
        if (CompletedPack is not { } pack)
        {
            Close();
            return;
        }

        SetPopupInteractivity(false);
        UserCoins.UpdateCoinsAmountOnAllViews();
        ShowRating(isAsking: true);
        m_PackName.ShowTitle(pack);
        m_PackIcon.Show(pack);
        m_PrizeAmountText.Text = Inline.Coins(pack.PackReward);
    }

    public override void OnPopupFinishedShowing()
    {
        SetPopupInteractivity(false);
        var prize = m_PrizeAmountText.SceneObject.WorldPosition;
        CoinAnimationController.Instance.DoCoinsAnimationWithStartingPosition(prize, () => SetPopupInteractivity(true));
    }

    // Here and not on the cross, since the back key closes the popup too.
    public override void OnHide()
    {
        m_Minimize?.Invoke();
        m_Minimize = null;
        MinimizePackPopupIfWasOpen();
    }

    /// <summary>The pack can be rated while the coins still fly.</summary>
    public override void SetPopupInteractivity(bool interactable) =>
        m_PopupCloseButton.Interactable = m_PopupShareButton.Interactable = m_PopupNextButton.Interactable = interactable;

    public void MinimizePackPopupIfWasOpen()
    {
        if (PacksController.CurrentPacksPopupView is { IsPopupViewShown: true } sheet) sheet.HideWithAnimation();
    }

    public void RatePack(bool positive)
    {
        if (CompletedPack is null) return;

        ShowRating(isAsking: false);
        if (positive) Analytics.SendPackLiked(CompletedPack.PackExcelId);
        else Analytics.SendPackDisliked(CompletedPack.PackExcelId);
    }

    private static void Share() => GridloreSharingManager.ShareWithImage("pack_complete_popup");

    private void ShowRating(bool isAsking) => (m_RateTextAndButtonsContainer.Active, m_ThankYouText.Enabled) = (isAsking, !isAsking);

    private void LeaveBoard()
    {
        m_Minimize = null;
        Close();
        LeaveGameEvent.Raise();
    }
}
