using SkiaSharp;

namespace Norrix.Engine.Ui;

/// <summary>How a sprite meets a box of another shape.</summary>
public enum SpriteFit { Inside, Cover, Stretch }

/// <summary>Draws a sprite, tinted by its colour; or, without one, a box of that colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius that makes a pill or a circle of any box.</summary>
    public const float Round = float.MaxValue;

    private (Gradient Gradient, SKRect Box, SKShader Shader)? m_Shading;

    public Image() => BlocksInput = true;

    public Sprite? Sprite { get; set => SetAndRedraw(ref field, value); }
    public SpriteFit Fit { get; set => SetAndRedraw(ref field, value); }
    public float CornerRadius { get; set => SetAndRedraw(ref field, value); }

    /// <summary>Replaces the box's colour, of which only the alpha still counts.</summary>
    public Gradient? Gradient { get; set => SetAndRedraw(ref field, value); }

    public Shadow? Shadow { get; set => SetAndRedraw(ref field, value); }

    /// <summary>Above 0, only the box's rim is drawn, this thick.</summary>
    public float Outline { get; set => SetAndRedraw(ref field, value); }

    /// <summary>How much is drawn, from 0 to 1: of an outline clockwise from the top, of anything else from the left.</summary>
    public float Fill { get; set => SetAndRedraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Left bare at the right and bottom of a square-cornered box, in whole pixels, so that the lines of a grid are all alike.</summary>
    public float Gutter { get; set => SetAndRedraw(ref field, value); }

    /// <summary>A plain box drawn as a line one pixel of the surface thick along its length, at any scale, so that every such line is alike.</summary>
    public bool IsHairline { get; set => SetAndRedraw(ref field, value); }

    protected internal override float Overhang => Shadow?.Reach ?? 0;

    /// <summary>Whether it paints every pixel of its box, square and in one solid colour.</summary>
    internal bool IsOpaqueBox =>
        Sprite is null && Outline <= 0 && Fill >= 1 && CornerRadius <= 0 && Gradient is null && Shadow is null && !IsHairline && Gutter <= 0 && Alpha >= 1;

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0 || painter.Size.X <= 0 || painter.Size.Y <= 0) return;

        var box = SKRect.Create(painter.Size.X, painter.Size.Y);
        if (Sprite is not null) DrawSprite(painter, Sprite, box);
        else if (Outline > 0) DrawOutline(painter, box);
        else DrawBox(painter, box with { Right = box.Right * Fill });
    }

    private void DrawSprite(Painter painter, Sprite sprite, SKRect box)
    {
        var ratio = painter.Size / sprite.Size;
        var size = Fit == SpriteFit.Stretch ? painter.Size
            : sprite.Size * (Fit == SpriteFit.Inside ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
        var corner = (painter.Size - size) / 2;
        painter.Canvas.Save();
        if (Fit == SpriteFit.Cover || Fill < 1) painter.Canvas.ClipRect(box with { Right = box.Right * Fill });
        sprite.Draw(painter, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Color);
        painter.Canvas.Restore();
    }

    private void DrawOutline(Painter painter, SKRect box)
    {
        var paint = PaintFor(painter, box);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, Outline, SKStrokeCap.Round);
        var radius = Math.Max(0, RadiusIn(box) - Outline / 2);
        box.Inflate(-Outline / 2, -Outline / 2);
        if (Fill < 1) painter.Canvas.DrawArc(box, -90, 360 * Fill, useCenter: false, paint);
        else painter.Canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private void DrawBox(Painter painter, SKRect box)
    {
        var radius = RadiusIn(box);
        Shadow?.Draw(painter, box, radius, Alpha, isCovered: IsOpaqueIn(painter));
        if (Gradient is null && radius == 0 && painter.IsUpright)
        {
            var pixels = painter.SnapToPixels(box);
            if (IsHairline)
            {
                painter.Canvas.DrawRect(HairlineIn(pixels), painter.Fill(Color));
                return;
            }

            var gutter = Gutter > 0 ? Math.Max(1, MathF.Round(Gutter * painter.RestScale)) : 0;
            var size = new SKSize(Math.Max(1, pixels.Width - gutter), Math.Max(1, pixels.Height - gutter));
            painter.Canvas.DrawRect(SKRect.Create(pixels.Location, size), painter.Fill(Color));
            return;
        }

        painter.Canvas.DrawRoundRect(box, radius, radius, PaintFor(painter, box));
    }

    /// <summary>Whether the box hides whatever lies under its inside.</summary>
    private bool IsOpaqueIn(Painter painter) =>
        painter.Alpha >= 1 && Alpha >= 1 && !IsHairline && Gutter <= 0 && (Gradient is null || Gradient is { From.A: >= 1, To.A: >= 1 });

    private static SKRect HairlineIn(SKRect pixels) => pixels.Width >= pixels.Height
        ? SKRect.Create(pixels.Left, MathF.Floor(pixels.MidY), Math.Max(1, pixels.Width), 1)
        : SKRect.Create(MathF.Floor(pixels.MidX), pixels.Top, 1, Math.Max(1, pixels.Height));

    private float RadiusIn(SKRect box) => Math.Min(CornerRadius, Math.Min(box.Width, box.Height) / 2);

    private SKPaint PaintFor(Painter painter, SKRect box)
    {
        var paint = painter.Fill(Color);
        if (Gradient is null) return paint;

        if (m_Shading?.Gradient != Gradient || m_Shading.Value.Box != box)
        {
            m_Shading?.Shader.Dispose();
            m_Shading = (Gradient, box, Gradient.ShaderFor(new Vector2(box.Width, box.Height)));
        }

        paint.Shader = m_Shading.Value.Shader;
        return paint;
    }
}
