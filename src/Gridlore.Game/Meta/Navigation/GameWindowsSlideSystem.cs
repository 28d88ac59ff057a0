/*
 * Moves the crossword view in and out in answer to four events: entering and leaving a game, and
 * going to and coming back from the store. Every slide starts in BeginSlide, which raises an
 * overlay against taps and stops the view's running tweens, and ends in a callback that lowers the
 * overlay again. OnGame tells the two kinds of leaving apart: it stays true while a board merely
 * waits behind the store.
 */
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Board.Play;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>Slides the board in when it opens, aside for the store, and out when it closes.</summary>
public sealed class GameWindowsSlideSystem : Component
{
    private readonly Image m_AnimationBlockOverlay = Ui.Blocker().ReachingPastSafeArea().Also(it => it.Enabled = false);

    public required CrosswordViewSlideController Views { private get; init; }
    public required UIAnimationsConfig UIAnimationsConfig { private get; init; }
    public required GridloreGameEvent OnEnterGameEvent { private get; init; }
    public required GridloreGameEvent OnExitGameEvent { private get; init; }
    public required GridloreGameEvent OnGoToStore { private get; init; }
    public required GridloreGameEvent OnLeaveStore { private get; init; }
    public required GridloreGameEvent OnFinishMovingGameIn { private get; init; }
    public required GridloreGameEvent OnFinishReturningToJourney { private get; init; }
    public required BoolVariable OnGame { private get; init; }

    private float Seconds => UIAnimationsConfig.TimeForWindowSlideAnimation;
    private Ease Ease => UIAnimationsConfig.WindowSlideInEaseType;

    public void MoveCurrentGameViewIn(UIMoveWindowHorizontallyType direction)
    {
        var view = BeginSlide();
        // Enabled before the slide so that the view is seen coming in; the way out disables it
        // only at the end.
        view.ViewCanvas.Enabled = true;
        WindowSlideAnimationHelper.MoveWindowInHorizontally(direction, view, Seconds, Ease, () =>
        {
            m_AnimationBlockOverlay.Enabled = false;
            OnFinishMovingGameIn.Raise();
        });
    }

    public void MoveCurrentGameViewOut(UIMoveWindowHorizontallyType direction)
    {
        // Held in a local, so the callback hides the view that slid out even if the pool's current
        // view has changed by then.
        var view = BeginSlide();
        WindowSlideAnimationHelper.MoveWindowOutHorizontally(direction, view, Seconds, Ease, () =>
        {
            view.ViewCanvas.Enabled = false;

            // A board that only steps aside for the store has not returned to the map, whose banner would cover the store.
            if (MainMenuScrollSystem.CurrentTab == UITab.JOURNEY && !OnGame.Value) OnFinishReturningToJourney.Raise();
            m_AnimationBlockOverlay.Enabled = false;
        });
    }

    public void MoveGameWindowAwayToGoToStore()
    {
        // From the menu the store opens with no board to move, and MainMenuScrollSystem slides the
        // menu alone.
        if (OnGame.Value) MoveCurrentGameViewOut(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT);
    }

    public void MoveGameWindowInFromStore()
    {
        // Mirrors the way out: the board left towards the left and comes back from there.
        if (OnGame.Value) MoveCurrentGameViewIn(UIMoveWindowHorizontallyType.LEFT_TO_RIGHT);
    }

    /// <summary>
    /// Has a canvas of its own, so its sorting order does not depend on the board's.
    /// </summary>
    protected override SceneObject Build() => Ui.Stack(m_AnimationBlockOverlay).With(new Canvas { SortOrder = Layers.SlideBlockers });

    protected override void OnStart()
    {
        OnEnterGameEvent.Listen(() => MoveCurrentGameViewIn(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT));
        OnExitGameEvent.Listen(() => MoveCurrentGameViewOut(UIMoveWindowHorizontallyType.LEFT_TO_RIGHT));
        OnGoToStore.Listen(MoveGameWindowAwayToGoToStore);
        OnLeaveStore.Listen(MoveGameWindowInFromStore);
    }

    // An opening is announced twice, so a slide replaces the one that is running.
    private CrosswordView BeginSlide()
    {
        // Stays up when one slide replaces another, until the callback of the later one takes it
        // down.
        m_AnimationBlockOverlay.Enabled = true;
        Views.CurrentViewInPool.KillTweens();
        return Views.CurrentViewInPool;
    }
}
