/*
 * Checks that the draw list survives components that fail and that it sorts graphics by the order
 * of their canvas. StageTest supplies the stage and the host on which the tests put their objects.
 */
namespace Norrix.Engine.Tests.Drawing;

public sealed class DrawListTests : StageTest
{
    [Fact]
    public void WhatCannotBeDrawnOrLaidOutIsReportedOnceAndTheRestIsDrawn()
    {
        Put(new Image { Sprite = Sprite.Drawing("art/no-such-drawing") }.Named("Drawn"), 500, 500, 100, 100);
        Stage.Add(new Unmeasurable().Named("Measured").FitWidth());
        var sound = Put(new Image(), 100, 200, 50, 60);
        Host.Render().Dispose();
        // The move comes after a first frame, so the ink must be found at the new X of 110, and
        // the log, read last, must still hold a single line for each failing object.
        sound.SceneObject.X = 110;

        Assert.Equal(new Rect(110, 200, 50, 60), Ink());
        Assert.Equal(["Game/Drawn", "Game/Measured"], Host.Logged(LogKind.Assert).Select(text => text.Split(' ')[0]).Order());
    }

    [Fact]
    public void ACanvasWithAnOrderCoversLowerOrdersAcrossTheStageAndOneWithoutKeepsItsParents()
    {
        var (top, lowered, plain, middle) = (Named("top"), Named("lowered"), Named("plain"), Named("middle"));
        // Lowered has order 2 and so falls behind middle at 3, although its parent has 4. Plain
        // has no order, takes its parent's 4 and follows top as its later sibling.
        Stage.Add(Layer(4, top, Layer(2, lowered), Layer(null, plain)));
        Stage.Add(Layer(3, middle));

        Assert.Equal(["lowered", "middle", "top", "plain"], Stage.VisibleGraphics().Select(graphic => graphic.SceneObject.Name));

        static SceneObject Layer(int? order, params SceneObject[] content) => new SceneObject("Layer", content).With(new Canvas { SortOrder = order });
    }

    private static SceneObject Named(string name) => new Image().Sized(100, 100).Named(name);

    /// <summary>
    /// FitWidth needs the measured width, so this fails during layout and not while drawing.
    /// </summary>
    private sealed class Unmeasurable : Component, IMeasurable
    {
        public float MeasureWidth() => throw new InvalidOperationException();

        public float MeasureHeight(float width) => 0;
    }
}
