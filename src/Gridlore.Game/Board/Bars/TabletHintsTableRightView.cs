/*
 * Fills the Across and Down lists from a puzzle's words and empties them again. Setup only adds
 * rows, so ClearView must run between two puzzles or the old clues stay. On phones both methods
 * return before they touch the pools.
 */
namespace Gridlore.Game.Board.Bars;

/// <summary>The lists of across and down clues that tablets show beside the grid.</summary>
public sealed partial class TabletHintsTableRightView : View
{
    private readonly GridloreGameEvent m_OnHintClicked = new();

    public required WordInfoGameEvent WordHighlightedChangedEvent { private get; init; }

    public void SetupHintsForCrosswordModel(CrosswordModel model, Action<WordInfo> hintAction, WordInfo currentlyFocusedWordInfo)
    {
        if (LayoutUtils.IsPhone) return;

        TabletHintView? focused = null;
        foreach (var word in model.WordsInCrossword.OrderBy(word => word.WordID))
        {
            // Rows are taken in the order of WordID, and each moves to the end of its list as it
            // is unparked.
            var row = (word.IsHorizontal ? m_AcrossHintsPool : m_DownHintsPool).UnPark();
            row.SetupTabletHintView(word, $"{word.WordClueNumber}.   {word.WordHint}", () => hintAction(word));
            if (word == currentlyFocusedWordInfo) focused = row;
        }

        // Only a complete list knows how far it can scroll.
        focused?.HighlightThisWord();
    }

    public void ClearView()
    {
        if (LayoutUtils.IsPhone) return;

        m_AcrossHintsPool.ParkAll();
        m_DownHintsPool.ParkAll();
        foreach (var list in SceneObject.FindAll<ScrollView>())
        {
            // A scroll tween still running would overwrite the zero set next.
            list.KillTweens();
            list.Offset = 0;
        }
    }
}
