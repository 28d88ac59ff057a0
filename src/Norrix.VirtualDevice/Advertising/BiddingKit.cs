/*
 * Answers bid requests on the device itself, without an auction. Each request gets a number from
 * the kit's counter, gathers its settings, and on Send records them and later hands back a bid
 * named after its number, or null while the kit is down. Targets and auto-refresh must be set
 * before Send to be in that record.
 */
using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>Plays the bidding network, which always bids.</summary>
public sealed class BiddingKit(VirtualPhone phone) : StandIn(phone, StandInName), IBiddingKit
{
    public const string StandInName = "bidding";

    /// <summary>
    /// Banner and interstitial requests share this count. It is raised before use, so a first
    /// banner is 1 and an interstitial after it is 2, which answers "bid-2".
    /// </summary>
    private int m_Requests;

    public void Initialize(string applicationKey) => Record("initialize");

    public void SetTesting(bool isOn) => Record("testing", isOn);

    public void SetLogging(bool isOn) => Record("logging", isOn);

    public void SetExplicitConsent(bool isGiven) => Record("consent", isGiven);

    public IBidRequest CreateBannerRequest(int width, int height, string slotId) => new Request(this, ++m_Requests, slotId, $"{width}x{height}");

    public IBidRequest CreateInterstitialRequest(string slotId) => new Request(this, ++m_Requests, slotId, "interstitial");

    private sealed class Request(BiddingKit kit, int id, string slotId, string size) : IBidRequest
    {
        private readonly Dictionary<string, string> m_Targets = [];
        private bool m_AutoRefresh = true;

        public void DisableAutoRefresh() => m_AutoRefresh = false;

        /// <summary>
        /// Setting a name again replaces its earlier value.
        /// </summary>
        public void SetCustomTarget(string name, string value) => m_Targets[name] = value;

        public void Send(Action<string?> onAnswer)
        {
            kit.Record("bid", new { id, slotId, size, autoRefresh = m_AutoRefresh, targets = m_Targets });
            // IsDown is read when the answer falls due, not when the request is sent, so a change
            // in between decides the outcome.
            kit.Later(() => onAnswer(kit.IsDown ? null : $"bid-{id}"));
        }

        public IReadOnlyDictionary<string, string> ExtrasFor(string? bid) =>
            new Dictionary<string, string> { ["request"] = $"{id}", ["bid"] = bid ?? "" };

        public void Release() => kit.Record("release", new { id });
    }
}
