namespace Norrix.Platform.Advertising;

/// <summary>An ad that stays on screen beside the application.</summary>
public interface IAdView : INetworkAd
{
    const int RectangleWidthInDp = 300;
    const int RectangleHeightInDp = 250;

    float WidthInPixels { get; }
    float HeightInPixels { get; }

    void Hide();

    void MoveToTop();

    void MoveToBottom();

    /// <summary>Places its top left corner, in density-independent pixels from the screen's.</summary>
    void MoveTo(int x, int y);
}
