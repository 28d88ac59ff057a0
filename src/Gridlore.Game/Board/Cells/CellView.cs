/*
 * Holds a cell's content and its life in a pool: letter, number, colours, click action and size.
 * The setters act at once, except that a letter can be stored for the turn animation to show.
 * ClearCellView empties a cell for its next puzzle, while Park and Unpark only stop, hide and show
 * it, so whoever takes a copy must set its content again.
 */
using Gridlore.Game.Board.Flights;

namespace Gridlore.Game.Board.Cells;

/// <summary>One square of the board, or a copy of one that flies over it or lights up in the mosaic.</summary>
public sealed partial class CellView : View, IPoolable
{
    private char m_CachedLetterToChangeDuringAnimation;

    public required GameplayColors GameplayColors { private get; init; }
    public required TreasureWordAnimationSpeedValues AnimationSpeedValues { private get; init; }
    public bool IsPixelArtTemplateVariant { private get; init; }

    public Button Button => m_CellWholeButton;
    public Vector2 CellRectSize => SceneObject.Size;
    public Color BackgroundColor => m_CellBackgroundImage.Color;
    public Color LetterColor => m_LetterInCenterText.Color;

    /// <summary>What the player reads in the cell now.</summary>
    public string ShownLetter => m_LetterInCenterText.Enabled ? m_LetterInCenterText.Text : "";

    public void SetCellSize(Vector2 size)
    {
        this.Sized(size.X, size.Y);
        // Only the width counts for the texts, as cells are taken to be square.
        FitTextsTo(size.X);
    }

    public void ClearHighlight() => SetCellColor(GameplayColors.WhiteCrosswordCellColor);

    /// <summary>
    /// Both are set together, so that StopAnimations and the treasure pulse come back to the latest
    /// highlight.
    /// </summary>
    public void SetCellColor(Color color) => m_CellBackgroundImage.Color = m_RestColor = color;

    public void SetCellLetterColor(Color color) => m_LetterInCenterText.Color = color;

    public void SetCellLetterColorToDefault() => SetCellLetterColor(GameplayColors.BlackGridloreCellColor);

    public void SetCellLetterVisibilityTo(bool isVisible) => m_LetterInCenterText.Enabled = isVisible;

    /// <param name="specialSetCellForBeforeAnimation">Keeps the letter back for a later flip.</param>
    public void SetCellLetter(char letter, bool specialSetCellForBeforeAnimation = false)
    {
        // The stored letter leaves the visible text as it is; the check for an empty character
        // comes when the turn passes it through here again.
        if (specialSetCellForBeforeAnimation) m_CachedLetterToChangeDuringAnimation = letter;
        else m_LetterInCenterText.Text = Character.IsEmptyCharacter(letter) ? "" : letter.ToString();
    }

    public void SetCellHintTopleftNumber(int number) => m_TopLeftNumberText.Text = $"{number}";

    public void SetOnClickActionOfCell(Action? action)
    {
        // Null leaves the button as it was; ClearCellView is what removes an action.
        if (action is null) return;

        m_CellWholeButton.SetAction(action);
        m_CellWholeButton.Interactable = true;
    }

    public void SetTreasureWordDebugTo(bool isMarked) => m_TreasureWordDebugImageBottom.SceneObject.Active = isMarked;

    public void ClearCellView()
    {
        // Comes first, so that no running turn can write its letter after the texts are emptied.
        // The background keeps its last rest colour, which the caller has to replace.
        StopAnimations();
        m_LetterInCenterText.Text = m_TopLeftNumberText.Text = "";
        SetCellLetterColorToDefault();
        SetTreasureWordDebugTo(false);
        m_CellWholeButton.ClearActions();
        m_CellWholeButton.Interactable = false;
    }

    public void Cleanup() => ClearCellView();

    public void Park()
    {
        this.KillTweens();
        SceneObject.Active = false;
    }

    public void Unpark()
    {
        // A copy starts at no size and stays unseen until a pulse or flight scales it up. The
        // pixel art variant keeps its scale.
        if (!IsPixelArtTemplateVariant) SceneObject.Scale = Vector2.Zero;
        SceneObject.Active = true;
    }
}
