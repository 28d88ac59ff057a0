/*
 * Settles a solved board in two phases. Finish locks the controls, records the solve, works out
 * stars and coins, pays and saves at once. A routine on the view then waits for letter reveals to
 * end, before StartCrosswordEndAnimation fills the end panel and opens either the pack popup or
 * the usual results. CallOff stops the second phase and leaves the payment as it is.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Results;
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Meta.Journey;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Board.Play;

/// <summary>Turns a solved board into stars and coins, and hands over to the results once its last letters have landed.</summary>
public sealed class BoardCompletion
{
    /// <summary>
    /// Null until a board has been finished, hence the null check in CallOff.
    /// </summary>
    private Routine? m_Waiting;

    public required SolveRecorder Recorder { private get; init; }
    public required BoardSwitcher Switcher { private get; init; }
    public required CrosswordEndGameLogic EndGameLogic { private get; init; }
    public required JourneyRewardChecker JourneyRewardChecker { private get; init; }
    public required Coins Coins { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required IntGameEvent OnCrosswordFinishedWithStars { private get; init; }
    public required CrosswordTypeVariable CurrentCrosswordType { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required StringHashSetVariable CompletedPackIds { private get; init; }

    public void Finish(OpenBoard board)
    {
        var (model, view) = board;
        view.SetPowerUpButtonsInteractability(false);
        view.TopBarView.SetButtonsInteractable(false);
        Recorder.RecordSolve(model);

        var stars = StarsRewardAmountCalculationLogic.CalculateStarsToAwardBasedOnTimeSpentAndCrosswordSize(
            model.SecondsSpentOnThisCrossword, model.CrossWordXDimension);
        OnCrosswordFinishedWithStars.Raise(stars);
        // Set before the save, so that the stars are part of the progress, and read back from the
        // model when the results show.
        model.StarsAwardedForCrossword = stars;
        model.SaveCrosswordProgress(CurrentCrosswordType.Value);

        // A pack's last board earns the pack's reward instead of its own.
        var completedPack = PackJustCompleted();
        var earnsCoins = completedPack is null && RewardEndOfGameCalculator.CheckIsEligibleForReward(model, AppTime);
        var coins = earnsCoins ? RewardEndOfGameCalculator.GetRewardForCurrentBoardWin(stars, model.IsMiniPuzzle) : 0;

        // Paid now, so that quitting before the results loses nothing. The counters follow when the results show.
        if (earnsCoins) Coins.ChangeBalanceBy(coins, updateViews: false);
        if (completedPack is not null) PayFor(completedPack);

        m_Waiting = view.Run(AfterReveals(() => StartCrosswordEndAnimation(board, completedPack, coins)));
        Recorder.TriggerEndGameAchievementEvents(model, stars);

        // A solve is kept as a purchase is: the board, its coins, the streak and the counts are on disk before the game goes on.
        GameManager.Instance.SaveToDisk();
    }

    /// <summary>Keeps results that are still to come from playing over another screen.</summary>
    public void CallOff() => m_Waiting?.Stop();

    private static IEnumerable<Wait> AfterReveals(Action action)
    {
        // Gives a reveal that goes with the solving move a frame to start. Without it, both flags
        // could still be false and the results would come too early.
        yield return Wait.Frame;
        yield return Wait.While(() => RevealLettersAnimation.Instance.IsAnimationPlaying || RevealWordAnimation.Instance.IsAnimationPlaying);
        action();
    }

    /// <summary>
    /// Returns an action instead of sharing now: the origin is fixed here, and the sharing happens
    /// when a button runs it.
    /// </summary>
    private static Action Share(string origin) => () => GridloreSharingManager.ShareWithImage(origin);

    private IPack? PackJustCompleted()
    {
        // Having no pack, or one that is already paid for, ends the check before its models are
        // touched.
        if (CurrentPack.Value is not { } pack || CompletedPackIds.Value.Contains(pack.PackID)) return null;

        // Has to come before IsFinished is read, and after Finish has saved the board's progress,
        // so that the board just solved counts towards the pack.
        pack.SetModelsInPackToCorrectRuntimeData();
        return pack.IsFinished ? pack : null;
    }

    private void PayFor(IPack pack)
    {
        // PackJustCompleted looks for this ID, so solving a board of the same pack again does not
        // pay its reward twice.
        CompletedPackIds.Value.Add(pack.PackID);
        Coins.ChangeBalanceBy(pack.PackReward, updateViews: false);
    }

    private void StartCrosswordEndAnimation(OpenBoard board, IPack? completedPack, int coins)
    {
        var (model, view) = board;
        var (stars, seconds) = (model.StarsAwardedForCrossword, model.SecondsSpentOnThisCrossword);
        Ads.Footer?.Hide();
        view.TopBarView.SetButtonsInteractable(true);
        view.BottomPartView.RenderEndGameData(stars, seconds,
            $"Share {Inline.Icon}", Share("game_end_panel"), "Continue", Switcher.GoToNextCrossword, useBlueButtonForLeftElement: false);

        if (completedPack is not null)
        {
            // Takes the place of the usual results, so the method returns here, and the journey
            // check and the mosaic are left out.
            MainPopupController.Instance.ShowPackCompletePopup(completedPack, ShowFinishedStrip);
            return;
        }

        var isRewardStop = JourneyRewardChecker.IsJourneyRewardStop(out _, out _);
        var data = new SecondPopupData(stars, seconds, coins, isRewardStop, Switcher.GoToNextCrossword, Share("game_end_popup"), ShowFinishedStrip);
        if (model.IsMiniPuzzle) EndGameLogic.ShowFinishGameWithoutMosaic(data, fadeBlackIn: true);
        else EndGameLogic.ShowFinishGameWithMosaic(data);

        // Handed to each route as a callback, so the bottom part leaves its game view when the
        // popup calls back and not before.
        void ShowFinishedStrip() => view.BottomPartView.SetViewForGame(false);
    }
}
