/*
 * Covers the order in which promoted games are offered, the memory of installed apps, and the mini
 * store panel's size, scrolling and expansion. A TestPhone is made first in each test, because
 * Start then asks the factory for the device's apps and builds the module over a list of ids and a
 * remote map. OpenMiniStore goes further: it adds the panel to a canvas, opens it and returns the
 * phone for the caller to dispose. Buttons reads the panel's static instance, so it is of use only
 * after that.
 */
using Norrix.Framework.Engagement.CrossPromotion;
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Services.Configuration;
using GameEntry = Norrix.Framework.Engagement.CrossPromotion.CrossPromoAssetDatabase.GameEntry;

namespace Norrix.Framework.Tests.Engagement.CrossPromotion;

public sealed class CrossPromoTests
{
    private static readonly VirtualScreen s_Landscape = new(2400, 1080, 3);

    [Theory]
    [InlineData("""{"B": true, "X": true, "A": true, "C": false}""", "", "BA", 4)]
    [InlineData("""{"B": true, "A": true, "D": true}""", "B", "ADB", 2)]
    [InlineData("{}", "A C", "BDAC", 1)]
    [InlineData("""{"A": "maybe"}""", "", "ABCD", 2)]
    public void TheRemoteMapChoosesAndOrdersAndInstalledAppsGoLast(string map, string installed, string expected, int warnings)
    {
        // The map's order decides and games marked false or left out are dropped: B, X, A gives
        // BA, as X is not in the database. With B installed, B, A, D becomes ADB. An empty map or
        // an unreadable value lets all four games through in database order, and then installed A
        // and C move back to give BDAC. The app's own identifier is not offered in any case.
        using var device = new TestPhone(adjust: settings => settings with { IsDevelopmentBuild = true });
        device.Phone.Settings.InstalledApps.AddRange(installed.Split(' '));
        var module = Start(["A", "B", Application.Identifier, "C", "D"], map);

        // Each read of NextEntry moves on, so reading twice the number of entries shows that the
        // rotation starts over in the same order.
        Assert.Equal(expected + expected, string.Concat(Enumerable.Range(0, 2 * module.Entries.Count).Select(_ => module.NextEntry!.Id)));
        Assert.Equal(warnings, device.Host.Logged(LogKind.Warning).Count);
    }

    [Fact]
    public void OnlyAnAppThatWasFoundIsRemembered()
    {
        using var device = new TestPhone();
        var apps = DeviceAppsFactory.Create();
        // A failed run must leave no memory behind.
        Assert.False(apps.Run("A"));
        device.Phone.Settings.InstalledApps.Add("A");
        Assert.True(apps.Run("A"));
        device.Phone.Settings.InstalledApps.Clear();
        // IsInstalled still answers from the successful run, while IsExternalAppInstalled reflects
        // the device as it is now.
        Assert.Equal((true, false), (apps.IsInstalled("A"), apps.IsExternalAppInstalled("A")));
    }

    [Theory]
    [InlineData(1080, 2160, 12, 6, 2, 864, 540)]
    [InlineData(1536, 2048, 12, 6, 2, 1228.8, 640)]
    [InlineData(2400, 1080, 1, 1, 1, 2160, 270)]
    [InlineData(2400, 1080, 9, 9, 1, 2160, 270)]
    public void TheMiniStoreIsSizedInScreenPixelsAndHoldsItsApps(int width, int height, int apps, int shown, int rows, float wide, float tall)
    {
        // The tall screens use 0.8 of the width, as in 1080 to 864, and two rows of three, so 12
        // apps show 6. The wide screen uses 0.9, as in 2400 to 2160, and a single row 270 high
        // that holds nine.
        using var device = OpenMiniStore(new VirtualScreen(width, height, 3), apps);
        var container = Buttons[0].Parent!.WorldRect;

        Assert.Equal((shown, rows), (Buttons.Length, Buttons.DistinctBy(button => button.WorldRect.Y).Count()));
        Assert.Equal(wide, container.Width, 0.5f);
        Assert.Equal(tall, container.Height, 0.5f);
        // The container is grown by one pixel so that rounding at its edges does not fail the
        // test.
        Assert.All(Buttons, button =>
            Assert.True(container.Grown(1).Contains(button.WorldRect.Min) && container.Grown(1).Contains(button.WorldRect.Max)));
    }

