namespace Norrix.Look;

/// <summary>
/// Makes an object cover its parent, less what the notch, the corners and the gesture bar cover of the screen, or more by as much.
/// </summary>
/// <remarks>
/// For a parent along the screen's edges, or along the safe area's. Its parent's scale may change when a layout picks how a canvas
/// follows the screen, so it is looked at each frame.
/// </remarks>
public sealed class SafeAreaFill : Component
{
    private Edges m_Margins;

    /// <summary>True reaches past the parent, from the safe area to the screen's edges; false keeps inside it, clear of them.</summary>
    public bool Outward { get; set; }

    public bool Top { get; set; } = true;
    public bool Bottom { get; set; } = true;

    /// <summary>How much further out it reaches at each side, in its parent's units.</summary>
    public Edges Beyond { get; set; }

    /// <summary>Applies new settings at once.</summary>
    public void Refresh() => Fit(force: true);

    protected override void OnCreate() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit(bool force = false)
    {
        var scale = SceneObject.Parent?.WorldScale ?? Vector2.One;
        if (scale.X <= 0 || scale.Y <= 0) return;

        var (insets, sign) = (Screen.Insets, Outward ? -1 : 1);
        var margins = new Edges(
            sign * insets.Left / scale.X - Beyond.Left,
            (Top ? sign * insets.Top / scale.Y : 0) - Beyond.Top,
            sign * insets.Right / scale.X - Beyond.Right,
            (Bottom ? sign * insets.Bottom / scale.Y : 0) - Beyond.Bottom);
        if (margins == m_Margins && !force) return;

        m_Margins = margins;
        SceneObject.Fill(margins);
    }
}
