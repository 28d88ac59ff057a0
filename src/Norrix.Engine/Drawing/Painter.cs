using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>Sets a Skia canvas up for one graphic after another. One serves a surface for as long as that lives.</summary>
/// <param name="scale">The surface's pixels to one pixel of the virtual screen.</param>
public sealed class Painter(SKCanvas canvas, Vector2 screenSize, float scale) : IDisposable
{
    private const float Invisible = 0.002f;
    private const int ScreenfulsCached = 2;

    private readonly Matrix3x2 m_WorldToPixels = new(scale, 0, 0, -scale, 0, screenSize.Y * scale);
    private readonly SKPaint m_Paint = new();
    private readonly SKRoundRect m_RoundClip = new();
    private (Rect Box, Rect Round, float Radius)? m_Clip;
    private int m_SavesBeforeClip;

    public SKCanvas Canvas => canvas;

    /// <summary>The size of the box being drawn, in its own units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The fade of the alpha groups above the graphic.</summary>
    public float Alpha { get; private set; }

    /// <summary>From the box's units to the surface's pixels.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>Pixels to one unit while no animation scales the graphic: the size to cache pictures at.</summary>
    public float RestScale { get; private set; }

    /// <summary>Whether the box is neither turned nor mirrored, so that its sides can lie on whole pixels.</summary>
    public bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Whether the box is upright and no animation scales it, so that cached pictures fit it pixel for pixel.</summary>
    public bool IsAtRest => IsUpright && Math.Abs(ToPixels.M11 - RestScale) < 0.001f && Math.Abs(ToPixels.M22 - RestScale) < 0.001f;

    /// <summary>Whether it may leave out what a later graphic is sure to hide. Tests turn it off to compare the pixels.</summary>
    internal bool TakesShortcuts { get; init; } = true;

    internal RasterCache Rasters { get; } = new((long)(ScreenfulsCached * screenSize.X * scale * screenSize.Y * scale * sizeof(uint)));

    /// <summary>The shared paint, reset to a smooth fill of this colour under the present fade.</summary>
    public SKPaint Fill(Color color)
    {
        m_Paint.Reset();
        m_Paint.IsAntialias = true;
        m_Paint.Color = color.ToSkia(Alpha);
        return m_Paint;
    }

    /// <summary>Switches the canvas to the surface's own pixels, and gives the whole pixels that an upright box covers.</summary>
    public SKRect SnapToPixels(SKRect box)
    {
        canvas.ResetMatrix();
        return Rounded(Vector2.Transform(new Vector2(box.Left, box.Top), ToPixels), Vector2.Transform(new Vector2(box.Right, box.Bottom), ToPixels));
    }

    /// <summary>Switches the canvas back to the box's units.</summary>
    public void UseBoxUnits()
    {
        var m = ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        m_RoundClip.Dispose();
        Rasters.Dispose();
    }

    internal void Paint(in DrawItem item)
    {
        var state = item.State;
        if (state.Alpha * item.Graphic.Color.A < Invisible || state.ToWorld.GetDeterminant() == 0) return;

        ClipTo(state);
        (Size, Alpha, RestScale) = (item.Box.Size, Math.Min(state.Alpha, 1), state.RestScale * scale);
        ToPixels = ToPixelsOf(item);
        UseBoxUnits();
        item.Graphic.Draw(this);
    }

    /// <summary>The whole pixels that an upright graphic covers when it fills its box, as far as its clip lets it.</summary>
    internal SKRect FilledBy(in DrawItem item)
    {
        var toPixels = ToPixelsOf(item);
        var box = Rounded(Vector2.Transform(Vector2.Zero, toPixels), Vector2.Transform(item.Box.Size, toPixels));
        box.Intersect(InPixels(item.State.Clip));
        return box;
    }

    internal void Finish()
    {
        if (m_Clip is not null) canvas.RestoreToCount(m_SavesBeforeClip);
        m_Clip = null;
    }

    internal SKRect InPixels(Rect world)
    {
        var pixels = world.Transformed(m_WorldToPixels);
        return Rounded(pixels.Min, pixels.Max);
    }

    private Matrix3x2 ToPixelsOf(in DrawItem item) => new Matrix3x2(1, 0, 0, -1, item.Box.X, item.Box.Top) * item.State.ToWorld * m_WorldToPixels;

    // The nudge makes two boxes that share a side round it alike, even when it falls on half a pixel.
    private static SKRect Rounded(Vector2 topLeft, Vector2 bottomRight)
    {
        const float Half = 0.51f;
        return new SKRect(
            MathF.Floor(topLeft.X + Half), MathF.Floor(topLeft.Y + Half), MathF.Floor(bottomRight.X + Half), MathF.Floor(bottomRight.Y + Half));
    }

    private void ClipTo(in DrawState state)
    {
        var clip = (state.Clip, state.RoundClip, state.ClipRadius);
        if (m_Clip == clip) return;

        Finish();
        m_Clip = clip;
        m_SavesBeforeClip = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(InPixels(state.Clip));
        if (state.ClipRadius <= 0) return;

        m_RoundClip.SetRect(InPixels(state.RoundClip), state.ClipRadius * scale, state.ClipRadius * scale);
        canvas.ClipRoundRect(m_RoundClip, antialias: true);
    }
}
