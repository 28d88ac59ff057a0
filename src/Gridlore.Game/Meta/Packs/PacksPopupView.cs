/*
 * Fills the sheet for one pack and slides it in and out. SetupPopupForPack is the way in: it
 * remembers the pack, sets the header, price and reward, and starts the slide. ShowState redraws
 * the puzzle buttons and the bottom bar, and runs again after an unlock and after a board is left
 * while the sheet is open. Both slides begin with BeginSlide, which stops the one before, and
 * hiding also refreshes the packs tab beneath.
 */
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Packs;

/// <summary>The sheet that slides over the packs tab with one pack's puzzles, and its price or its progress.</summary>
public sealed partial class PacksPopupView(bool isTablet) : View
{
    // Both are in seconds.
    private const float ShowSpeed = 0.2f;
    private const float FillShowSpeed = 1;

    private const float BackgroundFade = 0.6f;

    // The board saves its letters on the same event, and must have done so before the pack's progress is read back.
    private const int AfterTheBoardHasSaved = GridloreGameEvent.AfterOthers;

    /// <summary>
    /// Reused from pack to pack and only ever grows. The button at index i stands for puzzle i of
    /// the pack on show.
    /// </summary>
    private readonly List<PacksPopupPuzzleButtonView> m_PuzzleButtonViewsList = [];
    /// <summary>
    /// Stays set after the sheet hides, so it does not tell whether the sheet is open;
    /// IsPopupViewShown does.
    /// </summary>
    private IPack? m_Pack;

    public required PacksTabView PacksTabView { private get; init; }
    public required PackUnlocker Unlocker { private get; init; }
    public required Func<PacksPopupPuzzleButtonView> PackItemTemplate { private get; init; }
    public required GridloreGameEvent OnLeaveGame { private get; init; }

    /// <summary>
    /// Changes when a slide begins, not when it ends, so it is already false while the sheet is on
    /// its way out.
    /// </summary>
    public bool IsPopupViewShown { get; private set; }

    /// <summary>-1 once all have been started.</summary>
    public static int FindFirstNotStartedCrosswordInPack(IPack pack) =>
        Array.FindIndex(pack.GridloreInPack, puzzle => !puzzle.HasStartboardBeenShown);

    public static void CallRewardedVideoForMoney() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(null, "pack_popup");

    public void SetupPopupForPack(IPack pack)
    {
        m_Pack = pack;
        SetPopupHeader(pack);
        ShowState(pack);
        // The price is written only here. ShowState leaves it alone, so a change in IsNextFree
        // shows at the next setup.
        m_BuyPackButton.Text = $"Unlock for {Inline.Coin} {(Unlocker.IsNextFree ? "FREE" : pack.PackPrice)}";
        m_BuyPackButton.SetAction(() => TryUnlockPack(pack));
        m_PackRewardText.Text = $"{Inline.Coin}  {pack.PackReward}";
        ShowWithAnimation();
    }

    public void ShowWithAnimation()
    {
        // Comes first, or a hide still under way could deactivate the sheet that is being shown.
        BeginSlide(shown: true);
        m_ParentObject.Active = true;
        // Starts one full height below its place: a sheet 900 high goes from -900 to 0.
        m_PacksPopupRect.Y = -m_PacksPopupRect.Height;
        m_PacksPopupRect.SlideYTo(0, ShowSpeed);
        // The fade lasts as long as the slide, so the controls wake once the sheet has arrived.
        m_BlackBackground.FadeTo(BackgroundFade, ShowSpeed).Then(() => m_Controls.Interactable = true);
    }

    public void HideWithAnimation()
    {
        BeginSlide(shown: false);
        // Refreshed as the slide out begins, so the shelves are up to date by the time the sheet
        // uncovers them.
        PacksTabView.ReloadPackViews();
        m_PacksPopupRect.SlideYTo(-m_PacksPopupRect.Height, ShowSpeed).Then(m_ParentObject.Deactivate);
        m_BlackBackground.FadeTo(0, ShowSpeed);
    }

