/*
 * Shows or hides a crown according to the player's VIP state, which it reads once at the start and
 * then follows through VipChanged.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>The crown that the calendar's button wears for a VIP.</summary>
public sealed class BottomBarVIPButtonIconView : View
{
    private readonly Image m_VipImage = Ui.Picture(Art.Crown, 48).Named("VIP mark");

    public required BoolGameEvent VipChanged { private get; init; }
    public required VIPSystem VipSystem { private get; init; }

    public void SetStateOfVipButtonOnTopBar(bool state) => m_VipImage.Enabled = state;

    protected override SceneObject Build() => m_VipImage;

    protected override void OnStart()
    {
        VipChanged.Listen(SetStateOfVipButtonOnTopBar);
        // The event tells only of changes, so the state at the start has to be read here.
        SetStateOfVipButtonOnTopBar(VipSystem.IsOn);
    }
}
