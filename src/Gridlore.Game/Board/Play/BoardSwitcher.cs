/*
 * Moves the player from one board to another by swapping the two views. Both the next board and a
 * replay end in DoMoveFromCurrentViewToNext, which slides the old view out, makes the other one
 * current, announces the puzzle and slides the new view in. A replay is first confirmed if the
 * popup shows, then paid for, then cleared and saved.
 */
using Gridlore.Game.Board.Start;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Board.Play;

/// <summary>Leads from a finished board to the next of its pack, or to a paid replay, by sliding the other view in.</summary>
public sealed class BoardSwitcher
{
    public required GameWindowsSlideSystem WindowSlideSystem { private get; init; }
    public required CrosswordViewSlideController ViewSlideController { private get; init; }
    public required PlayAgainPopup PlayAgainPopup { private get; init; }
    public required Coins Coins { private get; init; }
    public required IntVariable PriceForReplayBoard { private get; init; }
    public required CrosswordTypeVariable CurrentCrosswordType { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required GridloreGameEvent LeaveGame { private get; init; }
    public required GridloreGameEvent GoToStore { private get; init; }

    public void GoToNextCrossword()
    {
        // Takes the first unfinished puzzle in pack order, which may lie before the one just
        // played. With no current pack, or a pack all finished, the game is left instead.
        if (CurrentPack.Value?.GridloreInPack.FirstOrDefault(puzzle => !puzzle.IsFinished) is { } next) DoMoveFromCurrentViewToNext(next);
        else LeaveGame.Raise();
    }

    public void ReplayCurrentCrossword(CrosswordModel model)
    {
        // When the popup shows, nothing is paid or cleared until its callback runs.
        if (MainPopupController.Instance.TryShowPopupOfType(PopupType.CONFIRM_REPLAY_BOARD_FIRST_TIME))
            PlayAgainPopup.SetPopupReplayFunctionality(() => RunReplayBoardFunctionality(model));
        else RunReplayBoardFunctionality(model);
    }

    private void RunReplayBoardFunctionality(CrosswordModel model)
    {
        // Checked before anything changes, so a player short of coins goes to the store with the
        // finished board intact.
        if (!Coins.HasEnoughCoins(PriceForReplayBoard.Value))
        {
            GoToStore.Raise();
            return;
        }

        Coins.ChangeBalanceBy(-PriceForReplayBoard.Value);
        model.ClearDataForBoardReplay();
        // Saved after the clearing, so the stored progress is that of the emptied board.
        model.SaveCrosswordProgress(CurrentCrosswordType.Value);
        DoMoveFromCurrentViewToNext(model);
    }

    private void DoMoveFromCurrentViewToNext(CrosswordModel model)
    {
        WindowSlideSystem.MoveCurrentGameViewOut(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT);
        // The current view is the old one above this call and the new one below it, so the slide
        // out, the event and the slide in must keep their order.
        ViewSlideController.SetCurrentAvailableViewToNext();
        SetCurrentGameplayCrosswordEvent.Raise(model, CurrentCrosswordType.Value);
        WindowSlideSystem.MoveCurrentGameViewIn(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT);
    }
}
