/*
 * Lays out the calendar tab: the mode switch, the trophy, the month's name between its arrows, the
 * card with the days, and the VIP slot. Build chooses between Upright for phones and Wide for
 * tablets, which arrange the same pieces and share MonthRow, MonthCard and VipSlot. These also
 * fill the fields that the rest of the class works with, so nothing may touch the fields before
 * Build has run. Cell sizes depend on the real size of the grid and are set later, by Layout or
 * FillCardWith.
 */
using System.Globalization;
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

public sealed partial class MainCalendarView
{
    private const float GridLayoutPaddingTop_LONGPHONE = 130;
    private const float GridLayoutPaddingTop_SHORTPHONE = 90;
    private const float WeekSpacing = 14;
    /// <summary>
    /// Taken off each cell's height, so that six rows end a little short of the card's edge.
    /// </summary>
    private const float CellSlack = 6;
    private const float FadedAlpha = 0.14f;

    /// <summary>
    /// Belongs to the next arrow alone, so it can be dimmed without touching the previous one.
    /// </summary>
    private readonly AlphaGroup m_NextMonthFade = new();
    private MainCalendarSingleDateView[] m_AllCalendarDayViews = null!;
    private Image m_CupImage = null!;
    private Label m_CurrentSelectedMonthText = null!;
    private Button m_MoveToPreviousMonthButton = null!;
    private Button m_MoveToNextMonthButton = null!;
    private SceneObject m_WeekdayHeader = null!;
    private Grid m_Grid = null!;
    private Button m_VIPButton = null!;

    /// <summary>Fits six weeks into whatever height a phone leaves the card. The weekdays stand in the grid's top padding.</summary>
    public void Layout()
    {
        // Tablets size their cells through FillCardWith instead.
        if (!LayoutUtils.IsPhone) return;

        var room = m_Grid.SceneObject.Size - new Vector2(m_Grid.Padding.Left, m_Grid.Padding.Top + MostWeeks * WeekSpacing);
        // With a height of 1020 and a top padding of 90, six gaps of 14 leave 846. That is 141 a
        // week, and 135 once the slack is off.
        m_Grid.CellSize = new Vector2(room.X / DaysInAWeek, room.Y / MostWeeks - CellSlack);
        m_Grid.Padding = new Edges(Top: LayoutUtils.IsLongPhone ? GridLayoutPaddingTop_LONGPHONE : GridLayoutPaddingTop_SHORTPHONE);
        // The header is as tall as the padding it stands in, so it has to change along with it.
        m_WeekdayHeader.AlongTop(m_Grid.Padding.Top);
    }

    protected override SceneObject Build()
    {
        // Made before the layouts below, because both of them place it.
        m_CupImage = Ui.Picture(null).Named("Trophy");
        return Ui.Stack(isTablet ? Wide() : Upright(), Tutorial);
    }

    /// <summary>
    /// Takes the first text element, not the first char, so a letter made of several chars stays
    /// whole. "Monday" gives "M".
    /// </summary>
    private static SceneObject Weekday(string name) =>
        Ui.Label(TextStyle.Tag, StringInfo.GetNextTextElement(name).ToUpper(CultureInfo.CurrentCulture)).Colored(Palette.Muted).Centered().Grow();

