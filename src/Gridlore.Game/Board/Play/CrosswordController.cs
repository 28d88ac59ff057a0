/*
 * Holds the one board in play and drives it from Tick, which counts time and passes on at most one
 * character. Opening a puzzle builds a new BoardPlay, picks its character feeder and stays paused
 * until the start board's callback runs StartGameplay. The feeder also serves as state: while it
 * is the no-input one, the board is not being solved, and finishing, keyboard input and unpausing
 * are blocked. Finishing and leaving both go through StopSolving, which restores that feeder and
 * pauses. Shared variables and events in BoardCollaborators link this to the store, the power-ups
 * and the completion.
 */
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Board.Keys;
using Gridlore.Game.Board.Treasure;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.Play;

/// <summary>Runs the board: opens a puzzle, counts its time, feeds it the keys, and pauses, finishes or leaves it.</summary>
public sealed class CrosswordController
{
    /// <summary>The board is saved before anything else hears that it was left.</summary>
    private const int LeavePriority = 10;

    private readonly BoardCollaborators m_With;
    private readonly NoInput m_NoInputSystem = new();
    /// <summary>
    /// Shared by the boards opened one after another; BoardPlay.Begin points it and the delete
    /// logic at the new board.
    /// </summary>
    private readonly ChangeWordFocusedFunctionality m_ChangeWordFocusedFunctionality;
    private readonly DeleteCharacterLogic m_DeleteCharacterLogic;
    private ICharacterFeeder m_CurrentCharacterFeedSystem;
    private BoardPlay? m_Play;
    private bool m_GamePaused = true;
    private float m_Timer;

    public CrosswordController(BoardCollaborators with)
    {
        (m_With, m_CurrentCharacterFeedSystem) = (with, m_NoInputSystem);
        m_ChangeWordFocusedFunctionality = new ChangeWordFocusedFunctionality(with.RevealWrong);
        m_DeleteCharacterLogic = new DeleteCharacterLogic(m_ChangeWordFocusedFunctionality);

        with.LeaveGame.Listen(LeaveGameplay, LeavePriority);
        // A reveal can finish the board, and the flag then keeps the cursor where it is.
        with.WordRevealed.Listen(
            () => m_ChangeWordFocusedFunctionality.MoveHoverToNextWord(checkShowHintPopup: false, ifFinishedDoNotMoveToNext: true));
        with.CheckFinish.Listen(CheckFinishCrossword);
        // Model can still be read here after LeaveGameplay, which stops the solving but keeps
        // m_Play.
        with.LeaveGame.Listen(() => TutorialSpecialAnalytics.CheckSendEventsForTutorialPuzzlesEnded(Model?.IsFinished ?? false));
        with.GoToStore.Listen(PauseGameGoingToStoreAction);
        with.LeaveStore.Listen(UnpauseGameReturningFromStoreAction);
        with.PhysicalKeyboard.CellChosen += cell => m_Play?.Navigation.SetSelectionToCellAndHighlightCurrentlySelectedWord(cell);
    }

    private CrosswordModel? Model => m_Play?.Board.Model;

    /// <summary>From the opening of an unfinished board until it is finished or left.</summary>
    private bool IsBeingSolved => m_CurrentCharacterFeedSystem != m_NoInputSystem;

    public void SetGamePause(bool isPaused) => m_GamePaused = isPaused;

    public void Tick()
    {
        if (m_GamePaused || m_Play is null) return;

        CountTime(m_Play.Board.Model);
        var character = m_CurrentCharacterFeedSystem.GetCharacterPressed();
        // The physical keyboard is asked only when the feeder gave nothing and the board is being
        // solved, so the feeder's key goes first. An empty character is ignored by Process.
        m_Play.Process(Character.IsEmptyCharacter(character) && IsBeingSolved ? m_With.PhysicalKeyboard.GetCharacterPressed() : character);
    }

    public void SetupControllerAndViewForCrossword(CrosswordModel model, CrosswordView view)
    {
        TutorialSpecialAnalytics.CheckSendEventsForTutorialPuzzlesStart();
        KeepTheContextTrueTo(model);
        // Calls off the completion of the board before, which may have been opened over without
        // being left.
        m_With.Completion.CallOff();
        m_With.SkipActions.Value = 0;
        view.SetPowerUpButtonsInteractability(true);
        view.TopBarView.SetButtonsInteractable(true);
        // Must run before HasStartboardBeenShown is set in StartGameplay, so that a resumed board
        // does not report a new start or have its treasure words parsed again.
        if (!model.HasStartboardBeenShown) BeginFirstPlay(model);
        Analytics.SendPuzzleStarted(model);

        m_Play = new BoardPlay(new OpenBoard(model, view), m_ChangeWordFocusedFunctionality, m_DeleteCharacterLogic, m_With);
        // The BoardPlay is new for each opening, so this handler is attached to it just once.
        m_Play.WordCompleted += CheckFinishCrossword;
        m_Play.Begin();
        SetUpBottomPart(model, view);
        m_With.Latest.TryAddCrosswordModelToLatest(model);

        // The clock and the keys stay off until StartGameplay or a return from the store releases
        // them.
        m_GamePaused = true;
        if (view.StartBoardPopup.CheckShowStartBoard(() => StartGameplay(model))) m_With.PingCrosswordTime.Raise(model.SecondsSpentOnThisCrossword);
        if (!model.IsMiniPuzzle) view.SetMosaicViewForCrossword(model.CrossWordXDimension);
    }

