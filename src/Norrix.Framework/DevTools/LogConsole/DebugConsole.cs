/*
 * Queues the latest log entries and turns them into the window's text. A new entry is only queued;
 * the text is rebuilt when the console opens, is wiped, has its stack trace switch flipped, or
 * refreshes on a timer while shown. Commands sit in a table whose keys go to the commands panel,
 * which hands the chosen one back to RunCommand. The config is loaded at creation, before the log
 * subscription, and saved when the stack trace switch is flipped.
 */
namespace Norrix.Framework.DevTools.LogConsole;

/// <summary>An on-screen log with commands that other code registers. Unless it is switched on, it removes itself when it is created.</summary>
public sealed partial class DebugConsole : SingletonComponent<DebugConsole>
{
    private const int MessagesLimit = 50;
    private const float StacktraceFontSizePercent = 0.7f;
    private const float RebuildInterval = 1;
    private const string ConfigId = "debug_console_data";

    private readonly Queue<IMessage> m_Messages = new();
    private readonly OrderedDictionary<string, Action> m_Commands = [];
    private Config m_Config = new();

    /// <summary>Something that the console can show.</summary>
    public interface IMessage
    {
        string Build(DebugConsole console);
    }

    public bool IsSwitchedOn { private get; init; }
    public Color WarningColor { get; init; } = DebugText.StandardYellow;
    public Color ErrorColor { get; init; } = DebugText.PureRed;

    public void RegisterCommand(string? command, Action? call)
    {
        // Registering a known name replaces its action but keeps its place in the list.
        if (call is not null && !string.IsNullOrEmpty(command)) m_Commands[command] = call;
    }

    /// <summary>
    /// An empty name is never registered, so null removes nothing.
    /// </summary>
    public void UnregisterCommnad(string? command) => m_Commands.Remove(command ?? "");

    public void ShowCommands() => CommandsPanel.Show(m_Commands.Keys);

    /// <summary>
    /// An unknown id, such as one unregistered while its link was still shown, does nothing.
    /// </summary>
    public void RunCommand(string id) => m_Commands.GetValueOrDefault(id)?.Invoke();

    public void Open()
    {
        m_Content.Active = true;
        Rebuild();
    }

    public void Close() => m_Content.Active = false;

    public void OnWipe()
    {
        m_Messages.Clear();
        Rebuild();
    }

    public void LoadConfig() => m_Config = DataCache.ReadData<Config>(ConfigId).Or(new Config());

    public void SaveConfig() => DataCache.SaveData(ConfigId, m_Config);

    public void OnShowStackTraceChanged(bool value)
    {
        m_Config.ShowStackTrace = value;
        SaveConfig();
        Rebuild();
    }

    public void HandleLogCallback(string condition, string stackTrace, LogKind type)
    {
        if (Track.IsOn) AddMessage(new Log(condition, stackTrace, type));
    }

    public void AddMessage(IMessage message)
    {
        m_Messages.Enqueue(message);
        // One entry comes in and at most one goes out, so the 51st pushes out the first.
        if (m_Messages.Count > MessagesLimit) m_Messages.Dequeue();
    }

    /// <summary>
    /// Every entry is built anew, so a flip of the stack trace switch also changes the older ones.
    /// </summary>
    public void Rebuild() => LogText.Text = m_Messages.Select(message => message.Build(this)).Lines();

    protected override void OnSingletonCreated()
    {
        if (!IsSwitchedOn)
        {
            SceneObject.Destroy();
            return;
        }

        LoadConfig();
        // Silent, or the handler attached in Build would save the config that was just loaded.
        ShowStackTrace.SetSilently(m_Config.ShowStackTrace);
        Launch.Current.Log.Written += OnLogWritten;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a console that was
    /// not switched on.
    /// </summary>
    protected override void OnDestruction() => Launch.Current.Log.Written -= OnLogWritten;

    protected override void OnEnabled() => Run(m_Content.RefreshWhileShown(Rebuild, RebuildInterval));

    /// <summary>
    /// Without a debug menu, the console simply gets no button.
    /// </summary>
    protected override void OnStart() => DebugMenuSystem.Instance?.CreateExternalPage("Console")?.AddButton("Open", () =>
    {
        Open();
        DebugMenuSystem.Instance.CloseMenu();
    });

    private void OnLogWritten(LogEntry entry) => HandleLogCallback(entry.Text, entry.StackTrace, entry.Kind);

    /// <summary>An entry of the engine log.</summary>
    public sealed record Log(string Text, string StackTrace, LogKind LogType) : IMessage
    {
        public string Build(DebugConsole console)
        {
            // With stack traces off the entry still ends in a line break, so joining the entries
            // leaves a blank line between them.
            return $"{Tinted(Text)}\n{(console.m_Config.ShowStackTrace ? Tinted(StackTrace.Size(StacktraceFontSizePercent)) : "")}";

            string Tinted(string text) =>
                LogType == LogKind.Log ? text : text.In(LogType == LogKind.Warning ? console.WarningColor : console.ErrorColor);
        }
    }

    /// <summary>What the console remembers between launches.</summary>
    public sealed class Config
    {
        public bool ShowStackTrace;
    }
}
