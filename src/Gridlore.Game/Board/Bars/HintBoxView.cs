namespace Gridlore.Game.Board.Bars;

/// <summary>The clue of the word in focus, between the arrows that lead to its neighbours.</summary>
public sealed partial class HintBoxView : View
{
    public void SetHintBoxButtonMethods(Action? nextButtonAction, Action? previousButtonAction)
    {
        NextButton.SetClickAction(nextButtonAction);
        PreviousButton.SetClickAction(previousButtonAction);
    }

    public void SetHintButtonAction(Action? action) => WholeHintBoxButton.SetClickAction(action);

    public void SetHintText(WordInfo word) => m_HintText.Text = $"{word.WordClueNumber}{(word.IsHorizontal ? 'a' : 'd')}. {word.WordHint}";
}
