namespace Gridlore.Game.Board.Flights;

/// <summary>Flies coins to the balance.</summary>
public sealed class CoinAnimationController
{
    // Awaits: board
    public static CoinAnimationController Instance => new();

    // Awaits: board
    public void DoCoinsAnimationWithStartingPosition(Vector2 startPosition, Action? onFinish) => onFinish?.Invoke();
}
