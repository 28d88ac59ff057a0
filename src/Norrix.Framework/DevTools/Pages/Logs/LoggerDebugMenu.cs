/*
 * Turns the captured log into one coloured text, which is rebuilt only when the capture's change
 * number or the filter has changed. The toggle and the text share the cached string and the change
 * number it was built for. The e-mail button bypasses both and reads the capture directly.
 */
namespace Norrix.Framework.DevTools.Pages.Logs;

/// <summary>The captured log, newest first.</summary>
public sealed class LoggerDebugMenu : DebugMenuPage
{
    public const int MaxItems = 2000;
    public const int MaxVisibleSymbols = 65000;

    private bool m_OnlyErrorsAndExceptions;
    private int? m_ShownChanges;
    private string m_ShowingItems = "";

    private static LogCapture Capture => LogCapture.Instance;

    public override string GetPageTitle() => "Logger";

    protected override void CreateBaseUi()
    {
        AddToggle("Only errors and exceptions", m_OnlyErrorsAndExceptions, OnShowErrorsToggleHandler);
        AddLongText("Logs", GetLogString);
        AddButton("Send on e-mail", OnSendHandler);
    }

    /// <summary>
    /// Null equals no change number, so the next read rebuilds the text with the new filter.
    /// </summary>
    public void OnShowErrorsToggleHandler(bool showErrorOnly) => (m_OnlyErrorsAndExceptions, m_ShownChanges) = (showErrorOnly, null);

    public string GetLogString()
    {
        if (m_ShownChanges == Capture.Changes) return m_ShowingItems;

        // The number is read before the items. A message that arrives in between leaves the stored
        // number behind, so the next call rebuilds instead of missing it.
        m_ShownChanges = Capture.Changes;
        // The item limit holds only without the filter.
        var items = m_OnlyErrorsAndExceptions ? Capture.Items.Where(item => item.IsFailure) : Capture.Items.Take(MaxItems);
        var text = $"\n{items.Select(item => item.ToColoredString()).Lines()}";
        // Newest items come first, so the cut drops the oldest: of 70000 symbols the first 65000
        // stay.
        return m_ShowingItems = text[..Math.Min(text.Length, MaxVisibleSymbols)];
    }

    /// <summary>
    /// Sends each captured item as plain text, without the filter or either limit.
    /// </summary>
    private static void OnSendHandler() =>
        Native.OpenNativeEmailComposer(App.TesterEmail, "Logs", Capture.Items.Select(item => item.ToString()).Lines());
}
