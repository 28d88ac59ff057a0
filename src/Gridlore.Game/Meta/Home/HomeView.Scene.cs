/*
 * Lays out the home page and creates the objects that the rest of the class drives. Page stacks
 * the scrolling column, the top card and the daily animation, and Build zooms the whole. Several
 * members are assigned inside these expressions, so code that reads Scroll, TopContainer or
 * m_HandPicked must run after Build.
 */
namespace Gridlore.Game.Meta.Home;

public sealed partial class HomeView
{
    private const float CounterHeight = 160;

    /// <summary>A tablet's page is low: at full size it would show no more than today's boards.</summary>
    private const float TabletZoom = 0.76f;

    private readonly WantMoreButtonView m_CalendarButton = new(Icon.CalendarMonthOutline);
    private readonly WantMoreButtonView m_PacksButton = new(Icon.ViewGrid);
    /// <summary>
    /// Has no height until MakeRoomToScrollPastToday needs it. With a target of 300 and a scroll
    /// range of 180 it grows to 120, which makes up the missing distance.
    /// </summary>
    private readonly SceneObject m_Slack = Ui.Gap(Space.None);
    private SceneObject m_TodaysBoardContainer = null!;
    private SceneObject m_HandPicked = null!;

    /// <summary>Holds the journey's card or the achievement's, and stays put while the rest scrolls.</summary>
    public SceneObject TopContainer { get; private set; } = null!;

    public ScrollView Scroll { get; private set; } = null!;

    /// <summary>
    /// Made on first read, because a field initializer could not use the injected Streak. The
    /// column and DailyAnimation then share one card.
    /// </summary>
    private HomeStreakCard StreakCard => field ??= new(Streak);
    private HomeFinishedDailyAnimation DailyAnimation => field ??= new(Today, StreakCard);

    protected override SceneObject Build() => Page().With(new Zoom(LayoutUtils.IsPhone ? 1 : TabletZoom));

    private SceneObject Page() =>
        Ui.Stack(
            Scroll = Ui.Scroll(Ui.Column(Space.None, TodaysBlock(), MoreToPlay(), m_Slack).Padded(Space.L, 0)).AlongBottom(0),
            TopContainer = Ui.Stack(Ui.Stack(Journey.Inactive(), Achievement).Fill(new Edges(Space.L, Space.XS, Space.L, Space.S))).AlongTop(0),
            DailyAnimation);

    private SceneObject TodaysBlock() =>
        m_TodaysBoardContainer = Ui.Column(Space.None, Today).Padded(new Edges(Top: Space.S, Bottom: Space.L));

    private SceneObject MoreToPlay() =>
        Ui.Column(Space.M,
            StreakCard,
            m_HandPicked = HomeSection.Of("Hand-picked for you",
                Ui.Row(Space.M, FreeBox.Named("Free box").Grow(), PaidBox.Named("Paid box").Grow(), PackBox.Named("Pack box").Grow())),
            InProgress,
            Ui.Row(Space.M, m_CalendarButton.Grow(), m_PacksButton.Grow()).Tall(CounterHeight)).Padded(new Edges(Bottom: Space.L));
}
