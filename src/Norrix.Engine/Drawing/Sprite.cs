using System.Collections.Concurrent;
using Material.Icons;
using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A picture that can be drawn at any size. Those that ship never change, so all launches share them.</summary>
public abstract class Sprite
{
    private const int SizesKept = 4;
    private const int LongestSide = 4096;

    private static readonly ConcurrentDictionary<string, Sprite> s_Drawings = new();
    private static readonly ConcurrentDictionary<MaterialIconKind, Sprite> s_Icons = new();

    private readonly List<SKImage> m_Rasters = [];
    private (Color Tint, SKColorFilter Filter)? m_LastTint;

    public abstract string Name { get; }

    /// <summary>The size that the picture was made at.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the picture is only a shape, which takes the colour of whatever draws it.</summary>
    public virtual bool IsMask => false;

    /// <summary>An SVG file under content/. It is read when first drawn or measured.</summary>
    public static Sprite Svg(string resource) =>
        s_Drawings.GetOrAdd(resource, static name => new SvgSprite(name, () => File.ReadAllText(Resources.PathOf(name))));

    /// <summary>A drawing made of SVG text, such as a file with its colours filled in.</summary>
    public static Sprite Svg(string name, Func<string> markup) => new SvgSprite(name, markup);

    public static Sprite Of(MaterialIconKind icon) => s_Icons.GetOrAdd(icon, static icon => new IconSprite(icon));

    public static implicit operator Sprite(MaterialIconKind icon) => Of(icon);

    /// <summary>Draws the picture over a box of the painter's present units, multiplied by a tint.</summary>
    public void Draw(Painter painter, SKRect box, Color tint)
    {
        var width = (int)MathF.Round(box.Width * painter.RestScale);
        var height = (int)MathF.Round(box.Height * painter.RestScale);
        if (width < 1 || height < 1) return;

        lock (m_Rasters)
        {
            var raster = RasterOf(Math.Min(width, LongestSide), Math.Min(height, LongestSide));
            var paint = painter.Fill(tint);
            if (!IsMask && tint.WithAlpha(1) != Color.White) paint.ColorFilter = FilterFor(tint.WithAlpha(1));
            if (painter.IsAtRest && raster.Width == width && raster.Height == height)
            {
                var pixels = painter.SnapToPixels(box);
                painter.Canvas.DrawImage(raster, pixels.Left, pixels.Top, SKSamplingOptions.Default, paint);
                painter.UseBoxUnits();
            }
            else
            {
                painter.Canvas.DrawImage(raster, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }
    }

    /// <summary>The picture's pixels at a size.</summary>
    public Picture ToPicture(int width, int height)
    {
        using var image = Rasterize(width, height, SKColorType.Rgba8888);
        return new Picture(SKBitmap.FromImage(image), Name);
    }

    public override string ToString() => Name;

    /// <summary>Paints the picture at its own <see cref="Size"/>.</summary>
    private protected abstract void Render(SKCanvas canvas);

    private protected void ForgetRasters()
    {
        lock (m_Rasters)
        {
            foreach (var raster in m_Rasters) raster.Dispose();
            m_Rasters.Clear();
        }
    }

    private SKImage RasterOf(int width, int height)
    {
        foreach (var raster in m_Rasters)
        {
            if (raster.Width == width && raster.Height == height) return raster;
        }

        if (m_Rasters.Count == SizesKept * (IsMask ? 2 : 1))
        {
            m_Rasters[0].Dispose();
            m_Rasters.RemoveAt(0);
        }

        m_Rasters.Add(Rasterize(width, height, IsMask ? SKColorType.Alpha8 : SKImageInfo.PlatformColorType));
        return m_Rasters[^1];
    }

    private SKImage Rasterize(int width, int height, SKColorType format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, format, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Render(surface.Canvas);
        return surface.Snapshot();
    }

    private SKColorFilter FilterFor(Color tint)
    {
        if (m_LastTint?.Tint != tint) m_LastTint = (tint, SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate));
        return m_LastTint.Value.Filter;
    }
}
