/*
 * Sets up the ads module on a simulated phone so that tests can drive it without a real network.
 * The constructor prepares the device, consent, events and inventory, but leaves the ads module
 * itself unstarted. A test first adjusts Mode or History, usually in an object initializer, and
 * then calls Start, which fills Remote, initializes tracking and ads, and runs the host so that
 * the first loads are answered. ShowVideo writes its callbacks to Heard, and Dispose fails the
 * test if the device collected exceptions.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Tracking;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.Hub;
using Norrix.VirtualDevice.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Advertising;

/// <summary>The ads module over the house ads, with fakes for the modules that it follows.</summary>
public sealed class AdsRig : IDisposable
{
    private readonly AppDeclinationAndroid m_App;

    public AdsRig(string country = "CA", bool hasFastVideo = true)
    {
        // The with expression changes a copy, so the declination shared through TestPhone.App
        // keeps its own values for other tests.
        m_App = TestPhone.App with
        {
            VipEnabled = true,
            IsRewardedVideoEnabled = true,
            ShowFooterOnAdModuleReady = false,
            AndroidBannerAdUnit = "banner",
            AndroidMediumRectAdUnit = "rectangle",
            AndroidInterstitialAdUnit = "interstitial",
            AndroidRewardedVideoAdUnit = "video",
            AndroidFastRewardedVideoAdUnit = hasFastVideo ? "fast" : "",
            AmazonId = "key",
            AmazonFooterPhoneId = "slot",
        };
        Device = new TestPhone(new DeviceOptions { Country = country }, m_App);
        ThreadManager.Create();
        EventManager.CreateInstance().SetStatusFromOutside(ModuleStatus.Ready);
        ConsentManager.CreateInstance().Initialize();
        // The inventory gets a config fake of its own, so Remote stays unfilled until Start gives
        // it the test's ads settings.
        Inventory.Initialize(new MockDataCloud(), new TimeProviderMock(), new RemoteConfigSystemFake().Fill());
        Inventory.SetStatusFromOutside(ModuleStatus.Ready);
    }

    public TestPhone Device { get; }
    public HeadlessHost Host => Device.Host;
    public RemoteConfigSystemFake Remote { get; } = new();
    public VipStatusFake Vip { get; } = new();
    /// <summary>
    /// The constructor initializes through one read and sets the status through the next, so
    /// repeated CreateInstance calls have to give the same inventory.
    /// </summary>
    public Inventory Inventory => Inventory.CreateInstance();
    public PlayHistory History { get; } = new();
    public SceneObject LoadingScreen { get; } = new("Loading");
    /// <summary>
    /// Loads and shows meet whichever mode is set when they happen, so setting it before Start
    /// decides the first loads and setting it afterwards decides later requests.
    /// </summary>
    public string Mode { set => Device.Phone.SetMode(HouseAds.StandInName, value); }

    /// <summary>What the actions of <see cref="ShowVideo"/> were told, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Starts the module, and lets its first loads be answered.</summary>
    public AdsRig Start(string adsConfig = "{}")
    {
        Remote.Fill(new Dictionary<string, string> { [AdsConfigRemote.Key] = adsConfig });
        Initialize();
        // Without this run the load requests would still be unanswered when the test asks for an
        // ad.
        Host.Run(1);
        return this;
    }

    public void InitializeTracking() => AttManager.CreateInstance().Initialize(Remote, EventManager.Instance, m_App, Vip, Inventory);

    public void Initialize()
    {
        // Tracking goes first because the ads module is handed AttManager.Instance two lines
        // below.
        InitializeTracking();
        var config = new NorrixConfig { Templates = new() { FastRewardedLoadingScreen = () => LoadingScreen } };
        Ads.Instance.Initialize(AppDeclinationManager.Instance, Remote, Vip, Inventory, History, AttManager.Instance, config);
    }

    /// <summary>
    /// Needs Start first, as Ads.Rewarded is dereferenced. The result tells whether the request was
    /// accepted; how it ended is read from Heard after the host has run.
    /// </summary>
    public bool ShowVideo() => Ads.Rewarded!.Show(new RewardedAd.RewardedActions(
        OnRewardUser: () => Heard.Add("reward"),
        OnAdCancelled: () => Heard.Add("cancel"),
        OnAdShown: isFast => Heard.Add(isFast ? "fast shown" : "shown"),
        OnAdClosed: _ => Heard.Add("closed"),
        OnFastAdFailed: () => Heard.Add("failed")));

    /// <summary>
    /// Counts the journal's "load" entries for one ad unit, whatever their outcome was.
    /// </summary>
    public int LoadsOf(string adUnitId) =>
        Device.Phone.Journal.Of(HouseAds.StandInName, "load").Count(entry => (string?)entry.Details!["adUnitId"] == adUnitId);

    public void Dispose()
    {
        // The exceptions are fetched first and checked last, so the device is released even when
        // the assertion fails.
        var exceptions = Device.Exceptions;
        Device.Dispose();
        Assert.Empty(exceptions);
    }

    /// <summary>A past that the test writes.</summary>
    public sealed class PlayHistory : ICustomEventLib
    {
        /// <summary>
        /// These three can be set because the pacing of interstitials is tested against them; the
        /// values below stay at zero.
        /// </summary>
        public int NumDaysSinceInstallation { get; set; }
        public long NumSessionsPlayedSinceInstallation { get; set; }
        public long TotalStartGame { get; set; }
        public long TotalDailySessions => 0;
        public long TotalMinutesPlayed => 0;
        public long TotalEndGame => 0;
        public float InterstitialRatio => 0;
        public float AllAdsRatio => 0;
        public long CumulativeLtv => 0;
    }
}
