namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The client of an ad that covers the game.</summary>
public interface IFullScreenAdClient : IAdClient
{
    event Action? OnAdClosed;

    bool IsLoaded();
}

/// <summary>The client of an interstitial.</summary>
public interface IAdmobInterstitialClient : IFullScreenAdClient;

/// <summary>The client of a rewarded video.</summary>
public interface IAdmobRewardedClient : IFullScreenAdClient
{
    event Action<string>? OnAdFailedToShow;
    event Action? OnUserEarnedReward;
}
