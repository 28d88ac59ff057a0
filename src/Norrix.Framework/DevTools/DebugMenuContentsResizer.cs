using Norrix.Framework.Core.SafeAreas;

namespace Norrix.Framework.DevTools;

/// <summary>Keeps the debug menu's contents clear of the notches.</summary>
public sealed class DebugMenuContentsResizer : Component
{
    protected override void OnStart()
    {
        var scale = SceneObject.WorldScale.Y;
        SceneObject.Fill(new Edges(Top: DeviceNotchUtility.TopNotchHeight / scale, Bottom: DeviceNotchUtility.BottomNotchHeight / scale));
    }
}
