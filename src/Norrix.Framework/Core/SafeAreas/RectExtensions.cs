namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Marks a part of the screen, for checking layouts.</summary>
public static class RectExtensions
{
    private const int AboveEverything = short.MaxValue;

    /// <summary>Makes a frame, just inside a rectangle of screen pixels, for the caller to put on stage.</summary>
    public static SceneObject OutlineRect(this Rect rect, Color color, float lineThickness) =>
        new Image { Color = color, Outline = lineThickness, BlocksInput = false }
            .With(new Canvas { SortOrder = AboveEverything }).Sized(rect.Width, rect.Height).At(Spot.BottomLeft, rect.X, rect.Y);
}
