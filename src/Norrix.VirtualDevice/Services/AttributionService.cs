/*
 * Simulates an attribution SDK that records once it is started and not stopped. Events sent before
 * the start wait in a list, which Start passes through the same gate as later ones. The first
 * moment that recording becomes possible, through Start or SetStopped, also schedules one
 * conversion report. A small state file remembers across launches whether the install was
 * reported.
 */
using Norrix.Platform.Services;
using Norrix.VirtualDevice.Links;

namespace Norrix.VirtualDevice.Services;

/// <summary>The attribution SDK. Every install is organic, and a promotion leads to a store page on this device.</summary>
public sealed class AttributionService(VirtualPhone phone) : StandIn(phone, StandInName), IAttributionService
{
    public const string StandInName = "attribution";

    private readonly List<object> m_HeldEvents = [];
    private IAttributionCallbacks? m_Callbacks;
    private bool m_IsStarted;
    private bool m_HasAskedForConversion;

    public bool IsStopped { get; private set; }

    private bool IsRecording => m_IsStarted && !IsStopped;

    public void Initialize(string developerKey, string appleId, IAttributionCallbacks callbacks) => m_Callbacks = callbacks;

    public void Start()
    {
        // Must precede the loop, since Track checks this flag and would otherwise drop each held
        // event.
        m_IsStarted = true;
        foreach (var held in m_HeldEvents) Track("event", held);
        m_HeldEvents.Clear();
        AskForConversion();
    }

    public void SetStopped(bool stopped)
    {
        if (stopped != IsStopped) Record("stopped", new { stopped });
        IsStopped = stopped;
        // Covers an app that was stopped when it started: lifting the stop is then the first
        // chance to ask.
        AskForConversion();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        // Waiting depends on the start alone. Events sent after it while stopped are dropped by
        // Track, not held.
        if (m_IsStarted) Track("event", new { name, values });
        else m_HeldEvents.Add(new { name, values });
    }

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string>? parameters) =>
        Track("impression", new { appId, campaign, parameters });

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string>? parameters, IAttributionCallbacks callbacks)
    {
        Track("click", new { appId, campaign, parameters });
        // The store link is handed out even when the click goes unrecorded or the device is
        // offline; the failing mode alone withholds it.
        if (!IsFailing) Later(() => callbacks.onOpenStoreLinkGenerated(LinkOpener.StoreAddressOf(appId)));
    }

    private void Track(string what, object details)
    {
        if (IsRecording) Record(what, details);
    }

    private void AskForConversion()
    {
        if (!IsRecording || m_HasAskedForConversion) return;

        // Set when asking, not when answered, so a second call before the answer schedules no
        // second report. A failed report is not repeated by this instance either.
        m_HasAskedForConversion = true;
        Later(ReportConversion);
    }

    private void ReportConversion()
    {
        // Leaves the state file untouched, so a later launch that succeeds still reports a first
        // launch.
        if (IsDown)
        {
            m_Callbacks?.onConversionDataFail("The attribution server does not answer.");
            return;
        }

        var isFirstLaunch = !LoadState<State>().HasReportedInstall;
        // Saved before the callback and even if no callbacks are set; the next launch that loads
        // it reports is_first_launch as false.
        if (isFirstLaunch) SaveState(new State { HasReportedInstall = true });
        m_Callbacks?.onConversionDataSuccess(Json.Write(new { af_status = "Organic", is_first_launch = isFirstLaunch }));
    }

    private sealed class State
    {
        public bool HasReportedInstall;
    }
}
