using SkiaSharp;
using Svg.Skia;

namespace Norrix.Engine.Drawing;

/// <summary>A sprite from SVG text.</summary>
internal sealed class SvgSprite(string name, Func<string> markup) : Sprite
{
    private static readonly Lock s_Parsing = new();

    private readonly Lazy<SKPicture> m_Picture = new(() => Parse(name, markup()));

    public override string Name => name;
    public override Vector2 Size => new(m_Picture.Value.CullRect.Width, m_Picture.Value.CullRect.Height);

    private protected override void Render(SKCanvas canvas) => canvas.DrawPicture(m_Picture.Value);

    // The parsed document is many times the size of its picture, and owns it, so a copy of the picture is kept instead.
    private static SKPicture Parse(string name, string markup)
    {
        lock (s_Parsing)
        {
            using var drawing = SKSvg.CreateFromSvg(markup);
            var picture = drawing.Picture ?? throw new InvalidDataException($"{name} is no SVG drawing.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
    }
}
