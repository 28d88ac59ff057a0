namespace Gridlore.Game.Puzzles;

/// <summary>A cell of a board: column and row, from the top left.</summary>
public record struct LetterPosition(int x, int y)
{
    public static LetterPosition CreateNonExistentLetterPosition() => new(-1, -1);

    /// <summary>The cell some steps across or down from here. Unlike the moves, it leaves this position as it is.</summary>
    public readonly LetterPosition Step(bool horizontal, int steps) => horizontal ? new(x + steps, y) : new(x, y + steps);

    public LetterPosition MoveLetterPositionByOne(bool horizontal) => this = Step(horizontal, 1);
    public LetterPosition MoveLetterPositionByMinusOne(bool horizontal) => this = Step(horizontal, -1);
    public LetterPosition MoveLetterPositionToTheRight(int steps) => this = Step(horizontal: true, steps);
    public LetterPosition MoveLetterPositionToTheleft(int steps) => this = Step(horizontal: true, -steps);
    public LetterPosition MoveLetterPositionUp(int steps) => this = Step(horizontal: false, steps);
    public LetterPosition MoveLetterPositionDown(int steps) => this = Step(horizontal: false, -steps);

    public readonly bool IsToTheLeftOf(LetterPosition other) => x < other.x;
    public readonly bool IsToTheTopOf(LetterPosition other) => y < other.y;

    public override readonly string ToString() => $"[{x},{y}]";
}
