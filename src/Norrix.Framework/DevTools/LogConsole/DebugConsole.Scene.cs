namespace Norrix.Framework.DevTools.LogConsole;

public sealed partial class DebugConsole
{
    private SceneObject m_Content = null!;

    public Label LogText { get; } = DebugLook.Value();
    public Switch Track { get; } = Ui.Switch(isOn: true);
    public DebugConsoleCommandsPanel CommandsPanel { get; } = new();

    protected override SceneObject Build()
    {
        var tools = Ui.Row(Space.S,
            DebugLook.Button("Wipe").OnClick(OnWipe).Grow(),
            DebugLook.Button("Commands").OnClick(ShowCommands).Grow(),
            Ui.Switch().Named("Stack traces").Also(it => it.Changed += OnShowStackTraceChanged),
            Track.Named("Track"));
        return Ui.Stack(m_Content = DebugWindow.Build("Console", Close, tools, LogText), CommandsPanel);
    }
}
