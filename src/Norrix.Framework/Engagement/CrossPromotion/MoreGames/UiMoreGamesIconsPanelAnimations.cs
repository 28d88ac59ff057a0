/*
 * Runs a scroll routine beside the pop-in of the icons. The routine holds the right end for
 * DelayOpen, then moves left for DelayBetweenIcons times the number of buttons. The icons pop in
 * in reverse order to match that movement.
 */
namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>Opens the strip at its right end, and scrolls to the left as the icons pop in.</summary>
public sealed class UiMoreGamesIconsPanelAnimations(
    Canvas window, SceneObject background, SceneObject content, ScrollView scroll, UiMoreGamesIconsPanelFactory factory)
    : AppIconsAnimations(window, background, content)
{
    private Routine? m_Scrolling;

    public bool ShouldScrollBackAndforth { get; init; } = true;

    public override void Open(bool isIgnoreTimeScale)
    {
        base.Open(isIgnoreTimeScale);
        // A routine from an earlier opening would otherwise write the scroll position in the same
        // frames as the new one.
        m_Scrolling?.Stop();
        if (ShouldScrollBackAndforth) m_Scrolling = scroll.Run(ScrollToTheLeft(scroll.Stage));
        PopIn(factory.Buttons.Reverse(), DelayOpen, isIgnoreTimeScale);
    }

    private IEnumerable<Wait> ScrollToTheLeft(Stage stage)
    {
        for (var waited = 0f; waited < DelayOpen; waited += stage.Time.Delta)
        {
            scroll.Fraction = 1;
            yield return Wait.Frame;
        }

        // Without buttons the duration is 0, so the loop is skipped and nothing is divided by
        // zero.
        var (elapsed, duration) = (0f, DelayBetweenIcons * factory.Buttons.Count);
        while (elapsed < duration)
        {
            // A finger on the screen pauses the clock and leaves the position to the player. After
            // release the movement resumes from the elapsed time, not from where the player
            // scrolled to.
            if (stage.Input.Fingers == 0)
            {
                elapsed = Math.Min(elapsed + stage.Time.Delta, duration);
                scroll.Fraction = 1 - elapsed / duration;
            }

            yield return Wait.Frame;
        }
    }
}
