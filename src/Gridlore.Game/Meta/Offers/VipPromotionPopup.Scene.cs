/*
 * Builds the VIP offer's two plan tiles, the saving badge on the yearly one, and the line below
 * them that tells the chosen plan's monthly cost. The tiles report their changes to the class's
 * other half, which writes prices into these fields.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Offers;

public sealed partial class VipPromotionPopup
{
    private const string NoSaving = "N/A";

    private PlanToggle m_MonthlyVipToggle = null!;
    private PlanToggle m_YearlyVipToggle = null!;
    private Label m_MiddleText = null!;
    private Label m_DiscountPercentageText = null!;

    protected override SceneObject BuildContent()
    {
        // The handlers are attached before the middle text exists, so neither plan may be switched
        // until BuildContent has returned.
        m_MonthlyVipToggle = new PlanToggle { Text = "1 Month" }.Named("Monthly plan").Also(it => it.Changed += OnToggle1MonthVip);
        m_YearlyVipToggle = new PlanToggle { Text = "1 Year" }.Named("Yearly plan").Also(it => it.Changed += OnToggle1YearVip);
        // Stands at NoSaving until UpdatePrices finds both prices.
        m_DiscountPercentageText = Ui.Label(TextStyle.Tag, NoSaving).InWeight(FontWeight.Black).Colored(Color.White).Centered();
        m_YearlyVipToggle.Holding(Ui.Circle(Palette.Orange, 124).Holding(m_DiscountPercentageText).At(Spot.TopRight, 30, 34));

        return BuildCard(VipLook.Header("Gridlore VIP", "More puzzles, fewer interruptions"), "Subscribe",
            Ui.Row(Space.M, m_MonthlyVipToggle.Grow(), m_YearlyVipToggle.Grow()).Padded(new Edges(Top: Space.S)),
            m_MiddleText = Ui.Label(TextStyle.Note).InWeight(FontWeight.Medium).Centered().OneLine().Tall(46));
    }
}
