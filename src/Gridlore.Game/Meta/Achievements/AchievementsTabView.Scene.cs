/*
 * Builds the tab as a scrolling column of items below a header with the count and its bar. Build
 * fills the label, bar and scroll fields that RenderAchievementsScroller uses, so it must run
 * before the list is rendered. RenderScroller calls AddItem while it has fewer cards than
 * achievements.
 */
namespace Gridlore.Game.Meta.Achievements;

public sealed partial class AchievementsTabView
{
    private readonly SceneObject m_AchievementItemsContentTargetTransform = Ui.Column(24).Padded(new Edges(Space.L, Space.S, Space.L, Space.M));

    private Label m_AchievementsDoneNumberText = null!;
    private ProgressBar m_AchievementsDoneFillImage = null!;
    private ScrollView m_AchievementsScrollRect = null!;

    /// <summary>A tablet's page is wide and low, so its header and items are flatter.</summary>
    public bool IsForTablet { private get; init; }

    private float HeaderHeight => IsForTablet ? 232 : 270;
    private float ItemHeight => IsForTablet ? 220 : 236;

    /// <summary>
    /// The list's top inset adds up the header's offset, Space.XS, its height, 232 on a tablet and
    /// 270 otherwise, and a gap of Space.S, so a change to the header's place must be made in both.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Stack(
            m_AchievementsScrollRect = Ui.Scroll(m_AchievementItemsContentTargetTransform)
                .Fill(new Edges(Top: Space.XS + HeaderHeight + Space.S)),
            Header().AlongTop(HeaderHeight, Space.L, -Space.XS));

    private SceneObject Header() =>
        Ui.Row(Space.L,
                Ui.Column(Space.S,
                    Ui.Label(TextStyle.Title, "Trophy Cabinet").Colored(Color.White).OneLine(),
                    m_AchievementsDoneNumberText = Ui.Label(TextStyle.Note).InWeight(FontWeight.Medium).Colored(Color.White).OneLine(),
                    m_AchievementsDoneFillImage = Ui.ProgressBar(Palette.Gold).OnColor()).Grow(),
                Ui.Picture(Art.Named("achievements/trophy"), HeaderHeight - Space.M))
            .Padded(Space.L, 0)
            .On(Gradient.Across(Palette.Violet, Palette.Sky), Shape.CardRadius);

    private AchievementScrollItemView AddItem() => m_AchievementItemsContentTargetTransform.AddChild(AchievementViewTemplate().Tall(ItemHeight));
}
