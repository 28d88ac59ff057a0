/*
 * Waits until there is at least one entry to promote and the device-app service exists, then has
 * the buttons created, readies the layout and binds each button to its entry. Taps on the buttons
 * are passed on through OnIconClicked.
 */
using Norrix.Framework.Engagement.InstalledApps;

namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>Stocks the mini store once there are apps to promote.</summary>
public sealed class UiMiniStoreIconsPanelInitializer(UiMiniStoreIconsPanelFactory factory, UiMiniStoreIconsPanelLayout layout) : Component
{
    /// <summary>The most that a portrait screen shows.</summary>
    public const int MaxApps = 6;

    public event Action? OnInitialize;

    public event Action<UiMiniStoreAppIconButton>? OnIconClicked;

    public bool IsInitialized { get; private set; }

    protected override void OnStart() =>
        When(Wait.Until(() => CrossPromo.IsReady && CrossPromo.Instance.Entries.Count > 0 && DeviceApps.HasInstance), Initialize);

    private void Initialize()
    {
        var entries = CrossPromo.Instance.Entries;
        // With 9 entries a portrait screen gets 6 buttons and a landscape or square one gets 9.
        var amount = Screen.Width < Screen.Height ? Math.Min(entries.Count, MaxApps) : entries.Count;
        factory.Initialize(amount);
        layout.Initialize(amount);
        // Zip ends with the shorter sequence, so entries beyond the number of buttons are left
        // out.
        foreach (var (button, entry) in factory.Buttons.Zip(entries))
        {
            button.SetOpenMethod(DeviceApps.Instance.IsInstalled(entry.Id) ? ClickOperationType.RunApp : ClickOperationType.ExternalStore);
            button.Initialize(entry, tapped => OnIconClicked?.Invoke(tapped));
        }

        // Set before the event, so that its listeners already read true.
        IsInitialized = true;
        OnInitialize?.Invoke();
    }
}
