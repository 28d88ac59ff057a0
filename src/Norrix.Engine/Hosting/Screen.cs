namespace Norrix.Engine.Hosting;

/// <summary>The running launch's virtual screen.</summary>
public static class Screen
{
    private static VirtualScreen Current => Launch.Current.Screen;

    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static Vector2 Size => Current.Size;
    public static float Density => Current.Density;
    public static Rect SafeArea => Current.SafeArea;
    public static bool IsPortrait => Current.IsPortrait;
    public static Edges Insets => Current.Insets;

    /// <summary>A picture of the game's stage as it is now, without what the device shows above it.</summary>
    public static byte[] CapturePng(float scale = 1)
    {
        using var frame = new FrameBuffer(Size, scale);
        frame.Paint(Launch.Current.Game);
        return frame.ToPng();
    }
}
