using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

/// <summary>A card with the switch that withdraws consent when it is turned on, and gives it when it is turned off.</summary>
public sealed class DoNotSellSwitch : View
{
    private readonly Switch m_Switch = Ui.Switch().Named("Do not sell");

    /// <summary>Raised after the consent has followed the switch.</summary>
    public event Action? Changed;

    public void Refresh() => m_Switch.SetSilently(!ConsentManager.HasConsent);

    protected override SceneObject Build() =>
        Ui.Card(Ui.Row(Space.M, Ui.Label(TextStyle.Body, "Do not sell my data").InWeight(FontWeight.Medium).Grow(), m_Switch)).Padded(Space.L);

    protected override void OnCreate() => m_Switch.Changed += isOn =>
    {
        ConsentManager.Instance.SetConsent(!isOn);
        Changed?.Invoke();
    };
}
