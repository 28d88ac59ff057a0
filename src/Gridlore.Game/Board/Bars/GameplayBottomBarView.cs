/*
 * Connects the buttons under the keyboard to what they do. Entering a game enables them and
 * refreshes their texts, and leaving it disables them through the same method. A tap on a power-up
 * first offers a popup through TryShow, and the power-up itself runs only when no popup was shown.
 * For letters and words, a free use skips the popup.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Board.Bars;

/// <summary>The three power-ups and the free-coins video, under the keyboard.</summary>
public sealed partial class GameplayBottomBarView : View
{
    // Places among the buttons that the tutorial can point at.
    public const int SeeWrongPlace = 1;
    /// <summary>
    /// Both places are indexes into RectsOfTutorialPointedButtons, so they hold only while
    /// PowerupButtons keeps its order: letters 0, wrong 1, word 2.
    /// </summary>
    public const int RevealWordPlace = 2;

    private const string VideoOrigin = "gameplay_bottom_bar";

    public required RevealWord RevealWordPowerup { private get; init; }
    public required RevealLetters RevealLettersPowerup { private get; init; }
    public required RevealWrongPowerup RevealWrongPowerup { private get; init; }
    public required GameplayKeyboardBottomPowerupButtonView ShowLettersPowerupButton { private get; init; }
    public required GameplayKeyboardBottomSeeWrongPowerupButtonView SeeWrongPowerupButton { get; init; }
    public required GameplayKeyboardBottomPowerupButtonView ShowWordPowerupButton { private get; init; }
    public required IntVariable CoinsPerVideo { private get; init; }
    public required GridloreGameEvent EnterGameEvent { private get; init; }
    public required GridloreGameEvent LeaveGameEvent { private get; init; }

    public Vector2 RevealLettersButtonPosition => ShowLettersPowerupButton.SceneObject.WorldPosition;
    public SceneObject[] RectsOfTutorialPointedButtons => [.. PowerupButtons];

    /// <summary>
    /// The order here sets the order on screen and the places that the tutorial uses.
    /// </summary>
    private GameplayKeyboardBottomPowerupButtonView[] PowerupButtons => [ShowLettersPowerupButton, SeeWrongPowerupButton, ShowWordPowerupButton];

    /// <summary>
    /// Changes only whether the buttons react; SetStateOfButtons also refreshes their texts.
    /// </summary>
    public void SetInteractabilityOfbuttons(bool interactable)
    {
        foreach (var view in PowerupButtons) view.Button.Interactable = interactable;
        m_FreeCoinsButton.Interactable = interactable;
    }

    public void SetStateOfButtons(bool interactable)
    {
        SetInteractabilityOfbuttons(interactable);
        // The number of letters depends on the crossword's size, so the caption is written anew at
        // each change of state.
        ShowLettersPowerupButton.SetTextOfPowerupButton($"+{RevealLettersPowerup.GetNumberOfCellsToRevealBasedOnCrosswordSize()} Letters");
        foreach (var view in PowerupButtons) view.SetPriceText();
    }

    /// <summary>
    /// Build creates m_FreeCoinsButton, so it has to run before this.
    /// </summary>
    protected override void OnCreate()
    {
        EnterGameEvent.Listen(() => SetStateOfButtons(true));
        LeaveGameEvent.Listen(() => SetStateOfButtons(false));
        ShowLettersPowerupButton.Button.SetAction(TriggerShowLettersFunctionality);
        SeeWrongPowerupButton.Button.SetAction(TriggerRevealWrongFunctionality);
        ShowWordPowerupButton.Button.SetAction(TriggerShowWordFunctionality);
        m_FreeCoinsButton.SetAction(ShowRewardedAdForMoney);
    }

    private static bool TryShow(PopupType popup) => MainPopupController.Instance.TryShowPopupOfType(popup);

    private static void ShowRewardedAdForMoney()
    {
        // Without rewarded ads the tap does nothing. If the first-time popup is shown, it uses up
        // the tap and no video starts.
        if (Ads.Rewarded is null || TryShow(PopupType.FIRST_TIME_REWARDED_POPUP)) return;

        GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(onRewardedVideoCancelled: null, VideoOrigin);
    }

    private void TriggerShowLettersFunctionality()
    {
        // The order of the test matters: with a free use, TryShow is not called, so no popup opens
        // and the power-up runs at once.
        if (ShowLettersPowerupButton.HasFreeUse || !TryShow(PopupType.SHOW_LETTERS)) RevealLettersPowerup.RunRevealLettersWithPriceCheck();
    }

    private void TriggerShowWordFunctionality()
    {
        if (ShowWordPowerupButton.HasFreeUse || !TryShow(PopupType.SHOW_WORD)) RevealWordPowerup.RunRevealWordPowerup();
    }

    private void TriggerRevealWrongFunctionality()
    {
        // HasFreeUse covers only letters and words, so there is no free use to test here and the
        // popup is tried at each tap.
        if (!TryShow(PopupType.REVEAL_WRONG)) RevealWrongPowerup.TriggerRevealWrongPowerup();
    }
}
