/*
 * Lays a puzzle out on a fixed set of reusable cells and passes colours, letters and clues on to
 * them and to the bars. GenerateCrosswordViewForCrossword resets the old board first, then maps
 * cells to positions, and the other methods find cells through that map. Highlighting also raises
 * an event that the tablet clue rows follow. Letters, highlights and tablet clues must be set
 * after generating, since the reset wipes them.
 */
using Gridlore.Game.Board.Bars;
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Keys;
using Gridlore.Game.Board.Results;
using Gridlore.Game.Board.Start;
using Gridlore.Game.DevTools;

namespace Gridlore.Game.Board.Cells;

/// <summary>Shows one puzzle as a grid of cells, with the bars around it. It keeps no state of the game.</summary>
public sealed partial class CrosswordView : View
{
    /// <summary>
    /// The number of cells made up front, enough for 15 by 15. A puzzle with more runs past the end
    /// of the array while it is being laid out.
    /// </summary>
    public const int MAX_NUMBER_OF_CELLS_IN_CROSSWORD = 225;

    public required GameplayColors GameplayColors { private get; init; }
    public required Func<CellView> CellTemplate { private get; init; }
    public required GameplayTopBarView TopBarView { get; init; }
    public required GameplayBottomPartView BottomPartView { get; init; }
    public required TabletHintsTableRightView TabletRightView { private get; init; }
    public required StartBoardPopup StartBoardPopup { get; init; }
    public required PixelArtsAnimation MosaicAnimation { private get; init; }
    public required WordInfoGameEvent HighlightWordInfoEvent { private get; init; }

    /// <summary>By column and row; empty before the first puzzle.</summary>
    public CellView[,] CellViewsInCurrentCrossword { get; private set; } = new CellView[0, 0];

    public SceneObject WholeViewTransform => SceneObject;
    public GameplayBottomBarView BottomBarView => BottomPartView.BottomBarView;
    public GameplayKeyboardBottomSeeWrongPowerupButtonView SeeWrongView => BottomBarView.SeeWrongPowerupButton;
    public HintBoxView HintBoxView => BottomPartView.HintBoxView;
    public EngineKeyboardCharacterFeeder CharacterFeederForThisView => BottomPartView.Keyboard;
    public Vector2 GameplayCoinTargetPosition => TopBarView.CoinsTargetGame.WorldPosition;

    /// <summary>Whether the keyboard is on screen with nothing covering it.</summary>
    public bool IsTakingKeys => Stage.Input.CanClick(CharacterFeederForThisView.KeyFor('G'));

    /// <summary>
    /// Throws for a position outside the current puzzle, and for any position before the first one.
    /// </summary>
    public CellView this[LetterPosition cell] => CellViewsInCurrentCrossword[cell.x, cell.y];

    public void GenerateCrosswordViewForCrossword(CrosswordModel model)
    {
        // Must run while CellViewsInCurrentCrossword still holds the old cells, because it cleans
        // those.
        ResetView();
        var (width, height) = (model.CrossWordXDimension, model.CrossWordYDimension);
        var side = CalculateCellSizeForCrosswordSize(width);
        CellViewsInCurrentCrossword = new CellView[width, height];
        for (var i = 0; i < width * height; i++)
        {
            // Cells fill row by row: with a width of 15, cell 17 lands at column 2, row 1.
            var (position, cell) = (new LetterPosition(i % width, i / width), m_CellObjectsPool[i]);
            cell.ClearCellView();
            // Follows ClearCellView, which keeps the old colour; without this a reused cell would
            // show the last puzzle's black squares or highlights.
            cell.SetCellColor(model.IsLetterPositionBlack(position) ? GameplayColors.BlackGridloreCellColor : GameplayColors.WhiteCrosswordCellColor);
            // The side is passed in because the grid, not the cell, sets the cell's size.
            cell.FitTextsTo(side);
            cell.SceneObject.Active = true;
            CellViewsInCurrentCrossword[position.x, position.y] = cell;
        }

        SetCellHintNumbers(model.WordsInCrossword);
        SeeWrongView.SetView(model);
        DebugGameplayUtils.Instance.SetupDebugFunctionality(CellViewsInCurrentCrossword);
        m_GridLayoutGroup.CellSize = new Vector2(side);
    }

