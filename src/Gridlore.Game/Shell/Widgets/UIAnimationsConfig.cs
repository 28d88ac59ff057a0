namespace Gridlore.Game.Shell.Widgets;

/// <summary>How tabs, the store and boards slide sideways. The time is in seconds.</summary>
public sealed record UIAnimationsConfig(float TimeForWindowSlideAnimation, Ease WindowSlideInEaseType, Ease WindowSlideOutEaseType)
{
    /// <summary>Both eases are the same, so that no gap opens between the window that leaves and the one that comes.</summary>
    public static UIAnimationsConfig Default { get; } = new(0.3f, Ease.OutCubic, Ease.OutCubic);
}
