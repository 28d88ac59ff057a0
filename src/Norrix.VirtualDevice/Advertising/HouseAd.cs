/*
 * Runs the load cycle that the house ads share. Load asks the network for an app, and Receive
 * hands the answer to the subclass through Take or reports that there was no fill. Subclasses
 * choose when to raise Opening and Paid.
 */
using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>What every house ad does: it loads an app to advertise, and earns a little make-believe revenue.</summary>
internal abstract class HouseAd(HouseAds network, string format, string adUnitId, long revenueInMicros) : INetworkAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<long, string>? Paid;

    public string? AdapterClassName { get; private set; }

    protected HouseAds Network => network;
    protected bool IsDestroyed { get; private set; }

    public void Load(AdRequest request)
    {
        network.Note("load", new { format, adUnitId, extras = request.MediationExtras });
        network.Fetch(adUnitId, Receive);
    }

    public abstract void Show();

    public virtual void Destroy() => IsDestroyed = true;

    protected abstract void Take(SiblingApp app);

    protected void Note(string what, SiblingApp app) => network.Note(what, new { format, adUnitId, app = app.Id });

    protected void RaiseOpening() => Opening?.Invoke();

    /// <summary>
    /// Micros are millionths, so an interstitial's 6000 is 0.006 dollars.
    /// </summary>
    protected void RaisePaid() => Paid?.Invoke(revenueInMicros, "USD");

    private void Receive(SiblingApp? app)
    {
        // The answer comes after a delay, in which the ad may have been destroyed; going on would
        // fill a dead ad and raise its events.
        if (IsDestroyed) return;

        if (app is null)
        {
            FailedToLoad?.Invoke("No fill.");
            return;
        }

        AdapterClassName = HouseAds.AdapterClassName;
        // Take comes before Loaded, so that a handler which calls Show at once finds the app in
        // place.
        Take(app);
        Loaded?.Invoke();
    }
}
