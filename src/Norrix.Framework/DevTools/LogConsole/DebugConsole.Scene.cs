/*
 * Lays out the console's window, with its buttons, switches and log text, and stacks the commands
 * panel with it.
 */
namespace Norrix.Framework.DevTools.LogConsole;

public sealed partial class DebugConsole
{
    private SceneObject m_Content = null!;

    public Label LogText { get; } = DebugLook.Value();
    public Switch ShowStackTrace { get; } = Ui.Switch();
    /// <summary>
    /// Not part of the saved config. Entries written while it is off are dropped, and switching it
    /// on does not bring them back.
    /// </summary>
    public Switch Track { get; } = Ui.Switch(isOn: true);
    public DebugConsoleCommandsPanel CommandsPanel { get; } = new();

    protected override SceneObject Build()
    {
        ShowStackTrace.Changed += OnShowStackTraceChanged;
        var tools = Ui.Column(Space.S,
            Ui.Row(Space.S, DebugLook.Button("Wipe").OnClick(OnWipe).Grow(), DebugLook.Button("Commands").OnClick(ShowCommands).Grow()),
            Ui.Row(Space.S,
                DebugLook.Labelled(DebugLook.Name("Stack traces"), ShowStackTrace).Grow(),
                DebugLook.Labelled(DebugLook.Name("Track"), Track).Grow()));
        // The panel must stay below this console in the tree, since it looks upwards for the
        // console to run a command.
        return Ui.Stack(m_Content = DebugWindow.Build("Console", Close, tools, LogText), CommandsPanel);
    }
}
