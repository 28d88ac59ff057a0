namespace Gridlore.Game.Shell.Widgets;

/// <summary>Pulses its own object for as long as it is enabled.</summary>
public sealed class GenericGrowAndShrinkAnimationWhileShown : Component
{
    private Tween? m_Tween;

    public GenericGrowAndShrinkAnimation Pulse { get; init; } = new();

    public Tween DoAnimationFor() => Pulse.DoAnimationFor(SceneObject);

    public void ResetToDefaultState() => Pulse.ResetToDefaultState(SceneObject);

    protected override void OnEnabled() => m_Tween = DoAnimationFor();

    protected override void OnDisabled() => m_Tween?.Kill();
}
