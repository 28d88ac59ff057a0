using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>A house ad that stays on screen. It is seen once it is both loaded and shown, and takes only the clicks on itself.</summary>
internal abstract class HouseAdView(HouseAds network, string format, string adUnitId, long revenueInMicros)
    : HouseAd(network, format, adUnitId, revenueInMicros), IAdView
{
    private const int SortOrder = -20;

    private SiblingApp? m_UnseenApp;

    public abstract float WidthInPixels { get; }
    public abstract float HeightInPixels { get; }

    /// <summary>The height that the artwork is laid out for, before it is scaled to the ad's.</summary>
    protected abstract float ArtworkHeight { get; }

    protected abstract Vector2 FirstSpot { get; }

    private SceneObject Frame => field ??= Network.Stage.Add(
        new SceneObject(GetType().Name).Sized(WidthInPixels, HeightInPixels).At(FirstSpot).With(new Canvas { SortOrder = SortOrder }).Inactive());

    public override void Show()
    {
        Frame.Active = true;
        CountImpression();
    }

    public void Hide() => Frame.Active = false;

    public void MoveToTop() => Frame.At(Spot.Top);

    public void MoveToBottom() => Frame.At(Spot.Bottom);

    public void MoveTo(int x, int y) => Frame.At(Spot.TopLeft, x * Screen.Density, -y * Screen.Density);

    public override void Destroy()
    {
        base.Destroy();
        Frame.Destroy();
    }

    protected abstract SceneObject Draw(SiblingApp app);

    protected override void Take(SiblingApp app)
    {
        var scale = HeightInPixels / ArtworkHeight;
        Frame.DestroyChildren();
        Frame.AddChild(Draw(app).Sized(WidthInPixels / scale, ArtworkHeight).With(new Button().OnClick(Click))).Scale = new Vector2(scale);
        m_UnseenApp = app;
        CountImpression();

        void Click()
        {
            Note("click", app);
            RaiseOpening();
        }
    }

    private void CountImpression()
    {
        if (!Frame.Active || m_UnseenApp is null) return;

        Note("show", m_UnseenApp);
        m_UnseenApp = null;
        Network.NextFrame(RaisePaid);
    }
}