    private static void OfferVip() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.VIP_PROMOTION_POPUP);

    /// <summary>
    /// The trophy and the card share the height that the fixed rows leave. On a short phone the
    /// card takes the larger part, 4.4 against 3.6, at the trophy's expense.
    /// </summary>
    private SceneObject Upright() =>
        Ui.Column(Space.None,
            ModeSwitch.Wide(600),
            Ui.Gap(Space.M),
            m_CupImage.Grow(),
            MonthRow(),
            MonthCard().Grow(LayoutUtils.IsLongPhone ? 3.6f : 4.4f),
            Ui.Gap(Space.M),
            VipSlot().Tall(150))
        .Padded(new Edges(Space.L, Space.S, Space.L, Space.M));

    private SceneObject Wide() =>
        Ui.Column(Space.None,
            Ui.Row(Space.S, m_CupImage.Sized(160), MonthRow().Grow(), ModeSwitch.Wide(390)),
            Ui.Gap(Space.S),
            MonthCard().Grow(),
            Ui.Gap(Space.M),
            VipSlot().Tall(120))
        .Padded(new Edges(Space.L, Space.None, Space.L, Space.M));

    /// <summary>A tablet's card is too low to keep a row free for a sixth week.</summary>
    private void FillCardWith(int weeks) =>
        m_Grid.CellSize = new Vector2(0, (m_Grid.SceneObject.Height - m_Grid.Padding.Top) / weeks - WeekSpacing);

    /// <summary>
    /// The name keeps wide margins at both sides, so that a long month does not run under the
    /// arrows, which are 80 wide.
    /// </summary>
    private SceneObject MonthRow() =>
        Ui.Stack(
            m_CurrentSelectedMonthText = Ui.Label(TextStyle.Title).InSize(isTablet ? 50 : 60).Centered().OneLine()
                .Fill(Edges.Both(isTablet ? 104 : 130, 0)),
            m_MoveToPreviousMonthButton = Ui.IconButton("Previous month", Icon.ChevronLeft, Palette.Ink, 80)
                .At(Spot.Left, isTablet ? 0 : Space.M).OnClick(() => TurnPage(CalendarGoToPreviousMonthAction)),
            m_MoveToNextMonthButton = Ui.IconButton("Next month", Icon.ChevronRight, Palette.Ink, 80)
                .At(Spot.Right, isTablet ? 0 : -Space.M).OnClick(() => TurnPage(CalendarGoToNextMonthAction)).With(m_NextMonthFade))
        .Tall(130);

    private SceneObject MonthCard()
    {
        // Enough cells for the longest month, seven days by six weeks, which makes 42. They are
        // created once, in the order in which the grid fills.
        m_AllCalendarDayViews = [.. Enumerable.Range(0, DaysInAWeek * MostWeeks).Select(_ => DayTemplate())];
        // DayNames starts with Sunday in every culture, so the first column is Sunday, and the
        // days must be placed to match.
        m_WeekdayHeader = Ui.Row(Space.None, [.. CultureInfo.CurrentCulture.DateTimeFormat.DayNames.Select(Weekday)])
            .AlongTop(GridLayoutPaddingTop_SHORTPHONE);
        m_Grid = Ui.Grid(DaysInAWeek, 0, 0, [m_WeekdayHeader, .. m_AllCalendarDayViews.Select(day => day.SceneObject)])
            .Padded(new Edges(Top: GridLayoutPaddingTop_SHORTPHONE))
            .Fill(new Edges(Space.S, 0, Space.S, Space.XS));
        m_Grid.Spacing = new Vector2(0, WeekSpacing);
        // The cover follows the grid, so it lies over the days and takes their clicks.
        return Ui.Box(Palette.Card, Shape.CardRadius).Raised().Holding(m_Grid, ModeSwitch.DisabledContainer);
    }

    /// <summary>
    /// The offer and the subscriber's view share one place, and the subscriber's view starts
    /// hidden.
    /// </summary>
    private SceneObject VipSlot()
    {
        var title = Ui.Label(TextStyle.Heading, "Go VIP").Colored(Color.White).OneLine();
        var face = Ui.Row(Space.L, Ui.Picture(Art.Crown, 76), title.Grow(), Ui.Glyph(Icon.ChevronRight, 64, Color.White)).Padded(Space.L, 0);
        m_VIPButton = Ui.Tappable(face.On(VipLook.Ground, Shape.CardRadius).Raised()).OnClick(OfferVip);
        return Ui.Stack(m_VIPButton, VipSubscribedCalendarView.Inactive());
    }
}
