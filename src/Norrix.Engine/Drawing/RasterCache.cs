using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>Pictures made ready for one surface, since only plain copies are fast there. Beyond its budget, the longest unused go.</summary>
internal sealed class RasterCache(long budgetInBytes) : IDisposable
{
    private readonly Dictionary<RasterKey, (SKImage Image, long LastPainting)> m_Rasters = [];
    private long m_Painting;
    private long m_Bytes;

    public int Count => m_Rasters.Count;

    public SKImage Get(RasterKey key, Func<RasterKey, SKImage> make)
    {
        if (!m_Rasters.TryGetValue(key, out var raster))
        {
            raster.Image = make(key);
            m_Bytes += raster.Image.Info.BytesSize64;
        }

        m_Rasters[key] = (raster.Image, m_Painting);
        return raster.Image;
    }

    /// <summary>What this painting used stays even beyond the budget, or every frame would have to make it again.</summary>
    public void EndPainting()
    {
        if (m_Bytes > budgetInBytes) Trim();
        m_Painting++;
    }

    public void Dispose()
    {
        foreach (var raster in m_Rasters.Values) raster.Image.Dispose();
    }

    private void Trim()
    {
        foreach (var (key, (image, lastPainting)) in m_Rasters.OrderBy(static entry => entry.Value.LastPainting).ToArray())
        {
            if (m_Bytes <= budgetInBytes || lastPainting == m_Painting) return;

            m_Bytes -= image.Info.BytesSize64;
            m_Rasters.Remove(key);
            image.Dispose();
        }
    }
}

/// <summary>What a cached picture is of, at what size in pixels, and in what colour.</summary>
/// <param name="Variant">Tells apart pictures of one source that are otherwise alike.</param>
internal readonly record struct RasterKey(object Source, int Width, int Height, Color Tint, int Variant);
