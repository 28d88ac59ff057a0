using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>A house ad that covers the game and pauses it, as on a phone.</summary>
internal abstract class HouseFullScreenAd(HouseAds network, string format, string adUnitId, long revenueInMicros)
    : HouseAd(network, format, adUnitId, revenueInMicros), IFullScreenAd
{
    private SiblingApp? m_App;

    public event Action? Closed;

    public bool IsLoaded => m_App is not null && !IsDestroyed;

    public override void Show()
    {
        var app = IsLoaded && Network.Mode != HouseAds.FailsToShow ? m_App : null;
        m_App = null;
        if (app is null)
        {
            Network.NextFrame(FailToShow);
            return;
        }

        Note("show", app);
        var poster = Network.Stage.Add(CreatePoster(app));
        poster.Clicked += () => Note("click", app);
        poster.Run(Present(poster));
    }

    protected abstract AdPoster CreatePoster(SiblingApp app);

    protected virtual void FailToShow() => Closed?.Invoke();

    protected override void Take(SiblingApp app) => m_App = app;

    /// <summary>The game gets a frame for each report before it is paused, and runs again before it hears of the close.</summary>
    private IEnumerable<Wait> Present(AdPoster poster)
    {
        yield return Wait.Frame;
        RaiseOpening();
        yield return Wait.Frame;
        RaisePaid();
        yield return Wait.Frame;

        var pause = poster.SceneObject.Add(new GamePause());
        yield return Wait.Until(() => poster.IsOver);
        pause.Remove();
        yield return Wait.Frame;

        poster.SceneObject.Destroy();
        Closed?.Invoke();
    }
}
