/*
 * Builds the journey card in layers: the hills, a column of facts on the left and the Play column
 * on top. The other half of the class fills in the theme, the numbers and the time. The Play
 * button and the card itself raise the same event, so a tap on either leads to the journey.
 */
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Game.Meta.Home;

public sealed partial class HomeJourneyCard
{
    private const float Inset = 44;
    private const float PlayWidth = 240;
    private const float PlayHeight = 104;
    private const float RightColumn = 320;
    private const float ChestSize = 104;

    /// <summary>Moves the middle from which the layout places the Play button, so that it stands at the wider card's end.</summary>
    private const float TabletShift = 400;

    /// <summary>
    /// These colors hold only until UpdateJourneyContainerView sets the gradient of the week's
    /// theme.
    /// </summary>
    private readonly Image m_Ground = Ui.Box(HomeTopCard.Sky(Palette.Violet, Palette.Sky), Shape.CardRadius).Raised();
    private readonly Label m_Title = Ui.Label(TextStyle.Title).InSize(64).Colored(Color.White).OneLine();
    private readonly Label m_TimeLeftText = Ui.Label(TextStyle.Caption).InSize(36).Colored(Color.White).WithIcons(Icon.ClockOutline);
    private readonly Label m_StopsText = Ui.Label(TextStyle.Tag).InSize(36).Colored(Color.White);
    private readonly ProgressBar m_Progress = Ui.ProgressBar(Palette.Gold);
    private readonly Image m_Chest = Ui.Picture(Art.ChestClosed, ChestSize);
    private readonly Image m_Symbol = Ui.Picture(null, 164);

    /// <summary>The Play button and the theme's picture above it. Its x is the layout's.</summary>
    public SceneObject PlayColumn { get; } = Ui.Stack().Wide(PlayWidth);

    /// <summary>
    /// Made at the first read, because the journey data it needs is set only after the field
    /// initializers have run.
    /// </summary>
    private JourneyProgressStopsView Stops => field ??= new() { CurrentJourneyData = JourneyData, JourneyYearlyData = JourneyYearlyData };

    protected override SceneObject Build()
    {
        var play = Ui.Button("Play", Palette.Orange).AlongBottom(PlayHeight, 0, Space.M).OnClick(GoToJourney.Raise);
        // The facts end 320 plus a gap before the right edge, which keeps long titles out from
        // under the Play column.
        m_Ground.Holding(
            HomeTopCard.Hills(),
            Facts().Fill(new Edges(Inset, Space.L, RightColumn + Space.L, 52)),
            Ui.Stack(PlayColumn.Holding(m_Symbol.At(Spot.Top, 0, -Space.M), play)).Fill(new Edges(Left: LayoutUtils.IsPhone ? 0 : TabletShift)));
        return Ui.Stack(Ui.Tappable(m_Ground).Named("Journey").OnClick(GoToJourney.Raise));
    }

    /// <summary>
    /// The spacer pushes the progress to the bottom of the card. The stops lie over the bar in one
    /// stack, so they share its width, and that stack ends a chest's width and a gap early to leave
    /// the chest its room.
    /// </summary>
    private SceneObject Facts() =>
        Ui.Column(4,
            HomeTopCard.Caption("WEEKLY JOURNEY"),
            m_Title,
            m_TimeLeftText,
            Ui.Spacer(),
            Ui.Stack(
                m_StopsText.At(Spot.BottomLeft, 0, 32),
                Ui.Stack(m_Progress, Stops).Fill(new Edges(Top: 54, Right: ChestSize + Space.S)),
                m_Chest.At(Spot.BottomRight, 0, -22)).Tall(76));
}
