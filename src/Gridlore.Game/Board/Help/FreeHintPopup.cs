/*
 * Offers free letters once enough clues have been skipped. CanBeShown tests the conditions, and
 * InitializePopup uses them up: it resets the shared skip counter, notes the board and counts the
 * showing. The button starts a rewarded video, whose success leads to GiveLetters.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Board.Help;

/// <summary>Offers some letters for a video to a player who keeps skipping clues on a board that is still mostly empty.</summary>
public sealed class FreeHintPopup : Popup
{
    private const int SkipsOfAStuckPlayer = 7;
    private const int MostShowingsInADay = 5;
    private const float HalfComplete = 0.5f;

    private int m_AmountOfTimesHintPopupHasBeenShownToday;
    private string? m_LastCrosswordModelThisPopupAppearedOn = "";

    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required GridloreGameEvent DayChanged { private get; init; }
    public required IntVariable SkipActionCounter { private get; init; }
    public required RevealLetters RevealLettersPowerup { private get; init; }
    public required UserData UserData { private get; init; }

    public override bool IsGameplayPopup => true;

    /// <summary>
    /// After a showing, the next one needs seven new skips, a different board, and fewer than five
    /// showings that day. Completion is a fraction: 0.49 still qualifies, 0.5 does not. Without a
    /// board the pattern fails, and a player who has free uses left is not offered more.
    /// </summary>
    public override bool CanBeShown =>
        SkipActionCounter.Value >= SkipsOfAStuckPlayer
        && m_AmountOfTimesHintPopupHasBeenShownToday < MostShowingsInADay
        && CurrentCrosswordModel.Value is { CompletePercentage: < HalfComplete } board
        && board.CrosswordID != m_LastCrosswordModelThisPopupAppearedOn
        && UserData.FreeShowLettersUsesRemaining == 0;

    public override void InitializePopup()
    {
        m_LastCrosswordModelThisPopupAppearedOn = CurrentCrosswordModel.Value?.CrosswordID;
        SkipActionCounter.Value = 0;
        m_AmountOfTimesHintPopupHasBeenShownToday++;
    }

    /// <summary>
    /// Close is the fail action, so a failed video dismisses the popup without letters. On success,
    /// GiveLetters does the closing itself.
    /// </summary>
    public void HidePopupAndRunRevealLettersFunctionalityWithRewarded() =>
        GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(GiveLetters, Close, "free_hint_popup");

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Icon.LightbulbOn, Palette.Orange, MessageCard.EmblemSize),
            MessageCard.Title("Need a hint?"),
            MessageCard.Text("Watch a short video and get\nsome letters for free."),
            Ui.VideoButton("Get Free Letters").OnClick(HidePopupAndRunRevealLettersFunctionalityWithRewarded),
            CloseCross());

    protected override void OnStart()
    {
        SkipActionCounter.Value = 0;
        // A new day restores the showings but not the rest: the skip count and the last board
        // still apply.
        DayChanged.Listen(() => m_AmountOfTimesHintPopupHasBeenShownToday = 0);
    }

    private void GiveLetters()
    {
        Close();
        RevealLettersPowerup.RevealLettersLogicRun(isFromStartboard: false, wasGivenFree: false);
    }
}
