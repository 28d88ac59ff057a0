/*
 * Compares painting that skips hidden parts with painting that does everything. The main test
 * keeps two FrameBuffers of one stage, with and without shortcuts, and draws both after each
 * change so that they go through the same history. The others look at single shortcuts: the middle
 * of a shadow under a box, the clearing of the canvas under an opaque ground, and the black of a
 * window without a stage.
 */
using SkiaSharp;

namespace Norrix.Engine.Tests.Drawing;

/// <summary>What the painter leaves out because it is sure to be hidden must not change a single pixel.</summary>
public sealed class ShortcutTests : StageTest
{
    private static readonly Shadow s_Card = new(Color.Black.WithAlpha(0.3f), Blur: 12, Drop: 6);
    /// <summary>
    /// Its drop is larger than its blur, unlike that of the card shadow, so it stands out well
    /// beyond one side of its box.
    /// </summary>
    private static readonly Shadow s_Deep = new(Color.Black.WithAlpha(0.5f), Blur: 4, Drop: 18);

    /// <summary>
    /// The scales and the odd positions below put edges inside pixels, where a cover that is taken
    /// as too large would show. With a ground of alpha 0.6, what lies under it shines through and
    /// may not be left out.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(1f, 0.8444f)]
    [InlineData(1f, 1f)]
    [InlineData(1f, 1.37f)]
    [InlineData(0.6f, 0.8444f)]
    public void ShadowedBoxesAndTheirGroundLookTheSameAsWhenAllIsPainted(float groundAlpha, float scale)
    {
        Put(new Image { Color = new Color(0.95f, 0.94f, 0.9f, groundAlpha) }, 0, 0, 1080, 2160);
        var cards = new List<Image>();
        // Twelve cards in three columns and four rows, mixing cases that do and do not hide what
        // is under them. Cards 4 and 9 are translucent, 0, 4 and 8 have square corners, 7 is
        // partly filled and 9 has a gradient. Integer division picks the row: card 7 is in column
        // 1 and row 2, at 40.37 + 341.1 = 381.47 across and 100.6 + 2 * 497.3 = 1095.2 up.
        for (var i = 0; i < 12; i++)
        {
            var card = new Image
            {
                Color = i % 5 == 4 ? Color.White.WithAlpha(0.7f) : Color.White,
                CornerRadius = i % 4 * 17.3f,
                Shadow = i % 3 == 2 ? s_Deep : s_Card,
                Fill = i == 7 ? 0.6f : 1,
                Gradient = i == 9 ? Gradient.Down(Color.White, new Color(0.2f, 0.4f, 0.9f)) : null,
            };
            cards.Add(Put(card, 40.37f + i % 3 * 341.1f, 100.6f + i / 3 * 497.3f, 250 + i * 3.3f, 400 - i * 11.7f));
        }

        // A scaled and a turned card, whose covered area does not follow from position and size
        // alone.
        cards[5].SceneObject.Scale = new Vector2(1.07f);
        cards[10].SceneObject.Rotation = 8;
        using var shortcuts = new FrameBuffer(Stage.Root.Size, scale, takesShortcuts: true);
        using var direct = new FrameBuffer(Stage.Root.Size, scale, takesShortcuts: false);
        AssertSamePixels(shortcuts, direct);

        // A repaint of a part, over what the last painting left, must match too.
        cards[1].SceneObject.X += 61.3f;
        cards[4].Color = new Color(0.9f, 0.3f, 0.2f);
        AssertSamePixels(shortcuts, direct);
        // Proves that the second drawing was a partial one. Had the whole frame been repainted,
        // the comparison above would say nothing about painting over old pixels.
        Assert.NotEqual(shortcuts.Bitmap.Info.Rect, shortcuts.Repainted);
    }

