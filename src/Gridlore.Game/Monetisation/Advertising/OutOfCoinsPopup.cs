/*
 * Serves two popup types with one card, each under its own daily limit. CanBeShown tests the limit
 * for RequestedType, and InitializePopup uses it up for ShownType, so showings are counted and
 * refused requests are not. The limits are fields that DayChangedEvent resets.
 */
namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Offers a video for coins to a player who has run out of them, or nearly.</summary>
public sealed partial class OutOfCoinsPopup : Popup
{
    public const int MAX_NUMBER_OF_TIMES_TO_SHOW_LOW_ON_COINS = 2;

    private CrosswordModel? m_LastCrosswordModelLowOnCoinsAppearedOn;
    private bool m_HasOutOfCoinsBeenShownToday;
    private int m_NumberOfTimesLowOnCoinsBeenShownToday;

    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required GridloreGameEvent DayChangedEvent { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }

    public override bool IsGameplayPopup => true;
    public override bool CanBeShown => GetCanBeenShownDependingOnType();

    /// <summary>
    /// Low on coins also needs a puzzle other than the last one it appeared on. With no current
    /// puzzle and none recorded yet, null equals null and the popup is refused.
    /// </summary>
    public bool GetCanBeenShownDependingOnType() => RequestedType switch
    {
        PopupType.OUT_OF_COINS => !m_HasOutOfCoinsBeenShownToday,
        PopupType.LOW_COINS => m_NumberOfTimesLowOnCoinsBeenShownToday < MAX_NUMBER_OF_TIMES_TO_SHOW_LOW_ON_COINS
            && CurrentCrosswordModel.Value != m_LastCrosswordModelLowOnCoinsAppearedOn,
        _ => false,
    };

    public override void InitializePopup()
    {
        switch (ShownType)
        {
            case PopupType.OUT_OF_COINS:
                m_HasOutOfCoinsBeenShownToday = true;
                (m_Title.Text, m_MainText.Text) = ("Out of Coins?", "You ran out of Coins.\nEarn FREE coin now!");
                break;
            case PopupType.LOW_COINS:
                m_LastCrosswordModelLowOnCoinsAppearedOn = CurrentCrosswordModel.Value;
                m_NumberOfTimesLowOnCoinsBeenShownToday++;
                (m_Title.Text, m_MainText.Text) = ("Low on Coins?", "Don't stay stuck.\nGet FREE coins to use hints.");
                break;
            default:
                throw new InvalidOperationException("Should not happen");
        }
    }

    public void HidePopupAndGoToStore()
    {
        Close();
        GoToStoreEvent.Raise();
    }

    /// <summary>
    /// The last puzzle is kept over the change of day, so low on coins still waits for a different
    /// one.
    /// </summary>
    protected override void OnStart() =>
        DayChangedEvent.Listen(() => (m_NumberOfTimesLowOnCoinsBeenShownToday, m_HasOutOfCoinsBeenShownToday) = (0, false));

    /// <summary>
    /// Close goes in twice: it runs at the cap or on a cancelled video, and on a reward before the
    /// congratulations popup is forced up. With no ad to request, neither runs and the popup stays.
    /// </summary>
    private void WatchVideo() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(Close, "out_of_coins_popup", Close);
}
