namespace Gridlore.Game.Shell.Popups;

/// <summary>How a popup or a sheet slides and fades. The duration is in seconds.</summary>
public sealed record PopupAnimationData(float Duration, Ease MoveEase, Ease FadeEase)
{
    public static PopupAnimationData Default { get; } = new(0.3f, Ease.OutCubic, Ease.OutQuad);
}
