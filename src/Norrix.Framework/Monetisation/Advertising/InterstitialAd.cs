using Norrix.Framework.Monetisation.Advertising.Units;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The full-screen ad between games. The game names the moment; the pacing rules decide whether one shows.</summary>
public sealed class InterstitialAd(IInterstitialUnit? unit, ICustomEventLib customEvents, AdsConfig config) : AdWrapper("interstitial")
{
    private const float LowestDraw = 0.001f;

    private readonly CustomInterstitialShowEvents m_NamedEvents = new(config.Remote.InterstitialEvents);
    // On the device's running time rather than its wall clock: a clock set back would otherwise hold every ad back as long.
    private long? m_LastShown;

    public override string? AdUnitId => Unit?.AdUnitId;

    internal IInterstitialUnit? Unit { get; set; } = unit;

    public bool Show(InterstitialShowEvent showEvent, Action? onClose) => Show(config.Remote.GetInterstitialProbability(showEvent), onClose);

    /// <summary>A name without a probability counts towards its target; until it gets there, <paramref name="onClose"/> is not called.</summary>
    public bool Show(string eventName, Action? onClose) =>
        config.Remote.GetInterstitialProbability(eventName) is { } probability
            ? Show(probability, onClose)
            : m_NamedEvents.RegisterEvent(eventName) && Show(1, onClose);

    /// <summary>Calls <paramref name="onClose"/> when the ad has closed, or at once if none shows.</summary>
    public bool Show(float probability, Action? onClose)
    {
        if (IsDue(probability))
        {
            EventManager.Instance.EmitDesiredImpressionInterstitial();
            if (Unit is not null && Unit.Show(OnClosed))
            {
                m_LastShown = Clock.Provider.GetTimestamp();
                RaiseShown();
                return true;
            }
        }

        Invoke(onClose, nameof(onClose));
        return false;

        void OnClosed()
        {
            RaiseHidden();
            Invoke(onClose, nameof(onClose));
        }
    }

    private bool IsDue(float probability) =>
        probability >= Dice.Between(LowestDraw, 1)
        && customEvents.TotalStartGame >= config.Remote.MinGamesStartedSinceInstall
        && customEvents.NumDaysSinceInstallation >= config.Remote.MinDaysSinceInstall
        && customEvents.NumSessionsPlayedSinceInstallation >= config.Remote.MinAppLaunchesSinceInstall
        && (m_LastShown is not { } shown || Clock.Provider.GetElapsedTime(shown).TotalSeconds >= config.Remote.MinSecondsBetweenInterstitials);
}
