namespace Norrix.Engine.Drawing;

/// <summary>A blend between two colours, from one <see cref="Spot"/> of a box to another.</summary>
public sealed record Gradient(Color From, Color To, Vector2 Start, Vector2 End)
{
    public static Gradient Down(Color top, Color bottom) => new(top, bottom, Spot.Top, Spot.Bottom);

    public static Gradient Across(Color topLeft, Color bottomRight) => new(topLeft, bottomRight, Spot.TopLeft, Spot.BottomRight);
}
