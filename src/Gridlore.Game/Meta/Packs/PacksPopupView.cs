using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Packs;

/// <summary>The sheet that slides over the packs tab with one pack's puzzles, and its price or its progress.</summary>
public sealed partial class PacksPopupView(bool isTablet) : View
{
    private const float ShowSeconds = 0.2f;
    private const float FillSeconds = 1;
    private const float BackgroundFade = 0.6f;

    // The board saves its letters on the same event, and must have done so before the pack's progress is read back.
    private const int AfterTheBoardHasSaved = -1;

    private IPack? m_Pack;

    public required PacksTabView PacksTabView { private get; init; }
    public required PackUnlocker Unlocker { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required GridloreGameEvent OnLeaveGame { private get; init; }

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
        m_BuyPackButton.Text = $"Unlock for <sprite index=0> {(Unlocker.IsNextFree ? "FREE" : pack.PackPrice)}";
        m_BuyPackButton.SetAction(() => TryUnlockPack(pack));
        m_PackRewardText.Text = $"<sprite index=0>  {pack.PackReward}";
        ShowWithAnimation();
    }

    public void ShowWithAnimation()
    {
        BeginSlide(shown: true);
        m_ParentObject.Active = true;
        m_PacksPopupRect.Y = -m_PacksPopupRect.Height;
        m_PacksPopupRect.SlideYTo(0, ShowSeconds);
        m_BlackBackground.FadeTo(BackgroundFade, ShowSeconds).Then(() => m_Controls.Interactable = true);
    }

    public void HideWithAnimation()
    {
        BeginSlide(shown: false);
        PacksTabView.ReloadPackViews();
        m_PacksPopupRect.SlideYTo(-m_PacksPopupRect.Height, ShowSeconds).Then(m_ParentObject.Deactivate);
        m_BlackBackground.FadeTo(0, ShowSeconds);
    }

    public void TryUnlockPack(IPack pack)
    {
        if (Unlocker.TryUnlockPack(pack)) ShowState(pack);
    }

    /// <summary>The sheet stays open when the tab changes, so any board may close over it, and a locked pack has nothing to read.</summary>
    public void UpdateViewOnReturnFromGame()
    {
        if (IsPopupViewShown && m_Pack is { IsUnlocked: true }) ShowState(m_Pack);
    }

    protected override void OnStart() => OnLeaveGame.Listen(UpdateViewOnReturnFromGame, AfterTheBoardHasSaved);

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

    private void ShowState(IPack pack)
    {
        SetViewsInScroller(pack);
        SetBottomPartToProgressView(pack.IsUnlocked);
        if (pack.IsUnlocked) SetProgressOnBottomBar(pack);
    }

    private void SetViewsInScroller(IPack pack)
    {
        m_LayoutTarget.DestroyChildren();
        if (pack.IsUnlocked) pack.SetModelsInPackToCorrectRuntimeData();
        var next = pack.IsUnlocked ? FindFirstNotStartedCrosswordInPack(pack) : -1;
        foreach (var (index, puzzle) in pack.GridloreInPack.Index())
        {
            var button = m_LayoutTarget.AddChild(new PacksPopupPuzzleButtonView(index, () => GoToCrossword(puzzle, pack, index)));
            if (!pack.IsUnlocked) button.SetPopupToLockedAllState();
            else if (index == next) button.SetViewToPlayNow(pack);
            else button.SetPopupToUnlockedState(puzzle);
        }
    }

    private void SetBottomPartToProgressView(bool progressMode) =>
        (m_ProgressContainer.Active, m_UnlockContainer.Active) = (progressMode, !progressMode);

    private void SetProgressOnBottomBar(IPack pack)
    {
        var (done, total) = pack.Progress;
        m_ProgressText.Text = $"{done}/{total}";
        m_Progress.Bar.KillTweens();
        (m_Progress.Fill, m_Progress.Bar.Color) = (0, pack.PackColor);
        m_Progress.FillTo((float)done / Math.Max(1, total), FillSeconds).Delayed(ShowSeconds);
    }

    private void GoToCrossword(CrosswordModel puzzle, IPack pack, int index)
    {
        pack.CurrentInProgressCrosswordIndex = index;
        CurrentPack.Value = pack;
        SetCurrentGameplayCrosswordEvent.Raise(puzzle, pack.PackCrosswordTypes);
        GoToGameEvent.Raise();
    }
}
