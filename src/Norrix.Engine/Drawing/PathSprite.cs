using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>One path without a colour of its own, such as an icon. It is quicker to fill than to cache in every size and colour.</summary>
internal sealed class PathSprite(string name, float side, Func<string> pathData) : Sprite
{
    private readonly Lazy<SKPath> m_Path = new(() => SKPath.ParseSvgPathData(pathData()));

    public override string Name => name;
    public override Vector2 Size => new(side);
    public override bool IsMask => true;

    public override void Draw(Painter painter, SKRect box, Color tint) =>
        DrawFitted(painter, box, (Path: m_Path.Value, Paint: painter.Fill(tint)), static (canvas, it) => canvas.DrawPath(it.Path, it.Paint));

    private protected override void Render(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(m_Path.Value, paint);
    }
}
