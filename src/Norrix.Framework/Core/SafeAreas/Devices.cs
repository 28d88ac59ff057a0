namespace Norrix.Framework.Core.SafeAreas;

/// <summary>The simulator's database of devices.</summary>
public sealed class Devices
{
    public Device[] devices = [new()];
}

/// <summary>A device's screen and frame picture. Its safe areas are for portrait, then landscape.</summary>
public sealed class Device
{
    public string deviceName = "";
    public string overlayPath = "";
    public int width;
    public int height;
    public int dpi;
    public List<Orientation> safeArea = [];
}

/// <summary>The safe rectangle in one way of holding a device.</summary>
public sealed class Orientation
{
    public string orientation = "";
    public int x;
    public int y;
    public int w;
    public int h;
}
