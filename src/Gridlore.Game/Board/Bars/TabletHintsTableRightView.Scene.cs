/*
 * Builds an Across list above a Down list, each a heading over a scroll with its own pool of clue
 * rows. The rows of both lists share the same two events, so a click in one list also clears the
 * highlight in the other.
 */
namespace Gridlore.Game.Board.Bars;

public sealed partial class TabletHintsTableRightView
{
    private const int RowsMadeInAdvance = 50;

    private Pool<TabletHintView> m_AcrossHintsPool = null!;
    private Pool<TabletHintView> m_DownHintsPool = null!;

    protected override SceneObject Build() =>
        Ui.Column(Space.None, ClueList("Across", out m_AcrossHintsPool), ClueList("Down", out m_DownHintsPool)).On(Palette.Card);

    private SceneObject ClueList(string title, out Pool<TabletHintView> pool)
    {
        // This 64 - 53 = 11 cancels the two constants in TabletHintView.CheckLimitHeightTarget,
        // which leaves the height of the rows less that of the list.
        var rows = Ui.Column(Space.None).Padded(new Edges(Bottom: TabletHintView.ACROSS_TITLE_HEIGHT - TabletHintView.HEIGHT_OF_TABLET_HINT));
        var list = Ui.Scroll(rows).Grow();
        pool = new(
            () => new TabletHintView { List = list, OnHintClicked = m_OnHintClicked, WordHighlightedChangedEvent = WordHighlightedChangedEvent },
            RowsMadeInAdvance, rows);

        var heading = Ui.Row(Space.None, Ui.Label(TextStyle.Tag, title).InSize(34)).Packed(Spot.Left).Padded(TabletHintView.Margin, 0);
        return Ui.Column(Space.None, heading.On(Palette.Well).Tall(TabletHintView.ACROSS_TITLE_HEIGHT), list).Grow();
    }
}
