namespace Norrix.VirtualDevice.Chrome;

/// <summary>Darkens what the screen's notch, rounded corners and gesture bar cover, so that what lies under them shows.</summary>
/// <remarks>It stands above everything on the device's stage, in pixels, and lets every tap through.</remarks>
public sealed class ScreenCutouts(VirtualScreen screen) : View
{
    private const int SortOrder = Panel.SortOrder + 1000;
    private const float Shade = 0.45f;

    protected override SceneObject Build()
    {
        var (insets, width, height) = (screen.Insets, screen.Width, screen.Height);
        return new SceneObject("Screen cutouts",
            Band(new Edges(Bottom: height - insets.Top)),
            Band(new Edges(Top: height - insets.Bottom)),
            Band(new Edges(Top: insets.Top, Right: width - insets.Left, Bottom: insets.Bottom)),
            Band(new Edges(Left: width - insets.Right, Top: insets.Top, Bottom: insets.Bottom))).With(new Canvas { SortOrder = SortOrder });
    }

    private static SceneObject Band(Edges margins) => Ui.Box(Color.Black.WithAlpha(Shade)).ClickThrough().Fill(margins).SceneObject;
}
