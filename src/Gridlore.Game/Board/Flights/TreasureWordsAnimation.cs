/*
 * Builds one sequence for each treasure word: a wave over the word's cells, then letter flights
 * that overlap it and leave from those same cells. DoAnimationForWord resolves the cells once and
 * hands them to both stages. The wave has to be added first, because the flights are timed from
 * the length that it gives the sequence.
 */
using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Flights;

/// <summary>Sends a pink wave through a treasure word, and flies the letters that it gives into their cells.</summary>
public sealed class TreasureWordsAnimation() : CellAnimation<TreasureWordsAnimation>(poolSize: 15)
{
    /// <summary>How much of the wave has passed when the first letter sets off.</summary>
    private const float SecondStageStart = 1f / 5;

    public required TreasureWordAnimationSpeedValues AnimationSpeedValues { private get; init; }

    public void DoAnimationForWord(WordInfo word, LetterPosition[] rewardCells, char[] letters)
    {
        Audio.Instance.PlayTreasureWordClip();
        var sequence = BeginSequence();
        CellView[] wordCells = [.. word.GetLetterPositionsOfWord().Select(BoardCell)];
        FirstStateOfTreasureWordAnimation(sequence, wordCells);
        SecondTreasureWordAnimation(sequence, wordCells, rewardCells, letters);
        sequence.Call(() => MainPopupController.Instance.TryShowPopupOfType(PopupType.FOUND_A_TREASURE_WORD_POPUP));
        sequence.Then(() => EndSequence(sequence));
    }

    private void FirstStateOfTreasureWordAnimation(Sequence sequence, CellView[] wordCells)
    {
        foreach (var (i, cell) in wordCells.Index())
            sequence.CallAt(i * AnimationSpeedValues.DelayBetweenConsecutiveScaling, cell.DoTreasureWordAnimationGrowAndTurnPinkAndBack);
    }

    private void SecondTreasureWordAnimation(Sequence sequence, CellView[] wordCells, LetterPosition[] rewardCells, char[] letters)
    {
        // Read while the sequence holds just the wave: if that lasts 2 seconds, the first letter
        // sets off at 2 * 1/5 = 0.4.
        var start = sequence.Length * SecondStageStart;
        foreach (var (i, cell) in rewardCells.Index())
        {
            // Wraps round when there are more rewards than word cells: with 4 cells, reward 5
            // leaves from cell 5 % 4 = 1. Letters are paired with rewards by index, so there must
            // be at least as many.
            var from = wordCells[i % wordCells.Length].SceneObject.WorldPosition;
            sequence.Insert(
                start + i * AnimationSpeedValues.IntervalBetweenCellStarting, FlyLetter(from, cell, letters[i], revealLettersCase: false));
        }
    }
}
