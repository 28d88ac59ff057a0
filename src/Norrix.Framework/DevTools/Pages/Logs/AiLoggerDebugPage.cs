/*
 * Shows the log of the current or the previous round and mails the one on view as plain text.
 * m_OnCurrentRound decides the log, the title and the button's label together; ToggleRound flips
 * it and calls OnShown to draw them again.
 */
using System.Text.RegularExpressions;
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Services.AiLog;

namespace Norrix.Framework.DevTools.Pages.Logs;

/// <summary>What a computer player thought in this round or the one before.</summary>
public sealed partial class AiLoggerDebugPage : DebugMenuPage
{
    private const string LAST_ROUND_TEXT = "See Previous Round";
    private const string CURRENT_ROUND_TEXT = "See Current Round";

    private TextControl? m_LogControl;
    private ButtonControl? m_ToggleRoundButton;
    private bool m_OnCurrentRound = true;

    /// <summary>
    /// The first group holds the text inside the tag; SendEmail puts it in place of the whole
    /// match.
    /// </summary>
    [GeneratedRegex("<color=#[0-9a-fA-F]+>(.*)</color>")]
    private static partial Regex ColorTextRegex { get; }

    [GeneratedRegex("<b>(.*)</b>")]
    private static partial Regex BoldTextRegex { get; }

    private string RoundLogs => (m_OnCurrentRound ? AiLogger.Instance?.CurrentRoundLogs : AiLogger.Instance?.LastRoundLogs) ?? "";

    public override string GetPageTitle() => "Ai Logger";

    protected override void CreateBaseUi() => AddButton("Send email with the logs", SendEmail);

    protected override void OnShown()
    {
        // Takes away the old pair before adding the new one; at the first showing both fields are
        // still null.
        if (m_ToggleRoundButton is not null) RemoveItem(m_ToggleRoundButton);
        if (m_LogControl is not null) RemoveItem(m_LogControl);
        m_ToggleRoundButton = AddButton(m_OnCurrentRound ? LAST_ROUND_TEXT : CURRENT_ROUND_TEXT, ToggleRound);
        // With Rounds at 7 the title is "Round 7" for the current round and "Round 6" for the
        // previous one.
        m_LogControl = AddLongText($"Round {(AiLogger.Instance?.Rounds ?? 0) - (m_OnCurrentRound ? 0 : 1)}", RoundLogs);
    }

    private void ToggleRound()
    {
        m_OnCurrentRound = !m_OnCurrentRound;
        OnShown();
    }

    private void SendEmail() =>
        Native.OpenNativeEmailComposer(App.TesterEmail, "Logs", BoldTextRegex.Replace(ColorTextRegex.Replace(RoundLogs, "$1"), "$1"));
}
