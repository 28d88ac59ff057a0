using static Norrix.Framework.Core.SafeAreas.DeviceNotchUtility;

namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Outlines the safe area. It belongs at the root of the stage.</summary>
public sealed class SafeAreaObjectVisualizer : Component
{
    public const float LineThickness = 8;

    public static Color LineColor => new(1, 0, 1);

    protected override void OnStart()
    {
        var area = Rect.Between(new Vector2(LeftNotchWidth, BottomNotchHeight), Screen.Size - new Vector2(RightNotchWidth, TopNotchHeight));
        SceneObject.AddChild(area.OutlineRect(LineColor, LineThickness));
    }
}
