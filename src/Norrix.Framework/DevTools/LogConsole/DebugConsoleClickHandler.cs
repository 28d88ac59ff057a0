namespace Norrix.Framework.DevTools.LogConsole;

/// <summary>Passes a click on a link of its label to the commands panel.</summary>
public sealed class DebugConsoleClickHandler : PointerTarget
{
    protected override void OnCreate() => SceneObject.Get<Label>()!.BlocksInput = true;

    protected override void OnClick(Vector2 point)
    {
        if (SceneObject.Get<Label>()!.LinkAt(point) is { } command) SceneObject.FindAbove<DebugConsoleCommandsPanel>()?.OnClick(command);
    }
}
