/*
 * Shows the analytics providers and runs a test through them. TestRoutine advances over several
 * frames: it initializes the services once, waits for Analytics to be ready, checks that no
 * provider failed and sends the events through AnalyticsTestEvents. Its progress is kept in
 * m_Status, which the status row displays. ClearData also works alone, as a button.
 */
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Reporting;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;
using Norrix.Framework.Services.Social;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>The analytics providers, and a test that sends them the common events.</summary>
public sealed class AnalyticsDebugMenu : DebugMenuPage
{
    private Status m_Status;
    /// <summary>
    /// Tells whether this page has run its own initialization, not whether Analytics is ready.
    /// </summary>
    private bool m_Initialized;

    /// <summary>How far the test has come.</summary>
    public enum Status { None, Initializing, InitializingError, TestingEvents, EventError, Done }

    public override string GetPageTitle() => "Analytics";

    protected override void CreateBaseUi()
    {
        AddText("Status", () => DebugText.Readiness(Analytics.IsReady));
        AddText("Testing Status", () => $"{m_Status} {(m_Initialized ? "Inited".Green() : "Not Inited".Yellow())}");
        AddButton("Test Common Events", () => Run(TestRoutine()));
        AddButton("Clear Data", ClearData);
        // The providers are asked for only when a manager exists; otherwise the text is empty.
        AddLongText("Providers", () => Analytics.ManagerExists ? Analytics.GetProviders().Select(Describe).Lines().Gray() : "");
    }

    /// <summary>
    /// Overwrites the stored data with a new, default object.
    /// </summary>
    private static void ClearData() => Data.Set(new Data());

    private static string Describe(IProvider provider) =>
        $"{provider.GetType().Name.White().Bold()} {provider.Status.ToStringColored()} " +
        $"Sent Events {UiUtility.ToColoredString(provider.EventsSentCount)}";

    private IEnumerable<Wait> TestRoutine()
    {
        yield return Wait.Frame;

        // Each failure is entered before its step, so that it stands if the step throws.
        m_Status = Status.InitializingError;
        // Leaves InitializingError standing, since the test cannot start without the remote
        // configuration.
        if (!RemoteConfigSystem.HasInstance) yield break;

        Initialize();
        m_Status = Status.Initializing;
        // There is no time limit, so the status stays at Initializing for as long as Analytics is
        // not ready.
        yield return Wait.Until(() => Analytics.IsReady);

        // Ready does not mean that each provider succeeded; a single uninitialized one ends the
        // test before events are sent.
        m_Status = Analytics.NotInitializedProviders.Count > 0 ? Status.InitializingError : Status.TestingEvents;
        if (m_Status != Status.TestingEvents) yield break;

        yield return Wait.Frame;
        m_Status = Status.EventError;
        AnalyticsTestEvents.SendAll();
        m_Status = Status.Done;
    }

    private void Initialize()
    {
        // A second test skips the set-up and goes on to send the events again.
        if (m_Initialized) return;

        ClearData();
        RemoteConfigSystem.Instance.Initialize();
        FacebookManager.CreateInstance().Initialize();
        // Needs the configuration and the Facebook manager, so both are initialized first.
        Analytics.Initialize(RemoteConfigSystem.Instance, FacebookManager.Instance);
        // Set last, so a step that throws leaves it false and the next test repeats the set-up.
        m_Initialized = true;
    }
}
