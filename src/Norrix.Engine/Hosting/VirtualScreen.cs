namespace Norrix.Engine.Hosting;

/// <summary>The fixed screen that the application believes it has, in pixels.</summary>
/// <param name="Density">Pixels to one density-independent pixel.</param>
public sealed record VirtualScreen(int Width, int Height, float Density)
{
    public static VirtualScreen Phone { get; } = new(1080, 2160, 3);
    public static VirtualScreen SmallPhone { get; } = new(1080, 1920, 3);
    public static VirtualScreen Tablet { get; } = new(1536, 2048, 2);

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);
}
