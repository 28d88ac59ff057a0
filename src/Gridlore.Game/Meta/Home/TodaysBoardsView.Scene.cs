/*
 * Builds the section with the date, the two boards side by side and the archive button. Build also
 * connects the boards' taps, while HomeView sets the archive's action in OnCreate.
 */
namespace Gridlore.Game.Meta.Home;

public sealed partial class TodaysBoardsView
{
    private const float BoardHeight = 330;

    private readonly Label m_DateText = Ui.Label(TextStyle.Heading).OneLine();

    public BoardTypeButtonView Classic { get; } = new(isMini: false);
    public BoardTypeButtonView Mini { get; } = new(isMini: true);
    public Button ArchiveButton { get; } = Ui.TextButton("Archive");

    /// <summary>What the tutorial lights and pulses, while the button inside has a pulse of its own.</summary>
    public SceneObject ClassicContainer => field ??= Ui.Stack(Classic);

    public SceneObject MiniContainer => field ??= Ui.Stack(Mini);

    protected override SceneObject Build()
    {
        // The handlers read the puzzle variables when tapped, so a new day's boards need no new
        // wiring.
        Classic.SetButtonMethod(GoToTodaysClassicCrossword);
        Mini.SetButtonMethod(GoToTodaysMiniCrossword);
        return HomeSection.Of(
            m_DateText,
            Ui.Row(Space.M, Ui.Stack(ClassicContainer).Grow(), Ui.Stack(MiniContainer).Grow()).Tall(BoardHeight),
            ArchiveButton);
    }
}
