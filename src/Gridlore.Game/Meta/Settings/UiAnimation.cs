namespace Gridlore.Game.Meta.Settings;

/// <summary>Slides a settings page by its own width or height, in real time.</summary>
public static class UiAnimation
{
    private const float Seconds = 0.5f;

    /// <param name="side">With +1 a page appears from the right or leaves to the left; with -1 the other way.</param>
    public static void AnimateHorizontalPanel(SceneObject panel, bool appear, int side, Action? onComplete) =>
        Animate(panel, appear, panel.Width, offset => panel.X = offset * Math.Sign(side), onComplete);

    public static void AnimateHorizontalPanel(SceneObject panel, bool appear, Action? onComplete) =>
        AnimateHorizontalPanel(panel, appear, appear ? -1 : 1, onComplete);

    /// <summary>The page rises from below, or sinks.</summary>
    public static void AnimateVerticalPanel(SceneObject panel, bool appear, Action? onComplete) =>
        Animate(panel, appear, panel.Height, offset => panel.Y = appear ? -offset : offset, onComplete);

    public static float GetPanelHiddenBottomPositionY(SceneObject container, SceneObject panel) =>
        -(container.Height * panel.Pivot.Y + panel.Height * (1 - panel.Pivot.Y));

    public static float GetPanelHiddenTopPositionY(SceneObject container, SceneObject panel) =>
        container.Height * (1 - panel.Pivot.Y) + panel.Height * panel.Pivot.Y;

    private static void Animate(SceneObject panel, bool appear, float length, Action<float> place, Action? onComplete)
    {
        var start = appear ? length : 0;
        panel.KillTweens();
        place(start);
        Tween.Value(panel, start, start - length, Seconds, place).Eased(appear ? Ease.OutCubic : Ease.OutQuart).Unscaled().Then(onComplete);
    }
}
