/*
 * Builds the clue box: an arrow at each side and, between them, a button that spans the clue. The
 * transparent grounds exist before Build and are placed behind the clue and the arrows, so they
 * can be coloured later without a rebuild.
 */
namespace Gridlore.Game.Board.Bars;

public sealed partial class HintBoxView
{
    /// <summary>
    /// Also the clue's margin on both sides, so the clue and the arrows never overlap: a box 1000
    /// wide leaves the clue 776.
    /// </summary>
    private const float ArrowWidth = 112;

    private Label m_HintText = null!;

    public Button PreviousButton { get; private set; } = null!;
    public Button NextButton { get; private set; } = null!;
    public Button WholeHintBoxButton { get; private set; } = null!;

    /// <summary>Unseen, until the tutorial lifts the clue above its overlay.</summary>
    public Image HintTextBackground { get; } = Ground();

    /// <summary>Likewise for the previous and the next arrow.</summary>
    public IReadOnlyList<Image> ArrowBackgrounds { get; } = [Ground(), Ground()];

    protected override SceneObject Build() =>
        Ui.Box(Palette.Word).Holding(
            PreviousButton = Arrow("Previous clue", Icon.ChevronLeft, ArrowBackgrounds[0], Spot.Left),
            WholeHintBoxButton = Ui.Stack(HintTextBackground, m_HintText = Clue()).Fill(Edges.Both(ArrowWidth, 0)).Named("Clue").Add(new Button()),
            NextButton = Arrow("Next clue", Icon.ChevronRight, ArrowBackgrounds[1], Spot.Right));

    /// <summary>
    /// Has the box's own colour with no opacity, so it cannot be told apart from the box.
    /// </summary>
    private static Image Ground() => Ui.Box(Palette.Word.WithAlpha(0), Shape.TileRadius);

    /// <summary>
    /// Rich text is off, so a clue's characters are shown as they are.
    /// </summary>
    private static Label Clue() =>
        Ui.Label(TextStyle.Body).InWeight(FontWeight.Medium).Centered().Fill(Edges.Both(Space.XS, 6))
            .Also(it => (it.IsRich, it.LineSpacing) = (false, 1.15f));

    /// <summary>
    /// Both anchors share one X and run from Y 0 to 1, so the arrow takes the full height. The
    /// negative edge then widens it by ArrowWidth from its side towards the middle.
    /// </summary>
    private static Button Arrow(string name, Sprite icon, Image ground, Vector2 side) =>
        Ui.Tappable(Ui.Stack(ground, Ui.Glyph(icon, 72, Palette.EdgeOf(Palette.Blue)).At(Spot.Center)), Shape.TileRadius)
            .Anchored(side with { Y = 0 }, side with { Y = 1 }, side == Spot.Left ? new Edges(Right: -ArrowWidth) : new Edges(Left: -ArrowWidth))
            .Named(name);
}
