using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Flights;

/// <summary>An animation that plays pooled copies of cells over the board, and can be called off at any moment.</summary>
public abstract class CellAnimation<T>(int poolSize) : SingletonComponent<T> where T : CellAnimation<T>
{
    private readonly HashSet<Sequence> m_SequencesPlaying = [];
    private readonly HashSet<CellView> m_BoardCellsInPlay = [];
    private Pool<CellView>? m_CellPool;

    public required CrosswordViewVariable CurrentCrosswordView { private get; init; }
    public required Func<CellView> CellViewTemplate { private get; init; }

    public bool IsAnimationPlaying => m_SequencesPlaying.Count > 0;

    protected CrosswordView Board => CurrentCrosswordView.Value!;

    /// <summary>Calls off whatever is playing, so that no old letter reaches the next board.</summary>
    public void Cleanup()
    {
        foreach (var sequence in m_SequencesPlaying) sequence.Kill();
        foreach (var cell in m_BoardCellsInPlay) cell.StopAnimations();
        m_SequencesPlaying.Clear();
        m_BoardCellsInPlay.Clear();
        m_CellPool?.ParkAll();
    }

    protected override SceneObject Build() =>
        Ui.Stack().With(new Canvas { SortOrder = Layers.FlyingCells }, new AlphaGroup { BlocksInput = false });

    protected override void OnSingletonCreated() => m_CellPool = new Pool<CellView>(CellViewTemplate, poolSize, SceneObject);

    /// <summary>A new sequence, which counts as playing until it is ended.</summary>
    protected Sequence BeginSequence()
    {
        var sequence = Tween.Sequence(this);
        m_SequencesPlaying.Add(sequence);
        return sequence;
    }

    protected void EndSequence(Sequence sequence) => m_SequencesPlaying.Remove(sequence);

    /// <summary>A cell of the board that the animation works on.</summary>
    protected CellView BoardCell(LetterPosition position)
    {
        m_BoardCellsInPlay.Add(Board[position]);
        return Board[position];
    }

    protected CellView TakeCopy(Vector2 worldPosition)
    {
        var copy = m_CellPool!.UnPark();
        copy.SetCellSize(Board.CellViewsInCurrentCrossword[0, 0].CellRectSize);
        copy.SceneObject.WorldPosition = worldPosition;
        copy.SceneObject.BringToFront();
        return copy;
    }

    protected void Return(CellView copy) => m_CellPool!.Park(copy);

    protected Sequence FlyLetter(Vector2 from, LetterPosition to, char letter, bool revealLettersCase)
    {
        var (copy, target) = (TakeCopy(from), BoardCell(to));
        return copy.DoCellMoveAnimationTreasureWord(target.CellRectSize, target, letter, revealLettersCase).Then(() => Return(copy));
    }
}
