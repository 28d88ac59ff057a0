namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>How both panels come and go: their containers grow from nothing over a veil, and the icons pop in one after another.</summary>
/// <param name="window">Switched off while the panel is shut, so that it costs nothing.</param>
public abstract class AppIconsAnimations(Canvas window, SceneObject background, params SceneObject[] containers)
{
    public float DelayOpen { get; init; } = 0.4f;
    public float DelayBetweenIcons { get; init; } = 0.15f;
    public float TimeScaleOpen { get; init; } = 0.4f;
    public float TimeScaleClose { get; init; } = 0.4f;
    public Ease EaseOpen { get; init; } = Ease.OutBack;
    public Ease EaseClose { get; init; } = Ease.InBack;

    public virtual void Open(bool isIgnoreTimeScale)
    {
        OpenImmediately();
        foreach (var container in containers) Grow(container, 0, isIgnoreTimeScale);
    }

    public void Close(bool isIgnoreTimeScale)
    {
        SetBackground(false);
        foreach (var container in containers)
        {
            container.KillTweens();
            Timed(container.ScaleTo(0, TimeScaleClose).Eased(EaseClose), isIgnoreTimeScale).Then(() => window.Enabled = false);
        }
    }

    public void OpenImmediately() => Settle(isOpen: true);

    public void CloseImmediately() => Settle(isOpen: false);

    /// <summary>Only while the veil is there does the panel take the pointer.</summary>
    public void SetBackground(bool active) => background.Active = window.SceneObject.GetOrAdd<AlphaGroup>().BlocksInput = active;

    protected static void SetScale(SceneObject node, float scale)
    {
        node.KillTweens();
        node.Scale = new Vector2(scale);
    }

    protected void PopIn(IEnumerable<AppIconButton> buttons, float delay, bool isIgnoreTimeScale)
    {
        foreach (var (index, button) in buttons.Index()) Grow(button, delay + index * DelayBetweenIcons, isIgnoreTimeScale);
    }

    private static Tween Timed(Tween tween, bool isIgnoreTimeScale) => isIgnoreTimeScale ? tween.Unscaled() : tween;

    private void Grow(SceneObject node, float delay, bool isIgnoreTimeScale)
    {
        SetScale(node, 0);
        Timed(node.ScaleTo(1, TimeScaleOpen).Eased(EaseOpen).Delayed(delay), isIgnoreTimeScale);
    }

    private void Settle(bool isOpen)
    {
        window.Enabled = isOpen;
        SetBackground(isOpen);
        foreach (var container in containers) SetScale(container, isOpen ? 1 : 0);
    }
}
