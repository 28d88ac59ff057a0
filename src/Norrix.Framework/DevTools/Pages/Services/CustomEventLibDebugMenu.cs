/*
 * Lets a tester watch the custom event library and drive it by hand. CreateBaseUi registers the
 * rows, and each passes a lambda that looks up Lib or Migration again when it runs, so the page
 * can be built before either instance exists. Until then a press does nothing, and the texts show
 * a notice or stay empty. The counter buttons come from the enum's values, so a new
 * CustomEventTrigger member gets its button without a change here.
 */
using System.Text;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.CustomEvents.IosMigration;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>The custom events' counters and rules; raises the counters by hand.</summary>
public sealed class CustomEventLibDebugMenu : DebugMenuPage
{
    private const int SecondsToAdd = 600;

    private static CustomEventLib? Lib => CustomEventLib.Instance;
    private static CustomEventsiOSConversion? Migration => CustomEventsiOSConversion.Instance;

    public override string GetPageTitle() => "Custom Event Lib";

    protected override void CreateBaseUi()
    {
        AddText("Status", () => Lib is { } lib ? GetStatus(lib.GetData(), lib.GetConfig()) : DebugText.NoInstance);
        AddText("Frameworks", () => Lib is { } lib ? DebugText.Readiness(lib.Frameworks is { AreFrameworksReady: true }) : "");
        AddButton("Clear Data", ClearData);
        AddButton("Send Test Event", () => Lib?.Frameworks?.SendEvent("test_event"));
        foreach (var counter in Enum.GetValues<CustomEventTrigger>()) AddCounterButton(counter);
        AddButton("Force Check Triggers", () => Lib?.CheckTriggers());
        AddLongText("Data", () => Lib is { } lib ? GetData(lib) : "");
        AddLongText("Events", () => Lib is { } lib ? GetEvents(lib).Lines() : "");
        AddLongText("Migration", () => Migration?.GetStateString() ?? "CustomEventsiOSConversion not available");
        AddButton("Force Migration", () => Migration?.Migrate(force: true));
        AddButton("Clear Flag", () => Migration?.ClearData());
    }

    private static void ClearData()
    {
        // Swapped in before the save, so that the blank data is what Save finds.
        Lib?.SetData(new Data());
        Lib?.Save();
    }

    private static string GetStatus(Data data, RemoteConfig config) =>
        $"Events {Count(config.Conditions)}\nTriggered {Count(data.TriggeredConditions)}\nPending {Count(data.WaitingToBeSentEvents)}".Gray();

    private static string Count<T>(List<T> items) => $"{items.Count}".White();

    private static string GetData(CustomEventLib lib)
    {
        var data = lib.GetData();
        var text = new StringBuilder();
        foreach (var (counter, value) in data.Events) text.Line(Named($"{counter}", value));
        return text
            .AppendValue("Interstitial Ratio", lib.InterstitialRatio)
            .AppendValue("All Ads Ratio", lib.AllAdsRatio)
            .Line(Named("Installation Date", data.InstalationDate))
            .Append(Named("Daily Session Time Stamp", data.DailySessionTimeStamp))
            .ToString();

        static string Named(string name, object value) => $"{name.Gray()} {$"{value}".Bold()}";
    }

    /// <summary>
    /// Lists the waiting names, then the triggered ones, then each configured condition with its
    /// state. A condition that is waiting or triggered therefore appears twice. Conditions are
    /// matched by their ToString text, so that text must equal the stored name or the condition
    /// reads "Not Triggered".
    /// </summary>
    private static IEnumerable<string> GetEvents(CustomEventLib lib)
    {
        var (waiting, triggered) = (lib.GetData().WaitingToBeSentEvents, lib.GetData().TriggeredConditions);
        if (!lib.IsConsentGiven) yield return "Consent has not been given. Events will not be sent.".Red().Bold();
        foreach (var name in waiting) yield return $"{name.Bold()} {"Pending".Yellow()}";
        foreach (var name in triggered) yield return $"{name.Bold()} {"Triggered".Green()}";
        foreach (var name in lib.GetConfig().Conditions.Select(rule => $"{rule}")) yield return $"{name.Bold()} {StateOf(name)}";

        // Waiting is tested first, so a name in both lists reads "Pending" here.
        string StateOf(string name) =>
            waiting.Contains(name) ? "Pending".Yellow() : triggered.Contains(name) ? "Triggered".Green() : "Not Triggered".Gray();
    }

    private void AddCounterButton(CustomEventTrigger counter)
    {
        // Seconds go up in bulk, since single steps would be slow: one press adds 600 to
        // SecondsPlayed, but 1 to any other counter.
        var (label, amount) = counter == CustomEventTrigger.SecondsPlayed ? ($"Add {SecondsToAdd} {counter}", SecondsToAdd) : ($"Add {counter}", 1);
        AddButton(label, () => Lib?.IncreaseEventDebug(counter, amount, checkEvents: true));
    }
}
