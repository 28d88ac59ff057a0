namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>Pretends that two sibling apps are installed, and logs what it would do.</summary>
public sealed class EditorDeviceApps : DummyDeviceApps
{
    public override bool IsInstalled(string? appId) => CrossPromotion.Const.EditorInstalledApps.Contains(appId);

    public override void OpenInNativeStore(string? appId) => Log.Info($"*Pretends opening {appId} in the store.");

    public override bool Run(string? appId)
    {
        var isInstalled = IsInstalled(appId);
        Log.Info(isInstalled ? $"*Pretends that {appId} is now running." : $"{appId} is not installed");
        return isInstalled;
    }
}
