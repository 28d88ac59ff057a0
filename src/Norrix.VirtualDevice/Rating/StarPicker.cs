/*
 * Turns a tap on a star into a count from 1 to 5, redraws the row, then raises an event whose
 * handlers read the count back.
 */
namespace Norrix.VirtualDevice.Rating;

/// <summary>A row of five stars, lit up to the one that was tapped.</summary>
internal sealed class StarPicker : View
{
    private const int Most = 5;
    private const float StarSize = 124;

    private readonly Image[] m_Stars = [.. Enumerable.Range(0, Most).Select(_ => Ui.Picture(Art.StarEmpty, StarSize))];

    public event Action? Changed;

    public int Count { get; private set; }

    protected override SceneObject Build() => Ui.Row(Space.None, [.. m_Stars.Select((star, index) => ButtonFor(star, index + 1))]);

    private SceneObject ButtonFor(Image star, int count) =>
        Ui.Tappable(Ui.Row(Space.None, star).Padded(Space.S), Shape.TileRadius).Named($"Star {count}").OnClick(() => Pick(count));

    private void Pick(int count)
    {
        // Tapping the current star again raises no event, so listeners do not get the same answer
        // twice.
        if (count == Count) return;
        // Set before the event, because the rating dialog reads Count while handling it. A count
        // of 3 lights indexes 0 to 2.
        Count = count;
        foreach (var (index, star) in m_Stars.Index()) star.Sprite = index < count ? Art.Star : Art.StarEmpty;
        Changed?.Invoke();
    }
}
