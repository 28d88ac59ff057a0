using System.Collections.Concurrent;
using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A picture that can be drawn at any size. Those that ship never change, so all launches share them.</summary>
public abstract class Sprite
{
    private const int LongestSide = 4096;
    private const int IconSide = 24;

    private static readonly ConcurrentDictionary<string, Sprite> s_Drawings = new();
    private static readonly ConcurrentDictionary<Icon, Sprite> s_Icons = new();

    public abstract string Name { get; }

    /// <summary>The size that the picture was made at.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the picture is only a shape, which takes the colour of whatever draws it.</summary>
    public virtual bool IsMask => false;

    /// <summary>Goes up when the picture is written to, so that it is not drawn from the cache as it was.</summary>
    private protected int Revision { get; set; }

    /// <summary>A drawing under content/, such as "art/coin" for art/coin.svg, which the build has made a ready picture of.</summary>
    /// <remarks>It is read when first drawn or measured.</remarks>
    public static Sprite Drawing(string name) =>
        s_Drawings.GetOrAdd(name, static name => new PictureSprite(name, () => PictureSprite.Read(name)));

    /// <summary>Whether a drawing of that name ships.</summary>
    public static bool HasDrawing(string name) => Resources.Exists(name + PictureSprite.Extension);

    /// <summary>A picture that the code records itself.</summary>
    internal static Sprite Recorded(string name, Func<SKPicture> picture) => new PictureSprite(name, picture);

    public static Sprite Of(Icon icon) => s_Icons.GetOrAdd(icon, static icon => new PathSprite(icon.ToString(), IconSide, () => IconShapes.Of(icon)));

    /// <summary>A shape in SVG path notation, within a square, that takes the colour of whatever draws it.</summary>
    public static Sprite Mask(string name, float side, string pathData) => new PathSprite(name, side, () => pathData);

    public static implicit operator Sprite(Icon icon) => Of(icon);

    /// <summary>Draws the picture over a box of the painter's present units, multiplied by a tint.</summary>
    public virtual void Draw(Painter painter, SKRect box, Color tint)
    {
        if (!painter.IsUpright && tint.WithAlpha(1) == Color.White)
        {
            // Turning pixels is far slower than painting the shapes afresh. A fade paints them into a layer, so that they fade as one.
            var fades = painter.Alpha * tint.A < 1;
            if (fades) painter.Canvas.SaveLayer(box, painter.Fill(tint));
            DrawFitted(painter, box, this, static (canvas, sprite) => sprite.Render(canvas));
            if (fades) painter.Canvas.Restore();
            return;
        }

        var width = (int)MathF.Round(box.Width * painter.RestScale);
        var height = (int)MathF.Round(box.Height * painter.RestScale);
        if (width < 1 || height < 1) return;

        var key = new RasterKey(this, Math.Min(width, LongestSide), Math.Min(height, LongestSide), tint.WithAlpha(1), Revision);
        var raster = painter.Rasters.Get(key, static key => ((Sprite)key.Source).Rasterize(key.Width, key.Height, key.Tint));
        var paint = painter.Fill(tint);
        if (painter.IsAtRest && key.Width == width && key.Height == height)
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

    /// <summary>The picture's pixels at a size.</summary>
    public Picture ToPicture(int width, int height)
    {
        using var image = Rasterize(width, height, Color.White);
        return new Picture(SKBitmap.FromImage(image), Name);
    }

    public override string ToString() => Name;

    /// <summary>Paints the picture at its own <see cref="Size"/>.</summary>
    private protected abstract void Render(SKCanvas canvas);

    /// <summary>Paints something of this picture's own size over a box.</summary>
    private protected void DrawFitted<T>(Painter painter, SKRect box, T subject, Action<SKCanvas, T> paint)
    {
        painter.Canvas.Translate(box.Left, box.Top);
        painter.Canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        paint(painter.Canvas, subject);
        painter.UseBoxUnits();
    }

    private SKImage Rasterize(int width, int height, Color tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Render(surface.Canvas);
        if (tint != Color.White) surface.Canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
