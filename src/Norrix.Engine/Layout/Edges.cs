namespace Norrix.Engine.Layout;

/// <summary>A distance from each of a rectangle's four sides.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Edges Both(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