    public void CheckFinishCrossword()
    {
        // Both a completed word and the CheckFinish event lead here. The first call that finds the
        // board finished stops the solving, so a second one returns at this guard and Finish is
        // not run twice.
        if (!IsBeingSolved || m_Play is not { Board: { Model.IsFinished: true } board }) return;

        StopSolving();
        m_With.Completion.Finish(board);
    }

    /// <summary>
    /// A board can open over another without leaving it, as a video's reward does when it arrives late. What the board before
    /// it set must not stick to it: a pack is current only while one of its boards is open, and a puzzle without a date is no
    /// calendar board, or it would go on to the pack's next board and be listed with the started calendar classics.
    /// </summary>
    private void KeepTheContextTrueTo(CrosswordModel model)
    {
        if (m_With.CurrentPack.Value is { } pack && !pack.GridloreInPack.Contains(model)) m_With.CurrentPack.Value = null;
        if (!model.DateOfCrossword.IsRealDate()) m_With.IsCalendarCrossword.Value = false;
    }

    private static void BeginFirstPlay(CrosswordModel model)
    {
        Analytics.Game(GameEvent.Start);
        EventManager.Instance.EmitGameRoundStarted();
        TreasureWordsFactory.ParseCrosswordForTreasureWords(model);
    }

    private void SetUpBottomPart(CrosswordModel model, CrosswordView view)
    {
        view.BottomPartView.SetViewForGame(!model.IsFinished);
        // Both key sources are emptied, so that keys left from an earlier board are not typed into
        // this one.
        view.CharacterFeederForThisView.Clear();
        m_With.PhysicalKeyboard.Clear();
        // A finished board gets the no-input feeder, which makes IsBeingSolved false for the steps
        // that follow.
        m_CurrentCharacterFeedSystem = model.IsFinished ? m_NoInputSystem : view.CharacterFeederForThisView;
        if (!model.IsFinished) return;

        view.BottomPartView.RenderEndGameData(model.StarsAwardedForCrossword, model.SecondsSpentOnThisCrossword,
            "Back", m_With.LeaveGame.Raise, "Replay", () => m_With.Switcher.ReplayCurrentCrossword(model), useBlueButtonForLeftElement: true);
    }

    private void StartGameplay(CrosswordModel model)
    {
        // From now on a return from the store may unpause the board.
        model.HasStartboardBeenShown = true;
        if (m_With.IsCalendarCrossword.Value && IsBeingSolved) m_With.InProgress.AddCurrentCrosswordIdToInProgress(model.CrosswordID);
        // A finished board stays paused, so looking at it adds no time.
        m_GamePaused = !IsBeingSolved;
        m_With.RevealWrong.SetStateOfPowerUpOnBoardStart();
        m_With.PingCrosswordTime.Raise(model.SecondsSpentOnThisCrossword);
    }

    private void CountTime(CrosswordModel model)
    {
        m_Timer += Launch.Current.Game.Time.RealDelta;
        // A tick adds one second at most. With deltas of 0.4 the sum reaches 1.2 on the third
        // tick, one second is counted and the sum starts again from zero.
        if (m_Timer < 1) return;

        m_Timer = 0;
        m_With.PingCrosswordTime.Raise(++model.SecondsSpentOnThisCrossword);
    }

    private void PauseGameGoingToStoreAction() => m_GamePaused = true;

    private void UnpauseGameReturningFromStoreAction()
    {
        // Coming back must not start the clock on a finished board, or on one whose start board is
        // still waiting.
        if (IsBeingSolved && Model is { HasStartboardBeenShown: true }) m_GamePaused = false;
    }

    private void StopSolving()
    {
        // The feeder is cleared while it is still the current one, before the no-input feeder
        // takes its place.
        m_CurrentCharacterFeedSystem.Clear();
        (m_GamePaused, m_CurrentCharacterFeedSystem) = (true, m_NoInputSystem);
    }

    private void LeaveGameplay()
    {
        // The progress is saved before the context below is reset.
        if (Model is { IsInPlay: true } model) model.SaveCrosswordProgress(m_With.CurrentCrosswordType.Value);
        m_With.Completion.CallOff();
        m_With.CurrentPack.Value = null;
        m_With.IsCalendarCrossword.Value = m_With.InGameplay.Value = false;
        StopSolving();
    }
}
