/*
 * Builds the offer's card and keeps its middle label, whose first text names no price, so that it
 * can stand until UpdatePrices finds the monthly plan.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Offers;

public sealed partial class VipPromotionPopupMonthlySpecial
{
    private Label m_MiddleText = null!;

    protected override SceneObject BuildContent() =>
        BuildCard(VipLook.Header("Try VIP", "Your first days are on us"), "Start Free Trial",
            Ui.Column(Space.None,
                    m_MiddleText = Ui.Label(TextStyle.Note, "First 3 Days FREE.").InWeight(FontWeight.Bold).Colored(Palette.Violet).Centered())
                .Padded(Space.S, Space.M)
                .On(Palette.Wash(Palette.Violet), Shape.CardRadius));
}
