/*
 * Shows a started puzzle as a tappable card and opens it in the game. Cards are reused through the
 * strip's pool, so SetView has to replace the title, the progress and the tap action together. A
 * tap marks the puzzle as a calendar one and sets it as current before the game is entered.
 */
using System.Globalization;

namespace Gridlore.Game.Meta.Home;

/// <summary>The card of a past classic that was started and left.</summary>
public sealed class InProgressOldCrosswordView : View, IPoolable
{
    public const float Height = 220;

    private const float Width = 300;

    private readonly Label m_TitleText = Ui.Label(TextStyle.Caption).Colored(Palette.Ink).InWeight(FontWeight.Regular);
    private readonly Label m_ProgressText = Ui.Label(TextStyle.Caption).OneLine();
    private readonly ProgressBar m_Progress = Ui.ProgressBar(Palette.Blue, 16);

    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }

    /// <summary>
    /// Looks for the button on the view's own object, so Build must keep returning something
    /// tappable.
    /// </summary>
    private Button WholeScreenButton => SceneObject.Get<Button>()!;

    public void SetView(CrosswordModel puzzle)
    {
        // The pattern "is var date" matches whatever it is given and serves only to name the
        // converted date. The check before it keeps an unreal date from being converted.
        m_TitleText.Text = puzzle.DateOfCrossword.IsRealDate() && puzzle.DateOfCrossword.CrosswordDateToDateTime() is var date
            ? string.Create(CultureInfo.InvariantCulture, $"<size=44><b>{date:MMM dd},</b></size>\n{date:yyyy}")
            : "";
        (m_Progress.Fill, m_ProgressText.Text) = (puzzle.Restore().CompletePercentage, puzzle.CompleteInPercentageText);
        WholeScreenButton.SetAction(() => GoToGameForCrossword(puzzle));
    }

    public void GoToGameForCrossword(CrosswordModel puzzle)
    {
        IsCalendarCrossword.Value = true;
        SetCurrentGameplayCrosswordEvent.Raise(puzzle, CrosswordType.DEFAULT);
        GoToGameEvent.Raise();
    }

    public void Park() => SceneObject.Active = false;

    /// <summary>
    /// Index 0 puts the card before its siblings, so cards unparked for A, B and C in turn stand as
    /// C, B, A.
    /// </summary>
    public void Unpark() => (SceneObject.Active, SceneObject.SiblingIndex) = (true, 0);

    protected override SceneObject Build() =>
        Ui.Tappable(
            Ui.Card(
                Ui.Row(Space.XS, m_TitleText.Grow(), Ui.Glyph(Icon.PlayCircle, 64, Palette.Blue)).Grow(),
                Ui.Row(Space.S, m_Progress.Grow(), m_ProgressText))).Sized(Width, Height);
}
