/*
 * Sends single changes of the Android status bar, its visibility or its text colour, and shows the
 * values last set.
 */
using Norrix.Framework.Core.StatusBars;

namespace Norrix.Framework.DevTools.Pages.Device;

/// <summary>Shows, hides and colours the status bar.</summary>
public sealed class StatusBarDebugPage : DebugMenuPage
{
    public override string GetPageTitle() => "StatusBar";

    protected override void CreateBaseUi()
    {
        AddLongText("Status bar visibility");
        // Each button builds a new Applier with one setting; nothing takes effect through it until
        // Apply is called.
        AddButton("Visible", () => new StatusBarAndroid.Applier().SetStatusBarVisibility(true).Apply());
        AddButton("Invisible", () => new StatusBarAndroid.Applier().SetStatusBarVisibility(false).Apply());
        AddLongText("Status bar color");
        AddButton("Black", () => new StatusBarAndroid.Applier().SetStatusBarTextColorBlack(true).Apply());
        AddButton("White", () => new StatusBarAndroid.Applier().SetStatusBarTextColorBlack(false).Apply());
        // Passed as a lambda, so that the row can follow later presses and not just the first
        // value.
        AddText("Last visibility set:", () => $"{StatusBarAndroid.LastSetUiVisibilityValue}");
        AddText("Last window Flags set:", () => $"{StatusBarAndroid.LastWindowSetFlags}");
    }
}
