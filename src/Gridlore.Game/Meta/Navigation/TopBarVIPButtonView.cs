/*
 * Shows the crown only while VIP is on and opens the VIP info popup when it is tapped. OnStart
 * wires the tap and the event, then sets the first state.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>The top bar's crown, which tells a VIP what the subscription gives.</summary>
public sealed class TopBarVIPButtonView : View
{
    private readonly Button m_VipButton = Ui.IconButton("VIP status", Art.Crown, Color.White);

    public required BoolGameEvent VipChanged { private get; init; }
    public required VIPSystem VipSystem { private get; init; }

    public static void ShowVIPStatusPopup() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.VIP_INFO_POPUP);

    public void SetStateOfVipButtonOnTopBar(bool state) => m_VipButton.SceneObject.Active = state;

    protected override SceneObject Build() => Ui.Row(Space.None, m_VipButton);

    protected override void OnStart()
    {
        m_VipButton.SetAction(ShowVIPStatusPopup);
        VipChanged.Listen(SetStateOfVipButtonOnTopBar);
        // The event tells of later changes only, so the state at the start is read directly.
        SetStateOfVipButtonOnTopBar(VipSystem.IsOn);
    }
}
