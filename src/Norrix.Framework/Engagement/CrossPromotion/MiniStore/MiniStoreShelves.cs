namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>The three containers that can hold the mini store's apps, each on a card of its own, and their controls.</summary>
public sealed class MiniStoreShelves
{
    /// <summary>A longer row scrolls, or expands into two.</summary>
    public const int MostInARow = 9;

    private const float HeaderHeight = 130;

    public MiniStoreShelves(Action close)
    {
        (TapToClose, TapToCloseLandscape) = (TapArea(close), TapArea(close));
        RowScroll = Ui.SideScroll(Row);
        Content = Card(close, TapToClose, ExpandArrow, ShrinkArrow).With(Grid);
        ContentLandscape = Card(close, TapToCloseLandscape, RowScroll);
        ContentPortrait = Card(close, Ui.Scroll(Column));
    }

    /// <summary>Whether a landscape store with more apps than fit a row grows a second one, in place of scrolling.</summary>
    public bool UseExpandMethod { get; init; }

    public SceneObject Content { get; }
    public SceneObject ContentLandscape { get; }
    public SceneObject ContentPortrait { get; }
    public SceneObject TapToClose { get; }
    public SceneObject TapToCloseLandscape { get; }
    public ScrollView RowScroll { get; }
    public Grid Grid { get; } = new();
    public SceneObject Row { get; } = Ui.Row(Space.None).Padded(Space.M, 0);
    public SceneObject Column { get; } = Ui.Column(Space.M);
    public Button ExpandArrow { get; } = Arrow("Expand", Icon.ChevronDown);
    public Button ShrinkArrow { get; } = Arrow("Shrink", Icon.ChevronUp);

    public bool FitInTheGrid(int amountOfApps) => amountOfApps <= MostInARow || UseExpandMethod;

    // The card reaches out around its container, whose own size is all for the apps.
    private static SceneObject Card(Action close, params SceneObject[] children)
    {
        var title = Ui.Label(TextStyle.Heading, "Pick your next game").Centered().OneLine().AlongTop(HeaderHeight, HeaderHeight, -Space.XS);
        var ground = Ui.Box(Palette.Card, Shape.PopupRadius).Holding(title, Ui.CloseButton().OnClick(close))
            .Fill(new Edges(-Space.M, -HeaderHeight, -Space.M, -Space.S)).Floating();
        return Ui.Stack([ground, .. children]).Sized(0).At(Spot.Center);
    }

    private static SceneObject TapArea(Action close) =>
        Ui.Box(Color.Clear).Holding(Ui.Label(TextStyle.Note, "Tap to close").Colored(Color.White).Centered()).With(new Button().OnClick(close))
            .Sized(0).At(Spot.Bottom, y: -Space.S).Floating().Also(it => it.SceneObject.Pivot = Spot.Top);

    private static Button Arrow(string name, Sprite icon) => Ui.IconButton(name, icon).At(Spot.TopLeft, y: HeaderHeight - Space.S).Floating();
}