    [Fact]
    public void AShadowUnderAnOpaqueBoxLeavesOutOnlyWhatTheBoxHides()
    {
        Put(new Image { Color = Color.White }, 0, 0, 1080, 2160);
        var shadow = Put(new ShadowOnly { Shadow = s_Card, CornerRadius = 36 }, 200.4f, 600.7f, 500, 700);

        var all = Pixels(isCovered: false);
        var covered = Pixels(isCovered: true);

        // The box's whole pixels, from 200 to 700 across and from 2160 - 1300.7 to 2160 - 600.7 down, less one pixel on every side.
        var inside = new SKRectI(201, 860, 699, 1558);
        // One index runs over the bitmap row by row: the remainder by the width is x, the quotient
        // y.
        var differ = Enumerable.Range(0, all.Width * all.Height).Where(i => all.GetPixel(i % all.Width, i / all.Width) != covered.GetPixel(i % all.Width, i / all.Width)).ToList();
        // Without a difference the shortcut would not have been taken, and the check on where
        // pixels differ would pass on an empty list.
        Assert.NotEmpty(differ);
        Assert.All(differ, i => Assert.True(inside.Contains(i % all.Width, i / all.Width), $"Pixel {i % all.Width}, {i / all.Width} differs outside the box."));
        // The white ground shows in the middle, so no shadow was painted there at all.
        Assert.Equal(SKColors.White, covered.GetPixel(inside.MidX, inside.MidY));

        SKBitmap Pixels(bool isCovered)
        {
            shadow.IsCovered = isCovered;
            using var frame = Host.Render();
            // The frame is disposed on return, so its pixels have to be copied out.
            return frame.Bitmap.Copy();
        }
    }

    /// <summary>
    /// Each false case breaks one condition: opacity, square corners, or lying straight. In any of
    /// them some pixels would keep what was there before if the clear were left out.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(0.99f, 0f, 0f, false)]
    [InlineData(1f, 4f, 0f, false)]
    [InlineData(1f, 0f, 3f, false)]
    public void TheClearIsLeftOutOnlyUnderAnOpaqueSquareGroundOverTheWholeRepaint(float alpha, float radius, float degrees, bool isBackedOver)
    {
        var ground = Put(new Image { Color = Color.White.WithAlpha(alpha), CornerRadius = radius }, 0, 0, 1080, 2160);
        ground.SceneObject.Rotation = degrees;
        using var frame = new FrameBuffer(Stage.Root.Size, 0.5f);
        Host.Draw(frame);
        using var painter = new Painter(new SKCanvas(frame.Bitmap), Stage.Root.Size, 0.5f);

        Assert.Equal(isBackedOver, Stage.DrawList.IsBackedOver(painter, SKRectI.Create(0, 0, 540, 1080)));
        // At half scale the ground is 540 by 1080 pixels, so a repaint one pixel wider is not
        // covered, whatever the ground is like.
        Assert.False(Stage.DrawList.IsBackedOver(painter, SKRectI.Create(0, 0, 541, 1080)));
    }

    [Fact]
    public void AWindowThatShowsNothingIsBlack()
    {
        Put(new Image { Color = Color.White }, 0, 0, 1080, 2160);
        using var frame = new FrameBuffer(Stage.Root.Size, 0.5f);
        // Leaves white pixels behind, so the black below must come from Paint itself.
        Host.Draw(frame);

        frame.Paint();

        Assert.Equal(SKColors.Black, frame.Bitmap.GetPixel(270, 540));
    }

    private void AssertSamePixels(FrameBuffer shortcuts, FrameBuffer direct)
    {
        Host.Draw(shortcuts);
        Host.Draw(direct);
        Assert.True(shortcuts.Bitmap.GetPixelSpan().SequenceEqual(direct.Bitmap.GetPixelSpan()), "The shortcuts changed pixels.");
    }

    /// <summary>The shadow of a rounded box, without the box that would hide its middle.</summary>
    private sealed class ShadowOnly : Graphic
    {
        public required Shadow Shadow { get; init; }
        public float CornerRadius { get; init; }
        /// <summary>
        /// Goes through SetAndRedraw so that a change asks for a new picture, which the two
        /// renderings of the test rely on.
        /// </summary>
        public bool IsCovered { get; set => SetAndRedraw(ref field, value); }

        /// <summary>
        /// The shadow paints outside the box, so its reach has to be reported as overhang.
        /// </summary>
        protected internal override float Overhang => Shadow.Reach;

        protected internal override void Draw(Painter painter) =>
            Shadow.Draw(painter, SKRect.Create(painter.Size.X, painter.Size.Y), CornerRadius, 1, IsCovered);
    }
}
