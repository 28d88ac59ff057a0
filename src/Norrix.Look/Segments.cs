/*
 * Builds a pill of equal-sized buttons, each a box holding a label, and repaints them all whenever
 * Selected is set. A click alone lights nothing: the owner subscribes to Buttons and sets Selected
 * itself.
 */
namespace Norrix.Look;

/// <summary>A few choices in one pill. Its owner answers the buttons and says which is lit.</summary>
public sealed class Segments : View
{
    private const float ChoiceWidth = 290;
    private const float ChoiceHeight = 80;

    private readonly (Image Face, Label Label)[] m_Choices;

    internal Segments(string[] choices)
    {
        m_Choices = [.. choices.Select(text => (Ui.Box(Palette.Card, Image.Round).Raised(), Ui.Label(TextStyle.Tag, text).InSize(38).Centered().OneLine()))];
        Buttons = [.. m_Choices.Select(choice => Ui.Tappable(choice.Face.Holding(choice.Label).Sized(ChoiceWidth, ChoiceHeight)))];
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            // An unlit box turns clear but keeps its place, so the pill's ground shows through. An
            // index outside the choices, such as -1, lights none.
            foreach (var (i, (face, label)) in m_Choices.Index()) (face.Alpha, label.Color) = i == value ? (1, Palette.Blue) : (0, Palette.Muted);
        }
    }

    protected override SceneObject Build() =>
        Ui.Row(Space.None, [.. Buttons.Select(button => button.SceneObject)]).Padded(Space.XS).On(Palette.Well, Image.Round).FitWidth();
}
