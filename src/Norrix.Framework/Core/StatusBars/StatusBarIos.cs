namespace Norrix.Framework.Core.StatusBars;

/// <summary>The iOS status bar's entry points, which do nothing in the Android build.</summary>
public static class StatusBarIos
{
    public enum StatusBarStyles { UIStatusBarStyleDefault = 0, UIStatusBarStyleLightContent = 1, UIStatusBarStyleDarkContent = 3 }

    public enum StatusBarAnimations { UIStatusBarAnimationNone, UIStatusBarAnimationFade, UIStatusBarAnimationSlide }

    public static void ShowStatusBar(bool value) { }

    public static void SetStatusBarStyle(StatusBarStyles style) { }

    public static void SetStatusBarAnimation(StatusBarAnimations anim) { }
}
