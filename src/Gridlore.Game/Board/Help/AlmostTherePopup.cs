/*
 * Serves four popup types with one card, each selling a power-up for coins. CanBeShown judges by
 * RequestedType whether the offer is due; InitializePopup then works from ShownType, starts the
 * rest period for ALMOST_THERE, and fills in the card and its button. ALMOST_THERE is held back by
 * a timer flag together with the board it last appeared on, the other three by a flag each in
 * PopupsData.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Help;

/// <summary>Offers a power-up for its price: See Wrong when a board is full but wrong, and each of the three at its first use.</summary>
public sealed partial class AlmostTherePopup : Popup
{
    private const int SecondsThatTimerCantReappearFor = 300;

    /// <summary>
    /// Starts as true, so that the first offer is not held back by a timer that never started.
    /// </summary>
    private bool m_HasTimerElapsed = true;
    private CrosswordModel? m_LastCrosswordModelAlmostTherePopupAppearedOn;

    public required RevealLetters RevealLettersPowerup { private get; init; }
    public required RevealWrongPowerup RevealWrongPowerup { private get; init; }
    public required RevealWord RevealWordPowerup { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required PopupsTimers PopupsTimers { private get; init; }
    public required PopupsData PopupsData { private get; init; }

    public override bool IsGameplayPopup => true;

    public override bool CanBeShown => RequestedType switch
    {
        PopupType.ALMOST_THERE => !IsRestingOnThisBoard && BoardIsFilledWithWrongCells && UserHasNotBoughtSeeWrong,
        PopupType.SHOW_LETTERS => !PopupsData.Data.HasShownShowLettersPopup,
        PopupType.SHOW_WORD => !PopupsData.Data.HasShownRevealWordPopup,
        PopupType.REVEAL_WRONG => !PopupsData.Data.HasShownRevealWrongPopup,
        var other => throw new ArgumentOutOfRangeException(nameof(RequestedType), other, null),
    };

    public bool TimerHasNotExpired => !m_HasTimerElapsed;
    /// <summary>
    /// A full board that is still not finished must hold a wrong letter, so no letters are compared
    /// here. Without a current board the pattern fails and the answer is false.
    /// </summary>
    public bool BoardIsFilledWithWrongCells => CurrentCrosswordModel.Value is { IsFinished: false, AreAllCellsFilled: true };
    public bool UserHasNotBoughtSeeWrong => CurrentCrosswordModel.Value is { HasBoughtRevealWrongForThisCrossword: false };

    /// <summary>
    /// Both halves must hold. After a showing on one board, that board rests until the timer
    /// expires, but another board may bring the offer up at once.
    /// </summary>
    private bool IsRestingOnThisBoard => TimerHasNotExpired && CurrentCrosswordModel.Value == m_LastCrosswordModelAlmostTherePopupAppearedOn;

    public override void InitializePopup()
    {
        if (ShownType == PopupType.ALMOST_THERE)
        {
            // The flag goes down with the subscription, and comes up again when
            // SetTimerForPopupTypeToElapsed hears of the expiry.
            PopupsTimers.SubscribePopup(ShownType, SecondsThatTimerCantReappearFor);
            m_HasTimerElapsed = false;
        }

        SetPopupTextAndActionsBasedOnType(ShownType);
    }

    public void SetPopupTextAndActionsBasedOnType(PopupType almostThereType)
    {
        m_AmountOfLettersToReveal.Active = almostThereType == PopupType.SHOW_LETTERS;
        switch (almostThereType)
        {
            case PopupType.ALMOST_THERE:
                m_LastCrosswordModelAlmostTherePopupAppearedOn = CurrentCrosswordModel.Value;
                Offer(Icon.FlagCheckered, Palette.Orange, "Almost finished",
                    $"There are some wrong letters\nSee them for {Inline.Coins(RevealWrongPowerup.Price)}?", ContinueWithAlmostThereFunctionality);
                break;
            case PopupType.SHOW_LETTERS:
                // Read once, so that the badge, the title and the question name the same number.
                var letters = RevealLettersPowerup.GetNumberOfCellsToRevealBasedOnCrosswordSize();
                // Set on showing and not on acceptance, so declining the offer uses up its one
                // introduction too.
                PopupsData.Data.HasShownShowLettersPopup = true;
                m_AmountOfLettersToRevealText.Text = $"{letters}";
                Offer(Icon.AlphaABox, Palette.Blue, $"{letters} Letters",
                    $"Show {letters} random letters for {Inline.Coins(RevealLettersPowerup.Price)}?", ContinueWithShowLettersFunctionality);
                break;
            case PopupType.SHOW_WORD:
                PopupsData.Data.HasShownRevealWordPopup = true;
                Offer(Icon.AutoFix, Palette.Blue, "Show Word",
                    $"Show this word for {Inline.Coins(RevealWordPowerup.Price)}", ContinueWithShowWordFunctionality);
                break;
            case PopupType.REVEAL_WRONG:
                PopupsData.Data.HasShownRevealWrongPopup = true;
                Offer(Icon.EyeCheck, Palette.Blue, "See Wrong",
                    $"See Wrong Letters for {Inline.Coins(RevealWrongPowerup.Price)}?", ContinueWithAlmostThereFunctionality);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(almostThereType), almostThereType, null);
        }
    }

    /// <summary>
    /// The event names the type whose timer ran out. With |= an expiry for another popup leaves the
    /// flag as it is, and cannot lower it.
    /// </summary>
    public void SetTimerForPopupTypeToElapsed(PopupType popupType) => m_HasTimerElapsed |= popupType == PopupType.ALMOST_THERE;

    /// <summary>
    /// Shared by ALMOST_THERE and REVEAL_WRONG, which differ in wording but sell the same power-up.
    /// </summary>
    public void ContinueWithAlmostThereFunctionality() => UseAndClose(RevealWrongPowerup.TriggerRevealWrongPowerup);

    public void ContinueWithShowLettersFunctionality() => UseAndClose(RevealLettersPowerup.RunRevealLettersWithPriceCheck);

    public void ContinueWithShowWordFunctionality() => UseAndClose(RevealWordPowerup.RunRevealWordPowerup);

    protected override void OnStart() => PopupsTimers.OnPopupTypeTimerExpired += SetTimerForPopupTypeToElapsed;

    private void Offer(Sprite icon, Color color, string title, string text, Action onContinue)
    {
        m_Emblem.Show(icon, color);
        (m_PopupTitle.Text, m_PopupMainText.Text) = (title, text);
        m_PopupContinueButton.SetAction(onContinue);
    }

    private void UseAndClose(Action powerup)
    {
        powerup();
        Close();
    }
}
