/*
 * Tests which app a shared picture goes to, how failures fall back to the system chooser, and what
 * the share sheet hands over. Start makes the phone for a country, sets the installed apps
 * provider and applies the remote configuration, in that order. Share then sends one small picture
 * and turns the phone's journal into one string per attempt. Tests add installed apps between the
 * two, so the choice has to be made at the time of sharing.
 */
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Engagement.Sharing;

namespace Norrix.Framework.Tests.Engagement.Sharing;

public sealed class SharingTests
{
    private const string Messenger = AndroidApps.MessengerPackage;
    private const string Whatsapp = AndroidApps.WhatsappPackage;
    /// <summary>
    /// The chooser is recorded by its title and the file, where a direct share has the package name
    /// first.
    /// </summary>
    private const string Chooser = "Share Via Image.png";

    [Theory]
    [InlineData("US", $"{Messenger} {Whatsapp}", "{'AppLink': 'link'}", Messenger)]
    [InlineData("FR", $"{Messenger} {Whatsapp}", "{'AppLink': 'link'}", $"{Whatsapp} Image.png")]
    [InlineData("FR", Messenger, "{'AppLink': 'link'}", Messenger)]
    [InlineData("FR", Messenger, "{}", Chooser)]
    [InlineData("FR", "", "{'AppLink': 'link'}", Chooser)]
    [InlineData("FR", Whatsapp, "{'SharingAppPriority': []}", Chooser)]
    [InlineData("FR", Whatsapp, "{'SharingAppPriority': ['pigeon']}", Chooser)]
    [InlineData("FR", "", "{'SharingAppPriority': ['whatsapp', 'facebook', 'twitter']}", Chooser)]
    [InlineData("FR", "", "{'SharingAppPriority': ['twitter']}", "Share on Twitter Image.png")]
    public void AShareGoesToThePreferredAppOrElseToTheChooser(string country, string installed, string config, string expected)
    {
        // With both apps installed, US prefers Messenger and FR prefers WhatsApp. Messenger needs
        // an AppLink and is sent no file, so without a link the share goes to the chooser. A
        // configured list replaces the country's choice: an empty one or an unknown name leads to
        // the chooser even with WhatsApp installed. Twitter alone is reached without any installed
        // app.
        using var device = Start(config, country);
        device.Phone.Settings.InstalledApps.AddRange(installed.Split(' '));
        Assert.Equal([expected], Share(device));
    }

    [Fact]
    public void FailedPostsMoveOnThroughTheListToTheChooser()
    {
        using var device = Start("{'SharingAppPriority': ['twitter', 'instagram']}");
        device.Phone.SetMode("sharing", Modes.Offline);
        // Each failed post leaves an entry with no target, title or file, hence the two empty
        // strings before the chooser.
        Assert.Equal(["", "", Chooser], Share(device));
    }

    [Fact]
    public void WithoutAReadableConfigurationOnlyTheCallbackRuns()
    {
        using var device = Start("{ broken");
        SharingManager.Instance.ShareCustomMessage("Hello");
        // Nothing is sent, but Share itself still checks that the callback ran once.
        Assert.Empty(Share(device));
        Assert.Empty(device.Exceptions);
    }

    [Fact]
    public void TheSheetHandsOverTheTextAndThePicture()
    {
        using var device = Start("{'AppLink': 'link', 'SharingMessages': ['']}");
        Share(device);
        // The sheet needs this time to open before its buttons can be tapped.
        device.Host.Run(0.5f);
        device.TapOnDevice("Copy Text");
        device.TapOnDevice("Save Picture");

        Assert.Equal("Please check this app: \n\nlink", device.Host.ClipboardText);
        var path = Assert.Single(Directory.GetFiles(Path.Combine(device.Host.DataFolder, "shared")));
        // Decoding the saved file proves that it holds a real picture of the size that was shared.
        Assert.Equal(new Vector2(4, 3), Picture.Decode(File.ReadAllBytes(path))?.Size);
        Assert.Contains($"Saved as {path}", device.DeviceTexts);
    }

    [Fact]
    public void ASheetThatStandsInForOneAppNamesIt()
    {
        using var device = Start("{'AppLink': 'link'}");
        device.Phone.Settings.InstalledApps.Add(Whatsapp);
        Share(device);
        device.Host.Run(0.5f);

        Assert.Contains("Share on WhatsApp", device.DeviceTexts);
    }

    private static TestPhone Start(string config, string country = "FR")
    {
        var device = new TestPhone(new DeviceOptions { Country = country });
        DeviceApps.SetInstance(DeviceAppsFactory.Create());
        SharingManager.Instance.ApplyRemoteConfig(config);
        return device;
    }

    /// <summary>Where each attempt went, and with which file.</summary>
    private static string[] Share(TestPhone device)
    {
        var callbacks = 0;
        SharingManager.Instance.Share(new Picture(4, 3), () => callbacks++);
        device.Host.Step(5);
        // However many attempts are made, the caller hears back exactly once.
        Assert.Equal(1, callbacks);
        var attempts = device.Phone.Journal.Of("sharing").Select(entry => entry.Details!);
        // Details that are missing turn into empty text. The journal covers the phone's whole
        // life, so a second call on the same phone would list the earlier attempts too.
        return [.. attempts.Select(it => $"{it["target"]}{it["title"]} {it["file"]}".Trim())];
    }
}
