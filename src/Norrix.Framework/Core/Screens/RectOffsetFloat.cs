/*
 * Holds margins as floats and sums them per axis: left 2 and right 3 make Horizontal 5.
 */
namespace Norrix.Framework.Core.Screens;

/// <summary>Four margins.</summary>
public readonly record struct RectOffsetFloat(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
