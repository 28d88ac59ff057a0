using Gridlore.Game.Meta.Calendar;

namespace Gridlore.Game.Meta.Packs;

/// <summary>One numbered puzzle on a pack's sheet. It is made anew whenever the pack's state changes, and given one look.</summary>
public sealed class PacksPopupPuzzleButtonView(int puzzleIndex, Action onTap) : View
{
    private readonly Image m_ImageBackground = Ui.Box(TileLook.Unplayed, Shape.TileRadius);
    private readonly Label m_IndexNumberText = Ui.Label(TextStyle.Heading, $"{puzzleIndex + 1}").InSize(56).Centered().OneLine();
    private readonly SceneObject m_Content = Ui.Column(Space.XS).Padded(Space.M, 0).Packed(Spot.Center);

    public void SetPopupToLockedAllState()
    {
        SceneObject.Get<Button>()!.Interactable = false;
        m_IndexNumberText.Color = Palette.Muted;
        m_Content.AddChild(Ui.Glyph(Icon.Lock, 44, Palette.Faint));
    }

    public void SetViewToPlayNow(IPack pack)
    {
        (m_ImageBackground.Color, m_IndexNumberText.Color) = (pack.PackColor, Color.White);
        m_Content.AddChild(Ui.Label(TextStyle.Tag, "PLAY").Colored(Color.White).Centered().OneLine());
    }

    public void SetPopupToUnlockedState(CrosswordModel puzzle)
    {
        if (puzzle.IsFinished) SetViewToCompletedState(puzzle);
        else if (puzzle.HasStartboardBeenShown) SetViewToInProgress(puzzle);
    }

    protected override SceneObject Build() =>
        Ui.Tappable(m_ImageBackground.Holding(m_Content.Holding(m_IndexNumberText))).OnClick(onTap).Named($"Puzzle {puzzleIndex + 1}");

    private static Label TimeSpentOn(CrosswordModel puzzle) =>
        Ui.Label(TextStyle.Caption, puzzle.SecondsSpentOnThisCrossword.GetTimeSpentStringInMinutesSeconds()).Centered().OneLine();

    private void SetViewToCompletedState(CrosswordModel puzzle)
    {
        m_ImageBackground.Color = TileLook.Solved;
        m_Content.Holding(new StarRow(46) { Count = puzzle.StarsAwardedForCrossword }, TimeSpentOn(puzzle).Colored(TileLook.SolveTime));
    }

    private void SetViewToInProgress(CrosswordModel puzzle)
    {
        m_ImageBackground.Color = TileLook.Started;
        var progress = TileLook.Progress().Also(it => it.Fill = puzzle.CompletePercentage);
        m_Content.Holding(Ui.Column(Space.None, progress).Padded(0, Space.S), TimeSpentOn(puzzle));
    }
}
