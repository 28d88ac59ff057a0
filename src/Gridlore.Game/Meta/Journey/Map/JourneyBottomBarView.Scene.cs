/*
 * Lays out the bar as a row: a way home, a card with today's date and boards, and a button for
 * free coins. The date and progress labels start without text, and SetJourneyTextsAndButtonStates
 * fills them. Taps lead to MainMenuScrollSystem, GoToNextDaily and GetFreeCoinsWithRewarded.
 */
namespace Gridlore.Game.Meta.Journey.Map;

public sealed partial class JourneyBottomBarView
{
    /// <summary>
    /// Build does not apply this height, so changing it alone does not resize the row.
    /// </summary>
    public const float Height = 190;

    private const float SideWidth = 190;

    private readonly Label m_TodaysDateMonth = Ui.Label(TextStyle.Small).InWeight(FontWeight.Bold).Colored(Color.White).Centered().OneLine();
    private readonly Label m_TodaysDateNumber = Ui.Label(TextStyle.Heading).InWeight(FontWeight.Black).Centered().OneLine();
    private readonly Label m_ProgressOfTodaysPuzzles = Ui.Label(TextStyle.Caption).OneLine();
    /// <summary>
    /// Null until Build has run. SetDailyButtonView shows and hides it.
    /// </summary>
    private Button m_DailyChallengeButton = null!;

    /// <summary>
    /// The side buttons have a fixed width, and the card between them grows into what is left.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Row(Space.S,
            Side("Home", Ui.Glyph(Icon.Home, 76, Palette.Muted)).Named("Leave journey").OnClick(MainMenuScrollSystem.MoveJourneyOut),
            Ui.Row(20,
                    CalendarLeaf(),
                    Ui.Column(0, Ui.Label(TextStyle.Tag, "Daily Puzzles").InSize(36).OneLine(), m_ProgressOfTodaysPuzzles).Grow(),
                    m_DailyChallengeButton = Ui.SmallButton("Play", Palette.Orange).Wide(160).Named("Play daily").OnClick(GoToNextDaily))
                .Padded(20, 0).Tall(142).On(Palette.Paper, Shape.CardRadius).Grow(),
            Side("Free Coins", Ui.Picture(Art.CoinPile, 76).Holding(VideoBadge())).OnClick(GetFreeCoinsWithRewarded)).Padded(Space.S, 0);

    private static Button Side(string caption, SceneObject picture) =>
        Ui.Tappable(Ui.Column(Space.XS, picture, Ui.Label(TextStyle.Caption, caption).Centered().OneLine()).Padded(0, Space.S).Wide(SideWidth),
            Shape.TileRadius);

    private static Image VideoBadge() =>
        Ui.Circle(Palette.Green, 40).At(Spot.BottomRight, Space.S).Holding(Ui.Glyph(Icon.Play, 32, Color.White).At(Spot.Center));

    /// <summary>
    /// The blue box is 60 high, and the card-coloured one covers it from 38 down to 68. That hides
    /// its rounded lower corners and leaves a straight-edged strip of 38, the height of the month
    /// label.
    /// </summary>
    private SceneObject CalendarLeaf() =>
        Ui.Stack(
            Ui.Box(Palette.Blue, Space.S).AlongTop(60),
            Ui.Box(Palette.Card).AlongTop(30, y: -38),
            m_TodaysDateMonth.AlongTop(38),
            m_TodaysDateNumber.AlongBottom(66)).Sized(100, 104).On(Palette.Card, Space.S);
}
