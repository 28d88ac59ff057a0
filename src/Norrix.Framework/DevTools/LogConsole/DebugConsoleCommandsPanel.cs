/*
 * Lists the command names as links that carry the same name as their target. The click handler on
 * the label passes the clicked name to OnClick, which has the console run it.
 */
namespace Norrix.Framework.DevTools.LogConsole;

/// <summary>The console's commands, as links.</summary>
public sealed class DebugConsoleCommandsPanel : View
{
    public Label Buttons { get; } = DebugLook.Name();

    public static string BuildButton(string command) => command.Hyperlink(command);

    public void Show(IEnumerable<string> commands)
    {
        Buttons.Text = string.Join("\n\n", commands.Select(BuildButton));
        SceneObject.Active = true;
    }

    public void OnClick(string command)
    {
        // Closed first, so the panel is shut even if the command throws.
        OnClose();
        SceneObject.FindAbove<DebugConsole>()?.RunCommand(command);
    }

    public void OnClose() => SceneObject.Active = false;

    protected override SceneObject Build() => DebugWindow.Build("Commands", OnClose, Ui.Divider(), Buttons.With(new DebugConsoleClickHandler()));
}
