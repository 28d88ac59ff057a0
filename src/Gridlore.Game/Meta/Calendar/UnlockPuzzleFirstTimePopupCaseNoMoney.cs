/*
 * Offers a way to a past puzzle without coins: a rewarded video, or the VIP promotion. The caller
 * asks ShouldBeShown, then hands over the puzzle and what to do next through PassDataToPopup,
 * which gives the video button its action.
 */
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>Offers a past date for a video, or VIP, to a player who lacks the coins.</summary>
public sealed class UnlockPuzzleFirstTimePopupCaseNoMoney : Popup
{
    private readonly PillButton m_WatchRewardedButton = Ui.VideoButton("Watch Video");

    public required ArchiveDateHeader Header { private get; init; }
    public required IntVariable UnlockPuzzleCalendarPrice { private get; init; }
    public required Coins Coins { private get; init; }

    public override bool ShowFooterIfPopupIsShown => false;
    public override bool CanBeShown => true;

    /// <summary>
    /// CanBeShown is true regardless of the balance, so the coins are compared with the price here
    /// alone.
    /// </summary>
    public bool ShouldBeShown() => !Coins.HasEnoughCoins(UnlockPuzzleCalendarPrice.Value);

    public void PassDataToPopup(CrosswordModel puzzle, Action onContinue)
    {
        Header.Show(puzzle);
        // The combined delegate runs onContinue first and Close after it, and only once the video
        // has succeeded. A failed video just closes the popup.
        m_WatchRewardedButton.SetAction(() => ShowRewardedVideoToGoToCrossword(onContinue + Close));
    }

    public override void InitializePopup() { }

    public void ShowRewardedVideoToGoToCrossword(Action onReward) =>
        GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(
            onReward, Close, "unlock_calendar_puzzle_no_money_case");

    public void HideThisAndShowVipPopup()
    {
        // Closes first, so that this popup is not left open under the promotion.
        Close();
        MainPopupController.Instance.ForceShowPopupOfType(PopupType.VIP_PROMOTION_POPUP);
    }

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            Header,
            MessageCard.Text("Short of coins? Watch a video\nand this puzzle is yours."),
            Ui.Gap(Space.None),
            m_WatchRewardedButton,
            Ui.Button("Free Puzzles with VIP", Palette.Violet).WithIcon(Icon.Crown).OnClick(HideThisAndShowVipPopup),
            CloseCross());
}
