using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>Pixels in memory that stages are painted on: four bytes each, blue first.</summary>
public sealed class FrameBuffer : IDisposable
{
    /// <summary>How many pixels a graphic may stray from its place, through smoothed edges and snapping to whole pixels.</summary>
    private const int Stray = 3;

    private readonly SKCanvas m_Canvas;
    private readonly Painter m_Painter;
    private readonly ChangeTracker m_Changes;
    private readonly DrawList m_Rehearsal = new();
    private readonly List<SceneObject> m_Preparing = [];
    private int m_NextToPrepare;

    /// <param name="scale">The buffer's pixels to one pixel of the virtual screen.</param>
    public FrameBuffer(Vector2 screenSize, float scale)
        : this(screenSize, scale, takesShortcuts: true)
    {
    }

    /// <param name="takesShortcuts">Whether what is sure to be hidden may be left out, which gives the same pixels sooner.</param>
    internal FrameBuffer(Vector2 screenSize, float scale, bool takesShortcuts)
    {
        var size = Vector2.Max(Vector2.Round(screenSize * scale), Vector2.One);
        Scale = scale;
        Bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Canvas = new SKCanvas(Bitmap);
        m_Painter = new Painter(m_Canvas, screenSize, scale) { TakesShortcuts = takesShortcuts };
        m_Changes = new ChangeTracker(screenSize);
    }

    public float Scale { get; }
    public SKBitmap Bitmap { get; }

    internal RasterCache Rasters => m_Painter.Rasters;

    /// <summary>The pixels that the last painting went over. It left the others as they were.</summary>
    public SKRectI Repainted { get; private set; }

    /// <summary>Whether the last painting went over less than a quarter of the picture, and so left the frame time to spare.</summary>
    public bool RepaintedLittle => 4L * Repainted.Width * Repainted.Height < (long)Bitmap.Width * Bitmap.Height;

    /// <summary>Makes the picture that of the stages, the first at the back, by painting the part that has changed.</summary>
    /// <remarks>Without a stage, it shows nothing, and holds on to nothing of the stages that it showed.</remarks>
    public void Paint(params ReadOnlySpan<Stage> stages)
    {
        Repainted = SKRectI.Empty;
        if (stages.IsEmpty) m_Preparing.Clear();
        if (m_Changes.Follow(stages) is not { IsEmpty: false } changed) return;

        Repainted = SKRectI.Intersect(SKRectI.Round(m_Painter.InPixels(changed.Grown(Stray / Scale))), Bitmap.Info.Rect);
        m_Canvas.Save();
        m_Canvas.ClipRect(Repainted);
        if (!m_Painter.TakesShortcuts || stages.IsEmpty || !stages[0].DrawList.IsBackedOver(m_Painter, Repainted)) m_Canvas.Clear(SKColors.Black);
        foreach (var stage in stages) stage.DrawList.Paint(m_Painter, changed.Grown(2 * Stray / Scale));
        m_Painter.Rasters.EndPainting();
        m_Canvas.Restore();
    }

    /// <summary>
    /// For a frame with time to spare: makes the next hidden canvas that asks for it ready for this picture, its layout settled, its
    /// texts laid out and its pictures made at this size. It paints no pixel. Once each has had its turn, it does nothing until another
    /// canvas is hidden or shown, as when the player moves to another tab.
    /// </summary>
    /// <returns>Whether it prepared one.</returns>
    public bool PrepareHidden(Stage stage)
    {
        var hidden = stage.DrawList.Hidden;
        if (!IsPreparing(hidden))
        {
            m_Preparing.Clear();
            foreach (var each in hidden) m_Preparing.Add(each.Node);
            m_NextToPrepare = 0;
        }

        if (m_NextToPrepare >= hidden.Count) return false;

        var (node, above) = hidden[m_NextToPrepare++];
        m_Rehearsal.RebuildAsShown(node, above);
        m_Canvas.Save();
        m_Canvas.ClipRect(SKRect.Empty);
        m_Rehearsal.Paint(m_Painter, Rect.Between(new Vector2(float.MinValue), new Vector2(float.MaxValue)));
        m_Canvas.Restore();
        m_Rehearsal.Clear();
        return true;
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

    private bool IsPreparing(IReadOnlyList<(SceneObject Node, DrawState Above)> hidden)
    {
        if (hidden.Count != m_Preparing.Count) return false;

        for (var i = 0; i < hidden.Count; i++)
        {
            if (hidden[i].Node != m_Preparing[i]) return false;
        }

        return true;
    }
}
