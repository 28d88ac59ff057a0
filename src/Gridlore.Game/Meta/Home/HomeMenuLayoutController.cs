using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Meta.Home;

/// <summary>Divides the home between its top card and the part that scrolls.</summary>
/// <param name="topShare">The share of the home's height that the top card takes.</param>
public sealed class HomeMenuLayoutController(HomeView home, float topShare) : UILayoutController
{
    private const float AdjustResizeJourneyLongPhone = 60;
    private const float AdjustResizeJourneyTopHeader = 90;
    private const float JourneyPlayButtonXOnPhones = 351;
    private const float JourneyPlayButtonXOnTablets = 421;

    public override void LayoutUI()
    {
        var height = home.SceneObject.Height;
        var top = height * topShare + (!IsPhone ? AdjustResizeJourneyTopHeader : IsLongPhone ? -AdjustResizeJourneyLongPhone : 0);
        home.TopContainer.SetHeight(top);
        home.Scroll.SetHeight(height - top);
        home.Journey.PlayColumn.X = IsPhone ? JourneyPlayButtonXOnPhones : JourneyPlayButtonXOnTablets;
    }
}
