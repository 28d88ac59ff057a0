using SkiaSharp;
using Svg.Skia;

namespace Norrix.Engine.Drawing;

/// <summary>A sprite from SVG text.</summary>
internal sealed class SvgSprite(string name, Func<string> markup) : Sprite
{
    private static readonly Lock s_Parsing = new();

    // The parsed drawing owns its picture, so it is the drawing that is kept.
    private readonly Lazy<SKSvg> m_Drawing = new(() =>
    {
        lock (s_Parsing) return SKSvg.CreateFromSvg(markup());
    });

    public override string Name => name;
    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => m_Drawing.Value.Picture ?? throw new InvalidDataException($"{name} is no SVG drawing.");

    private protected override void Render(SKCanvas canvas) => canvas.DrawPicture(Picture);
}