    public void ResetView()
    {
        // The animations go first: each stops its board cells and parks its copies before the
        // cells are emptied below.
        TreasureWordsAnimation.Instance.Cleanup();
        RevealLettersAnimation.Instance.Cleanup();
        RevealWordAnimation.Instance.Cleanup();
        TabletRightView.ClearView();
        // Hides the whole set, so that a smaller puzzle after a larger one shows no leftover
        // cells.
        foreach (var cell in m_CellObjectsPool) cell.SceneObject.Active = false;
        foreach (var cell in CellViewsInCurrentCrossword) cell.Cleanup();
    }

    public void SetCellHintNumbers(WordInfo[] allWords)
    {
        // Where an across and a down word start in the same cell, the later word in the array
        // writes the number.
        foreach (var word in allWords) this[word.InitialLetterPosition].SetCellHintTopleftNumber(word.WordClueNumber);
    }

    /// <summary>
    /// The array is indexed by column, then row, and may not reach beyond the current puzzle. Empty
    /// characters leave a blank cell.
    /// </summary>
    public void SetCorrectAnswers(char[,] letters)
    {
        for (var x = 0; x < letters.GetLength(0); x++)
        {
            for (var y = 0; y < letters.GetLength(1); y++) CellViewsInCurrentCrossword[x, y].SetCellLetter(letters[x, y]);
        }
    }

    /// <summary>
    /// The focus cell is coloured last, or the word's colour would cover it. The word highlighted
    /// before keeps its colour until ClearHighlightsForWord is called for it.
    /// </summary>
    public void HighlightWord(WordInfo word, LetterPosition focusCell)
    {
        HighlightWordInfoEvent.Raise(word);
        SetHighlightForWord(word, GameplayColors.CurrentlySelectedWordColor);
        SetHighlightForCellView(focusCell, GameplayColors.CurrentlySelectedCellColor);
    }

    /// <summary>
    /// Whitens all the word's cells, including those that it shares with a crossing word, so clear
    /// the old word before highlighting the new one.
    /// </summary>
    public void ClearHighlightsForWord(WordInfo word) => SetHighlightForWord(word, GameplayColors.WhiteCrosswordCellColor);

    public void SwapHighlightOfCells(LetterPosition previous, LetterPosition next)
    {
        // Both cells are taken to lie in the selected word. If they are the same cell, it ends in
        // the cursor's colour.
        SetHighlightForCellView(previous, GameplayColors.CurrentlySelectedWordColor);
        SetHighlightForCellView(next, GameplayColors.CurrentlySelectedCellColor);
    }

    public void SetHighlightForCellView(LetterPosition position, Color color) => this[position].SetCellColor(color);

    public void SetHighlightForWord(WordInfo word, Color color)
    {
        foreach (var position in word.GetLetterPositionsOfWord()) SetHighlightForCellView(position, color);
    }

    /// <summary>
    /// The size is the number of columns: a container 900 wide gives 60 for 15 columns. The height
    /// plays no part.
    /// </summary>
    public float CalculateCellSizeForCrosswordSize(int size) => m_GridContainerRect.Width / size;

    public void SetPowerUpButtonsInteractability(bool interactable) => BottomBarView.SetInteractabilityOfbuttons(interactable);

    public void SetupHintButton(Action action) => HintBoxView.SetHintButtonAction(action);

    /// <summary>
    /// Call it after GenerateCrosswordViewForCrossword, whose reset parks the clue rows.
    /// </summary>
    public void SetupTabletHintActions(CrosswordModel model, Action<WordInfo> onChosen, WordInfo firstHoveringWord) =>
        TabletRightView.SetupHintsForCrosswordModel(model, onChosen, firstHoveringWord);

    public void SetMosaicViewForCrossword(int currentCrosswordSize) => MosaicAnimation.Setup(m_GridContainerRect, currentCrosswordSize);
}
