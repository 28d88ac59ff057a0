namespace Norrix.Platform.Advertising;

/// <summary>The adapters of the mediated networks, each of which wants the player's privacy choices in its own words.</summary>
public interface IMediationAdapters
{
    void SetAppLovinConsent(bool hasUserConsent);

    void SetAudienceNetworkDataProcessing(IReadOnlyList<string> options, int? country = null, int? state = null);

    void SetTapjoyConsent(bool isSubjectToGdpr, string userConsent);

    void SetInMobiConsent(IReadOnlyDictionary<string, string> consent);

    void SetPartnerNetworkConsent(bool hasGdprConsent);

    void SetIronSourceConsent(bool hasConsent);

    void SetFyberConsent(bool hasGdprConsent);

    void SetFyberConsentString(string consent);

    void ClearFyberConsent();
}
