namespace Gridlore.Game.Board.Flights;

/// <summary>Flies letters from the Reveal Letters button into the cells that it filled.</summary>
public sealed class RevealLettersAnimation() : CellAnimation<RevealLettersAnimation>(poolSize: 15)
{
    private const float InterVal = 0.08f;

    public void DoRevealLettersAnimation(LetterPosition[] cells, char[] letters)
    {
        var sequence = BeginSequence();
        var start = Board.BottomBarView.RevealLettersButtonPosition;
        foreach (var (i, cell) in cells.Index()) sequence.Insert(i * InterVal, FlyLetter(start, cell, letters[i], revealLettersCase: true));
        sequence.Then(() => EndSequence(sequence));
    }
}
