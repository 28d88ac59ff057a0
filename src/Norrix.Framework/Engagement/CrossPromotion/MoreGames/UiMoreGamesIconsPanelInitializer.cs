using Norrix.Framework.Engagement.InstalledApps;

namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>How the strip is set up, for its debug page.</summary>
public interface IMoreGamesIconsDebug
{
    bool IconsWithShadow { get; }

    ClickOperationType ClickOperationType { get; }
}

/// <summary>Gives the strip its apps once they are known.</summary>
public sealed class UiMoreGamesIconsPanelInitializer(UiMoreGamesIconsPanelFactory factory) : Component, IMoreGamesIconsDebug
{
    public event Action? OnInitialize;

    public required bool IconsWithShadow { get; init; }

    /// <summary>For the apps that are not installed.</summary>
    public required ClickOperationType ClickOperationType { get; init; }

    public bool IsInitialized { get; private set; }

    protected override void OnStart() => When(Wait.Until(() => CrossPromo.IsReady && DeviceApps.HasInstance), Initialize);

    private void Initialize()
    {
        factory.Initialize();

        // A strip that was opened while still empty would show blank buttons.
        SceneObject.Get<UiMoreGamesIconsPanel>()?.CloseImmediately();
        foreach (var (button, entry) in factory.Buttons.Zip(CrossPromo.Instance.Entries))
        {
            button.Initialize(entry);
            button.SetShadow(IconsWithShadow);
            button.SetOpenMethod(DeviceApps.Instance.IsInstalled(entry.Id) ? ClickOperationType.RunApp : ClickOperationType);
        }

        IsInitialized = true;
        OnInitialize?.Invoke();
    }
}
