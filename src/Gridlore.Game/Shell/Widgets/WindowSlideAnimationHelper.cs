namespace Gridlore.Game.Shell.Widgets;

/// <summary>The way that a window travels sideways.</summary>
public enum UIMoveWindowHorizontallyType { LEFT_TO_RIGHT, RIGHT_TO_LEFT }

/// <summary>The way that a sheet or a popup travels up or down.</summary>
public enum UIMoveWindowVerticallyType { BOTTOM_TO_TOP, TOP_TO_BOTTOM }

/// <summary>Slides a panel in or out by its own width or height. In its place, a panel has the anchored position (0, 0).</summary>
public static class WindowSlideAnimationHelper
{
    /// <param name="instant">Puts the window in its place at once, and does not run the completion.</param>
    public static void MoveWindowInHorizontally(
        UIMoveWindowHorizontallyType direction, SceneObject window, float duration, Ease ease, Action? onComplete = null, bool instant = false)
    {
        window.Position = instant ? Vector2.Zero : GetPositionToPlaceIncomingTabBeforeAnimationStart(direction, window);
        if (!instant) window.SlideXTo(0, duration).Eased(ease).Then(onComplete);
    }

    /// <param name="instant">Puts the window aside at once, and does not run the completion.</param>
    public static void MoveWindowOutHorizontally(
        UIMoveWindowHorizontallyType direction, SceneObject window, float duration, Ease ease, Action? onComplete = null, bool instant = false)
    {
        var end = Travel(direction, window);
        if (instant) window.X = end;
        else window.SlideXTo(end, duration).Eased(ease).Then(onComplete);
    }

    public static Vector2 GetPositionToPlaceIncomingTabBeforeAnimationStart(UIMoveWindowHorizontallyType direction, SceneObject window) =>
        new(-Travel(direction, window), 0);

    public static void MoveCanvasVerticallyIn(
        UIMoveWindowVerticallyType direction, SceneObject sheet, PopupAnimationData data, Action? onComplete = null, Vector2? startPosition = null)
    {
        sheet.Position = startPosition ?? GetOutOfScreenPositionForPopup(direction, sheet, movingIn: true);
        sheet.SlideTo(Vector2.Zero, data.Duration).Eased(data.MoveEase).Then(onComplete);
    }

    public static void MoveCanvasVerticallyOut(
        UIMoveWindowVerticallyType direction, SceneObject sheet, PopupAnimationData data, Action? onComplete = null) =>
        sheet.SlideTo(GetOutOfScreenPositionForPopup(direction, sheet, movingIn: false), data.Duration).Eased(data.MoveEase).Then(onComplete);

    public static Vector2 GetOutOfScreenPositionForPopup(UIMoveWindowVerticallyType direction, SceneObject sheet, bool movingIn) =>
        new(0, (direction == UIMoveWindowVerticallyType.BOTTOM_TO_TOP) == movingIn ? -sheet.Height : sheet.Height);

    public static void MovePopupWithFadeIn(
        UIMoveWindowVerticallyType direction, SceneObject popup, PopupAnimationData data, AlphaGroup group, Action? onComplete = null)
    {
        group.Alpha = 0;
        group.FadeTo(1, data.Duration).Eased(data.FadeEase);
        MoveCanvasVerticallyIn(direction, popup, data, onComplete);
    }

    public static void MovePopupAwayWithFadeOut(
        UIMoveWindowVerticallyType direction, SceneObject popup, PopupAnimationData data, AlphaGroup group, Action? onComplete = null)
    {
        group.FadeTo(0, data.Duration).Eased(data.FadeEase);
        MoveCanvasVerticallyOut(direction, popup, data, onComplete);
    }

    private static float Travel(UIMoveWindowHorizontallyType direction, SceneObject window) =>
        direction == UIMoveWindowHorizontallyType.LEFT_TO_RIGHT ? window.Width : -window.Width;
}
