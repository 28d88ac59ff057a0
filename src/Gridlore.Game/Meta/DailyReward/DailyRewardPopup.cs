using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.DailyReward;

/// <summary>Once a day, lets the player pick one of three chests, and offers a second for a video.</summary>
public sealed partial class DailyRewardPopup : Popup, IDataPersistable
{
    public const string DAILY_REWARD_SAVE_ID = "DAILY_REWARD_SAVE_POPUP_DATA";
    public const string FIRST_APPEAR_TEXT = "Tap on a chest to win your\ndaily gift";
    public const string CONGRATULATIONS_TEXT = "CONGRATULATIONS!\nYou won";
    public const string COME_BACK_TOMORROW_TEXT = "Come back tomorrow\nfor a new gift!";

    private const string VideoOrigin = "daily_reward_popup";

    private readonly List<DailyChest> m_OpenedChests = [];
    private CrosswordDate? m_LastDateThisPopupAppeared;

    public required AppTime AppTime { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required Coins Coins { private get; init; }
    public required DailyRewardTables Tables { get; init; }

    public CrosswordDate? LastDateShown => m_LastDateThisPopupAppeared;

    public override bool CanBeShown => m_LastDateThisPopupAppeared?.IsBeforeDate(AppTime.CurrentDate) ?? false;

    private bool IsFirstChest => m_OpenedChests.Count == 1;
    private DailyChest[] ClosedChests => [.. m_Chests.Except(m_OpenedChests)];

    /// <summary>Spends the day, whether or not a chest is then opened.</summary>
    public override void InitializePopup()
    {
        m_LastDateThisPopupAppeared = AppTime.CurrentDate;
        m_OpenedChests.Clear();
        ShowFirstState();
    }

    public override void OnPopupFinishedShowing() => StartPulses();

    // The back key can close the popup in the middle of an animation, whose coins are then in the wallet but not on its labels.
    public override void OnHide()
    {
        StopAnimations();
        Coins.UpdateCoinsAmountOnAllViews();
    }

    public void ClosePopup() => Close();

    /// <summary>The coins are credited at once, so that a quit during the animation cannot lose them.</summary>
    public void MoveToNextStateOnClick(int indexOfChestChosen)
    {
        m_OpenedChests.Add(m_Chests[indexOfChestChosen]);
        var reward = CalculateCurrentReward();
        Coins.ChangeBalanceBy(reward, updateViews: !IsOpen);
        if (IsOpen) DoChestOpenAnimation(m_OpenedChests[^1], reward);
    }

    public void SaveData() => Prefs.SetJson(DAILY_REWARD_SAVE_ID, m_LastDateThisPopupAppeared ?? AppTime.CurrentDate);

    /// <summary>
    /// With nothing stored, today counts as spent: the first gift comes on the day after the installation. A day stored ahead waits for
    /// the clock, which was set back since, unless it lies so far ahead that a clock set wrong stored it: that one counts as today.
    /// </summary>
    public void LoadData()
    {
        var saved = SafeRead.Entry<CrosswordDate>(DAILY_REWARD_SAVE_ID, date => date.IsRealDate()).Or(AppTime.CurrentDate);
        m_LastDateThisPopupAppeared = AppTime.IsFarAhead(saved) ? AppTime.CurrentDate : saved;
    }

    private int CalculateCurrentReward() => Tables.For(Coins.CoinsBalance, VipSystem.IsOn, IsFirstChest).GetRewardBasedOnChances();

    private void MoveToThirdState()
    {
        Coins.UpdateCoinsAmountOnAllViews();
        if (!IsOpen || m_OpenedChests.Count == 0) return;

        if (IsFirstChest) ThirdStateAppearAnimation();
        else FourthStateAppearAnimation();
    }

    private void WatchVideo() =>
        GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(OpenSecondChest, null, VideoOrigin);

    /// <summary>Two taps on the offer in one frame ask for two videos, and only the first may open a chest.</summary>
    private void OpenSecondChest()
    {
        if (m_OpenedChests.Count != 1) return;

        UnlockChestButtons();
        MoveToNextStateOnClick(Array.IndexOf(m_Chests, ClosedChests[0]));
    }
}
