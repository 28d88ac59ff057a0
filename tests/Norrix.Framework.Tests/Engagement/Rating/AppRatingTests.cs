/*
 * Tests when the rating popup appears, what each answer stores and where a rating leads. The
 * phone, a field, exists before the constructor puts in the native popups and then initializes the
 * module that uses them. AsksAfter feeds in events and reports whether a dialog is open, Answer
 * taps the device's buttons, and LoadData shows what was really saved.
 */
using Norrix.Framework.Engagement.Rating;

namespace Norrix.Framework.Tests.Engagement.Rating;

public sealed class AppRatingTests : IDisposable
{
    private readonly TestPhone m_Device = new();

    public AppRatingTests()
    {
        NativePopups.SetInstance(NativePopupsFactory.CreateImplementation());
        AppRatingModule.CreateInstance().Initialize();
    }

    private static AppRatingModule Module => AppRatingModule.Instance;

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void TheEleventhEventAsksLaterRestsADayAndNoThanksHoldsForGood()
    {
        Assert.False(AsksAfter(10));
        Assert.True(AsksAfter(1));

        Answer("LATER");
        Assert.False(AsksAfter(1));
        m_Device.Host.Clock.Now += TimeSpan.FromDays(1);
        // The day has passed, so being offline is the only thing that still holds the popup back;
        // the event counts all the same.
        m_Device.Phone.SetMode("network", Modes.Offline);
        Assert.False(AsksAfter(1));
        m_Device.Phone.SetMode("network", Modes.Normal);
        Assert.True(AsksAfter(1));

        Answer("NO, THANKS");
        // A differing version stands for an update, which does not undo a refusal.
        Module.Data!.AppVersion = "older";
        Assert.False(AsksAfter(20));
        // The events before the refusal add up to 10 + 1 + 1 + 1 + 1 = 14, and the 20 after it are
        // not counted.
        Assert.True(Module.LoadData() is { DontShow: true, EventCount: 14 });
    }

    [Fact]
    public void ARatingHoldsUntilTheNextVersion()
    {
        AsksAfter(1);
        Module.CustomPopupOnRated();
        Assert.False(AsksAfter(20));

        Module.Data!.AppVersion = "older";
        AsksAfter(1);
        // A new version clears the rating and starts the count again, so the single event after it
        // gives 1.
        Assert.True(Module.LoadData() is { RateClicked: false, EventCount: 1 });
    }

    [Theory]
    [InlineData(3, "OK", "(3 stars)")]
    [InlineData(4, null, "store.example.invalid")]
    public void RatingNeedsAStarAndLeadsToFeedbackOrToTheStore(int stars, string? notice, string link)
    {
        Module.ShowRatingPopup();
        // Rating without a star brings up a notice and stores nothing. The OK tapped next closes
        // that notice.
        Answer("RATE IT NOW");
        Assert.Contains("Please touch the star to rate", m_Device.DeviceTexts);
        Assert.False(Module.LoadData().RateClicked);

        Answer("OK", $"Star {stars}", "RATE IT NOW");
        if (notice is not null) Answer(notice);
        Assert.True(Module.LoadData().RateClicked);
        // Three stars lead through one more notice to a feedback link that names the stars, and
        // four go straight to the store. The link is unescaped first because its text is
        // URL-encoded.
        Assert.Contains(link, Uri.UnescapeDataString((string)m_Device.Phone.Journal.Of("links", "opened").Single().Details!["url"]!));
    }

    [Fact]
    public void ADamagedRecordCountsAsNew()
    {
        Prefs.SetString(AppRatingModule.DataPrefsKey, "not a record");
        Assert.Equal(0, Module.LoadData().EventCount);
        Assert.Single(m_Device.Errors);
    }

    [Theory]
    [InlineData("""{"ButtonId": "Maybe", "Stars": 2}""")]
    [InlineData("not an answer")]
    public void AnAnswerThatMakesNoSenseIsAnErrorAndChangesNothing(string answer)
    {
        // The registered reply takes the dialog's place: one is valid JSON with an unknown button,
        // the other is not JSON at all.
        m_Device.Phone.Bridge.Register(AndroidAppRating.JavaClassName).Does("ShowRatingDialog", call => call.Callback(answer));
        Module.ShowRatingPopup();

        Assert.Empty(m_Device.Exceptions);
        Assert.Single(m_Device.Errors);
        Assert.True(Module.LoadData() is { RateClicked: false, DontShow: false, DateReminderPressed: 0 });
    }

    private bool AsksAfter(int events)
    {
        for (var i = 0; i < events; i++)
        {
            Module.RegisterEventAndTryToShowPopup();
            // The popup gets two frames to appear after each event. Only the state after the last
            // event is returned.
            m_Device.Host.Step(2);
        }

        return m_Device.Phone.Dialogs.Current is not null;
    }

    private void Answer(params string[] buttons)
    {
        foreach (var button in buttons) m_Device.TapOnDevice(button);
        m_Device.Host.Step(3);
    }
}
