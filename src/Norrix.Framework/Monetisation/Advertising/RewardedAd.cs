using Norrix.Framework.Monetisation.Advertising.Units;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The video that pays a reward. With a loading screen it can fetch a "fast" video on demand when none is ready.</summary>
public sealed class RewardedAd(IRewardedUnit unit, AdsUi? loadingScreen) : AdWrapper("rewarded")
{
    public override string AdUnitId => unit.AdUnitId;
    public bool IsAvailable => unit.IsLoaded;

    /// <summary>Returns whether a video is on its way. If not, none of the actions is called.</summary>
    public bool Show(RewardedActions actions)
    {
        EventManager.Instance.EmitDesiredImpressionRewardedVideo();
        if (!unit.IsLoaded && loadingScreen is null) return false;
        if (!unit.Show(CallbacksFor(actions))) return false;

        RaiseShown();
        return true;
    }

    private AdmobRewarded.RewardedAdCallbacks CallbacksFor(RewardedActions actions) => new(
        OnAdShown: isFast =>
        {
            Call(() => actions.OnAdShown?.Invoke(isFast), nameof(actions.OnAdShown));
            loadingScreen?.HideLoadingScreen();
        },
        OnRewardUser: () => Call(actions.OnRewardUser, nameof(actions.OnRewardUser)),
        OnAdCanceled: () => Call(actions.OnAdCancelled, nameof(actions.OnAdCancelled)),
        OnAdClosed: isFast => ThreadManager.RunOnMainThread(() =>
        {
            Call(() => actions.OnAdClosed?.Invoke(isFast), nameof(actions.OnAdClosed));
            RaiseHidden();
        }),
        OnFastAdFailed: loadingScreen is null ? null : () =>
        {
            loadingScreen.HideLoadingScreen();
            RaiseHidden();
            Call(actions.OnFastAdFailed, nameof(actions.OnFastAdFailed));
        },
        OnFastAdRequested: loadingScreen is null ? null : loadingScreen.ShowLoadingScreen);

    private void Call(Action? action, string field) => Invoke(action, $"actions.{field}");

    /// <summary>What the caller does at each turn of a video. The close comes before the reward or the cancel; the flags say "fast".</summary>
    public readonly record struct RewardedActions(
        Action? OnRewardUser = null,
        Action? OnAdCancelled = null,
        Action<bool>? OnAdShown = null,
        Action<bool>? OnAdClosed = null,
        Action? OnFastAdFailed = null);
}