    [Fact]
    public void ALongRowScrollsFromItsStartAtEachOpening()
    {
        using var device = OpenMiniStore(s_Landscape, 12);
        var scroll = Buttons[0].FindAbove<ScrollView>()!;
        scroll.Fraction = 1;
        // Without this check the zero offset after reopening could come from a row that never
        // scrolled.
        Assert.True(scroll.Offset > 0);

        UiMiniStoreIconsPanel.Instance.ClosePanel();
        UiMiniStoreIconsPanel.Instance.OpenPanel();
        device.Host.Run(1);
        // The same scroll view is looked at again, so closing must keep it and opening must reset
        // it.
        Assert.Equal(0, scroll.Offset, 0.01f);
        Assert.True(scroll.SceneObject.IsShown);
    }

    [Fact]
    public void AnExpandableStoreShowsItsSecondRowOnRequest()
    {
        using var device = OpenMiniStore(s_Landscape, 12, expands: true);
        Assert.Equal((9, 270), State());
        Assert.Equal((12, 540), StateAfter("Expand"));
        Assert.Equal((9, 270), StateAfter("Shrink"));

        // Buttons of the folded row stay in the scene at a smaller scale, so they are told apart
        // by scale and not by presence.
        static (int Shown, int Height) State() => (Buttons.Count(it => it.Scale.X > 0.99f), (int)MathF.Round(Buttons[0].Parent!.WorldRect.Height));

        (int, int) StateAfter(string arrow)
        {
            // Single demands exactly one node of that name, and the run afterwards lets the change
            // of size finish.
            device.Host.Click(device.Host.Game.Root.Subtree().Single(node => node.Name == arrow).WorldRect.Center);
            device.Host.Run(1);
            return State();
        }
    }

    /// <summary>
    /// The panel is searched anew at every read, so positions and scales are current after a click
    /// or a reopening.
    /// </summary>
    private static SceneObject[] Buttons =>
        [.. UiMiniStoreIconsPanel.Instance.SceneObject.FindAll<UiMiniStoreAppIconButton>().Select(it => it.SceneObject)];

    private static CrossPromo Start(IEnumerable<string> ids, string map = "{}")
    {
        var database = new CrossPromoAssetDatabase([.. ids.Select(id => new GameEntry(id))]);
        var remote = new RemoteConfigSystemFake().Fill(new Dictionary<string, string> { [RemoteConfigSortingProvider.RemoteConfigKey] = map });
        // The instance has to be set before the sorting provider below is given
        // DeviceApps.Instance.
        DeviceApps.SetInstance(DeviceAppsFactory.Create());
        return new CrossPromo.Builder()
            .SetResourceProvider(new LocalAssetResourceProvider(new NorrixConfig { CrossPromo = new(database, database) }))
            .SetSortingProvider(new RemoteConfigSortingProvider(remote, DeviceApps.Instance))
            .Initialize();
    }

    private static TestPhone OpenMiniStore(VirtualScreen screen, int apps, bool expands = false)
    {
        var device = new TestPhone(adjust: settings => settings with { Screen = screen });
        Start(Enumerable.Range(0, apps).Select(i => $"app{i}"));
        device.Host.Game.Add(Ui.Canvas("", 0, new UiMiniStoreIconsPanel { UseExpandMethod = expands }));
        // The panel gets its first frames before its static instance is used, and the longer run
        // below lets the opening finish before anything is measured.
        device.Host.Step(2);
        UiMiniStoreIconsPanel.Instance.OpenPanel();
        device.Host.Run(3);
        // The phone collects exceptions instead of throwing them, so a failure while opening would
        // otherwise pass unnoticed.
        Assert.Empty(device.Exceptions);
        return device;
    }
}
