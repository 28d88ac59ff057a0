namespace Gridlore.Game.Shell.Widgets;

/// <summary>Turns its object anticlockwise while it can be seen.</summary>
public sealed class RotateImageForEver(float degreesPerSecond) : Component
{
    protected override void OnFrame()
    {
        if (SceneObject.IsShown) SceneObject.Rotation = (SceneObject.Rotation + degreesPerSecond * Stage.Time.Delta) % 360;
    }
}
