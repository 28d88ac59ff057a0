using Norrix.Framework.DevTools.Pages.Cloud;
using Norrix.Platform.Cloud;
using Norrix.VirtualDevice.Cloud;

namespace Gridlore.Playtest.Gallery;

/// <summary>The debug menu's list of tabs and every page.</summary>
public sealed class DebugMenuTour : Tour
{
    private const float Settle = 0.2f;

    protected override void Walk()
    {
        var player = Start(new RobotOptions { IsDeveloper = true }).Wait(3).CloseEverything().Type("d").Tap("Tabs");
        Shot("tabs", Settle);
        player.Tap("Tabs");
        foreach (var title in player.DebugTabs)
        {
            player.OpenDebugPage(title);
            if (title == "Remote Config") player.Tap("AdsConfig");
            Shot(title.ToLowerInvariant().Replace(' ', '-'), Settle);
        }

        player.OpenDebugPage("Ads").ScrollTo("Stats").Scroll(6);
        Shot("ads-reports", Settle);

        // The menu offers this page only on iOS, so it is put inside an empty one.
        player.Do(() =>
        {
            Launch.Current.Provide<IKeyValueCloud>(new KeyValueCloud(player.Phone));
            var page = player.DebugMenu.CreateExternalPage("iCloud")!;
            page.SceneObject.AddChild(new IosDataCloudDebugMenu());
        });
        player.OpenDebugPage("iCloud").Tap("Initialize");
        Shot("icloud", Settle);
    }
}
