using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>Plays the ads SDK, with ads for the maker's other apps.</summary>
public sealed class HouseAds(VirtualPhone phone) : StandIn(phone, StandInName), IMobileAds
{
    public const string StandInName = "ads";

    /// <summary>The mode in which no load brings an ad. Failing and offline do the same.</summary>
    public const string NoFill = "no-fill";

    /// <summary>The mode in which full-screen ads load, but never come up.</summary>
    public const string FailsToShow = "fails-to-show";

    public const string AdapterClassName = "com.norrix.ads.HouseAdapter";

    private const float LoadSeconds = 0.5f;

    private int m_Turn = Clock.Today.DayOfYear;

    internal Stage Stage => Phone.Stage;

    public void Initialize(Action onComplete)
    {
        Record("initialize");
        Later(onComplete);
    }

    public IAdView CreateBanner(string adUnitId) => new HouseBanner(this, adUnitId);

    public IAdView CreateMediumRectangle(string adUnitId) => new HouseRectangle(this, adUnitId);

    public IFullScreenAd CreateInterstitial(string adUnitId) => new HouseInterstitial(this, adUnitId);

    public IRewardedVideo CreateRewardedVideo(string adUnitId) => new HouseVideo(this, adUnitId);

    public void ShowMediationTestSuite()
    {
        Record("test-suite");
        Phone.Dialogs.Show(new Dialog("Mediation test suite", $"One network, the house ads. Mode: {Mode}.", new DialogButton("OK")));
    }

    /// <summary>Answers with the app whose turn it is, or with null when there is no ad.</summary>
    internal void Fetch(string adUnitId, Action<SiblingApp?> answer)
    {
        var fills = !IsDown && Mode != NoFill && adUnitId.Length > 0;
        var app = fills ? SiblingApp.All[m_Turn++ % SiblingApp.All.Count] : null;
        Later(() => answer(app), LoadSeconds);
    }

    internal void NextFrame(Action action) => Phone.After(0, action);

    internal void Note(string what, object details) => Record(what, details);
}
