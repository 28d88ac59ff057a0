namespace Gridlore.Game.Meta.Screens;

/// <summary>A view built once for phones and once for tablets. The one not in use is inactive from the outset, so it never starts.</summary>
public sealed class DeviceTwins(SceneObject phone, SceneObject tablet) : View
{
    public void ShowForDevice() => (phone.Active, tablet.Active) = (LayoutUtils.IsPhone, !LayoutUtils.IsPhone);

    protected override SceneObject Build()
    {
        ShowForDevice();
        return Ui.Stack(phone, tablet);
    }
}
