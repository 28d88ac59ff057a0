/*
 * Keeps two flags that are saved together: whether the popup may appear, and how its switch last
 * stood. InitializePopup sets the switch from the second, and OnToggleChanged updates both when it
 * moves.
 */
namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Explains the free-coins video before it plays, until the player asks not to be told again.</summary>
public sealed partial class RewardedFirstTimeUsePopup : Popup, IDataPersistable
{
    public const string SAVE_KEY = "Rewarded_First_Time_Use_Popup_Key";

    private bool m_IsPopupAllowedToBeShown = true;
    /// <summary>
    /// Starts on, so a player who just closes the first showing is not shown the popup again.
    /// </summary>
    private bool m_LastStateOfShowAgainToggle = true;

    public required IntVariable RewardedAmount { private get; init; }

    public override bool CanBeShown => m_IsPopupAllowedToBeShown;

    public override void InitializePopup()
    {
        m_DontShowAgainToggle.SetSilently(m_LastStateOfShowAgainToggle);
        m_RewardedText.Text = $"Get {Inline.Coins(RewardedAmount.Value)}";
    }

    /// <summary>
    /// Covers a switch that was left alone: no change is reported then, so its preset state becomes
    /// the player's choice only here.
    /// </summary>
    public override void OnHide() => m_IsPopupAllowedToBeShown = !m_DontShowAgainToggle.IsOn;

    public void OnToggleChanged(bool dontShowAgain) => (m_IsPopupAllowedToBeShown, m_LastStateOfShowAgainToggle) = (!dontShowAgain, dontShowAgain);

    public void SaveData() => Prefs.SetJson(SAVE_KEY, new RewardedFirstTimeSaveData(m_IsPopupAllowedToBeShown, m_LastStateOfShowAgainToggle));

    /// <summary>
    /// The fallback matches the field initialisers: popup allowed, switch on.
    /// </summary>
    public void LoadData() =>
        (m_IsPopupAllowedToBeShown, m_LastStateOfShowAgainToggle) = SafeRead.Entry<RewardedFirstTimeSaveData>(SAVE_KEY).Or(new(true, true));

    protected override void OnStart() => m_DontShowAgainToggle.Changed += OnToggleChanged;

    private void WatchVideo() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(Close, "rewarded_first_time_popup", Close);

    private sealed record RewardedFirstTimeSaveData(bool IsPopupAllowedToBeShown, bool LastStateOfShowAgainToggle);
}
