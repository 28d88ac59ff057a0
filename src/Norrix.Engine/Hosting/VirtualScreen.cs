namespace Norrix.Engine.Hosting;

/// <summary>The fixed screen that the application believes it has, in pixels.</summary>
/// <param name="Density">Pixels to one density-independent pixel.</param>
public sealed record VirtualScreen(int Width, int Height, float Density)
{
    public static VirtualScreen Phone { get; } = new(1080, 2160, 3);
    public static VirtualScreen SmallPhone { get; } = new(1080, 1920, 3);
    public static VirtualScreen Tablet { get; } = new(1536, 2048, 2);

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch, rounded corner or system bar covers, from the bottom left.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);

    public bool IsPortrait => Width < Height;

    /// <summary>The pixels that the safe area leaves at each side.</summary>
    public Edges Insets => new(SafeArea.X, Height - SafeArea.Top, Width - SafeArea.Right, SafeArea.Y);

    /// <summary>The same screen with these pixels covered at its sides; none when they leave no room.</summary>
    public VirtualScreen WithInsets(Edges insets) =>
        IsRoomLeftBy(insets)
            ? this with { SafeArea = new Rect(insets.Left, insets.Bottom, Width - insets.Horizontal, Height - insets.Vertical) }
            : this with { SafeArea = new Rect(0, 0, Width, Height) };

    public bool IsRoomLeftBy(Edges insets) =>
        insets is { Left: >= 0, Top: >= 0, Right: >= 0, Bottom: >= 0 } && insets.Horizontal < Width && insets.Vertical < Height;
}
