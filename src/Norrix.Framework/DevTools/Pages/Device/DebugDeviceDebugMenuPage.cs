/*
 * Shows the device's unique id, to read, log or copy, and stores by hand whether the debug menu is
 * disabled.
 */
using Norrix.Framework.DevTools.Access;
using Norrix.Platform.Basics;

namespace Norrix.Framework.DevTools.Pages.Device;

/// <summary>The device's id, and the switch that makes it an ordinary device.</summary>
public sealed class DebugDeviceDebugMenuPage : DebugMenuPage
{
    /// <summary>
    /// Asks the identity service at each use; the row receives the id when it is built, the two
    /// buttons when they are pressed.
    /// </summary>
    private static string DeviceId => Launch.Current.Service<IDeviceIdentity>().UniqueId;

    public override string GetPageTitle() => "QA Device";

    protected override void CreateBaseUi()
    {
        AddLongText("Unique Device Id", DeviceId);
        AddButton("Print Id in logs", () => Log.Info($"Device Unique Id: {DeviceId}"));
        AddButton("Copy Id to Clipboard", () => Clipboard.Text = DeviceId);
        AddToggle("Disable Debug", false, DisableDebug);
        AddText("To re-enable the debug menu, tap on the version text 20 times.".Red());
    }

    private static void DisableDebug(bool isDisabled)
    {
        DebugMenuRemoteConfig.IsDisabledByHand = isDisabled;
        // Writes the choice out at once, so that it doesn't depend on a later flush.
        Prefs.Flush();
    }
}
