/*
 * Writes each consent setting and each call to the mediation plug-in into the journal, and passes
 * nothing on to an ad network. The interface's methods record under a network's name, while the
 * bridge class registered by the constructor records under the name of the called method.
 */
using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>Plays the networks' adapters and the mediation plug-in, which only note what they are told.</summary>
public sealed class MediationAdapters : StandIn, IMediationAdapters
{
    public const string StandInName = "mediation";

    public MediationAdapters(VirtualPhone phone) : base(phone, StandInName)
    {
        var plugIn = phone.Bridge.Register("com.qzlib.QzAdMobMediationInit");
        // The entry takes its name from the call, so one handler serves all four names. Any other
        // method called on this class throws MissingMemberException.
        foreach (var method in (string[])["initialize", "finishInitialization", "enableTestDevice", "updateCCPA"])
            plugIn.Does(method, call => Record(call.Method, call.Arguments));
    }

    public void SetAppLovinConsent(bool hasUserConsent) => Record("AppLovin", hasUserConsent);

    public void SetAudienceNetworkDataProcessing(IReadOnlyList<string> options, int? country, int? state) =>
        Record("AudienceNetwork", new { options, country, state });

    public void SetTapjoyConsent(bool isSubjectToGdpr, string userConsent) => Record("Tapjoy", new { isSubjectToGdpr, userConsent });

    public void SetInMobiConsent(IReadOnlyDictionary<string, string> consent) => Record("InMobi", consent);

    public void SetPartnerNetworkConsent(bool hasGdprConsent) => Record("PartnerNetwork", hasGdprConsent);

    public void SetIronSourceConsent(bool hasConsent) => Record("ironSource", hasConsent);

    public void SetFyberConsent(bool hasGdprConsent) => Record("Fyber", hasGdprConsent);

    /// <summary>
    /// Shares its entry name with the flag and the clearing, so only the details tell the three
    /// apart.
    /// </summary>
    public void SetFyberConsentString(string consent) => Record("Fyber", consent);

    public void ClearFyberConsent() => Record("Fyber", "cleared");
}
