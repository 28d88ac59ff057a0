namespace Norrix.Framework.Core.StatusBars;

/// <summary>The iOS status bar's entry points, which do nothing in the Android build.</summary>
public static class StatusBarIos
{
    /// <summary>The colour of the bar's text.</summary>
    public enum StatusBarStyles { UIStatusBarStyleDefault = 0, UIStatusBarStyleLightContent = 1, UIStatusBarStyleDarkContent = 3 }

    /// <summary>How the bar comes and goes.</summary>
    public enum StatusBarAnimations { UIStatusBarAnimationNone, UIStatusBarAnimationFade, UIStatusBarAnimationSlide }

    public static void ShowStatusBar(bool value) { }

    public static void SetStatusBarStyle(StatusBarStyles style) { }

    public static void SetStatusBarAnimation(StatusBarAnimations anim) { }
}
