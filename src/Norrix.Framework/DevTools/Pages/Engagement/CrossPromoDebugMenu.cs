/*
 * Compares the promoted apps as configured, as supplied and as sorted, and opens the mini store
 * with this page as its location. The Data row joins DatabaseLines, read from the configuration,
 * with ModuleLines, read from the running CrossPromo module, so the first part shows even when
 * there is no module. Numbering both lists alike makes a change of order easy to see.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Engagement.CrossPromotion;
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;
using Norrix.Framework.Engagement.InstalledApps;

namespace Norrix.Framework.DevTools.Pages.Engagement;

/// <summary>The apps to promote, before and after sorting; opens the mini store.</summary>
public sealed class CrossPromoDebugMenu : DebugMenuPage, ICrossPromoLocationDefiner
{
    private const string Rule = "--------------------";

    public string LocationName => "CpDebugMenu";

    /// <summary>
    /// The entries before sorting; those that are not a GameEntry are skipped, and a missing module
    /// or provider gives an empty list.
    /// </summary>
    private static IEnumerable<GameEntry> OriginalEntries => CrossPromo.Instance?.ResourceProvider?.Entries.OfType<GameEntry>() ?? [];

    public override string GetPageTitle() => "Cross Promo";

    protected override void CreateBaseUi()
    {
        AddButton("Open Mini Store", () => UiMiniStoreIconsPanel.Instance?.Open(this, isIgnoreTimeScale: true));
        AddButton("Dump RCSortingProvider structure", DumpSortingTemplate);
        AddLongText("Data", () => DatabaseLines().Concat(ModuleLines()).Lines());
    }

    private static void DumpSortingTemplate()
    {
        // Gives each original entry's id the value true and logs the result as JSON, in the shape
        // of the sorting provider's ConfigData.
        var template = new RemoteConfigSortingProvider.ConfigData();
        foreach (var entry in OriginalEntries) template[entry.Id] = true;
        Log.Info(Json.Write(template));
    }

    private static string[] DatabaseLines()
    {
        var config = NorrixInitializer.Instance?.Config?.CrossPromo;
        // Anything that is not Android takes the iOS database. Without a configuration only the
        // heading remains.
        var database = Native.IsAndroid ? config?.AndroidDatabase : config?.IosDatabase;
        return ["Database Entries: ".Bold(), .. (database?.Entries ?? []).Select(entry => $"{entry}")];
    }

    private static string[] ModuleLines() => CrossPromo.Instance is not { } module ? [] :
    [
        "",
        "Game Entry Data".Bold(),
        Rule,
        $"Featured Icon index: {module.Counter}",
        $"ResourceProvider: {module.ResourceProvider?.GetType().Name}",
        $"SortingProvider: {module.SortingProvider?.GetType().Name}",
        Rule,
        "Original Data".Bold(),
        .. OriginalEntries.Select(Numbered),
        Rule,
        "Sorted Data".Bold(),
        .. module.Entries.Select((entry, index) => $"{Numbered(entry, index)}, {Presence(entry)}"),
    ];

    /// <summary>
    /// The index counts from zero and the label from one: index 0 gives "01."
    /// </summary>
    private static string Numbered(GameEntry entry, int index) => $"{index + 1:00}. {entry.AppName}, {entry.Id}";

    /// <summary>
    /// The comparison with true also covers a missing DeviceApps, so "new" can mean that nobody
    /// could be asked.
    /// </summary>
    private static string Presence(GameEntry entry) => DeviceApps.Instance?.IsInstalled(entry.Id) == true ? "installed".Yellow() : "new".Green();
}
