/*
 * Places a copy over each cell of a word and sets the copies pulsing in turn, while the board's
 * cells receive their letters underneath. The outer sequence only starts the pulses, which run on
 * the copies, so the last copy's callback is what marks the animation as ended.
 */
using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Flights;

/// <summary>Pops the cells of a revealed word, one after another.</summary>
public sealed class RevealWordAnimation() : CellAnimation<RevealWordAnimation>(poolSize: 50)
{
    private const float DelayBetweenConsecutiveScaling = 0.07f;

    /// <summary>
    /// Takes one letter per cell of the word: the end is recognised by letters.Length, so with a
    /// different count the animation would not be marked as ended.
    /// </summary>
    public void DoAnimationForWord(WordInfo word, char[] letters)
    {
        var sequence = BeginSequence();
        foreach (var (i, position) in word.GetLetterPositionsOfWord().Index())
        {
            var cell = BoardCell(position);
            var copy = TakeCopy(cell.SceneObject.WorldPosition);
            copy.SetCellLetter(letters[i]);
            copy.SetCellLetterColor(Color.White);
            // The fifth cell starts at 4 * 0.07 = 0.28 s, well before the first has finished its
            // pulse.
            sequence.CallAt(i * DelayBetweenConsecutiveScaling, () =>
            {
                copy.DoRevealWordGrowAndShrink(
                    i == letters.Length - 1 ? () => ResetCallbackAndStateOfAnimationPlaying(sequence, copy) : () => Return(copy));
                cell.SetCellLetter(letters[i]);
                cell.SetCellLetterColorToDefault();
            });
        }
    }

    /// <summary>The word is playing until its last cell has grown and shrunk.</summary>
    private void ResetCallbackAndStateOfAnimationPlaying(Sequence sequence, CellView lastCopy)
    {
        Return(lastCopy);
        EndSequence(sequence);
    }
}
