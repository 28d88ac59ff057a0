/*
 * Relays ad and round events from whoever calls an Emit method to whoever subscribed. Emit methods
 * do not count anything themselves: OnCreate subscribes a small handler to each counted event, and
 * that handler raises the matching counter. An event emitted before OnCreate is therefore not
 * counted. The counters live only in memory and start at zero with each instance.
 */
namespace Norrix.Framework.Services.Hub;

/// <summary>Lets the ads and the game say what happened without knowing who listens, and counts this launch's ad events.</summary>
public sealed class EventManager : Module<EventManager>, IEventManager
{
    /// <summary>
    /// A new counted event needs four parts that agree: the event, its counter, its Emit method and
    /// its handler in OnCreate. Without the handler the event still reaches listeners, but its
    /// counter stays at 0.
    /// </summary>
    public event Action? OnShowFullScreenBanner;
    public event Action? OnCloseFullScreenBanner;
    public event Action? OnRewardedVideoReady;
    public event Action? OnRewardUser;
    public event Action? OnRewardCancelled;
    public event Action? OnDesiredImpressionInterstitial;
    public event Action? OnDesiredImpressionRewardedVideo;
    public event Action? OnImpressionInterstitial;
    public event Action? OnImpressionRewardedVideo;
    public event Action? OnImpressionFastRewardedVideo;
    public event Action? OnImpressionBanner;
    public event Action? OnImpressionMrec;
    public event Action? OnClickInterstitial;
    public event Action? OnClickBanner;
    public event Action? OnClickMrec;

    /// <summary>Carries one ad's revenue, in millionths of the currency unit.</summary>
    public event Action<long>? OnAdPaidEvent;

    /// <summary>
    /// The three round events have no counters here. They are the part of the hub that
    /// IEventManager exposes.
    /// </summary>
    public event Action? GameRoundFinished;
    public event Action? GameRoundStarted;
    public event Action? GameEnded;

    /// <summary>
    /// The setters are private and used only by the handlers in OnCreate, so a count changes only
    /// when its event is raised.
    /// </summary>
    public int ShowFullScreenBanner { get; private set; }
    public int CloseFullScreenBanner { get; private set; }
    public int RewardedVideoReady { get; private set; }
    public int RewardUser { get; private set; }
    public int RewardCancelled { get; private set; }
    public int DesiredImpressionInterstitial { get; private set; }
    public int DesiredImpressionRewardedVideo { get; private set; }
    public int ImpressionInterstitial { get; private set; }
    public int ImpressionRewardedVideo { get; private set; }
    public int ImpressionFastRewardedVideo { get; private set; }
    public int ImpressionBanner { get; private set; }
    public int ImpressionMrec { get; private set; }
    public int ClickInterstitial { get; private set; }
    public int ClickBanner { get; private set; }
    public int ClickMrec { get; private set; }

    /// <summary>
    /// Fast rewarded videos have their own event and counter, so the two are added here. With 2
    /// ordinary and 1 fast impression the result is 3.
    /// </summary>
    public int AllRewardedVideoImpressions => ImpressionRewardedVideo + ImpressionFastRewardedVideo;
    /// <summary>
    /// Counts impressions that took place, leaving out desired ones and clicks. With 4 banners, 2
    /// interstitials, 1 MREC and 3 rewarded videos of both kinds, the sum is 10.
    /// </summary>
    public int SumOfAdsImpressions => ImpressionBanner + ImpressionInterstitial + ImpressionMrec + AllRewardedVideoImpressions;

    /// <summary>
    /// Showing and closing an interstitial raise the events named after the full screen banner. The
    /// impression is a separate event, so this call does not change ImpressionInterstitial.
    /// </summary>
    public void EmitShowInterstitial() => OnShowFullScreenBanner?.Invoke();
    public void EmitCloseInterstitial() => OnCloseFullScreenBanner?.Invoke();
    public void EmitRewardedVideoReady() => OnRewardedVideoReady?.Invoke();
    public void EmitRewardUser() => OnRewardUser?.Invoke();
    public void EmitRewardCancelled() => OnRewardCancelled?.Invoke();
    public void EmitDesiredImpressionInterstitial() => OnDesiredImpressionInterstitial?.Invoke();
    public void EmitDesiredImpressionRewardedVideo() => OnDesiredImpressionRewardedVideo?.Invoke();
    public void EmitImpressionInterstitial() => OnImpressionInterstitial?.Invoke();
    public void EmitImpressionRewardedVideo() => OnImpressionRewardedVideo?.Invoke();
    /// <summary>
    /// Raises only the fast event. A caller that also emitted the ordinary impression would count
    /// the same video twice in AllRewardedVideoImpressions.
    /// </summary>
    public void EmitImpressionFastRewardedVideo() => OnImpressionFastRewardedVideo?.Invoke();
    public void EmitImpressionBanner() => OnImpressionBanner?.Invoke();
    public void EmitImpressionMrec() => OnImpressionMrec?.Invoke();
    public void EmitClickInterstitial() => OnClickInterstitial?.Invoke();
    public void EmitClickBanner() => OnClickBanner?.Invoke();
    public void EmitClickMrec() => OnClickMrec?.Invoke();
    /// <summary>
    /// Passes the amount on unchanged, so 2500000 means 2.5 currency units. No total is kept here.
    /// </summary>
    public void EmitAdPaidEvent(long valueMicros) => OnAdPaidEvent?.Invoke(valueMicros);

    public void EmitGameRoundStarted() => GameRoundStarted?.Invoke();
    public void EmitGameEnded() => GameEnded?.Invoke();
    public void EmitGameRoundFinished() => GameRoundFinished?.Invoke();

    // The counters subscribe first, so every other listener sees a count that includes the present event.
    protected override void OnCreate()
    {
        // Handlers run in the order they subscribed, and an exception in one stops those after it.
        // Being first, a counter has already risen when a later listener throws.
        OnShowFullScreenBanner += () => ShowFullScreenBanner++;
        OnCloseFullScreenBanner += () => CloseFullScreenBanner++;
        OnRewardedVideoReady += () => RewardedVideoReady++;
        OnRewardUser += () => RewardUser++;
        OnRewardCancelled += () => RewardCancelled++;
        OnDesiredImpressionInterstitial += () => DesiredImpressionInterstitial++;
        OnDesiredImpressionRewardedVideo += () => DesiredImpressionRewardedVideo++;
        OnImpressionInterstitial += () => ImpressionInterstitial++;
        OnImpressionRewardedVideo += () => ImpressionRewardedVideo++;
        OnImpressionFastRewardedVideo += () => ImpressionFastRewardedVideo++;
        OnImpressionBanner += () => ImpressionBanner++;
        OnImpressionMrec += () => ImpressionMrec++;
        OnClickInterstitial += () => ClickInterstitial++;
        OnClickBanner += () => ClickBanner++;
        OnClickMrec += () => ClickMrec++;
    }
}
