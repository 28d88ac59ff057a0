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

    /// <summary>
    /// The days whose gift was spent, in the order spent, the last few of them: a clock moved back and forth may spend them out of
    /// order. A day before the earliest of them counts as spent too.
    /// </summary>
    private List<CrosswordDate>? m_SpentDays;

    public required AppTime AppTime { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required Coins Coins { private get; init; }
    public required DailyRewardTables Tables { get; init; }

    public CrosswordDate? LastDateShown => m_SpentDays?[^1];

    /// <summary>Once on each day after the earliest spent one, whatever order the clock brought the days in.</summary>
    public override bool CanBeShown =>
        m_SpentDays is { } spent
        && !spent.Contains(AppTime.CurrentDate)
        && spent.Min(day => day.CrosswordDateToDateTime()) < AppTime.CurrentDateTime.Date;

    private bool IsFirstChest => m_OpenedChests.Count == 1;
    private DailyChest[] ClosedChests => [.. m_Chests.Except(m_OpenedChests)];

    /// <summary>Spends the day, whether or not a chest is then opened.</summary>
    public override void InitializePopup()
    {
        Spend(AppTime.CurrentDate);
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

    /// <summary>
    /// The latest day spent that the clock has reached goes under the key, as the day the popup last appeared always has; the others
    /// are kept aside beside it.
    /// </summary>
    public void SaveData()
    {
        List<CrosswordDate> spent = [.. m_SpentDays ?? [AppTime.CurrentDate]];
        var reached = spent.Where(day => !AppTime.IsAhead(day)).DefaultIfEmpty(spent[^1]).MaxBy(day => day.CrosswordDateToDateTime());
        spent.Remove(reached);
        Prefs.SetJson(DAILY_REWARD_SAVE_ID, reached);
        AppTime.SetKeptAside(DAILY_REWARD_SAVE_ID, spent);
    }

    /// <summary>
    /// With nothing stored, today counts as spent: the first gift comes on the day after the installation. So it does when the day
    /// stored was damaged, even where the backup's older copy of it reads, since today's gift may have been taken after that copy.
    /// A day stored ahead waits for the clock, which was set back since, unless every day spent lies so far ahead that a clock set
    /// wrong stored them: then today counts as spent, and the gifts go on from tomorrow.
    /// </summary>
    /// <remarks>An older copy may name a day kept aside since, which keeps its place among them.</remarks>
    public void LoadData()
    {
        var saved = SafeRead.Entry<CrosswordDate>(DAILY_REWARD_SAVE_ID, date => date.IsRealDate());
        m_SpentDays = [.. AppTime.KeptAside<CrosswordDate>(DAILY_REWARD_SAVE_ID, date => date.IsRealDate())
            .Union([saved.Or(AppTime.CurrentDate)])];
        if (saved.IsOlderCopy || m_SpentDays.TrueForAll(AppTime.IsFarAhead)) Spend(AppTime.CurrentDate);
    }

    /// <summary>Counts a day as spent, the latest last; beside it as many are kept as a clock moved back and forth keeps aside of a record.</summary>
    private void Spend(CrosswordDate day)
    {
        m_SpentDays ??= [];
        m_SpentDays.Remove(day);
        m_SpentDays.Add(day);
        if (m_SpentDays.Count > AppTime.MostKeptAside + 1) m_SpentDays.RemoveAt(0);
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
