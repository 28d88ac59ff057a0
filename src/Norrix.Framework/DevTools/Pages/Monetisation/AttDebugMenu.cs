/*
 * Shows the tracking manager's state and can delete its cached answer, with rows that depend on
 * the platform.
 */
using System.Text;
using Norrix.Framework.Monetisation.Tracking;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>The state of the tracking prompt, which only iOS has.</summary>
public sealed class AttDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "ATT";

    protected override void CreateBaseUi()
    {
        // Android gets only this notice, and a platform that is neither Android nor iOS gets no
        // rows.
        if (Native.IsAndroid) AddText("ATT not supported on Android");
        if (!Native.IsIos) return;

        AddLongText("", GetInfo);
        AddButton("Delete Cached Data", () => DataCache.RemoveData(AttManagerDependencyHandler.DataPrefKey));
    }

    public static string GetInfo()
    {
        if (AttManager.Instance is not { } att) return DebugText.NoInstance;

        // Read once, so the cached row and the evaluation below it describe the same data.
        var cached = AttManagerDependencyHandler.CachedData();
        return new StringBuilder()
            .Line($"{att.Provider?.GetType().Name} ({att.ProviderVersion})")
            .AppendValue("Status: ", att.CurrentAttStatus)
            .AppendValue("Cached Data:", cached?.ToString() ?? "Empty")
            .AppendValue("Does Need To Show Att: ", att.EvaluateAttNeed(cached ?? new()))
            .AppendValue("Is New User: ", att.IsNewUser)
            .Gray();
    }
}
