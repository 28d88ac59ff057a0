/*
 * Describes the device's notches in text and switches an outline of the safe area on and off.
 */
using Norrix.Framework.Core.SafeAreas;

namespace Norrix.Framework.DevTools.Pages.Device;

/// <summary>The notches, and an outline of the area between them.</summary>
public sealed class SafeAreaPage : DebugMenuPage
{
    private SafeAreaObjectVisualizer? m_ObjectVisualizer;

    public override string GetPageTitle() => "Safe Area";

    protected override void CreateBaseUi()
    {
        AddLongText("Notch Utility", () => DeviceNotchUtility.DebugString);
        AddButton("Toggle Safe Area", ToggleSafeArea);
    }

    private void ToggleSafeArea()
    {
        // The field doubles as the switch: null means that no outline is shown. The old one must
        // be destroyed before the next line drops the reference to it.
        m_ObjectVisualizer?.SceneObject.Destroy();
        m_ObjectVisualizer = m_ObjectVisualizer is null ? Stage.Add(new SafeAreaObjectVisualizer()) : null;
    }
}
