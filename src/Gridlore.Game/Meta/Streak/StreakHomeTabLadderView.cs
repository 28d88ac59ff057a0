/*
 * Draws one stop of the streak ladder as a circle with a check mark, a day label and a link
 * towards the next stop. The view has two looks: SetStreakLadderStopTo fills the stop for a day
 * with a solve and hands a day without one to SetDisabled, which draws a hollow ring. Build starts
 * from the hollow look, so the stop is presentable before a day is set.
 */
using static Gridlore.Game.Meta.Streak.StreakLadderStopUIData;

namespace Gridlore.Game.Meta.Streak;

/// <summary>One day of the home's streak ladder, and the link from it to the next.</summary>
public sealed class StreakHomeTabLadderView(int dayNumber) : View
{
    /// <summary>How far above the card's middle the ladder runs.</summary>
    public const float Rise = 16;

    private const float StopSize = 82;
    private const float RingThickness = 7;
    private const float WaitingAlpha = 0.8f;

    private readonly Image m_Link = Ui.Box(Palette.Well).ClickThrough();
    private readonly Image m_LadderPointImage = Ui.Circle(Palette.Line, StopSize);
    private readonly Image m_CheckMarkImage = Ui.Glyph(Icon.CheckBold, 48, Color.White);
    private readonly Label m_TextNumber = Ui.Label(TextStyle.Small, $"Day {dayNumber}").OneLine();

    /// <summary>False where nothing follows the day, not even a chest.</summary>
    public bool HasLink { init => m_Link.Enabled = value; }

    public Vector2 HomeAnimationTargetPositionForFinishedDaily => m_LadderPointImage.SceneObject.WorldPosition;

    public void SetStreakLadderStopTo(Solved day)
    {
        if (!day.HasEither())
        {
            SetDisabled(currentDate: false);
            return;
        }

        // Removes the ring that SetDisabled leaves, since the same view can go from hollow to
        // filled.
        m_LadderPointImage.Outline = 0;
        m_LadderPointImage.Color = m_Link.Color = m_TextNumber.Color = StreakDoneColor;
        (m_CheckMarkImage.Enabled, m_CheckMarkImage.Sprite) = (true, day.HasBoth() ? DoubleCheckMarkSprite : SingleCheckMarkSprite);
    }

    /// <summary>
    /// The current date changes only the ring's colour; the link and the label stay in their
    /// not-done colours.
    /// </summary>
    public void SetDisabled(bool currentDate)
    {
        m_LadderPointImage.Outline = RingThickness;
        m_LadderPointImage.Color = currentDate ? StreakDoneColor : Palette.Line.WithAlpha(WaitingAlpha);
        (m_CheckMarkImage.Enabled, m_Link.Color, m_TextNumber.Color) = (false, Palette.Well, StreakNotDoneColor);
    }

    protected override SceneObject Build()
    {
        SetDisabled(currentDate: false);
        // The gap is 82 / 2 - 1 = 40, one less than the circle's radius of 41, so the link's end
        // tucks just under the circle.
        var gap = StopSize / 2 - 1;
        return Ui.Stack(
            m_Link.Anchored(Spot.Center, new Vector2(1.5f, 0.5f), new Edges(gap, -Rise - 5, gap, Rise - 5)),
            m_LadderPointImage.At(Spot.Center, 0, Rise).Holding(m_CheckMarkImage.At(Spot.Center)),
            m_TextNumber.At(Spot.Bottom, 0, 18));
    }
}
