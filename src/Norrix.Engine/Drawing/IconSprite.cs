/*
 * Draws an icon as white, smooth-edged shape from its SVG path data, which each render looks up
 * and parses again, unscaled in a square of 24 units.
 */
using Material.Icons;
using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A plain glyph of the icon package.</summary>
internal sealed class IconSprite(MaterialIconKind icon) : Sprite
{
    public override string Name => icon.ToString();
    public override Vector2 Size => new(24);

    public override bool IsMask => true;

    private protected override void Render(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(icon));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, paint);
    }
}
