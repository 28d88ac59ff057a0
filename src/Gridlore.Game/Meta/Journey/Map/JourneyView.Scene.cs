namespace Gridlore.Game.Meta.Journey.Map;

public sealed partial class JourneyView
{
    private const float TopBarHeight = 190;
    private const float LandscapeHeight = 2000;

    /// <summary>How far above the content's lower edge the road's coordinates begin, which is clear of the bottom bar.</summary>
    private const float RoadLift = 250;

    // Few sizes, so that each picture is drawn from its cache. Their number shares no factor with the road's rhythm.
    private static readonly (float Size, float Distance, float Lift)[] s_Plots =
        [(210, 380, 10), (160, 420, -30), (210, 350, 30), (180, 410, 0), (160, 330, -10)];

    // Kept as pictures, since stroking the long road anew in every frame of a scroll costs more than the rest of the map.
    private readonly Polyline m_LineRenderer = new()
    {
        Thickness = 88,
        Color = Color.White.WithAlpha(0.24f),
        CentreLine = new(9, Color.White, Dash: 7, Gap: 31),
        IsKeptAsPictures = true,
    };

    private readonly Image m_TopBarGround = Ui.Box(Palette.Violet).ReachingPastSafeArea(bottom: false);
    private readonly Image m_JourneyIconTopleft = Ui.Picture(null, 124);
    private readonly Label m_JourneyTitle = Ui.Label(TextStyle.Title).InSize(56).Colored(Color.White).OneLine();
    private readonly Label m_JourneyDaysRemaining =
        Ui.Label(TextStyle.Caption).InSize(36).Colored(Color.White.WithAlpha(0.85f)).WithIcons(Icon.ClockOutline);
    private readonly SceneObject m_Scenery = Ui.Stack();
    private readonly SceneObject m_JourneyStopsContainer = Ui.Stack();
    private readonly SceneObject m_GlowEffectContainer = new CurrentStopAnimation().CenteredAt(Spot.Bottom);
    private SceneObject m_JourneyContent = null!;

    /// <summary>Where flying coins land.</summary>
    public Image CoinIcon { get; } = Ui.Picture(Art.Coin, 60);

    public Image MainJourneyImageBackground { get; } =
        Ui.Picture(null).Also(it => it.Fit = SpriteFit.Cover).AlongBottom(LandscapeHeight, y: JourneyBottomBarView.Height);

    public ScrollView JourneyScrollRect { get; } =
        new ScrollView { ShowsBar = false }.Also(it => it.SceneObject.Pivot = Spot.Top).Named("Road");

    public SceneObject JourneyTopBarRect { get; } =
        Ui.Row(Space.S).Padded(new Edges(Left: Space.M, Right: Space.S)).AlongTop(TopBarHeight);

    /// <summary>Its ground reaches down behind a tablet's banner.</summary>
    public SceneObject JourneyBottomBarRect { get; } =
        Ui.Stack(Ui.Box(Palette.Card).ReachingPastSafeArea(top: false, beyond: new Edges(Bottom: 2 * JourneyBottomBarView.Height)))
            .AlongBottom(JourneyBottomBarView.Height);

    public Button GoToCurrentJourneyButton { get; } =
        Ui.Tappable(Ui.Stack(Ui.Glyph(Icon.ChevronDoubleDown, 60, Color.White).At(Spot.Center)).Sized(100)
            .On(Palette.Overlay.WithAlpha(0.45f), Image.Round))
            .Named("To the start").CenteredAt(Spot.BottomRight, -80);

    protected override SceneObject Build()
    {
        var origin = Ui.Stack(m_Scenery, m_LineRenderer, m_GlowEffectContainer, m_JourneyStopsContainer).Sized(0);
        JourneyScrollRect.Content = m_JourneyContent = Ui.Stack(origin.At(Spot.Bottom, y: RoadLift)).AlongBottom(0);
        JourneyTopBarRect.Holding(
            m_TopBarGround,
            m_JourneyIconTopleft,
            Ui.Column(4, m_JourneyTitle, m_JourneyDaysRemaining).Padded(Space.XS, 0).Grow().With(new SavingNoticeSpot { FillsRoom = true }),
            Ui.Row(12, CoinIcon, new CoinAmountView(CoinsChanged, Ui.Label(TextStyle.Strong).InSize(40).Colored(Color.White).OneLine()))
                .Padded(new Edges(Left: 12, Right: 28)).Tall(82).On(Color.White.WithAlpha(0.16f), Image.Round),
            Ui.IconButton("Journey info", Icon.InformationOutline, Color.White).OnClick(ShowInfo));
        GoToCurrentJourneyButton.OnClick(MoveToJourneyStartAnimated);
        // The landscape reaches on into the screen's rounded corners, and the bars' grounds under the notch and the gesture bar.
        return Ui.Stack(
            Ui.Stack(MainJourneyImageBackground).ReachingPastSafeArea(top: false, bottom: false), JourneyScrollRect, GoToCurrentJourneyButton,
            JourneyTopBarRect, JourneyBottomBarRect);
    }

    /// <summary>Something grows in the bay across from every bend.</summary>
    private void PlantScenery(IReadOnlyList<Sprite> kinds, int numberOfStops)
    {
        foreach (var (i, bend) in Enumerable.Range(0, numberOfStops).Where(JourneyRoad.IsOnBend).Select(JourneyRoad.PlaceOf).Index())
        {
            var (size, distance, lift) = s_Plots[i % s_Plots.Length];
            var kind = kinds[i % 3 % kinds.Count];
            m_Scenery.AddChild(Ui.Picture(kind, size).CenteredAt(Spot.Bottom, -Math.Sign(bend.X) * distance, bend.Y + lift));
        }
    }
}
