/*
 * Slides the band in, brings up the star and its rays, and then calls back to its caller. Each
 * showing first rewinds every animated value, so the popup can be played again for later boards.
 * Hiding is a separate call, which the callback's owner makes.
 */
namespace Gridlore.Game.Board.Results;

/// <summary>The band with a spinning star that announces a solved board.</summary>
public sealed partial class EndGameFirstPopup : View
{
    public PopupAnimationData AnimationData { private get; init; } = PopupAnimationData.Default;
    public FirstEndGamePopupAnimationData FirstPopupAnimationData { private get; init; } = new();

    /// <summary>Shows the band at the foot of the screen, where it hides nothing of a mosaic.</summary>
    public bool KeepsClearOfBoard { get; set; }

    public void ShowPopup(Action onAnimationFinish)
    {
        var (star, duration) = (FirstPopupAnimationData, AnimationData.Duration);
        Rewind();
        WindowSlideAnimationHelper.MoveWindowInHorizontally(UIMoveWindowHorizontallyType.LEFT_TO_RIGHT, m_ContainerRect, duration, star.FadeInEase);
        WindowSlideAnimationHelper.MoveWindowInHorizontally(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT, m_TittleRect, duration, star.FadeInEase);
        // The pause lets the slide finish first. The star then fades, shrinks and turns at once,
        // from 2.2 times its size and 144 degrees by default, and the rays follow.
        Tween.Sequence(this)
            .Pause(duration)
            .Append(m_StarImage.FadeTo(1, star.FadeDuration).Eased(star.FadeInEase))
            .Join(m_StarImage.ScaleTo(1, star.FadeDuration))
            .Join(m_StarImage.TurnTo(star.StarRotationZAxisDegrees, star.StarRotationTime))
            .Append(m_BackgroundImage.FadeTo(1, star.FadeDuration).Eased(star.FadeInEase))
            .Join(m_BackgroundImage.ScaleTo(1, star.FadeDuration))
            .Then(onAnimationFinish);
    }

    /// <summary>
    /// The canvas is disabled only after the fade, or the band would vanish at once.
    /// </summary>
    public void FadeOutFirstPopup() => m_WholePopoupFadeGroup.FadeTo(0, FirstPopupAnimationData.FadeDuration).Then(m_WholePopupCanvas.Disable);

    private void Rewind()
    {
        // Pivot and anchors share one height, and the anchors run from X 0 to 1, so the band spans
        // the full width at the foot or the middle.
        m_Band.Pivot = KeepsClearOfBoard ? Spot.Bottom : Spot.Center;
        (m_Band.AnchorMin, m_Band.AnchorMax) = (m_Band.Pivot with { X = 0 }, m_Band.Pivot with { X = 1 });
        m_StarImage.Alpha = m_BackgroundImage.Alpha = 0;
        m_StarImage.SceneObject.Scale = new Vector2(FirstPopupAnimationData.InitialStarScale);
        m_StarImage.SceneObject.Rotation = FirstPopupAnimationData.StarInitialRotationZAxisDegrees;
        m_BackgroundImage.SceneObject.Scale = Vector2.Zero;
        // The last fade-out left the group at 0, so without this a second showing would stay
        // invisible.
        m_WholePopoupFadeGroup.Alpha = 1;
        m_WholePopupCanvas.Enable();
    }
}
