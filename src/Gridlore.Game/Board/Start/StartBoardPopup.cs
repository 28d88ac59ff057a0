/*
 * Runs the offer of boosters from opening to the start of play. CheckShowStartBoard either starts
 * play at once or calls Render to preset the toggles, Show to slide the card in, and then binds
 * the Play button. Play leads through OnPlay, which may show a rewarded video first, to the method
 * Play, which saves the choices, pays for See Wrong, gives the letters and runs the caller's
 * action. Back saves the choices as well but goes to the menu without running that action.
 * OnCreate must have loaded the saved choices before the first Render.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Monetisation.Advertising;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.Start;

/// <summary>Offers two boosters before a puzzle's clock first runs: See Wrong for coins, and some letters for a video.</summary>
public sealed partial class StartBoardPopup : View
{
    private const float OverlayOpacity = 0.7f;

    /// <summary>
    /// Both flags go to analytics. They say that the player touched a toggle, not that it ended up
    /// different: switching it on and off again still leaves true.
    /// </summary>
    private bool m_WasValueOfSeeWrongChanged;
    private bool m_WasValueOfRevealLettersChanged;

    public required StartBoardShowLogic ShowLogic { private get; init; }
    public required CrosswordTitleGetter CrosswordTitleGetter { private get; init; }
    public required IntVariable SeeWrongPrice { private get; init; }
    public required Coins UserMoney { private get; init; }
    public required RevealLetters RevealLettersPowerup { private get; init; }
    public required YouWonLettersAfterBoosterCongratulationsPopup CongratulationsPopup { private get; init; }
    public required CrosswordViewVariable CurrentCrosswordView { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required CrosswordModelVariable TodaysMiniCrosswordModel { private get; init; }
    public required GridloreGameEvent GoToMainMenuEvent { private get; init; }
    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required AllAchievementEvents AchievementEvents { private get; init; }
    public PopupAnimationData AnimationData { private get; init; } = PopupAnimationData.Default;

    public bool StartPuzzleWithShowLetters => m_LettersToggle.Toggle.IsOn;
    public bool StartPuzzleWithShowWrong => m_ShowWrongToggle.Toggle.IsOn;

    private CrosswordModel Puzzle => CurrentCrosswordModel.Value!;
    private bool CanAffordSeeWrong => UserMoney.HasEnoughCoins(SeeWrongPrice.Value);
    private int LettersOnOffer => RevealLettersPowerup.GetNumberOfCellsToRevealBasedOnCrosswordSize();

    /// <summary>Returns whether the popup shows. Either way the action starts play: on Play, or else at once.</summary>
    public bool CheckShowStartBoard(Action? onCloseStartBoardAction)
    {
        if (!ShowLogic.CheckStartBoardAllowedToBeShown())
        {
            // The popup may still be open from an earlier board, so it goes without a slide before
            // play starts.
            Hide(immediate: true);
            onCloseStartBoardAction?.Invoke();
            return false;
        }

        Render();
        Show();
        m_PlayButton.SetAction(() => OnPlay(onCloseStartBoardAction));
        return true;
    }

    /// <summary>
    /// The immediate way switches the canvas off at once. The other keeps it on until the slide has
    /// ended, or the card would vanish midway.
    /// </summary>
    public void Hide(bool immediate)
    {
        BeginSlide(overlayOpacity: 0);
        if (immediate)
        {
            CanvasStateOfPopup(false);
            return;
        }

        WindowSlideAnimationHelper.MovePopupAwayWithFadeOut(
            UIMoveWindowVerticallyType.TOP_TO_BOTTOM, m_PopupFadeGroup, AnimationData, m_PopupFadeGroup, m_PopupCanvas.Disable);
    }

    public void CanvasStateOfPopup(bool state) => m_PopupCanvas.Enabled = state;

    public void SetStateOfInteractablesOnPopup(bool state) => m_PopupFadeGroup.Interactable = state;

    protected override void OnCreate()
    {
        LoadChoices();
        m_LettersToggle.Toggle.Changed += _ => NoteChange(out m_WasValueOfRevealLettersChanged);
        m_ShowWrongToggle.Toggle.Changed += _ => NoteChange(out m_WasValueOfSeeWrongChanged);
    }

    private void Render()
    {
        // A mini puzzle other than today's opens with both boosters off, though the player can
        // still turn them on.
        var proposesBoosters = !Puzzle.IsMiniPuzzle || Puzzle == TodaysMiniCrosswordModel.Value;
        m_WasValueOfSeeWrongChanged = m_WasValueOfRevealLettersChanged = false;
        m_StartboardTitleText.Text = CrosswordTitleGetter.GetCrosswordTitle();
        m_RevealLettersText.Text = $"+ {LettersOnOffer} Letters";
        m_SeeWrongPriceText.Text = Inline.Coins(SeeWrongPrice.Value);
        // The proposal is asked last because it may reset the saved count. A board that proposes
        // no boosters therefore leaves the count alone.
        m_LettersToggle.HardSetValue(proposesBoosters && ProposeRevealLetters(), notify: false);
        // Without enough coins ProposeShowWrong is not called, so a count above the limit waits
        // for a board on which the player can pay.
        m_ShowWrongToggle.HardSetValue(proposesBoosters && CanAffordSeeWrong && ProposeShowWrong(), notify: false);
        // The toggles were set without notifying, so the count has to be refreshed by hand.
        CountSelectedBoosters();
    }

    private void Show()
    {
        // The canvas comes on before the slide, and input follows when the slide has ended.
        CanvasStateOfPopup(true);
        BeginSlide(OverlayOpacity);
        WindowSlideAnimationHelper.MovePopupWithFadeIn(
            UIMoveWindowVerticallyType.TOP_TO_BOTTOM, m_PopupFadeGroup, AnimationData, m_PopupFadeGroup, () => SetStateOfInteractablesOnPopup(true));
    }

    // A slide the other way may still be running, and its end must not undo this one.
    private void BeginSlide(float overlayOpacity)
    {
        SetStateOfInteractablesOnPopup(false);
        m_PopupFadeGroup.KillTweens();
        m_Overlay.KillTweens();
        m_Overlay.FadeTo(overlayOpacity, AnimationData.Duration);
    }

    /// <summary>
    /// Shared by both toggles. The out parameter lets either handler raise its own flag.
    /// </summary>
    private void NoteChange(out bool wasChanged)
    {
        wasChanged = true;
        Audio.Instance.PlayToggleClip();
        CountSelectedBoosters();
    }

    private void CountSelectedBoosters() =>
        m_SelectedBoostersText.Text = $"Selected Boosters: {(StartPuzzleWithShowLetters ? 1 : 0) + (StartPuzzleWithShowWrong ? 1 : 0)}/2";

    /// <summary>
    /// Without the coins the tap leads to the store and the toggle stays as it was. The check also
    /// stops switching off if the balance has meanwhile dropped below the price.
    /// </summary>
    private void FlipSeeWrong()
    {
        if (CanAffordSeeWrong) m_ShowWrongToggle.Toggle.Click();
        else GoToStoreEvent.Raise();
    }

    private void OnBack()
    {
        // Leaving by Back counts like playing: a booster that is off here adds one to its count of
        // boards without it.
        SaveChoices();
        Audio.Instance.PlayMenuSwapSound();
        Hide(immediate: false);
        GoToMainMenuEvent.Raise();
    }

    private void OnPlay(Action? onClose)
    {
        // A second tap before the video covers the game would start the board, and pay for See Wrong, twice.
        SetStateOfInteractablesOnPopup(false);
        // With the letters off, no video is asked for and play starts at once. With them on, a
        // false result also starts play at once, without letters. This relies on false meaning
        // that none of the callbacks will run, or the board would start twice.
        var awaitsVideo = StartPuzzleWithShowLetters && GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(
            () => Play(hasWatchedVideo: true, onClose), PlayWithoutLetters, "startboard", PlayWithoutLetters);
        if (!awaitsVideo) PlayWithoutLetters();

        void PlayWithoutLetters() => Play(hasWatchedVideo: false, onClose);
    }

    /// <summary>
    /// The video's outcome is passed separately because the toggle stays on when the video fails.
    /// SaveChoices then still remembers that the player wanted letters, while GiveLetters is left
    /// out.
    /// </summary>
    private void Play(bool hasWatchedVideo, Action? onClose)
    {
        Hide(immediate: false);
        SaveChoices();
        Analytics.SendPowerUpBoosterPurchaseFromStartboard(m_WasValueOfSeeWrongChanged, m_WasValueOfRevealLettersChanged);
        if (StartPuzzleWithShowWrong) BuySeeWrong();
        if (StartPuzzleWithShowLetters && hasWatchedVideo) GiveLetters();
        // Comes last, so that See Wrong is already paid for and switched on when play begins.
        onClose?.Invoke();
    }

    private void BuySeeWrong()
    {
        // The first flag records the purchase for this puzzle and the second turns the display on.
        // Both must be set before SetView reads the puzzle.
        Puzzle.HasBoughtRevealWrongForThisCrossword = Puzzle.IsRevealWordsEnabled = true;
        // The price is not compared with the balance again here. Render and FlipSeeWrong do that
        // before they switch the toggle on.
        UserMoney.ChangeBalanceBy(-SeeWrongPrice.Value);
        CurrentCrosswordView.Value!.SeeWrongView.SetView(Puzzle);
        AchievementEvents.StartGameWithAtLeastOneBooster.Raise(1);
    }

    private void GiveLetters()
    {
        // The letters are filled in when the announcement ends, by which time Play has already run
        // the caller's action. The number shown is taken before the reveal.
        CongratulationsPopup.ShowLettersRevealedWithFade(
            LettersOnOffer, () => RevealLettersPowerup.RevealLettersLogicRun(isFromStartboard: true, wasGivenFree: false));
        AchievementEvents.StartGameWithAtLeastOneBooster.Raise(1);
    }
}
