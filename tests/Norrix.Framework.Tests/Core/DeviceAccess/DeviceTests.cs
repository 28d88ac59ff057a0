/*
 * Checks what the simulated phone offers the game: its country, settings file, dialogs, mail,
 * links and journal. Tests write device.json into the data folder and relaunch, since it is read
 * at launch, or call the native functions and look at the texts on the device's screen. Problems
 * in the file show up as logged warnings or errors, and the phone still starts.
 */
namespace Norrix.Framework.Tests.Core.DeviceAccess;

public sealed class DeviceTests
{
    /// <summary>
    /// The order is the option, then the file, then the system's region, then US. A source is
    /// passed over if its value is not a country code, like "France" or "IV", or if the file cannot
    /// be parsed. Lower case is accepted and raised.
    /// </summary>
    [Theory]
    [InlineData("de", """{"country":"FR"}""", "IT", "DE")]
    [InlineData(null, """{"country":"fr"}""", "IT", "FR")]
    [InlineData(null, """{"country":"France"}""", "IT", "IT")]
    [InlineData(null, """{"modes":null""", "IV", "US")]
    public void TheCountryComesFromTheFirstSourceThatNamesOne(string? option, string deviceFile, string region, string expected)
    {
        using var test = new TestPhone(new DeviceOptions { Country = option, SystemRegion = region });
        File.WriteAllText(Path.Combine(test.Host.DataFolder, "device.json"), deviceFile);
        test.Relaunch();

        Assert.Equal(expected, Native.CountryCode);
    }

