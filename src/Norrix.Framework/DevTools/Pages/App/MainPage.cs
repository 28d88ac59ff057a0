/*
 * Reports how far the framework's startup has come, and offers two actions: wiping the saved
 * preferences, and running the startup with consent put first. The report joins the overall status
 * from GetNorrixStatus with a line for each module, and both colour a status through ColorOf. Once
 * consent has started, its events pass each change on to the crash, attribution, analytics and
 * social services.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Services.Consent;
using Norrix.Platform.Basics;
using Norrix.Platform.Services;
using Version = Norrix.Framework.Core.Versioning.Version;

namespace Norrix.Framework.DevTools.Pages.App;

/// <summary>The framework's version and the status of every module; wipes the saved data.</summary>
public sealed class MainPage : DebugMenuPage
{
    /// <summary>
    /// Sets the order of the tally. The spaces inside the words separate the parts, so one failed
    /// and two ready modules read "Error 1 Ready 2".
    /// </summary>
    private static readonly (ModuleStatus Status, string Word)[] s_Tally =
    [
        (ModuleStatus.Error, "Error "),
        (ModuleStatus.Initializing, " Initializing "),
        (ModuleStatus.Disabled, " Disabled "),
        (ModuleStatus.Warning, " Warning "),
        (ModuleStatus.Ready, " Ready "),
        (ModuleStatus.WaitingInitialization, " Waiting "),
    ];

    public override string GetPageTitle() => "Main";

    protected override void CreateBaseUi()
    {
        AddText("Zq Version:", Version.Get());
        AddButton("Clear Saved Data", ClearPrefs);
        AddButton("Initialize Norrix", InitializeNorrix);
        AddLongText("Norrix", GetNorrixStatusWithModules);
    }

    private static string GetNorrixStatusWithModules()
    {
        // Until the modules are collected the list counts as empty, and only the status line is
        // shown.
        var modules = NorrixInitializer.Instance is { ModulesCollected: true } norrix ? norrix.AllModules : [];
        return $"Status: {GetNorrixStatus()}\n\n{modules.Values.Select(module => $"{module.Name} - {GetModuleInfo(module)}").Lines()}".Gray();
    }

    private static string GetNorrixStatus()
    {
        if (NorrixInitializer.Instance is not { } norrix) return DebugText.NoInstance;
        // Checked before the collection, so a failure that prevented it is still reported.
        if (norrix.Exception is { } exception) return exception.ToString().Red();
        if (!norrix.ModulesCollected) return "Modules haven't been Collected yet".Yellow();

        var counts = norrix.AllModules.Values.CountBy(module => module.GetStatus()).ToDictionary();
        // Also holds when there are no modules at all, since All is true for an empty set. A
        // single module in another status is enough to get the tally.
        if (counts.Keys.All(status => status is ModuleStatus.WaitingInitialization or ModuleStatus.Disabled))
            return "Modules haven't been Initialized yet".Yellow();

        return string.Concat(s_Tally.Where(it => counts.ContainsKey(it.Status)).Select(it => $"{it.Word}{counts[it.Status]}".In(ColorOf(it.Status))));
    }

    /// <summary>
    /// The ?? applies to the whole sum after it, so an exception's text replaces both the status
    /// and the message.
    /// </summary>
    private static string GetModuleInfo(ModuleInfo module) => module.InitializingException?.ToString().Red()
        ?? StatusToString(module.GetStatus()) + (module.ModuleMessageProvider is { } message ? $" {message()}".White() : "");

    private static string StatusToString(ModuleStatus status) => status.ToString().In(ColorOf(status));

    /// <summary>
    /// Disabled has no case of its own and comes out white.
    /// </summary>
    private static Color ColorOf(ModuleStatus status) => status switch
    {
        ModuleStatus.Initializing => DebugColor.Cyan,
        ModuleStatus.Ready => DebugColor.Green,
        ModuleStatus.Error => DebugColor.Red,
        ModuleStatus.WaitingInitialization or ModuleStatus.Warning => DebugColor.Yellow,
        _ => DebugColor.White,
    };

    private static void ClearPrefs()
    {
        Prefs.DeleteAll();
        // Must come before StopFlushing, so that the deletion itself is written out.
        Prefs.Flush();

        // The systems still hold their records, and would write some of them back at the next checkpoint.
        Prefs.StopFlushing();
    }

    private static void InitializeNorrix()
    {
        // Added before Initialize is called, so that this startup can include it. Without an
        // initializer the button does nothing.
        NorrixInitializer.Instance?.AddModuleAtTheBeginning("Consent", ConsentManager.CreateInstance, StartConsent);
        NorrixInitializer.Instance?.Initialize();
    }

    private static void StartConsent()
    {
        ConsentManager.Instance.Initialize();
        // The handlers are attached only after Initialize, so the direct call below applies the
        // consent as it stands by then.
        ConsentManager.Instance.OnConsentWithdrawn += _ => UpdateModuleStatus(updated: true);
        ConsentManager.Instance.OnConsentGiven += _ => UpdateModuleStatus(updated: true);
        UpdateModuleStatus(updated: false);
    }

    private static void UpdateModuleStatus(bool updated)
    {
        var isGiven = ConsentManager.HasConsent;
        Launch.Current.Service<ICrashReporter>().SetCollectionEnabled(isGiven);
        // The starting state goes to the crash reporter alone; the other services are set only
        // when consent is given or withdrawn.
        if (!updated) return;

        // Inverted, since this service takes a stopped flag where the others take an enabled one.
        Launch.Current.Service<IAttributionService>().SetStopped(!isGiven);
        Launch.Current.Service<IAnalyticsService>().SetCollectionEnabled(isGiven);
        Launch.Current.Service<ISocialService>().SetAutoLogAppEventsEnabled(isGiven);
    }
}
