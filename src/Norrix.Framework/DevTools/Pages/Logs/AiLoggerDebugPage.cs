using System.Text.RegularExpressions;
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Services.AiLog;

namespace Norrix.Framework.DevTools.Pages.Logs;

/// <summary>What a computer player thought in this round or the one before.</summary>
public sealed partial class AiLoggerDebugPage : DebugMenuPage
{
    private readonly List<Control> m_RoundRows = [];
    private bool m_OnCurrentRound = true;

    private string RoundLogs => (m_OnCurrentRound ? AiLogger.Instance?.CurrentRoundLogs : AiLogger.Instance?.LastRoundLogs) ?? "";

    public override string GetPageTitle() => "Ai Logger";

    protected override void CreateBaseUi() => AddButton("Send email with the logs", SendEmail);

    protected override void OnShown() => Relist(m_RoundRows, () =>
    {
        AddButton(m_OnCurrentRound ? "See Previous Round" : "See Current Round", ToggleRound);
        AddLongText($"Round {(AiLogger.Instance?.Rounds ?? 0) - (m_OnCurrentRound ? 0 : 1)}", RoundLogs);
    });

    [GeneratedRegex("<color=#[0-9a-fA-F]+>(.*)</color>")]
    private static partial Regex ColorText();

    [GeneratedRegex("<b>(.*)</b>")]
    private static partial Regex BoldText();

    private void ToggleRound()
    {
        m_OnCurrentRound = !m_OnCurrentRound;
        OnShown();
    }

    private void SendEmail() =>
        Native.OpenNativeEmailComposer(App.TesterEmail, "Logs", BoldText().Replace(ColorText().Replace(RoundLogs, "$1"), "$1"));
}
