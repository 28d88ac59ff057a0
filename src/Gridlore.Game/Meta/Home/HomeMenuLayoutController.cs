/*
 * Gives the top card its share of the height, adjusted to the kind of device, and leaves the
 * scrolling part all the rest.
 */
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Meta.Home;

/// <summary>Divides the home between its top card and the part that scrolls.</summary>
public sealed class HomeMenuLayoutController(HomeView home, HomeContainerLayoutData homeMenuLayout) : UILayoutController
{
    private const float AdjustResizeJourneyLongPhone = 60;
    private const float AdjustResizeJourneyTopHeader = 10;
    private const float JourneyPlayButtonXOnPhones = 351;
    private const float JourneyPlayButtonXOnTablets = 421;

    public override void LayoutUI()
    {
        var height = home.SceneObject.Height;
        // With a height of 2000 and a share of 0.4, the top gets 800: 810 on a tablet, 740 on a
        // long phone. The scroll then gets 1190 or 1260.
        var top = height * homeMenuLayout.TopBarContainerLayoutEstatePercentage;
        if (!IsPhone) top += AdjustResizeJourneyTopHeader;
        else if (IsLongPhone) top -= AdjustResizeJourneyLongPhone;
        home.TopContainer.SetHeight(top);
        home.Scroll.SetHeight(height - top);
        home.Journey.PlayColumn.X = IsPhone ? JourneyPlayButtonXOnPhones : JourneyPlayButtonXOnTablets;
    }
}
