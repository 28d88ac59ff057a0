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

    private SceneObject Frame => field ??= Placed(Network.Stage.Add(
        new SceneObject(GetType().Name).Sized(WidthInPixels, HeightInPixels).With(new Canvas { SortOrder = SortOrder }).Inactive()), FirstSpot);

    public override void Show()
    {
        Frame.Active = true;
        CountImpression();
    }

    public void Hide() => Frame.Active = false;

    public void MoveToTop() => Placed(Frame, Spot.Top);

    public void MoveToBottom() => Placed(Frame, Spot.Bottom);

    public void MoveTo(int x, int y) => Frame.At(Spot.TopLeft, x * Screen.Density, -y * Screen.Density);

    public override void Destroy()
    {
        base.Destroy();
        Frame.Destroy();
    }

    protected abstract SceneObject Draw(SiblingApp app);

    /// <summary>Puts the ad at a spot of the safe area, so that no notch or rounded corner covers it.</summary>
    private static SceneObject Placed(SceneObject frame, Vector2 spot)
    {
        var insets = Screen.Insets;
        var x = spot.X switch { 0 => insets.Left, 1 => -insets.Right, _ => (insets.Left - insets.Right) / 2 };
        var y = spot.Y switch { 0 => insets.Bottom, 1 => -insets.Top, _ => (insets.Bottom - insets.Top) / 2 };
        return frame.At(spot, x, y);
    }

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
