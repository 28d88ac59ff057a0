/*
 * Shows a board's result and holds back its buttons until the show is over. Showing resets the
 * popup, binds and fills it, reserves room for an ad, and then runs the animation that lights the
 * stars and unlocks the buttons. Hiding undoes this: it locks the buttons, fades the shared
 * overlay, hides the ad and slides the card away. SetupSecondPopup has to come first if the
 * overlay is to be removed.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.Results;

/// <summary>The result of a board: its stars, its time, and its coins or the journey's progress.</summary>
public sealed partial class EndGameSecondPopup : View
{
    private const float OverlayFadeOutSpeed = 0.3f;

    private Image? m_BlackOverlayImage;

    public required CrosswordTypeVariable CurrentCrosswordType { private get; init; }
    public required JourneyPrizePanel JourneyProgress { private get; init; }
    public required Coins Coins { private get; init; }
    public required BoolVariable HasBoughtRemoveAds { private get; init; }

    public PopupAnimationData AnimationData { private get; init; } = PopupAnimationData.Default;
    public SecondEndGamePopupAnimationData SecondPopupAnimationData { private get; init; } = new();

    private bool ShowsAds => Ads.UnsafeInstance is not null && !HasBoughtRemoveAds.Value;

    /// <summary>Names the overlay that the popup takes away when it hides.</summary>
    public void SetupSecondPopup(Image blackOverlay) => m_BlackOverlayImage = blackOverlay;

    /// <summary>
    /// The reset has to come first, since it disables the canvas and clears what an earlier showing
    /// left. Content and ad room are settled before the canvas is enabled, so no old result is
    /// seen.
    /// </summary>
    public void ShowPopup(SecondPopupData data)
    {
        Analytics.ShowScreen(AppScreen.EndGame);
        SetPopupInitialState();
        BindButtons(data);
        Render(data);
        MakeRoomForMrec();
        m_WholePopupCanvas.Enable();
        Animate(data);
    }

    public void HidePopup()
    {
        // Locked at once, so a second tap during the slide cannot run a button's action again.
        m_PopupFadeGroup.Interactable = false;
        m_BlackOverlayImage?.FadeTo(0, OverlayFadeOutSpeed).Then(m_BlackOverlayImage.Disable);
        if (Ads.UnsafeInstance is not null) Ads.Mrec?.Hide();
        WindowSlideAnimationHelper.MovePopupAwayWithFadeOut(
            UIMoveWindowVerticallyType.TOP_TO_BOTTOM, m_PopupFadeGroup, AnimationData, m_PopupFadeGroup, m_WholePopupCanvas.Disable);
    }

    public void SetPopupInitialState()
    {
        // A fade still running from an earlier hide would otherwise work against the values set
        // here.
        m_PopupFadeGroup.KillTweens();
        (m_PopupFadeGroup.Alpha, m_PopupFadeGroup.Interactable) = (0, false);
        m_ButtonsFadeGroup.Alpha = m_CloseButtonFadeGroup.Alpha = 0;
        m_WholePopupCanvas.Disable();
    }

    private void BindButtons(SecondPopupData data)
    {
        // Combined delegates run from left to right: Continue runs its action before hiding, while
        // the close button hides first. A null action is allowed in either sum and leaves only
        // HidePopup.
        m_NextButton.SetAction(data.NextButtonAction + HidePopup);
        m_ShareButton.SetAction(data.ShareButtonAction);
        m_CloseButton.SetAction(HidePopup + data.CloseButtonAction);
    }

    private void Render(SecondPopupData data)
    {
        var isJourney = CurrentCrosswordType.Value == CrosswordType.JOURNEY;
        m_TitleText.Text = data.NumberOfStarsToAward == CrosswordModel.MostStars ? "Excellent!" : "Well Done!";
        m_TimeSpentText.Text = Inline.SolveTime(data.TimeSpentOnCrossword);
        m_EarnedText.Text = $"You earned      <size=50><voffset=-.1em>{Inline.Coin}  {data.AmountOfMoneyEarned}";
        // The chip is hidden on journey boards, which show the journey panel instead, and when
        // nothing was earned.
        m_EarnedMoneyContainer.Active = !isJourney && data.AmountOfMoneyEarned > 0;
        JourneyProgress.SceneObject.Active = isJourney;
        if (isJourney) JourneyProgress.Render(data.IsJourneyRewardStop);
    }

    // With no ad to show, the card has the middle of the screen to itself.
    private void MakeRoomForMrec()
    {
        m_MrecPlaceholder.Active = ShowsAds && Ads.Mrec is { IsAvailable: true };
        // Pixels are divided by the world scale to get local units: 500 pixels at a scale of 0.5
        // need a height of 1000.
        m_MrecPlaceholder.Tall(Native.ConvertDPToPixels(MrecHeightInDp) / SceneObject.WorldScale.Y);
    }

    private void Animate(SecondPopupData data)
    {
        Coins.UpdateCoinsAmountOnAllViews();
        WindowSlideAnimationHelper.MovePopupWithFadeIn(
            UIMoveWindowVerticallyType.BOTTOM_TO_TOP, m_PopupFadeGroup, AnimationData, m_PopupFadeGroup, PlaceMrec);

        // No interstitial is used in the editor, without an ads instance, or after ads were bought
        // off.
        var interstitial = ShowsAds && !ApplicationInfo.IsEditor ? Ads.Interstitial : null;
        // Waits out the card's slide, so the stars light on a card that stands still.
        var sequence = Tween.Sequence(this).Pause(AnimationData.Duration);
        m_Stars.Award(data.NumberOfStarsToAward, sequence);
        // The buttons fade in after the stars but stay locked. They are unlocked directly when
        // there is no interstitial, or through the callback given to it.
        sequence
            .Append(m_ButtonsFadeGroup.FadeTo(1, SecondPopupAnimationData.FadeButtonsDuration))
            .Join(m_CloseButtonFadeGroup.FadeTo(1, SecondPopupAnimationData.FadeButtonsDuration))
            .Then(interstitial is null ? UnlockButtons : () => interstitial.Show(InterstitialShowEvent.EndGameAfterResults, UnlockButtons));
    }

    // Without the room kept for it, an ad that became available meanwhile would cover the buttons.
    private void PlaceMrec()
    {
        if (m_MrecPlaceholder.Active) m_MrecPositioner.PlaceMrecOn();
    }

    private void UnlockButtons() => m_PopupFadeGroup.Interactable = true;
}
