namespace Norrix.VirtualDevice;

/// <summary>The pixels that a notch, rounded corners or a gesture bar cover at each side of the screen, held upright.</summary>
public sealed class SafeAreaInsets
{
    public float Top { get; set; }
    public float Bottom { get; set; }
    public float Left { get; set; }
    public float Right { get; set; }

    public Edges ToEdges() => new(Left, Top, Right, Bottom);
}
