/*
 * Builds the debug menu, the board's debug aids and the play tester with its console. The menu and
 * the aids are cached, while DeveloperTools makes a new scene object, runner, play tester and
 * console at each call, so it should be called once. The menu and the aids both take
 * IsBoardTakingKeys as a method, so they can ask again at each key whether the board wants it.
 */
using Gridlore.Game.DevTools;
using Norrix.Framework.DevTools;
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.DevTools.Pages.App;
using Norrix.Framework.DevTools.Pages.Cloud;
using Norrix.Framework.DevTools.Pages.Device;
using Norrix.Framework.DevTools.Pages.Engagement;
using Norrix.Framework.DevTools.Pages.Logs;
using Norrix.Framework.DevTools.Pages.Monetisation;
using Norrix.Framework.DevTools.Pages.Services;
using Norrix.Framework.DevTools.PlayTesting;

namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    /// <summary>
    /// The pages are made on the first read of the menu and kept with it; their order in DebugPages
    /// is the order of the tabs.
    /// </summary>
    public DebugMenuSystem DebugMenu =>
        field ??= new() { SortOrder = Layers.DebugMenu, Pages = DebugPages(), IsGameTakingLetters = IsBoardTakingKeys };

    /// <summary>
    /// IsOnDebugMode is the same variable that BoardCollaborators holds, so a change made through
    /// it is seen by the board as well.
    /// </summary>
    private DebugGameplayUtils BoardDebugAids => field ??= new()
    {
        CurrentCrosswordModel = Variables.CurrentCrossword,
        RevealWordPowerup = RevealWord,
        IsOnDebugMode = Variables.IsOnDebugMode,
        IsBoardTakingKeys = IsBoardTakingKeys,
    };

    /// <summary>In the order of their tabs.</summary>
    private static DebugMenuPage[] DebugPages() =>
    [
        new MainPage(),
        new InfoPage(),
        new AnalyticsDebugMenu(),
        new CrashlyticsDebugMenu(),
        new CustomEventLibDebugMenu(),
        new AndroidDataCloudDebugMenu(),
        new DataCloudDebugMenu(),
        new IosDataCloudDebugMenu(),
        new InventoryDebugMenu(),
        new SharingDebugMenu(),
        new CrosswordDebugPage(),
        new DependencyManagerDebugMenuPage(),
        new NativeUtilsDebugMenu(),
        new AppRatingDebugMenu(),
        new DebugDeviceDebugMenuPage(),
        new EventManagerDebugMenu(),
        new NativePopupsDebugMenu(),
        new StoreDebugMenu(),
        new VipStatusDebugMenu(),
        new StatisticsDebugMenu(),
        new IAPDebugMenu(),
        new FileCacheDebugMenu(),
        new RemoteConfigSystemDebugMenu(),
        new LoggerDebugMenu(),
        new AiLoggerDebugPage(),
        new LocalNotificationsDebugMenu(),
        new SafeAreaPage(),
        new ConsentDebugMenu(),
        new CrossPromoDebugMenu(),
        new AdsDebugMenu(),
        new AttDebugMenu(),
        new StatusBarDebugPage(),
    ];

    /// <summary>They come after the physical keyboard, so that the key which closes the menu is not also typed on the board below.</summary>
    private SceneObject DeveloperTools() =>
        new("Developer tools", DebugMenu, BoardDebugAids, new PlayTesterRunner(),
            Ui.Canvas("Play tester and console", Layers.DebugWindows, new UiPlayTester().With(new PlayTester()), new DebugConsole()));

    /// <summary>
    /// The pattern also covers a missing view: when CurrentView holds null, the answer is false,
    /// just as for a view that takes no keys.
    /// </summary>
    private bool IsBoardTakingKeys() => Variables.CurrentView.Value is { IsTakingKeys: true };
}
