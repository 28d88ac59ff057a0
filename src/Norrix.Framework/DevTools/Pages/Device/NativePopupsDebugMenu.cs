/*
 * Opens native popups and records which button was pressed. The test of five opens them in one go,
 * and OnNoticeAnswered gathers a sum and a count, from which GetNoticesStatus tells whether each
 * notice answered exactly once.
 */
namespace Norrix.Framework.DevTools.Pages.Device;

/// <summary>Shows the system's own popups, and checks that each of several gets its own answer.</summary>
public sealed class NativePopupsDebugMenu : DebugMenuPage
{
    private const int Notices = 5;
    /// <summary>
    /// A real sum starts at 0 and only grows, so -1 can't be mistaken for one.
    /// </summary>
    private const int NotStarted = -1;

    /// <summary>Each notice adds a one in its own decimal place.</summary>
    private const int SumOfAllNotices = 11111;

    private string? m_Response;
    private int m_NoticesResponseSum = NotStarted;
    private int m_NoticesResponseCount;

    public override string GetPageTitle() => "Native Popups";

    protected override void CreateBaseUi()
    {
        AddText("Last Response", () => m_Response);
        AddText("Test 5 Popups", GetNoticesStatus);
        AddButton("Notify", Notify);
        AddButton("Question", Question);
        AddButton("Test 5 Notices", TestNotices);
    }

    private void Notify() => NativePopups.Instance?.Notify(
        "Notify Title", "Notify Message Notify Message Notify Message Notify Message", "OK", () => m_Response = "Notify OK");

    private void Question() => NativePopups.Instance?.Question(
        "Question Title", "Question Message Question Message Question Message Question Message",
        "YES", () => m_Response = "Question YES",
        "NO", () => m_Response = "Question NO");

    private void TestNotices()
    {
        (m_NoticesResponseSum, m_NoticesResponseCount) = (0, 0);
        // Sum and count are reset before the first popup opens, and each callback captures its own
        // number.
        foreach (var number in Enumerable.Range(1, Notices))
            NativePopups.Instance?.Notify($"Notify {number} Title", $"Notify {number} Message", "OK", () => OnNoticeAnswered(number));
    }

    private void OnNoticeAnswered(int number)
    {
        m_Response = $"Notify {number} OK";
        // Notice 3 adds 10 to the power 2, that is 100. If notice 2 answered twice and notice 3
        // never, the count would still reach 5 but the sum would be 11021, not 11111.
        m_NoticesResponseSum += (int)Math.Pow(10, number - 1);
        m_NoticesResponseCount++;
    }

    private string GetNoticesStatus()
    {
        if (m_NoticesResponseSum == NotStarted) return "Not Started";

        var sum = $"Sum {UiUtility.ToColoredString(m_NoticesResponseSum)}";
        // No verdict is given until five answers are in; until then the row shows progress.
        if (m_NoticesResponseCount < Notices) return $"Responses {UiUtility.ToColoredString(m_NoticesResponseCount)} / {Notices}\n{sum}".Gray();

        return m_NoticesResponseSum == SumOfAllNotices ? "SUCCESS".Green().Bold() : $"{"FAIL".Red().Bold()}\n{sum}".Gray();
    }
}
