namespace Gridlore.Game.Shell.Widgets;

/// <summary>A handful of coins that fly off one after another. Each shows only while it is on its way.</summary>
public sealed class CoinBurst(int count, float size) : View
{
    private readonly SceneObject[] m_Coins =
        [.. Enumerable.Range(0, count).Select(_ => Ui.Picture(Art.Coin, size).At(Spot.Center).Inactive().SceneObject)];

    public void SetShown(bool isShown)
    {
        foreach (var coin in m_Coins) coin.Active = isShown;
    }

    /// <param name="flight">Puts a coin at its start, and makes the tween that takes it away.</param>
    public void AddFlights(Sequence sequence, float start, float interval, Func<SceneObject, Tween> flight)
    {
        foreach (var (i, coin) in m_Coins.Index())
        {
            var at = start + i * interval;
            sequence.CallAt(at, () => coin.Active = true).Insert(at, flight(coin).Then(() => coin.Active = false));
        }
    }

    protected override SceneObject Build() => Ui.Stack(m_Coins);
}
