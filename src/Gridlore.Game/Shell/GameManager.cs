/*
 * Holds the running side of the game: a puzzle set through the shared event ends the previous
 * play, becomes the current one, is laid out on a board view and is then announced. Each frame
 * ticks the clock before the board. Pausing and quitting save and flush to disk, while a
 * checkpoint only saves. One logged exception turns all of this saving off for the rest of the
 * session.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Play;
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Shell;

/// <summary>The game's root: it brings the systems up, drives the clock and the board, opens puzzles and saves.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    // Just after the board has saved itself, and before any screen restores the puzzle to show its state.
    private const int EndPlayPriority = 9;

    /// <summary>
    /// Null until startup creates it, hence the null-conditional calls on it.
    /// </summary>
    private SaveManager? m_GameSaveManager;
    private CrosswordController? m_CrosswordController;
    private bool m_ExceptionHasBeenThrownThisSession;
    private DebugReadout? m_DebugReadout;

    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required GridloreGameEvent LeaveGameEvent { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required BoolVariable InGameplay { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }
    public required CrosswordTypeVariable CurrentCrosswordTypeVariable { private get; init; }
    public required CrosswordModelVariable CurrentCrossword { private get; init; }
    public required CrosswordViewVariable CurrentCrosswordViewInSight { private get; init; }
    public required CrosswordViewSlideController CrosswordViewSlideController { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required BoolVariable IsOnDebugMode { private get; init; }
    public required Coins Coins { private get; init; }
    public required AppTime AppTime { private get; init; }

    /// <summary>
    /// The readout is created when first switched on. Switching it off before that returns early,
    /// since the getter already reports false.
    /// </summary>
    public bool ShowDebugs
    {
        get => m_DebugReadout?.SceneObject.Active ?? false;
        set
        {
            if (value == ShowDebugs) return;

            m_DebugReadout ??= Stage.Add(new DebugReadout());
            m_DebugReadout.SceneObject.Active = value;
        }
    }
    public BoolVariable DEBUG_IsOnDebugMode => IsOnDebugMode;
    public Coins DEBUG_Coins => Coins;

    public void SetCrossword(CrosswordModel cm, CrosswordType typeToSet)
    {
        // Must come before CurrentCrossword changes, since it acts on the puzzle held there. If
        // the same model is opened again, ending it after BeginPlay would end the new play instead
        // of the old.
        EndPlay();
        CurrentCrosswordTypeVariable.Value = typeToSet;
        cm.BeginPlay(typeToSet);
        CurrentCrossword.Value = cm;
        ShowOnBoard(cm);

        TutorialController.Instance.TryDoGameplayTutorialStage();
        // Raised last, so listeners find the puzzle, its type and its board already in place.
        // GoToCrossword is one of them and marks the game as in play.
        GoToGameEvent.Raise();
    }

    public void GoToCrossword() => InGameplay.Value = true;

    /// <summary>Does nothing once an exception was logged: the state may be broken, and must not replace a sound save.</summary>
    public void SaveAllData()
    {
        if (m_ExceptionHasBeenThrownThisSession) return;

        SaveCurrentlyPlayingCrossword();
        m_GameSaveManager?.SaveAllData();
    }

    public void SaveToDisk()
    {
        SaveAllData();
        // The flush runs even when SaveAllData has refused to save, so preferences already set
        // still reach the disk.
        Prefs.Flush();
    }

    /// <summary>A board that was left has saved itself, and its model may describe another play of the puzzle by now.</summary>
    public void SaveCurrentlyPlayingCrossword()
    {
        // The pattern also covers there being no puzzle, in which case nothing is saved.
        if (CurrentCrossword.Value is { IsInPlay: true } board) board.SaveCrosswordProgress(CurrentCrosswordTypeVariable.Value);
    }

    protected override void OnFrame()
    {
        AppTime.Tick();
        m_CrosswordController?.Tick();

        if (ShowDebugs) DrawDebugOverlay();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveToDisk();
    }

    protected override void OnCheckpoint() => SaveAllData();

    protected override void OnQuit() => SaveToDisk();

    private void ShowOnBoard(CrosswordModel puzzle)
    {
        var view = CurrentCrosswordViewInSight.Value = CrosswordViewSlideController.CurrentViewInPool;
        // The view is published to the shared variable first and filled here, before the
        // controller is attached to it.
        view.GenerateCrosswordViewForCrossword(puzzle);

        // The animations slide with the board.
        view.Holding(TreasureWordsAnimation.Instance, RevealLettersAnimation.Instance, RevealWordAnimation.Instance);
        m_CrosswordController?.SetupControllerAndViewForCrossword(puzzle, view);
    }

    private void EndPlay() => CurrentCrossword.Value?.EndPlay();

    /// <summary>
    /// The flag latches: an exception entry sets it, and later entries of other kinds cannot clear
    /// it.
    /// </summary>
    private void SetGameToUnsavableMode(LogEntry entry) => m_ExceptionHasBeenThrownThisSession |= entry.Kind == LogKind.Exception;

    /// <summary>
    /// With no current puzzle, the last two lines show an empty value instead of failing.
    /// </summary>
    private void DrawDebugOverlay() => m_DebugReadout?.Show(
    [
        $"Is in Game: {InGameplay.Value}",
        $"IsCalendar Crossword: {IsCalendarCrossword.Value}",
        $"CurrentPack: {CurrentPack.Value}",
        $"Current crossword is replay: {CurrentCrossword.Value?.IsReplayBoard}",
        $"Current data loaded on crossword: {CurrentCrossword.Value?.CurrentCrosswordType}",
    ]);
}
