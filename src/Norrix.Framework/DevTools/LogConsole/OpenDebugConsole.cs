namespace Norrix.Framework.DevTools.LogConsole;

/// <summary>Opens the console, if there is one, when it starts.</summary>
public sealed class OpenDebugConsole : Component
{
    protected override void OnStart() => DebugConsole.Instance?.Open();
}
