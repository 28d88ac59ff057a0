/*
 * Watches the screen's aspect and hands the grid its Narrow or Normal cells only when the aspect
 * changes.
 */
namespace Norrix.Framework.Core.Screens;

/// <summary>Gives a grid other cells on narrow screens.</summary>
public sealed class NarrowScreenGridLayoutAdapter : Component
{
    public const float NarrowAspectEdge = 9f / 17;

    /// <summary>
    /// Starts at 0, which differs from a real screen's aspect, so the first frame applies a config.
    /// </summary>
    private float m_LastAspect;

    public static float Aspect => (float)Screen.Width / Screen.Height;
    /// <summary>
    /// The edge is about 0.529: 1080 by 2400 (0.45) is narrow, 1080 by 1920 (0.5625) is not.
    /// </summary>
    public static bool IsScreenNarrow => Aspect <= NarrowAspectEdge;

    public Config? Normal { get; init; }
    public Config? Narrow { get; init; }
    public Grid? Grid { get => field ??= SceneObject.Get<Grid>(); init; }

    public void ApplyConfig(Config? config)
    {
        // A null config leaves the grid's cells as they are.
        if (config is not null && Grid is { } grid) (grid.CellSize, grid.Spacing) = config;
    }

    protected override void OnFrame()
    {
        // Without a grid the aspect is not stored, so the config still applies once one is found.
        if (Grid is null || Aspect == m_LastAspect) return;

        m_LastAspect = Aspect;
        ApplyConfig(IsScreenNarrow ? Narrow : Normal);
    }

    /// <summary>The cells for one kind of screen.</summary>
    public sealed record Config(Vector2 CellSize, Vector2 Spacing);
}
