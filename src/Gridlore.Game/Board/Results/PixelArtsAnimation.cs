namespace Gridlore.Game.Board.Results;

// Awaits: results
public sealed class PixelArtsAnimation
{
    public void Setup(SceneObject board, int size, Grid grid) { }
}
