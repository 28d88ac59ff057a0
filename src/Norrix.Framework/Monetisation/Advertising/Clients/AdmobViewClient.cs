/*
 * Passes placing, hiding and measuring on to the SDK's view; subclasses supply SetPosition, since
 * their coordinates differ.
 */
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>What the clients of the banner and the medium rectangle share.</summary>
public abstract class AdmobViewClient(string adUnitId, IAdView view) : AdmobClient<IAdView>(adUnitId, view), IAdViewClient
{
    public void PutOnTop() => Ad.MoveToTop();

    public void PutOnBottom() => Ad.MoveToBottom();

    public void Hide() => Ad.Hide();

    public float GetWidthInPixels() => Ad.WidthInPixels;

    public float GetHeightInPixels() => Ad.HeightInPixels;

    public abstract void SetPosition(int x, int y);

    public void Show(int x, int y)
    {
        // The position is set before the view is shown, so that it does not appear in its old
        // place first.
        SetPosition(x, y);
        Show();
    }
}