    public void TryUnlockPack(IPack pack)
    {
        if (Unlocker.TryUnlockPack(pack)) UpdateViewOnUnlockPack(pack);
    }

    /// <summary>The sheet stays open when the tab changes, so any board may close over it, and a locked pack has nothing to read.</summary>
    public void UpdateViewOnReturnFromGameAndCheckGiveReward()
    {
        if (IsPopupViewShown && m_Pack is { IsUnlocked: true }) ShowState(m_Pack);
    }

    protected override void OnStart() => OnLeaveGame.Listen(UpdateViewOnReturnFromGameAndCheckGiveReward, AfterTheBoardHasSaved);

    /// <summary>
    /// Leaves the controls off. Only the end of a show turns them on again, so taps during either
    /// slide do nothing.
    /// </summary>
    private void BeginSlide(bool shown)
    {
        IsPopupViewShown = shown;
        m_Controls.Interactable = false;
        m_PacksPopupRect.KillTweens();
        m_BlackBackground.KillTweens();
    }

    private void SetPopupHeader(IPack pack)
    {
        m_PackIcon.Show(pack);
        m_PackTitle.ShowTitle(pack);
    }

    private void UpdateViewOnUnlockPack(IPack pack) => ShowState(pack);

    private void ShowState(IPack pack)
    {
        SetViewsInScroller(pack);
        SetBottomPartToProgressView(pack.IsUnlocked);
        if (pack.IsUnlocked) SetProgressOnBottomBar(pack);
    }

    private void SetViewsInScroller(IPack pack)
    {
        var puzzles = pack.GridloreInPack;
        while (m_PuzzleButtonViewsList.Count < puzzles.Length) m_PuzzleButtonViewsList.Add(m_LayoutTarget.AddChild(PackItemTemplate()));
        // Spare buttons are hidden, not removed: after a pack of 15, a pack of 10 leaves five
        // inactive.
        foreach (var (index, button) in m_PuzzleButtonViewsList.Index()) button.SceneObject.Active = index < puzzles.Length;

        // Has to precede the search on the next line, which reads the puzzles' flags.
        if (pack.IsUnlocked) pack.SetModelsInPackToCorrectRuntimeData();
        // No index equals -1, so a locked pack, or one with every puzzle started, gets no play-now
        // button. If only the first two of five are started, the result is 2.
        var next = pack.IsUnlocked ? FindFirstNotStartedCrosswordInPack(pack) : -1;
        foreach (var (index, puzzle) in puzzles.Index())
        {
            var button = m_PuzzleButtonViewsList[index];
            // The button may still carry the look of another pack or of an earlier state.
            button.ResetAll();
            button.SetBothUnlockedAndLockedSharedStuff(index, pack);
            if (!pack.IsUnlocked) button.SetPopupToLockedAllState();
            else if (index == next) button.SetViewToPlayNow(pack);
            else button.SetPopupToUnlockedState(puzzle);
        }
    }

    private void SetBottomPartToProgressView(bool progressMode) =>
        (m_ProgressContainer.Active, m_UnlockContainer.Active) = (progressMode, !progressMode);

    /// <summary>
    /// The fill restarts from zero at each call and waits for ShowSpeed, so that it grows after the
    /// sheet has slid in. A fill still running is stopped first, or it would compete with the new
    /// one.
    /// </summary>
    private void SetProgressOnBottomBar(IPack pack)
    {
        var progress = pack.Progress;
        m_ProgressText.Text = $"{progress.Done}/{progress.Total}";
        m_Progress.Bar.KillTweens();
        (m_Progress.Fill, m_Progress.Bar.Color) = (0, pack.PackColor);
        m_Progress.FillTo(progress.Share, FillShowSpeed).Delayed(ShowSpeed);
    }
}
