/*
 * Checks which consent rules apply in a country and how the answers on terms and on consent are
 * stored, announced and carried over from older records. ConsentManager chooses a provider from
 * the device's country when it initialises, so each test sets up the phone with In before calling
 * Start. Calling Start again after a relaunch reads the stored answers back, and Answers gives
 * both as a pair.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Consent.Legacy;
using Norrix.VirtualDevice.Basics;

namespace Norrix.Framework.Tests.Services.Consent;

public sealed class ConsentTests
{
    /// <summary>
    /// Where the GDPR provider applies, both answers stay false and nothing is stored until the
    /// player acts. Elsewhere both are accepted and saved at once. "UK" gets the default provider,
    /// whose storage key is its own class name.
    /// </summary>
    [Theory]
    [InlineData("US", nameof(CcpaConsentProvider), "ccpa", true)]
    [InlineData("DE", nameof(GdprConsentProvider), "gdpr", false)]
    [InlineData("CH", nameof(GdprConsentProvider), "gdpr", false)]
    [InlineData("UK", nameof(DefaultConsentProvider), "DefaultConsentProvider", true)]
    public void OnlyEuropeWaitsForThePlayer(string country, string provider, string key, bool isAccepted)
    {
        using var device = In(country);
        var consent = Start();

        Assert.Equal(provider, consent.CurrentConsentProviderName);
        Assert.Equal((isAccepted, isAccepted), Answers(consent));
        Assert.Equal((isAccepted, isAccepted), (Prefs.Has("terms"), Prefs.Has(key)));
        if (isAccepted) Assert.Equal("""{"ConsentGiven":true}""", DataCache.LoadString("terms"));
    }

    /// <summary>
    /// Under GDPR one action changes both answers, and the action called decides which event comes
    /// first. In the US each action touches its own answer, so accepting the terms again does not
    /// give back the consent withdrawn before. That is why both are false after the relaunch.
    /// </summary>
    [Theory]
    [InlineData("DE", "given accepted | withdrawn declined | given accepted | declined withdrawn")]
    [InlineData("US", "accepted | withdrawn | accepted | declined")]
    public void TermsAndConsentFollowEachOtherOnlyInEurope(string country, string expected)
    {
        using var device = In(country);
        var consent = Start();
        List<string> heard = [];
        consent.OnTermsAccepted += () => heard.Add("accepted");
        consent.OnTermsDeclined += () => heard.Add("declined");
        consent.OnConsentGiven += _ => heard.Add("given");
        consent.OnConsentWithdrawn += _ => heard.Add("withdrawn");

        foreach (var step in (Action[])[consent.AcceptTerms, consent.RemoveConsent, consent.AcceptTerms, consent.DeclineTerms])
        {
            // The bar separates the events of one step from those of the next, so the expected
            // text also shows which call raised them.
            if (heard.Count > 0) heard.Add("|");
            step();
        }

        Assert.Equal(expected, string.Join(' ', heard));
        device.Relaunch();
        Assert.Equal((false, false), Answers(Start()));
    }

    /// <summary>
    /// In the US only the damaged answer turns into a refusal; in Germany losing either one refuses
    /// both.
    /// </summary>
    [Theory]
    [InlineData("US", "terms", false, true)]
    [InlineData("US", "ccpa", true, false)]
    [InlineData("DE", "terms", false, false)]
    [InlineData("DE", "gdpr", false, false)]
    public void ALostAnswerCountsAsARefusalFromThenOn(string country, string key, bool terms, bool consent)
    {
        using var device = In(country);
        Start().AcceptTerms();
        Prefs.SetString(key, "?!");

        for (var launch = 0; launch < 2; launch++)
        {
            device.Relaunch();
            Assert.Equal((terms, consent), Answers(Start()));
            // The damage is reported at the first launch only, giving 1 error and then 0, because
            // the bad text is set aside and the refusal is stored in its place.
            Assert.Equal(1 - launch, device.Errors.Count);
        }

        Assert.Equal("?!", Prefs.GetString(key + ".damaged"));
    }

    /// <summary>
    /// A given consent in the old record outweighs a native flag of false. ConsentGivenUS counts in
    /// the US but not in Germany. An empty record in Brazil refuses the terms yet leaves consent
    /// given.
    /// </summary>
    [Theory]
    [InlineData("DE", true, null, true, true)]
    [InlineData("DE", false, """{"ConsentGiven":true}""", true, true)]
    [InlineData("DE", null, """{"ConsentGivenUS":true}""", false, false)]
    [InlineData("US", null, """{"ConsentGivenUS":true}""", true, true)]
    [InlineData("BR", null, "{}", false, true)]
    public void OlderAnswersAreTakenOverOnce(string country, bool? nativeFlag, string? record, bool terms, bool consent)
    {
        using var device = In(country);
        // A null flag means the old preference is not written at all, which differs from a stored
        // false.
        if (nativeFlag is { } flag) device.Phone.Get<NativeUtility>().SetPreference("old_consent_prefs", "old_consent_given", flag);
        if (record is not null) DataCacheLite.SaveString("dgpr", record);

        Assert.Equal((terms, consent), Answers(Start()));
        // Both old sources must be gone after the takeover, or a later launch could overwrite a
        // newer answer with them.
        Assert.False(Prefs.Has("dgpr"));
        Assert.Null(OldGDPRManager.IsConsentGiven);
    }

    [Fact]
    public void CaliforniaIncludesBothEndsOfItsRange()
    {
        using var device = In("US");

        // The values just outside the range, 90000 and 96163, are rejected. An empty code is
        // rejected silently, while one that is not a number is also logged.
        string[] codes = ["90000", "90001", "96162", "96163", "", "9410x"];
        Assert.Equal(["90001", "96162"], codes.Where(ConsentManager.IsZipCodeFromCalifornia));
        Assert.Equal(["Can't parse zip code: 9410x"], device.Errors);
    }

    private static TestPhone In(string country) => new(new DeviceOptions { Country = country });

    private static ConsentManager Start()
    {
        ConsentManager.CreateInstance().Initialize();
        return ConsentManager.Instance;
    }

    private static (bool Terms, bool Consent) Answers(ConsentManager consent) => (consent.AreTermsAccepted, consent.IsConsentGiven);
}
