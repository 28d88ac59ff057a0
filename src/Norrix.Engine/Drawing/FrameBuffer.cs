using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>Pixels in memory that stages are painted on: four bytes each, blue first.</summary>
public sealed class FrameBuffer : IDisposable
{
    private readonly SKCanvas m_Canvas;
    private readonly Painter m_Painter;

    /// <param name="scale">The buffer's pixels to one pixel of the virtual screen.</param>
    public FrameBuffer(Vector2 screenSize, float scale)
    {
        var size = Vector2.Max(Vector2.Round(screenSize * scale), Vector2.One);
        Scale = scale;
        Bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Canvas = new SKCanvas(Bitmap);
        m_Painter = new Painter(m_Canvas, screenSize, scale);
    }

    public float Scale { get; }
    public SKBitmap Bitmap { get; }

    /// <summary>Replaces the picture with that of the stages, the first at the back.</summary>
    public void Paint(params ReadOnlySpan<Stage> stages)
    {
        m_Canvas.Clear(SKColors.Black);
        foreach (var stage in stages) stage.DrawList.Paint(m_Painter);
    }

    public byte[] ToPng()
    {
        using var pixels = Bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    public void Dispose()
    {
        m_Painter.Dispose();
        m_Canvas.Dispose();
        Bitmap.Dispose();
    }
}
