/*
 * Shows the launch and round counters as one text. The switch tests for a missing instance first,
 * then for one that isn't ready, so the counters are read only from a ready one.
 */
using System.Text;
using Norrix.Framework.Services.CustomEvents;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>How often the app was launched and a round was played.</summary>
public sealed class StatisticsDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Statistics";

    protected override void CreateBaseUi() => AddLongText("", () => Statistics.Instance switch
    {
        null => "Statistics is NULL".Yellow(),
        { Ready: false } => "Statistics is NOT Ready".Yellow(),
        var it => new StringBuilder().AppendValue("App Launches", it.AppLaunches).AppendValue("Rounds Played", it.RoundsPlayed).Gray(),
    });
}