    /// <summary>
    /// The first row is wholly valid, with names matched in either case, and so gives no warning.
    /// The strings are fragments to find in the warnings, in order.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"de","modes":{"ADS":"No-Fill","network":"mobile","purchasing":"never-ready","drive":"offline"}}""")]
    [InlineData("""{"country":"France"}""", "\"France\" is not a country")]
    [InlineData("""{"country":"XX"}""", "\"XX\" is not a country")]
    [InlineData("""{"country":"IV"}""", "\"IV\" is not a country")]
    [InlineData("""{"modes":{"adz":"slow"}}""", "no stand-in \"adz\"; the stand-ins are ads, analytics, app-services")]
    [InlineData("""{"modes":{"ads":"sometimes"}}""", "\"ads\" has no mode \"sometimes\", and works as normal; its modes are normal, slow, failing, offline, no-fill")]
    [InlineData("""{"country":"1A","modes":{"sharing":"throttled","net":"offline"}}""", "\"1A\"", "\"throttled\"", "\"net\"")]
    public void WhatDeviceJsonNamesThatTheDeviceDoesNotHaveIsOneWarningEach(string deviceFile, params string[] warnings)
    {
        using var test = new TestPhone();
        File.WriteAllText(Path.Combine(test.Host.DataFolder, DeviceFile.Name), deviceFile);
        test.Relaunch();

        var logged = test.Host.Logged(LogKind.Warning);
        // The count comes first because Zip stops at the shorter list and would hide a missing or
        // surplus warning.
        Assert.Equal(warnings.Length, logged.Count);
        Assert.All(warnings.Zip(logged), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void ADeviceJsonFarTooLargeIsRefusedInOneLineAndTheDeviceIsAsWithout()
    {
        using var test = new TestPhone(new DeviceOptions { SystemRegion = "IT" });
        // The text around the 300,000 letters takes 27 bytes, hence the 300027 in the message. The
        // FR inside is not used, and the region decides.
        File.WriteAllText(Path.Combine(test.Host.DataFolder, DeviceFile.Name), $$"""{"country":"FR","notes":"{{new string('x', 300_000)}}"}""");
        test.Relaunch();

        Assert.Equal("IT", Native.CountryCode);
        Assert.Contains("\"device.json\" holds 300027 bytes, more than the 262144 that it may, and is ignored", Assert.Single(test.Errors));
    }

    [Fact]
    public void DialogsQueueKeepTheKeysFromTheGameAndCallBackOnce()
    {
        using var test = new TestPhone();
        var answers = new List<string>();
        NativePopups.SetInstance(NativePopupsFactory.CreateImplementation());
        BackButtonController.Create();
        BackButtonController.OnBackButtonPressedEvent += () => answers.Add("game");
        NativePopups.Notify("First", "", "Fine", () => answers.Add("fine"));
        NativePopups.Question("Second", "", "Yes", () => answers.Add("yes"), "No", () => answers.Add("no"));
        test.Host.Step(2);
        // The second dialog waits until the first is answered.
        Assert.Equal(["First", "Fine"], test.DeviceTexts);

        test.TapOnDevice("Fine");
        Assert.Equal(["Second", "No", "Yes"], test.DeviceTexts);

        // The first Back answers the open question with "no" and does not reach the game. The
        // second finds no dialog and does.
        test.Host.Send(new KeyPress(Key.Back));
        test.Host.Send(new KeyPress(Key.Back));
        Assert.Equal(["fine", "no", "game"], answers);
        Assert.Empty(test.DeviceTexts);
    }

    [Fact]
    public void AMailReachesItsSheetUnharmedAndCanBeCopied()
    {
        using var test = new TestPhone();

        // The plus, ampersand, question mark and percent sign have meanings in a mail link, so
        // they come through only if they are escaped and restored. The markup must stay plain
        // text.
        Assert.True(Native.OpenNativeEmailComposer("1 + 1 & more?", "<b>café</b>\n100%"));
        test.Host.Run(1);
        test.TapOnDevice("Copy");

        Assert.Equal("To: help@example.invalid\nSubject: 1 + 1 & more?\n\n<b>café</b>\n100%", Clipboard.Text);
        test.Phone.SetMode("links", Modes.Failing);
        Assert.False(Native.OpenContactUs());
    }

    /// <summary>
    /// Known hosts open in a sheet on the device, even for a page that does not exist. A host that
    /// merely begins with the known name goes to the system, and a file address or bare path is
    /// refused without asking it.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.invalid/privacy", "Privacy policy", false)]
    [InlineData("https://example.invalid/..%2Fpages%2Fprivacy", "Page not found", false)]
    [InlineData("https://store.example.invalid/apps/details?id=com.vesk.other&referrer=x", "Store", false)]
    [InlineData("https://example.invalid.example.org/privacy", null, true)]
    [InlineData("file:///etc/passwd", null, false)]
    [InlineData("/bin/sh", null, false)]
    public void LinksOpenInTheWindowOrInTheSystemOrNotAtAll(string url, string? sheetTitle, bool reachesSystem)
    {
        using var test = new TestPhone();
        var browser = new Browser();
        test.Host.Launch.Provide<IUrlOpener>(browser);

        // The result is true whether the link was opened in the sheet or by the system.
        Assert.Equal(sheetTitle is not null || reachesSystem, Native.OpenUrl(url));
        test.Host.Step();

        Assert.Equal(sheetTitle, test.DeviceTexts.FirstOrDefault());
        Assert.Equal(reachesSystem, browser.WasAsked);
    }

    [Fact]
    public void AFullJournalIsRotated()
    {
        using var test = new TestPhone();
        // This entry alone fills the journal, so the next write moves it to the older file and
        // starts a new one holding just "after".
        test.Phone.Journal.Write("test", "large", new string('x', (int)Journal.MaxBytes));
        CrashReports.Log("after");

        Assert.Contains("after", Assert.Single(File.ReadAllLines(Path.Combine(test.Host.DataFolder, Journal.FileName))));
        Assert.True(File.Exists(Path.Combine(test.Host.DataFolder, Journal.OlderFileName)));
    }

    private sealed class Browser : IUrlOpener
    {
        public bool WasAsked { get; private set; }

        /// <summary>
        /// The assignment's value is returned too, so each call is both recorded and reported as
        /// opened.
        /// </summary>
        public bool Open(string url) => WasAsked = true;
    }
}
