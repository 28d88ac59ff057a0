namespace Gridlore.Game.Shell.Widgets;

/// <summary>An endless pulse that draws the eye. Whoever starts one keeps its tween, to stop it.</summary>
/// <param name="ScaleUpDownSpeed">The seconds that growing takes, and shrinking too.</param>
public sealed record GenericGrowAndShrinkAnimation(float TargetBigScale = 1.1f, float ScaleUpDownSpeed = 0.6f, Ease ScaleUpDownEasing = Ease.OutSine)
{
    public Tween DoAnimationFor(SceneObject element) => DoAnimationWithDelayOnStart(element, 0);

    public Tween DoAnimationWithDelayOnStart(SceneObject element, float delay) =>
        element.ScaleTo(TargetBigScale, ScaleUpDownSpeed).Eased(ScaleUpDownEasing).Looped(yoyo: true).Delayed(delay);

    public void ResetToDefaultState(SceneObject element) => element.Scale = Vector2.One;
}
