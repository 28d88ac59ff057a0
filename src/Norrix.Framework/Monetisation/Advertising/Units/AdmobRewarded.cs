using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Keeps one rewarded video ready, and falls back on a fast one when it has none.</summary>
public sealed class AdmobRewarded : RewardedUnit
{
    private readonly Func<IAdmobRewardedClient>? m_FastClientCreator;
    private AdmobFastRewarded? m_FastUnit;

    public AdmobRewarded(Func<IAdmobRewardedClient> clientCreator, Func<IAdmobRewardedClient>? fastClientCreator) : base(clientCreator, isFast: false)
    {
        m_FastClientCreator = fastClientCreator;
        Load();
    }

    public override bool Show(RewardedAdCallbacks callbacks)
    {
        if (IsLoaded)
        {
            Callbacks = callbacks;
            Play();
            return true;
        }

        if (IsDestroyed || m_FastClientCreator is null) return false;

        m_FastUnit?.DestroyAdUnit();
        m_FastUnit = new AdmobFastRewarded(m_FastClientCreator);
        return m_FastUnit.Show(callbacks);
    }

    public override void DestroyAdUnit()
    {
        base.DestroyAdUnit();
        m_FastUnit?.DestroyAdUnit();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        ThreadManager.RunOnMainThread(() => EventManager.Instance.EmitRewardedVideoReady());
    }

    protected override void OnFailedToShow() => OnClosed();

    /// <summary>What a unit tells its wrapper. Only the close arrives on the SDK's thread; the flags say "fast".</summary>
    public readonly record struct RewardedAdCallbacks(
        Action<bool>? OnAdShown = null,
        Action? OnRewardUser = null,
        Action? OnAdCanceled = null,
        Action<bool>? OnAdClosed = null,
        Action? OnFastAdFailed = null,
        Action? OnFastAdRequested = null);
}
