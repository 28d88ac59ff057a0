/*
 * Turns an offer or a pack into what the box shows and what a tap on it does. The two daily
 * methods ask the selection system for an offer, and the unlock type then decides the pill, the
 * detail line and the action; a pack takes a shorter way and always looks like something in
 * progress. Each setup replaces the card's action, so the last one shown is what a tap opens. The
 * marks left by a tap are what later lets the selection keep the same puzzle in the box.
 */
using System.Globalization;
using Gridlore.Game.Meta.Packs;
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>One hand-picked box: a past puzzle and what it costs, or the pack to go on with.</summary>
public sealed partial class HandPickedForYouView : View
{
    private const string VideoOrigin = "home";

    public required FeaturedFreePuzzleSelectionSystem Selection { private get; init; }
    public required CommonFunctionalities CommonFunctionalities { private get; init; }
    public required IntVariable PriceToUnlockCalendarPuzzle { private get; init; }
    public required StringHashSetVariable CrosswordIdsStartedFromHandPickedForYou { private get; init; }
    public required GridloreGameEvent OnGoToCrosswordFromHandPickedForYouFree { private get; init; }
    public required UIDailiesSpritesAndColors Weekdays { private get; init; }
    public required VIPSystem VipSystem { private get; init; }

    public void SetupHandPickedContainerForDailyFree() => ShowOffer(Selection.GetFreeCrosswordData(), isSecondBox: false);

    public void SetupHandPickedContainerForDailyPaid() => ShowOffer(Selection.GetPaidCrosswordData(), isSecondBox: true);

    /// <summary>Without a pack, the box is hidden until there is one again.</summary>
    public void SetupHandPickedForPack(IPack? packToShow)
    {
        SceneObject.Active = packToShow is not null;
        if (packToShow is not { } pack) return;

        var progress = pack.Progress;
        ShowIdentity(pack.PackTitle, pack.PackSprite ?? Icon.ViewGrid, pack.PackColor);
        // A pack has nothing to unlock here, so it borrows the in-progress look: the Play pill and
        // the ring.
        SetProgressContainerForUnlock(FeaturedUnlockType.IN_PROGRESS);
        ShowProgress(progress.Share, $"{progress}");
        m_WholeViewButton.SetAction(() => GoToNextAvailableInPack(pack));
    }

    private void ShowOffer(FeaturedPuzzleData offer, bool isSecondBox)
    {
        // This also catches an offer without a puzzle, whose type is ERROR_NO_PUZZLE_FOUND, before
        // it can reach the switch that throws on it.
        if (offer.CrosswordModel is { } puzzle && puzzle.DateOfCrossword.IsRealDate())
            SetBottomContainerBasedOnPriceOrProgress(puzzle, offer.UnlockType, isSecondBox);
        else SceneObject.Active = false;
    }

    private void SetBottomContainerBasedOnPriceOrProgress(CrosswordModel puzzle, FeaturedUnlockType unlockType, bool isSecondBox)
    {
        var date = puzzle.DateOfCrossword.CrosswordDateToDateTime();
        // The name, picture and color follow the weekday of the puzzle's own date, not today's.
        var weekday = date.DayOfWeek;
        ShowIdentity(Constants.GetCalendarPackName(weekday), Weekdays.GetImageForDay(weekday), Weekdays.GetDailyImageColor(weekday));
        // March 5 reads "Mar 5" whatever the device's language. For a puzzle in progress, the
        // percentage replaces this text a moment later.
        m_Detail.Text = date.ToString("MMM d", CultureInfo.InvariantCulture);
        SetProgressContainerForUnlock(unlockType);
        switch (unlockType)
        {
            case FeaturedUnlockType.REWARDED_VIDEO: SetViewForRewardedVideo(puzzle); break;
            case FeaturedUnlockType.COINS: SetViewForUnlockWithCoins(puzzle, isSecondBox); break;
            case FeaturedUnlockType.IN_PROGRESS: SetViewForInProgress(puzzle); break;
            case FeaturedUnlockType.FREE_VIP: SetViewForVIP(puzzle); break;
            default: throw new ArgumentOutOfRangeException(nameof(unlockType), unlockType, null);
        }
    }

