namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>Hides a button that would ask for tracking permission: the gate asks by itself.</summary>
public sealed class AtTrackingPopupButton : Component
{
    public Button? Button { get; private set; }

    protected override void OnCreate() => Button = SceneObject.Get<Button>();

    protected override void OnStart() => SceneObject.Active = false;
}
