namespace Norrix.Engine.Tests;

/// <summary>A test on an empty stage of 1080 by 2160 pixels. An exception in the log fails it, unless the test expects one.</summary>
public abstract class StageTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Heard { get; } = [];
    protected int ExpectedExceptions { get; set; }

    protected Stage Stage
    {
        get
        {
            Host.Launch.Enter();
            return Host.Game;
        }
    }

    public void Dispose()
    {
        var exceptions = Host.Logged(LogKind.Exception);
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(exceptions.Count == ExpectedExceptions, $"{exceptions.Count} exceptions were logged: {string.Join("; ", exceptions)}");
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}.");

    protected static void AssertRect(Rect expected, INode node)
    {
        AssertNear(expected.Min, node.SceneObject.WorldRect.Min);
        AssertNear(expected.Size, node.SceneObject.WorldRect.Size);
    }

    /// <summary>Puts a node on the stage, at a rectangle of the screen.</summary>
    protected T Put<T>(T node, float x, float y, float width, float height) where T : INode =>
        Stage.Add(node.Sized(width, height).At(Spot.BottomLeft, x, y));

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }

    protected void Drag(Vector2 from, Vector2 by, bool flings = false)
    {
        const int Moves = 10;
        Host.Send(PointerAction.Down, from);
        for (var i = 1; i <= Moves; i++) Host.Send(PointerAction.Move, from + by * i / Moves);
        if (!flings) Host.Run(0.5f);
        Host.Send(PointerAction.Up, from + by);
    }

    /// <summary>The part of the screen that differs from its top left pixel.</summary>
    protected Rect Ink()
    {
        using var frame = Host.Render();
        using var bitmap = SkiaSharp.SKBitmap.Decode(frame.ToPng());
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (min, max) = (new Vector2(float.MaxValue), Vector2.Zero);
        for (int i = 0, width = bitmap.Width, height = bitmap.Height; i < pixels.Length; i++)
        {
            if (pixels[i] == pixels[0]) continue;

            var corner = new Vector2(i % width, height - 1 - i / width);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
        }

        return Rect.Between(min, max);
    }
}