    /// <summary>
    /// Each of the four real offers shows exactly one pill. A VIP's offer shares the coin pill, so
    /// both of those setups must set its text and color anew.
    /// </summary>
    private void SetProgressContainerForUnlock(FeaturedUnlockType unlockType)
    {
        m_FreeWithRewarded.SceneObject.Active = unlockType == FeaturedUnlockType.REWARDED_VIDEO;
        m_UnlockWithMoney.SceneObject.Active = unlockType is FeaturedUnlockType.COINS or FeaturedUnlockType.FREE_VIP;
        m_Play.SceneObject.Active = m_ProgressRing.Enabled = unlockType == FeaturedUnlockType.IN_PROGRESS;
    }

    /// <summary>
    /// The flag is raised by the tap itself, but the puzzle is marked as started only once the
    /// video has succeeded.
    /// </summary>
    private void SetViewForRewardedVideo(CrosswordModel puzzle) => m_WholeViewButton.SetAction(() =>
    {
        OnGoToCrosswordFromHandPickedForYouFree.Raise();
        Selection.HasCrosswordStartedFromHandPickedFreeWithRewarded = true;
        GoToCalendarForCrosswordAfterRewarded(puzzle);
    });

    private void SetViewForUnlockWithCoins(CrosswordModel puzzle, bool isSecondBox)
    {
        (m_UnlockWithMoney.Text, m_UnlockWithMoney.Color) = (Inline.Coins(PriceToUnlockCalendarPuzzle.Value), Palette.Blue);
        m_WholeViewButton.SetAction(() =>
        {
            // Both marks are made before the payment. If it fails, the second box stays on this
            // puzzle and asks for coins again, while the first box's mark does not count until the
            // puzzle is unlocked.
            if (isSecondBox) Selection.HasCroswordstartedFromHandPickedPaid = true;
            else MarkStarted(puzzle);
            CommonFunctionalities.TryPayToGoToCrosswordFromCalendar(puzzle);
        });
    }

    private void SetViewForInProgress(CrosswordModel puzzle)
    {
        ShowProgress(puzzle.Restore().CompletePercentage, puzzle.CompleteInPercentageText);
        // Goes straight to the game, since a puzzle offered as in progress is already unlocked.
        m_WholeViewButton.SetAction(() => CommonFunctionalities.GoToGameForCalendarCrossword(puzzle));
    }

    private void SetViewForVIP(CrosswordModel puzzle)
    {
        (m_UnlockWithMoney.Text, m_UnlockWithMoney.Color) = ("FREE", Palette.Green);
        m_WholeViewButton.SetAction(() => GoToCrosswordAsVip(puzzle));
    }

    /// <summary>
    /// There is no action for failure: without a success the puzzle is neither marked nor opened,
    /// and the box stays as it was.
    /// </summary>
    private void GoToCalendarForCrosswordAfterRewarded(CrosswordModel puzzle) =>
        GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(() => OpenAsStarted(puzzle), null, VideoOrigin);

    private void GoToCrosswordAsVip(CrosswordModel puzzle)
    {
        // The VIP system learns which puzzle is in progress before the game opens.
        VipSystem.SetModelForCurrentVipInProgress(puzzle);
        OpenAsStarted(puzzle);
    }

    private void GoToNextAvailableInPack(IPack pack) => CommonFunctionalities.GoToLatestAvailableInPack(pack);

    private void OpenAsStarted(CrosswordModel puzzle)
    {
        // Marking comes before opening, so that the first box can recognize the puzzle as its own
        // and offer to continue it.
        MarkStarted(puzzle);
        CommonFunctionalities.GoToGameForCalendarCrossword(puzzle);
    }

    private void MarkStarted(CrosswordModel puzzle) => CrosswordIdsStartedFromHandPickedForYou.Value.Add(puzzle.CrosswordID);

    private void ShowIdentity(string title, Sprite icon, Color color)
    {
        m_MainIcon.Show(icon, color);
        (m_Title.Text, m_Title.Color, m_ProgressRing.Color) = (title, color, color);
    }

    private void ShowProgress(float fill, string text) => (m_ProgressRing.Fill, m_Detail.Text) = (fill, text);
}
