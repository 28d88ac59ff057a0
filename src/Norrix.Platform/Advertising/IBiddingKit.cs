namespace Norrix.Platform.Advertising;

/// <summary>The SDK of a network that bids for an ad's place before the mediation is asked.</summary>
public interface IBiddingKit
{
    void Initialize(string applicationKey);

    void SetTesting(bool isOn);

    void SetLogging(bool isOn);

    void SetExplicitConsent(bool isGiven);

    IBidRequest CreateBannerRequest(int width, int height, string slotId);

    IBidRequest CreateInterstitialRequest(string slotId);
}
