/*
 * Adds the reward, closing and failed-to-show events of a rewarded video to those AdmobClient
 * passes on.
 */
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>A rewarded video's client.</summary>
public sealed class AdmobRewardedClient : AdmobClient<IRewardedVideo>, IAdmobRewardedClient
{
    public AdmobRewardedClient(string adUnitId) : base(adUnitId, Sdk.CreateRewardedVideo(adUnitId))
    {
        // The lambdas read the event fields when the SDK raises its event, so handlers added after
        // construction are called too.
        Ad.EarnedReward += () => Forward(OnUserEarnedReward);
        Ad.Closed += () => Forward(OnAdClosed);
        Ad.FailedToShow += error => Forward(() => OnAdFailedToShow?.Invoke(error));
    }

    public event Action? OnAdClosed;
    public event Action<string>? OnAdFailedToShow;
    public event Action? OnUserEarnedReward;

    public bool IsLoaded() => Ad.IsLoaded;
}
